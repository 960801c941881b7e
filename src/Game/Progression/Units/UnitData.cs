using System.Diagnostics.CodeAnalysis;

namespace Zarvok2.Progression;

/// <summary>One defender class of a profile: what it wears, its level, and the base stats of that level.</summary>
public struct UnitData
{
    public const int ClassCount = (int)DefenderId.DEF_MAXDEF;

    public EquipmentData headEqData;
    public EquipmentData bodyEqData;
    public EquipmentData armsEqData;
    public EquipmentData footEqData;
    public EquipmentData wepnEqData;
    public EquipmentData secdEqData;
    public int level;
    public int baseHp;
    public int baseAtk;
    public int baseArmor;
    public int baseArmorPiercingPercentage;
    public float baseWlkSpd;
    public float baseAtkSpd;
    public float baseRegenValue;
    public float baseMinAtkRange;
    public float baseMaxAtkRange;
    public float baseAoeRange;

    /// <summary>Experience gathered toward the next level.</summary>
    public int exp;
    public int totalExp;

    /// <summary>The class, a <see cref="DefenderId"/>.</summary>
    public int unitType;

    /// <summary>The item worn in a slot (an <see cref="EquipmentId"/>), to read or to replace.</summary>
    [UnscopedRef]
    public ref EquipmentData Worn(int slot)
    {
        switch ((EquipmentId)slot)
        {
            case EquipmentId.HELMET:
                return ref headEqData;
            case EquipmentId.ARMOR:
                return ref bodyEqData;
            case EquipmentId.ARM:
                return ref armsEqData;
            case EquipmentId.BOOTS:
                return ref footEqData;
            case EquipmentId.WEAPON:
                return ref wepnEqData;
            case EquipmentId.SECONDARY:
                return ref secdEqData;
            default:
                throw new ArgumentOutOfRangeException(nameof(slot), slot, "There is no such equipment slot.");
        }
    }

    /// <summary>Raises the level to a target, or to the cap, without touching the experience fields.</summary>
    public int levelUpTo(int targetLevel)
    {
        int target = Math.Min(
            targetLevel + Zarvok2.DEFENDER_MIN_LEVEL[unitType] - 1,
            Zarvok2.DEFENDER_MAX_LEVEL[unitType]
        );
        while (level < target)
            addExp(GameData.Instance.GetNextExp(unitType, level));
        return level;
    }

    /// <summary>Spends experience on whole levels. The remainder is dropped and the experience fields stay.</summary>
    public void addExp(int exp)
    {
        var gameData = GameData.Instance;
        while (level < Zarvok2.DEFENDER_MAX_LEVEL[unitType] && exp >= gameData.GetNextExp(unitType, level))
        {
            exp -= gameData.GetNextExp(unitType, level);
            level++;
        }
        SyncLevelToStats();
    }

    /// <summary>Derives the base stats from the level. A stat without a curve keeps its value.</summary>
    public void SyncLevelToStats()
    {
        baseHp = WholeBaseStat(Buff.MAX_HP) ?? baseHp;
        baseAtk = WholeBaseStat(Buff.ATTACK) ?? baseAtk;
        baseArmor = WholeBaseStat(Buff.DEFENSE) ?? baseArmor;
        baseAtkSpd = BaseStat(Buff.ATK_SPEED) ?? baseAtkSpd;
        baseAoeRange = BaseStat(Buff.AOE_RANGE) ?? baseAoeRange;
        baseArmorPiercingPercentage = WholeBaseStat(Buff.ARMOR_PIERCING) ?? baseArmorPiercingPercentage;
        baseMaxAtkRange = BaseStat(Buff.MAX_ATK_RANGE) ?? baseMaxAtkRange;
        baseMinAtkRange = BaseStat(Buff.MIN_ATK_RANGE) ?? baseMinAtkRange;
        baseRegenValue = BaseStat(Buff.REGEN) ?? baseRegenValue;
        baseWlkSpd = BaseStat(Buff.MOVE_SPEED) ?? baseWlkSpd;
    }

    public readonly float GetStats(int _buffID) => GetStats((Buff)_buffID);

    /// <summary>A stat's total: the base value and the six worn items.</summary>
    public readonly float GetStats(Buff stat)
    {
        float baseValue = stat switch
        {
            Buff.ATTACK => baseAtk,
            Buff.DEFENSE => baseArmor,
            Buff.MOVE_SPEED => baseWlkSpd,
            Buff.ATK_SPEED => baseAtkSpd,
            Buff.MAX_HP => baseHp,
            Buff.MAX_ATK_RANGE => baseMaxAtkRange,
            Buff.SPLASH => baseAoeRange,
            Buff.ARMOR_PIERCING => baseArmorPiercingPercentage,
            _ => BaseStat(stat) ?? 0,
        };
        return WithItems(baseValue, stat);
    }

    /// <summary>A value with the six worn items' share of a stat added to it.</summary>
    public readonly float WithItems(float value, Buff stat) =>
        value
        + wepnEqData[stat]
        + bodyEqData[stat]
        + headEqData[stat]
        + armsEqData[stat]
        + footEqData[stat]
        + secdEqData[stat];

    /// <summary>
    /// The same sum in the order in which a fielded defender adds it: weapon, head, body, arms, feet, secondary. In
    /// single precision the two orders can differ in the last bit, and so round a stat that comes to a half apart.
    /// </summary>
    public readonly float OnTheField(float value, Buff stat) =>
        value
        + wepnEqData[stat]
        + headEqData[stat]
        + bodyEqData[stat]
        + armsEqData[stat]
        + footEqData[stat]
        + secdEqData[stat];

    /// <summary>Puts on a class's starter item for a slot and returns it; the null item when there is none.</summary>
    public EquipmentData SetDefaultEquip(int unitId, int equipmentLocation)
    {
        if (!IsClass(unitId) || !EquipmentData.IsSlot(equipmentLocation))
            return EquipmentData.nullEquipmentData;
        ref var worn = ref Worn(equipmentLocation);
        StarterKits.WriteOver(ref worn, unitId, equipmentLocation);
        return worn;
    }

    public static bool IsClass(int defenderId) => defenderId is >= 0 and < ClassCount;

    private readonly float? BaseStat(Buff stat) => GameData.Instance._gameDataConst.BaseStat(unitType, stat, level);

    private readonly int? WholeBaseStat(Buff stat) => BaseStat(stat) is { } value ? Maths.RoundToInt(value) : null;
}
