namespace Zarvok2.Hall;

/// <summary>The evil book's index: a grid of portraits that give way to a sliding finger. Lifting it opens the one below.</summary>
public sealed class MonsterTableOfContent : FingerFollower
{
    public const int Columns = 8;
    public const int Rows = 6;

    private const float Depth = 4.9f;
    private const float HalfCell = 0.25f;

    // The finger's effect on the icons around it: how far it reaches, pushes and shrinks them.
    private const float Reach = 1.5f;
    private const float Push = 0.1f;
    private const float Shrink = 0.0025f;
    private const float Swell = 0.05f;
    private const float Lift = 0.25f;

    private static readonly Vector3 LabelParking = new(10, 10, 0);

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

    public Vector3 CellPosition(int cell) =>
        new(startPos + iconSpacing * new Vector2(cell % Columns, cell / Columns), Depth);

    public void SetEnemyList(string[] list)
    {
        var known = Zarvok2.GetGameData().hallOfKnowledgeMonsterDataAr;
        contentList = list.Distinct()
            .ToDictionary(
                key => key,
                key => new ContentData(key, Utility.GetDisplayName(key), false, !known.Contains(key + "1"))
            );
        enemyIcons =
        [
            .. contentList.Values.OrderBy(entry => entry.monsterName, StringComparer.Ordinal).Select(CreateIcon),
        ];
        Rest();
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
        int column = (int)((posX - startPos.X + HalfCell) / iconSpacing.X);
        int row = Math.Abs((int)((posY - startPos.Y - HalfCell) / -iconSpacing.Y));
        int selected = column < Columns && row < Rows ? column + Columns * row : -1;
        for (int cell = 0; cell < enemyIcons.Length; cell++)
        {
            var home = CellPosition(cell);
            var fromFinger = home.XY - new Vector2(posX, posY);
            enemyIcons[cell].SetSelected(cell == selected);
            if (cell == selected)
                Raise(enemyIcons[cell], home, fromFinger);
            else
                PushAside(enemyIcons[cell], home, fromFinger);
        }
    }

    protected override void Follow()
    {
        var finger = Utility.CalculateClickWorldPos(uiItem);
        SyncIcons(finger.X, finger.Y);
    }

    private static void PushAside(HallOfKnowledgeEnemyIcon icon, Vector3 home, Vector2 fromFinger)
    {
        float distance = fromFinger.Length();
        float nearness = Ease.CubicOut(Reach - Math.Min(distance, Reach), 0, 1, Reach);
        var offset = distance > 1e-5f ? fromFinger / distance * (Push * nearness) : Vector2.Zero;
        Place(icon, home + offset.WithZ(0), 1 - Shrink * nearness);
    }

    private static void Place(HallOfKnowledgeEnemyIcon icon, Vector3 position, float scale)
    {
        icon.SetPos(position);
        icon.SetScale(new(scale, scale, 1));
    }

    private static float SizeAt(float offCentre) =>
        Ease.QuadOut(HalfCell - Math.Min(Math.Abs(offCentre), HalfCell), 1, Swell, HalfCell);

    private void Raise(HallOfKnowledgeEnemyIcon icon, Vector3 home, Vector2 fromFinger)
    {
        var (across, down) = (SizeAt(fromFinger.X), SizeAt(fromFinger.Y));
        float scale = across == 1 || down == 1 ? 1 : (across + down) / 2;
        Place(icon, home + Vector3.Up * (Lift * scale), scale);

        var entry = contentList[icon.monsterId];
        selectedIcon = entry.locked ? null : icon;
        monsterLabel.Text = entry.locked ? "" : entry.monsterName;
        monsterLabel.Owner.Position = icon.GetPos() + Vector3.Up * icon.GetBounds().Extents.Y;
        if (icon != labelled)
            Log.Info($"selecting {entry.monsterName}{(entry.locked ? " (Locked)" : "")}");
        labelled = icon;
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
            icon.SetIcon("avatar_" + entry.monsterId, 1);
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
        (monsterLabel.Text, monsterLabel.Owner.Position) = ("", LabelParking);
        SetIconPos();
    }

    private void SetIconPos()
    {
        foreach (var (cell, icon) in enemyIcons.Index())
            Place(icon, CellPosition(cell), 1);
        foreach (var (index, filler) in extendedIcons.Index())
            filler.Position = CellPosition(enemyIcons.Length + index);
    }

    /// <summary>One monster of the index. It is locked until it has been met at level 1.</summary>
    public readonly record struct ContentData(string monsterId, string monsterName, bool newUnit, bool locked);
}
