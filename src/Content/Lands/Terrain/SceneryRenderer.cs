/*
 * Connects scene objects to scenery that is built on demand. AddTiles gives each tile one renderer
 * for props and one for ground, and adds a single one for the decks. They share one Lazy, so the
 * first to ask for a mesh or the shade builds the whole landscape for the rest.
 */
namespace Zarvok2.Content;

/// <summary>Draws one tile of a landscape. Nothing is built until it is first seen, so a run without a window pays nothing.</summary>
public sealed class SceneryRenderer(Lazy<Scenery> landscape, float tileSize, int x, int y, bool isGround) : Renderer
{
    private static readonly Material Matte = new(Shading.Lit) { Rim = 0 };

    /// <summary>
    /// Must not touch Value while the scenery is unbuilt, or a mere visibility test would build it.
    /// Until then it answers with a generous box around the tile's centre; afterwards with the
    /// mesh's own bounds, or empty ones for a tile without a mesh.
    /// </summary>
    public override Bounds LocalBounds =>
        landscape.IsValueCreated
            ? Tile?.Bounds ?? default
            : new(((new Vector2(x, y) + new Vector2(0.5f)) * tileSize).ToWorld(), new(3 * tileSize));

    protected override Texture? Picture => isGround ? landscape.Value.Shade : null;

    private Mesh? Tile => landscape.Value.Find(x, y, isGround);

    public static void AddTiles(SceneObject parent, MapDescription map) =>
        AddTiles(
            parent,
            new(() => new Landscape(map)),
            map.Plan.View.LandMin,
            map.Plan.View.LandMax,
            Landscape.TileSize
        );

    public static void AddTiles(SceneObject parent, Lazy<Scenery> landscape, Vector2 min, Vector2 max, float tileSize)
    {
        // The extra unit covers ground corners that may stray just below min. With min at 0 and
        // tiles of 6, the first index becomes -1 rather than 0.
        var (first, last) = (Scenery.TileOf(min - Vector2.One, tileSize), Scenery.TileOf(max, tileSize));
        for (int y = first.Y; y <= last.Y; y++)
        for (int x = first.X; x <= last.X; x++)
        {
            parent
                .Child($"Props {x} {y}")
                .Add(new SceneryRenderer(landscape, tileSize, x, y, isGround: false) { Material = Matte });
            parent
                .Child($"Ground {x} {y}")
                .Add(
                    new SceneryRenderer(landscape, tileSize, x, y, isGround: true)
                    {
                        Material = Matte,
                        ReceivesShadows = true,
                    }
                );
        }
        var (corner, opposite) = ((min - Vector2.One).ToWorld(-tileSize), max.ToWorld(tileSize));
        // Min and Max sort the corners on each axis, whichever way ToWorld lays out the plan.
        var whole = Bounds.Between(Vector3.Min(corner, opposite), Vector3.Max(corner, opposite));
        parent.Child("Decks").Add(new DeckRenderer(landscape, whole) { Material = Matte, ReceivesShadows = true });
    }

    /// <summary>
    /// Null where the tile holds nothing, which is known only once the landscape exists.
    /// </summary>
    protected override Mesh? PrepareMesh(Camera camera) => Tile;
}
