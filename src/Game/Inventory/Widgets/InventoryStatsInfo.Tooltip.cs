namespace Zarvok2.Inventory;

// A finger on the rows is told what the stat under it means.
public sealed partial class InventoryStatsInfo
{
    // The rows are cells of a grid, three to a line, which begins this far above the foot of the collider.
    public const float GridFoot = 0.35f;
    public const float CellWidth = 1.1f;
    public const float CellHeight = 0.34f;

    /// <summary>The row under each cell, from the bottom line up. No class has a ninth row, so the sixth takes its cell.</summary>
    private static readonly int[][] RowOfCell =
    [
        [6, 7, 5],
        [3, 4, 5],
        [0, 1, 2],
    ];
    private static readonly Vector3 STATS_REMOVE_POS = new(0, 5, 0);
    private static readonly Vector3 FromFinger = new(1.75f, 0.5f, 0);

    public SceneObject _statsInfo = null!;
    public TextMesh _statsInfoText = null!;
    public Sprite _statsInfoSprite = null!;

    private Buff? explained;

    public void TouchBegin(UIItem item)
    {
        explained = null;
        StartFollowing(item);
    }

    public void TouchEnd(UIItem item)
    {
        StopFollowing();
        RemoveStatsInfo();
    }

    public void OnStatsDummyRelease() => RemoveStatsInfo();

    // Hidden as well, because the panel slides in from above and would drag the parked tooltip across the screen.
    public void RemoveStatsInfo() => (_statsInfo.Position, _statsInfo.Active) = (STATS_REMOVE_POS, false);

    public void OnPress() => Log.Info("display stat");

    public void OnRelease() => Log.Info("release stat");

    protected override void OnCreate() => RemoveStatsInfo();

    protected override void Follow()
    {
        var finger = uiItem.TouchPoint();
        if (StatAt(finger - Require<BoxCollider>().Bounds.Min) is not { } stat)
        {
            RemoveStatsInfo();
            return;
        }
        if (stat != explained)
        {
            explained = stat;
            _statsInfoText.Text = FormattableString.Invariant(Explain(stat, Total(stat)));
            _statsInfoSprite.SetSprite(IconOf(stat));
        }
        (_statsInfo.Position, _statsInfo.Active) = (finger + FromFinger, true);
    }

    private static FormattableString Explain(Buff stat, float total) =>
        stat switch
        {
            Buff.ATTACK => $"Inflicting  {total:##.#} damage each strike",
            Buff.DEFENSE => $"Blocks {total:##.#} damage when taking enemy hit",
            Buff.MOVE_SPEED => $"Moving at {total:##.#} unit distance per-second",
            Buff.ATK_SPEED => $"Capable of doing {total:##.#} strike per-second",
            Buff.MAX_HP => $"Has {total:##.#} hit points",
            Buff.REGEN => $"Regenerate {total:##.#}% of max HP per-second outside of battle",
            Buff.MAX_ATK_RANGE => $"Maximum attack range at {total:##.#} unit distance",
            Buff.SPLASH => $"AOE damage at {total:F1}%",
            Buff.ARMOR_PIERCING => $"Pierce through {total:##.#} point of enemy armor when striking",
            Buff.CRITICAL_DAMAGE => $"Potential critical damage {total:##.#}",
            _ => (FormattableString)$"Potential damage output per-second : {total:F1} damage",
        };

    private Buff? StatAt(Vector3 fromCorner)
    {
        var line = (int)((fromCorner.Y - GridFoot) / CellHeight);
        var column = Math.Max(0, (int)(fromCorner.X / CellWidth));
        if (fromCorner.Y <= GridFoot || line >= RowOfCell.Length || column >= RowOfCell[line].Length)
            return null;
        var row = RowOfCell[line][column];
        return row < relatedBuff.Length ? relatedBuff[row] : null;
    }
}
