/*
 * Builds a horse model from a livery and hangs its gear on three bones. Colouring picks coat and
 * mane by look, Horses.Steed makes the animal, and each call to On adds shapes to the hips, head
 * or neck. Croup, headpiece and side ornaments go on every horse; the breast armour and the neck
 * crest depend on grade or weave. Shapes are placed in the space of the bone that carries them.
 */
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The horses on sale: a coat for each look, and more barding with every grade.</summary>
public static class Chargers
{
    public static Model Of(Livery l)
    {
        var (coat, mane) = Colouring(l);
        var horse = Horses
            .Steed(coat, mane, l.Cloth, l.Edging)
            .On(Hips, l.Relief.Scaled(0.4f).Turned(0, 90).At(0.44f, -0.05f, 0.48f).Mirrored(), Croup(l))
            .On(Head, Headpiece(l));
        // A banded weave earns the breast armour even at grade 0; other weaves wait for grade 1.
        // The result of On is assigned back, so keep that when adding pieces.
        if (l.Grade >= 1 || l.Weave == Weave.Banded)
            horse = horse.On(Hips, Peytral(l));
        // The three sprigs climb the neck in a slanted line, at heights 0.25, 0.45 and 0.65 and z
        // -0.14, 0.04 and 0.22.
        if (l.Grade >= 2)
            horse = horse.On(
                Neck,
                Many(3, i => l.Sprig.Scaled(0.4f).Turned(0, 90, -40).At(0, 0.25f + 0.2f * i, -0.14f + 0.18f * i))
            );
        return horse;
    }

    /// <summary>
    /// The front half is cut out while the lathe is still centred on zero. After the move to z 1
    /// its faces would lie between about 0.53 and 1.47, and the same test would keep the whole
    /// ring. The badge at 1.45 then sits against the front.
    /// </summary>
    private static Shape Peytral(Livery l) =>
        Lathe(l.Shell, 8, (0.47f, -0.3f), (0.46f, 0), (0.36f, 0.2f))
            .Where(face => face.Centre.Z > 0)
            .Mottled()
            .At(0, 0, 1) + l.Badge(0.3f, -0.08f, 1.45f);

    // The humblest carry a load behind the saddle; the grandest spread wings there.
    private static Shape Croup(Livery l) =>
        l.Grade == 0
            ? Rod(l.Edging, V(-0.36f, 0.42f, -0.02f), V(0.36f, 0.42f, -0.02f), 0.13f, 6)
                + l.Sprigs(0.3f, 30, 0.3f, 0.45f)
            : Dome(l.Shell, 0.45f).Scaled(1, 0.75f, 1).At(0, 0.1f, 0)
                + l.Sprig.Scaled(l.Grown(0.3f, 1)).Turned(0, 50, -28).At(0.3f, 0.25f, 0.1f).Mirrored();

    /// <summary>
    /// Sized by grade for plumes and sprigs only; the band and the spike look the same at every
    /// grade.
    /// </summary>
    private static Shape Headpiece(Livery l) =>
        l.Look switch
        {
            MILITIA or HUNTER => Band(l.Edging, 0.18f, 0.06f, 6).Turned(112).At(0, -0.13f, 0.36f),
            ROYAL or DESERT or BRONZE or STEEL => Wardrobe.Plume(l.Cloth, l.Grown(0.45f, 0.9f)).At(0, -0.5f, 0.02f),
            MOON or FROST or SUN => Spike(l.Jewel, V(0, 0.15f, 0.15f), V(0, 0.68f, 0.55f), 0.08f),
            _ => l.Sprigs(l.Grown(0.34f, 0.5f), 35, 0.12f, 0.14f, 0.05f)
                + Gem(l.Jewel, 0.07f).At(0.19f, 0.06f, 0.15f).Mirrored(),
        };

    /// <summary>
    /// Manes given as the livery's metal, edging or jewel change with it, while the coats are fixed
    /// for each look.
    /// </summary>
    private static (Paint Coat, Paint Mane) Colouring(Livery l) =>
        l.Look switch
        {
            MILITIA => (0x9A6A44, Straw),
            STEEL => (0xA9ADB8, Iron),
            ROYAL => (Linen, Gold),
            DRAGON => (0x8E2A2A, Gold),
            HUNTER => (0x6E4830, Ink),
            DESERT => (0xE3B878, Linen),
            ELVEN => (0xD9C9A0, Leaf),
            STORM => (0x55608E, Frost),
            BRONZE => (0xB5562C, Linen),
            DWARVEN => (0x574A48, Rust),
            FROST => (0xE6F0FA, l.Metal),
            EMBER => (0x3A2C34, Ember),
            BONE => (0xD5D8C4, Witchfire),
            SPIDER => (0x3C3048, Crimson),
            JADE => (0xEAD9B0, l.Metal),
            VORL => (0x33244E, l.Jewel),
            MOON => (0xD6DAF4, l.Edging),
            _ => (0xF5C45A, Linen.Glowing),
        };
}
