namespace Zarvok2.Workbench;

/// <summary>A map's boss, and the waves that it calls in at each of its events, alike on every difficulty.</summary>
/// <param name="Route">Where its script begins; null for the first road.</param>
/// <param name="EventFile">The file that its map reads the calls from; null when it has none.</param>
public sealed record BossDesign(
    int Map,
    string Kind,
    string? Route,
    string? EventFile,
    params (int Event, WaveLine[] Waves)[] Calls
)
{
    public static readonly BossDesign[] All =
    [
        new(
            9,
            "twoHeadDragon",
            "pathFlyIn1",
            "TwoHeadDragonTogetherSpawnerData",
            Escort(0, 4),
            Escort(2, 6),
            Escort(4, 8)
        ),
        new(13, "wyvern", "pathIn1", "WyvernSpawnerData", Escort(1, 4), Escort(3, 6), Escort(5, 8)),
        // It raises no events, and groups that never start would still dilute the battle's experience.
        new(15, "alligator", null, "AlligatorSpawnerData"),
        new(16, "boneAlligator", null, null),
        new(19, "dragon", "DragonflyIn1", "RedDragonSpawnerData", Escort(1, 4), Escort(2, 6), Escort(3, 8)),
        new(20, "vorlGuardian", "Guardianpath1", "VorlGuardianSpawnerData", Escort(0, 4), Escort(1, 6), Escort(2, 8)),
    ];

    public static BossDesign? Of(int map) => Array.Find(All, boss => boss.Map == map);

    private static (int, WaveLine[]) Escort(int id, int count) =>
        (id, [new(1, "zombie", count / 2, 2.5), new(6, "hellhound", count, 1.5, Lane: 2)]);
}
