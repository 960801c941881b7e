namespace Zarvok2;

/// <summary>Game-wide flags, constants and tables that every scene may read.</summary>
public static partial class Zarvok2
{
    public const int BATTLE_PREPARING = -1;
    public const int BATTLE_STARTED = 0;
    public const int BATTLE_FINISHED = 1;

    /// <summary>World units to a pixel of the map data.</summary>
    public const float PIXEL_TO_3D_CONST = 0.04f;
    public const float TIMESCALE = 1;
    public const float GRAVITY = -98;
    public const int TARGET_FRAMERATE = 30;
    public const bool DEFAULT_LOW_MEMORY = false;
    public const bool CAN_GO_LOW = false;

    /// <summary>Milliseconds of battle between two gains of <see cref="CMDPT_REGENVALUE"/> command points.</summary>
    public const int CMDPT_REGENINTERVAL = 1000;
    public const int CMDPT_REGENVALUE = 5;

    /// <summary>Milliseconds for which the sand golem's storm holds a unit aloft.</summary>
    public const float SANDSTORM_DURATION = 5000;

    /// <summary>Degrees, centred on the castle's facing.</summary>
    public const float CASTLE_SEARCH_CONE = 270;
    public const int RANGE_VERTEX = 30;

    public const int IMAX_STARS = 96;
    public const float MAX_STAR = IMAX_STARS;
    public const int INITIAL_HINTS = 10;
    public const int BONUS_GOLD_MULTIPLIER = 3;

    /// <summary>The highest difficulty warning whose banner is still orange and not red.</summary>
    public const int BannerOrange_Limit = 130;
    public const float Dialog_Transition_Sec = 0.3f;
    public const float Dialog_Overlay_Alpha = 0.8f;

    public static readonly Color BannerColor_Green = Color.Hex(0x6BE07C);
    public static readonly Color BannerColor_Orange = Color.Hex(0xFFAA00);
    public static readonly Color BannerColor_Red = Color.Hex(0xFF6E53);

    /// <summary>What separates the entries of a list inside an attribute of the map data.</summary>
    public static readonly string[] MAPXML_SEPARATOR = [", ", ","];

    /// <summary>The map's clock and spawners run only while this is <see cref="BATTLE_STARTED"/>.</summary>
    public static int BattleState = BATTLE_PREPARING;
    public static bool IsCheat;

    /// <summary>How many times smaller than the screen a blurred background is rendered.</summary>
    public static float BlurScaleFactor = Screen.PixelHeight / 750f * 4;

    /// <summary>The asset key of the shipped difficulty model.</summary>
    public static string difficultyFilepath = "";

    /// <summary>The folder of the designer's editable difficulty model.</summary>
    public static string difficultyFilepath_dev_path = "";

    /// <summary>The file of the designer's editable difficulty model.</summary>
    public static string difficultyFilepath_dev = "";

    /// <summary>Stops the battle. It has no history: whoever clears it ends every pause.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>
    /// Whether the battle's time stands still: paused as above, or held by the host, which leaves the HUD, the menus
    /// and the controls as they are.
    /// </summary>
    public static bool IsHalted => IsPaused || GameLoop.IsPaused;

    public static bool GAME_COMPLETE => BattleState == BATTLE_FINISHED;

    public static GameData GetGameData() => GameData.Instance;
}
