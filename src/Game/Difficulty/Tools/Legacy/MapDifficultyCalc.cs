namespace Zarvok2.Difficulty;

/// <summary>An older rating of each class, stat by stat, against a table of bounds. <see cref="Fill"/> it first.</summary>
public sealed partial class MapDifficultyCalc : Component
{
    public const int DIFF_EASY = -1;
    public const int DIFF_NORMAL = 0;
    public const int DIFF_HARD = 1;

    public const int UNIT_HERO = 0;
    public const int UNIT_SWORD = 1;
    public const int UNIT_ARCHER = 2;
    public const int UNIT_KNIGHT = 3;
    public const int UNIT_ARTI = 4;

    /// <summary>Damage a second, which is rated beside the real stats.</summary>
    public const Buff DPS = (Buff)99;

    private const int SpeedDecimals = 2;

    private static readonly Buff[][] RatedStats =
    [
        [Buff.MAX_HP, Buff.ATTACK, Buff.DEFENSE, Buff.ATK_SPEED, Buff.MOVE_SPEED, DPS],
        [Buff.MAX_HP, Buff.ATTACK, Buff.DEFENSE, Buff.REGEN, Buff.MOVE_SPEED, DPS],
        [Buff.MAX_HP, Buff.ATTACK, Buff.ATK_SPEED, Buff.MAX_ATK_RANGE, Buff.CRITICAL_DAMAGE, DPS],
        [Buff.MAX_HP, Buff.ATTACK, Buff.DEFENSE, Buff.ATK_SPEED, Buff.MOVE_SPEED, Buff.ARMOR_PIERCING, DPS],
        [Buff.MAX_HP, Buff.ATTACK, Buff.ATK_SPEED, Buff.MAX_ATK_RANGE, Buff.AOE_RANGE, DPS],
    ];

    /// <summary>By map and difficulty, both counted from 0.</summary>
    public static MMR_DATA[,] _mmrDataStorage = new MMR_DATA[0, 0];
    public static ProjectedUnitData[] unitDataPool = [];
    public static GameData _gamedata = null!;

    // The record in use.
    public static int mapIndex;
    public static int mapDifficulty;

    /// <summary>The worst verdict of each class.</summary>
    public static int[] unitPref = [];

    private static int difficultyID;
    private static int statsCount;
    private static string _specialBuffID = "";

    /// <summary>By class, a row of stat and verdict for each rated stat.</summary>
    public static int[][,] StatsPref { get; private set; } = NewGrids();

    public static int[,] heroStatsPref => StatsPref[UNIT_HERO];
    public static int[,] swordStatsPref => StatsPref[UNIT_SWORD];
    public static int[,] archerStatsPref => StatsPref[UNIT_ARCHER];
    public static int[,] knightStatsPref => StatsPref[UNIT_KNIGHT];
    public static int[,] artiStatsPref => StatsPref[UNIT_ARTI];

    public static bool HaveSuggestedItem => Record.haveSuggestedItem;

    /// <summary>The item's name, its icon, and the icon of the class that should wear it.</summary>
    public static string[] GetSuggestedItemData => [Record.ITEM_NAME, Record.ICON_NAME, Record.ITEM_UNIT_ID];

    private static MMR_DATA Record => _mmrDataStorage[mapIndex, mapDifficulty];

    public static void UpdateUnitData() =>
        unitDataPool = [
            .. Enumerable
                .Range(0, UnitData.ClassCount)
                .Select(unit => _gamedata.GetUnitProjectedData(unit, GameData.CurrentLevel)),
        ];

    /// <param name="_temp">The map, counted from 1.</param>
    /// <param name="_mapQueue">The difficulty, counted from 0.</param>
    public static int[] CalculateNew(int _temp, int _mapQueue)
    {
        (mapIndex, mapDifficulty) = (_temp - 1, _mapQueue);
        StatsPref = NewGrids();
        return unitPref = [.. RatedStats.Select((_, unit) => Record.haveData ? RateClass(unit) : DIFF_EASY)];
    }

    /// <summary>Compares two values cut off after some decimals: at least as great with <c>_less</c>, else greater.</summary>
    public static bool ASPD_COMPARER(float _a, float _b, int numberCnt, bool _less)
    {
        var scale = MathF.Pow(10, Math.Max(numberCnt, 1));
        var (a, b) = ((int)(_a * scale), (int)(_b * scale));
        return _less ? a >= b : a > b;
    }

    private static int[][,] NewGrids() => Array.ConvertAll(RatedStats, stats => new int[stats.Length, 2]);

    private static int RateClass(int unit)
    {
        (difficultyID, statsCount) = (DIFF_EASY, 0);
        foreach (var stat in RatedStats[unit])
        {
            var verdict = Rate(unit, stat);
            AddUnitStatsInfo(unit, (int)stat, verdict);
            SetDifficultyID(verdict);
        }
        return difficultyID;
    }

    private static int Rate(int unit, Buff stat)
    {
        var (lowers, uppers) = Record.BoundsOf(stat);
        var (value, lower, upper) = (ValueOf(unitDataPool[unit], stat), lowers[unit], uppers[unit]);
        if (stat == Buff.ATTACK && HasSpecialBuff(unit))
            return value >= upper ? CalculateSpecialBuff(unit, value - upper, DIFF_EASY) : DIFF_HARD;

        var (isEasy, isHard) =
            stat == Buff.ATK_SPEED
                ? (ASPD_COMPARER(value, upper, SpeedDecimals, true), ASPD_COMPARER(lower, value, SpeedDecimals, false))
                : (value >= upper, value < lower);
        return isEasy ? DIFF_EASY
            : isHard ? DIFF_HARD
            : DIFF_NORMAL;
    }

    private static void AddUnitStatsInfo(int _unitID, int _stats, int _statsInfo)
    {
        if (StatsPref.ElementAtOrDefault(_unitID) is { } grid)
            (grid[statsCount, 0], grid[statsCount, 1]) = (_stats, _statsInfo);
        statsCount++;
    }

    private static void SetDifficultyID(int _difficultyAssign) =>
        difficultyID = Math.Max(difficultyID, _difficultyAssign);

    /// <summary>Finds the last monster class against which the record asks a bonus of this class.</summary>
    private static bool HasSpecialBuff(int _unitID)
    {
        _specialBuffID = Record.Bonuses.LastOrDefault(bonus => bonus.Value[_unitID] > 0).Key ?? "";
        return _specialBuffID != "";
    }

    /// <param name="_diff">Attack beyond the upper bound, which makes up for a missing bonus.</param>
    private static int CalculateSpecialBuff(int _unitID, float _diff, int baseDifficulty)
    {
        var unit = unitDataPool[_unitID];
        var bonus = _specialBuffID switch
        {
            "beast" => unit.beastBuff,
            "golem" => unit.golemBuff,
            "warmonger" => unit.warmongerBuff,
            "warlock" => unit.warlockBuff,
            "natura" => unit.naturaBuff,
            "spectral" => unit.spectralBuff,
            _ => unit.arcaneBuff,
        };
        return bonus + _diff >= Record.Bonuses[_specialBuffID][_unitID] ? baseDifficulty : DIFF_HARD;
    }

    private static float ValueOf(in ProjectedUnitData unit, Buff stat) =>
        stat switch
        {
            Buff.MAX_HP => unit.hp,
            Buff.ATTACK => unit.atk,
            Buff.DEFENSE => unit.armor,
            Buff.ATK_SPEED => unit.atkSpd,
            Buff.MOVE_SPEED => unit.wlkSpd,
            Buff.REGEN => unit.regenValue,
            Buff.MAX_ATK_RANGE => unit.maxAtkRange,
            Buff.CRITICAL_DAMAGE => unit.critical,
            Buff.ARMOR_PIERCING => unit.armorPiercingPercentage,
            Buff.AOE_RANGE => unit.aoeRange,
            _ => unit.dps,
        };
}
