namespace Zarvok2.Engine;

/// <summary>What a sprite name stands for: a picture with a size in logical pixels and, for slicing, a border.</summary>
public abstract class SpriteArt : IShared
{
    public abstract Vector2 Size { get; }

    /// <summary>The margins that do not stretch, in pixels: left, top, right, bottom.</summary>
    public virtual Vector4 Border => Vector4.Zero;

    /// <summary>The picture, with about <paramref name="density"/> texels to a logical pixel if it can be had.</summary>
    public abstract AtlasRegion Region(float density);
}
