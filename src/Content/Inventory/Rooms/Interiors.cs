using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>
/// What the rooms behind the menus are made of. They are described as they are seen: x runs to the right along the
/// back wall, which stands at z = 0 and shows up to y = 6.5. The floor comes forward to z = 9. At 16:9 the wall shows
/// from -9.5 to 9.5; the widest screen shows it from -13 to 13, so wall and floor are built out to +-13.5.
/// </summary>
public static class Interiors
{
    public const float Width = 27;
    private const float Height = 7.2f;
    private const float Depth = 11;

    public static Camera Camera(SceneObject scene) =>
        scene
            .Child("Main Camera")
            .Tagged(Engine.Camera.MainTag)
            .At(0, 4, 20)
            .Turned(8, 180, 0)
            .Add(
                new Camera
                {
                    FieldOfView = 30,
                    Far = 100,
                    LayerMask = Layers.Mask(GameLayers.Default),
                    Background = Color.Hex(0x1E0E24),
                    Lighting = Lighting.Showcase,
                }
            );

    /// <summary>Darkens the room toward the corners of the screen, behind the menu.</summary>
    public static void Shade(SceneObject screen) => screen.Cover("RoomShade", "room_shade").Z(10);

    /// <summary>The camera looks along -z, so the room's object is mirrored to bring x to the right.</summary>
    public static SceneObject Furnish(this SceneObject room, params Shape[] furniture) =>
        room.Scaled(-1, 1).Showing(Group(furniture), new Material(Shading.Lit) { Rim = 0 });

    /// <summary>The back wall, in staggered courses of blocks.</summary>
    public static Shape Courses(Paint stone, float length, float height, Func<float, float, bool>? isOpen = null)
    {
        var random = new Random(1);
        return Group(
            from row in Enumerable.Range(0, (int)(Height / height) + 1)
            from column in Enumerable.Range(0, (int)(Width / length) + 2)
            let x = (column - row % 2 / 2f) * length - Width / 2
            let y = (row + 0.5f) * height
            where isOpen?.Invoke(x, y) != true
            select Slab(stone.Times(0.84f + 0.22f * random.NextSingle()), length, height).At(x, y, 0)
        );
    }

    /// <summary>The back wall, in upright boards.</summary>
    public static Shape Boards(Paint wood, float height = Height) =>
        Many(
            (int)(Width / 0.7f) + 1,
            i => Slab(wood.Times(0.82f + 0.05f * (i * 7 % 5)), 0.7f, height).At(i * 0.7f - Width / 2, height / 2, 0)
        );

    /// <summary>Tiles in two paints, or boards if they are long.</summary>
    public static Shape Floor(Paint one, Paint other, float width, float length)
    {
        var random = new Random(2);
        return Group(
            from row in Enumerable.Range(0, (int)(Depth / length) + 1)
            from column in Enumerable.Range(0, (int)(Width / width) + 1)
            let paint = ((row + column) % 2 == 0 ? one : other).Times(0.9f + 0.14f * random.NextSingle())
            select Slab(paint, width, length).Turned(-90).At(column * width - Width / 2, 0, (row + 0.5f) * length)
        );
    }

    /// <summary>Posts at these places along the wall, under a beam.</summary>
    public static Shape Framing(Paint wood, params float[] posts) =>
        Block(wood, Width, 0.5f, 0.7f).At(0, 5.5f, 0.3f)
        + Group(
            posts.Select(x =>
                (
                    Block(wood, 0.5f, Height, 0.5f).Up(Height / 2)
                    + Beam(wood.Darker(0.12f), V(0, 4.3f, 0), V(1.1f, 5.4f, 0), 0.28f).Mirrored()
                ).At(x, 0, 0.3f)
            )
        );

    /// <summary>A board on two brackets, with things in a row on it.</summary>
    public static Shape Shelf(float pitch, params Shape[] things) =>
        Block(Timber, things.Length * pitch + 0.2f, 0.13f, 0.8f, 0.03f).At(0, -0.07f, 0.4f)
        + Beam(DarkTimber, V(0, -0.6f, 0), V(0, -0.1f, 0.6f), 0.12f).Row(2, V((things.Length - 0.6f) * pitch, 0, 0))
        + Many(things.Length, i => things[i].Grounded().At((i - (things.Length - 1) / 2f) * pitch, 0, 0.45f));

    /// <summary>A living fire, with the glow that it throws.</summary>
    public static void Fire(this SceneObject room, float x, float y, float z, float size, uint color = 0xFF9A2A)
    {
        var glow = new ParticleLayer(ParticleShape.Soft, Color.Hex(color, 0.22f))
        {
            Rate = 3,
            Life = 1,
            Size = (3.4f, 4),
            FadeIn = 0.4f,
            Glow = 1,
            Offset = V(0, 0.3f, 0.6f),
        };
        var tongues = new ParticleLayer(ParticleShape.Flame, Color.Hex(0xFFF4B0))
        {
            Rate = 14,
            Life = (0.4f, 0.65f),
            EndColor = Color.Hex(color),
            Area = V(0.25f, 0, 0.1f),
            Spread = (0, 10),
            Speed = (0.6f, 1.1f),
            Size = (0.5f, 0.7f),
            Growth = 0.3f,
            Glow = 0.5f,
        };
        room.Child("Fire").At(x, y, z).Scaled(size).Add(Endless(glow, tongues));
    }

    public static void Torch(this SceneObject room, float x, float y, float z = 0.6f)
    {
        var cresset = Lathe(Iron, 6, (0, -0.8f), (0.07f, -0.3f), (0.22f, -0.1f), (0.25f, 0), (0, -0.02f));
        room.Child("Torch").At(x, y, z + 0.3f).Showing(cresset + Rod(Iron, V(0, -0.4f, 0), V(0, -0.6f, -0.6f), 0.06f));
        room.Fire(x, y + 0.15f, z + 0.35f, 0.9f);
    }

    public static ParticleLayer Glitter(Color color, Vector3 area) =>
        new(ParticleShape.Spark, color)
        {
            Rate = 8,
            Area = area,
            Life = (0.8f, 1.6f),
            Size = (0.16f, 0.34f),
            Drift = V(0, 0.2f, 0),
            FadeIn = 0.4f,
            Glow = 1,
        };

    public static ParticleEmitter Endless(params ParticleLayer[] layers) =>
        new(layers)
        {
            Loops = true,
            PlaysWhenShown = true,
            HeadStart = 2,
        };

    /// <summary>The face of a block or a board, and its four bevels.</summary>
    private static Shape Slab(Paint paint, float width, float height)
    {
        const float Bevel = 0.05f;
        return Box(paint, width, height, Bevel)
            .Warped(p =>
                p.Z > 0 ? p - V(MathF.Sign(p.X) * Bevel, MathF.Sign(p.Y) * Bevel, p.Z) : p - V(0, 0, Bevel / 2)
            )
            .Where(face => face.Normal.Z > -0.5f);
    }
}
