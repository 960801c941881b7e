namespace Zarvok2.Content;

/// <summary>How a label looks. Derive variants with <c>with</c>, <see cref="Sized"/> and <see cref="In"/>.</summary>
/// <param name="Foot">The colour that the letters shade into at their foot, if any.</param>
/// <param name="Wraps">Whether a label of limited width breaks its lines, or only shrinks.</param>
public sealed record TextStyle(Font Font, float Size, Color Color, Color? Foot = null, bool Wraps = false) : IShared
{
    /// <summary>Large, gold and outlined.</summary>
    public static TextStyle Title { get; } = new(Fonts.Display, 36, UiColors.PaleGold, UiColors.Gold);

    /// <summary>White and outlined, like the next two: legible on anything.</summary>
    public static TextStyle Heading { get; } = new(Fonts.Display, 26, Color.White);

    public static TextStyle Number { get; } = Heading.Sized(22);

    public static TextStyle Caption { get; } = Heading.Sized(16);

    /// <summary>A sum of gold, or anything else that is precious.</summary>
    public static TextStyle Price { get; } = Title.Sized(22);

    /// <summary>Heavy ink, for names and values on parchment.</summary>
    public static TextStyle Strong { get; } = new(Fonts.Strong, 22, UiColors.Dark);

    /// <summary>Prose on parchment.</summary>
    public static TextStyle Body { get; } = new(Fonts.Prose, 20, UiColors.Dark, Wraps: true);

    /// <summary>Small print on parchment.</summary>
    public static TextStyle Note { get; } = Body.Sized(16).In(UiColors.Faded);

    /// <summary>Prose on wood and other dark grounds.</summary>
    public static TextStyle Light { get; } = Body.In(UiColors.Parchment);

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color, Color? foot = null) => this with { Color = color, Foot = foot };
}
