/*
 * Draws words as SVG from a small table of letter strokes. Register ties four sprite names to
 * functions that call Word, which sets the letters side by side and paints the joined strokes in
 * several layers. The table holds just the characters listed; one outside it, such as P, U or a
 * digit, throws a KeyNotFoundException when the word is drawn.
 */
namespace Zarvok2.Content;

/// <summary>The carved capitals of the battle's big words and of the defenders' names.</summary>
public static class BattleLettering
{
    /// <summary>
    /// Room for the outline, which reaches 11 past a straight stroke's centre line, and 15 at the
    /// foot, where its lower copy drops by 4.
    /// </summary>
    private const int Margin = 18;
    private const int Height = 56;
    private const int Gap = 19;

    // Each letter is the centre line of its strokes, on a box of its own width.
    private static readonly Dictionary<char, (int Width, string Path)> Letters = new()
    {
        ['A'] = (36, "M0 56V22L14 0h8l14 22v34M0 37h36"),
        ['B'] = (34, "M0 0h23l8 8v10l-8 8 11 9v12l-9 9H0ZM0 26h23"),
        ['C'] = (32, "M32 9 23 0H11L0 11v34l11 11h12l9-9"),
        ['D'] = (35, "M0 0h21l14 14v28L21 56H0Z"),
        ['E'] = (29, "M29 0H0v56h29M0 27h22"),
        ['F'] = (28, "M28 0H0v56M0 28h21"),
        ['G'] = (35, "M33 8 25 0H11L0 11v34l11 11h14l10-10V31H21"),
        ['H'] = (34, "M0 0v56M34 0v56M0 28h34"),
        ['I'] = (0, "M0 0v56"),
        ['K'] = (34, "M0 0v56M33 0v6L14 27H0M14 27l20 22v7"),
        ['L'] = (26, "M0 0v56h26"),
        ['M'] = (48, "M0 56V0h5l19 32L43 0h5v56"),
        ['N'] = (36, "M0 56V0h5l26 56h5V0"),
        ['O'] = (36, "M11 0h14l11 11v34L25 56H11L0 45V11Z"),
        ['R'] = (34, "M0 56V0h23l10 10v12L23 32H0M20 32l14 24"),
        ['S'] = (32, "M31 7 24 0H9L0 9v10l7 7 18 4 7 7v10l-9 9H8l-8-8"),
        ['T'] = (34, "M0 0h34M17 0v56"),
        ['V'] = (36, "M0 0v20l15 36h6l15-36V0"),
        ['W'] = (48, "M0 0v56h5l19-32 19 32h5V0"),
        ['Y'] = (34, "M0 0v14l17 19 17-19V0M17 33v23"),
        ['!'] = (2, "M1 0v34M1 55v1"),
        [' '] = (6, ""),
    };

    public static void Register()
    {
        Sprites.Register("get_ready_merged", () => Word("GET READY", 1.25f, "#FFFFFF", "#A8C4EC", "#14234A"));
        Sprites.Register("battle_start_text", () => Word("BATTLE START!", 1.25f, "#FFF2B8", "#F2901E", "#4A1A08"));
        Sprites.Register("victory_title", () => Word("VICTORY", 0.72f, "#FFF8D0", "#F2B632", "#3A2008"));
        Sprites.Register("defeat_title", () => Word("DEFEAT", 0.72f, "#FFFBEA", "#C4B498", "#24100C"));
    }

    /// <summary>A sprite's SVG. The letters shade from the top colour to the bottom one.</summary>
    public static string Word(string text, float scale, string top, string bottom, string outline)
    {
        var x = Margin;
        var strokes = "";
        foreach (var (width, path) in text.Select(letter => Letters[letter]))
        {
            strokes += $"""<path transform="translate({x} {Margin})" d="{path}"/>""";
            x += width + Gap;
        }
        // The loop leaves one gap too many, which is taken off here. For HI, x goes 18, 71, 90, so
        // w is 90 - 19 + 18 = 89 and h is 56 + 36 = 92.
        var (w, h) = (x - Gap + Margin, Height + 2 * Margin);
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{(int)(w * scale)}" height="{(int)(
                h * scale
            )}" viewBox="0 0 {w} {h}">
            <linearGradient id="face" gradientUnits="userSpaceOnUse" x1="0" y1="4" x2="0" y2="{Height}"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>
            <g fill="none" stroke-linecap="square" stroke-linejoin="miter" stroke-miterlimit="2">
            <g stroke="{outline}" stroke-width="22" transform="translate(0 4)">{strokes}</g>
            <g stroke="{outline}" stroke-width="22">{strokes}</g>
            <g stroke="#FFF" stroke-width="13" transform="translate(0 -1.5)">{strokes}</g>
            <g stroke="url(#face)" stroke-width="13">{strokes}</g>
            </g>
            </svg>
            """;
    }
}
