namespace Zarvok2;

public static partial class Zarvok2
{
    /// <summary>The hero's step up from this level costs <see cref="EXPWALL"/> more experience.</summary>
    public const int HERO_EXPWALL_LVL = 40;
    public const int EXPWALL = 100000;
    public const float TRAINING_SPEEDUP_FACTOR = 0.1f;
    public const int GUILD_MAXLEVEL = 3;

    // The reach of each guild, in map pixels.
    public const float MINAREA_SWORD = 0;
    public const float MAXAREA_SWORD = 100;
    public const float MINAREA_ARCH = 80;
    public const float MAXAREA_ARCH = 200;
    public const float MINAREA_KNIGHT = 0;
    public const float MAXAREA_KNIGHT = 140;

    // Indexed by DefenderId.
    public static readonly int[] DEFENDER_MIN_LEVEL = [1, 1, 1, 1, 1];
    public static readonly int[] DEFENDER_MAX_LEVEL = [250, 80, 80, 80, 80];
    public static readonly int[] DEFENDER_GAINED_LEVEL = [1, 1, 1, 5, 9];

    /// <summary>Subtracted from a class's level wherever the player reads it.</summary>
    public static readonly int[] LEVEL_OFFSET = [0, 0, 0, 0, 0];

    /// <summary>The lengths of the build queue, by tier.</summary>
    public static readonly int[] MAX_QUEUE = [1, 3, 5];

    /// <summary>Command points by <see cref="GuildTypes"/> and step: build, first upgrade, second upgrade.</summary>
    public static readonly int[,] GUILD_COST =
    {
        { 0, 0, 0 },
        { 80, 100, 150 },
        { 100, 130, 160 },
        { 120, 150, 180 },
        { 120, 150, 180 },
    };

    public static readonly Dictionary<string, DefenderId> nameToDefenderId = new()
    {
        ["hero"] = DefenderId.DEF_HERO,
        ["swordman"] = DefenderId.DEF_SWORDSMAN,
        ["archer"] = DefenderId.DEF_ARCHER,
        ["knight"] = DefenderId.DEF_KNIGHT,
        ["artillery"] = DefenderId.DEF_ARTI,
    };
}
