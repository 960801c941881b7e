/*
 * Builds boots from a foot, a shaft, a toe and a spur, all modelled standing on height zero. Of
 * lowers the finished sum onto the shin bone, while Portrayed leaves it standing and adds a hem, a
 * sole and a badge. Both draw on the same shaft, toe and spur helpers, so a change there shows on
 * the figure and in the icon alike. The livery's look picks the toe and sole, and its grade
 * decides the spur.
 */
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
        // The shin is half the leg, so Legs 0.8 and shaft 0.5 put the rim 0.4 * 0.5 = 0.2 above
        // the ground.
        float top = body.Legs / 2 * shaft;
        float radius = body.Limbs * 1.45f;
        float length = Length(body);
        var foot = Box(l.Shell, radius * 1.9f, body.Limbs + 0.1f, length).Tapered(0.8f).Grounded().At(0, 0, 0.07f);
        var spur = l.Grade == 0 ? Shape.Empty : Spur(l, l.Grown(0.18f, 0.3f), radius, top * 0.62f).Mirrored();
        // The parts stand on zero, so the sum must drop by one shin length to bring the sole to
        // the bone's lower end.
        return (foot + Shaft(l, radius, top) + Toe(l).At(0, 0.08f, length / 2 + 0.03f) + spur).Up(-body.Legs / 2);
    }

    /// <summary>For the icon: as tall as a boot for longer legs, and with details too small to see on a figure.</summary>
    public static Shape Portrayed(Livery l, Biped body, float shaft)
    {
        // With Legs 0.8 and shaft 0.5 this gives 0.22 + 0.18 = 0.4, twice the height that Of makes
        // from the same input.
        float top = body.Legs * shaft * 0.55f + 0.18f;
        float radius = body.Limbs * 1.4f;
        float length = Length(body) + 0.06f;
        var foot = Block(l.Shell, radius * 1.8f, 0.2f, length, 0.06f).Tapered(0.86f).Grounded().At(0, 0, 0.1f);
        return foot
            + Shaft(l, radius, top)
            + Gloves.Hem(l, radius).Up(top)
            + Sole(l, radius * 1.9f, length).At(0, 0.01f, 0.1f)
            + Toe(l).At(0, 0.09f, length / 2 + 0.06f)
            + Spur(l, l.Grown(0.2f, 0.34f), radius, 0.24f).Mirrored()
            + l.Badge(0.2f, top - 0.19f, radius * 0.92f).Turned(0, 60);
    }

    private static float Length(Biped body) => body.Limbs * 2.2f + 0.26f;

    /// <summary>
    /// The last profile point closes the shaft with a shallow dip 0.03 below the rim. That lid
    /// faces nearly straight up, so the normal test paints it and spares the walls; at a radius
    /// under about 0.05 the dip would grow too steep to pass.
    /// </summary>
    private static Shape Shaft(Livery l, float radius, float top) =>
        Lathe(l.Shell, 6, (radius * 0.8f, 0.1f), (radius, top), (0, top - 0.03f))
            .Shaded(0.2f)
            .Painted(l.Edging.Darker(), face => face.Normal.Y > 0.8f);

    private static Shape Spur(Livery l, float size, float radius, float y) =>
        l.Sprig.Scaled(size).Turned(0, 65, -45).At(radius * 0.7f, y, -0.06f);

    /// <summary>
    /// The two-block sole sets pieces 0.3 of the length long at 0.72 apart, which leaves an arch of
    /// 0.42 between them.
    /// </summary>
    private static Shape Sole(Livery l, float width, float length) =>
        l.Look switch
        {
            FROST => Ring(Timber, width * 0.56f, 0.03f).Scaled(1, 1, 1.7f) + Box(l.Cloth, width, 0.05f, length),
            DWARVEN or EMBER or JADE => Box(l.Edging, width * 1.08f, 0.09f, length * 0.3f)
                .Row(2, V(0, 0, length * 0.72f)),
            _ => Box(l.IsSoft ? DarkLeather : l.Cloth, width, 0.05f, length),
        };

    /// <summary>
    /// Drawn around its own root with +z forward, so the caller must move it to the front of the
    /// foot.
    /// </summary>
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
