/*
 * Presents a worn item in two ways. A tap runs ShowEquipmentInfo, which takes the item from the
 * slot, fills the box and starts the states that darken the backdrop and widen the box;
 * HideEquipmentInfo starts the way back, which ends in Remove. A press starts the following
 * instead: Follow looks for the slot under the finger, and SetEquipmentInfo fills the panel and
 * moves it there until the release hides it. Box and panel keep their items in separate fields.
 */
using System.Globalization;

namespace Zarvok2.Hall;

// The two views of a worn item: the info box that a tap opens, and the panel that follows a pressing finger.
public sealed partial class HallOfKnowledge
{
    // The item panel, in pixels.
    public const int PanelRows = 6;
    public const float PanelWidth = 400;
    public const float PanelBaseHeight = 100;
    public const float PanelRowHeight = 45;
    private const float WidestItemName = 325;

    private const float DarkeningSeconds = 0.3f;
    private const float InfoBoxSeconds = 0.2f;

    private static readonly Color BoxGain = Color.Bytes(71, 252, 66);
    private static readonly Color BoxLoss = Color.Bytes(238, 49, 39);
    private static readonly Color PanelGain = Color.Bytes(64, 36, 1);
    private static readonly Color PanelLoss = Color.Bytes(201, 24, 15);
    private static readonly string[] RowParts = ["buff_icon_", "buff_info_", "buff_stats_"];

    public SceneObject equipmentInfoBox = null!;

    /// <summary>The info box's backdrop, whose collider takes the closing tap.</summary>
    public SlicedSprite blackscreen = null!;
    public bool onEquipmentInfoShow;

    /// <summary>The item panel.</summary>
    public SceneObject equipmentInfoBox2 = null!;

    public EquipmentData _equipmentData;
    public EquipmentData selectedEquipmentData;

    /// <summary>
    /// The slot whose item fills the panel, or -1 for none. The release resets it, so the next
    /// press fills the panel anew even on the same slot, where another class may have another item.
    /// </summary>
    private int panelSlot = -1;
    private int buffCnt;

    public void ShowEquipmentInfo(UIItem clickedUIItem)
    {
        if (!IsHolyBookOpen)
            return;
        flick_dummy.Active = false;
        _equipmentData = clickedUIItem.Require<EquipmentSlotInfo>()._equipmentData;
        SetEquipmentInfoBox();
        // Made transparent, and the box given no width, before either is shown, so that nothing
        // flashes up ahead of the first animated frame.
        blackscreen.Alpha = 0;
        equipmentInfoBox.Active = true;
        equipmentInfoBox.LocalScale = new(0, 1, 0);
        ShowInfoBox(true);
        Enter(BookState.BackdropDarkening, DarkeningSeconds);
    }

    public void SetEquipmentInfoBox()
    {
        var item = _equipmentData;
        equipmentInfoBox.Part<Sprite>("ItemSprite")!.Swap(item.iconName);
        equipmentInfoBox.Print("ItemName", item.name);
        PrintSigned("EquipmentHealthStats", item[Buff.MAX_HP]);
        PrintSigned("EquipmentAttackStats", item[Buff.ATTACK]);
        PrintSigned("EquipmentDefendStats", item[Buff.DEFENSE]);
        PrintSigned("EquipmentMovementStats", item[Buff.MOVE_SPEED]);
        PrintSigned("EquipmentASPDStats", item[Buff.ATK_SPEED], "0.0");
        // The item's own attack times its own attack speed: 12 and 1.5 give 18. An item that lacks
        // either shows 0.
        equipmentInfoBox.Print("EquipmentDPSStats", $"{Maths.RoundToInt(item[Buff.ATTACK] * item[Buff.ATK_SPEED])}");
    }

    /// <summary>
    /// Inherits the length of the state before, which is InfoBoxSeconds once the box has widened.
    /// </summary>
    public void HideEquipmentInfo() => Enter(BookState.InfoBoxNarrowing);

    /// <summary>Hides the info box and its backdrop at once.</summary>
    public void Remove() => ShowInfoBox(false);

    public void OnEquipmentPress(UIItem item) => StartFollowing(item);

    public void OnEquipmentRelease(UIItem item)
    {
        StopFollowing();
        equipmentInfoBox2.Active = false;
        panelSlot = -1;
    }

    /// <summary>Shows the item of a slot in the panel, above a point.</summary>
    public void SetEquipmentInfo(int _equipmentSlotID, float _x, float _y)
    {
        equipmentInfoBox2.Active = true;
        // Filled only when the slot changes, so a finger that moves within one slot just takes the
        // panel along.
        if (panelSlot != _equipmentSlotID)
            FillPanel(WornIn(panelSlot = _equipmentSlotID));
        // The height is read after the filling, because it depends on the number of rows.
        equipmentInfoBox2.LocalPosition = new(_x, _y + equipmentInfoBox2.Require<SlicedSprite>().Bounds.Size.Y, 1);
    }

    /// <summary>
    /// Goes through the slots in use by the loaded class, not through all the colliders. A finger
    /// over none of them leaves the panel with its last item and place.
    /// </summary>
    protected override void Follow()
    {
        var finger = Utility.CalculateClickWorldPos(uiItem);
        for (int slot = 0; slot < equipmentTypeAr.Length; slot++)
        {
            if (equipmentSlots[slot].Covers(finger))
                SetEquipmentInfo(slot, finger.X, finger.Y);
        }
    }

    private void FillPanel(EquipmentData item)
    {
        (selectedEquipmentData, buffCnt) = (item, 0);
        // Clears rows that an earlier item with more stats may have left on.
        for (int row = 1; row <= PanelRows; row++)
            ShowRow(row, false);
        PrintItemName(item.name);

        var icon = equipmentInfoBox2.Part<Sprite>("element_icon")!;
        icon.Enabled = false;
        if (DefenderTotals.ElementOf(item) is { } element)
        {
            icon.Swap(element.Icon);
            icon.Enabled = true;
        }
        // The element has its icon, and a stat that no item panel has a label for gets no row.
        foreach (var stat in GameData.buffInfoDict.Keys.Order().Where(stat => item[stat] != 0))
            SetBuffInfo((int)stat);
        // Three stats give 100 + 3 * 45 = 235 pixels.
        equipmentInfoBox2.Require<SlicedSprite>().Dimensions = new(
            PanelWidth,
            PanelBaseHeight + PanelRowHeight * buffCnt
        );
    }

    private void PrintItemName(string name)
    {
        var label = equipmentInfoBox2.Part<TextMesh>("ItemName")!;
        (label.Text, label.Scale) = (name, Vector3.One);
        // A name 650 pixels wide is scaled by 325 / 650 = 0.5, while one of 200 pixels keeps its
        // size. The scale was set back to one above, or a short name would stay as small as the
        // long one before it.
        float share = WidestItemName / (label.Measure(name).Size.X * Screen.PixelsPerUnit);
        if (share < 1)
            label.Scale = new(share, share, 0);
    }

    private void SetBuffInfo(int _type)
    {
        // Counting first makes the rows start at 1, as the names of the parts do. Stats after the
        // sixth get no row.
        if (++buffCnt > PanelRows)
            return;
        ShowRow(buffCnt, true);
        var label = equipmentInfoBox2.Part<TextMesh>($"buff_info_{buffCnt}");
        var value = equipmentInfoBox2.Part<TextMesh>($"buff_stats_{buffCnt}")!;
        var icon = equipmentInfoBox2.Part<Sprite>($"buff_icon_{buffCnt}")!;
        m_gamedata.SetEquipmentInfo(_type, icon, ref label, value, selectedEquipmentData);
        // FillPanel has filtered out the zeros, so what is not a loss is a gain.
        value.Color = selectedEquipmentData[(Buff)_type] < 0 ? PanelLoss : PanelGain;
    }

    private void ShowRow(int row, bool shown)
    {
        foreach (string part in RowParts)
            equipmentInfoBox2.Part<Graphic>(part + row)!.Enabled = shown;
    }

    /// <summary>
    /// Prints 3 as +3 in green and 0 as +0 in white. The colour goes by the value before rounding,
    /// so -0.04 in the format 0.0 gives -0.0 in red. The invariant culture keeps the decimal point
    /// a dot.
    /// </summary>
    private void PrintSigned(string name, float value, string format = "0")
    {
        var label = equipmentInfoBox.Part<TextMesh>(name)!;
        // Not a format of two sections: that prints "-+0.0" for a loss too small to show.
        label.Text = (value < 0 ? "-" : "+") + Math.Abs(value).ToString(format, CultureInfo.InvariantCulture);
        label.Color = value switch
        {
            > 0 => BoxGain,
            < 0 => BoxLoss,
            _ => Color.White,
        };
    }

    private void ShowInfoBox(bool shown)
    {
        // The collider goes with the backdrop, or an invisible one would go on catching taps.
        onEquipmentInfoShow = blackscreen.Enabled = blackscreen.Require<BoxCollider>().Enabled = shown;
        equipmentInfoBox.ShowMeshes(shown);
    }
}
