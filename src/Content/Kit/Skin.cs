namespace Zarvok2.Content;

/// <summary>The kinds of panel.</summary>
public enum Skin
{
    /// <summary>Parchment in dark wood with gold corners. Keep contents 34 pixels from its edges.</summary>
    Window,

    /// <summary>A plain sheet of parchment: a row, a card, a speech box.</summary>
    Card,

    /// <summary>Dark wood with a gold line, for light text.</summary>
    Wood,

    /// <summary>A shallow hollow in parchment.</summary>
    Inset,

    /// <summary>A dark hollow, for light text, portraits and lists.</summary>
    Well,

    /// <summary>A dark pill with a gold rim, for counters; about 44 pixels high.</summary>
    Plate,

    /// <summary>A dark note that floats over other things.</summary>
    Tooltip,
}
