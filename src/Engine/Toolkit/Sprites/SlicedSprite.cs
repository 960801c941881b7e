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

    protected override void BuildMesh(AtlasRegion region) => AddSlices(region, Vector2.Zero, Vector2.One);
}
