namespace Zarvok2.State;

// The experience tables, and the arithmetic between experience and levels.
public partial class GameData
{
    private const int HeroLevelsPerGuildLevel = 3;

    /// <summary>Per class, at index j: the experience from level j to level j + 1.</summary>
    public int[][] m_nextExpLookup = [];

    public void InitNextExpLookup()
    {
        int[] hero = BuildHeroExpTable(_gameDataConst.LoadExpCurve("HeroExpGrowth"));
        m_nextExpLookup = [hero, .. Zarvok2.DEFENDER_MAX_LEVEL.Skip(1).Select(cap => BuildGuildExpTable(hero, cap))];
        Log.Info("Exp setup");
    }

    public int GetNextExp(int unitId, int level) =>
        m_nextExpLookup[unitId][Math.Min(level, Zarvok2.DEFENDER_MAX_LEVEL[unitId] - 1)];

    /// <summary>The total experience that reaching a level takes.</summary>
    public int LevelToExp(int unit, int level)
    {
        int total = 0;
        for (int i = 0; i < Math.Min(level, Zarvok2.DEFENDER_MAX_LEVEL[unit]); i++)
            total += m_nextExpLookup[unit][i];
        return total;
    }

    /// <summary>The level that a total experience reaches, with the fraction of the next one.</summary>
    public float ExpToLevel(int unit, int totalExp)
    {
        int[] table = m_nextExpLookup[unit];
        // Losses can take a total below zero, which would divide by the empty first entry.
        int rest = Math.Max(totalExp, 0);
        for (int level = 0; level < table.Length; level++)
        {
            if (rest < table[level])
                return (float)rest / table[level] + level;
            rest -= table[level];
        }
        return table.Length;
    }

    /// <summary>Whether a class is below its cap. One that is not is put on the cap with a full bar.</summary>
    public bool IsUnitLevelUpEligible(int unitId)
    {
        ref var unit = ref m_unitData[unitId];
        int cap = Zarvok2.DEFENDER_MAX_LEVEL[unitId];
        if (unit.level < cap)
            return true;
        unit.level = cap;
        unit.exp = GetNextExp(unitId, cap - 1);
        return false;
    }

    public int GetUnitExp(int type) => m_unitData[type].exp;

    private static int[] BuildHeroExpTable(Utility.TICKMARK[] growth)
    {
        var table = new int[Zarvok2.DEFENDER_MAX_LEVEL[(int)DefenderId.DEF_HERO]];
        for (int level = 1; level < table.Length; level++)
            table[level] = Maths.RoundToInt(Utility.MultiLinear2(level, growth));
        table[Zarvok2.HERO_EXPWALL_LVL] += Zarvok2.EXPWALL;
        return table;
    }

    // Every class receives the same experience, so this keeps the guild classes at a third of the hero's level.
    private static int[] BuildGuildExpTable(int[] hero, int cap)
    {
        var table = new int[cap];
        for (int heroLevel = 0; heroLevel < cap * HeroLevelsPerGuildLevel; heroLevel++)
            table[Math.Max(1, heroLevel / HeroLevelsPerGuildLevel)] += hero[heroLevel];
        return table;
    }
}
