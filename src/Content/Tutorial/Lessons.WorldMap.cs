namespace Zarvok2.Content;

// The lessons of the world map. Most of them only lead to the scene where the real lesson is.
public static partial class Lessons
{
    /// <summary>Pixels from a banner's tip up to the middle of its board.</summary>
    private const float BoardHeight = 36;

    /// <summary>On the lower left of a banner's board, so that the hand leaves its stars and its number in sight.</summary>
    private static readonly Vector2 OnBoard = new(-22, BoardHeight - 12);

    /// <summary>
    /// On the lower right corner of a flag in a land's dialog, clear of its stars and its number; the hand lies on the
    /// gap beside it.
    /// </summary>
    private static readonly Vector2 OnFlag = new(36, -36);

    /// <summary>Longer than the camera takes to draw back from a venue.</summary>
    private const float ZoomOutSeconds = 1.6f;

    private const string BattleChosen = "entermap_battle map_difficulty_lacking";

    /// <summary>Left of the usual place, so that all four of the map's buttons in the bottom right corner stay in sight.</summary>
    private static readonly RemarkPlace MapBottom = Bottom with { Point = new(-112, -234) };

    /// <summary>Along the top, for a map with its HUD hidden whose venue of the moment lies low on the screen.</summary>
    private static readonly RemarkPlace MapTop = Top with { Point = new(-112, 234) };

    /// <summary>
    /// The warning stands in the middle of any screen. Left of its row of defenders there is room for a narrow box,
    /// clear of the advice under the row and of the buttons.
    /// </summary>
    private static readonly RemarkPlace BesideWarning = RemarkPlace.Centred(-326, 60, 320, 170);

    /// <summary>Over a land's dialog, which stands in the middle of any screen, where the map shows above it.</summary>
    private static readonly RemarkPlace OverVenue = RemarkPlace.Centred(36, 236, 600, 112);

    /// <summary>
    /// With the relic's panel under it, a land's dialog fills the height. A relic is about the battle's flag and the
    /// gains it collects, so the box covers the whole row of defenders, none of them showing half, and the note over
    /// it, between the flags' replay cuts and the relic's panel; the flags, the boosts with the gold, and the relic's count, gains and buttons stay in
    /// sight.
    /// </summary>
    private static readonly RemarkPlace OverDefenders = RemarkPlace.Centred(0, -32, 840, 130);

    /// <summary>
    /// The weapon's dialog stands in the middle of any screen and nearly fills a short one. The box covers the whole of
    /// the dialog's title, which it repeats, left of the close button; the weapon, its bonus, its
    /// stats, the advice, the price and the button to the shop stay in sight. Its portrait is smaller, to fit the band
    /// above the bonus.
    /// </summary>
    private static readonly RemarkPlace OverWeaponTitle = new(
        new(-20, 253),
        Anchor.MiddleCenter,
        new(600, 116),
        Medal: 116
    );

    private static Lesson Introduction =>
        OnTheMap("Introduction")
            .Do("hide_worldmapui")
            .Dim(true)
            .Say("I am [Vorera]. Monsters are pouring out of the Vorl, and I need a commander.", Middle)
            .Dim(false)
            .GlideTo("Marshland")
            .ClickBanner("Marshland", "They have reached [Marshland]. Click its banner to march out!")
            .Await(BattleChosen)
            .End();

    private static Lesson Introduction2 =>
        OnTheMap("Introduction2")
            .Say(
                "Our first star! Every new victory earns one, and stars open new places.",
                MapBottom,
                Aim.At("StarInfo", 20, -12)
            )
            .GlideTo("Marshland")
            .ClickBanner("Marshland", "Each land has up to five battles. Click [Marshland] again.")
            .Await("maplaunch_ready maplaunch_relic_ready")
            .Click(
                "Difficulty2",
                "Click [flag 2] for the next battle. You can replay flag 1 any time.",
                OverVenue,
                Aim.At("Difficulty2", OnFlag.X, OnFlag.Y)
            )
            .Do("flush_events")
            .End();

    private static Lesson ShopIntro =>
        OnTheMap("ShopIntro")
            .Do("hide_worldmapui")
            .Say("Two stars! The monsters will grow stronger now, and so must we.", MapBottom)
            .LeadTo("Castle", "The [Castle] has opened its market. Click it, and let's find me a sword.");

    // Marshland, because it is the one land that is sure to have been won, and whose third battle is far too hard.
    private static Lesson MapDifficulty =>
        OnTheMap("MapDifficulty")
            .Dim(true)
            .Show(
                new("A banner's [colour] tells how we measure up to the next battle there.") { Prompts = true },
                MapBottom
            )
            .Exhibit(LessonMarkers.Key, new(0, 78))
            .Exhibit(LessonMarkers.GreenBanner, new(-230, 92), "map1_setframecolor")
            .Exhibit(LessonMarkers.OrangeBanner, new(0, 92), "map1_orangebanner")
            .Exhibit(LessonMarkers.RedBanner, new(230, 92), "map1_setframecolor")
            .AwaitReading()
            .Dim(false)
            .GlideTo("Marshland")
            .ClickBanner("Marshland", "Something nasty waits in [Marshland]. Click it for a closer look.")
            .Await("maplaunch_ready maplaunch_relic_ready")
            .Click(
                "Difficulty3",
                "Click [flag 3] to see what we lack.",
                OverVenue,
                Aim.At("Difficulty3", OnFlag.X, OnFlag.Y)
            )
            .Clear()
            .Await("map_difficulty_lacking", givingUpOn: "entermap_battle")
            .Pause(0.4f)
            .Say(
                "Here is who is too weak, and in what. [Gear] and [levels] close the gap.",
                BesideWarning,
                Aim.At("Rows", 96, -58)
            )
            .Click(
                "CloseDifficulty",
                "We'll come back for this one. [Close] the window.",
                BesideWarning,
                Aim.At("CloseDifficulty", 18, -18)
            )
            .Clear()
            .Pause(ZoomOutSeconds)
            .Say("Fight under [green] banners first. Drag the map to find them.", MapBottom)
            .Do("resume_event_unlock")
            .Closing()
            .End();

    // The Hall draws up its index as it opens, before its own lesson has begun.
    private static Lesson HallIntro =>
        OnTheMap("HoKIntro")
            .Do("hide_worldmapui")
            .Do("hok_unlock_skeleton")
            .Say("Our scribes have been taking notes on every monster we meet.", MapTop)
            .LeadTo("Hall Of Knowledge", "Click the [Hall of Knowledge] to read them.");

    // Opened at once, while the weapon is sure to be in stock.
    private static Lesson WeaponOffer =>
        OnTheMap("SpecialWeaponDialog")
            .Do("open_spweapon_dialog")
            .Timer(3)
            .Await("special_weapon_dialog_ready", givingUpOn: "timer_expired")
            .Click(
                "SpecialWeaponShopButton",
                "A [special weapon] is on sale! Click [To the shop].",
                OverWeaponTitle,
                Aim.At("SpecialWeaponShopButton", 96, 0)
            )
            .Clear()
            .Await("entervenue")
            .Closing()
            .End();

    private static Lesson TempleIntro =>
        OnTheMap("TimeRelic")
            .Do("hide_worldmapui")
            .Say(
                $"That one hurt. But with a [time relic]{TextMesh.NoBreakSpace}Ω, even a defeat makes us stronger.",
                MapBottom
            )
            .LeadTo("Relic Temple", "The [Relic Temple] has opened. Click it to fetch some relics.");

    // If the last battle was not a defeat after all, the banner leads elsewhere: to some other event named "map...".
    private static Lesson RelicUse =>
        OnTheMap("TimeRelic2")
            .Say("Now let's put a relic to work where we last fought.", MapBottom)
            .GlideTo("lastDefeat")
            .Show("Click the banner with the [relic] Ω on it.", MapBottom, Aim.At("@lastDefeat", OnBoard.X, OnBoard.Y))
            .Do("set_tap", "@lastDefeat")
            .Await("ui_tapped")
            .Clear()
            .Await("maplaunch_relic_ready", givingUpOn: "map")
            .Click(
                "UseRelicButton",
                "A relic collects that battle's [experience] and [gold] once more. Click [Use].",
                OverDefenders,
                Aim.At("UseRelicButton", 66, 0)
            )
            .Clear()
            .Pause(1)
            .Say("Use as many as you need, then pick a flag and try again!", OverDefenders)
            .Closing()
            .End();

    /// <summary>Holds back the arrival's playback and offers, which would otherwise run under the lesson.</summary>
    private static Lesson OnTheMap(string id) => new Lesson(id).Do("pause_event_unlock");

    extension(Lesson lesson)
    {
        /// <summary>Never a lesson's first step: the camera's own start would cancel the glide.</summary>
        private Lesson GlideTo(string venue) =>
            lesson.Clear().Do("worldmap_cameramove", venue).Await("worldmapcamera_arrived");

        private Lesson ClickBanner(string venue, Remark remark) =>
            lesson.Click($"{venue}_banner", remark, MapBottom, Aim.At($"{venue}_banner", OnBoard.X, OnBoard.Y)).Clear();

        private Lesson LeadTo(string venue, Remark remark) =>
            lesson.GlideTo(venue).Unlock(venue).ClickBanner(venue, remark).Await("entervenue").End();
    }
}
