namespace Zarvok2.Engine;

/// <summary>A whole picture at its own size.</summary>
public sealed class Sprite : SpriteBase
{
    protected override void BuildMesh(AtlasRegion region) => AddQuad(region, Vector2.Zero, Size, Color, Color);
}
