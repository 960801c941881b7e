/*
 * Draws the skills' icons as SVG text and registers each as a sprite under its id. A row of Icons
 * names an enamel colour, a gradient for the emblem, the emblem's outline and optional details in
 * ink. Register walks the rows and hands Sprites a function for each; when that function is
 * called, Draw sets the row's parts into one common frame. The path constants hold the outlines,
 * and several serve more than one row, so editing one can change several icons.
 */
namespace Zarvok2.Content;

/// <summary>The skills' icons: an emblem on enamel in a gilt frame, 64 pixels square.</summary>
public static class SkillIcons
{
    /// <summary>
    /// The enamel colours go straight into a fill attribute, so they are plain SVG colours. A row's
    /// Fill is different: it is the id of a gradient, used as url(#id).
    /// </summary>
    private const string Sky = "#4C9AE0";
    private const string Blood = "#B8342C";
    private const string Earth = "#9A6A3A";
    private const string Magic = "#8444C0";
    private const string Moss = "#4A9438";
    private const string Slate = "#56647C";
    private const string Night = "#4A2438";

    /// <summary>
    /// Paths use the icon's own 64-pixel square with y running down, and the enamel spans 6.5 to
    /// 57.5 across and 6 to 57 down. Here an arc of radius 14 from x 18 to x 46 makes a half circle
    /// for the cranium, and the rest closes the jaw below it.
    /// </summary>
    private const string Skull = "M18 30A14 14 0 1 1 46 30Q46 37 40 39V47H24V39Q18 37 18 30Z";
    /// <summary>
    /// Placed to fit Skull, so the two have to move together. Its closed parts are filled with ink,
    /// while open lines such as M29 43v4 show only through the stroke that Draw's group sets.
    /// </summary>
    private const string SkullFace = "M23 28h7v6h-6ZM34 28h7l-1 6h-6ZM32 35l-2 4h4ZM29 43v4M35 43v4";
    /// <summary>
    /// Shared by ignite and hellfire; the details of hellfire are placed to fit this outline.
    /// </summary>
    private const string Flame =
        "M33 10Q35 20 42 25Q50 34 44 44Q40 51 32 51Q18 51 18 37Q18 30 24 24Q25 30 28 31Q26 19 33 10Z";
    /// <summary>
    /// Shared by armoured, arrowproof and hold. It is symmetrical about x 32, and the details of
    /// all three rows are drawn to lie inside it.
    /// </summary>
    private const string Shield = "M32 12Q40 17 48 16V31Q48 45 32 52Q16 45 16 31V16Q24 17 32 12Z";
    private const string Wing = "M13 46Q14 20 51 13Q51 22 43 26L48 27Q46 34 37 35L41 38Q36 44 26 42Z";
    /// <summary>
    /// Shared by fireball, frost_ball and meteor, of which only meteor adds details.
    /// </summary>
    private const string Comet = "M51 12 44 30 49 29 36 46A11 11 0 1 1 18 29L34 16 33 21Z";
    /// <summary>
    /// Shared by sky_shot and critical, which are told apart by enamel and gradient alone.
    /// </summary>
    private const string Arrow = "M51 12 47 28 43 24 27 40 27 46 20 52 19 44 11 43 17 36 23 36 39 20 35 16Z";
    /// <summary>
    /// Shared by ice_blast, eruption, shrapnel and air_burst. Eruption and air_burst have no
    /// details, so only their colours tell them apart.
    /// </summary>
    private const string Burst =
        "M32 10 37 22 49 16 44 28 54 33 43 37 47 49 35 44 30 53 26 42 14 46 20 35 10 28 22 25 20 14 29 20Z";
    /// <summary>
    /// One drop drawn four times: each subpath repeats the same relative curves from its own M
    /// point, 20 apart across and 21 down. Both split icons use it and differ in enamel alone.
    /// </summary>
    private const string Drops =
        "M14 26q0-7 8-14q8 7 8 14q-8 6-16 0ZM14 47q0-7 8-14q8 7 8 14q-8 6-16 0ZM34 26q0-7 8-14q8 7 8 14q-8 6-16 0ZM34 47q0-7 8-14q8 7 8 14q-8 6-16 0Z";
    /// <summary>
    /// Two closed subpaths, an arrow pointing down and the broken ground beneath it. Slam and pound
    /// share it, and slam adds a short stroke.
    /// </summary>
    private const string Impact = "M26 11H38V25H46L32 40 18 25H26ZM11 44 18 36 24 45 32 43 40 45 46 36 53 44V51H11Z";

    // The emblem is filled with a shared gradient; the details are drawn on it in ink.
    private static readonly (string Id, string Enamel, string Fill, string Emblem, string Details)[] Icons =
    [
        ("flying", Sky, "ivory", Wing, ""),
        ("swift", Moss, "sunlit", "M13 16H23L35 32 23 48H13L25 32ZM29 16H39L52 32 39 48H29L41 32Z", ""),
        (
            "plodding",
            Earth,
            "ivory",
            "M11 47Q14 42 20 42A13 13 0 1 1 40 40L43 28Q48 24 51 30L49 42Q47 47 41 47Z",
            "M45 26l-2-7M49 26l3-7M27 31h5v-3"
        ),
        ("armoured", Slate, "steel", Shield, "M32 17v30M20 29h24"),
        ("risen", Moss, "ivory", "M19 46V25A13 13 0 0 1 45 25V46H51V51H13V46Z", "M32 20v18M26 27h12"),
        (
            "cleave",
            Blood,
            "steel",
            "M11 40Q14 14 38 13Q50 14 53 24Q38 16 28 27Q22 35 26 50Q17 48 11 40ZM34 34l16-2-12 12Z",
            ""
        ),
        ("slam", Earth, "sunlit", Impact, "M32 44v7"),
        ("pound", Slate, "ivory", Impact, ""),
        ("ice_blast", Sky, "ice", Burst, "M32 24v16M25 28l14 8M39 28l-14 8"),
        ("sandstorm", Earth, "sunlit", "M12 14H52L49 22H16ZM19 25H48L44 33H23ZM23 36H40L37 43H26ZM29 46H37L31 53Z", ""),
        ("raise", Magic, "ivory", Skull, SkullFace),
        ("raise_guard", Moss, "ivory", Skull, SkullFace),
        ("escort", Magic, "gold", "M13 20 23 30 32 14 41 30 51 20 47 47H17Z", "M17 41h30"),
        (
            "dismount",
            Blood,
            "steel",
            "M17 14H27Q21 30 25 37Q32 45 39 37Q43 30 37 14H47Q55 36 44 46Q32 55 20 46Q9 36 17 14Z",
            "M19 26v1M20 37v1M45 26v1M44 37v1"
        ),
        ("bailout", Sky, "ivory", "M26 12H38V32H48L32 52 16 32H26Z", ""),
        ("bomb", Blood, "steel", "M34 24 38 20 44 26 40 30A14 14 0 1 1 34 24ZM47 9l2 5 5 2-5 2-2 5-2-5-5-2 5-2Z", ""),
        ("orbs", Night, "amethyst", "M23 21A9 9 0 1 1 23 21.1ZM12 41A9 9 0 1 1 12 41.1ZM34 41A9 9 0 1 1 34 41.1Z", ""),
        ("execute", Night, "steel", "M14 48 39 13 43 16 19 52ZM33 19Q32 13 29 10Q50 10 53 35Q45 28 38 28L31 24Z", ""),
        ("ignite", Moss, "flame", Flame, ""),
        ("arrowproof", Slate, "gold", Shield, "M24 23l16 17M40 23 24 40"),
        ("hellfire", Night, "flame", Flame, "M24 37l6 3-5 2ZM40 37l-6 3 5 2Z"),
        ("counter", Blood, "sunlit", "M46 19 51 14V30H35L40 25A11 11 0 1 0 42 38L49 42A19 19 0 1 1 46 19Z", ""),
        (
            "roll",
            Earth,
            "steel",
            "M13 32A19 19 0 1 1 13 32.1Z",
            "M32 32V13M32 32l17-8M32 32l15 12M32 32l-3 19M32 32 14 38M32 32 17 21"
        ),
        ("curse", Night, "ivory", "M37 12A20 20 0 1 0 52 38A16 16 0 0 1 37 12ZM46 17l2 4 4 2-4 2-2 4-2-4-4-2 4-2Z", ""),
        ("split_big", Slate, "emerald", Drops, ""),
        ("split", Earth, "emerald", Drops, ""),
        (
            "swarm",
            Moss,
            "sunlit",
            "M15 20A5 5 0 1 1 15 20.1ZM35 18A5 5 0 1 1 35 18.1ZM25 32A6 6 0 1 1 25 32.1ZM42 34A5 5 0 1 1 42 34.1ZM12 40A5 5 0 1 1 12 40.1ZM30 47A5 5 0 1 1 30 47.1Z",
            ""
        ),
        (
            "eggs",
            Magic,
            "ivory",
            "M32 11Q46 18 46 37A14 14 0 0 1 18 37Q18 18 32 11Z",
            "M20 31l6 4M26 35l5-6M31 29l6 6M37 35l8-5"
        ),
        (
            "carrier",
            Sky,
            "gold",
            "M15 26 10 17 20 20Q54 7 54 26Q54 45 20 32L10 35ZM26 42H44L41 50H29Z",
            "M29 36v6M41 37v5M20 26h32"
        ),
        (
            "tail",
            Earth,
            "emerald",
            "M12 51V36Q30 40 38 32Q44 24 36 11Q56 20 51 37Q45 53 12 51ZM16 36l3-8 5 9ZM27 36V27l8 6Z",
            ""
        ),
        (
            "stampede",
            Blood,
            "ivory",
            "M12 13Q14 24 24 24H40Q50 24 52 13Q57 31 42 33L38 50H26L22 33Q7 31 12 13Z",
            "M26 32l4 3M38 32l-4 3M29 45v1M35 45v1"
        ),
        (
            "blink",
            Magic,
            "ice",
            "M28 14 33 29 47 34 33 39 28 53 23 39 10 34 23 29ZM45 10l2 6 6 2-6 2-2 6-2-6-6-2 6-2Z",
            ""
        ),
        ("eruption", Night, "flame", Burst, ""),
        ("fireball", Night, "flame", Comet, ""),
        ("twin_fire", Night, "flame", "M38 10 27 31A8 8 0 1 1 16 21ZM55 26 44 48A8 8 0 1 1 32 37Z", ""),
        ("frost_ball", Slate, "ice", Comet, ""),
        ("breath", Night, "flame", "M11 13Q36 14 53 28L43 29 52 42 41 39 43 52 32 43 28 52Q15 36 11 13Z", ""),
        ("phases", Magic, "ivory", "M11 24Q22 38 36 16L52 32Q38 50 22 44Q11 38 11 24Z", "M31 23l14 15M19 31l-2 8"),
        ("meteor", Magic, "sunlit", Comet, "M22 35h3v3h-3ZM28 42h3"),
        ("hold", Sky, "steel", Shield, "M32 19v24M25 26h14"),
        ("reinforce", Sky, "gold", "M17 11H22V53H17ZM22 14H51L43 24 51 34H22Z", ""),
        ("recover", Moss, "ivory", "M26 13H38V26H51V38H38V51H26V38H13V26H26Z", ""),
        ("sky_shot", Sky, "ivory", Arrow, ""),
        ("critical", Blood, "sunlit", Arrow, ""),
        (
            "charge",
            Sky,
            "steel",
            "M54 10 29 41 32 46 27 48 24 44 15 53 11 49 20 40 16 37 18 32 23 35Z",
            "M39 22l3 3M31 29l4 4"
        ),
        ("shrapnel", Slate, "flame", Burst, "M29 29h6v6h-6Z"),
        ("air_burst", Sky, "sunlit", Burst, ""),
    ];

    public static void Register()
    {
        // The loop's variables are new on each pass, so every function keeps its own row: the
        // first gives skill_flying, drawn from Sky, ivory and Wing.
        foreach (var (id, enamel, fill, emblem, details) in Icons)
            Sprites.Register($"skill_{id}", () => Draw(enamel, fill, emblem, details));
    }

    /// <summary>
    /// Later elements paint over earlier ones: the gold plate, the enamel 4 pixels further in,
    /// which leaves the gilt rim, then the shine, the emblem and the ink. The enamel has no stroke
    /// because the shine's rectangle outlines the same edge. Only the shine is defined in this
    /// text; gold, shadow and the fill ids are merely referred to, so a Fill has to match an id
    /// defined elsewhere. Empty details give an empty path, which draws nothing.
    /// </summary>
    private static string Draw(string enamel, string fill, string emblem, string details) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
            <radialGradient id="shine" cy=".35" r=".75"><stop stop-color="#FFF" stop-opacity=".3"/><stop offset="1" stop-opacity=".35"/></radialGradient>
            <g stroke="#2E1A0C" stroke-width="2" stroke-linejoin="round" stroke-linecap="round">
              <rect x="2.5" y="2" width="59" height="59" rx="13" fill="url(#gold)" filter="url(#shadow)"/>
              <rect x="6.5" y="6" width="51" height="51" rx="9" fill="{enamel}" stroke="none"/>
              <rect x="6.5" y="6" width="51" height="51" rx="9" fill="url(#shine)" stroke-width="1.4"/>
              <path d="{emblem}" fill="url(#{fill})"/>
              <path d="{details}" fill="#2E1A0C"/>
            </g>
            </svg>
            """;
}
