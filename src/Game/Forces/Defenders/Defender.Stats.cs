namespace Zarvok2.Forces;

public partial class Defender
{
    private static readonly Dictionary<AttackerClass, string> ClassHitEffects = new()
    {
        [AttackerClass.ACLASS_BEAST] = "HITFX_BEAST",
        [AttackerClass.ACLASS_GOLEM] = "HITFX_GOLEM",
        [AttackerClass.ACLASS_WARMONGER] = "HITFX_WARMONGER",
        [AttackerClass.ACLASS_WARLOCK] = "HITFX_WARLOCK",
        [AttackerClass.ACLASS_NATURA] = "HITFX_NATURA",
        [AttackerClass.ACLASS_SPECTRAL] = "HITFX_SPECTRAL",
        [AttackerClass.ACLASS_ARCANE] = "HITFX_ARCANE",
    };

    /// <summary>The class as the player has levelled and equipped it.</summary>
    public UnitData unitData;

    /// <summary>Extra damage points (not a percentage, whatever the stats are called) against each monster class.</summary>
    private readonly Dictionary<AttackerClass, float> m_anticlassDict = [];

    /// <summary>Works the stats out from the class record and its items, and restores full health.</summary>
    public virtual void UpdateStats()
    {
        level = unitData.level;
        UpdateFightingStats(unitData);
        regenPercentage = Maths.RoundToInt(WithWornItems(unitData, unitData.baseRegenValue, Buff.REGEN));
        splashPower = Maths.RoundToInt(WithWornItems(unitData, 0, Buff.SPLASH));
        initWalkSpd = walkSpd;
    }

    protected void UpdateFightingStats(in UnitData data)
    {
        health = maxhealth = Maths.RoundToInt(WithWornItems(data, data.baseHp, Buff.MAX_HP));
        attack = Maths.RoundToInt(WithWornItems(data, data.baseAtk, Buff.ATTACK));
        armor_piercing_prcntg = Maths.RoundToInt(
            WithWornItems(data, data.baseArmorPiercingPercentage, Buff.ARMOR_PIERCING)
        );
        armor = Maths.RoundToInt(WithWornItems(data, data.baseArmor, Buff.DEFENSE));
        walkSpd = WithWornItems(data, data.baseWlkSpd, Buff.MOVE_SPEED) * PIXEL;
        atkSpd = WithWornItems(data, data.baseAtkSpd, Buff.ATK_SPEED);
    }

    /// <summary>
    /// A stat with the six items' share added in the order in which this class adds them. In single precision the
    /// order can move a total that comes to a half across the rounding.
    /// </summary>
    protected virtual float WithWornItems(in UnitData data, float value, Buff stat) => data.OnTheField(value, stat);

    /// <summary>Copies the class record, which every class does before the common <see cref="Init"/>.</summary>
    protected void TakeClass(DefenderId id, UnitId kind)
    {
        unitData = Zarvok2.GetGameData().GetUnitData((int)id);
        defType = id;
        troopType = kind;
    }

    protected void SetBlowFrames(int firstClip, int secondClip)
    {
        attackFrames[0] = firstClip;
        attackFrames[1] = secondClip;
    }

    protected float BonusAgainst(Unit enemy) =>
        enemy is Attacker monster ? m_anticlassDict.GetValueOrDefault(monster.m_class) : 0;

    private void UpdateClassBonuses()
    {
        foreach (var monsterClass in ClassHitEffects.Keys)
            m_anticlassDict[monsterClass] = unitData.WithItems(0, Buff.START_ANTI_ENEMY_BUFF + (int)monsterClass);
    }
}
