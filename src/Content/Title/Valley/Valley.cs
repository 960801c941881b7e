/*
 * Assembles the valley as a scene object: one static mesh for land, roads, water, houses and
 * plants, with the castle and a bank of drifting fog as children. Compose gathers the standing
 * things first, because Land darkens the ground beneath them, and then sets each on the terrain
 * height that ValleyFloor reports. Places are (x, z) pairs until On gives them a height. The
 * random choices use fixed seeds, so the same valley comes out on every run.
 */
using static Zarvok2.Content.ValleyFloor;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The set that the title and the films share: the castle, its village and woods, and the road from the Vorl.</summary>
public static class Valley
{
    private const float CastleScale = 1.42f;

    /// <summary>
    /// Built on the first AddTo and shared by later ones. The delay also matters for order: static
    /// fields are initialised from top to bottom, and Compose reads Greens and Woods, which are
    /// declared below.
    /// </summary>
    private static readonly Lazy<Mesh> Scenery = new(() => Compose().ToMesh());
    /// <summary>
    /// Order matters: Buildings picks entries 0 and 3 by index, while Wood draws from the whole
    /// list.
    /// </summary>
    private static readonly Paint[] Greens = [0x5BAF3A, 0x7DBE3C, 0x3F9A4A, 0xE0A030];

    /// <summary>Each is a middle, a radius and a number of trees.</summary>
    private static readonly (Vector2 At, float Radius, int Count)[] Woods =
    [
        (new(-19, 52), 7, 12),
        (new(-11, 63), 8, 14),
        (new(-30, 70), 11, 16),
        (new(6, 66), 8, 14),
        (new(-2, 80), 13, 16),
        (new(22, 39), 4, 6),
        (new(25, 53), 5, 8),
        (new(34, 63), 5, 10),
        (new(22, 78), 10, 10),
        (new(-17, 36), 4, 5),
    ];

    public static Material Soil { get; } = new(Shading.Lit) { Rim = 0 };

    public static SceneObject AddTo(SceneObject scene)
    {
        // The castle stays out of the shared mesh and is added as a child, so Compose has to give
        // it a shadow by hand.
        var valley = scene.Child("Valley").With(new MeshRenderer { Mesh = Scenery.Value, Material = Soil });
        valley.Holding(
            CastleFigure.Build().At(ValleyFloor.Castle.X, 0, ValleyFloor.Castle.Y).Turned(0, 166, 0).Scaled(CastleScale)
        );
        var bank = valley.Child("Fog").At(0, 3.6f, 68).Scaled(4.4f);
        // Five sprites at -8, -4, 0, 4 and 8. The bank's scale of 4.4 spreads them to 35.2 on
        // either side, 17.6 apart. Px expects pixels, hence the multiplication.
        for (var x = -8; x <= 8; x += 4)
        {
            var fog = bank.Picture("FogBank", "fog-1").Px(x * Screen.PixelsPerUnit, 0);
            fog.Owner.Add(
                new MainMenuFog
                {
                    fogSprite = fog,
                    FOG_MIN_SPEED = 0.06f,
                    FOG_MAX_SPEED = 0.14f,
                    FOG_MIN_SIZE = 1.1f,
                    FOG_MAX_SIZE = 1.7f,
                    STAGE_BOUND = 10,
                }
            );
        }
        return valley;
    }

    /// <summary>A camera that draws the valley over its sky.</summary>
    public static Camera AddCamera(SceneObject scene, Daytime time) =>
        scene
            .Child("ValleyCamera")
            .Add(
                new Camera
                {
                    FieldOfView = 32,
                    Near = 1,
                    Far = 300,
                    LayerMask = Layers.Mask(GameLayers.Default),
                    Clear = ClearMode.Depth,
                    Lighting = time.Lighting,
                }
            );

    private static Shape Compose()
    {
        // The list is walked twice, for shadows and for placing; without ToList the lazy iterators
        // would build every shape again. SelectMany passes Wood the index of its entry as seed, so
        // inserting an entry in Woods reshuffles the trees of those after it. Undergrowth is left
        // out here and therefore casts no shadow.
        var standing = Buildings().Concat(Woods.SelectMany(Wood)).ToList();
        List<(Vector2, float)> shadows =
        [
            (ValleyFloor.Castle + new Vector2(1.5f, 0), 8),
            .. standing.Select(prop => (prop.At + new Vector2(0.7f, 0.2f), prop.Shape.Bounds.Size.X * 0.9f)),
        ];
        return Land(shadows)
            + Roads
            + Water
            + Group(standing.Concat(Undergrowth()).Select(prop => prop.Shape.At(On(prop.At.X, prop.At.Y))));
    }

    /// <summary>
    /// Compose adds the ground height to whatever lift a shape already has. The rowboat needs one:
    /// the lake bed beneath it is near -0.9, and 0.55 brings it to about -0.35, close to the water
    /// at -0.3.
    /// </summary>
    private static IEnumerable<(Shape Shape, Vector2 At)> Buildings() =>
        [
            (TowerModels.Lookout.Frozen().Turned(0, 150).Scaled(1.35f), new(7.8f, 38.5f)),
            (TowerModels.Barracks.Frozen().Turned(0, 140).Scaled(1.2f), new(9.6f, 47)),
            (Houses.Cottage(Palette.Brick).Turned(0, 150).Scaled(0.9f), new(-7.6f, 43)),
            (Houses.Cottage(Houses.Thatch, 2).Turned(0, 205).Scaled(0.9f), new(-10.8f, 46)),
            (Houses.Cottage(Palette.Brick).Turned(0, 120).Scaled(0.8f), new(-12.6f, 41.5f)),
            (Clutter.Rowboat(Palette.Timber).Turned(0, 60).Up(0.55f), new(-3.6f, 34)),
            (Masonry.Fence(Palette.Timber, 4.5f, 0.6f).Turned(0, 32), new(3.6f, 32.8f)),
            (Plants.BerryBush(Greens[0], Palette.Crimson, 2), new(5.4f, 26.5f)),
            (Stones.Boulder(Palette.Granite, 5).Scaled(0.7f), new(4.2f, 25.6f)),
            (Clutter.Haystack(1), new(-4.6f, 40)),
            (Clutter.Signpost().Turned(0, 170), new(6.3f, 30.6f)),
            (Trees.Broadleaf(Greens[3], 4).Scaled(1.1f), new(15.6f, 30)),
            (Trees.Poplar(Greens[0], 2).Scaled(1.2f), new(-6.2f, 50)),
            (Stones.Boulder(Palette.Granite, 3), new(13.6f, 27)),
            (Stones.Crystals(0xE05CFF, 1).Scaled(1.6f), new(19.8f, 47)),
        ];

    private static IEnumerable<(Shape Shape, Vector2 At)> Wood((Vector2 At, float Radius, int Count) wood, int seed)
    {
        var dice = new Random(seed);
        // The square root gives each tree an equal share of the area. With 12 trees in a radius of
        // 7, the first stands 1.4 from the middle and the last 6.9.
        for (var i = 0; i < wood.Count; i++)
        {
            // The golden angle fills a disc evenly.
            var at =
                wood.At
                + Vector2.Transform(
                    new(wood.Radius * MathF.Sqrt((i + 0.5f) / wood.Count), 0),
                    Matrix3x2.CreateRotation(i * 2.4f)
                );
            // Blight wins over the other rules: the wood at (34, 63) is deep in it, the one at
            // (-19, 52) is untouched. The dice are thrown for a colour only in the broadleaf case,
            // so changing a condition here also changes the turns and sizes of later trees.
            var tree =
                BlightAt(at) > 0.35f ? (i % 2 == 0 ? Trees.Dead(0x4A3450, i) : Trees.Pine(0x54386C, i))
                : at.Y > 58 || i % 3 == 0 ? Trees.Pine(0x2F8054, i)
                : Trees.Broadleaf(Greens[dice.Next(Greens.Length)], i);
            // Trees within 3 of a road point are dropped, so Count is an upper limit.
            if (ToRoad(at) > 3)
                yield return (tree.Turned(0, dice.Next(360)).Scaled(1 + 0.5f * dice.NextSingle()), at);
        }
    }

    private static IEnumerable<(Shape Shape, Vector2 At)> Undergrowth()
    {
        // Tries 150 spots with x from -10 to 20 and z from 22 to 43, and leaves out those on a
        // road or too deep in the lake. Reeds take heights from -0.45 to -0.15, a band around the
        // water level of -0.3.
        var dice = new Random(7);
        for (var i = 0; i < 150; i++)
        {
            var at = new Vector2(-10 + 30 * dice.NextSingle(), 22 + 21 * dice.NextSingle());
            var height = HeightAt(at);
            if (ToRoad(at) < 2.3f || height < -0.45f)
                continue;
            var plant =
                height < -0.15f ? Plants.Reeds(0x7FA83C, i)
                : i % 9 == 0 ? Plants.Bush(Greens[i % 3], i)
                : i % 3 == 0 ? Plants.Flowers(i % 2 == 0 ? 0xFFF4D8 : 0xFFC83C, i)
                : Plants.Tuft(0x8CC84A, i);
            yield return (plant, at);
        }
    }
}
