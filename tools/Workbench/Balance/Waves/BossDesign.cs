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
            (0, [new(1, "hellhound", 8, 1), new(6, "werewolf", 3, 2.5, Lane: 2)]),
            (2, [new(1, "cain", 2, 3, Lane: 2), new(5, "hellhound", 10, 0.9), new(10, "bat", 6, 1.2)]),
            (4, [new(1, "alphawolf", 2, 4), new(4, "werewolf", 6, 1.5, Lane: 2)])
        ),
        new(
            13,
            "wyvern",
            "pathIn1",
            "WyvernSpawnerData",
            (1, [new(1, "werewolf", 4, 2), new(4, "werewolf", 4, 2, Lane: 2)]),
            (3, [new(1, "iceGolem", Lane: 2), new(3, "skeleton", 12, 1)]),
            (5, [new(1, "alphawolf", 2, 4), new(4, "sledge", 4, 2.5, Lane: 2), new(8, "gargoyle", 3, 3)])
        ),
        // It raises no events, and groups that never start would still dilute the battle's experience.
        new(15, "alligator", null, "AlligatorSpawnerData"),
        new(16, "boneAlligator", null, null),
        new(
            19,
            "dragon",
            "DragonflyIn1",
            "RedDragonSpawnerData",
            (1, [new(1, "hellhound", 10, 1), new(14, "lavademon", 2, 4, Lane: 2)]),
            (2, [new(1, "flamezombie", 6, 2, Lane: 2), new(4, "lavademon", 3, 3), new(14, "bat", 8, 1.2)]),
            (3, [new(1, "hellfury"), new(5, "lavademon", 4, 3, Lane: 2), new(16, "hellhound", 10, 1)])
        ),
        // Its last absence is long, and the call before it is the parade of the game's giants.
        new(
            20,
            "vorlGuardian",
            "Guardianpath1",
            "VorlGuardianSpawnerData",
            (0, [new(1, "shade", 4, 2), new(6, "hellhound", 10, 1, Lane: 2)]),
            (1, [new(1, "gargoyle", 5, 2), new(4, "hellKnightMntd", 2, 4), new(9, "lavademon", 3, 3, Lane: 2)]),
            (
                2,
                [
                    new(1, "golem", 2, 5),
                    new(8, "skeleton", 14, 0.9, Lane: 2),
                    new(16, "iceGolem", Lane: 2),
                    new(22, "sandGolem"),
                    new(34, "kingBat"),
                    new(46, "tauren", 2, 4, Lane: 2),
                    new(52, "hellfury"),
                ]
            )
        ),
    ];

    public static BossDesign? Of(int map) => Array.Find(All, boss => boss.Map == map);
}
