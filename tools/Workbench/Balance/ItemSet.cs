using static Zarvok2.Workbench.ItemStyle;

namespace Zarvok2.Workbench;

/// <summary>A look that every kind of item comes in, with its style and its band of levels on the guilds' scale of 80.</summary>
public sealed record ItemSet(string Look, ItemStyle Style, int MinLevel, int MaxLevel, string Arrow = "ARROW_BASIC")
{
    // A template yields about three different items at a level, and the shop wants up to seven. So the styles run side by
    // side, and change sets at different levels: a set's first and last levels yield only two.
    public static readonly ItemSet[] All =
    [
        new("MILITIA", Standard, 1, 6),
        new("STEEL", Standard, 7, 30),
        new("ROYAL", Standard, 31, 55),
        new("DRAGON", Standard, 56, 80, "ARROW_FIRE"),
        new("HUNTER", Light, 1, 12),
        new("DESERT", Light, 13, 36),
        new("ELVEN", Light, 37, 60),
        new("STORM", Light, 61, 80, "ARROW_ICE"),
        new("BRONZE", Heavy, 1, 13),
        new("DWARVEN", Heavy, 14, 40),
        new("FROST", Heavy, 41, 64, "ARROW_ICE"),
        new("EMBER", Heavy, 65, 80, "ARROW_FIRE"),
        new("BONE", Cunning, 1, 15),
        new("SPIDER", Cunning, 16, 44, "ARROW_POISON"),
        new("JADE", Cunning, 45, 68, "ARROW_POISON"),
        new("VORL", Cunning, 69, 80, "ARROW_POISON"),
        new("MOON", Noble, 33, 56, "ARROW_ICE"),
        new("SUN", Noble, 57, 80, "ARROW_FIRE"),
    ];
}
