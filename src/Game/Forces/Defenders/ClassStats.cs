namespace Zarvok2.Forces;

/// <summary>Reads a class's stats with its six equipped items counted in.</summary>
public static class ClassStats
{
    /// <summary>What the item adds to a stat; an empty slot adds nothing.</summary>
    public static float Bonus(this in EquipmentData item, Buff stat) => item.id == null ? 0 : item.buff[(int)stat];

    // The order is fixed: single-precision sums decide which way a half rounds.
    public static float WithItems(this in UnitData data, Buff stat, float baseValue) =>
        baseValue
        + data.wepnEqData.Bonus(stat)
        + data.headEqData.Bonus(stat)
        + data.bodyEqData.Bonus(stat)
        + data.armsEqData.Bonus(stat)
        + data.footEqData.Bonus(stat)
        + data.secdEqData.Bonus(stat);

    /// <summary>The reach of a tower of that kind in map pixels; an empty spot has none.</summary>
    public static (float Min, float Max) TowerRange(GuildTypes kind)
    {
        if (kind is GuildTypes.GUILD_SPOT or GuildTypes.GUILD_INVALID)
            return (0, 0);
        var data = Zarvok2.GetGameData().GetUnitData((int)kind);
        return (
            data.WithItems(Buff.MIN_ATK_RANGE, data.baseMinAtkRange),
            data.WithItems(Buff.MAX_ATK_RANGE, data.baseMaxAtkRange)
        );
    }
}
