namespace Zarvok2.Content;

/// <summary>The fonts. In all but the typed one Θ, ~ and @ are gold, Φ is command points, Ω a time relic and * a star.</summary>
public static class Fonts
{
    private static readonly Dictionary<char, string> icons = new()
    {
        ['Θ'] = "gold_icon",
        ['~'] = "gold_icon",
        ['@'] = "gold_icon",
        ['Φ'] = "command_icon",
        ['Ω'] = "relic_icon",
        ['*'] = "star",
    };

    /// <summary>Heavy, in a dark outline: headings, numbers and anything over a picture.</summary>
    public static Font Display { get; } =
        new(FontFace.ExtraBold)
        {
            Outline = 0.1f,
            Drop = 0.06f,
            Icons = icons,
        };

    /// <summary>For prices in a battle, where Θ too stands for command points.</summary>
    public static Font Command { get; } =
        new(FontFace.ExtraBold)
        {
            Outline = Display.Outline,
            Drop = Display.Drop,
            Icons = new(icons) { ['Θ'] = icons['Φ'] },
        };

    public static Font Strong { get; } = new(FontFace.ExtraBold) { Icons = icons };

    /// <summary>For what the player types, in which every character is itself.</summary>
    public static Font Typed { get; } = new(FontFace.ExtraBold);

    public static Font Prose { get; } = new(FontFace.SemiBold) { Icons = icons };

    /// <summary>
    /// Prose in a dark outline, for words in colours of their own on wood; those that are dark themselves are drawn
    /// in a lighter tint of their hue.
    /// </summary>
    public static Font OutlinedProse { get; } =
        new(FontFace.SemiBold)
        {
            Outline = Display.Outline,
            Drop = Display.Drop,
            Lightest = 0.6f,
            Icons = icons,
        };

    /// <summary>Prose in which # is the lantern that marks a tip.</summary>
    public static Font Tips { get; } = new(FontFace.SemiBold) { Icons = new(icons) { ['#'] = "lantern" } };

    /// <summary>Prose in which % is a bullet.</summary>
    public static Font Bulleted { get; } = new(FontFace.SemiBold) { Icons = new(icons) { ['%'] = "bullet" } };
}
