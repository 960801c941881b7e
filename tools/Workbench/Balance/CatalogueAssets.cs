/*
 * Turns the design tables into the XML from which the game reads a class's equipment. Catalogue
 * makes one element for each kind of item the class wears, and Slot fills it with an Ordinary item
 * for each set and, for weapons, the Special ones. Ordinary items carry shares of the class's gear
 * curves, so their strength follows the item level, while special weapons carry fixed damage.
 * Nothing is kept between calls, so the same tables give the same catalogue.
 */
using System.Xml.Linq;
using static Zarvok2.Workbench.StatElement;

namespace Zarvok2.Workbench;

/// <summary>Writes a class's equipment catalogue: every kind of item in every set, then its special weapons.</summary>
public static class CatalogueAssets
{
    /// <summary>
    /// The top of the level scale on which the sets' bands are written. Ordinary rescales them from
    /// it to the cap of each class.
    /// </summary>
    private const int GuildCap = 80;

    // With few stars the shop asks for levels down to this, and a level that no band holds is served by one template alone.
    private const int LowestShopLevel = -1;

    public static XElement Catalogue(ClassDesign design) =>
        new(
            "EquipmentData",
            ItemKind.All.Where(kind => kind.Defender == design.Defender).Select(kind => Slot(design, kind))
        );

    private static XElement Slot(ClassDesign design, ItemKind kind) =>
        new(
            CatalogueReader.SlotElements[(int)kind.Slot],
            ItemSet.All.Zip(ItemNames.Of(kind), (set, name) => Ordinary(design, kind, set, name)),
            SpecialWeapon
                .All.Where(weapon => weapon.Defender == kind.Defender && kind.Slot == EquipmentId.WEAPON)
                .Select(weapon => Special(design, kind, weapon))
        );

    private static XElement Ordinary(ClassDesign design, ItemKind kind, ItemSet set, string name)
    {
        // Both ends are scaled with the same rounding down, so adjoining bands stay adjoining.
        // With a cap of 40, a set ending at 20 ends at 10, and one starting at 21 starts at 20 *
        // 40 / 80 + 1 = 11.
        int minLevel = set.MinLevel == 1 ? LowestShopLevel : (set.MinLevel - 1) * design.Cap / GuildCap + 1;
        int maxLevel = set.MaxLevel * design.Cap / GuildCap;
        string art = $"{kind.Shape}_{set.Look}";

        var item = Item(name, art, minLevel, maxLevel);
        if (SecondModel(kind, set, art) is { } model)
            item.Add(new XElement("Prefab2", model));
        if (kind.Slot == EquipmentId.ARMOR)
            item.Add(
                new XElement("Underarmor", set.Style is ItemStyle.Light or ItemStyle.Cunning ? "Naked" : "Armored")
            );

        foreach (var (element, share) in Styled(kind, set.Style))
        {
            if (element != Splash)
            {
                item.Add(Factor(element, share));
                continue;
            }
            // Splash is written as absolute values for the two ends of the item's band, not as a
            // share like the other stats.
            var splash = design.Gear[Buff.SPLASH].Times(share);
            item.Add(Number("SplashMin", Math.Round(splash.At(minLevel, design.Cap))));
            item.Add(Number("SplashMax", Math.Round(splash.At(maxLevel, design.Cap))));
        }
        return item;
    }

    private static XElement Special(ClassDesign design, ItemKind kind, SpecialWeapon weapon)
    {
        string art = weapon.Art ?? $"{kind.Shape}_{weapon.Bane.ToUpperInvariant()}";
        // The reference attack at the middle of the weapon's band. The halving is in whole
        // numbers, so levels 10 to 15 use 12.
        double attack = design.Gear[Buff.ATTACK].At((weapon.MinLevel + weapon.MaxLevel) / 2, design.Cap);

        var item = Item(weapon.Name, art, weapon.MinLevel, weapon.MaxLevel);
        item.Add(kind.Stats.Select(stat => Factor(stat.Element, stat.Share)));
        // Fixed damage, so that a named weapon is the same whenever it is bought.
        item.Add(Number("Damage", Math.Round(attack)), Number(weapon.Bane, Math.Round(attack * weapon.Bonus)));
        if (weapon.FixedPrice is { } price)
            item.Add(Number("Price", price));
        return item;
    }

    private static XElement Item(string name, string art, int minLevel, int maxLevel) =>
        new(
            "Item",
            new XElement("Name", name),
            Number("MinLvl", minLevel),
            Number("MaxLvl", maxLevel),
            new XElement("Icon", art),
            new XElement("Prefab1", art)
        );

    /// <summary>
    /// The second model of an item, or null where it has none and Prefab2 is left out. Arm pieces
    /// and boots use the same art for both.
    /// </summary>
    private static string? SecondModel(ItemKind kind, ItemSet set, string art) =>
        (kind.Defender, kind.Slot) switch
        {
            (DefenderId.DEF_ARCHER, EquipmentId.QUIVER) => set.Arrow,
            (DefenderId.DEF_HERO, EquipmentId.HELMET) => "base_hair",
            (_, EquipmentId.ARM or EquipmentId.BOOTS) => art,
            _ => null,
        };

    /// <summary>
    /// Scales the kind's own shares by the style and adds the style's trait. A trait on a stat the
    /// kind already has is summed into one element: a Light weapon with 0.5 of Swings gets 0.5 *
    /// 0.9 + 0.4 = 0.85. Shares of 0 are dropped, which removes the empty trait of a plain style.
    /// </summary>
    private static IEnumerable<(string Element, double Share)> Styled(ItemKind kind, ItemStyle style)
    {
        bool isWeapon = kind.Slot == EquipmentId.WEAPON;
        bool isShot = kind.Shape is "QUIVER" or "AMMO";
        // Shooters stand still, so what is pace to the others is rate of fire to them.
        bool shoots = kind.Defender is DefenderId.DEF_ARCHER or DefenderId.DEF_ARTI;
        string pace = isWeapon || shoots || kind.Slot == EquipmentId.ARM ? Swings : Walk;

        (double Scale, string Element, double Share) trait = style switch
        {
            ItemStyle.Light => (0.9, pace, 0.4),
            ItemStyle.Heavy => (1.15, pace, -0.3),
            ItemStyle.Cunning => isWeapon || isShot ? (0.92, Piercing, 0.7) : (0.92, Regen, 0.5),
            ItemStyle.Noble => (1.1, Health, 0.15),
            _ => (1, pace, 0),
        };
        return kind
            .Stats.Select(stat => (stat.Element, Share: stat.Share * trait.Scale))
            .Append((trait.Element, trait.Share))
            .GroupBy(stat => stat.Element, (element, stats) => (element, Share: stats.Sum(stat => stat.Share)))
            .Where(stat => stat.Share != 0);
    }

    /// <summary>
    /// Attack shares are divided by the headroom because the shipped attack curve is multiplied by
    /// it, which leaves the product unchanged: 0.9 is written as 0.45.
    /// </summary>
    private static XElement Factor(string element, double share) =>
        new(element, Math.Round(share, 2) / (element == Damage ? ClassDesign.AttackHeadroom : 1));

    private static XElement Number(string element, double value) => new(element, Math.Round(value, 2));
}
