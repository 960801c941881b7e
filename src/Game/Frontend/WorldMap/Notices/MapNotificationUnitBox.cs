/*
 * Fills one box from a table of stat and verdict pairs, then compares the class's current level
 * with the one the difficulty queue expects. SetUnitBox first clears the icons and glows, so that
 * nothing from an earlier call stays lit, and then lights one slot a row through ShowStat. Icons
 * and Looks turn the numbers into pictures and colours. OnCreate has to run first, because it
 * fetches the game data that ShowLevel reads.
 */
namespace Zarvok2.Frontend;

/// <summary>One class in the older notice: its level, and an icon for each rated stat in the colour of its verdict.</summary>
public sealed class MapNotificationUnitBox : Component
{
    public static readonly Color STATS_GREEN = Color.Hex(0xB2D2D5);
    public static readonly Color STATS_YELLOW = Color.Hex(0xF8E47E);
    public static readonly Color STATS_RED = Color.Hex(0xFFBCBC);

    /// <summary>
    /// A stat without an entry still gets its icon shown, but with whatever picture the sprite held
    /// before.
    /// </summary>
    private static readonly Dictionary<Buff, string> Icons = new()
    {
        [Buff.ATTACK] = "ATK_icon",
        [Buff.DEFENSE] = "DEF_icon",
        [Buff.MOVE_SPEED] = "m-speed_icon",
        [Buff.ATK_SPEED] = "ASPD_icon",
        [Buff.MAX_HP] = "health_icon",
        [Buff.REGEN] = "health_regen_icon",
        [Buff.MAX_ATK_RANGE] = "ATK_range_icon",
        [Buff.AOE_RANGE] = "splash_icon",
        [Buff.ARMOR_PIERCING] = "armor_piercing_icon",
        [Buff.CRITICAL_DAMAGE] = "crit_icon",
        [MapDifficultyCalc.DPS] = "DPS_icon",
    };

    private static readonly Dictionary<int, (Color Color, string? Glow)> Looks = new()
    {
        [MapDifficultyCalc.DIFF_EASY] = (STATS_GREEN, null),
        [MapDifficultyCalc.DIFF_NORMAL] = (STATS_YELLOW, "glow_yellow"),
        [MapDifficultyCalc.DIFF_HARD] = (STATS_RED, "glow_merah"),
    };

    public DefenderId _unitID;
    public Sprite[] _statsIconSpriteAr = [];
    public Sprite[] _redGlowSpriteAr = [];
    public TextMesh _unitLevelText = null!;
    public Material _grayscaleMaterial = null!;
    public SceneObject unitLocked = null!;

    private GameData _gameData = null!;

    /// <summary>Takes rows of stat and verdict. A row of two -1 ends them, and leaves the level as it was.</summary>
    public void SetUnitBox(int[,] unitStats)
    {
        Hide([.. _statsIconSpriteAr, .. _redGlowSpriteAr]);
        for (var row = 0; row < Math.Min(_statsIconSpriteAr.Length, unitStats.GetLength(0)); row++)
        {
            if ((unitStats[row, 0], unitStats[row, 1]) is (-1, -1))
                return;
            ShowStat(row, (Buff)unitStats[row, 0], unitStats[row, 1]);
        }
        ShowLevel();
    }

    public void LockUnit()
    {
        unitLocked.Active = true;
        Hide(_statsIconSpriteAr);
    }

    protected override void OnCreate()
    {
        _gameData = GameData.Instance;
        unitLocked.Active = false;
    }

    private static void Hide(Sprite[] sprites) => Array.ForEach(sprites, sprite => sprite.Owner.Active = false);

    private void ShowStat(int row, Buff stat, int verdict)
    {
        var icon = _statsIconSpriteAr[row];
        (icon.Owner.Active, icon.Material) = (true, _grayscaleMaterial);
        if (Icons.TryGetValue(stat, out var picture))
            icon.Swap(picture);
        // An unknown verdict stops here, so the icon stays visible in its previous colour and
        // without a glow.
        if (!Looks.TryGetValue(verdict, out var look))
            return;
        icon.Color = look.Color;
        if (look.Glow is null)
            return;
        // The glow shares the row's index, so its array needs a slot for each row that can be
        // yellow or red.
        _redGlowSpriteAr[row].Owner.Active = true;
        _redGlowSpriteAr[row].SetSprite(look.Glow);
    }

    private void ShowLevel()
    {
        var step = DifficultyQueue.QueueIndex(MapDifficultyCalc.mapIndex + 1, MapDifficultyCalc.mapDifficulty + 1);
        // With no step found (a negative index), level 0 is expected, which keeps the text green.
        // Otherwise a unit at level 4 where 5 is expected turns red, and one at 5 turns green. The
        // unit's id doubles as its index into the troops.
        var expected = step < 0 ? 0 : DifficultyQueue.TroopsQueue[step].troops[(int)_unitID].level;
        var level = _gameData.GetUnitData((int)_unitID).level;
        (_unitLevelText.Text, _unitLevelText.Color) = ($"{level}", level < expected ? STATS_RED : STATS_GREEN);
    }
}
