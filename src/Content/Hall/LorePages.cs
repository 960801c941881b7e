/*
 * Builds the hall's defender pages, all hidden, and hands them to the HallOfKnowledge: one story
 * page for each entry of DefenderPage.All, and a single locked page shared by the classes that
 * have not joined. AddTo is the entry and makes them all at once. Words come from the Stories
 * table, while banners, venues and star counts come from DefenderPage. A story is found by the
 * number of its DefenderId, so the table's order is part of the code.
 */
using static Zarvok2.Content.Palette;

namespace Zarvok2.Content;

/// <summary>Each class's story, with a picture of it before its home; and the page of a class that has not joined.</summary>
public static class LorePages
{
    /// <summary>
    /// Entries must stand in the order of DefenderId's numeric values, because they are looked up
    /// by position. The prices are put into the text when this table is first built, so a later
    /// change to the cost table would not show here.
    /// </summary>
    private static readonly Lore[] Stories =
    [
        new(
            "Hero",
            "Warden of the Last Gate",
            "Vorera was a gatekeeper's daughter on the night the Vorl tore open. She held the Marshland gate until dawn with a broken sword, and no gate in her keeping has been left unguarded since.",
            ("health_regen_icon", "She never falls. Beaten, she walks back inside and returns with full health."),
            ("ATK_icon", "She guards the gate for free, and is the last to meet whatever slips past."),
            ("type_spectral", "Her special weapons each deal extra damage to one class of monster.")
        ),
        new(
            "Swordsman",
            "The Wall That Walks",
            "Ploughmen, millers and smiths, drilled in the Barrack until they forgot how to step back. They win few songs, but every arrow that finds its mark was paid for by a swordsman standing still.",
            Price(GuildTypes.GUILD_SWORDMAN, "the cheapest of all. Each upgrade adds a soldier."),
            ("DEF_icon", "They stop walking monsters. Post them where your archers can reach the fight."),
            ("alert", "They cannot touch anything that flies.")
        ),
        new(
            "Archer",
            "Eyes of the Pinewood",
            "They learned their trade on geese, in the dark, for supper. When the first craags came over the treetops, the hunters of Pineyard merely remarked that these were bigger and flew straighter.",
            Price(GuildTypes.GUILD_ARCHER, "and shoots at walkers and flyers alike."),
            ("crit_icon", "A good quiver gives one arrow in ten critical damage."),
            ("alert", "They stop nobody, and some monsters shrug arrows off.")
        ),
        new(
            "Knight",
            "Thunder of the High Road",
            "The old orders were scattered at Sirlance, and their horses came home alone. Whoever can stay in the saddle of one may now call himself a knight. The horses are very particular.",
            Price(GuildTypes.GUILD_KNIGHT, "and its riders stop walkers as swordsmen do."),
            ("m-speed_icon", "Given room to gallop, a charge strikes for double damage."),
            ("alert", "No lance is long enough for a flyer.")
        ),
        new(
            "Artillery",
            "Voice of the Foundry",
            "The founders of Blackrock cast bells, until a cracked one threw its clapper through a golem. They have cast nothing but cracked bells since, and speak rather loudly.",
            Price(GuildTypes.GUILD_ARTILLERY, "and shells both walkers and flyers."),
            ("splash_icon", "Splash ignores armour. Aim it where swordsmen bunch a crowd."),
            ("alert", "Gunners reload slowly, and stop no monster from walking on.")
        ),
    ];

    /// <summary>
    /// Throws if the id has no entry in the table, so a new class needs a story before its name is
    /// asked for.
    /// </summary>
    public static string NameOf(DefenderId defender) => Stories[(int)defender].Name;

    public static void AddTo(SceneObject pages, HallOfKnowledge hall)
    {
        // The array follows the order of DefenderPage.All, while each story is looked up by id.
        // The two orders need not agree, but whoever indexes this array must use that of All.
        hall.defendersInfo = Array.ConvertAll(DefenderPage.All, defender => AddStory(pages, defender));
        hall.defendersInfoLock = AddLockedPage(pages);
    }

    /// <summary>
    /// The rest continues the sentence after a comma, so it starts in lower case and brings its own
    /// full stop. The cost is read from the first column of the guild's row.
    /// </summary>
    private static (string, string) Price(GuildTypes guild, string rest) =>
        ("command_icon", $"Their tower costs {Zarvok2.GUILD_COST[(int)guild, 0]} command points, {rest}");

    /// <summary>
    /// Both halves are set off from the middle of the book by PageCentre, so positions inside each
    /// are measured from the centre of its own page.
    /// </summary>
    private static SceneObject AddStory(SceneObject pages, DefenderPage defender)
    {
        var lore = Stories[(int)defender.Id];
        var page = pages.Child($"{lore.Name} Info").Hidden();
        var left = page.Child("Left Page").Px(-DefenderPages.PageCentre, 0);
        left.Picture("Vista", "hok_vista").Px(0, DefenderPages.ArchHeight);
        left.Picture("Name", defender.Banner).Px(0, DefenderPages.BannerHeight);
        // Comes after the vista and the banner, so the models are added to a page whose painted
        // background is already there.
        AddPortrait(left, defender);

        var right = page.Child("Right Page").Px(DefenderPages.PageCentre, 0);
        right.Label("Epithet", lore.Epithet, TextStyle.Strong.Sized(30).In(Color.Hex(0x23458F)), 400).Px(0, 226);
        right.Divider(380).Px(0, 194);
        right.Label("Story", lore.Story, TextStyle.Body.Sized(21), 392, 190).Px(0, 88);
        var facts = right.Child("Facts").Px(0, -138);
        // Across a panel of 410, which reaches 205 to each side, the icon covers -193 to -147 and
        // the text runs from -138 to 192. A larger icon or a wider text must fit the same span.
        foreach (var (icon, text) in lore.Facts)
        {
            var fact = facts.Panel("Fact", 410, 70, Skin.Inset).Owner;
            fact.Picture("Icon", icon, 46).Px(-170, 0);
            fact.Label("Text", text, TextStyle.Body.Sized(18), 330, 56, Anchor.MiddleLeft).Px(-138, 0);
        }
        // Lays out the panels made above, so it has to follow the loop. They are 70 high and 76
        // apart, which leaves a gap of 6.
        facts.AsColumn(76);
        return page;
    }

    /// <summary>
    /// Stands the defender at depth -1 before its home at depth 3, with plants between and beside
    /// them. The hero has no guild tower and gets the castle instead.
    /// </summary>
    private static void AddPortrait(SceneObject left, DefenderPage defender)
    {
        int id = (int)defender.Id;
        // The knight and the artillery take up more length, so they are turned further, to 222
        // degrees instead of 200, and drawn smaller, at 1.05 instead of 1.25.
        bool isLong = defender.Id is DefenderId.DEF_KNIGHT or DefenderId.DEF_ARTI;
        var home = defender.IsHero ? CastleFigure.Build().Scaled(0.4f) : TowerFigures.Build(id).Scaled(0.74f);
        // A shadow would be laid on the level of the spine, not on the painted meadow.
        home.GetInChildren<BlobShadow>(includeInactive: true)?.Enabled = false;
        var trees =
            Trees.Pine(Leaf.Darker()).Scaled(0.5f).At(1.4f, -1.62f, 3)
            + Plants.Flowers(Linen).Scaled(0.6f).At(-1.5f, -2.1f, -0.5f)
            + Plants.Bush(Leaf).Scaled(0.5f).At(-1.5f, -1.7f, 0.5f);
        // A flat picture serves as the shadow on the meadow.
        left.Picture("Shadow", "soft_shadow", 190).Px(50, -208);
        // The layer is set last, once the plants, the home and the figure are all on the stand.
        // Anything more for the portrait belongs before that call.
        HallScene
            .ModelStand(left, "Portrait", -DefenderPages.PageCentre, 0)
            .Turned(0, HallScene.ModelYaw, 0)
            .Showing(trees)
            .Holding(
                home.At(defender.IsHero ? -0.3f : -0.6f, -1.75f, 3).Turned(0, 165, 0),
                DefenderFigures
                    .InStarterKit(id)
                    .At(0.5f, -1.9f, -1)
                    .Turned(0, isLong ? 222 : 200, 0)
                    .Scaled(isLong ? 1.05f : 1.25f)
            )
            .OnLayer(HallScene.ModelLayer);
    }

    /// <summary>
    /// Does not depend on which class was tapped: it lists the terms of them all, so one page is
    /// enough.
    /// </summary>
    private static SceneObject AddLockedPage(SceneObject pages)
    {
        var page = pages.Child("Locked Page").Hidden();
        var left = page.Child("Left Page").Px(-DefenderPages.PageCentre, 0);
        left.Picture("Niche", "hok_niche").Tinted(Color.Hex(0x8C8090));
        left.Picture("Lock", "LOCKED", 230).Px(0, -10);

        var right = page.Child("Right Page").Px(DefenderPages.PageCentre, 0);
        right.Label("Title", "A Page Yet Unwritten", TextStyle.Strong.Sized(30), 400).Px(0, 180);
        right.Divider(380).Px(0, 148);
        right
            .Label(
                "Text",
                "These defenders have not joined you yet. Win battles, and word of your stars will reach them.",
                TextStyle.Body.Sized(21),
                380,
                110
            )
            .Px(0, 76);
        var terms = right.Child("Terms").Px(0, -94);
        // Only defenders with a venue are listed; one without is left out, and needs no star count
        // here.
        foreach (var defender in DefenderPage.All.Where(defender => defender.Venue is not null))
        {
            var term = terms.Panel("Term", 380, 84, Skin.Inset).Owner;
            term.Picture("Portrait", ExperienceIcons.PortraitOf(defender.Id), 68).Px(-140, 0);
            // The portrait ends at -106, so the name starts 12 clear of it. The star count is
            // anchored on its right and grows towards the name, so longer numbers stay within the
            // panel's edge at 190.
            term.Label("Name", NameOf(defender.Id), TextStyle.Strong.Sized(24), pivot: Anchor.MiddleLeft).Px(-94, 0);
            term.Label("Stars", $"{defender.StarsNeeded} *", TextStyle.Title.Sized(30), pivot: Anchor.MiddleRight)
                .Px(168, 0);
        }
        terms.AsColumn(94);
        return page;
    }

    /// <summary>
    /// Each story now has three facts, and the column's place on the page is a fixed number. A
    /// fourth would need the layout in AddStory checked.
    /// </summary>
    private sealed record Lore(string Name, string Epithet, string Story, params (string Icon, string Text)[] Facts);
}
