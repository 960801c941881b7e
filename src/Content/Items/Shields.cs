/*
 * Builds the one shield that suits a livery. Of asks Board for the body that belongs to the look,
 * lays the badge on it, then sizes the whole and moves it forward. Board either puts plain solids
 * together or hands an outline to Rimmed, and adds the livery's sprigs or studs where the look has
 * them. The board is modelled about the origin and faces z, which the badge's offset and the final
 * move both rely on.
 */
using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The swordsmen's shields.</summary>
public static class Shields
{
    /// <summary>
    /// How far forward of the origin the finished shield sits. It is applied after the scaling, so
    /// it does not grow with the shield.
    /// </summary>
    private const float Reach = 0.17f;

    /// <summary>
    /// The badge is sized by Grown and then scaled again with the board, so the two multiply: 0.52
    /// at a scale of 1.08 comes to about 0.56.
    /// </summary>
    public static Shape Of(Livery l) =>
        (Board(l) + l.Badge(l.Grown(0.42f, 0.52f), 0.02f, 0.11f)).Scaled(l.Grown(0.92f, 1.08f)).At(0, 0, Reach);

    /// <summary>
    /// A look without a case of its own gets the star with ten sprigs. Parts are scaled before they
    /// are moved, so an offset such as Up(0.28f) is in the board's units. The militia's planks are
    /// 0.21 wide at steps of 0.22, which leaves a gap of 0.01 between them.
    /// </summary>
    private static Shape Board(Livery l) =>
        l.Look switch
        {
            MILITIA => Many(3, i => Box(Timber, 0.21f, i == 1 ? 0.92f : 0.8f, 0.08f).At((i - 1) * 0.22f, 0, 0))
                .Mottled(0.15f) + Box(Iron, 0.68f, 0.08f, 0.12f).Row(2, V(0, 0.52f, 0)),
            STEEL => Rimmed(l, l.Metal, Symmetric((0, 0.42f), (0.38f, 0.42f), (0.34f, -0.14f), (0, -0.52f))),
            ROYAL => Rimmed(
                l,
                l.Cloth,
                Symmetric((0, 0.54f), (0.16f, 0.4f), (0.4f, 0.46f), (0.32f, -0.18f), (0, -0.56f))
            ) + l.Sprigs(0.34f, 40, 0.3f, 0.05f),
            DRAGON => Rimmed(
                l,
                l.Metal,
                Symmetric((0, 0.36f), (0.26f, 0.5f), (0.42f, 0.14f), (0.22f, -0.3f), (0, -0.62f))
            ) + l.Sprigs(0.46f, 20, 0.28f, 0.1f),
            HUNTER => Rimmed(l, l.Cloth, Star(5, 0.38f, 0.38f)) + l.Sprigs(0.36f, 165, 0.2f, -0.24f),
            DESERT => Disc(Straw, 0.46f, 0.07f)
                + Hoop(l.Edging, 0.44f, 0.05f)
                + Hoop(Timber, 0.3f, 0.04f).At(0, 0, 0.05f)
                + l.Sprigs(0.34f, 150, 0.3f, -0.3f),
            ELVEN => Rimmed(
                l,
                l.Cloth,
                Symmetric(
                    (0, 0.62f),
                    (0.26f, 0.36f),
                    (0.2f, 0.24f),
                    (0.42f, 0.1f),
                    (0.28f, -0.06f),
                    (0.38f, -0.26f),
                    (0, -0.56f)
                )
            ),
            STORM => Rimmed(l, l.Metal, Star(6, 0.48f, 0.4f))
                + Ball(l.Edging, 0.17f, 5).Row(3, V(0.24f, 0, 0)).Up(0.38f)
                + l.Sprigs(0.42f, 155, 0.2f, -0.26f),
            BRONZE => Disc(l.Metal, 0.48f, 0.09f) + Wheel(Gem(l.Edging, 0.06f).At(0, 0.36f, 0.06f), 8),
            DWARVEN => Rimmed(
                l,
                l.Metal,
                Symmetric((0, 0.5f), (0.26f, 0.5f), (0.4f, 0.34f), (0.4f, -0.48f), (0, -0.48f))
            ) + Gem(l.Edging, 0.06f).Row(3, V(0, 0.28f, 0)).At(0.26f, -0.04f, 0.07f).Mirrored(),
            FROST => Rimmed(l, l.Cloth, Symmetric((0, 0.36f), (0.38f, 0.3f), (0.32f, -0.42f), (0, -0.56f)))
                + Fan(l.Sprig.Scaled(0.4f).Up(0.28f), 4, 84),
            EMBER => Rimmed(l, l.Metal, Star(4, 0.48f, 0.48f)) + Fan(l.Sprig.Scaled(0.36f).Up(0.38f), 5, 150),
            BONE => Egg(0x7C8A46, 0.38f, 0.46f, 0.12f).Mottled(0.25f)
                + Wheel(l.Sprig.Scaled(0.34f).Up(0.3f), 4).Turned(0, 0, 45),
            SPIDER => Rimmed(l, l.Cloth, Star(4, 0.46f, 0.36f))
                + Fan(l.Sprig.Scaled(0.36f).Turned(0, 0, -70).At(0.3f, 0, 0), 3, 90).Mirrored(),
            JADE => Disc(l.Metal, 0.44f, 0.09f)
                + Hoop(Gold, 0.43f, 0.05f)
                + Box(l.Cloth, 0.8f, 0.1f, 0.12f).Up(0.48f)
                + l.Sprigs(0.28f, 70, 0.36f, 0.48f)
                + Cone(l.Cloth, 0.09f, 0.22f, 4).Up(-0.64f),
            VORL => Rimmed(l, l.Metal, Star(2, 0.6f, 0.42f))
                + Wheel(l.Sprig.Scaled(0.36f).Up(0.3f), 4).Turned(0, 0, 45),
            MOON => Rimmed(l, l.Cloth, Star(6, 0.44f, 0.44f))
                + Wheel(Gem(l.Metal, 0.06f).At(0, 0.4f, 0.05f), 6).Turned(0, 0, 30)
                + l.Sprigs(0.4f, 35, 0.3f, 0.2f)
                + Blade(l.Jewel, 0.1f, Star(4, 0.17f, 0.06f)).At(0, 0.42f, 0.07f),
            _ => Rimmed(l, l.Metal, Star(6, 0.42f, 0.42f)) + Wheel(l.Sprig.Scaled(0.28f).Up(0.36f), 10),
        };

    /// <summary>
    /// Lays two cuts of one outline over each other. The plate keeps the edging's paint on its
    /// front and sides and is dark wood behind, where normals point backward. The field keeps only
    /// its forward faces, since the others would be hidden in the plate. Shrinking it to 0.82 about
    /// the origin bares the rim, so the outline must surround the origin: a corner at x 0.38 leaves
    /// about 0.07. The shift of 0.045 clears the plate's front at 0.04 and prevents flicker.
    /// </summary>
    private static Shape Rimmed(Livery l, Paint field, (float X, float Y)[] outline) =>
        Extrude(l.Edging, 0.08f, outline).Painted(DarkTimber, face => face.Normal.Z < -0.5f)
        + Blade(field, 0.14f, outline).Where(face => face.Normal.Z > 0).Scaled(0.82f).At(0, 0, 0.045f);
}
