/*
 * Fills a scene with the continent: still land as tiles, then vessels and glitter on the sea,
 * smoke, sparks and turning parts at the venues, and clouds. AddTo hangs it all under one object
 * scaled by Geography.Unit, so every position and size below that object is in the plan's units.
 * The lazy meshes and scenery are shared by all scenes that AddTo fills. WarmUp may start the
 * scenery on another thread first; a default Lazy runs its factory once, and whoever asks for the
 * value meanwhile waits.
 */
using static Zarvok2.Content.Particles;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The land that the world map shows, and all that moves on it and around it.</summary>
public static class Continent
{
    /// <summary>Built when it is first seen, and then kept: the player comes back after every battle.</summary>
    private static readonly Lazy<Scenery> scenery = new(() => new ContinentScenery());
    /// <summary>
    /// Three shapes, from seeds 0 to 2, serve all the clouds. WarmUp does not build them; the first
    /// AddTo does.
    /// </summary>
    private static readonly Lazy<Mesh[]> clouds = new(() =>
        [.. Enumerable.Range(0, 3).Select(seed => Woodland.Cloud(seed).ToMesh())]
    );
    private static readonly Lazy<Mesh> ship = new(() => VenueModels.Ship().ToMesh());
    private static readonly Lazy<Mesh> serpent = new(() => VenueModels.Serpent().ToMesh());

    // csharpier-ignore
    private static readonly Place[] CloudBanks =
    [
        (-76, 30), (-82, 6), (-72, -12), (-80, -40), (-70, -56), (-58, -78), (-38, -84), (-4, -86), (20, -86),
        (60, -72), (58, -48), (66, -18), (63, 8), (64, 30), (52, 58), (28, 66), (2, 70), (-24, 68), (-52, 66),
        (-80, 58), (-92, 40), (-96, -16), (-94, -64), (78, 48), (80, -4), (78, -56), (-40, 80), (10, 84), (56, 78),
    ];

    /// <summary>
    /// ContinentScenery's constructor reads this too. It is initialised after the scenery field,
    /// which works because the Lazy puts that constructor off until its value is asked for.
    /// </summary>
    public static Lighting Light { get; } = Theme.Day with { Haze = Color.Clear };

    /// <summary>Builds the scenery in the background, so that the first visit does not wait for it.</summary>
    public static void WarmUp() => Task.Run(() => scenery.Value);

    public static void AddTo(SceneObject scene)
    {
        var land = scene.Child("Continent").Scaled(Geography.Unit);
        SceneryRenderer.AddTiles(
            land.Child("Scenery"),
            scenery,
            Geography.Min,
            Geography.Max,
            ContinentScenery.TileSize
        );
        AddSea(land.Child("Sea"));
        AddLife(land.Child("Life"));
        // Shape and size both follow index % 3, so each shape keeps one size here: 1.3, 1.65 or 2.
        // Index 4 takes shape 1 at 1.65.
        foreach (var (index, place) in CloudBanks.Index())
            AddCloud(land, place, height: 5, size: 1.3f + 0.35f * (index % 3), index);
    }

    private static void AddSea(SceneObject sea)
    {
        Afloat(ship, (-64, 11), turn: 50);
        Afloat(ship, (-13, 57), turn: -45);
        Afloat(ship, (57, 11), turn: 40);
        Afloat(ship, (-60, -20), turn: -50);
        Afloat(serpent, (31, -46), turn: 80);
        Afloat(serpent, (-74, 40), turn: -70);

        // Those that are born under the land stay hidden by it.
        sea.Child("Glitter")
            .Add(
                Steady(
                    new ParticleLayer(ParticleShape.Soft, Color.Hex(0xE0F8FF, 0.8f))
                    {
                        Rate = 260,
                        Life = (2, 3.5f),
                        Area = new Vector3(230, 0, 230),
                        Offset = Vector3.Up * (Relief.SeaLevel + 0.25f),
                        Drift = Vector3.Right * 0.25f,
                        Size = (1.3f, 2.4f),
                        Stretch = 0.14f,
                        Facing = ParticleFacing.Upright,
                        FadeIn = 0.4f,
                    }
                )
            );

        void Afloat(Lazy<Mesh> mesh, Place place, float turn) =>
            sea.Child("Vessel")
                .At(place.ToVector().ToWorld(Relief.SeaLevel))
                .Turned(0, turn, 0)
                .With(new MeshRenderer { Mesh = mesh.Value }, new Sway { reach = V(0, 0.08f, 0), period = 3 });
    }

    private static void AddLife(SceneObject life)
    {
        // Lean is a slope, so its arctangent gives the angle by which sails and vortex are tilted
        // to match the leaning landmarks.
        var lean = -MathF.Atan(VenueModels.Lean) * Maths.RadToDeg;
        Beside(MapList.MOORHEIM, VenueModels.WindmillAt)
            .Turned(lean, 0, 0)
            .Scaled(VenueModels.MillScale)
            .Holding(Mills.Sails());
        Beside(MapList.PINEYARD, VenueModels.SawmillAt).Scaled(VenueModels.MillScale).Holding(Mills.WaterWheel());
        Beside(MapList.FOUNDRY, (0.6f, -0.6f), 5).Add(Steady(Plume(0xD8D0CC, 0.9f)));
        Beside(MapList.WARTEGAL, (0, -2.6f), 0.8f).Add(Steady(Plume(0x8C8088, 0.7f)));
        Beside(MapList.ATLA, (0, 0), 5.4f).Add(Steady(Plume(0x5C4C54, 1.8f), Embers(0xFF8A22, 1.2f)));
        Beside(MapList.FIENTOM, (0, -1), 1).Add(Steady(Embers(0x9BF03A, 6)));
        Beside(MapList.SIRLANCE, (0, -1), 1).Add(Steady(Embers(0x4DF5D2, 5)));
        Beside(MapList.GRENNLAND, (0, -1), 2).Add(Steady(Embers(0xB8F4FF, 4)));
        Beside(MapList.RELIC_TEMPLE, (0, -1), 2).Add(Steady(Embers(0xFFE27A, 3)));
        Beside(MapList.THE_VORL, (0, -1), 2).Add(Steady(Embers(0xF058E0, 6)));
        // The tilt sits on the outer object and the twirl on its child, so that spinning does not
        // disturb the tilt.
        Beside(MapList.THE_VORL, (0, -0.9f), 3.3f)
            .Turned(lean, 0, 0)
            .Child("Vortex")
            .Showing(VenueModels.Vortex())
            .Add(new Twirl { period = 5 });

        var enerea = Geography.Venues[(int)MapList.ENEREA].At;
        foreach (var (index, (x, y)) in new Place[] { (-4.6f, -2.6f), (4.4f, -3), (6, 2), (-6, 2.4f) }.Index())
            AddCloud(life, (enerea.X + x, enerea.Y + y), height: 1.5f, size: 0.7f, index);

        // Venues is indexed by the enum's value, so the two must keep the same order. The point
        // goes through the same Leaning that warps the landmarks, which keeps raised smoke and
        // sails at their place on the model.
        SceneObject Beside(MapList venue, Place offset, float height = 0) =>
            life.Child($"{venue}")
                .At(VenueModels.Leaning((Geography.Venues[(int)venue].At + offset.ToVector()).ToWorld(height)));
    }

    /// <summary>
    /// Periods run from 17 to 29 and repeat every five clouds, shapes every three, so the same pair
    /// returns only after 15.
    /// </summary>
    private static void AddCloud(SceneObject parent, Place place, float height, float size, int index) =>
        parent
            .Child("Cloud")
            .At(place.ToVector().ToWorld(height))
            .Scaled(size)
            .With(
                new MeshRenderer { Mesh = clouds.Value[index % clouds.Value.Length] },
                new Sway { reach = V(size, 0, 0), period = 17 + 3 * (index % 5) }
            );

    /// <summary>
    /// The head start of 4 outlasts the longest particle life given in this class, 3.5, so a layer
    /// is already full when it appears.
    /// </summary>
    private static ParticleEmitter Steady(params ParticleLayer[] layers) =>
        new(layers)
        {
            Loops = true,
            PlaysWhenShown = true,
            HeadStart = 4,
        };

    /// <summary>
    /// The with block comes last and overrides what Smoke and Streaming set. Drift grows with size:
    /// at 1.8 it is (-1.26, 1.62, 0).
    /// </summary>
    private static ParticleLayer Plume(uint color, float size) =>
        Smoke(color, 3, size).Streaming() with
        {
            Life = (2, 3),
            Speed = 0.3f,
            Gravity = 0,
            Drift = V(-0.7f, 0.9f, 0) * size,
            FadeIn = 0.1f,
        };

    private static ParticleLayer Embers(uint color, float radius) =>
        Motes(ParticleShape.Spark, color, 7, radius).Streaming() with
        {
            Spread = (60, 90),
            Life = (1.5f, 2.5f),
            Size = (0.5f, 0.9f),
            Gravity = -0.8f,
            FadeIn = 0.2f,
        };
}
