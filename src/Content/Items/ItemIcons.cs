namespace Zarvok2.Content;

/// <summary>How each kind of item is laid out for its icon: every method gives the shape as it is seen from the front.</summary>
public static class ItemIcons
{
    /// <summary>In logical pixels.</summary>
    public const int Size = 80;

    private static readonly PortraitView Frontal = new() { Yaw = 0, Pitch = 0 };

    public static void Register(string sprite, Func<Shape> laidOut) =>
        Portrait.Register(sprite, Size, Size, () => new SceneObject(sprite).Showing(laidOut()), Frontal);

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

    public static Shape Helmet(Shape helmet) => Seen(Lined(helmet), 24, 12);

    public static Shape Armour(Shape armour) => Seen(Lined(armour).Scaled(0.92f, 1.12f, 1), 14, 10);

    public static Shape Glove(Shape glove) => Seen(Lined(glove).Turned(180, 90), 12, 4).Turned(0, 0, -25);

    public static Shape Boots(Shape boot) =>
        Seen(Lined(boot.At(0.18f, 0, -0.04f) + boot.At(-0.18f, 0, 0.04f)).Scaled(1, 1.2f, 1), 42, 14);

    public static Shape Horse(Model horse) => Seen(horse.Frozen(), 52, 10);

    public static Shape Cannon(Shape cannon) => Seen(cannon, 56, 16);

    public static Shape Shot(Shape shot) => Seen(shot, 14, 12);

    private static Shape Diagonal(Shape upright) => upright.Turned(0, 0, 45);

    // The front is turned toward the right of the picture, and the top toward the viewer.
    private static Shape Seen(Shape shape, float yaw, float pitch) => shape.Turned(0, -yaw).Turned(pitch);

    // What is worn has no inside, as the body hides it.
    private static Shape Lined(Shape worn) =>
        worn + worn.InsideOut().Scaled(0.99f).Repainted(paint => paint.Darker(0.55f));
}
