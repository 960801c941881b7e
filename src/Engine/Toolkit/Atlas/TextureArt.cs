namespace Zarvok2.Engine;

/// <summary>A sprite whose pixels are made by code, such as the portrait of a model.</summary>
internal sealed class TextureArt(Vector2 size, Func<Texture> make) : SpriteArt
{
    private Texture? texture;

    public override Vector2 Size => size;

    public override AtlasRegion Region(float density) => AtlasRegion.Whole(texture ??= make());
}
