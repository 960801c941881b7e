/*
 * Draws the frame around an item and keeps its marks in step. Show derives quality, new mark and
 * class bonus from an item, while the price is set and removed separately. Lifting an item calls
 * PushItemInfo, which remembers the marks and hides them, and PopItemInfo puts them back, so the
 * two belong in pairs.
 */
namespace Zarvok2.Inventory;

/// <summary>The frame under an item: its quality, its price, and its marks.</summary>
public sealed class InventorySlot : Component
{
    public SlicedSprite _itemQualityBackground = null!;

    /// <summary>Frame sprite names by quality.</summary>
    public string[] _qualityColorID = [];
    public SceneObject _goldIcon = null!;
    public TextMesh _goldText = null!;
    public SceneObject _equipSign = null!;
    public SceneObject _goldFrame = null!;
    public Sprite _specialIcon = null!;
    public SceneObject? _newText;

    /// <summary>
    /// What the marks were at the last push; a second push before the pop would overwrite them with
    /// hidden ones.
    /// </summary>
    private bool bGoldFrame,
        bNewItem,
        bSpecialBuff;

    public void Show(EquipmentData item) => SetItemQualityDisplay(item.qualityID, item.isNew, ClassBonus.IconOf(item));

    /// <param name="isNew">Shows the new mark, but never hides it.</param>
    public void SetItemQualityDisplay(int _qualityID, bool isNew, string _specialBuff)
    {
        var isSpecial = _specialBuff != ClassBonus.NoIcon;
        _goldFrame.Active = _specialIcon.Owner.Active = isSpecial;
        _itemQualityBackground.Owner.Active = true;
        // A class bonus overrides the quality frame. Without one, the quality must be a valid
        // index into _qualityColorID.
        _itemQualityBackground.SetSprite(isSpecial ? "inventory_quality_color_6" : _qualityColorID[_qualityID]);
        if (isSpecial)
            _specialIcon.SetSprite(_specialBuff);
        if (isNew)
            _newText?.Active = true;
    }

    public void SetItemPrice(int _price)
    {
        _goldIcon.Active = _goldText.Owner.Active = true;
        _goldText.Text = Utility.FormatCurrency(_price);
    }

    public void RemoveGoldInfo() => _goldIcon.Active = _goldText.Owner.Active = false;

    public void RemoveItemInfo()
    {
        // Falls back to the frame of quality 0 and leaves the new mark as it was.
        SetItemQualityDisplay(0, false, ClassBonus.NoIcon);
        _equipSign.Active = false;
    }

    /// <summary>Empties the frame of all but the equipped mark.</summary>
    public void Reset()
    {
        RemoveGoldInfo();
        ShowMarks(false, false, false);
        _itemQualityBackground.SetSprite("inventory_sliced_ui_3_white");
    }

    /// <summary>Hides the marks while the item is lifted, until <see cref="PopItemInfo"/>.</summary>
    public void PushItemInfo()
    {
        (bGoldFrame, bNewItem, bSpecialBuff) = (
            _goldFrame.Active,
            _newText?.Active ?? false,
            _specialIcon.Owner.Active
        );
        ShowMarks(false, false, false);
    }

    /// <summary>
    /// Before any push the remembered values are false, so this would hide the marks.
    /// </summary>
    public void PopItemInfo() => ShowMarks(bGoldFrame, bNewItem, bSpecialBuff);

    private void ShowMarks(bool goldFrame, bool isNew, bool special)
    {
        (_goldFrame.Active, _specialIcon.Owner.Active) = (goldFrame, special);
        _newText?.Active = isNew;
    }
}
