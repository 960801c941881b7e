using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Boots for the shin bone. One model serves both legs.</summary>
public static class Boots
{
    /// <summary>The shaft's height is a share of the shin's length.</summary>
    public static Shape Of(Livery l, Biped body, float shaft)
    {
        float shin = body.Legs / 2;
        float top = shin * shaft;
        float radius = body.Limbs * 1.45f;
        float length = body.Limbs * 2.2f + 0.26f;
        var boot =
            Block(l.Shell, radius * 1.85f, body.Limbs + 0.1f, length, 0.05f).Tapered(0.86f).Grounded().At(0, 0, 0.07f)
            + Lathe(l.Shell, 6, (radius * 0.88f, 0.1f), (radius, top), (0, top - 0.03f)).Shaded(0.2f)
            + Gloves.Hem(l, radius).Up(top)
            + Sole(l, radius * 1.95f, length).At(0, 0.02f, 0.07f)
            + Toe(l).At(0, 0.08f, length / 2 + 0.03f)
            + l.Sprig.Scaled(l.Grown(0.18f, 0.32f)).Turned(0, 55, -35).At(radius * 0.8f, top * 0.62f, -0.03f).Mirrored()
            + l.Badge(0.18f, top - 0.05f, radius * 1.05f);
        return boot.Up(-shin);
    }

    private static Shape Sole(Livery l, float width, float length) =>
        l.Look switch
        {
            FROST => Ring(Timber, width * 0.56f, 0.03f).Scaled(1, 1, 1.7f) + Box(l.Cloth, width, 0.05f, length),
            DWARVEN or EMBER or JADE => Box(l.Edging, width * 1.08f, 0.09f, length * 0.3f)
                .Row(2, V(0, 0, length * 0.72f)),
            _ => Box(l.IsSoft ? DarkLeather : l.Cloth, width, 0.05f, length),
        };

    private static Shape Toe(Livery l) =>
        l.Look switch
        {
            DESERT or ELVEN or JADE or MOON => Horn(
                l.Edging,
                V(0, 0, -0.03f),
                V(0, -0.02f, 0.2f),
                V(0, 0.17f, 0.17f),
                0.085f,
                4
            ),
            DRAGON or BONE or SPIDER or VORL => Anatomy.Claws(
                l.Look == VORL ? l.Jewel : Ivory,
                V(0, -0.05f, 0.17f),
                0.08f
            ),
            STEEL or ROYAL or STORM or SUN => Spike(l.Edging, V(0, 0.01f, -0.02f), V(0, -0.04f, 0.2f), 0.12f),
            _ => Egg(l.Edging, 0.13f, 0.085f, 0.1f, 5),
        };
}
