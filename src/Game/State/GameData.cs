namespace Zarvok2.State;

/// <summary>The one long-lived game state: it starts the game and holds the live profile of the active save slot.</summary>
public partial class GameData : Component
{
    private static GameData? m_instance;

    public GameDataConst _gameDataConst = null!;
    public LogManager _logManager = null!;

    /// <summary>The scene that the next scene change is heading for; at first, the one that follows the boot scene.</summary>
    public string LoadedLevelName = "";

    /// <summary>Tells the loading scene what kind of change is under way: "GAME", "WORLD_MAP", "MENU" and so on.</summary>
    public string loading_flag = "";

    /// <summary>A request left for the next scene, such as the page at which to open the Hall of Knowledge.</summary>
    public string loadMsg = "";

    /// <summary>The name of the shop or temple being entered.</summary>
    public string shopID = "";
    public bool dataLoadComplete;

    /// <summary>Null only before the boot scene has been loaded.</summary>
    public static GameData Instance
    {
        get
        {
            if (!m_instance.Exists())
                m_instance = Scenes.Find<GameData>();
            return m_instance!;
        }
    }

    /// <summary>True in the menus, while no game is in progress.</summary>
    public bool isFreeState { get; set; } = true;
}
