/*
 * Holds the fixed starter items as a table and stamps them onto worn equipment records.
 * UnitData.SetDefaultEquip checks the class and slot, then passes a reference to the worn record
 * to WriteOver, which looks up the row and overwrites the record in place. Fields that WriteOver
 * does not assign carry over from the replaced item, so the result can depend on what was worn
 * before. The table is addressed purely by position, so its rows must stay in DefenderId order and
 * its columns in slot order.
 */
using static Zarvok2.Buff;

namespace Zarvok2.Progression;

/// <summary>The six basic items that each class starts with.</summary>
public static class StarterKits
{
    /// <summary>A null <paramref name="SecondModel"/> keeps the second model of the item that is replaced.</summary>
    private sealed record KitItem(
        string Id,
        string Name,
        string Icon,
        string Model,
        string? SecondModel,
        (Buff Stat, float Value)[] Stats
    );

    /// <summary>
    /// Indexed by class, not by slot: each of the knight's six items sells for 100, and each of the
    /// artillery's for 150.
    /// </summary>
    private static readonly int[] SellPrices = [20, 20, 20, 100, 150];

    // By class, then by slot: helmet, armour, arms, boots, weapon, secondary.
    private static readonly KitItem[][] Kits =
    [
        // Hero
        [
            new("headDefault0", "Basic Tiara", "HELM_TIARA", "HELM_TIARA", "base_hair", [(DEFENSE, 1)]),
            new("bodyDefault0", "Basic Armor", "ARMOR_PADDED", "", "", [(DEFENSE, 3)]),
            new("armsDefault0", "Basic Gloves", "ARMS_PADDED", "", "", [(DEFENSE, 1)]),
            new("footDefault0", "Basic Boots", "BOOTS_PADDED", "", "", [(MOVE_SPEED, 2)]),
            new("wpnDefault0", "Basic Sword", "SWORD_IRON_SWORD", "SWORD_IRON_SWORD", "", [(ATTACK, 5)]),
            new("secdDefault0", "Basic Secd", "SHIELD_CASTLE", "", "", []),
        ],
        // Swordsman
        [
            new("headDefault1", "Basic Helmet", "HELM_CASTLE", "HELM_DEFAULT", null, [(DEFENSE, 1)]),
            new("bodyDefault1", "Basic Armor", "SW_ARMOR_CASTLE", "", "", [(DEFENSE, 1), (MAX_HP, 5)]),
            new("armsDefault1", "Basic Gloves", "default_gloves", "", "", []),
            new("footDefault1", "Basic Boots", "default_boots", "", "", []),
            new("wpnDefault1", "Basic Sword", "SWORD_CASTLE", "SWORD_BASIC", "", [(ATTACK, 1)]),
            new("shieldDefault1", "Basic Shield", "SHIELD_CASTLE", "SHIELD_BASIC", "", [(DEFENSE, 1)]),
        ],
        // Archer
        [
            new("headDefault2", "Basic Helmet", "default_headwear", "default_headwear", "base_hair", []),
            new("bodyDefault2", "Basic Armor", "default_armor", "CAPTAIN_torso", "", []),
            new("armsDefault2", "Basic Gloves", "ARMS_CASTLE", "", "", [(ATK_SPEED, 0.05f)]),
            new("footDefault2", "Basic Boots", "BOOTS_CASTLE", "", "", [(MOVE_SPEED, 2)]),
            new("wpnDefault2", "Basic Bow", "BOW_CASTLE", "BOW_BASIC", "", [(ATTACK, 1)]),
            new("shieldDefault2", "Basic Quiver", "QUIVER_IRON", "QUIVER_BASIC", "ARROW_BASIC", [(ATTACK, 1)]),
        ],
        // Knight
        [
            new("headDefault3", "Basic Helmet", "WEPN_iron_sword", "default_headwear", "base_hair", []),
            new("bodyDefault3", "Basic Armor", "K_ARMOR_CASTLE", "K_ARMOR_CASTLE", "", [(DEFENSE, 3), (MAX_HP, 5)]),
            new("armsDefault3", "Basic Gloves", "K_ARM_CASTLE", "", "", [(ATK_SPEED, 0.03f)]),
            new("footDefault3", "Basic Boots", "", "", "", []),
            new("wpnDefault3", "Basic Lance", "LANCE_CASTLE", "LANCE_BASIC", "", [(ATTACK, 7), (ARMOR_PIERCING, 15)]),
            new("shieldDefault3", "Common Horse", "HORSE_CASTLE", "HORSE_CASTLE", "", [(MOVE_SPEED, 3), (MAX_HP, 5)]),
        ],
        // Artillery
        [
            new("headDefault4", "Basic Helm", "default_headwear", "default_headwear", "base_hair", []),
            new("bodyDefault4", "Basic Armor", "default_armor", "CAPTAIN_torso", "", []),
            new(
                "armsDefault4",
                "Basic Gloves",
                "AR_ARMS_CASTLE",
                "ARMS_default_arm_left",
                "ARMS_default_arm_right",
                [(ATK_SPEED, 0.01f)]
            ),
            new("footDefault4", "Basic Boots", "AR_BOOTS_CASTLE", "", "", [(MAX_ATK_RANGE, 10)]),
            new("wpnDefault4", "Basic Cannon", "CANNON_CASTLE", "CANNON_BASIC", "", [(ATTACK, 6), (ATK_SPEED, 0.02f)]),
            new("ammoDefault4", "Bare Ammo", "AMMO_IRON", "AMMO_BASIC", "", [(ATTACK, 4), (SPLASH, 20)]),
        ],
    ];

    /// <summary>Turns a worn record into the kit item. Its level band, special effect and flags stay as they were.</summary>
    public static void WriteOver(ref EquipmentData worn, int defenderId, int slot)
    {
        // Neither index is checked here, so a class outside 0 to 4 or a slot outside 0 to 5
        // throws. The lookup comes before the first write, which leaves the record untouched in
        // that case.
        var item = Kits[defenderId][slot];
        worn.id = item.Id;
        worn.name = item.Name;
        worn.type = slot;
        worn.defenderId = defenderId;
        worn.iconName = item.Icon;
        worn.prefabName1st = item.Model;
        // Null and an empty string differ here: the swordsman's helmet has null and keeps the
        // previous second model, while an empty string clears it. The last fallback turns a
        // previous null into an empty string.
        worn.prefabName2nd = item.SecondModel ?? worn.prefabName2nd ?? "";
        worn.price = worn.lvlreq = worn.visualFX = worn.qualityID = 0;
        worn.sellPrice = SellPrices[defenderId];
        worn.underArmorType = UnderArmorOf((DefenderId)defenderId, (EquipmentId)slot);
        // The knight's lance keeps whatever set the replaced record had; every other starter item
        // is taken out of its set.
        if (((DefenderId)defenderId, (EquipmentId)slot) is not (DefenderId.DEF_KNIGHT, EquipmentId.LANCE))
            worn.set = EquipmentData.NoSet;

        // A new array drops all the old item's stats at once, and leaves the old array unchanged
        // for any other record that still refers to it.
        worn.buff = new float[EquipmentData.StatCount];
        // Stats that the kit does not list stay at zero. The knight's lance ends up with ATTACK 7
        // and ARMOR_PIERCING 15 only, and an item with an empty list gives nothing.
        foreach (var (stat, value) in item.Stats)
            worn[stat] = value;
    }

    /// <summary>
    /// The arms are tried from the top, so the hero's exception has to precede the general armour
    /// case. Hero armour gives UA_NUDE, knight armour UA_IRON, and a knight's helmet falls through
    /// to UA_FREE.
    /// </summary>
    private static UnderArmor UnderArmorOf(DefenderId defender, EquipmentId slot) =>
        (defender, slot) switch
        {
            (DefenderId.DEF_HERO, EquipmentId.ARMOR) => UnderArmor.UA_NUDE,
            (_, EquipmentId.ARMOR) => UnderArmor.UA_IRON,
            _ => UnderArmor.UA_FREE,
        };
}
