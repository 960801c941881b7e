using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>What dragons and alligators have in common. Heads point along z; the width is the cranium's radius.</summary>
public static class Reptiles
{
    /// <summary>The upper head, with its eyes, brows, nostrils and teeth.</summary>
    public static Shape Snout(Paint hide, float width, float length, float nose = 0.62f, int teeth = 4)
    {
        var skull = Tube(
            hide,
            6,
            (V(0, 0, -0.8f * width), 0.55f * width),
            (V(0, 0.15f * width, 0), width),
            (V(0, 0.1f * width, 0.8f * width), 0.88f * width),
            (V(0, -0.08f * width, length * 0.75f), nose * 0.92f * width),
            (V(0, 0, length), nose * width),
            (V(0, -0.1f * width, length + 0.35f * width), nose * 0.55f * width)
        );
        var eye =
            Gem(Ink, 0.4f).Scaled(0.8f, 0.8f, 1.2f)
            + Gem(Aura, 0.3f).Scaled(0.9f, 0.8f, 1.2f).At(0.09f, 0.04f, 0.09f)
            + Spike(hide.Darker(0.35f), V(-0.25f, 0.14f, 0.3f), V(0.3f, 0.62f, -0.9f), 0.22f);
        return skull.Scaled(1.1f, 0.75f, 1).Mottled()
            + eye.At(0.66f, 0.5f, 0.7f).Scaled(width).Mirrored()
            + Gem(Ink, 0.22f * nose * width)
                .At(0.42f * nose * width, 0.56f * nose * width, length + 0.05f * width)
                .Mirrored()
            + Fangs(
                teeth,
                V(0.8f * width, -0.25f * width, width),
                V(0.85f * nose * width, -0.2f * width, length),
                -0.62f * width
            );
    }

    /// <summary>For the jaw bone, which hinges 0.45 widths below a <see cref="Snout"/> of the same measures.</summary>
    public static Shape Underjaw(Paint hide, float width, float length, float nose = 0.62f, int teeth = 3) =>
        Tube(
                hide,
                6,
                (V(0, 0, -0.4f * width), 0.6f * width),
                (V(0, 0, 0.5f * width), 0.88f * width),
                (V(0, 0, length), nose * 0.85f * width),
                (V(0, 0, length + 0.2f * width), nose * 0.4f * width)
            )
            .Scaled(1, 0.42f, 1)
            .Painted(Maw, face => face.Normal.Y > 0.9f)
            .Up(-0.14f * width)
        + Fangs(teeth, V(0.62f * width, 0, 1.3f * width), V(0.55f * nose * width, 0, length), 0.45f * width);

    /// <summary>A scaly link, pale on its underside, with a fin of unit size on the side that is its back.</summary>
    public static BoneChain.Covering Scaly(Vector3 back, Shape fin) =>
        (reach, from, to) =>
            Limb(Hide, Vector3.Zero, reach, from, to, 7).Bellied(Trim, -back)
            + Many(
                2,
                i => fin.Scaled(from + 0.06f).Aimed(back).At(reach * (0.2f + 0.5f * i) + back.Normalized * to * 0.75f)
            );

    /// <summary>Paints the side that faces one way, and mottles the whole into scales.</summary>
    public static Shape Bellied(this Shape body, Paint belly, Vector3 toward) =>
        body.Painted(belly, face => Vector3.Dot(face.Normal, toward.Normalized) > 0.5f).Mottled(0.1f);

    /// <summary>A backswept plate that stands on the origin, edge on to z.</summary>
    public static Shape Fin(Paint paint, Paint tip) =>
        Blade(paint, 0.4f, (-0.45f, -0.1f), (0.5f, -0.1f), (0.5f, 1.1f)).FadedUp(tip).Turned(0, 90);

    /// <summary>A leg drawn up in flight, about its hip.</summary>
    public static Shape Haunch(Paint claws, float size) =>
        (
            Limb(Hide, Vector3.Zero, V(0.15f, -0.5f, 0.35f), 0.38f, 0.2f, 6).Mottled()
            + Limb(Hide.Darker(0.2f), V(0.15f, -0.5f, 0.35f), V(0.15f, -0.95f, -0.05f), 0.17f, 0.17f)
            + Claws(claws, V(0, -0.3f, 0.35f), 0.14f).At(0.15f, -1, 0)
        ).Scaled(size);

    private static Shape Fangs(int count, Vector3 from, Vector3 to, float length) =>
        Many(
                count,
                i =>
                    Spike(
                            Ivory.Shining,
                            Vector3.Zero,
                            V(0.01f, length * (i % 2 == count % 2 ? 0.7f : 1), 0),
                            MathF.Abs(length) * 0.3f,
                            3
                        )
                        .At(Vector3.Lerp(from, to, i / (count - 1f)))
            )
            .Mirrored();
}
