/*
 * Draws treasure chests as SVG, three views for each of four qualities. Register walks the table
 * of qualities and gives every view a sprite name and a function that draws it. A view strings
 * together fragments, the body with a lid or without, and Picture wraps them in a frame that
 * defines the gradients wood, lit, metal and gem. The fragments name those gradients by id, so the
 * same drawing takes on each quality's materials.
 */
namespace Zarvok2.Content;

/// <summary>One drawing of a chest, closed, open and front only, in the materials of each quality.</summary>
public sealed record ChestArt(
    string Name,
    string[] Wood,
    string[] Metal,
    string Gem,
    string BodyTrim = "",
    string LidTrim = ""
)
{
    /// <summary>
    /// Trims use the coordinates of the whole 260 by 256 picture, not of the part they decorate.
    /// This one and Diamonds lie on the body, below y = 140; the others belong to the lid.
    /// </summary>
    private const string Cracks = """
        <path d="M84 144l8 22-7 12 9 18M176 238l-6-20 8-10" fill="none" stroke-width="3"/>
        <path d="M34 214c14-8 26 2 34 8s20 4 24 18H38ZM200 142c8 14 18 8 30 20l1-20Z" fill="#6E8E3A" stroke-width="2"/>
        """;
    private const string Cobweb = """
        <path d="M160 60l-6 26 9 14" fill="none" stroke-width="3"/>
        <path d="M80 62v44M80 62l34 34M80 62h44M80 80q14 2 13-5q6-3 5-13M80 98q18-6 26-10q2-14 10-26" fill="none" stroke="#E8E4D8" stroke-width="1.5"/>
        """;
    private const string Diamonds = """
        <path d="M94 180l10 14-10 14-10-14ZM166 180l10 14-10 14-10-14Z" fill="url(#metal)" stroke-width="2.5"/>
        """;
    private const string Crown = """
        <path d="M104 106l-6-34 18 13 14-21 14 21 18-13-6 34Z" fill="url(#metal)" stroke-width="3"/>
        <circle cx="130" cy="93" r="6" fill="url(#gem)" stroke-width="2"/>
        """;
    private const string Wings = """
        <path d="M130 104C112 104 96 94 88 78c18 0 32 4 42 14 10-10 24-14 42-14-8 16-24 26-42 26Z" fill="url(#metal)" stroke-width="3"/>
        """;

    /// <summary>
    /// Wood needs two colours and metal three, from top to bottom; with fewer, Picture throws when
    /// the sprite is drawn, not here. The entry without trims relies on the empty defaults, which
    /// add nothing to the drawing.
    /// </summary>
    private static readonly ChestArt[] Qualities =
    [
        new("old_chest", ["#9A8468", "#5A4A3A"], ["#A8907A", "#7A5A44", "#4A3428"], "#3A2A20", Cracks, Cobweb),
        new("chest", ["#C98A44", "#7A4620"], ["#A8B0BC", "#6A7280", "#40464F"], "#2A2E36"),
        new("silver_chest", ["#4A7CC8", "#1F3A78"], ["#FFFFFF", "#C9D3DF", "#7E8CA2"], "#3AC8F0", Diamonds, Wings),
        new("gold_chest", ["#D8483A", "#7A1420"], ["#FFF2B8", "#F2B632", "#B9781A"], "#2ED07A", Diamonds, Crown),
    ];

    /// <summary>
    /// Later shapes cover earlier ones, so the trim lies on the planks but under the metal bands,
    /// rim and lock plate.
    /// </summary>
    private string Body =>
        $"""
            <path d="M28 140h204l-10 102H38Z" fill="url(#wood)"/>
            <path d="M32 178h196M35 208h190" stroke-width="2" stroke-opacity=".45"/>
            {BodyTrim}
            <path d="M52 140h24l2 102H57ZM184 140h24l-5 102h-21Z" fill="url(#metal)" stroke-width="3"/>
            <path d="M30 228h200v22h-40l-6-8H76l-6 8H30Z" fill="url(#metal)"/>
            <rect x="22" y="136" width="216" height="18" rx="5" fill="url(#metal)"/>
            {Rivets(172, 192, 212)}
            <path d="M108 136h44v38l-22 18-22-18Z" fill="url(#metal)"/>
            <path d="M130 150a8 8 0 0 1 4 15l2 12h-12l2-12a8 8 0 0 1 4-15Z" fill="#1E120A" stroke="none"/>
            """;

    /// <summary>
    /// Goes after the body: its band ends at 138, overlapping the body's rim, which starts at 136,
    /// and its clasp hangs to 146 over the lock plate. Drawn first, both would be partly hidden.
    /// </summary>
    private string ClosedLid =>
        $"""
            <path d="M26 136C22 84 44 54 74 54h112c30 0 52 30 48 82Z" fill="url(#wood)"/>
            <path d="M36 84h188M27 108h206" stroke-width="2" stroke-opacity=".45"/>
            <path d="M88 66h84" stroke="#FFF" stroke-opacity=".3" stroke-width="7"/>
            {LidTrim}
            <path d="M51 134c-2-40 4-70 20-83h20c-13 16-17 46-15 83ZM209 134c2-40-4-70-20-83h-20c13 16 17 46 15 83Z" fill="url(#metal)" stroke-width="3"/>
            <rect x="20" y="120" width="220" height="18" rx="5" fill="url(#metal)"/>
            <path d="M130 108l19 17-19 21-19-21Z" fill="url(#metal)" stroke-width="3"/>
            <circle cx="130" cy="126" r="8" fill="url(#gem)" stroke-width="2"/>
            {Rivets(86, 106)}
            """;

    /// <summary>
    /// Goes before the body, whose rim starts at 136 and hides the lower edge of the coin heap at
    /// 140. It takes nothing from the quality but the gradients, so it can be static and shows no
    /// lid trim.
    /// </summary>
    private static string OpenLid =>
        """
            <path d="M30 36C38 14 56 6 76 6h108c20 0 38 8 46 30Z" fill="url(#wood)"/>
            <path d="M22 30h216l-22 92H44Z" fill="url(#metal)"/>
            <path d="M40 44h180l-17 74H57Z" fill="url(#lit)" stroke-width="3"/>
            <path d="M130 14l17 15-17 19-17-19Z" fill="url(#metal)" stroke-width="3"/>
            <path d="M44 118h172l20 22H24Z" fill="#2A180C"/>
            <path d="M36 140c10-20 28-16 40-26s26-6 36-14 30-6 40 2 24 4 34 14 30 6 38 24Z" fill="#F2B632" stroke="#8A5410" stroke-width="3"/>
            <g fill="#FFE58A" stroke="#A86A14" stroke-width="2">
            <ellipse cx="66" cy="130" rx="12" ry="6"/><ellipse cx="92" cy="118" rx="12" ry="7"/><ellipse cx="110" cy="130" rx="12" ry="6"/>
            <ellipse cx="128" cy="106" rx="12" ry="7"/><ellipse cx="142" cy="123" rx="12" ry="6"/><circle cx="164" cy="112" r="10"/>
            <ellipse cx="178" cy="130" rx="12" ry="6"/><ellipse cx="202" cy="128" rx="11" ry="6"/>
            </g>
            """;

    public static void Register()
    {
        foreach (var chest in Qualities)
        {
            // The loop variable is new on each pass, so every function keeps its own chest.
            Sprites.Register($"{chest.Name}_close", () => chest.Picture(chest.Body + chest.ClosedLid));
            Sprites.Register($"{chest.Name}_open", () => chest.Picture(OpenLid + chest.Body));
            Sprites.Register($"{chest.Name}_front_side", () => chest.Picture(chest.Body));
        }
    }

    private static string Rivets(params int[] heights) =>
        string.Concat(
            heights.Select(y => $"""<path d="M66 {y}h.1M194 {y}h.1" stroke-width="6" stroke-opacity=".6"/>""")
        );

    /// <summary>
    /// The gradients are measured on each shape's own box, so a thin band runs through the metal
    /// shades just as a tall one does. The group supplies outline colour, width and round joins,
    /// which a part overrides where it names its own.
    /// </summary>
    private string Picture(string parts) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="260" height="256" viewBox="0 0 260 256">
            <linearGradient id="wood" x2="0" y2="1"><stop stop-color="{Wood[0]}"/><stop offset="1" stop-color="{Wood[
                1
            ]}"/></linearGradient>
            <linearGradient id="lit" x2="0" y2="1"><stop stop-color="{Wood[
                1
            ]}"/><stop offset="1" stop-color="#FFD87A"/></linearGradient>
            <linearGradient id="metal" x2=".15" y2="1"><stop stop-color="{Metal[
                0
            ]}"/><stop offset=".5" stop-color="{Metal[1]}"/><stop offset="1" stop-color="{Metal[2]}"/></linearGradient>
            <radialGradient id="gem" cx=".35" cy=".3"><stop stop-color="#FFF"/><stop offset=".6" stop-color="{Gem}"/></radialGradient>
            <g stroke="#24140A" stroke-width="4" stroke-linejoin="round" stroke-linecap="round">{parts}</g>
            </svg>
            """;
}
