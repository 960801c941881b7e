namespace Zarvok2.Content;

/// <summary>Draws one tile of a landscape. Nothing is built until it is first seen, so a run without a window pays nothing.</summary>
public sealed class SceneryRenderer(Lazy<Landscape> landscape, int x, int y, bool isGround) : Renderer
{
    private static readonly Material Matte = new(Shading.Lit) { Rim = 0 };

    public override Bounds LocalBounds =>
        landscape.IsValueCreated
            ? Tile?.Bounds ?? default
            : new(
                ((new Vector2(x, y) + new Vector2(0.5f)) * Landscape.TileSize).ToWorld(),
                new(3 * Landscape.TileSize)
            );

    protected override Texture? Picture => isGround ? landscape.Value.Shade : null;

    private Mesh? Tile => landscape.Value.Find(x, y, isGround);

    public static void AddTiles(SceneObject parent, MapDescription map)
    {
        var landscape = new Lazy<Landscape>(() => new(map));
        var (first, last) = (
            Landscape.TileOf(map.Plan.View.LandMin - Vector2.One),
            Landscape.TileOf(map.Plan.View.LandMax)
        );
        for (int y = first.Y; y <= last.Y; y++)
        for (int x = first.X; x <= last.X; x++)
        {
            parent
                .Child($"Props {x} {y}")
                .Add(new SceneryRenderer(landscape, x, y, isGround: false) { Material = Matte });
            parent
                .Child($"Ground {x} {y}")
                .Add(new SceneryRenderer(landscape, x, y, isGround: true) { Material = Matte });
        }
    }

    protected override Mesh? PrepareMesh(Camera camera) => Tile;
}
