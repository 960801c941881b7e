namespace Zarvok2.State;

// The five defender classes of the active profile, and their projected stats.
public partial class GameData
{
    /// <summary>Asks <see cref="GetUnitProjectedData"/> for the class as it stands instead of a model of it.</summary>
    public const int CurrentLevel = -1;

    public GameDataConst GetGameDataConst() => _gameDataConst;

    public UnitData GetHeroData() => m_unitData[(int)DefenderId.DEF_HERO];

    /// <summary>A copy of a class's record; for an unknown class, a blank one at level -1.</summary>
    public UnitData GetUnitData(int _unitID)
    {
        if (UnitData.IsClass(_unitID))
            return m_unitData[_unitID];

        var blank = new UnitData { level = -1, unitType = -1 };
        for (int slot = 0; slot < EquipmentData.SlotCount; slot++)
            blank.Worn(slot) = GenerateNullEquipmentData();
        return blank;
    }

    public void SetUnitData(UnitData _unitData, int _unitType) => m_unitData[_unitType] = _unitData;

    public void CalculateStatus()
    {
        foreach (ref var unit in m_unitData.AsSpan())
            unit.SyncLevelToStats();
    }

    public ProjectedUnitData GetUnitProjectedData(int defenderId, int level)
    {
        var p = level == CurrentLevel ? ProjectAsEquipped(m_unitData[defenderId]) : ProjectModel(defenderId, level);
        p.dps = p.atkSpd * p.atk;
        p.currentExp = GetUnitExp(defenderId);
        p.nextLevelExp = GetNextExp(defenderId, p.level);
        p.statsArray = [p.hp, p.atk, p.armor, p.atkSpd, p.wlkSpd, p.dps, p.currentExp, p.nextLevelExp];
        return p;
    }

    /// <summary>The damage per second that a weapon of an item level is built around.</summary>
    public float CalculateDps(int itemLevel, int defenderId) => ItemCurve(defenderId, Buff.ATTACK, itemLevel);

    /// <summary>A closed health formula: logarithmic at first, with a quadratic tail. It is the same for every class.</summary>
    public float GetUnitBaseHealth(int defenderId, int level, float minHp, float maxHp)
    {
        static float LogSquared(float value)
        {
            float log = (float)Math.Log(value, 1.001f);
            return log * log;
        }

        float x = level;
        return x * x / 415 + (minHp + LogSquared(x) * (maxHp / LogSquared(100)) * 0.75f);
    }

    private static ProjectedUnitData ProjectAsEquipped(UnitData unit)
    {
        // The helmet is left out of the monster-class bonuses.
        float ClassBonus(Buff stat) =>
            unit.wepnEqData[stat]
            + unit.bodyEqData[stat]
            + unit.armsEqData[stat]
            + unit.footEqData[stat]
            + unit.secdEqData[stat];

        var secondary = unit.secdEqData;
        return new ProjectedUnitData
        {
            level = unit.level,
            hp = (int)unit.GetStats(Buff.MAX_HP),
            atk = (int)unit.GetStats(Buff.ATTACK),
            armor = (int)unit.GetStats(Buff.DEFENSE),
            armorPiercingPercentage = (int)unit.GetStats(Buff.ARMOR_PIERCING),
            wlkSpd = unit.GetStats(Buff.MOVE_SPEED),
            atkSpd = unit.GetStats(Buff.ATK_SPEED),
            regenValue = unit.WithItems(unit.baseRegenValue, Buff.REGEN),
            minAtkRange = unit.WithItems(unit.baseMinAtkRange, Buff.MIN_ATK_RANGE),
            maxAtkRange = unit.GetStats(Buff.MAX_ATK_RANGE),
            aoeRange = unit.GetStats(Buff.SPLASH),
            buff =
                3 * secondary[Buff.BURN_STR]
                + 4.2f * secondary[Buff.SLOW_STR]
                + 1.5f * secondary[Buff.POIS_STR]
                + secondary[Buff.CRITICAL_DAMAGE],
            critical = unit.WithItems(0, Buff.CRITICAL_DAMAGE),
            beastBuff = ClassBonus(Buff.BEAST_STR_PERCENTAGE),
            golemBuff = ClassBonus(Buff.GOLEM_STR_PERCENTAGE),
            warmongerBuff = ClassBonus(Buff.WARMONGER_STR_PERCENTAGE),
            warlockBuff = ClassBonus(Buff.WARLOCK_STR_PERCENTAGE),
            naturaBuff = ClassBonus(Buff.NATURA_STR_PERCENTAGE),
            spectralBuff = ClassBonus(Buff.SPECTRAL_STR_PERCENTAGE),
            arcaneBuff = ClassBonus(Buff.ARCANE_STR_PERCENTAGE),
        };
    }

    // The model wears one reference item of its own level for every stat.
    private ProjectedUnitData ProjectModel(int defenderId, int level)
    {
        float Own(Buff stat) => _gameDataConst.BaseStat(defenderId, stat, level) ?? 0;
        float Gear(Buff stat) => _gameDataConst.BuffValue(defenderId, stat, level) ?? 0;
        int Whole(Buff stat) => Maths.RoundToInt(Own(stat)) + Maths.RoundToInt(Gear(stat));

        return new ProjectedUnitData
        {
            level = level,
            aoeRange = Whole(Buff.AOE_RANGE),
            armor = Whole(Buff.DEFENSE),
            armorPiercingPercentage = Whole(Buff.ARMOR_PIERCING),
            atk = Whole(Buff.ATTACK),
            hp = Whole(Buff.MAX_HP),
            maxAtkRange = Whole(Buff.MAX_ATK_RANGE),
            minAtkRange = Whole(Buff.MIN_ATK_RANGE),
            regenValue = Whole(Buff.REGEN),
            wlkSpd = Whole(Buff.MOVE_SPEED),
            critical = Whole(Buff.CRITICAL_DAMAGE),
            atkSpd = Own(Buff.ATK_SPEED) + Gear(Buff.ATK_SPEED),
        };
    }
}
