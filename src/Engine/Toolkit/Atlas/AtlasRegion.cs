namespace Zarvok2.Engine;

/// <summary>Where a picture lies in a texture, by the texture coordinates of two of its corners.</summary>
public readonly record struct AtlasRegion(Texture Texture, Vector2 LowerLeft, Vector2 UpperRight)
{
    public static AtlasRegion Whole(Texture texture) => new(texture, new Vector2(0, 1), new Vector2(1, 0));

    /// <summary>The texture coordinates of a point given from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 At(Vector2 fraction) => LowerLeft + (UpperRight - LowerLeft) * fraction;
}
