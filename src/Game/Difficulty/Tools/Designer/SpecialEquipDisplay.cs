/*
 * Draws one item: its name, pictures, non-zero stats and price. Assigning eqData stores the item
 * and redraws the card through updateDisplay, and eqName does the same after looking the item up
 * by name. The suggestion flag is kept in the toggle alone, so changing the item does not change
 * it.
 */
namespace Zarvok2.Difficulty;

/// <summary>The card of one special item on the designer's status page.</summary>
public sealed class SpecialEquipDisplay : Component
{
    public Sprite itemPic = null!;
    public Sprite unitPic = null!;
    public TextMesh itemName = null!;
    public Sprite goldSpr = null!;

    /// <summary>Its pivot is at the left.</summary>
    public TextMesh goldVal = null!;
    public Sprite[] buffPic = [];
    public TextMesh[] buffValue = [];
    public ToggleControl specialEqToggle = null!;

    private EquipmentData _eqData = EquipmentData.nullEquipmentData;

    public EquipmentData eqData
    {
        get => _eqData;
        set
        {
            _eqData = value;
            updateDisplay();
        }
    }

    public string eqName
    {
        get => _eqData.name;
        set
        {
            // Without game data the name is dropped and the former item stays.
            if (Zarvok2.GetGameData() is { } game)
                eqData = game.FindSpecialEquipment(value);
        }
    }

    public bool suggestSpecialEq
    {
        get => specialEqToggle.IsOn;
        set => specialEqToggle.IsOn = value;
    }

    public void updateDisplay()
    {
        // A null item is stored but not drawn, so the card keeps its former look.
        if (_eqData.id is null || EquipmentData.isNull(_eqData))
            return;
        itemName.Text = _eqData.name;
        itemPic.Swap(_eqData.iconName);
        unitPic.Swap(DifficultyMeasurementTweaker.unitPicNames[(DefenderId)_eqData.defenderId]);
        ShowStats();
        ShowPrice();
    }

    private void ShowStats()
    {
        // Packs the non-zero stats into the first slots: two of them fill slots 0 and 1, and the
        // rest are switched off. Stats beyond the number of slots are left out.
        var stats = Array.FindAll(DifficultyMeasurementTweaker.displayableBuff, stat => _eqData[stat] != 0);
        for (var slot = 0; slot < buffPic.Length; slot++)
        {
            buffPic[slot].Owner.Active = buffValue[slot].Owner.Active = slot < stats.Length;
            if (slot >= stats.Length)
                continue;
            var value = _eqData[stats[slot]];
            buffPic[slot].Swap(DifficultyMeasurementTweaker.buffPicNames[stats[slot]]);
            (buffValue[slot].Text, buffValue[slot].Color) = ($"{value:F2}", value < 0 ? Color.Red : Color.White);
        }
    }

    private void ShowPrice()
    {
        // The text is set first because its width decides the layout. Extents are half widths:
        // with a coin of 1 and a figure of 3, the coin stands at -3 and covers -4 to -2, and the
        // text runs from -2 to 4, so the pair is centred on 0.
        goldVal.Text = $"{_eqData.price:N0}";
        var (coin, figure) = (goldSpr.LocalBounds.Extents.X, goldVal.LocalBounds.Extents.X);
        goldSpr.Owner.LocalPosition = goldSpr.Owner.LocalPosition with { X = -figure };
        goldVal.Owner.LocalPosition = goldVal.Owner.LocalPosition with { X = coin - figure };
    }
}
