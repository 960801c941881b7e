/*
 * Attaches a component to the label's own object and returns the label, so that calls can be
 * chained.
 */
namespace Zarvok2.Content;

/// <summary>Makes a label follow what the player has.</summary>
public static class CurrencyLabels
{
    public static TextMesh ShowingGold(this TextMesh label)
    {
        // The fit box is in pixels, but the formatter's limit is in units.
        var width = label.FitBox.X / Screen.PixelsPerUnit;
        label.Owner.Add(new GoldDisplayFormater { useLongNumber = true, m_maxLength = width });
        return label;
    }

    public static TextMesh ShowingRelics(this TextMesh label)
    {
        label.Owner.Add(new TimeRelicCounter());
        return label;
    }
}
