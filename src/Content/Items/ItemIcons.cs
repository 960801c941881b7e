namespace Zarvok2.Content;

/// <summary>How each kind of item is laid out for its icon: every method gives the shape as it is seen from the front.</summary>
public static class ItemIcons
{
    /// <summary>In logical pixels.</summary>
    public const int Size = 80;

    private const int Pixels = Size * 2;
    private const int Rays = 10;

    private static readonly PortraitView Frontal = new() { Yaw = 0, Pitch = 0 };

    private static readonly HashSet<string> names = [];

    public static IReadOnlySet<string> Names => names;

    public static void Register(string sprite, Func<Shape> laidOut, Func<Paint?>? radiance = null)
    {
        names.Add(sprite);
        Sprites.Register(
            sprite,
            Size,
            Size,
            () =>
            {
                var picture = Portrait.Render(new SceneObject(sprite).Showing(laidOut()), Pixels, Pixels, Frontal);
                if (radiance?.Invoke() is { } glow)
                    AddRays(picture, glow.Fixed);
                return picture;
            }
        );
    }

    public static Shape Sword(Shape sword) => Diagonal(sword.Scaled(1.2f, 1, 1.2f).Turned(0, -12));

    /// <summary>At its true length a lance would be a hair across the frame, so the plain shaft is shortened.</summary>
    public static Shape Lance(Shape lance)
    {
        const float From = 0.42f,
            To = Lances.Socket - 0.3f,
            Kept = 0.2f;
        return Sword(
            lance.Warped(point =>
                point.WithY(
                    point.Y - (Math.Clamp(point.Y, From, To) - From) * (1 - Kept) - MathF.Min(point.Y, 0) * 0.5f
                )
            )
        );
    }

    public static Shape Bow(Shape bow) => Diagonal(bow.Turned(0, -80).Scaled(1.3f, 1, 1.3f));

    public static Shape Quiver(Shape quiver) => quiver.Turned(18, -15).Turned(0, 0, -35);

    public static Shape Shield(Shape shield) => Seen(shield, 16, 6);

    public static Shape Helmet(Shape helmet) => Seen(Lined(helmet).Scaled(1, 1.12f, 1), 20, 16);

    public static Shape Armour(Shape armour) => Seen(Lined(armour).Scaled(0.92f, 1.12f, 1), 14, 10);

    public static Shape Glove(Shape glove) => Seen(Lined(glove).Turned(180, 90), 12, 4).Turned(0, 0, -25);

    public static Shape Boots(Shape boot) => Seen(Lined(boot), 62, 12).Turned(0, 0, 8);

    public static Shape Horse(Model horse) =>
        Seen(horse.Frozen(Pose.Rest.Scale(Bones.Head, 1.35f).Turn(Bones.ArmR, -55).Turn(Bones.ForearmR, 80)), 55, 8);

    public static Shape Cannon(Shape cannon) => Seen(cannon, 56, 16);

    /// <summary>Plain balls say little one at a time, and are shown as a pile.</summary>
    public static Shape Shot(Shape shot)
    {
        var size = shot.Bounds.Size;
        bool isBall = MathF.Max(size.X, size.Y) < 0.53f && shot.TriangleCount < 90;
        return Seen(isBall ? shot.Up(0.36f) + shot.At(0.24f, 0, 0.1f).Mirrored() : shot, 14, 12);
    }

    // The rarest items stand before a burst of their own light.
    private static void AddRays(Texture picture, Vector3 glow)
    {
        for (int y = 0; y < Pixels; y++)
        for (int x = 0; x < Pixels; x++)
        {
            var offset = new Vector2(x, y) * 2 / (Pixels - 1) - Vector2.One;
            float ray = 0.72f + 0.28f * MathF.Cos(Rays * MathF.Atan2(offset.Y, offset.X));
            float strength = Maths.Clamp01(2.2f * ray * (1 - offset.Length()));
            var item = picture.GetPremultiplied(x, y);
            picture.SetPremultiplied(x, y, item + new Vector4(glow, 1) * (0.8f * strength * (1 - item.W)));
        }
    }

    private static Shape Diagonal(Shape upright) => upright.Turned(0, 0, 45);

    // The front is turned toward the right of the picture, and the top toward the viewer.
    private static Shape Seen(Shape shape, float yaw, float pitch) => shape.Turned(0, -yaw).Turned(pitch);

    // What is worn has no inside, as the body hides it.
    private static Shape Lined(Shape worn) =>
        worn + worn.InsideOut().Scaled(0.99f).Repainted(paint => paint.Darker(0.55f));
}
