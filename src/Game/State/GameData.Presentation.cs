namespace Zarvok2.State;

// What the scenes share for their looks: each map's light on the buildings, and a picture of the last screen.
public partial class GameData
{
    private static readonly string[] m_littedMaterialName =
    [
        "BarrackArcherTexture",
        "Barracktexture",
        "Castlemat",
        "CastleMatFlag",
        "Stabletexture",
        "BarrackArtilerry",
    ];

    /// <summary>The names of the interface's sprites.</summary>
    public IReadOnlySet<string> GUICollection = new HashSet<string>();

    /// <summary>The names of the equipment's icons.</summary>
    public IReadOnlySet<string> EquipmentCollection = new HashSet<string>();

    private Material[] m_littedMaterial = [];
    private RenderTarget? m_globalRt;

    /// <summary>Tints the castle and the towers.</summary>
    public void SetLittedMaterialColor(Color color)
    {
        foreach (var material in m_littedMaterial)
            material.Color = color;
    }

    /// <summary>Tints them with the light of the map of that number.</summary>
    public void SetLittedMaterialColor(int levelIndex)
    {
        if (levelIndex is >= 1 and <= SaveData.MapCount && !LoadedLevelName.Contains("grind"))
            SetLittedMaterialColor(LightOf((MapList)(levelIndex - 1)));
    }

    /// <summary>Keeps a picture of the world map for the shop to draw behind itself, and releases the last one.</summary>
    public void SetScrnShot(RenderTarget? screenshot)
    {
        if (m_globalRt != screenshot)
            m_globalRt?.Release();
        m_globalRt = screenshot;
    }

    public RenderTarget? GetScrnShot() => m_globalRt;

    public IReadOnlySet<string> GetGUISpriteCollection() => GUICollection;

    public IReadOnlySet<string> GetEquipmentCollection() => EquipmentCollection;

    /// <summary>Every class and slot draws on the one collection.</summary>
    public IReadOnlySet<string> GetEquipmentSpriteCollection(int defID, int eqType) => EquipmentCollection;

    /// <summary>
    /// A message from the host: drops to the plain graphics for the rest of the run, leaving the player's setting as it
    /// is, and frees what nothing uses.
    /// </summary>
    public void OnLowMemoryWarning(string message)
    {
        ConfigData.ReducedQuality = true;
        Utility.ResetMonsterPrefabCache();
        Assets.ReleaseUnused();
        GC.Collect();
    }

    private static Color LightOf(MapList map) =>
        map switch
        {
            MapList.MOORHEIM => new Color(1, 1, 0.75f, 1),
            MapList.DORWICK => Color.Hex(0xFFC976),
            MapList.FIENTOM => Color.Hex(0xA382BC),
            _ => Color.White,
        };

    private void LoadLitMaterials()
    {
        m_littedMaterial =
        [
            .. m_littedMaterialName.Select(name => Assets.Load<Material>($"Materials/{name}")).OfType<Material>(),
        ];
        SetLittedMaterialColor(Color.White);
    }
}
