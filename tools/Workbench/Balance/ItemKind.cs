using static Zarvok2.DefenderId;
using static Zarvok2.EquipmentId;
using static Zarvok2.Workbench.StatElement;

namespace Zarvok2.Workbench;

/// <summary>One slot of one class, and the shares of the class's gear curves that a standard item of it gives.</summary>
/// <param name="Shape">With a look it names the icon and the model: "BOW" and "FROST" give "BOW_FROST".</param>
public sealed record ItemKind(
    string Shape,
    DefenderId Defender,
    EquipmentId Slot,
    (string Element, double Share)[] Stats
)
{
    public static readonly ItemKind[] All =
    [
        new("SWORD", DEF_HERO, WEAPON, [(Damage, 1), (Piercing, 0.3)]),
        new("HELM", DEF_HERO, HELMET, [(Armour, 0.3), (Health, 0.3)]),
        new("ARMOR", DEF_HERO, ARMOR, [(Armour, 0.5), (Health, 0.8)]),
        new("ARMS", DEF_HERO, ARM, [(Armour, 0.2), (Swings, 0.8)]),
        new("BOOTS", DEF_HERO, BOOTS, [(Walk, 1), (Armour, 0.15), (Health, 0.2)]),
        new("SW_SWORD", DEF_SWORDSMAN, WEAPON, [(Damage, 1), (Piercing, 0.3)]),
        new("SW_SHIELD", DEF_SWORDSMAN, SECONDARY, [(Armour, 0.6), (Health, 0.2)]),
        new("SW_HELM", DEF_SWORDSMAN, HELMET, [(Armour, 0.3), (Health, 0.35)]),
        new("SW_ARMOR", DEF_SWORDSMAN, ARMOR, [(Armour, 0.35), (Health, 0.9)]),
        new("BOW", DEF_ARCHER, WEAPON, [(Damage, 1), (Piercing, 0.3)]),
        new("QUIVER", DEF_ARCHER, SECONDARY, [(Damage, 0.3), (Critical, 1)]),
        new("A_ARMS", DEF_ARCHER, ARM, [(Swings, 1), (Armour, 0.5)]),
        new("A_BOOTS", DEF_ARCHER, BOOTS, [(Reach, 1), (Walk, 0.8), (Health, 0.5)]),
        new("LANCE", DEF_KNIGHT, WEAPON, [(Damage, 1), (Piercing, 1)]),
        new("HORSE", DEF_KNIGHT, SECONDARY, [(Walk, 1), (Health, 0.6)]),
        new("K_ARMOR", DEF_KNIGHT, ARMOR, [(Armour, 0.7), (Health, 0.8)]),
        new("K_ARM", DEF_KNIGHT, ARM, [(Swings, 1), (Armour, 0.3)]),
        new("CANNON", DEF_ARTI, WEAPON, [(Damage, 1), (Piercing, 0.3)]),
        new("AMMO", DEF_ARTI, SECONDARY, [(Damage, 0.45), (Splash, 1)]),
        new("AR_ARMS", DEF_ARTI, ARM, [(Swings, 1), (Armour, 0.5)]),
        new("AR_BOOTS", DEF_ARTI, BOOTS, [(Reach, 1), (Health, 0.5)]),
    ];

    /// <summary>The share of a gear curve that a class's standard items give together.</summary>
    public static double TotalShare(DefenderId defender, string element) =>
        All.Where(kind => kind.Defender == defender)
            .SelectMany(kind => kind.Stats)
            .Where(stat => stat.Element == element)
            .Sum(stat => stat.Share);
}
