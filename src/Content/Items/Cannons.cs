/*
 * Builds a gun from a barrel chosen by look and a carriage dressed by grade. Of gets the barrel
 * from BarrelOf, and Mounted passes it to Arsenal.Mortar, then adds hubs and fenders. Two frames
 * are in play: barrel ornaments are placed while the mouth still points up, hubs and fenders once
 * the gun is whole. Many of the barrels come from Turned, which closes the breech and fits lip and
 * bore to the end of a profile, directly or by way of Bell and Pot.
 */
using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The artillery's guns. A barrel is made mouth up; its -z side is uppermost once it lies on the carriage.</summary>
public static class Cannons
{
    public static Shape Of(Livery l) => Mounted(l, BarrelOf(l));

    /// <summary>
    /// Takes any barrel made mouth up. The places of hubs and fenders are fixed numbers that don't
    /// follow the barrel's size.
    /// </summary>
    public static Shape Mounted(Livery l, Shape barrel)
    {
        var hub = l.Relief.Scaled(0.34f).Turned(0, 90).At(0.44f, 0.27f, 0.05f).Mirrored();
        // Grade 0 goes without fenders; above it they are sized by grade and copied to the other
        // side.
        var fenders =
            l.Grade == 0
                ? Shape.Empty
                : l.Sprig.Scaled(l.Grown(0.3f, 0.6f)).Turned(0, 65, -30).At(0.3f, 0.45f, -0.12f).Mirrored();
        // Above grade 1 the timber turns to dark metal. The test looks at the paint and not at the
        // part, so barrel faces still painted DarkTimber change with the carriage. Hubs and
        // fenders are added afterwards and keep their colours.
        return Arsenal
                .Mortar(barrel, l.Cloth, l.Edging)
                .Repainted(paint => paint == DarkTimber && l.Grade > 1 ? l.Metal.Darker(0.3f) : paint)
            + hub
            + fenders;
    }

    /// <summary>A barrel of any profile, with a lip and a dark or glowing bore at the profile's end.</summary>
    public static Shape Turned(Paint metal, Paint lip, Paint bore, params (float Radius, float Y)[] profile)
    {
        // The profile runs from breech to mouth and needs at least one point, since taking the
        // last of an empty one throws. For Bell the last is (0.4, 0.72), so lip and bore get
        // radius 0.4 at height 0.72.
        var (radius, length) = profile[^1];
        // The added first point lies on the axis and closes the breech, so a profile should start
        // above -0.24. The mouth end is left open by the lathe, and the thin bore disc covers it.
        return Lathe(metal, 8, [(0, -0.24f), .. profile])
            + Ring(lip, radius, 0.055f).Up(length)
            + Cylinder(bore, radius, 0.01f).Up(length);
    }

    public static Shape Bell(Paint metal, Paint lip, Paint bore) =>
        Turned(metal, lip, bore, (0.2f, -0.14f), (0.25f, 0.25f), (0.28f, 0.52f), (0.4f, 0.72f));

    /// <summary>
    /// The barrel is narrowed but keeps its full length. It must be moved off the axis before
    /// Around, or the copies would all stand in one place; the first lies toward -z, which ends
    /// uppermost.
    /// </summary>
    public static Shape Cluster(Shape barrel, int count) =>
        barrel.Scaled(0.52f, 1, 0.52f).At(0, 0, -0.17f).Around(count);

    /// <summary>Ornaments in a ring about the barrel, leaning out toward the mouth.</summary>
    public static Shape Crowned(Shape sprig, int count, float size, float y, float radius = 0.26f) =>
        sprig.Scaled(size).Turned(28).At(0, y, radius).Around(count);

    /// <summary>
    /// The quarter turn points what faced +z toward the mouth, and the negative z puts the pair on
    /// the side that lies uppermost on the carriage.
    /// </summary>
    private static Shape Eyes(Paint white, float y) =>
        Anatomy.Eyeball(white, 0.11f).Turned(-90).At(0.17f, y, -0.28f).Mirrored();

    private static Shape Plain(Livery l, float bore, float length) => Arsenal.Barrel(l.Metal, l.Edging, bore, length);

    /// <summary>
    /// Widest at 0.38 a little above the breech and drawn in to 0.22 at the mouth, so a crown near
    /// the lip needs a radius of about 0.22 and not the default.
    /// </summary>
    private static Shape Pot(Livery l, Paint bore) =>
        Turned(l.Metal, l.Edging, bore, (0.28f, -0.12f), (0.38f, 0.15f), (0.33f, 0.45f), (0.22f, 0.66f));

    /// <summary>
    /// Crowned adds its own 28 degree lean to any turn given to the ornament first: a stud turned
    /// 62 ends at 90 and points straight out, a cone turned -30 ends at -2 and stands nearly
    /// upright, and a ray turned 140 ends at 168 and points back toward the breech. Heights and
    /// radii are matched by hand to the profile beside them, as with the 0.31 band round the 0.3
    /// bulge at height 0.2, so change them together.
    /// </summary>
    private static Shape BarrelOf(Livery l) =>
        l.Look switch
        {
            MILITIA => Turned(Timber, Iron, Ink, (0.22f, -0.2f), (0.3f, 0.2f), (0.23f, 0.62f)).Mottled(0.15f)
                + Band(Iron, 0.31f, 0.07f).Up(0.2f),
            STEEL => Plain(l, 0.23f, 0.8f),
            ROYAL => Plain(l, 0.25f, 0.82f)
                + Crowned(Stud(Gold), 8, 0.34f, 0.8f, 0.29f)
                + Band(l.Cloth, 0.29f, 0.2f).Up(0.45f),
            DRAGON => Turned(l.Metal, l.Metal, Ember, (0.26f, -0.1f), (0.22f, 0.35f), (0.33f, 0.6f), (0.28f, 0.86f))
                + Crowned(Cone(Ivory, 0.25f, 1, 3).Turned(-35), 7, 0.24f, 0.86f)
                + Eyes(l.Jewel, 0.6f)
                + Anatomy.Spines(Gold, 3, V(0, -0.1f, -0.2f), V(0, 0.6f, -0.25f), V(0, -0.12f, -0.3f), 0.1f),
            HUNTER => Turned(l.Metal, l.Cloth, Ink, (0.2f, -0.1f), (0.14f, 0.2f), (0.13f, 0.66f), (0.27f, 0.9f)),
            DESERT => Turned(
                    l.Metal,
                    l.Edging,
                    Ink,
                    (0.26f, -0.05f),
                    (0.15f, 0.2f),
                    (0.24f, 0.42f),
                    (0.13f, 0.64f),
                    (0.17f, 0.92f)
                )
                .Striped(l.Edging, 0.3f),
            ELVEN => Turned(DarkTimber, Timber, l.Jewel, (0.32f, -0.14f), (0.25f, 0.2f), (0.27f, 0.76f))
                .Jittered(0.03f)
                .Mottled(0.2f) + Crowned(l.Sprig, 5, 0.42f, 0.36f),
            STORM => Turned(l.Metal, l.Edging, l.Jewel, (0.3f, -0.05f), (0.18f, 0.3f), (0.2f, 0.9f))
                + Ring(l.Jewel, 0.27f, 0.04f).Row(3, V(0, 0.17f, 0)).Up(0.52f),
            BRONZE => Bell(l.Metal, l.Edging, Ink).Scaled(0.92f),
            DWARVEN => Plain(l, 0.32f, 0.58f) + Crowned(Stud(l.Edging).Turned(62), 8, 0.2f, 0.32f, 0.33f),
            FROST => Cluster(Plain(l, 0.26f, 0.82f), 3) + Ring(l.Edging, 0.3f, 0.08f).Up(0.1f),
            EMBER => Turned(l.Metal, Ember, Candlelight, (0.42f, -0.1f), (0.34f, 0.25f), (0.21f, 0.7f))
                .Jittered(0.03f)
                .Mottled(0.2f)
                + l.Sprig.Scaled(0.5f).Up(0.66f)
                + Crowned(Ray(Ember).Turned(140), 5, 0.42f, 0.7f, 0.23f),
            BONE => Pot(l, Ink)
                + Gem(Ink, 0.13f).At(0.16f, 0.38f, -0.27f).Mirrored()
                + Crowned(Cone(Ivory, 0.3f, 1, 3).Turned(-30), 6, 0.18f, 0.66f, 0.22f),
            SPIDER => Pot(l, l.Jewel) + Many(3, i => l.Sprigs(0.45f, 50 + 25 * i, 0.28f, 0.45f - 0.16f * i, -0.12f)),
            JADE => Turned(l.Metal, l.Cloth, Maw, (0.3f, -0.12f), (0.38f, 0.15f), (0.32f, 0.5f), (0.3f, 0.66f))
                .Scaled(1.15f, 1, 0.9f)
                .Mottled(0.12f) + Eyes(Gold, 0.5f),
            VORL => Turned(l.Metal, l.Edging, l.Jewel, (0.3f, -0.05f), (0.22f, 0.4f))
                + Crowned(l.Sprig.Turned(-22), 4, 0.6f, 0.3f)
                + Gem(l.Jewel, 0.17f).Up(0.68f)
                + Ring(l.Jewel, 0.36f, 0.03f).Up(0.75f),
            MOON => Turned(l.Metal, l.Edging, l.Jewel, (0.3f, 0), (0.27f, 0.25f), (0.19f, 0.36f), (0.22f, 0.8f))
                + l.Badge(0.75f, 0.9f),
            _ => Bell(l.Metal, l.Edging, l.Jewel).Scaled(0.9f, 1.1f, 0.9f)
                + Crowned(l.Sprig.Turned(35), 9, 0.3f, 0.78f, 0.34f),
        };
}
