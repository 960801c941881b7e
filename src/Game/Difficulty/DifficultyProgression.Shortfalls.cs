namespace Zarvok2.Difficulty;

// How far the player's defenders fall short of a step.
public partial class DifficultyProgression
{
    public const int Difficulties = 5;
    public const int Locked = -1;

    private const float LeastItemShortfall = 150;
    private const float MandatoryWeight = 1.5f;

    /// <summary>By class: the stats that are compared, in the order in which a row shows them.</summary>
    public static readonly Buff[][] ratedBuff =
    [
        [Buff.ATTACK, Buff.MAX_HP, Buff.DEFENSE],
        [Buff.MAX_HP, Buff.ATTACK, Buff.DEFENSE, Buff.REGEN],
        [Buff.ATTACK, Buff.CRITICAL_DAMAGE, Buff.MAX_ATK_RANGE],
        [Buff.ATTACK, Buff.ARMOR_PIERCING, Buff.MAX_HP],
        [Buff.ATTACK, Buff.SPLASH],
    ];

    private static readonly Dictionary<Buff, int> buffScore = new()
    {
        [Buff.ATTACK] = 50,
        [Buff.MAX_HP] = 30,
        [Buff.DEFENSE] = 30,
        [Buff.ARMOR_PIERCING] = 40,
        [Buff.CRITICAL_DAMAGE] = 40,
        [Buff.MAX_ATK_RANGE] = 40,
        [Buff.SPLASH] = 3,
        [Buff.MOVE_SPEED] = 2,
        [Buff.REGEN] = 1,
    };

    private static readonly int[] unitScore = [40, 42, 30, 45, 35];

    /// <summary>A stat as the curves count it.</summary>
    public static float Rating(in UnitData unit, Buff stat) =>
        unit.GetStats(stat) * (stat == Buff.ATTACK ? unit.GetStats(Buff.ATK_SPEED) : 1);

    /// <summary>A new row for each key unit that lacks something; null when the step has no key units.</summary>
    public List<LackingBuff>? GetLackingBuff(int queue)
    {
        if (!Zarvok2.GetGameData().Exists() || KeyUnitsAt(queue).Length == 0)
            return null;
        return
        [
            .. Shortfalls(queue)
                .GroupBy(
                    lack => lack.unitIndex,
                    (unit, lacks) => new LackingBuff((DefenderId)unit, [.. lacks.Select(lack => lack.buff)])
                ),
        ];
    }

    /// <summary>By map index: <see cref="Locked"/>, or the severity of what is lacking for the map's next battle.</summary>
    public List<int> GetBannerState() => [.. Enumerable.Range(1, SaveData.MapCount).Select(SeverityOfMap)];

    private int SeverityOfMap(int map)
    {
        var game = Zarvok2.GetGameData();
        if (!game.Exists() || game.venueState[map - 1] < 0)
            return Locked;
        var won = game.GetMaxMapDifficulty(map);
        if (won >= Difficulties)
            return 0;
        var step = DifficultyQueue.QueueIndex(map, map == SaveData.MapCount ? 1 : won + 1);
        return Shortfalls(step).Sum(lack => lack.Severity(MandatoryUnit(step)));
    }

    private int[] KeyUnitsAt(int step) => keyUnits.ElementAtOrDefault(step) ?? [];

    private IEnumerable<Lacking> Shortfalls(int step) =>
        from unit in KeyUnitsAt(step)
        where unit != NoUnit
        from stat in ratedBuff[unit]
        let amount = Shortfall(step, unit, stat)
        where amount > 0
        select new Lacking(unit, stat, amount);

    private float Shortfall(int step, int unit, Buff stat)
    {
        var defender = GameData.Instance.GetUnitData(unit);
        if (stat == Buff.ATTACK && MandatoryItem(step) is { } item && item.defenderId == unit)
            return defender.wepnEqData.name == item.name ? 0 : MathF.Max(LeastItemShortfall, Worth(item));
        return GetProgression((DefenderId)unit, stat) is { } curve
            ? curve.GetProgress(step) - Rating(defender, stat)
            : 0;
    }

    private EquipmentData? MandatoryItem(int step) =>
        IsSuggestedItemMandatory(step)
        && specialItems.FindIndex(item => item.name == SuggestedItem(step)) is >= 0 and var index
            ? specialItems[index]
            : null;

    // Added up in single precision, one bonus after another, as the item's stats are kept.
    private static float Worth(EquipmentData item)
    {
        var worth = item[Buff.ATTACK];
        for (var stat = Buff.START_ANTI_ENEMY_BUFF; stat < Buff.END_ANTI_ENEMY_BUFF; stat++)
            worth += item[stat];
        return worth;
    }

    /// <summary>The stats that one class lacks.</summary>
    public sealed record LackingBuff(DefenderId unit, List<Buff> buff);

    private readonly record struct Lacking(int unitIndex, Buff buff, float amount)
    {
        public int Severity(int mandatoryUnit)
        {
            var term = buffScore[buff] + (int)amount + unitScore[unitIndex];
            return unitIndex == mandatoryUnit ? Maths.RoundToInt(term * MandatoryWeight) : term;
        }
    }
}
