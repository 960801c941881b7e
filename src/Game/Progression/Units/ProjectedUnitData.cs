namespace Zarvok2.Progression;

/// <summary>A class's stats as the difficulty tools see them: as it stands now, or modelled at some level.</summary>
public struct ProjectedUnitData
{
    public int level;
    public int hp;
    public int atk;
    public float dps;
    public int armor;
    public int armorPiercingPercentage;
    public float wlkSpd;
    public float atkSpd;
    public float regenValue;
    public float minAtkRange;
    public float maxAtkRange;
    public float aoeRange;

    /// <summary>A weighted sum of the secondary item's burn, slow, poison and critical damage.</summary>
    public float buff;
    public float splashAttack;
    public float critical;
    public float battlePoint;
    public float currentExp;
    public float nextLevelExp;
    public float golemBuff;
    public float naturaBuff;
    public float beastBuff;
    public float warlockBuff;
    public float spectralBuff;
    public float warmongerBuff;
    public float arcaneBuff;

    /// <summary>Health, attack, armour, attack speed, walking speed, dps, current and next-level experience.</summary>
    public float[] statsArray;
}
