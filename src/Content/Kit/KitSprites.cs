/*
 * Draws the coloured sprites that the kit's buttons, ribbons, bars and item frames ask for by
 * name, as SVG text. Register walks the two colour tables and hands Sprites a name and a function
 * for each sprite. Such a function puts one Shades into a fixed drawing, which gets its gradient
 * from Face and its size and slice borders from Svg.
 */
namespace Zarvok2.Content;

/// <summary>The kit's sprites that come in families of colours, each family drawn once.</summary>
public static class KitSprites
{
    private const string Outline = "#2E1A0C";

    /// <summary>
    /// A tone needs an entry here to get its button, round, ribbon and bar sprites from Register.
    /// </summary>
    private static readonly Dictionary<Tone, Shades> tones = new()
    {
        [Tone.Green] = new("#A4E260", "#5BAF3A", "#2C6A24"),
        [Tone.Wood] = new("#C8925A", "#8E5C32", "#4E2F18"),
        [Tone.Red] = new("#F88462", "#C8442F", "#7A2018"),
        [Tone.Blue] = new("#6EAAF6", "#2F6FD0", "#1A3C84"),
        [Tone.Gold] = new("#FFE486", "#F0A826", "#A05E10"),
        [Tone.Grey] = new("#C4C0B8", "#8E8A84", "#55514C"),
    };

    /// <summary>
    /// The position is the quality, 0 to 7, and also the number in the frame's name. Keep this
    /// above QualityFrames: static initializers run in textual order, and Select would be given
    /// null.
    /// </summary>
    private static readonly Shades[] qualities =
    [
        new("#A39A92", "#746A66", "#403938"),
        new("#B0A698", "#7C726A", "#453D3A"),
        new("#E2DCEA", "#A59BB0", "#5E566C"),
        new("#A8E682", "#4CB442", "#246226"),
        new("#8CE4E0", "#2D9EA3", "#145460"),
        new("#D69CF0", "#943CB8", "#4C1C6C"),
        new("#FFE48C", "#E39A0D", "#86520A"),
        new("#FC9CB0", "#DF3E65", "#781A38"),
    ];

    /// <summary>The item frames' names, by quality.</summary>
    public static string[] QualityFrames { get; } = [.. qualities.Select((_, i) => $"inventory_quality_color_{i}")];

    public static void Register()
    {
        // Names go through Kit.SpriteName, as in the kit's builders, so Tone.Green is
        // "button_green" on both sides. Each pass has its own shades for the lambdas to capture.
        foreach (var (tone, shades) in tones)
        {
            Sprites.Register(Kit.SpriteName("button", tone), () => Button(shades));
            Sprites.Register(Kit.SpriteName("round", tone), () => RoundButton(shades));
            Sprites.Register(Kit.SpriteName("ribbon", tone), () => Ribbon(shades));
            Sprites.Register(Kit.SpriteName("bar", tone), () => BarFill(shades));
        }
        foreach (var (name, shades) in QualityFrames.Zip(qualities))
            Sprites.Register(name, () => ItemFrame(shades));
        Sprites.Register("inventory_sliced_ui_3_white", () => ItemFrame(new("#F3E3BC", "#DCC490", "#B0905C")));
        // The rect names no fill, and SVG's default is black.
        Sprites.Register("black", () => Svg(16, 16, "0 0 0 0", """<rect width="16" height="16"/>"""));

        Sprites.Alias("inventory_tab_selected", "tab_selected");
        Sprites.Alias("inventory_tab_unselected", "tab_unselected");
        Sprites.Alias("ailment_slow", "ailment_slow_bigsize");
        Sprites.Alias("ailment_poison", "ailment_poison_bigsize");
    }

    /// <summary>
    /// The face ends at y 52.7 and the dark body at 60, which leaves the lip. The face's middle is
    /// thus near y 28, above the sprite's at 32, so the kit lifts captions. The side borders of 24
    /// hold the round corners, which end at x 18.
    /// </summary>
    private static string Button(Shades shades) =>
        Svg(
            96,
            64,
            "24 18 24 22",
            $"""
            {Face(shades)}
            <rect x="3" y="2" width="90" height="58" rx="15" fill="{shades.Dark}" stroke="{Outline}" stroke-width="2.5" filter="url(#shadow)"/>
            <rect x="4.2" y="3.2" width="87.6" height="49.5" rx="13.8" fill="url(#face)"/>
            <rect x="5.4" y="4.4" width="85.2" height="47" rx="12.6" fill="none" stroke="#FFF" stroke-opacity=".28" stroke-width="1.6"/>
            <path d="M8 20Q8 7 20 7H76Q88 7 88 20Q88 27 76 27H20Q8 27 8 20Z" fill="#FFF" opacity=".14"/>
            <path d="M11 16Q12 10 19 9.5" fill="none" stroke="#FFF" stroke-opacity=".8" stroke-width="2.6" stroke-linecap="round"/>
            """
        );

    /// <summary>
    /// The dark disc reaches down to y 55.6 but the face only to 51.6, so a dark crescent shows
    /// below it as a lip.
    /// </summary>
    private static string RoundButton(Shades shades) =>
        Svg(
            64,
            64,
            "0 0 0 0",
            $"""
            {Face(shades)}
            <circle cx="32" cy="31" r="29" fill="url(#gold)" stroke="{Outline}" stroke-width="2.2" filter="url(#shadow)"/>
            <circle cx="32" cy="31" r="24.6" fill="{shades.Dark}" stroke="#5A3410" stroke-width="1.4"/>
            <ellipse cx="32" cy="29.4" rx="23.4" ry="22.2" fill="url(#face)"/>
            <path d="M12 27A20 19 0 0 1 52 27Q32 33 12 27Z" fill="#FFF" opacity=".14"/>
            <path d="M8 21A26.5 26.5 0 0 1 23 6" fill="none" stroke="#FFF" stroke-opacity=".8" stroke-width="1.6" stroke-linecap="round"/>
            """
        );

    /// <summary>
    /// The tails are one shade darker than the band, through a second gradient with its own id.
    /// Tails and folds end at x 56, inside the side border of 62, so the plain band takes the
    /// stretch. The band's middle is y 31, 7 above the sprite's 38, hence the text offset in
    /// Kit.Ribbon.
    /// </summary>
    private static string Ribbon(Shades shades) =>
        Svg(
            200,
            76,
            "62 0 62 0",
            $"""
            {Face(shades with { Light = shades.Middle, Middle = shades.Dark }, "tail")}{Face(shades)}
            <g stroke="{Outline}" stroke-width="2.5" stroke-linejoin="round" filter="url(#shadow)">
              <path d="M3 21H56V70H3L18 45.5ZM197 21H144V70H197L182 45.5Z" fill="url(#tail)"/>
              <path d="M34 57L56 70V57ZM166 57L144 70V57Z" fill="{Outline}"/>
              <rect x="34" y="4" width="132" height="54" rx="5" fill="url(#face)"/>
            </g>
            <path d="M35.2 9.5H164.8M35.2 52.5H164.8" stroke="#FFD968" stroke-width="2.4"/>
            <path d="M35.2 11.3H164.8M35.2 54.3H164.8" stroke="{shades.Dark}" stroke-width="1.2"/>
            """
        );

    /// <summary>
    /// The side borders equal the corner radius of 9, which keeps the ends round while the 22
    /// between them stretch.
    /// </summary>
    private static string BarFill(Shades shades) =>
        Svg(
            40,
            18,
            "9 8.5 9 8.5",
            $"""
            {Face(shades)}
            <rect width="40" height="18" rx="9" fill="url(#face)"/>
            <rect x="5" y="2.2" width="30" height="4" rx="2" fill="#FFF" opacity=".4"/>
            """
        );

    /// <summary>
    /// Both outlines finish their corners by 14 pixels from the edge, inside the border of 16, so
    /// frames of other sizes keep them undistorted.
    /// </summary>
    private static string ItemFrame(Shades shades) =>
        Svg(
            80,
            80,
            "16 16 16 16",
            $"""
            {Face(shades)}
            <radialGradient id="hollow" r=".7"><stop stop-color="{shades.Middle}"/><stop offset="1" stop-color="{shades.Dark}"/></radialGradient>
            <rect x="2.5" y="2" width="75" height="74.5" rx="11" fill="url(#face)" stroke="{Outline}" stroke-width="2.2" filter="url(#shadow)"/>
            <rect x="7.5" y="7" width="65" height="64.5" rx="6.5" fill="url(#hollow)" stroke="{Outline}" stroke-opacity=".55" stroke-width="1.4"/>
            """
        );

    /// <summary>
    /// Runs from top to bottom and reaches Middle at 80% of the height, so the last fifth is flat.
    /// Two gradients in one drawing need different ids.
    /// </summary>
    private static string Face(Shades shades, string id = "face") =>
        $"""<linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{shades.Light}"/><stop offset=".8" stop-color="{shades.Middle}"/></linearGradient>""";

    /// <summary>
    /// The slice's first and third numbers are the side borders. The body goes in unescaped, so it
    /// must be valid SVG markup.
    /// </summary>
    private static string Svg(int width, int height, string slice, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" data-slice="{slice}">{body}</svg>""";

    private sealed record Shades(string Light, string Middle, string Dark);
}
