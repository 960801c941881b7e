using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Pieces of creatures. Each is made about the origin, facing z, for the caller to place.</summary>
public static class Anatomy
{
    /// <summary>A pair of slanted eyes in dark sockets; the spread is from the nose to one eye.</summary>
    public static Shape Glare(Paint iris, float spread, float size = 0.08f) =>
        (
            Gem(Ink, size * 1.75f).Scaled(1.1f, 0.85f, 0.45f)
            + Gem(iris, size * 1.3f).Scaled(1.1f, 0.72f, 0.6f).At(0, 0, size * 0.3f)
        )
            .Turned(-12, 22, 20)
            .At(spread, 0, 0)
            .Mirrored();

    /// <summary>Heavy brows that meet in a frown, to go above a <see cref="Glare"/> of the same spread.</summary>
    public static Shape Scowl(Paint paint, float spread) =>
        Box(paint, 1.8f, 0.55f, 0.9f).Turned(0, 18, 22).At(1, 0, 0).Scaled(spread).Mirrored();

    /// <summary>One round, staring eye.</summary>
    public static Shape Eyeball(Paint white, float radius) =>
        Ball(white, radius, 6) + Gem(Ink, radius * 0.55f).Scaled(1, 1, 0.5f).At(0, radius * 0.15f, radius * 0.85f);

    /// <summary>A row of teeth along a curve, longest at its ends. A negative length points them down.</summary>
    public static Shape Teeth(int count, float width, float length) =>
        Many(
            count,
            i =>
            {
                float side = count == 1 ? 0 : 2f * i / (count - 1) - 1;
                var root = V(side * width / 2, 0, -side * side * width * 0.2f);
                return Spike(
                    Ivory,
                    root,
                    root + V(0, length * (0.55f + 0.45f * side * side), 0.02f),
                    MathF.Min(MathF.Abs(length) * 0.4f, width / count * 0.7f),
                    3
                );
            }
        );

    /// <summary>Three claws that reach from the origin toward a point and fan out sideways.</summary>
    public static Shape Claws(Paint paint, Vector3 reach, float spread = 0.09f) =>
        Many(
            3,
            i => Spike(paint, V((i - 1) * spread, 0, 0), reach + V((i - 1) * spread * 1.5f, 0, 0), spread * 0.62f, 3)
        );

    /// <summary>A row of spikes between two points, tallest in the middle: a crest, a mane, a ridge of flame.</summary>
    public static Shape Spines(Paint paint, int count, Vector3 from, Vector3 to, Vector3 reach, float radius) =>
        Many(
            count,
            i =>
            {
                float along = (i + 0.5f) / count;
                var root = Vector3.Lerp(from, to, along);
                return Spike(paint, root, root + reach * (0.55f + 0.45f * float.SinPi(along)), radius)
                    .FadedUp(paint.Lighter());
            }
        );

    /// <summary>A collar of tufts about the up axis.</summary>
    public static Shape Ruff(Paint paint, int count, float radius, float rise) =>
        Spike(paint, V(0, 0, radius * 0.4f), V(0, rise, radius), radius * 0.38f)
            .Around(count)
            .Jittered(radius * 0.07f)
            .Mottled();

    /// <summary>A pointed ear that stands on the origin.</summary>
    public static Shape Ear(Paint outside, Paint inside, float length)
    {
        var outline = Symmetric((0, -0.1f), (0.3f, 0.32f), (0, 1));
        return (Blade(outside, 0.24f, outline) + Blade(inside, 0.3f, outline).Scaled(0.62f).At(0, 0.14f, 0.07f)).Scaled(
            length
        );
    }

    /// <summary>A tongue of fire that stands on the origin.</summary>
    public static Shape Flame(Paint paint, float height) =>
        Lathe(paint, 5, (0, 0), (0.3f, 0.25f), (0.15f, 0.6f), (0, 1))
            .Bent(0.1f, -0.2f)
            .FadedUp(Candlelight)
            .Scaled(height);

    /// <summary>A tall flame in a ring of smaller ones.</summary>
    public static Shape Blaze(Paint paint, float height) =>
        Flame(paint, height)
        + Flame(paint, height * 0.55f).Turned(22).At(0, -0.04f, height * 0.17f).Around(4).Turned(0, 45);

    /// <summary>A round head that sits on its joint; the face is flat at z = 0.34, from y = 0.17 to 0.43.</summary>
    public static Shape Cranium(Paint skin) =>
        Lathe(skin, 8, (0, 0), (0.25f, 0.02f), (0.365f, 0.17f), (0.37f, 0.43f), (0.27f, 0.63f), (0, 0.7f))
            .Scaled(1.08f, 1, 1);

    public static Shape HumanHead(Paint skin, Paint brows)
    {
        var eye =
            Patch(Ink, Symmetric((0, -0.075f), (0.04f, -0.05f), (0.04f, 0.05f), (0, 0.075f)))
            + Patch(Linen.Glowing, Star(2, 0.022f, 0.02f)).At(0.01f, 0.028f, 0.004f)
            + Patch(brows, (-0.06f, 0.085f), (0.065f, 0.115f), (0.065f, 0.15f), (-0.06f, 0.125f));
        return Cranium(skin)
            + eye.At(0.125f, 0.29f, 0.347f).Mirrored()
            + Spike(skin.Mixed(Crimson, 0.15f), V(0, 0.22f, 0.32f), V(0, 0.19f, 0.43f), 0.06f);
    }

    /// <summary>A skull without its jaw, of a size with <see cref="Cranium"/>.</summary>
    public static Shape Skull(Paint bone, Paint eyes) =>
        Egg(bone, 0.37f, 0.31f, 0.36f, 8).Up(0.42f)
        + Box(bone, 0.36f, 0.16f, 0.3f).At(0, 0.22f, 0.18f)
        + (Ball(Ink, 0.115f, 5).Scaled(1, 1, 0.5f) + Gem(eyes, 0.062f).At(0, 0, 0.04f))
            .Turned(-8, 20)
            .At(0.15f, 0.4f, 0.3f)
            .Mirrored()
        + Patch(Ink, (-0.045f, 0.22f), (0.045f, 0.22f), (0, 0.31f)).At(0, 0, 0.345f)
        + Teeth(4, 0.27f, -0.09f).At(0, 0.15f, 0.31f);

    /// <summary>A beast's head along z, without its lower jaw.</summary>
    public static Shape Muzzle(Paint coat, float radius, float length) =>
        Egg(coat, radius, radius * 0.9f, radius)
        + Box(coat, radius * 1.25f, length, radius * 0.8f)
            .Tapered(0.72f)
            .Turned(90)
            .At(0, -radius * 0.08f, radius * 0.5f + length / 2)
        + Gem(Ink, radius * 0.3f).Scaled(1.3f, 1, 1).At(0, radius * 0.15f, radius * 0.5f + length)
        + Teeth(4, radius * 0.85f, -radius * 0.55f).At(0, -radius * 0.32f, radius * 0.42f + length);

    /// <summary>For the jaw bone, under a <see cref="Muzzle"/> of the same measures.</summary>
    public static Shape Mandible(Paint coat, float radius, float length) =>
        Box(coat, radius, length + radius * 0.1f, radius * 0.35f)
            .Tapered(0.7f)
            .Turned(90)
            .Painted(Maw, face => face.Normal.Y > 0.5f)
            .At(0, -radius * 0.3f, (length + radius * 0.1f) / 2)
        + Teeth(2, radius * 0.55f, radius * 0.42f).At(0, -radius * 0.2f, length);
}
