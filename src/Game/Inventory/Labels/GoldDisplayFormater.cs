/*
 * Turns an amount of gold into label text, either whole or cut to a few characters with a suffix.
 * OnStart keeps the label's scale, subscribes SetText to the gold delegate and calls it once for
 * the current amount; OnDestroyed takes the subscription back. Without a label, SetText does
 * nothing.
 */
using System.Globalization;

namespace Zarvok2.Inventory;

/// <summary>Keeps the player's gold in its object's label.</summary>
public sealed class GoldDisplayFormater : Component
{
    private const int ShortLength = 4;

    /// <summary>The whole amount, shrunk to fit, in place of "12.3m".</summary>
    public bool useLongNumber;

    /// <summary>The widest that the whole amount may be, in units.</summary>
    public float m_maxLength;

    /// <summary>
    /// Stays at one until OnStart has read the label's own scale, from which ShrinkToFit works.
    /// </summary>
    private Vector3 m_originalScale = Vector3.One;

    private TextMesh? m_textMesh => field ??= Get<TextMesh>();

    /// <summary>Cuts the number off, without rounding it.</summary>
    public static string TrimFloatToString(float input, int finalLength)
    {
        // 12,345,678 arrives as 12.345678, is written "12.34568" and cut to "12.3". 123,456,789 is
        // cut to "123.", and then loses its bare point.
        var text = input.ToString("G7", CultureInfo.InvariantCulture);
        return text[..Math.Min(text.Length, finalLength)].TrimEnd('.');
    }

    public void SetText(int number)
    {
        if (m_textMesh is not { } label)
            return;
        label.Text = number switch
        {
            >= 1_000_000_000 when !useLongNumber => TrimFloatToString(number / 1e9f, ShortLength) + "b",
            >= 1_000_000 when !useLongNumber => TrimFloatToString(number / 1e6f, ShortLength) + "m",
            _ => Utility.FormatCurrency(Math.Max(0, number)),
        };
        if (useLongNumber)
            ShrinkToFit(label);
    }

    protected override void OnStart()
    {
        m_originalScale = m_textMesh?.Scale ?? Vector3.One;
        GameData.Instance.goldUpdatedDelegate += SetText;
        SetText(GameData.Instance.m_gold);
    }

    protected override void OnDestroyed() => GameData.Instance.goldUpdatedDelegate -= SetText;

    private void ShrinkToFit(TextMesh label)
    {
        // Back to full size first, or the shrinking for a long amount would stay on a shorter one.
        label.Scale = m_originalScale;
        var width = label.Measure(label.Text).Size.X;
        // With a width of 4 and a limit of 3, x and y both become three quarters of the original x
        // scale; z is kept.
        if (width > m_maxLength)
            label.Scale = new Vector3(new Vector2(m_originalScale.X * m_maxLength / width), m_originalScale.Z);
    }
}
