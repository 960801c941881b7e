namespace Zarvok2.Engine;

/// <summary>A picture stretched to any size while its border keeps its thickness.</summary>
public sealed class SlicedSprite : SpriteBase
{
    /// <summary>Width and height in pixels.</summary>
    public Vector2 Dimensions
    {
        get;
        set => Change(ref field, value);
    }

    public override Vector2 Extent => Vector2.Max(Dimensions, Vector2.Zero);

    /// <summary>
    /// The border as drawn, in pixels: left, top, right and bottom. Where there is no room for both of its sides, they
    /// shrink alike.
    /// </summary>
    public Vector4 Margins
    {
        get
        {
            var squeeze = Vector2.Min(
                Vector2.One,
                Extent / Vector2.Max(new Vector2(Border.X + Border.Z, Border.Y + Border.W), Vector2.One)
            );
            return Border * new Vector4(squeeze.X, squeeze.Y, squeeze.X, squeeze.Y);
        }
    }

    protected override void BuildMesh(AtlasRegion region) => AddSlices(region, Vector2.Zero, Vector2.One);
}
