namespace Zarvok2.Hall;

/// <summary>The evil book's index: a grid of portraits that give way to a sliding finger. Lifting it opens the one below.</summary>
public sealed class MonsterTableOfContent : FingerFollower
{
    public const int Columns = 8;
    public const int Rows = IconMagnifier.Rows;

    private const float Depth = 4.9f;

    public HallOfKnowledge hallOfKnowledge = null!;

    /// <summary>Its own sprite is the look of a monster not yet met.</summary>
    public HallOfKnowledgeEnemyIcon enemyIconPrefab = null!;
    public SceneObject iconAnchor = null!;

    /// <summary>These fill the cells after the last monster.</summary>
    public SceneObject[] extendedIcons = [];
    public TextMesh monsterLabel = null!;
    public Vector2 startPos = new(-4, 1);
    public Vector2 iconSpacing = new(0.5f, -0.5f);

    /// <summary>In the order of the grid: by display name.</summary>
    public HallOfKnowledgeEnemyIcon[] enemyIcons = [];
    public Dictionary<string, ContentData> contentList = [];

    private HallOfKnowledgeEnemyIcon? selectedIcon;
    private HallOfKnowledgeEnemyIcon? labelled;

    private IconMagnifier Grid => new(new(startPos, Depth), iconSpacing, Columns);

    public Vector3 CellPosition(int cell) => Grid.CellPosition(cell);

    public void SetEnemyList(string[] list)
    {
        CreateList(list);
        InitTOC();
    }

    public void Show(bool show)
    {
        foreach (var icon in enemyIcons)
            icon.Show(show);
        foreach (var filler in extendedIcons)
            filler.Active = show;
        Owner.Position = new(show ? -4 : 50, 2, Depth);
        // A finger that is still down must not open a monster in a closed book.
        Rest();
    }

    public void OnPress(UIItem item)
    {
        Log.Info($"touch {item.Touch.Position}");
        StartFollowing(item);
    }

    public void OnRelease(UIItem item) => OpenPage();

    /// <summary>Makes way for a finger at this point of the world, and selects the icon in its cell.</summary>
    public void SyncIcons(float posX, float posY)
    {
        if (Grid.Magnify(enemyIcons, new(posX, posY)) is { } icon)
            Select(icon);
    }

    protected override void Follow()
    {
        var finger = Utility.CalculateClickWorldPos(uiItem);
        SyncIcons(finger.X, finger.Y);
    }

    private void Select(HallOfKnowledgeEnemyIcon icon)
    {
        var entry = contentList[icon.monsterId];
        selectedIcon = entry.locked ? null : icon;
        monsterLabel.Text = entry.locked ? "" : entry.monsterName;
        monsterLabel.Owner.Position = IconMagnifier.Above(icon);
        if (icon != labelled)
            Log.Info($"selecting {entry.monsterName}{(entry.locked ? " (Locked)" : "")}");
        labelled = icon;
    }

    private void CreateList(string[] keys)
    {
        var known = Zarvok2.GetGameData().hallOfKnowledgeMonsterDataAr;
        contentList = keys.Distinct()
            .ToDictionary(
                key => key,
                key => new ContentData(
                    key,
                    Utility.UppercaseFirst(Utility.GetDisplayName(key)),
                    false,
                    !known.Contains(key + "1")
                )
            );
    }

    private void InitTOC()
    {
        enemyIcons =
        [
            .. contentList.Values.OrderBy(entry => entry.monsterName, StringComparer.Ordinal).Select(CreateIcon),
        ];
        Rest();
    }

    private HallOfKnowledgeEnemyIcon CreateIcon(ContentData entry)
    {
        var icon = enemyIconPrefab.Instantiate(iconAnchor);
        (icon.Owner.Name, icon.monsterId, icon.newUnit) = (
            $"tocIcon_{entry.monsterId}",
            entry.monsterId,
            entry.newUnit
        );
        if (!entry.locked)
        {
            icon.SetIcon("avatar_" + entry.monsterId, 1);
            Log.Info("avatar_" + entry.monsterId);
        }
        icon.Show(true);
        return icon;
    }

    private void OpenPage()
    {
        var chosen = selectedIcon;
        Sound.Play("SFX_BUTTON_SHORTTAP");
        Rest();
        if (chosen is null)
            return;
        chosen.RemoveNewIcon();
        hallOfKnowledge.LoadEnemy(chosen.monsterId, 1);
    }

    private void Rest()
    {
        StopFollowing();
        selectedIcon = labelled = null;
        (monsterLabel.Text, monsterLabel.Owner.Position) = ("", IconMagnifier.LabelParking);
        SetIconPos();
    }

    private void SetIconPos()
    {
        Grid.Rest(enemyIcons);
        foreach (var (index, filler) in extendedIcons.Index())
            filler.Position = CellPosition(enemyIcons.Length + index);
    }

    /// <summary>One monster of the index. It is locked until it has been met at level 1.</summary>
    public readonly record struct ContentData(string monsterId, string monsterName, bool newUnit, bool locked);
}
