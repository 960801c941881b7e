/*
 * Turns catalogue XML into equipment templates by looking element names up in tables. Read walks
 * the root's slot elements and their items, ReadTemplate starts each item from the empty template,
 * and ApplyField writes one child element at a time into it. Unknown slots and fields are skipped,
 * whereas a wrong root or a malformed number throws. Names are matched case-sensitively.
 */
using System.Globalization;
using System.Xml;

namespace Zarvok2.Progression;

/// <summary>Reads one class's equipment catalogue into templates.</summary>
public static class CatalogueReader
{
    /// <summary>The catalogue asset of each class, indexed by <see cref="DefenderId"/>.</summary>
    public static readonly string[] AssetNames =
    [
        "HeroEquipmentData",
        "SwordsmanEquipmentData",
        "ArcherEquipmentData",
        "KnightEquipmentData",
        "ArtiEquipmentData",
    ];

    /// <summary>The element that lists each slot's items, indexed by <see cref="EquipmentId"/>.</summary>
    public static readonly string[] SlotElements = ["Helmet", "Torso", "Arms", "Leg", "Weapons", "Secondary"];

    /// <summary>
    /// Two names can lead to one stat: "Armor" and "ArmorFactor" both write DEFENSE, "Regen" and
    /// "RegenFactor" both write REGEN. A stat element missing here is silently ignored.
    /// </summary>
    private static readonly Dictionary<string, Buff> StatElements = new()
    {
        ["Damage"] = Buff.RAW_DAMAGE,
        ["DamageFactor"] = Buff.ATTACK,
        ["AtkSpd"] = Buff.ATK_SPEED_INDEPENDENT,
        ["AtkSpdFactor"] = Buff.ATK_SPEED_FACTOR,
        ["AtkSpdMin"] = Buff.ATK_SPEED_MIN,
        ["AtkSpdMax"] = Buff.ATK_SPEED_MAX,
        ["Armor"] = Buff.DEFENSE,
        ["ArmorFactor"] = Buff.DEFENSE,
        ["Health"] = Buff.RAW_HP,
        ["HealthFactor"] = Buff.MAX_HP,
        ["MovSpd"] = Buff.MOVE_SPEED,
        ["MovSpdFactor"] = Buff.MOVE_SPEED_FACTOR,
        ["MovSpdMin"] = Buff.MOVE_SPEED_MIN,
        ["MovSpdMax"] = Buff.MOVE_SPEED_MAX,
        ["Regen"] = Buff.REGEN,
        ["RegenFactor"] = Buff.REGEN,
        ["RegenMin"] = Buff.REGEN_MIN,
        ["RegenMax"] = Buff.REGEN_MAX,
        ["MaxAtkRange"] = Buff.MAX_ATK_RANGE,
        ["MaxAtkRangeFactor"] = Buff.MAX_ATK_RANGE_FACTOR,
        ["ArmorPierceFactor"] = Buff.ARMOR_PIERCING_FACTOR,
        ["SplashMin"] = Buff.SPLASH_MIN,
        ["SplashMax"] = Buff.SPLASH_MAX,
        ["CriticalDamage"] = Buff.CRITICAL_DAMAGE,
        ["BurnStrMin"] = Buff.BURN_STR_MIN,
        ["BurnStrMax"] = Buff.BURN_STR_MAX,
        ["SlowStrMin"] = Buff.SLOW_STR_MIN,
        ["SlowStrMax"] = Buff.SLOW_STR_MAX,
        ["PoisStrMin"] = Buff.POIS_STR_MIN,
        ["PoisStrMax"] = Buff.POIS_STR_MAX,
        ["Beast"] = Buff.BEAST_STR_PERCENTAGE,
        ["Golem"] = Buff.GOLEM_STR_PERCENTAGE,
        ["Warmonger"] = Buff.WARMONGER_STR_PERCENTAGE,
        ["Warlock"] = Buff.WARLOCK_STR_PERCENTAGE,
        ["Natura"] = Buff.NATURA_STR_PERCENTAGE,
        ["Spectral"] = Buff.SPECTRAL_STR_PERCENTAGE,
        ["Arcane"] = Buff.ARCANE_STR_PERCENTAGE,
    };

    private static readonly Dictionary<string, DamageTypes> Ailments = new()
    {
        ["Burn"] = DamageTypes.DMG_BURN,
        ["Poison"] = DamageTypes.DMG_POISON,
        ["Slow"] = DamageTypes.DMG_SLOW,
    };

    /// <summary>The templates of a catalogue in document order, each with the slot that lists it.</summary>
    public static IEnumerable<(EquipmentId Slot, EquipmentData Template)> Read(string xml, int defenderId)
    {
        // Runs when the caller starts to enumerate, not when it calls Read, so parse errors
        // surface there, and a second enumeration parses the text again.
        var root = XmlText.Parse(xml).DocumentElement;
        if (root?.LocalName != "EquipmentData")
            throw new XmlException($"The catalogue {AssetNames[defenderId]} has no EquipmentData root.");

        foreach (var slotNode in root.Elements())
        {
            // The position in SlotElements becomes the slot's number, so "Arms" gives
            // (EquipmentId)2; reordering the array would put items into the wrong slots.
            int slot = Array.IndexOf(SlotElements, slotNode.LocalName);
            if (slot < 0)
                continue;
            foreach (var itemNode in slotNode.Elements("Item"))
                yield return ((EquipmentId)slot, ReadTemplate(itemNode, defenderId));
        }
    }

    private static EquipmentData ReadTemplate(XmlNode itemNode, int defenderId)
    {
        // Works on a copy of Empty, so whatever an item leaves out keeps the empty template's
        // value.
        var template = EquipmentData.Empty with { defenderId = defenderId };
        foreach (var field in itemNode.Elements())
            ApplyField(ref template, field.LocalName, field.InnerText);
        return template;
    }

    private static void ApplyField(ref EquipmentData template, string field, string text)
    {
        // Accepts whole numbers only: "12" gives 12, while "12.5" throws and ends the enumeration.
        int Integer() => int.Parse(text, CultureInfo.InvariantCulture);

        switch (field)
        {
            case "Name":
                template.name = text;
                break;
            case "Icon":
                template.iconName = text;
                break;
            case "Prefab1":
                template.prefabName1st = text;
                break;
            case "Prefab2":
                template.prefabName2nd = text;
                break;
            case "Price":
                template.price = Integer();
                break;
            case "MinLvl":
                template.minLvl = Integer();
                break;
            case "MaxLvl":
                template.maxLvl = Integer();
                break;
            case "Special":
                // The catalogue gives the enum's number here, not its name.
                template.specialBuffType = (SpecialBuff)Integer();
                break;
            case "Underarmor":
                // Other texts, including "armored" in lower case, count as UA_FREE.
                template.underArmorType = text switch
                {
                    "Armored" => UnderArmor.UA_IRON,
                    "Naked" => UnderArmor.UA_NUDE,
                    _ => UnderArmor.UA_FREE,
                };
                break;
            // An ailment outside the table fails the guard, and as "Element" is no key of
            // StatElements either, the field is dropped without an error.
            case "Element" when Ailments.TryGetValue(text, out var ailment):
                template[Buff.ELEMENT] = (int)ailment;
                break;
            // Comes last as the catch for plain stats, so a field with its own case above never
            // reaches the table.
            case var _ when StatElements.TryGetValue(field, out var stat):
                // The invariant culture reads "1.5" alike on every machine. NumberStyles.Float
                // allows no thousands separator, so "1,5" throws instead of becoming 15.
                template[stat] = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
                break;
        }
    }
}
