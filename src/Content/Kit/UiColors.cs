/*
 * Holds the interface's shared palette, which TextStyle's presets read once, when they are
 * initialised. A change reaches the presets that use it: Dark inks both Strong and Body, and Gold
 * shades the foot of Title.
 */
namespace Zarvok2.Content;

/// <summary>The interface's colours.</summary>
public static class UiColors
{
    public static readonly Color Dark = Color.Hex(0x3A2414);
    public static readonly Color Faded = Color.Hex(0x7A5832);
    public static readonly Color Outline = Color.Hex(0x2E1A0C);
    public static readonly Color Parchment = Color.Hex(0xF3E3BC);
    public static readonly Color Gold = Color.Hex(0xF2B632);
    public static readonly Color PaleGold = Color.Hex(0xFFF4C0);
    public static readonly Color Good = Color.Hex(0x5BAF3A);
    public static readonly Color Bad = Color.Hex(0xC8442F);
    public static readonly Color Dimming = Color.Hex(0x120A14, 0.66f);
}
