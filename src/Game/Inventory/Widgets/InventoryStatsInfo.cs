/*
 * Fills a fixed set of icon and text rows from the layout of the chosen class. UpdateStats has to
 * run first, because it sets the unit data and relatedBuff that the preview, the reset and the
 * finger tooltip all read. DisplayStatsChanges then overwrites the figures with those of a held
 * item, and ResetStatsDisplay puts the plain totals back without fetching the unit again.
 */
namespace Zarvok2.Inventory;

/// <summary>A class's level and stats, and in colour what a held item would make of them.</summary>
public sealed partial class InventoryStatsInfo : FingerFollower
{
    /// <summary>The full length of the experience bar, in pixels.</summary>
    public const float BarLength = 276.5f;

    /// <summary>A shorter bar would be no more than its rounded ends.</summary>
    private const float ShortestBar = 10;

    /// <summary>Not a stat, but the row of damage per second.</summary>
    private const Buff DPS = (Buff)99;

    private static readonly Buff[] FootRows =
    [
        Buff.MAX_HP,
        Buff.ATTACK,
        Buff.DEFENSE,
        Buff.MOVE_SPEED,
        Buff.ATK_SPEED,
        Buff.REGEN,
    ];
    private static readonly Buff[] RangedRows =
    [
        Buff.MAX_HP,
        Buff.ATTACK,
        Buff.MOVE_SPEED,
        Buff.ATK_SPEED,
        Buff.MAX_ATK_RANGE,
    ];

    /// <summary>By class.</summary>
    private static readonly Buff[][] Layouts =
    [
        [.. FootRows, DPS],
        [.. FootRows, DPS],
        [.. RangedRows, DPS, Buff.CRITICAL_DAMAGE],
        [.. FootRows, Buff.ARMOR_PIERCING, DPS],
        [.. RangedRows, DPS, Buff.SPLASH],
    ];

    /// <summary>
    /// Icons and texts share their row index, and both need at least eight entries, the length of
    /// the longest layout.
    /// </summary>
    public Sprite[] _buffIconAr = [];
    public TextMesh[] _buffTextAr = [];
    public Color TEXT_COLOR_RED,
        TEXT_COLOR_GREEN,
        TEXT_COLOR_DEFAULT;
    public TextMesh _unitExp = null!;
    public TextMesh _unitLevel = null!;
    public SlicedSprite _expProgressBar = null!;

    private UnitData _unitData;

    /// <summary>The stat of each row.</summary>
    private Buff[] relatedBuff = [];

    public void UpdateStats(DefenderId _defID)
    {
        _unitData = GameData.Instance.GetUnitData((int)_defID);
        relatedBuff = Layouts[(int)_defID];
        for (var row = 0; row < _buffIconAr.Length; row++)
            _buffIconAr[row].Owner.Active = _buffTextAr[row].Owner.Active = row < relatedBuff.Length;
        foreach (var (row, stat) in relatedBuff.Index())
            _buffIconAr[row].SetSprite(IconOf(stat));
        ResetStatsDisplay();
        ShowExperience(_defID);
    }

    /// <summary>Previews wearing an item. A stat that this class has no row for changes none.</summary>
    public void DisplayStatsChanges(EquipmentData _equipmentData)
    {
        // The worn item is that of the item's own class, while the totals are those of the class
        // on display, so the two classes have to match.
        var worn = GameData.Instance.GetUnitEquipmentData(_equipmentData.defenderId, _equipmentData.type);
        foreach (var stat in relatedBuff.Where(stat => stat != DPS))
            Show(stat, Total(stat) + Change(stat), Change(stat));

        // Both factors are changed before they are multiplied: attack 20 + 5 and speed 1.5 + 0.5
        // give 50 against the present 30, a gain of 20.
        var dps = (Total(Buff.ATTACK) + Change(Buff.ATTACK)) * (Total(Buff.ATK_SPEED) + Change(Buff.ATK_SPEED));
        Show(DPS, dps, dps - Total(DPS));

        float Change(Buff stat)
        {
            var difference = _equipmentData[stat] - worn[stat];
            // An attack speed gain of 0.3 would round to 0 and show as no change, so that stat
            // alone keeps its fraction.
            return stat == Buff.ATK_SPEED ? difference : Maths.RoundToInt(difference);
        }
    }

    public void ResetStatsDisplay()
    {
        foreach (var stat in relatedBuff)
            Show(stat, Total(stat), change: 0);
    }

    private static string IconOf(Buff stat) => stat == DPS ? "DPS_icon" : ItemStats.Icon(stat);

    private float Total(Buff stat) =>
        stat == DPS ? Total(Buff.ATTACK) * Total(Buff.ATK_SPEED) : _unitData.GetStats(stat);

    private void Show(Buff stat, float value, float change)
    {
        // A stat without a row yields -1 here and throws, so each layout must contain DPS, which
        // the preview shows unconditionally.
        var text = _buffTextAr[Array.IndexOf(relatedBuff, stat)];
        text.Text = ItemStats.Print(stat, value);
        text.Color = change switch
        {
            < 0 => TEXT_COLOR_RED,
            > 0 => TEXT_COLOR_GREEN,
            _ => TEXT_COLOR_DEFAULT,
        };
    }

    private void ShowExperience(DefenderId defender)
    {
        var needed = GameData.Instance.GetNextExp((int)defender, _unitData.level);
        // Only the printed level is reduced by the offset; the experience needed is looked up by
        // the stored one.
        var offset = defender >= DefenderId.DEF_KNIGHT ? Zarvok2.LEVEL_OFFSET[(int)defender] : 0;
        _unitExp.Text = $"{_unitData.exp} / {needed}";
        _unitLevel.Text = $"Level : {_unitData.level - offset}";

        // 50 of 200 points give a quarter of the bar, 69.125 pixels. The clamp keeps surplus
        // experience from overrunning it.
        var length = _unitData.exp < 1 ? 0 : Maths.Clamp01((float)_unitData.exp / needed) * BarLength;
        if (length != ShortestBar)
            _expProgressBar.Owner.Active = length > ShortestBar;
        _expProgressBar.Dimensions = _expProgressBar.Dimensions with { X = length };
    }
}
