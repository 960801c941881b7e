/*
 * Lays out one icon per monster and turns a press, drag and release into a summons. SetEnemyList
 * rebuilds the icons and looks up the map; OnPress starts the following, during which Follow
 * passes the finger's position to SyncIcons, which remembers the icon in selectedIcon. OnRelease
 * hands that icon's monster to the map. Rest returns the grid, label and selection to their idle
 * state, both after a rebuild and after a release.
 */
using ContentData = Zarvok2.Hall.MonsterTableOfContent.ContentData;

namespace Zarvok2.Difficulty;

/// <summary>The test map's grid of monsters. Lifting the finger summons the last one that it passed over.</summary>
public sealed class TestingMonsterTOC : FingerFollower
{
    /// <summary>
    /// These data names are also the keys of contentList, the argument of SummonUnit and the tail
    /// of the avatar sprite names. Their order here does not matter, because the grid is sorted by
    /// display name.
    /// </summary>
    public static readonly string[] Monsters =
    [
        "skeleton",
        "zombie",
        "hellhound",
        "grook",
        "cain",
        "bomber",
        "golem",
        "bat",
        "armamon",
        "bigslime",
        "mediumslime",
        "smallslime",
        "gargoyle",
        "tauren",
        "hellKnightMntd",
        "hellKnight",
        "mummy",
        "shade",
        "spider",
        "spiderling",
        "orcRiderMntd",
        "orcRider",
        "necromancer",
        "sandGolem",
        "dragon",
        "werewolf",
        "sledge",
        "hellfury",
        "insect",
        "alligator",
        "iceGolem",
        "rocky",
        "twoHeadDragon",
        "executioner",
        "alphawolf",
        "fly",
        "treant",
        "vorlGuardian",
        "boneAlligator",
        "kingBat",
        "golemCrystal",
        "wyvern",
        "lavademon",
        "zeppelin",
        "necroskeleton",
        "flamezombie",
    ];

    public int columnCount = 10;
    public Vector2 startPos;
    public Vector2 iconSpacing = new(0.5f, -0.5f);
    public SceneObject iconAnchor = null!;
    public HallOfKnowledgeEnemyIcon enemyIconPrefab = null!;
    public TextMesh monsterLabel = null!;

    /// <summary>
    /// Keyed by data name and kept across rebuilds, so a monster's entry is made only once.
    /// </summary>
    private readonly Dictionary<string, ContentData> contentList = [];
    private HallOfKnowledgeEnemyIcon? selectedIcon;
    private TestingUnitMap? map;

    /// <summary>Data names by display name.</summary>
    public Dictionary<string, string> monsterNameList { get; } = [];

    public string[] enemyList { get; private set; } = [];

    /// <summary>In the order of the grid: by display name.</summary>
    public HallOfKnowledgeEnemyIcon[] enemyIcons { get; private set; } = [];

    public bool panning { get; private set; }

    public Camera? Camera => field ??= UICamera.For(Owner)?.Camera;

    /// <summary>
    /// Made afresh on each use, so it follows the anchor and any change to the spacing or column
    /// count.
    /// </summary>
    private IconMagnifier Grid => new(new(startPos + iconAnchor.Position.XY, 0), iconSpacing, columnCount);

    public void Refresh() => SetEnemyList(Monsters);

    public void SetEnemyList(string[] list)
    {
        // The children are copied to an array first, because destroying them would otherwise
        // change the collection during the loop.
        foreach (var old in iconAnchor.Children.ToArray())
            old.DestroyNow();
        enemyList = list;
        // The filter is evaluated as the loop advances, so a name that occurs twice in the list is
        // skipped the second time.
        foreach (var monster in list.Where(monster => !contentList.ContainsKey(monster)))
        {
            // Only the first letter is raised. A null or empty display name does not match the
            // pattern, and the data name stands in for it.
            var name = Utility.GetDisplayName(monster) is [var first, .. var rest]
                ? char.ToUpperInvariant(first) + rest
                : monster;
            contentList[monster] = new(monster, name, newUnit: false, locked: false);
            monsterNameList[name] = monster;
        }
        enemyIcons =
        [
            .. list.Distinct()
                .OrderBy(monster => contentList[monster].monsterName, StringComparer.Ordinal)
                .Select(CreateIcon),
        ];
        // This has to follow the assignment of enemyIcons, since it is the new icons that the grid
        // must lay out.
        Rest();
        map = Scenes.Find<TestingUnitMap>();
    }

    public void OnPress(UIItem item)
    {
        Log.Info($"touch {item.Touch.Position}");
        StartFollowing(item);
        panning = true;
    }

    public void OnRelease(UIItem item)
    {
        // Taken before Rest, which sets selectedIcon to null.
        var chosen = selectedIcon;
        Sound.Play("SFX_ICON_SELECT");
        Rest();
        // A finger that never reached an icon summons nothing, though the sound and the reset have
        // already happened.
        if (chosen is null)
            return;
        map?.SummonUnit(chosen.monsterId);
        chosen.RemoveNewIcon();
    }

    /// <summary>Makes way for a finger at this point of the world. Over no icon, the last choice stands.</summary>
    public void SyncIcons(float x, float y)
    {
        if (Grid.Magnify(enemyIcons, new(x, y)) is not { } icon)
            return;
        monsterLabel.Text = contentList[icon.monsterId].monsterName;
        monsterLabel.Owner.Position = IconMagnifier.Above(icon);
        // The log gets a line only when the choice changes, not for every position of a resting
        // finger.
        if (icon != selectedIcon)
            Log.Info($"selecting {monsterLabel.Text}");
        selectedIcon = icon;
    }

    protected override void OnStart() => Refresh();

    protected override void Follow()
    {
        var finger = uiItem.TouchPoint();
        SyncIcons(finger.X, finger.Y);
    }

    private HallOfKnowledgeEnemyIcon CreateIcon(string monster)
    {
        var icon = enemyIconPrefab.Instantiate(iconAnchor);
        (icon.Owner.Name, icon.monsterId, icon.newUnit) = ($"tocIcon_{monster}", monster, false);
        icon.SetIcon("avatar_" + monster, 1);
        Log.Info("avatar_" + monster);
        icon.Show(true);
        return icon;
    }

    private void Rest()
    {
        StopFollowing();
        (panning, selectedIcon) = (false, null);
        (monsterLabel.Text, monsterLabel.Owner.Position) = ("", IconMagnifier.LabelParking);
        Grid.Rest(enemyIcons);
    }
}
