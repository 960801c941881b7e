/*
 * Runs small tutorial scripts, written inline as XML nodes, through the real TutorialManager and
 * checks the effects in the game. Each test hands its nodes to Run, which loads the Tutorial scene
 * if no manager is alive, swaps in the script and starts it. The script then advances node by node
 * and rests at a wait until a matching event arrives, so tests read tutorialIndex or InLesson to
 * see how far it got. The game and lesson fields carry this state, and lesson has no value until
 * Run has been called.
 */
using Zarvok2.Content;

namespace Zarvok2.Tests;

/// <summary>The interpreter and its items, on scripts written for the case.</summary>
public class TutorialScriptTests
{
    /// <summary>
    /// Id of a stock dialog whose text contains "Vorera", which the sequence test counts on screen.
    /// </summary>
    private const string Welcome = "Introduction_1";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test begins with its own
    /// game at step 0 with lessons on.
    /// </summary>
    private readonly Play game = Play.AtStep(0, new() { Lessons = true });
    private TutorialManager lesson = null!;

    [Fact]
    public void WaitsMatchByFragmentFilterByArgumentAndJumpOnRepeat()
    {
        Run(
            """
            <wait event="entervenue" cityname="Barrack,Archery"/>
            <repeatpoint id="again"/>
            <wait event="guild_built guild_queued"/>
            <wait event="hok_evilbook_ready" repeatIf="cancel" repeatPoint="again"/>
            <!-- Skipped, but counted. -->
            <wait event="screen_tap" repeatIf="cursor" repeatPoint="nowhere"/>
            """
        );
        (string Event, string? Argument, int Index)[] steps =
        [
            ("entervenue", "Castle", 0),
            ("screen_tap", null, 0),
            ("entervenue", "ARCHERY", 2),
            ("guild_queued", null, 3),
            ("mockguild_canceled", null, 2),
            ("guild_built", null, 3),
            ("hok_evilbook", null, 5),
            ("cursor_arrived", null, 6),
            ("screen_tap", null, 6),
        ];
        foreach (var (name, argument, index) in steps)
        {
            lesson.OnTutorialEvent(name, argument);
            // The name is paired with itself so that a failure message shows which event left the
            // index wrong.
            Assert.Equal((name, index), (name, lesson.tutorialIndex));
        }

        // A repeat point that cannot be found is logged and the script moves on, here from 5 to 6,
        // which is past the last node.
        Assert.True(Journal.Mentions("INVALID repeat point (nowhere)!"));
        Assert.DoesNotContain(true, game.Data.tutorialState);
    }

    [Fact]
    public void ANodeThatFailsStopsTheRunThereUntilItIsContinued()
    {
        string[] faulty = ["<dialog id='Nothing'/>", "<cursor position='1'/>", "<action command='hide_worldmapui'/>"];
        Run(string.Concat(faulty) + "<action command='unheard_of'/><extra src='Nothing'/><wait/>");
        // Asking for an unknown id is logged but leaves the running lesson where it stopped, so
        // the loop below still starts at index 0.
        lesson.InitTutorial("Missing");

        // Each faulty node holds the index and records one fault, and Continue steps over it to
        // the next. The unknown action and the extra with an unknown src do not stop the run, so
        // the third Continue goes through to the wait.
        foreach (var index in Enumerable.Range(0, faulty.Length))
        {
            Assert.Equal(index, lesson.tutorialIndex);
            Assert.Single(Journal.TakeFaults());
            lesson.Continue();
        }
        Assert.Equal("wait", lesson.CurrentNode?.Name);
        Assert.True(Journal.Mentions("Cannot find //Tutorial[@id='Missing']"));
    }

    [Fact]
    public void OnlyALessonWithAFlagHidesTheOverlayAndTheLastOneEarnsTheAchievement()
    {
        // Ending this lesson sets no entry of tutorialState, and the manager stays alive for the
        // next Run.
        Run("<end/>", "HoKIntro");
        Assert.NotNull(TutorialManager.Instance);
        Assert.DoesNotContain(true, game.Data.tutorialState);

        // The last argument is a count, so the entries below SPECIAL_WEAPON are set and its own is
        // left for the lesson to set.
        Array.Fill(game.Data.tutorialState, true, 0, (int)TutorialEnum.SPECIAL_WEAPON);
        game.Data.tutorialState[(int)TutorialEnum.HALL_OF_KNOWLEDGE] = true;
        game.Data.bWorldMapEventUnlocking = false;
        Run("<end/>", "SpecialWeapon2");
        Assert.Null(TutorialManager.Instance);
        Assert.True(game.Data.ActiveSaveData.TutorialState[(int)TutorialEnum.SPECIAL_WEAPON]);
        Assert.True(game.Data.bWorldMapEventUnlocking);
    }

    [Fact]
    public void EachItemReportsWhenItsAnimationIsOver()
    {
        const string Clear = "<action command='cls'/>";
        // The tag is left open on purpose: each case adds its remaining attributes and the closing
        // "/>".
        const string Copy = $"<extra src='{LessonMarkers.RedBanner}' action='move' to='1,1' time='0.4'";
        (string Nodes, string Event, float? Seconds)[] cases =
        [
            ($"<dialog id='{Welcome}' position='0,0'/>", "dialog_opened", 0.5f),
            (Clear, "dialog_closed", 0.3f),
            ($"<dialog id='{Welcome}' position='0,0' inAnimation='scale' outAnimation='scale'/>", "dialog_opened", 1),
            (Clear, "dialog_closed", 0.3f),
            ("<blackscreen action='hide'/>", "blackscreen_dissapeared", 0),
            ("<blackscreen action='show' time='0.2'/>", "blackscreen_appeared", 0.2f),
            ("<cursor action='show'/>", "cursor_appeared", 0.5f),
            ("<cursor action='move' to='1,1'/>", "cursor_arrived", 1),
            ("<cursor action='move' to='1,1' repeat='true'/>", "cursor_arrived", null),
            ("<cursor action='hide'/>", "cursor_dissapeared", 0.2f),
            ("<cursor action='show'/><cursor action='instahide'/>", "cursor_appeared", null),
            (Copy + " repeat='true'/>", "objecthelper_arrived", null),
            (Copy + "/>", "objecthelper_arrived", 0.4f),
            (Clear, "objecthelper_faded", 0.3f),
            ("<timer ticks='soon'/><timer ticks='0'/>", "timer_expired", null),
            ("<timer ticks='0.7'/>", "timer_expired", 0.7f),
        ];
        foreach (var (nodes, name, seconds) in cases)
        {
            // The added wait is the last node, so the lesson ends at the moment the event is
            // reported and InLesson serves as the signal.
            Run($"{nodes}<wait event='{name}'/>");
            var start = Clock.RealTime;
            var reported = game.Reaches(() => !game.InLesson, seconds: 3);
            Assert.True(seconds is null ? !reported : Math.Abs(Clock.RealTime - start - seconds.Value) < 0.1, nodes);
            // Lets what is still moving come to rest before the next case measures its own time.
            game.Wait(1);
        }

        Run(Clear);
        game.Step();
        Assert.Empty(lesson.dialogParent.Children);
    }

    [Fact]
    public void ASlidingDialogStopsAtItsOwnXEvenWhileTheGameClockStands()
    {
        Run($"<dialog id='{Welcome}' position='3,1' inAnimation='slide' dialogtext='distiller_max'/>");
        // With the scale at 0 game time does not advance, so reaching the end position within 20
        // steps shows that the slide does not depend on it.
        Clock.Scale = 0;
        game.Step(20);

        // Y comes from the position attribute, but X is -2.5 and not the 3 that was asked for.
        Assert.Equal(new Vector3(-2.5f, 1, 0), game.LessonDialog!.Owner.LocalPosition);
        Assert.True(game.Shows("can only holds up to 15 Time Relics"));
    }

    [Fact]
    public void ASequenceShowsItsDialogsFiveSecondsApartAndTakesThemAllAwayTogether()
    {
        // An empty lesson is enough to load the overlay and fill the lesson field, whose
        // dialogParent and ParseDialog are used next.
        Run("");
        var sequence = lesson.dialogParent.Child("Sequence").Add<TutorialMultiDialog>();
        var node = XmlText.Parse($"<dialog id='{Welcome}' position='0,0'/>").DocumentElement!;
        for (var i = 0; i < 3; i++)
            sequence.AddChildDialog(lesson.ParseDialog(node)!);

        sequence.Init();
        // The waits add up to 5.3, 6.3, 10.3, 11.3 and 31.3 seconds. The second dialog therefore
        // appears between 5.3 and 6.3 and the third between 10.3 and 11.3, and none leaves by
        // itself.
        foreach (var (seconds, shown) in new[] { (5.3f, 1), (1, 2), (4, 2), (1, 3), (20, 3) })
        {
            game.Wait(seconds);
            Assert.Equal(shown, game.Texts.Count(text => text.Contains("Vorera")));
        }
        sequence.NextDialog(null);
        game.Wait(0.5f);
        Assert.False(game.Shows("Vorera"));
    }

    [Fact]
    public void OnTheMapATapReachesOnlyTheChosenControlAndTheHandKeepsToItsBanner()
    {
        Array.Fill(game.Data.tutorialState, true);
        game.OpenMap();
        var (log, inventory) = (game.Locate("LogButton"), game.Locate("InventoryButton"));
        Run(
            """
            <action command="enable_tutorial_input"/>
            <action command="cursor_follow_banner" param="Moorheim"/>
            <action command="worldmap_cameramove" param="Moorheim"/>
            <wait event="worldmapcamera_arrived"/>
            <action command="set_tap" param="LogButton"/>
            <wait event="ui_tapped screen_tap"/>
            """
        );
        game.Wait(1);
        // Turns the hand's world position into screen units, 100 to a world unit from the centre,
        // so that it can be compared with the banner's ScreenPos.
        var beside = Screen.Center + lesson.cursor.Owner.Position.XY * 100 - game.Banner("Moorheim").ScreenPos.XY;
        Assert.True(Vector2.Distance(beside, new(34, 64)) < 1);

        // set_tap names LogButton, so this tap neither opens the inventory nor ends the wait; the
        // same tap on the log does both its own work and the lesson's.
        game.Tap(inventory);
        Assert.True(game.InLesson && !game.Map.inventory.Owner.Active);
        game.Tap(log);
        Assert.True(!game.InLesson && game.Map.onLogBookPreview);

        var marker = game.The<TutorialWorldMapDestinationPoint>();
        Assert.False(marker.arrow.Enabled);
        marker.Show();
        game.Wait(3.2f);
        Assert.InRange(marker.arrow.Owner.LocalPosition.Y, 176, 274);
    }

    [Fact]
    public void InTheShopTheSpecialWeaponIsDescribedSingledOutAndPaidForOnce()
    {
        Profiles.Create(step: 21, lessons: false);
        game.EnterShop(DefenderId.DEF_HERO).Step(3);
        var offer = game.Offers.Find(box => box.equipmentData.IsSpecial)!;
        var weapon = EquipmentData.Empty with { name = "Pick", price = 70 };
        weapon[Buff.GOLEM_STR_PERCENTAGE] = 12.5f;
        game.Shop.tutorialSpecialWeapon = weapon;
        // Read before the script runs, because claim_spcweapon adds the weapon's price to the
        // gold.
        var purse = game.Data.m_gold;

        Run(
            """
            <dialog id="SpecialWeapon2_1" position="0,0" adjust="spc_wpn,holysword"/>
            <action command="claim_spcweapon"/>
            <action command="claim_spcweapon"/>
            <action command="special_item_tap" param="enable"/>
            """
        );
        game.Wait(1);

        // The buff of 12.5 is shown as 12, in the place that the adjust attribute fills in the
        // dialog's text.
        Assert.True(game.Shows("extra +12 Dmg against         GOLEM"));
        Assert.Equal("type_golem", game.LessonDialog!.Owner.FindChild("element")!.Require<Sprite>().SpriteName);
        // Two claims raise the gold by 70 and not by 140, so repeating the command is harmless to
        // the purse.
        Assert.Equal(purse + 70, game.Data.m_gold);
        Assert.All(game.Offers, box => Assert.Equal(box.equipmentData.IsSpecial, box.Require<BoxCollider>().Enabled));
        game.Carry(offer, InventoryItem.EquipArea);
        Assert.False(game.CanTap("ConfirmBuy"));
    }

    [Fact]
    public void BattleCommandsReadAMissingOrOddValueAsTheirOwnDefaultAndPreferTheSwordsman()
    {
        game.EnterBattle("1-2").UntilBattleRuns();
        var hud = InteractionManager.Instance;
        Run(
            """
            <action command="tutorstate_map" value="true"/>
            <action command="tutorstate_map"/>
            <action command="setzoom" value="false"/>
            <action command="setzoom"/>
            <action command="show_map_pausebtn" value="maybe"/>
            <action command="enable_build" param="archer"/>
            <action command="disable_build" param="archer,swordsman"/>
            <wait event="never"/>
            """
        );

        Assert.Equal("wait", lesson.CurrentNode?.Name);
        Assert.False(game.The<Map>().onTutorial);
        Assert.True(hud.stageCameraControl.camZoom.Enabled);
        Assert.False(hud.pauseBtn.Active);
        // disable_build names two guilds, yet one of the first two buttons stays enabled: a single
        // name from the list is acted on.
        Assert.Equal([false, true], hud.bi2.guildButtons.Take(2).Select(button => button.isEnabled));
    }

    /// <summary>
    /// The manager looks the id up in tutorialXml, so the script must be in place before
    /// InitTutorial, and StartTutorial comes last. A manager that is still alive is reused, which
    /// lets a test run several scripts in a row.
    /// </summary>
    private void Run(string nodes, string id = "Trial")
    {
        if (TutorialManager.Instance is null)
        {
            Scenes.LoadAdditive("Tutorial");
            game.Step();
        }
        lesson = TutorialManager.Instance!;
        lesson.tutorialXml = $"<Tutorials><Tutorial id='{id}'>{nodes}</Tutorial></Tutorials>";
        lesson.InitTutorial(id);
        lesson.StartTutorial();
    }
}
