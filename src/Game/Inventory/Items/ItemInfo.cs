/*
 * Fills a panel with one item's details. SetItemInfo first clears the rows, then writes a row for
 * each stat that is not zero, the name, the class bonus and the selling price, and finally fits
 * the sheet around what is left showing. StandBeside places the panel next to a box and then calls
 * KeepInView, which a derived panel may use to correct the position.
 */
namespace Zarvok2.Inventory;

/// <summary>Describes one item: its name, its stats, its bonus against a class of monsters, and what it sells for.</summary>
public class ItemInfo : Component
{
    /// <summary>A name darker than this is written on a light plate.</summary>
    private const float DarkLetters = 0.4f;

    private static readonly Color Loss = new(1, 0, 0);
    /// <summary>
    /// Indexed by quality, so an item's quality must lie between 0 and 7.
    /// </summary>
    private static readonly Color[] itemQualityColorAr =
    [
        Color.Hex(0x554F4F),
        Color.Hex(0x554F4F),
        Color.Hex(0xA59BB0),
        Color.Hex(0x4CB442),
        Color.Hex(0x2D9EA3),
        Color.Hex(0x943CB8),
        Color.Hex(0xE39A0D),
        Color.Hex(0xDF3E65),
    ];

    /// <summary>A row for each of <see cref="ItemStats.Listed"/>, like <see cref="_statsAr"/>.</summary>
    public Sprite[] _iconAr = [];
    public TextMesh[] _statsAr = [];
    public TextMesh _equipName = null!;

    /// <summary>The widest that the name may be, in units.</summary>
    public float itemNameLength;
    public SpriteBase _namePlate = null!;
    public Color nameOutline;

    /// <summary>From a carried box to the panel.</summary>
    public Vector3 _inventoryInfoOffset;
    public SceneObject _weaponBuff = null!;
    public Sprite _weaponBuffIcon = null!;
    public TextMesh _weaponBuffInfo = null!;
    public TextMesh _weaponBuffNameTxt = null!;
    public SceneObject? _sellingPriceInfo;
    public TextMesh _sellingPriceText = null!;

    /// <param name="_isPlayerItem">Shows the selling price.</param>
    public virtual void SetItemInfo(EquipmentData _selectedEquipment, bool _onInventory, bool _isPlayerItem)
    {
        // Rows are only switched on below, so those of a longer, earlier item would otherwise
        // remain.
        ResetItemInfo();
        // Rows are numbered after the zero stats are dropped, which leaves no gaps between them.
        foreach (var (row, stat) in ItemStats.Of(_selectedEquipment).Index())
            ShowStat(row, stat, _selectedEquipment[stat]);
        ShowName(_selectedEquipment);
        ShowBonus(_selectedEquipment);
        if (_sellingPriceInfo is not null)
        {
            _sellingPriceInfo.Active = _isPlayerItem;
            _sellingPriceText.Text = $"{_selectedEquipment.sellPrice}";
        }
        // Comes last, because the fit depends on which parts are active by now.
        Get<StackedSheet>()?.Fit();
    }

    public void ResetItemInfo()
    {
        foreach (var (icon, text) in _iconAr.Zip(_statsAr))
        {
            text.Color = Color.White;
            icon.Owner.Active = text.Owner.Active = false;
        }
    }

    public virtual void SetPosition(Vector3 _pos, bool canOutsideScreen) => Owner.LocalPosition = _pos;

    public void StandBeside(SceneObject box)
    {
        Owner.Position = box.Position + _inventoryInfoOffset;
        KeepInView();
    }

    /// <summary>For whoever has just moved the panel.</summary>
    public virtual void KeepInView() { }

    private void ShowStat(int row, Buff stat, float value)
    {
        // Attack speed is a fraction, so its sign decides; rounding would lose it. 0.1 shows as "+
        // 10 %", while another stat at -3 shows as "-3" in red.
        var isGain = stat == Buff.ATK_SPEED ? value >= 0 : Maths.RoundToInt(value) >= 1;
        _iconAr[row].SetSprite(ItemStats.Icon(stat));
        _statsAr[row].Text = (isGain ? "+ " : "") + ItemStats.Print(stat, value);
        _statsAr[row].Color = isGain ? Color.White : Loss;
        _iconAr[row].Owner.Active = _statsAr[row].Owner.Active = true;
    }

    private void ShowName(EquipmentData item)
    {
        // Undoes the last shrink before measuring, so that it cannot distort the new width.
        _equipName.Scale = Vector3.One;
        // Shrinks long names only: with room for 3 units, a name 4 wide gets 0.75, and one 2 wide
        // stays at 1.
        _equipName.Scale = new Vector3(MathF.Min(itemNameLength / _equipName.Measure(item.name).Size.X, 1));
        var color = ClassBonus.Of(item)?.Color ?? itemQualityColorAr[item.qualityID];
        // Weighs the channels by how bright they look: pure red gives 0.3 and gets the plate, pure
        // green gives 0.59 and does not.
        _namePlate.Enabled = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B < DarkLetters;
        (_equipName.Text, _equipName.Color) = (item.name, color);
        _equipName.OutlineColor = _namePlate.Enabled ? Color.Clear : nameOutline;
    }

    private void ShowBonus(EquipmentData item)
    {
        var bonus = ClassBonus.Of(item);
        _weaponBuff.Active = bonus is not null;
        if (bonus is null)
            return;
        // A bonus always has a value above zero, as ClassBonus.Of picks no other, so the plus sign
        // can be fixed.
        _weaponBuffIcon.SetSprite(bonus.Icon);
        (_weaponBuffInfo.Text, _weaponBuffNameTxt.Text) = ("+ " + ItemStats.Whole(item[bonus.Stat]), bonus.Name);
        _weaponBuffInfo.Color = _weaponBuffNameTxt.Color = bonus.Color;
    }
}
