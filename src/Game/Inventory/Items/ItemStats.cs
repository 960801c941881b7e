using System.Globalization;

namespace Zarvok2.Inventory;

/// <summary>The stats that the item panels list, with their icons and number formats.</summary>
public static class ItemStats
{
    public static readonly Buff[] Listed =
    [
        Buff.MAX_HP,
        Buff.ATTACK,
        Buff.DEFENSE,
        Buff.MOVE_SPEED,
        Buff.ATK_SPEED,
        Buff.REGEN,
        Buff.MAX_ATK_RANGE,
        Buff.ARMOR_PIERCING,
        Buff.SPLASH,
        Buff.CRITICAL_DAMAGE,
        Buff.BURN_STR,
        Buff.SLOW_STR,
        Buff.POIS_STR,
    ];

    public static IEnumerable<Buff> Of(EquipmentData item) => Listed.Where(stat => item[stat] != 0);

    public static string Icon(Buff stat) =>
        stat switch
        {
            Buff.BURN_STR => "ailment_burn",
            Buff.SLOW_STR => "ailment_slow",
            Buff.POIS_STR => "ailment_poison",
            _ => GameData.buffInfoDict[stat].sprite,
        };

    /// <summary>Attack speed is a fraction, and shows as a percentage.</summary>
    public static string Print(Buff stat, float value) =>
        stat == Buff.ATK_SPEED ? value.ToString("0 %", CultureInfo.InvariantCulture) : Whole(value);

    /// <summary>Halves round away from zero, and what rounds to zero has no sign.</summary>
    public static string Whole(float value) => value.ToString("0;-0;0", CultureInfo.InvariantCulture);
}
