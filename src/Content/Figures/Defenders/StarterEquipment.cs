/*
 * Fills the equipment registry with the starting kits, each entry a function that joins Arsenal,
 * Wardrobe and Anatomy pieces in Palette paints. FigureAssets.Register calls Register between the
 * tinted materials and the other items. Register hands over functions and not finished shapes, so
 * a piece is modelled only when its function is called. Pieces fitted to a body take their
 * measures from that defender's Biped in DefenderModels.
 */
using static Zarvok2.Content.Arsenal;
using static Zarvok2.Content.Palette;
using static Zarvok2.Content.Wardrobe;
using static Zarvok2.DefenderId;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The models of the kits that every class starts with, and of arrows and shells.</summary>
public static class StarterEquipment
{
    private static readonly Paint Auburn = 0xD9622B;

    public static Model Horse => Horses.Steed(0xC27A3E, DarkLeather, RoyalBlue, Gold);

    /// <summary>
    /// Sized by the Gunner's limbs and made for the right arm; the left arm registers the same
    /// shape through Flipped().
    /// </summary>
    private static Shape Bracer => Gauntlet(DefenderModels.Gunner, Leather, DarkLeather);

    /// <summary>
    /// The Frost lens is 0.01 taller than its gold rim, so its face stands clear of the rim. One
    /// eyepiece is tipped forward, moved 0.15 off the middle and only then mirrored into a pair.
    /// </summary>
    private static Shape Goggles =>
        (Cylinder(Gold, 0.13f, 0.1f, 6) + Cylinder(Frost, 0.085f, 0.11f, 6))
            .Turned(55)
            .At(0.15f, 0.6f, 0.28f)
            .Mirrored();

    /// <summary>
    /// Names such as base_hair recur, so an entry is told apart by its defender and name together.
    /// </summary>
    public static void Register()
    {
        Add(DEF_HERO, "HELM_TIARA", () => Circlet(Gold, Frost));
        Add(DEF_HERO, "base_hair", () => Ponytail(Auburn, RoyalBlue));
        Add(DEF_HERO, "SWORD_IRON_SWORD", () => Sword(Steel, Gold, 1.35f, 0.16f));

        Add(DEF_SWORDSMAN, "HELM_DEFAULT", () => Helmet(Steel, Gold) + Plume(RoyalBlue, 0.85f));
        Add(DEF_SWORDSMAN, "SWORD_BASIC", () => Sword(Steel, Gold, 1.05f));
        Add(DEF_SWORDSMAN, "SHIELD_BASIC", () => KiteShield(RoyalBlue, Steel, Gold));

        Add(DEF_ARCHER, "default_headwear", () => FeatheredCap(RoyalBlue, Gold, Crimson));
        Add(DEF_ARCHER, "base_hair", () => ShortHair(Straw));
        Add(DEF_ARCHER, "CAPTAIN_torso", () => Cuirass(DefenderModels.Bowman, Leather, Gold));
        Add(DEF_ARCHER, "BOW_BASIC", () => Bow(Timber.Shining, Gold, 1.6f));
        Add(DEF_ARCHER, "QUIVER_BASIC", () => Quiver(Leather, Gold, Linen));
        Add(DEF_ARCHER, "ARROW_BASIC", () => Arrow(Steel, Linen));
        // An arrow lies along z, so the upright flame is turned by -90 to trail backward: from z =
        // 0.5, inside the head, to about -0.1.
        Add(
            DEF_ARCHER,
            "ARROW_FIRE",
            () => Arrow(Candlelight, Crimson) + Anatomy.Flame(Ember, 0.6f).Turned(-90).At(0, 0, 0.5f)
        );
        // Around works about the up axis, so the three crystals are ringed first and laid along
        // the shaft by Turned(90) afterwards. The 140 degrees make them lean back toward the
        // feathers.
        Add(
            DEF_ARCHER,
            "ARROW_ICE",
            () => Arrow(Frost, Frost) + Crystal(Frost, 0.06f, 0.3f, 3).Turned(140).Around(3).Turned(90).At(0, 0, 0.42f)
        );
        Add(DEF_ARCHER, "ARROW_POISON", () => Arrow(Venom, 0x7B3FA0) + Ball(Venom, 0.13f, 5).At(0, 0, 0.28f));

        Add(DEF_KNIGHT, "default_headwear", () => GreatHelm(Steel, Gold) + Plume(Linen, 1.1f));
        // Shrunk to fit inside the great helm: 0.44 * 1.06 * 0.9 gives about 0.42 at the sides,
        // where the helm's wall is about 0.43.
        Add(DEF_KNIGHT, "base_hair", () => Nape(DarkLeather).Scaled(0.9f));
        Add(
            DEF_KNIGHT,
            "K_ARMOR_CASTLE",
            () => Armours.ForKnight(Liveries.Castle with { Weave = Weave.Plated, Edging = Gold })
        );
        Add(DEF_KNIGHT, "LANCE_BASIC", () => Lance(Linen.Shining, RoyalBlue, Steel, 2.1f));
        EquipmentModels.RegisterHorse("HORSE_CASTLE", () => Horse);

        Add(DEF_ARTI, "default_headwear", () => Skullcap(RoyalBlue, DarkLeather) + Goggles);
        Add(DEF_ARTI, "base_hair", () => ShortHair(Auburn) + Beard(Auburn));
        Add(DEF_ARTI, "CAPTAIN_torso", () => Cuirass(DefenderModels.Gunner, Leather, Gold));
        Add(DEF_ARTI, "ARMS_default_arm_left", () => Bracer.Flipped());
        Add(DEF_ARTI, "ARMS_default_arm_right", () => Bracer);
        Add(DEF_ARTI, "CANNON_BASIC", () => Mortar(Barrel(Iron, Gold), RoyalBlue, Gold));
        Add(DEF_ARTI, "AMMO_BASIC", () => Bomb(Iron.Darker(0.45f), Bronze, Candlelight));
    }

    private static void Add(DefenderId defender, string name, Func<Shape> shape) =>
        EquipmentModels.Register(defender, name, shape);
}
