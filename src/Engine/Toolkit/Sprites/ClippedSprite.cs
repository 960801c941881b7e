namespace Zarvok2.Engine;

/// <summary>A rectangular part of a picture, shown where it lies in the whole. Corners run from 0 to 1.</summary>
public sealed class ClippedSprite : SpriteBase
{
    /// <summary>When set, the picture is first stretched to this many pixels, as a sliced sprite is.</summary>
    public Vector2? Dimensions
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 ClipBottomLeft
    {
        get;
        set => Change(ref field, Limit(value));
    }

    public Vector2 ClipTopRight
    {
        get;
        set => Change(ref field, Limit(value));
    } = Vector2.One;

    public Rect ClipRect
    {
        get =>
            new(
                ClipBottomLeft.X,
                ClipBottomLeft.Y,
                ClipTopRight.X - ClipBottomLeft.X,
                ClipTopRight.Y - ClipBottomLeft.Y
            );
        set => (ClipBottomLeft, ClipTopRight) = (value.Min, value.Max);
    }

    public override Vector2 Extent => Dimensions ?? Size;

    protected override void BuildMesh(AtlasRegion region) => AddSlices(region, ClipBottomLeft, ClipTopRight);

    // Not a number counts as 0: a bar of 0 out of 0 is empty.
    private static Vector2 Limit(Vector2 corner) => Vector2.Min(Vector2.MaxNumber(corner, Vector2.Zero), Vector2.One);
}
