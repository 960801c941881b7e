/*
 * Draws round medallions as SVG text and registers them by name, the names by which BuildingMenus
 * asks for its pictures. Register pairs each name with a size, an enamel and perhaps an emblem,
 * and Add wraps these in a function that calls Medallion when the sprite is wanted. Emblems are
 * bare fragments: their fills point at gradients that Medallion defines, so an id renamed there
 * must be renamed in them as well.
 */
namespace Zarvok2.Content;

/// <summary>The medallions of the build menu and the tower menu: one gold setting, with an enamel and an emblem each.</summary>
public static class BuildingSprites
{
    /// <summary>
    /// Serves both as the pixel size of the SVG and as the size BuildingMenus gives its buttons, so
    /// the two change together.
    /// </summary>
    public const int MenuSize = 88;
    public const int ActionSize = 72;

    private static readonly Enamel Blue = new("#5FA0F2", "#1E469A");
    private static readonly Enamel Green = new("#8CD85A", "#2F7A26");
    private static readonly Enamel Red = new("#EE7052", "#94261C");
    private static readonly Enamel Amber = new("#F7A944", "#A8530F");
    /// <summary>
    /// Replaces the rim colours as well, where the other enamels keep the gold defaults.
    /// </summary>
    private static readonly Enamel Grey = new("#A9A6A4", "#625E62", "#E2DFDA", "#8A8580");

    // Emblems are drawn around the origin, within a radius of about 34, with a dark outline already set.
    private const string Sword = """
        <path d="M0-38 6.5-29V13h-13v-42z" fill="url(#steel)"/><path d="M0-31V11" stroke="#8796AB" stroke-width="1.5"/>
        <path d="M-3.5 17h7v13h-7z" fill="url(#wood)"/><rect x="-13" y="11" width="26" height="7" rx="3" fill="url(#gilt)"/>
        <circle cy="32" r="4.5" fill="url(#gilt)"/>
        """;

    /// <summary>
    /// One upright sword drawn twice, turned 42 degrees to the left and then to the right, so the
    /// second lies over the first.
    /// </summary>
    private const string Swords = $"""<g transform="rotate(-42)">{Sword}</g><g transform="rotate(42)">{Sword}</g>""";

    /// <summary>
    /// Drawn with the arrow level and then turned as a whole. The tip at (38, 0) is first shifted
    /// to (37, 0), and the turn by -45 degrees carries it to about (26, -26), the upper right.
    /// </summary>
    private const string Bow = """
        <g transform="rotate(-45) translate(-1 0)">
        <path d="M-3-33-19 0-3 33" fill="none" stroke="#FFF6DD" stroke-width="2"/>
        <path d="M-6-36c5-2 6 3 8 5C24-17 24 17 2 31c-2 2-3 7-8 5 1-3 1-7 4-10 16-13 16-39 0-52-3-3-3-7-4-10z" fill="url(#wood)"/>
        <path d="M-24-2.2H24v4.4h-48z" fill="#F3E3BC" stroke-width="1.8"/>
        <path d="M-17 0l-6-7h-11l5 7-5 7h11z" fill="#E8503A" stroke-width="2"/><path d="M38 0 21-8l3 8-3 8z" fill="url(#steel)"/>
        </g>
        """;

    /// <summary>
    /// Later shapes cover earlier ones. The two small circles switch off the inherited outline,
    /// which at a width of 2.6 would swell the smaller from a radius of 1.3 to 2.6.
    /// </summary>
    private const string Horse = """
        <path d="M0-28c20-2 32 18 26 34l3 6-5 4 3 7-13 5z" fill="url(#gilt)"/>
        <path d="M-17 30c-2-12 8-18 10-27-4 1-8 2-11 6-3 4-8 3-11 0-3-3-2-6 0-9l13-19c1-2 3-4 5-5l-1-11 10 8c20 2 24 30 19 57z" fill="url(#coat)"/>
        <path d="M-25-5l9 10M-20 0 0-21" fill="none" stroke="#C8442F" stroke-width="3"/>
        <circle cx="-12" cy="-14" r="2.6" fill="#2B190C" stroke="none"/><circle cx="-26" cy="3" r="1.3" fill="#2B190C" stroke="none"/>
        <rect x="-21" y="25" width="42" height="8" rx="3" fill="url(#gilt)"/>
        """;

    /// <summary>
    /// The barrel is drawn level in a group of its own and tilted there; the wheel comes last so
    /// that it covers both barrel and trail.
    /// </summary>
    private const string Cannon = """
        <path d="M-4 6-33 22v7h8L4 18z" fill="url(#wood)"/>
        <g transform="translate(0 -5) rotate(-32)">
        <circle cx="-29" r="4.5" fill="url(#iron)"/>
        <path d="M-14-14 27-10v20l-41 4a14 14 0 0 1 0-28z" fill="url(#iron)"/>
        <path d="M-14-8.5 22-5.5" stroke="#DDE5F0" stroke-linecap="round" opacity=".8"/>
        <rect x="24" y="-13" width="8" height="26" rx="3" fill="url(#gilt)"/><rect x="-9" y="-15" width="6" height="30" rx="2" fill="url(#gilt)"/>
        </g>
        <g transform="translate(1 17)"><circle r="15" fill="url(#wood)"/><circle r="9.5" fill="#4A2E1B" stroke-width="1.5"/>
        <path d="M-9 0H9M0-9V9M-6.5-6.5l13 13M6.5-6.5l-13 13" stroke="#D79A55" stroke-width="2.5"/><circle r="3.5" fill="url(#gilt)" stroke-width="1.5"/></g>
        """;

    /// <summary>
    /// Two halves, each turned about a point near its own foot, by -7 and 9 degrees, so that they
    /// lean apart and the crack widens towards the top.
    /// </summary>
    private const string BrokenTower = """
        <path d="M-21-26h10v7h6v-7h3l-5 15 7 9-7 11 4 17h-17l3-32-4-5z" transform="rotate(-7 -20 26)" fill="url(#coat)"/>
        <path d="M1-26h4v7h6v-7h10v15l-4 5 3 32H0L-4 9 3-2l-7-9z" transform="rotate(9 20 26) translate(1 2)" fill="url(#coat)"/>
        """;

    private const string Arrow = """<path d="M0-29 26 0H12v24h-24V0h-14z" fill="url(#gilt)" stroke-width="3"/>""";

    /// <summary>
    /// A single outline that runs in and around a T-shaped gap, through which the enamel shows.
    /// </summary>
    private const string Helmet =
        """<path d="M0-33Q27-26 27 0v20L6 31V6l14-3V-8h-40V3l14 3v25l-21-11V0q0-26 27-33z" fill="#FFF" stroke="none"/>""";

    /// <summary>
    /// Uses the number of the enum value, not its name; registration and menu both come through
    /// here and so agree.
    /// </summary>
    public static string ButtonOf(GuildTypes kind) => $"guild_button_{(int)kind}";

    public static void Register()
    {
        Add(ButtonOf(GuildTypes.GUILD_SWORDMAN), MenuSize, Blue, Swords);
        Add(ButtonOf(GuildTypes.GUILD_ARCHER), MenuSize, Green, Bow);
        Add(ButtonOf(GuildTypes.GUILD_KNIGHT), MenuSize, new("#B583E8", "#56309A"), Horse);
        Add(ButtonOf(GuildTypes.GUILD_ARTILLERY), MenuSize, Amber, Cannon);
        // No emblem here or on "upgrade_waiting", because BuildingMenus lays a moving icon over
        // each.
        Add("build_button", MenuSize, Green);
        Add("icon_upgrade", ActionSize, Green, Arrow);
        // The same arrow turns grey by itself: its fill is "gilt", which Medallion makes from the
        // enamel's rim colours.
        Add("icon_upgrade_disabled", ActionSize, Grey, Arrow);
        Add("upgrade_waiting", ActionSize, Amber);
        Add("disband_button", ActionSize, Red, BrokenTower);
        Add("menu_hub", 22, Blue);
        Add("queue_medallion", 44, Amber);
        Add("spawn_dial", 48, new("#3A3550", "#1C1830"));
        Add("spawn_dial_hub", 26, Blue, Helmet);
    }

    private static void Add(string name, int size, Enamel enamel, string emblem = "") =>
        Sprites.Register(name, () => Medallion(size, enamel, emblem));

    /// <summary>
    /// Runs from top to bottom of each shape's own box, and turns along with a shape that is
    /// rotated.
    /// </summary>
    private static string Gradient(string id, string top, string bottom) =>
        $"""<linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>""";

    /// <summary>
    /// The view box spans -50 to 50, which puts the origin in the middle at any size; at 88 pixels
    /// one unit is 0.88 pixels. The shadow, 47 in radius and 3 low, just touches the bottom edge.
    /// The last group hands its dark outline down to emblem shapes that set none, and its scale
    /// brings a radius of 34 to about 32, inside the enamel's 37. An empty emblem leaves that group
    /// empty.
    /// </summary>
    private static string Medallion(int size, Enamel enamel, string emblem) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="-50 -50 100 100">
            {Gradient("gilt", enamel.RimTop, enamel.RimBottom)}{Gradient("enamel", enamel.Top, enamel.Bottom)}
            {Gradient("steel", "#FFFFFF", "#B4C2D6")}{Gradient("iron", "#7D879E", "#2E3346")}
            {Gradient("wood", "#DDA25C", "#96592A")}{Gradient("coat", "#FFFDF4", "#D9C9A6")}
            <circle cy="3" r="47" fill="#1C1008" opacity=".35"/>
            <circle r="45" fill="url(#gilt)" stroke="#2B190C" stroke-width="3"/>
            <circle r="37" fill="url(#enamel)" stroke="#4A2E1B" stroke-width="2.5"/>
            <path d="M-33-7a34 34 0 0 1 66 0Q0-19-33-7z" fill="#FFF" opacity=".2"/>
            <path d="M-35-22A41.5 41.5 0 0 1-8-40.5" fill="none" stroke="#FFF" stroke-width="2.2" stroke-linecap="round" opacity=".8"/>
            <g stroke="#2B190C" stroke-width="2.6" stroke-linejoin="round" transform="scale(.94)">{emblem}</g>
            </svg>
            """;

    private sealed record Enamel(string Top, string Bottom, string RimTop = "#FFEFA8", string RimBottom = "#DB9420");
}
