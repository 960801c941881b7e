/*
 * Rates a battle by comparing weighted defender points with the average points of its monsters.
 * GetMapdataBattlePoint reads the map's waves, refreshes battlePoints, weighs them by class and
 * turns the ratio into a verdict. Defenders and monsters are scored by the same four-part sum,
 * which makes them comparable. The points are shared static state, so the five properties read 0
 * until GetDefenderBattlePoint has run, and afterwards show its latest result.
 */
using System.Security.Cryptography;

namespace Zarvok2.Difficulty;

/// <summary>An older rating of a battle: the defenders' battle points against the mean strength of its monsters.</summary>
public static class MapdataCalc
{
    /// <summary>
    /// Both limits are percentages of the mean monster's points, and each belongs to the better
    /// verdict.
    /// </summary>
    private const float EasyRatio = 80;
    private const float NormalRatio = 50;

    /// <summary>Each class's weight in percent. The map's number is the row, and the last map shares the last row.</summary>
    public static readonly int[][] mapUnitPreferenceFactor =
    [
        [35, 30, 30, 0, 0],
        [35, 30, 30, 0, 0],
        [20, 20, 60, 0, 0],
        .. Enumerable.Range(3, SaveData.MapCount - 3).Select(row => new[] { 0, 0, row + 1, 0, 0 }),
    ];

    private static readonly float[] battlePoints = new float[UnitData.ClassCount];

    public static float heroBattlePoint => battlePoints[(int)DefenderId.DEF_HERO];
    public static float swordmanBattlePoint => battlePoints[(int)DefenderId.DEF_SWORDSMAN];
    public static float archerBattlePoint => battlePoints[(int)DefenderId.DEF_ARCHER];
    public static float knightBattlePoint => battlePoints[(int)DefenderId.DEF_KNIGHT];
    public static float artilleryBattlePoint => battlePoints[(int)DefenderId.DEF_ARTI];

    private static GameData gameData => Zarvok2.GetGameData();

    /// <summary>-1 for easy, 0 for normal and 1 for hard. The difficulty counts from 0.</summary>
    public static float GetMapdataBattlePoint(int _mapNumber, int _mapQueue)
    {
        // A list without "diff" counts as -1 and so matches no difficulty counted from 0. The
        // result is made a list because it is summed twice, and each monster is then looked up
        // only once.
        var waves = (
            from list in XmlText.Parse(MapText(_mapNumber)).FirstChild!.Elements("Spawns")
            where list.IntAttr("diff", -1) == _mapQueue
            from wave in list.Elements()
            select (
                Count: wave.IntAttr("count"),
                Monster: gameData.GetMonsterData(wave.Attr("type"), wave.IntAttr("level"))
            )
        ).ToList();
        // Runs before the early return, so the properties are up to date even for a battle without
        // monsters.
        GetDefenderBattlePoint();
        var count = waves.Sum(wave => wave.Count);
        // No monsters means easy, and it also keeps the mean below from dividing by 0.
        if (count == 0)
            return MapDifficultyCalc.DIFF_EASY;

        var weights = mapUnitPreferenceFactor[Math.Min(_mapNumber, mapUnitPreferenceFactor.Length - 1)];
        var defence = battlePoints.Zip(weights, (points, weight) => points * weight / 100).Sum();
        // The mean is weighted by each wave's count. A defence of 1.2 against a mean of 2 gives
        // 60, which is normal.
        var ratio = defence / (waves.Sum(wave => wave.Count * Points(wave.Monster)) / count) * 100;
        Log.Info($"{ratio}");
        return ratio switch
        {
            >= EasyRatio => MapDifficultyCalc.DIFF_EASY,
            >= NormalRatio => MapDifficultyCalc.DIFF_NORMAL,
            _ => MapDifficultyCalc.DIFF_HARD,
        };
    }

    public static void GetDefenderBattlePoint()
    {
        for (var type = 0; type < UnitData.ClassCount; type++)
        {
            var unit = gameData.GetUnitData(type);
            // Emptied before the stats below are read.
            if (type == (int)DefenderId.DEF_HERO)
                unit.secdEqData = EquipmentData.Empty;
            battlePoints[type] = Points(
                MathF.Round(unit.GetStats(Buff.MAX_HP)),
                MathF.Round(unit.GetStats(Buff.ATTACK)) * unit.GetStats(Buff.ATK_SPEED),
                MathF.Round(unit.GetStats(Buff.DEFENSE)),
                unit.GetStats(Buff.MOVE_SPEED)
            );
        }
    }

    /// <summary>
    /// Damage times attack speed matches the product used for the defenders.
    /// </summary>
    private static float Points(in MonsterData monster) =>
        Points(monster.health, monster.basedmg * monster.attackspeed, monster.armor, monster.walkspeed);

    /// <summary>
    /// Each part is a share of its maximum, so all four weigh the same and a fighter at every
    /// maximum scores 4.
    /// </summary>
    private static float Points(float health, float dps, float armour, float speed) =>
        health / Utility.MAX_HP + dps / Utility.MAX_DPS + armour / Utility.MAX_DEF + speed / Utility.MAX_SPD;

    private static string MapText(int map)
    {
        // Prefers the stored map and falls back on the bundled one when the storage refuses or
        // deciphering fails. Other exceptions reach the caller.
        try
        {
            // The data updater stores its files enciphered.
            var text =
                Storage.ReadText(Storage.PathOf("data", "map", $"MapData{map}"))
                ?? throw new FileNotFoundException($"No MapData{map} has been downloaded.");
            // When deciphering yields nothing, the text is used as it was read.
            return Utility.Decrypt(text) is { Length: > 0 } plain ? plain : text;
        }
        catch (Exception error) when (Storage.IsRefusal(error) || error is CryptographicException)
        {
            Log.Info($"Exception {error.Message}; using default data.");
            Log.Info($"MapData{map}");
            return Assets.Require<string>($"MapdataLocal/MapData{map}");
        }
    }
}
