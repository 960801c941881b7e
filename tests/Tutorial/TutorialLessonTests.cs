/*
 * Plays the tutorial lessons as a player would, by following the hand, and checks that they finish
 * under odd conditions: other screen shapes, stray touches, a closed window, a dropped tower, a
 * cancelled purchase. Most tests hand a callback to Apprenticeship or FollowLesson, which calls it
 * with the dialog on show, and the callback inspects the screen or causes the trouble. Tests of a
 * single lesson clear its flag in tutorialState first and then enter the scene where it starts.
 * The helpers at the end turn scene bounds into pixels, so that dialogs, hand and panels can be
 * compared.
 */
namespace Zarvok2.Tests;

public class TutorialLessonTests
{
    private static readonly PlayOptions Unschooled = new() { Lessons = true };

    /// <summary>
    /// Only the widest screen leaves the shop's floor free, while both the widest and the tallest
    /// leave room to keep the hero's stats in sight.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, false, false)]
    [InlineData(1517, 640, true, true)]
    [InlineData(1136, 710, false, false)]
    [InlineData(1136, 852, false, true)]
    public void FollowingTheHandLeadsThroughEveryLessonAndNoDialogIsInItsWay(
        int width,
        int height,
        bool roomyShop,
        bool statsFree
    )
    {
        Screen.Resize((width, height));
        var game = Play.AtStep(0, Unschooled);
        HashSet<string> met = [];
        var apprenticeship = new Apprenticeship(game, Inspect);

        apprenticeship.Serve();
        Assert.All(game.Data.tutorialState, Assert.True);
        Assert.True(game.Data.IsMapUnlocked((int)MapList.RELIC_TEMPLE));
        Assert.Equal(10u + 10 - 1, game.Data.timeRelicCount);
        Assert.Equal("Holy Sword", game.Data.GetHeroData().wepnEqData.name);
        Assert.Equal(14, Recorded.Names("evt_tutorial_complete").Count());

        // The walk does not cover these last lessons. The relic temple's is started by hand, and
        // the Tutorial scene must be loaded and stepped once before testTutorial is called.
        apprenticeship.MeetLateWeapon();
        game.GoTo(RelicTemple.SceneName);
        Scenes.LoadAdditive("Tutorial");
        game.Step();
        game.The<RelicTemple>().testTutorial();
        game.FollowLesson(Inspect);
        Assert.True(game.CanTap("ExitButton"));
        // Counts lessons and not dialogs, since the set holds tutorial ids.
        Assert.Equal(16, met.Count);

        void Inspect(TutorialDialogBox dialog)
        {
            met.Add(TutorialManager.Instance!.tutorialId);
            var (name, area) = (dialog.Owner.Name, AreaOf(dialog));
            // Two opposite corners inside the safe area put the whole rectangle inside it.
            Assert.True(Screen.SafeArea.Contains(area.Min) && Screen.SafeArea.Contains(area.Max), name);
            Assert.True(dialog.dialogText.FittedSize >= 20, name);
            // A hand that only taps has no second point, so its first is tested twice; a drag has
            // both ends tested.
            if (game.Hand is var (from, to))
                Assert.False(area.Contains(from) || area.Contains(to ?? from), name);
            // A dialog without an entry in InSight gets only the checks above. The two marker
            // names are not scene objects and must be swapped here for real ones, or for none
            // where the screen has no room, before Covers looks them up.
            foreach (var entry in InSight.GetValueOrDefault(name, []))
            foreach (
                var shown in entry switch
                {
                    ShopFloor => roomyShop ? Roomy : [],
                    StatsWhereFree => statsFree ? ["Stats"] : [],
                    _ => [entry],
                }
            )
                Assert.False(Covers(dialog, shown), $"{name} covers {shown} at {width} x {height}");
        }
    }

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay above those that
    /// spread it, and all of them above InSight; a list spread before it is set would be null and
    /// fail the whole class.
    /// </summary>
    private static readonly string[] Market =
    [
        "Hint",
        "MarketTab0/Leaf",
        "MarketTab1/Leaf",
        "MarketTab2/Leaf",
        "MarketTab3/Leaf",
        "MarketTab4/Leaf",
        "InventoryButton",
        "ExitButton",
    ];

    /// <summary>The special weapon on offer, whatever its place in the market.</summary>
    private const string Weapon = "special weapon";

    /// <summary>
    /// Where the screen leaves the shop's floor wide, the whole fitting room and the whole market, frames and all.
    /// </summary>
    private const string ShopFloor = "the shop's floor";

    private static readonly string[] Roomy = ["FittingRoom", "ShopBox"];

    /// <summary>
    /// The hero's stats, which the first shop lesson is about, wherever the screen leaves room for its remarks
    /// elsewhere: along the top of a tall screen, on the floor of a wide one.
    /// </summary>
    private const string StatsWhereFree = "the hero's stats";

    /// <summary>Each flag of a land's dialog with its replay cut, and the gains that a relic brings.</summary>
    private static readonly string[] FlagsAndGains =
    [
        .. Enumerable.Range(1, VenueBanner.StarCount).Select(flag => $"Difficulties/Column {flag}"),
        "Last battle",
        "Most for one relic",
    ];

    /// <summary>The shop's own controls, and its floor where the screen leaves it wide.</summary>
    private static readonly string[] InTheShop = [.. Market, "Classes", ShopFloor];

    /// <summary>
    /// Uses the marker and not plain "Stats", so the stats are checked only on screens with room
    /// for them. Shop_3 names "Stats" itself and is held to it at all four sizes.
    /// </summary>
    private static readonly string[] ShopAndStats = [.. InTheShop, StatsWhereFree];

    /// <summary>
    /// Leaves out the classes and the floor, so a remark with this list may stand over either.
    /// </summary>
    private static readonly string[] MarketAndWeapon = [.. Market, Weapon];

    /// <summary>By remark: what the screen shows beside it that the player must be able to read or reach.</summary>
    private static readonly Dictionary<string, string[]> InSight = new()
    {
        ["SpecialWeaponDialog_1"] =
        [
            "Showcase",
            "SpecialWeaponDialog/Window/Element",
            "SpecialWeaponDialog/Window/Stats",
            "Advice",
            "Price",
            "SpecialWeaponShopButton",
        ],
        ["TimeRelic2_3"] = [.. FlagsAndGains, "Boosts", "UseRelicButton", "Owned"],
        ["TimeRelic2_4"] = [.. FlagsAndGains, "Boosts", "UseRelicButton", "BuyRelicButton", "Owned"],
        ["Shop_1"] = ShopAndStats,
        ["Shop_3"] = [.. Market, "Stats"],
        ["Shop_4"] = ShopAndStats,
        ["Shop_5"] = ShopAndStats,
        ["SpecialWeapon2_1"] = MarketAndWeapon,
        ["SpecialWeapon2_2"] = [.. InTheShop, Weapon, "Gold"],
        ["SpecialWeapon2_3"] = [.. InTheShop, Weapon],
        ["SpecialWeapon2_5"] = InTheShop,
        ["SpecialWeapon_1"] = MarketAndWeapon,
        ["SpecialWeapon_2"] = [.. InTheShop, Weapon, "Gold"],
        ["SpecialWeapon_3"] = [.. InTheShop, Weapon],
        ["SpecialWeapon_5"] = InTheShop,
    };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void StrayTouchesAtEveryStepDoNotDerailALesson(int seed)
    {
        // The same seed drives the game and the monkey, so that a failing run can be repeated.
        var game = Play.AtStep(0, Unschooled with { Seed = seed });
        var monkey = new Monkey(game, seed);
        HashSet<string> disturbed = [];

        new Apprenticeship(game, Disturb).Serve();

        Assert.All(game.Data.tutorialState, Assert.True);

        // A touch that ends the lesson may go on to do anything, so the last step is left alone.
        void Disturb(TutorialDialogBox dialog)
        {
            // Each dialog is disturbed once, on its first showing; one that comes back is left for
            // the walk to finish.
            if (!disturbed.Add(dialog.Owner.Name))
                return;
            // The count is taken anew before each touch, because a touch may itself move the
            // lesson on.
            for (var touches = 0; touches < 15 && DialogsAhead() > 0; touches++)
                monkey.Touch();
            game.Wait(1);
        }
    }

    /// <summary>
    /// Closes the game by throwing out of the lesson's callback, restarts it and takes the lesson
    /// up again. The loop comes to an end because a dialog's name can throw only once: on its next
    /// showing, Add returns false.
    /// </summary>
    [Fact]
    public void ALessonStartsOverWhenTheWindowWasClosedAtAnyOfItsSteps()
    {
        var game = Play.AtStep(0, Unschooled);
        HashSet<string> interrupted = [];
        var apprenticeship = new Apprenticeship(game, CloseOnce);
        string? venue = null;

        while (game.Data.tutorialState.Contains(false))
        {
            try
            {
                // A lesson broken off in the shop or the relic temple is resumed by going straight
                // back to that scene; the others are left for Serve to find.
                if (venue is Shop.SceneName or RelicTemple.SceneName)
                {
                    game.GoTo(venue).Wait(1);
                    game.FollowLesson(CloseOnce);
                }
                // Cleared once the lesson is through, so that a further round does not go back to
                // a place already dealt with.
                venue = null;
                apprenticeship.Serve();
            }
            catch (OperationCanceledException)
            {
                (venue, var shop) = (game.Scene, game.Data.shopID);
                // Scene and shop are read before this restart and the shop is put back after it,
                // so that the return leads to the same shop.
                game.Restart();
                game.Tap("PlayButton");
                game.Until(() => game.Scene is "OpCinematix" or WorldMap.SceneName);
                game.Data.shopID = shop;
            }
        }

        Assert.True(game.HasTheMap);
        // An undisturbed walk ends with 19 relics, and the interruptions may leave one more.
        Assert.InRange(game.Data.timeRelicCount, 19u, 20u);

        void CloseOnce(TutorialDialogBox dialog)
        {
            // With 4 rounds, the fourth, eighth and twelfth new dialogs close the game; with 1,
            // each new dialog does. The name is added even when nothing is thrown, which keeps the
            // count going.
            if (interrupted.Add(dialog.Owner.Name) && interrupted.Count % Soak.Rounds(brief: 4, full: 1) == 0)
                throw new OperationCanceledException();
        }
    }

    [Fact]
    public void TheBattleLessonsForgiveADroppedTowerAndGiveEveryControlBack()
    {
        var game = Play.Battle("1-2", Unschooled);
        HashSet<string> fumbled = [];
        // Each round plays one battle lesson, and the values are the command points that must be
        // left at its end. EnterBattle at the foot of the loop brings up the second lesson.
        foreach (var points in new[] { 80, 160 })
        {
            game.UntilBattleRuns();
            game.FollowLesson(Fumble);

            // Read before the test sets its own 1000 points, so a charge for the dropped tower
            // would show here.
            Assert.Equal(points, game.Logic.CommandPt);
            Assert.True(InteractionManager.Instance.pauseBtn.Active);
            game.Logic.CommandPt = 1000;
            game.Build(GuildTypes.GUILD_ARCHER, game.Spots[1]);
            game.Build(GuildTypes.GUILD_SWORDMAN, game.Spots[3]);
            game.Upgrade(game.Spots[3]);
            Assert.Equal((GuildTypes.GUILD_ARCHER, 2), (game.Spots[1].type, game.Spots[3].level));
            // Battle time above zero shows that the lesson has let the clock run again.
            Assert.True(game.Logic.GameTime > 0);
            game.EnterBattle("1-2");
        }
        Assert.Equal(2, fumbled.Count);

        void Fumble(TutorialDialogBox dialog)
        {
            // A hand with a second point asks for a drag. Tapping its start alone picks the tower
            // up and drops it at once, and the set keeps this to one fumble per dialog, so that
            // the lesson can then go on.
            if (game.Hand is ({ } button, not null) && fumbled.Add(dialog.Owner.Name))
                game.Tap(button);
        }
    }

    [Fact]
    public void TheRelicLessonFindsADefeatInAnyLandAndEndsByItselfAfterAVictory()
    {
        var game = Play.AtStep(DifficultyQueue.QueueCount - 1);
        // Runs through the lands in the order of the enum, both ends included.
        for (var land = MapList.MARSHLAND; land <= MapList.THE_VORL; land++)
        {
            var used = game.Data.ActiveSaveData.timeRelicUsage;
            Arrive(land, BattleResult.LOSE);
            // The usage adds up from land to land, so it is compared with the count taken just
            // before: each defeat must use exactly one relic.
            Assert.True(game.Data.ActiveSaveData.timeRelicUsage == used + 1, $"{land}");
        }

        Arrive(MapList.MARSHLAND, BattleResult.WIN);
        Assert.True(game.Data.HasFinishedTutorial(TutorialEnum.TIME_RELIC2));
        game.SettleOnMap();

        void Arrive(MapList land, BattleResult result)
        {
            // The flag is cleared on each arrival, as the round before has finished this lesson.
            // The battle's result and the relic must also be in place before the map loads, since
            // the lesson starts from there.
            game.Data.tutorialState[(int)TutorialEnum.TIME_RELIC2] = false;
            game.Data.lastPlayData = game.Data.lastPlayData with
            {
                map = land,
                battleResult = result,
                expGain = 9,
                goldGain = 9,
            };
            game.Data.AddTimeRelic(1);
            game.GoTo(WorldMap.SceneName).FollowLesson();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWeaponThatCannotBeBoughtEndsItsLessonAndLetsThePlayerLeave(bool lacksRoom)
    {
        var game = Play.AtStep(21);
        // The lesson is reopened and its obstacle set up before the shop is entered: either the
        // hero's weapon slots are filled to the limit, or the free weapon counts as claimed and
        // there is no gold.
        game.Data.tutorialState[(int)TutorialEnum.SPECIAL_WEAPON] = false;
        if (lacksRoom)
            game.Stock(DefenderId.DEF_HERO, EquipmentId.WEAPON, game.Data.InventorySlotMaxCount());
        else
            (game.Data.ActiveSaveData.bTutorialSpcWeaponClaimed, game.Data.m_gold) = (true, 0);
        game.EnterShop(DefenderId.DEF_HERO).Step(3);

        game.FollowLesson();

        Assert.True(game.Data.HasFinishedTutorial(TutorialEnum.SPECIAL_WEAPON));
        Assert.False(game.Data.GetHeroData().wepnEqData.IsSpecial);
        // Each obstacle leaves a different panel open, and it has to be closed before the exit can
        // be chosen.
        game.Choose(lacksRoom ? "OkButton" : "ReturnButton");
        game.Choose("ExitButton");
        game.UntilScene(WorldMap.SceneName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseCalledOffInTheShopLessonStartsItsStepOver(bool byTheButton)
    {
        var game = Play.AtStep(3);
        game.Data.tutorialState[(int)TutorialEnum.SHOP] = false;
        game.EnterShop(DefenderId.DEF_HERO).Step(3);
        // Gold is noted after entering the shop. At the end it must be unchanged, although the
        // second panel's purchase went through.
        var (gold, panels) = (game.Data.m_gold, 0);

        game.FollowLesson(CallOffTheFirst);

        Assert.Equal(2, panels);
        Assert.True(game.Data.HasFinishedTutorial(TutorialEnum.SHOP));
        Assert.Equal(("traineeSword", gold), (game.Data.GetHeroData().wepnEqData.id, game.Data.m_gold));

        void CallOffTheFirst(TutorialDialogBox dialog)
        {
            // The panel is counted only while it is open, because the first condition cuts the
            // second short. The first panel is called off and the second left to the lesson, which
            // makes the two that the test expects.
            if (!game.Shop._buyingAgreementUI.Owner.Active || ++panels > 1)
                return;
            if (byTheButton)
                game.Tap("CancelBuy");
            else
                game.Shop.CancelPurchase();
            game.Wait(1.5f);
            // One marked box means that the step has started over, without losing its mark or
            // setting a second one.
            Assert.Equal(1, game.Shop.shopList.Count(box => box.onTutorial == 1));
        }
    }

    [Fact]
    public void TheShopLessonsRemarkAndHandKeepToThePanelsWhenTheWindowChangesShape()
    {
        Screen.Resize((1136, 852));
        var game = Play.AtStep(3);
        game.Data.tutorialState[(int)TutorialEnum.SHOP] = false;
        game.EnterShop(DefenderId.DEF_HERO).Step(3);
        var reshaped = false;

        game.FollowLesson(Reshape);

        Assert.True(reshaped);
        Assert.True(game.Data.HasFinishedTutorial(TutorialEnum.SHOP));

        void Reshape(TutorialDialogBox dialog)
        {
            // Acts on the first remark that speaks of armour. The test asserts the flag at the
            // end, so a change of wording fails it and cannot skip the check unseen.
            if (reshaped || !dialog.dialogText.Text.Contains("armour"))
                return;
            reshaped = true;
            // Both places are kept as offsets from a neighbour, because absolute pixels change
            // with the window while the offsets should not.
            var (remark, hand) = (Beside(dialog.Owner, "Stats"), Beside(game.Hand!.Value.From, "MarketTab1"));

            // A wide screen leaves the floor between the fitting room and the market free, and the box stands in its
            // middle; back on the tall screen, it keeps to the market again.
            Screen.Resize((1517, 640));
            game.Wait(0.1f);

            var (room, market, area) = (Drawn("FittingRoom"), Drawn("ShopBox"), AreaOf(dialog));
            Assert.InRange(area.Min.X - room.Max.X, 16, 60);
            // The gaps on both sides must match to half a pixel. With the room ending at 500, the
            // box from 530 to 900 and the market from 930, both are 30, which also lies within the
            // 16 to 60 allowed above.
            Assert.InRange(market.Min.X - area.Max.X - (area.Min.X - room.Max.X), -0.5f, 0.5f);
            Assert.True(area.Max.Y < Drawn("Stats").Max.Y + 20, $"{area} stands above the floor");
            Near(hand, Beside(game.Hand!.Value.From, "MarketTab1"));

            Screen.Resize((1136, 852));
            game.Wait(0.1f);

            // Back in the first shape, the remark must return to its old offset, so nothing of the
            // wide layout may linger.
            Near(remark, Beside(dialog.Owner, "Stats"));
        }
    }

    // Three classes have joined by now, and their tabs reach further along the top than the hero's alone.
    [Fact]
    public void OnATallScreenTheShopLessonsRemarksLeaveTheStatsAndTheClassesInSight()
    {
        Screen.Resize((1136, 852));
        var game = Play.AtStep(3);
        game.Data.tutorialState[(int)TutorialEnum.SHOP] = false;
        game.EnterShop(DefenderId.DEF_HERO).Step(3);
        var seen = 0;

        game.FollowLesson(dialog =>
        {
            seen++;
            foreach (var shown in new[] { "Stats", "Classes", "Gold" })
                Assert.False(Covers(dialog, shown), $"{dialog.Owner.Name} covers {shown}");
        });

        // Makes sure that the row of tabs really is long; with the hero's tab alone, the check on
        // "Classes" would prove little.
        Assert.True(
            Scenes.Find("Classes")!.GetAllInChildren<InventoryShopTab>().Count(tab => tab.Owner.ActiveInScene) >= 3
        );
        // A skipped or repeated remark would change this count.
        Assert.Equal(5, seen);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    public void LessonsThatHavePiledUpComeOneToAVisitUntilTheMapIsFree(int step)
    {
        var game = Play.AtStep(step, Unschooled);
        (game.Data.lastPlayData.map, game.Data.lastPlayData.battleResult) = (MapList.MOORHEIM, BattleResult.LOSE);

        // Two visits must be enough to clear what has piled up, from an early step as from a late
        // one, so the third finds no lesson.
        for (var visits = 0; visits < 2; visits++)
        {
            game.GoTo(WorldMap.SceneName).AttendLessons();
            game.SettleOnMap();
        }

        game.GoTo(WorldMap.SceneName);
        Assert.False(game.InLesson);
        Assert.True(game.Data.HasFinishedTutorial(TutorialEnum.SHOP_INTRO, TutorialEnum.SHOP));
    }

    /// <summary>
    /// Walks the siblings from the current node onwards, that node included, and counts those named
    /// "dialog". Without a manager or a current node the result is 0, which ends the stray touches.
    /// </summary>
    private static int DialogsAhead()
    {
        var count = 0;
        for (var node = TutorialManager.Instance?.CurrentNode; node is not null; node = node.NextSibling)
            count += node.Name == "dialog" ? 1 : 0;
        return count;
    }

    /// <summary>In pixels from the middle of the screen.</summary>
    private static Vector2 Seen(SceneObject thing) => thing.Position.XY * Screen.PixelsPerUnit;

    private static Vector2 Beside(SceneObject thing, string neighbour) => Seen(thing) - Seen(Scenes.Find(neighbour)!);

    /// <param name="point">In pixels from the lower left corner.</param>
    private static Vector2 Beside(Vector2 point, string neighbour) =>
        point - Screen.Center - Seen(Scenes.Find(neighbour)!);

    /// <summary>
    /// Half a pixel of slack absorbs rounding in the layout.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"expected {expected}, seen {actual}");

    /// <summary>
    /// Whether the box, or the round portrait at its end, lies over any part of what the screen shows. A panel is the
    /// words and pictures on it, and a tab its leaf, without their frames and glows.
    /// </summary>
    private static bool Covers(TutorialDialogBox dialog, string shown)
    {
        // Only the first slash splits the name: "SpecialWeaponDialog/Window/Stats" looks for
        // SpecialWeaponDialog and then for its child "Window/Stats". The weapon has no fixed name
        // and is found as the unsold special item on show.
        var thing =
            shown == Weapon
                ? Scenes
                    .FindAll<InventoryItem>()
                    .Find(box => box is { isSold: false, equipmentData.IsSpecial: true } && box.Owner.ActiveInScene)
                    ?.Owner
            : shown.Split('/', 2) is [var name, var path] ? Scenes.Find(name)?.FindChild(path)
            : Scenes.Find(shown);
        // A missing object fails the test, as it would otherwise pass for one that is not covered.
        Assert.True(thing is not null, $"{shown} is not on the screen");
        var portrait = PixelsOf(dialog.Owner.FindChild("Medal")!.Get<SpriteBase>()!.Bounds);
        // The disc is a little smaller than its picture: 100 pixels of width give a radius of 46,
        // not 50.
        var (middle, radius) = (portrait.Center, portrait.Width * 0.46f);
        var box = PixelsOf(dialog.dialogBoxSp.Bounds);
        // Clamping the disc's middle to a part gives the part's nearest point. With the middle at
        // (0, 0) and a radius of 46, a part whose nearest corner is (30, 40) lies 50 away and is
        // clear, while (30, 30) lies about 42 away and is covered.
        return thing
            .GetAllInChildren<Graphic>()
            .Where(part => part.Enabled && part.Extent != Vector2.Zero)
            .Select(part => PixelsOf(part.Bounds))
            .Any(part =>
                Overlap(part, box) || Vector2.Distance(Vector2.Clamp(middle, part.Min, part.Max), middle) < radius
            );

        // Strict comparisons let edges touch: a box ending at 200 does not overlap a part that
        // starts at 200.
        static bool Overlap(Rect a, Rect b) =>
            a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    /// <summary>Everything that the object draws, in pixels.</summary>
    private static Rect Drawn(string name)
    {
        var parts = Scenes
            .Find(name)!
            .GetAllInChildren<Graphic>()
            .Where(part => part.Enabled && part.Extent != Vector2.Zero)
            .Select(part => PixelsOf(part.Bounds))
            .ToList();
        // Takes the lowest and highest corner on each axis over the enabled parts. Aggregate
        // throws on an empty list, so an object that draws nothing fails the test.
        var (min, max) = (
            parts.Select(part => part.Min).Aggregate(Vector2.Min),
            parts.Select(part => part.Max).Aggregate(Vector2.Max)
        );
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static Rect PixelsOf(Bounds bounds)
    {
        // Bounds are in units from the middle of the screen, and pixels count from the lower left
        // corner. With the centre at (568, 320) and 100 pixels to the unit, a corner at (-1, -1)
        // lands on (468, 220).
        var min = Screen.Center + bounds.Min.XY * Screen.PixelsPerUnit;
        var size = (bounds.Max.XY - bounds.Min.XY) * Screen.PixelsPerUnit;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>In pixels, with the portrait.</summary>
    private static Rect AreaOf(TutorialDialogBox dialog)
    {
        // One rectangle spans the box and the portrait, so it also takes in the empty corners
        // around the disc. That makes the checks on the hand and the safe area stricter than
        // Covers, which tests box and disc apart.
        var parts = dialog.GetAllInChildren<SpriteBase>().ConvertAll(part => part.Bounds);
        var min = Screen.Center + parts.Select(part => part.Min.XY).Aggregate(Vector2.Min) * Screen.PixelsPerUnit;
        var max = Screen.Center + parts.Select(part => part.Max.XY).Aggregate(Vector2.Max) * Screen.PixelsPerUnit;
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
