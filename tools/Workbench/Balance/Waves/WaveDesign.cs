/*
 * Gives the waves of a battle with fixed times and counts, without any budget or pressure. Of
 * looks up the key made of map and difficulty in Battles, and falls back to Drill when there is no
 * such entry. Drill grows its counts with the difficulty and adds the map's boss at 80 seconds if
 * BossDesign has one: map 3 at difficulty 2 gets 4 zombies, 5 hellhounds, 5 zombies and 5 bats,
 * and no boss. A mistyped key therefore raises no error, and its battle quietly gets the drill.
 */
namespace Zarvok2.Workbench;

/// <summary>The design table of the waves, battle by battle.</summary>
public static class WaveDesign
{
    /// <summary>
    /// Keys must match what Of builds, plain numbers with a hyphen and no padding. Each line gives
    /// the start in seconds, the kind, the count and the gap; a gap left out is 1 second, and lane
    /// 1 is used throughout. The gap also passes before the first monster, so waves can overlap: in
    /// 1-4 the three cains of second 72 come out at 77, 82 and 87, among the hellhounds that run
    /// from 81.2 to 89.6. Of hands out the stored array itself, so a caller that writes to it
    /// changes the table for later calls.
    /// </summary>
    private static readonly Dictionary<string, WaveLine[]> Battles = new()
    {
        ["1-1"] = [new(6, "zombie", 1), new(20, "zombie", 2, 5), new(42, "zombie", 3, 4)],
        ["1-2"] =
        [
            new(5, "zombie", 3, 4),
            new(26, "hellhound", 3, 2.5),
            new(40, "zombie", 5, 3),
            new(62, "hellhound", 5, 1.5),
        ],
        ["1-3"] =
        [
            new(5, "zombie", 4, 3.5),
            new(24, "bat", 4, 2.5),
            new(40, "hellhound", 6, 1.5),
            new(56, "zombie", 7, 2.2),
            new(70, "bat", 6, 1.5),
        ],
        ["1-4"] =
        [
            new(5, "hellhound", 5, 2),
            new(20, "zombie", 6, 2.5),
            new(42, "cain", 1),
            new(52, "bat", 7, 1.5),
            new(72, "cain", 3, 5),
            new(80, "hellhound", 8, 1.2),
        ],
        ["1-5"] =
        [
            new(5, "zombie", 4, 3),
            new(22, "fly", 8, 1.2),
            new(38, "hellhound", 7, 1.5),
            new(56, "cain", 4, 4),
            new(70, "bat", 8, 1.5),
            new(92, "zombie", 8, 2),
            new(104, "hellhound", 10, 1),
        ],
    };

    /// <summary>The waves of a battle; difficulties count from 1.</summary>
    public static WaveLine[] Of(int map, int difficulty) =>
        Battles.GetValueOrDefault($"{map}-{difficulty}") ?? Drill(map, difficulty);

    /// <summary>A plain round of every lane, for a battle that has no list of its own.</summary>
    private static WaveLine[] Drill(int map, int difficulty) =>
        [
            new(5, "zombie", 2 + difficulty, 3),
            new(25, "hellhound", 3 + difficulty, 2, Lane: 2),
            new(45, "zombie", 3 + difficulty, 2.5, Lane: 3),
            new(60, map > 2 ? "bat" : "hellhound", 3 + difficulty, 1.5),
            .. BossDesign.Of(map) is { } boss ? [new WaveLine(80, boss.Kind)] : Array.Empty<WaveLine>(),
        ];
}
