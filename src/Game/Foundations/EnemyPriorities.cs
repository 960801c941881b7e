namespace Zarvok2;

/// <summary>Which monsters each defender goes for first. Higher wins; a kind that is not listed counts as 0.</summary>
public static class EnemyPriorities
{
    /// <summary>Archers pick off flyers and swarms.</summary>
    public static readonly Dictionary<UnitId, int> archerEP = new()
    {
        [UnitId.TR_DRAGON] = 5,
        [UnitId.TR_WYVERN] = 5,
        [UnitId.TR_TWINDRAGON_JOINED] = 5,
        [UnitId.TR_ORCZEPPELIN] = 5,
        [UnitId.TR_BAT] = 5,
        [UnitId.TR_KINGBAT] = 4,
        [UnitId.TR_SMALLSLIME] = 3,
        [UnitId.TR_GARGOYLE] = 3,
        [UnitId.TR_ORCRIDER_MNTD] = 3,
        [UnitId.TR_INSECT] = 3,
        [UnitId.TR_FLY] = 3,
        [UnitId.TR_GOBLINBOMBER] = 2,
        [UnitId.TR_MEDIUMSLIME] = 2,
        [UnitId.TR_SPIDERLING] = 2,
        [UnitId.TR_SPIDEREGG] = 2,
    };

    /// <summary>Artillery does likewise, with a taste for crowds.</summary>
    public static readonly Dictionary<UnitId, int> artiEP = new()
    {
        [UnitId.TR_DRAGON] = 5,
        [UnitId.TR_WYVERN] = 5,
        [UnitId.TR_TWINDRAGON_JOINED] = 5,
        [UnitId.TR_KINGBAT] = 5,
        [UnitId.TR_ORCZEPPELIN] = 5,
        [UnitId.TR_SMALLSLIME] = 4,
        [UnitId.TR_GARGOYLE] = 3,
        [UnitId.TR_ORCRIDER_MNTD] = 3,
        [UnitId.TR_INSECT] = 3,
        [UnitId.TR_FLY] = 3,
        [UnitId.TR_BAT] = 3,
        [UnitId.TR_GOBLINBOMBER] = 2,
        [UnitId.TR_MEDIUMSLIME] = 2,
        [UnitId.TR_SPIDERLING] = 2,
        [UnitId.TR_SPIDEREGG] = 2,
    };

    /// <summary>The hero takes on the heavyweights.</summary>
    public static readonly Dictionary<UnitId, int> heroEP = new()
    {
        [UnitId.TR_VORLGUARDIAN] = 3,
        [UnitId.TR_ROCKGOLEM] = 2,
        [UnitId.TR_GOLEMSAND] = 2,
        [UnitId.TR_GOLEMICE] = 2,
        [UnitId.TR_ROCKGOLEM_CRYSTAL] = 2,
        [UnitId.TR_ALLIGATOR] = 2,
        [UnitId.TR_BONEALLIGATOR] = 2,
        [UnitId.TR_ALPHAWOLF] = 1,
        [UnitId.TR_EXECUTIONER] = 1,
    };
}
