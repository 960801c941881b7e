/*
 * Builds the projectile for a livery's look, in one switch that starts from a simple body and, for
 * many looks, adds bands, studs, sprigs or a fuse. The livery supplies the paints and ornaments,
 * while sizes are fixed here and do not depend on its grade except through the ornaments it hands
 * over. Parts are placed about the origin, so a new body should stay centred there.
 */
using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>What the artillery fires: each about half a unit across, and centred on the origin.</summary>
public static class Shot
{
    /// <summary>
    /// Shared by the plainer round bodies; other looks give sizes of their own close to it.
    /// </summary>
    private const float Radius = 0.24f;

    /// <summary>
    /// Around repeats a part about the upright axis and Wheel about z, so a part must be pushed
    /// outward before either. Bands are a little wider than what they wrap: the desert jar is 0.25
    /// at its widest and its band 0.255, or the band would vanish inside. Jade's three tubes, of
    /// radius 0.11, stand 0.125 from the axis, so their centres are about 0.217 apart and they just
    /// touch.
    /// </summary>
    public static Shape Of(Livery l) =>
        l.Look switch
        {
            MILITIA => Rock(Granite, Radius, 3),
            STEEL => Ball(l.Edging, Radius, 8).FadedUp(l.Metal),
            ROYAL => Ball(l.Cloth, Radius)
                + Band(Gold, 0.17f, 0.08f).Up(0.21f)
                + Stud(Gold).Scaled(0.2f).Turned(15).At(0, 0.24f, 0.14f).Around(6)
                + l.Badge(0.2f, 0, Radius),
            DRAGON => Egg(l.Metal, 0.22f, 0.31f, 0.22f, 8).Mottled(0.25f).FadedUp(Ember)
                + l.Sprigs(0.28f, 25, 0.15f, 0),
            HUNTER => Lathe(l.Cloth, 6, (0, -0.22f), (0.24f, -0.14f), (0.22f, 0.05f), (0.1f, 0.15f), (0.18f, 0.26f))
                + Ring(l.Edging, 0.11f, 0.035f, 6).Up(0.15f)
                + Ball(Iron, 0.07f, 4).At(0, 0.27f, 0.07f).Around(3),
            DESERT => Lathe(
                l.Edging,
                7,
                (0, -0.26f),
                (0.13f, -0.24f),
                (0.25f, 0.02f),
                (0.1f, 0.18f),
                (0.15f, 0.26f),
                (0, 0.24f)
            )
                + Band(l.Jewel, 0.255f, 0.06f, 7)
                + Fuse,
            ELVEN => Many(
                4,
                i =>
                    Anatomy
                        .Ruff(Timber.Darker(0.1f * i), 6, 0.16f + 0.04f * i, -0.14f)
                        .Turned(0, 30 * i)
                        .Up(-0.14f + 0.11f * i)
            )
                + Egg(DarkTimber, 0.15f, 0.26f, 0.15f, 5)
                + l.Sprigs(0.24f, 45, 0, 0.24f),
            STORM => Ball(Frost, 0.19f).FadedUp(Linen.Glowing) + Wheel(l.Sprig.Scaled(0.22f).Up(0.15f), 5),
            BRONZE => Ball(l.Metal, Radius) + Band(l.Edging, 0.255f, 0.07f, 7).Turned(0, 0, 25),
            DWARVEN => Lathe(Timber, 8, (0, -0.24f), (0.18f, -0.24f), (0.23f, 0), (0.18f, 0.24f), (0, 0.24f))
                .Mottled(0.15f)
                + Band(l.Metal, 0.22f, 0.05f).Row(2, V(0, 0.3f, 0))
                + Fuse,
            FROST => Rock(l.Edging, Radius, 5) + Wheel(Crystal(Frost, 0.06f, 0.2f, 4).Up(0.16f), 5),
            EMBER => Rock(l.Metal, 0.27f, 2) + Rock(Ember, 0.25f, 7) + l.Sprig.Scaled(0.4f).Up(0.12f),
            BONE => Anatomy.Skull(Ivory, l.Jewel).Centred().Scaled(0.72f) + Fuse,
            SPIDER => Egg(l.Edging, 0.22f, 0.27f, 0.22f).Mottled(0.12f)
                + Ball(l.Jewel, 0.08f, 4).At(0, -0.08f, 0.18f).Around(5)
                + l.Badge(0.26f, 0.12f, 0.2f),
            JADE => (Cylinder(l.Cloth, 0.11f, 0.4f, 6) + Cone(Gold, 0.13f, 0.14f, 6).Up(0.4f))
                .At(0, -0.24f, 0.125f)
                .Around(3)
                + Band(l.Metal, 0.25f, 0.09f, 6)
                + Fuse.Up(0.06f),
            VORL => Gem(l.Jewel, 0.2f).Scaled(1, 1.7f, 1)
                + Gem(l.Metal, 0.09f).Scaled(1, 2.4f, 1).Turned(18).At(0, 0, 0.23f).Around(4).Turned(0, 45),
            MOON => Ball(l.Edging, 0.2f).FadedUp(l.Metal) + l.Emblem.Scaled(0.62f).Turned(0, 0, -40).At(0, 0, 0.06f),
            _ => Ball(l.Jewel, 0.2f).FadedUp(l.Metal) + Wheel(l.Sprig.Scaled(0.2f).Up(0.16f), 9),
        };

    /// <summary>
    /// Built anew at each use. It starts at y 0.2, inside a body that tops out near 0.24, so no gap
    /// shows, and the spark overlaps its upper end. Jade's bundle reaches 0.3, so there the fuse is
    /// raised by 0.06.
    /// </summary>
    private static Shape Fuse =>
        Rod(Linen, V(0, 0.2f, 0), V(0.05f, 0.36f, 0), 0.025f, 3) + Gem(Candlelight, 0.075f).At(0.05f, 0.38f, 0);
}
