/*
 * Checks what a player sees, and what becomes of the save, when the disk refuses to write it: a
 * passing note, a lasting "not saved" mark, a question on closing the window, and a retry once the
 * disk gives way. A typical test starts a game through Play, puts a file where the Save folder
 * was, saves, steps time forward and then looks at the screen, the slots and the cloud's copy.
 * Layout tests measure the note and the mark in screen pixels against what Controls finds in view.
 * The helpers that block a folder move it aside, so that its files come back unchanged when it is
 * unblocked. The game's state is static, so the order of blocking, saving, waiting and unblocking
 * decides what a test proves.
 */
using static Zarvok2.ResultScreenState;
using static Zarvok2.Tests.CloudFixtures;

namespace Zarvok2.Tests;

/// <summary>
/// Amounts of gold serve as fingerprints here: a test sets a number such as 4321 or 777 and later
/// reads a slot or the cloud's copy to tell which save arrived there.
/// </summary>
public class SaveFailureTests
{
    /// <summary>
    /// Derived from the path of slot 1 at every use, so it names the same place whether a folder or
    /// the blocking file stands there.
    /// </summary>
    private static string SaveFolder => Path.GetDirectoryName(SaveFiles.PathOf(1))!;

    [Fact]
    public void APlayerIsToldOnceForEachSpellOfFailedSavesAndTheCloudStillTakesThem()
    {
        // The steps make two spells of failure with a good save between them. Two failures in the
        // first spell give one note, the good save gives none, and two failures in the second give
        // one more, hence 2 at the end.
        var game = Play.AtStep(3);
        game.Wait(1);
        var told = new List<string>();
        var present = PlayerNotice.Presenter!;
        // The wrapper notes the words and then passes them on to the presenter it replaced.
        // Without that second call nothing would come up on the screen, and the check for the
        // title below would fail.
        PlayerNotice.Presenter = (title, text, icon) =>
        {
            told.Add($"{title}. {text}");
            present(title, text, icon);
        };
        // Read before the folder is moved aside, since the path leads nowhere while the folder is
        // blocked.
        string whole = File.ReadAllText(SaveFiles.PathOf(1));

        BlockTheSaveFolder();
        game.Data.m_gold = 4321;
        game.Data.WriteToSaveData();
        game.Wait(1);
        Assert.True(game.Shows(SaveFailureNotice.Title));
        // A new amount tells the second refused save from the first, so the cloud check below
        // proves that the cloud took the later one too.
        game.Data.m_gold = 4322;
        game.Data.WriteToSaveData();
        game.Wait(1);
        Assert.Equal(
            ["Your game could not be saved. The Save folder is a file.\nIt will try again at the next save."],
            told
        );
        // The journal records both refusals although the player was told of one: the rule of one
        // note for a spell does not silence the log.
        Assert.Equal(2, Journal.Lines.Count(line => line.StartsWith("WriteSaveDataToFile error : ")));
        Assert.Equal(4322, SaveData.FromRaw(OtherDeviceReads(game, 1))!.SavedGold);

        UnblockTheSaveFolder();
        // Compared before the next save replaces the file. It shows that the refused saves left
        // the earlier file as it was, character for character.
        Assert.Equal(whole, File.ReadAllText(SaveFiles.PathOf(1)));
        game.Data.WriteToSaveData();
        Assert.Equal(4322, SaveFiles.Read(1)!.SavedGold);
        Assert.Single(told);

        BlockTheSaveFolder();
        game.Data.WriteToSaveData();
        game.Data.WriteToSaveData();
        Assert.Equal(2, told.Count);
    }

    /// <summary>
    /// Pairs a refusal with the sentence that the player should read. A full disk appears twice
    /// because the error code differs between systems while the sentence must not. The last row,
    /// which speaks neither of space nor of permission, gets the general sentence.
    /// </summary>
    public static TheoryData<Exception, string> Refusals =>
        new()
        {
            { new IOException("No space left on device", 28), "The disk is full." },
            {
                new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)),
                "The disk is full."
            },
            { new IOException("Read-only file system", 30), "The Save folder is read-only." },
            { new UnauthorizedAccessException("Access to the path is denied."), "The Save folder is read-only." },
            { new IOException("Input/output error", 5), "The disk refused the file." },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void TheNoticeNamesTheCauseOfTheRefusal(Exception refusal, string reason) =>
        Assert.Equal(reason, SaveFailureNotice.ReasonFor(refusal));

    /// <summary>
    /// What may lie over the screen when a note is told. CoverUp knows how to raise each one and
    /// how to take it away.
    /// </summary>
    public enum Cover
    {
        ResultPanels,
        LoadingScreen,
        ModalDialog,
        Film,
    }

    [Theory]
    [InlineData(Cover.ResultPanels)]
    [InlineData(Cover.LoadingScreen)]
    [InlineData(Cover.ModalDialog)]
    [InlineData(Cover.Film)]
    public void ANoticeWaitsUntilNothingCoversTheScreenAndThenStaysItsFullTime(Cover cover)
    {
        const string Title = "Something to tell";
        // The result panels need a battle that can be won, so that case starts in one; the others
        // start from the same early step of the game.
        var game = cover == Cover.ResultPanels ? QuietBattle.Enter() : Play.AtStep(3);
        // The cover must be up before the note is told, or the note would show at once and the
        // wait would prove nothing.
        var uncover = CoverUp(game, cover);

        PlayerNotice.Tell(Title, "It waits.", "glyph_info");
        // Longer than a note stays, but for the loading screen, which is soon gone; the film plays on meanwhile.
        game.Wait(cover == Cover.LoadingScreen ? 1 : 4);
        Assert.False(game.Shows(Title));
        // For the loading screen this does nothing, as that screen goes by itself. UntilText then
        // steps the game until the note appears, and the scene check makes sure that it did not
        // appear over the loading screen.
        uncover();
        game.UntilText(Title);
        Assert.NotEqual(LoadingScene.SceneName, game.Scene);
        // The note is still there three seconds after it appeared and gone after four. Had its
        // time run while it was covered, the wait of four seconds above would have used it up.
        game.Wait(3);
        Assert.True(game.Shows(Title));
        game.Wait(1);
        Assert.False(game.Shows(Title));
    }

    /// <summary>Puts the cover up, and gives what takes it away.</summary>
    private static Action CoverUp(Play game, Cover cover)
    {
        switch (cover)
        {
            case Cover.ResultPanels:
                game.Win(gold: 100);
                return () => game.TapWhen(COMPLETE);
            case Cover.LoadingScreen:
                (game.Data.LoadedLevelName, game.Data.loading_flag) = ("WorldMap", "WORLD_MAP");
                // The level and the flag are set first, so that the transition has somewhere to
                // go. The wait then returns only when the loading scene is the current one, which
                // is the moment the test needs.
                Transition.Instance.Call();
                game.UntilScene(LoadingScene.SceneName);
                return () => { };
            case Cover.Film:
                game.GoTo("OpCinematix").Wait(1);
                // Makes sure that the film is really playing; otherwise the note's absence would
                // not be owed to this cover.
                Assert.True(VideoScene.IsShowing);
                return () => game.Tap(Screen.Center);
            // The modal dialog is the case that remains, and its right button closes it.
            default:
                ModalCamera.Tell("A question", "Read me first.");
                return () => game.Tap("RightButton");
        }
    }

    [Fact]
    public void AMarkStaysOnTheTitleTheMapAndInBattleUntilASaveHolds()
    {
        var game = Play.AtStep(3);
        BlockTheSaveFolder();
        game.Data.WriteToSaveData();
        foreach (var scene in new[] { TitleScene.Name, "WorldMap" })
        {
            // Five seconds outlast the passing note, so this finds the mark, which has to survive
            // a change of scene as well as the passing of time.
            game.GoTo(scene).Wait(5);
            Assert.True(game.Shows(SaveFailureNotice.MarkText), scene);
        }
        game.EnterBattle("2-1").Wait(5);
        Assert.True(game.Shows(SaveFailureNotice.MarkText));

        // A spell that ends and another that begins within one frame leave one mark.
        UnblockTheSaveFolder();
        game.Data.WriteToSaveData();
        BlockTheSaveFolder();
        game.Data.WriteToSaveData();
        game.Wait(1);
        // Fails on two marks as well as on none. Children that are not active do not count, so a
        // mark that has been switched off may still be in the scene.
        Assert.Single(Scenes.Require("Notices").Children, shown => shown.Name == "UnsavedMark" && shown.ActiveInScene);

        UnblockTheSaveFolder();
        game.Data.WriteToSaveData();
        // One frame is enough for the mark to go after a save that holds.
        game.Step();
        Assert.False(game.Shows(SaveFailureNotice.MarkText));
    }

    /// <summary>
    /// The two ways in which the last unwritten slot may cease to be one: it is deleted, or a later
    /// save of another slot carries it to the disk.
    /// </summary>
    public enum Ending
    {
        SlotDeleted,
        OtherSlotWrittenWithALaterSave,
    }

    [Theory]
    [InlineData(Ending.SlotDeleted)]
    [InlineData(Ending.OtherSlotWrittenWithALaterSave)]
    public void TheMarkEndsOnceNoSlotIsLeftUnwrittenAndACloseThenQuitsWithoutAsking(Ending ending)
    {
        var game = Play.AtStep(3);
        game.GoTo(TitleScene.Name).Wait(3);
        // Read while the folder is still in place. The 777 marks this copy, so that it can be
        // recognised when it turns up in slot 2.
        var other = SaveFiles.Read(1)!;
        other.SavedGold = 777;
        BlockTheSaveFolder();
        if (ending == Ending.SlotDeleted)
        {
            game.Data.WriteToSaveData();
            game.Wait(1);
            Assert.True(game.Shows(SaveFailureNotice.MarkText));
            // The disk still refuses, but nothing is left that it should take.
            game.Data.DeleteSlot(1);
        }
        else
        {
            // As a cloud copy taken in the background would write it.
            Utility.WriteSaveDataToFile(2, other, cloudUpdate: false);
            game.Wait(1);
            Assert.True(game.Shows(SaveFailureNotice.MarkText));
            UnblockTheSaveFolder();
            // This saves the game in slot 1, and nothing here writes slot 2 again. That slot 2
            // then holds 777 shows that a save which succeeds also writes the slots that were
            // refused before.
            game.Data.WriteToSaveData();
            Assert.Equal(777, SaveFiles.Read(2)!.SavedGold);
        }
        game.Step();
        // The mark is drawn from this state a frame later, hence the step before both are checked.
        Assert.False(SaveFailureNotice.IsFailing);
        Assert.False(game.Shows(SaveFailureNotice.MarkText));

        // No step follows the request, so the quit has to be granted within the call. A question
        // would have left QuitRequested false.
        GameLoop.RequestClose();
        Assert.True(GameLoop.QuitRequested);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheMarkMeetsNoButtonNorWordsOfTheTitleTheMapTheShopsTheInventoryTheTempleAndTheHall(
        int width,
        int height
    )
    {
        // The three sizes stand for a 4:3 screen, a 16:9 screen and a far wider one, about 2.37 to
        // 1. The size is set before the game starts.
        Screen.Resize((width, height));
        var game = Play.AtStep(30);
        game.Data.dailyBonus_WindowState = -1;
        BlockTheSaveFolder();
        game.Data.WriteToSaveData();
        // The failed save brings a note as well as the mark. Five seconds let the note go, so that
        // the mark is what remains to be measured.
        game.Wait(5);
        foreach (
            var place in new[]
            {
                "Title",
                "World map",
                "Castle",
                "Treasury",
                "Inventory",
                "Relic Temple",
                "Hall Of Knowledge",
            }
        )
        {
            // The Castle has no case of its own and falls to the default, the shop as it is
            // entered. The Inventory and the Treasury lie one choice deeper in the same shop.
            switch (place)
            {
                case "Title":
                    game.GoTo(TitleScene.Name).Wait(3);
                    break;
                case "World map":
                    game.OpenMap();
                    break;
                case "Inventory":
                    game.EnterShop(DefenderId.DEF_HERO).Choose("InventoryButton");
                    break;
                case "Treasury":
                    game.EnterShop(DefenderId.DEF_HERO).Choose("GetCoinsButton");
                    break;
                case "Relic Temple":
                    game.GoTo(RelicTemple.SceneName);
                    break;
                case "Hall Of Knowledge":
                    game.OpenMap().Visit(place);
                    game.UntilScene("HallOfKnowledge");
                    break;
                default:
                    game.EnterShop(DefenderId.DEF_HERO);
                    break;
            }
            game.Wait(2);
            // The Treasury shuts out the touches of the market under it, and the mark hides with the market's controls.
            if (place == "Treasury")
            {
                Assert.False(game.Shows(SaveFailureNotice.MarkText), $"{place} at {width}x{height}");
                // The Treasury is closed here, so that the next place is entered from the market,
                // and the checks below are skipped because there is no mark to measure.
                game.Tap("CloseStore");
                game.Wait(1);
                continue;
            }
            Assert.True(game.Shows(SaveFailureNotice.MarkText), place);
            var notices = Scenes.Require<Camera>("Notices");
            var mark = ScreenEdges.AreaOf(Scenes.Require("Notices/UnsavedMark"), notices)!.Value;
            // The map's venues pass under its HUD: there the mark stands on the HUD's shelf, and hides what the shelf hides.
            var onMap = place == "World map";
            if (onMap)
            {
                var shelf = ScreenEdges.AreaOf(game.Map._bottomBarUI, game.Map.uiCameraBack.Camera)!.Value;
                // Overlap gives an area in square pixels, so the mark lies wholly on the shelf
                // when the overlap equals its own area. One square pixel is allowed for rounding:
                // a mark of 120 by 40 has 4800 and needs at least 4799.
                Assert.True(ScreenEdges.Overlap(mark, shelf) >= mark.Width * mark.Height - 1, $"at {width}x{height}");
            }
            // Touching edges give an overlap of zero and pass. On the map the venues are left out,
            // since they slide beneath the HUD on which the mark stands.
            foreach (var (name, area) in Controls(beneathTheHud: onMap))
                Assert.True(
                    ScreenEdges.Overlap(mark, area) == 0,
                    $"{place} at {width}x{height}: the mark meets {name}"
                );
        }
    }

    [Fact]
    public void TheMarkLeavesEveryLessonsDialogClearAndNoNotePassesOverIt()
    {
        Screen.Resize((1280, 720));
        var game = Play.AtStep(0, new PlayOptions { Lessons = true });
        BlockTheSaveFolder();
        game.Data.WriteToSaveData();
        // The first counts the dialogs that were read with the mark up, the second gathers
        // descriptions of frames in which a note lay over it.
        var (beside, passedOver) = (0, new List<string>());
        // A note may cross the mark for a few frames between two dialogs, so this looks at every
        // update and not just when a dialog is read. The event is static, so the handler is taken
        // off even if a lesson fails; otherwise it would go on running in later tests.
        GameLoop.Updated += LookAtTheNote;
        try
        {
            new Apprenticeship(game, Read).Serve();
        }
        finally
        {
            GameLoop.Updated -= LookAtTheNote;
        }

        // Most dialogs find the mark up, on the map's shelf or in the battle's corner.
        Assert.True(beside > 20, $"{beside}");
        Assert.Empty(passedOver);

        void Read(TutorialDialogBox dialog)
        {
            if (Mark() is not { } mark)
                return;
            beside++;
            // The filter leaves out parts of the dialog that are not enabled, so that a hidden
            // picture does not make the dialog seem larger than the player sees it.
            var lesson = ScreenEdges.AreaOf(dialog.Owner, UICamera.For(dialog.Owner)!.Camera, look => look.Enabled)!;
            Assert.True(
                ScreenEdges.Overlap(mark, lesson.Value) == 0,
                $"{game.Scene}: the mark {mark} meets {dialog.Owner.Name} {lesson}"
            );
        }

        void LookAtTheNote()
        {
            // Both the mark and the card must be active in the scene; one that is merely present
            // but hidden cannot cover anything.
            if (Mark() is { } mark && Scenes.Find("Notices/Notice") is { ActiveInScene: true } card)
                if (ScreenEdges.AreaOf(card, Scenes.Require<Camera>("Notices")) is { } note)
                    if (ScreenEdges.Overlap(mark, note) > 0)
                        passedOver.Add($"{game.Scene}: a note {note} passes over the mark {mark}");
        }

        // Null stands for a mark that is absent, switched off or without an area, and both callers
        // then pass over the moment.
        static Rect? Mark() =>
            Scenes.Find("Notices/UnsavedMark") is { ActiveInScene: true } shown
                ? ScreenEdges.AreaOf(shown, Scenes.Require<Camera>("Notices"))
                : null;
    }

    [Fact]
    public void TheMarkStandsAsideForTheNewsThatSlidesOverItsPlace()
    {
        Screen.Resize((1280, 720));
        var game = Realm.At(30);
        game.Data.dailyBonus_WindowState = -1;
        game.OpenMap();
        BlockTheSaveFolder();
        game.Data.WriteToSaveData();
        game.Wait(1);
        var notices = Scenes.Require<Camera>("Notices");
        // The mark's place before the news arrives. It is used twice: to see that the news really
        // crosses it, and to see that the mark returns to it.
        var shelf = MarkArea();
        // Lines as long as the news may bring, such as a long place name's.
        foreach (var line in new[] { Line("the Sunken Halls of Old Minarth"), Line("Wartegal"), Line("Sirlance") })
            LogManager.Instance.AddEvent(line);
        LogManager.Instance.FlushNewEvents();

        var passedOver = false;
        // Seven seconds, taken one frame at a time, because the news slides and an overlap might
        // last no longer than a few frames.
        for (var frame = 0; frame < 7 * Clock.StepsPerSecond; frame++)
        {
            game.Step();
            var mark = MarkArea();
            foreach (var entry in game.All<LogIcon>().Where(entry => entry.Owner.ActiveInScene))
            {
                var news = ScreenEdges.AreaOf(entry.Owner, UICamera.For(entry.Owner)!.Camera)!.Value;
                // Measured against the place the mark had at first, not the one it has now. Once
                // true it stays true, and it proves that the mark had a reason to move.
                passedOver |= ScreenEdges.Overlap(news, shelf) > 0;
                Assert.True(ScreenEdges.Overlap(mark, news) == 0, $"the mark {mark} meets '{entry.text}' {news}");
            }
        }
        // The news lay over the mark's place on the shelf, and the mark went back there once the news had gone.
        Assert.True(passedOver);
        Assert.Equal(shelf, MarkArea());

        // Hides the class's method of the same name within this test and uses the camera found
        // above, rather than looking it up again in all those frames.
        Rect MarkArea() => ScreenEdges.AreaOf(Scenes.Require("Notices/UnsavedMark"), notices)!.Value;

        static string Line(string place) => $"The road to {place} is open, and its people call for your defenders";
    }

    // The map hides its HUD, and with it the mark's place on the shelf, for its first lesson: the mark stands by a
    // corner of the screen meanwhile.
    [Fact]
    public void TheMarkStaysInSightThroughTheFirstLessonOnTheMap()
    {
        var game = Play.AtStep(0, new PlayOptions { Lessons = true });
        BlockTheSaveFolder();
        game.Data.WriteToSaveData();
        game.GoTo(WorldMap.SceneName);
        var read = new List<string>();
        game.FollowLesson(dialog =>
        {
            // The lesson may go on in other scenes; dialogs read there say nothing about the map
            // and are not counted.
            if (game.Scene != WorldMap.SceneName)
                return;
            var lesson = ScreenEdges.AreaOf(dialog.Owner, UICamera.For(dialog.Owner)!.Camera, look => look.Enabled)!;
            Assert.True(game.Shows(SaveFailureNotice.MarkText), $"no mark over {dialog.Owner.Name}");
            Assert.Equal(0, ScreenEdges.Overlap(MarkArea(), lesson.Value));
            read.Add(dialog.Owner.Name);
        });
        // At least two dialogs must have been checked on the map, or the test would pass without
        // having looked. On failure the message lists the ones that were read.
        Assert.True(read.Count >= 2, string.Join(", ", read));
    }

    // The pause menu hides the battle's HUD and dims the field. The mark stays in its corner among the controls and
    // dims with the field, rather than come forward into the corner that the HUD left free, as part of the menu.
    [Fact]
    public void UnderThePauseMenuTheMarkKeepsItsCornerAndDimsWithTheBattle()
    {
        var game = QuietBattle.Enter();
        BlockTheSaveFolder();
        game.Data.WriteToSaveData();
        game.Wait(2);
        // The place among the battle's controls, taken while the HUD is up. It must be the same
        // under the menu and after it.
        var among = MarkArea();

        game.Logic.PauseMap(showPauseMenu: true);
        game.Wait(1);
        Assert.True(game.Shows(SaveFailureNotice.MarkText));
        Assert.Equal(among, MarkArea());
        var dimming = Scenes.Require("PauseBackground").Require<Graphic>().Alpha;
        Assert.True(dimming > 0.5f);
        // A dark cover of opacity a leaves 1 - a of the light beneath it, so the mark's tint must
        // match that: at 0.6 the expected red is 0.4, give or take 0.01. The check before it makes
        // sure that the cover is dark enough for the comparison to mean something.
        Assert.All(MarkParts(), part => Assert.Equal(1 - dimming, part.Tint.R, 0.01f));

        game.Tap("ResumeButton");
        game.Wait(1);
        Assert.False(Zarvok2.IsPaused);
        Assert.Equal(among, MarkArea());
        // White leaves a picture's own colours unchanged, so the dimming has been taken off
        // entirely.
        Assert.All(MarkParts(), part => Assert.Equal(Color.White, part.Tint));

        static List<Renderer> MarkParts() => Scenes.Require("Notices/UnsavedMark").GetAllInChildren<Renderer>();
    }

    /// <summary>
    /// The mark's area in pixels as the notices' camera draws it. It requires the mark to be there:
    /// use it only while a save is failing.
    /// </summary>
    private static Rect MarkArea() =>
        ScreenEdges.AreaOf(Scenes.Require("Notices/UnsavedMark"), Scenes.Require<Camera>("Notices"))!.Value;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void ANoteMeetsNoButtonNorWordsOfTheTreasuryTheSpecialWeaponTheOptionsTheTempleNorTheMarket(
        int width,
        int height
    )
    {
        Screen.Resize((width, height));
        var game = Play.AtStep(30);
        game.Data.dailyBonus_WindowState = -1;
        // With saves failing, the "Not saved" mark is up in the market, and a note must leave it as clear as any words.
        BlockTheSaveFolder();
        game.Data.WriteToSaveData();
        game.Wait(5);
        foreach (
            var place in new[]
            {
                "Treasury",
                "Market's Treasury",
                "Special weapon",
                "Options",
                "Relic Temple",
                "Market",
            }
        )
        {
            // Relic Temple falls to the last branch. The route to a place starts from wherever the
            // place before it left the game.
            if (place == "Treasury")
                game.OpenMap().Tap("CoinButton");
            else if (place == "Market's Treasury")
                game.EnterShop(DefenderId.DEF_HERO).Choose("GetCoinsButton");
            else if (place == "Special weapon")
                game.OpenMap().Tap("SpecialWeaponButton");
            else if (place == "Options")
                game.GoTo(TitleScene.Name).Tap("Options");
            else if (place == "Market")
                game.EnterShop(DefenderId.DEF_HERO);
            else
                game.GoTo(RelicTemple.SceneName);
            game.Wait(1);
            // Told directly, because the spell of failure that began above has already had its
            // note and further failed saves would bring none. The words are those of a real
            // refusal, two lines long, so the card has the height it would have in play.
            PlayerNotice.Tell(
                SaveFailureNotice.Title,
                "The disk is full.\nIt will try again at the next save.",
                "alert"
            );
            game.Wait(1);
            var notices = Scenes.Require<Camera>("Notices");
            // Taken a second after telling, when the card is up and before its time is over.
            var note = ScreenEdges.AreaOf(Scenes.Require("Notices/Notice"), notices)!.Value;
            // Under the Treasury's dark backdrop the screen that opened it counts for nothing; the Treasury's own rows do.
            // So under the options' backdrop at 4:3, where they leave no row free of the title: the note lies on the
            // dimmed title rather than on the options' words. Wider, it meets the title's buttons no more than theirs.
            var over =
                place.EndsWith("Treasury", StringComparison.Ordinal)
                    ? Scenes
                        .FindAll<Camera>()
                        .First(seen => seen.Owner.Name == "StoreCamera" && seen.Owner.ActiveInScene)
                : place == "Options" && width * 3 <= height * 4
                    ? UICamera.For(Scenes.Find<MainMenuOptions>()!.Owner)!.Camera
                : null;
            // In the other places over is null, and Controls then sets no lower limit of depth. Of
            // the sizes here 1024x768 alone takes the options' camera: 1024 * 3 and 768 * 4 are
            // both 3072, while 1280 * 3 = 3840 exceeds 720 * 4 = 2880.
            var beneath = Controls(beneathTheHud: place == "Special weapon", over).ToList();
            // Where the Treasury leaves no margin as tall as a note, the note lies inside its frame, over the rows of
            // its list, which scroll, rather than across the frame.
            if (over is not null && place.EndsWith("Treasury", StringComparison.Ordinal))
                if (TreasuryParts(game) is var treasury && Within(note, treasury.Inside))
                    beneath.RemoveAll(entry => Within(entry.Item2, treasury.List));
            // Controls leaves out what belongs to the notices, or the note would be found to meet
            // itself. The mark is one of them, so it is added by hand wherever it shows.
            if (game.Shows(SaveFailureNotice.MarkText))
                beneath.Add(("the mark", ScreenEdges.AreaOf(Scenes.Require("Notices/UnsavedMark"), notices)!.Value));
            // The offer leaves the map's venues in view, which a note passes over as the map slides under it.
            foreach (var (name, area) in beneath)
                Assert.True(
                    ScreenEdges.Overlap(note, area) == 0,
                    $"{place} at {width}x{height}: the note meets {name}"
                );
            // Together with the second above this outlasts the note, so that the next place starts
            // with none on the screen.
            game.Wait(4);
        }
    }

    // In a window of 16:9 or wider the Treasury is as tall as the screen and leaves no margin as tall as a note: the
    // note lies inside its frame then, and never across the frame or the ribbon over it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1600, 900)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void ANoteOverTheTreasuryLiesWithinItsFrameOrClearOfIt(int width, int height)
    {
        var game = Play.AtStep(30, new PlayOptions { WindowSize = new(width, height) });
        game.Data.dailyBonus_WindowState = -1;
        game.EnterShop(DefenderId.DEF_HERO).Choose("GetCoinsButton");
        game.Wait(1);
        ServiceScreens.Notice("No browser answered", "example.com", "glyph_info");
        game.Wait(1);

        var note = ScreenEdges.AreaOf(Scenes.Require("Notices/Notice"), Scenes.Require<Camera>("Notices"))!.Value;
        var treasury = TreasuryParts(game);
        var shown = $"at {width}x{height}, the note {note} with the Treasury {treasury}";
        // Two placings pass: wholly inside the frame, or wholly off the window. A note that
        // straddles the frame's edge fails both.
        Assert.True(Within(note, treasury.Inside) || ScreenEdges.Overlap(note, treasury.Frame) == 0, shown);
        // Checked apart from the frame, because a note inside the frame could still lie across the
        // ribbon.
        Assert.True(ScreenEdges.Overlap(note, treasury.Ribbon) == 0, shown);
    }

    /// <summary>
    /// Where the open Treasury's window lies, the part of it inside its frame, its ribbon and the well of its list, in
    /// pixels from the bottom left.
    /// </summary>
    private static (Rect Frame, Rect Inside, Rect Ribbon, Rect List) TreasuryParts(Play game)
    {
        var window = game.The<InAppsUI>()._inAppsUI;
        var camera = UICamera.For(window)!.Camera;
        var panel = window.Require<SlicedSprite>();
        var frame = ScreenEdges.AreaOf(panel.Bounds, camera);
        // Left, top, right and bottom.
        var border = panel.Margins * (frame.Width / panel.Extent.X);
        // Rectangles count from the bottom left, so the left and bottom margins move the corner,
        // and both margins of a direction shorten that side. With margins of 20, a frame at x 100
        // and 800 wide has an inside at x 120 and 760 wide.
        var inside = new Rect(
            frame.X + border.X,
            frame.Y + border.W,
            frame.Width - border.X - border.Z,
            frame.Height - border.Y - border.W
        );
        return (frame, inside, Part("Title"), Part("List"));

        // Measures a named child of the window by its sprite's bounds and through the same camera
        // as the frame, so that the four areas can be compared.
        Rect Part(string name) => ScreenEdges.AreaOf(window.FindChild(name)!.Require<SlicedSprite>().Bounds, camera);
    }

    /// <summary>
    /// True when inner lies within outer, give or take one square pixel for rounding. The order of
    /// the arguments matters: an inner of 100 by 20 needs 1999 of its 2000 square pixels covered,
    /// however large outer is.
    /// </summary>
    private static bool Within(Rect inner, Rect outer) =>
        ScreenEdges.Overlap(inner, outer) >= inner.Width * inner.Height - 1;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void ALongNoteGrowsTallerRatherThanShrinkingItsWordsAndStillMeetsNothing(int width, int height)
    {
        Screen.Resize((width, height));
        var game = Play.AtStep(30);
        game.Data.dailyBonus_WindowState = -1;
        // Texts of different lengths, the longer of which cannot fit in a card made for a short
        // one. Four texts in two places give eight rounds.
        foreach (
            var (title, text) in new[]
            {
                (SaveFailureNotice.Title, "The disk is full.\nIt will try again at the next save."),
                (
                    SettingsFailureNotice.Title,
                    "The settings file is read-only.\nThey hold until the game closes and are tried again at the next change."
                ),
                (
                    CloudManager.NotTakenTitle,
                    "The disk is full.\nSlot 1 and its cloud copy stay as they are: the save it would replace cannot "
                        + "be kept."
                ),
                (
                    SettingsFailureNotice.Title,
                    "The settings file cannot be read, nor renamed.\nMove settings.json out of the game's folder, then "
                        + "change a setting."
                ),
            }
        )
        foreach (var place in new[] { "Title", "Market" })
        {
            if (place == "Title")
                game.GoTo(TitleScene.Name);
            else
                game.EnterShop(DefenderId.DEF_HERO);
            game.Wait(1);
            PlayerNotice.Tell(title, text, "alert");
            game.Wait(1);
            var notices = Scenes.Require<Camera>("Notices");
            var card = Scenes.Require("Notices/Notice");
            var note = ScreenEdges.AreaOf(card, notices)!.Value;
            var words = card.FindChild("Text")!.Require<TextMesh>();
            var lines = ScreenEdges.AreaOf(words.Bounds, notices);
            // Below this size the words would have been shrunk to fit. With the size held, the
            // card itself has to grow.
            Assert.True(words.FittedSize >= 14, $"{place} at {width}x{height}: {words.FittedSize} px");
            // The words must lie inside the card, give or take one square pixel; a card that had
            // not grown with them would let lines stick out.
            Assert.True(ScreenEdges.Overlap(note, lines) >= lines.Width * lines.Height - 1, $"{place}: {lines} {note}");
            // Saves succeed in this test, so there is no mark to add to what Controls gives.
            foreach (var (name, area) in Controls())
                Assert.True(
                    ScreenEdges.Overlap(note, area) == 0,
                    $"{place} at {width}x{height}: the note {note} meets {name} {area}"
                );
            game.Wait(4);
        }
    }

    /// <summary>
    /// The buttons by their touch areas, short of those that take touches across the screen, and the words, titles
    /// and ribbons; if asked, not those of the world map's venues, which pass under its HUD, nor those drawn below a
    /// camera.
    /// </summary>
    private static IEnumerable<(string, Rect)> Controls(bool beneathTheHud = false, Camera? over = null)
    {
        // Seen gives null for something out of view, and the pattern with two names in brackets
        // does not match null, so such a button is skipped.
        foreach (var button in Scenes.FindAll<BoxCollider>())
            if (button.Owner.ActiveInScene && Seen(button.Owner, button.Bounds) is var (seen, area))
            {
                // A touch area of a quarter of the screen or more is taken for a backdrop that
                // catches stray touches, not for a button: at 1280x720 the limit is 230400 square
                // pixels. What the notices' own camera shows is left out as well.
                if (area.Width * area.Height < Screen.Width * Screen.Height / 4f && !OfAVenue(button))
                    if (seen.Owner.Name != "Notices" && seen.Depth >= (over?.Depth ?? float.MinValue))
                        yield return (button.Owner.Name, area);
            }
        // Words on the notices' layer are skipped, for a note must not be compared with its own
        // text. Those drawn by a camera of less depth than over are skipped too, as they lie
        // beneath it.
        foreach (var text in Scenes.FindAll<TextMesh>())
            if (text.Enabled && text.Owner.ActiveInScene && text.Owner.Layer != GameLayers.Notice && !OfAVenue(text))
                if (Seen(text.Owner, text.Bounds) is var (seen, area) && seen.Depth >= (over?.Depth ?? float.MinValue))
                {
                    yield return ($"the words {text.Text}", area);
                    // A title's ribbon counts as much as its words.
                    if (
                        text.Owner.Parent?.Get<SlicedSprite>() is { Enabled: true } ribbon
                        && ribbon.SpriteName.Contains("ribbon")
                    )
                        yield return ($"the ribbon of {text.Text}", ScreenEdges.AreaOf(ribbon.Bounds, seen));
                }

        // False unless the caller asked for the venues to be left out, so that by default their
        // banners count like other controls.
        bool OfAVenue(Component part) => beneathTheHud && part.Owner.GetInParents<VenueBanner>() is not null;

        // The camera of a list seen through a band of the screen, such as the Treasury's rows, where it draws the part
        // or the pictures of the row whose touches it takes; or else the screen's own.
        static (Camera, Rect)? Seen(SceneObject shown, Bounds box)
        {
            // An object that takes touches may have no picture of its own. The layer then comes
            // from the first picture found among its children, since that decides which camera the
            // player sees it through.
            var drawnLayer =
                shown.Get<Graphic>() is null && shown.GetInChildren<Graphic>() is { } picture
                    ? picture.Owner.Layer
                    : shown.Layer;
            foreach (var band in Scenes.FindAll<ScissorBand>())
                if (band.Owner.ActiveInScene && band.Camera.Sees(drawnLayer))
                {
                    // Cuts the area to the band that is visible. On a screen 720 high, a band from
                    // 0.25 to 0.75 runs from 180 to 540: a row from 500 to 580 counts as 500 to
                    // 540, and one that starts at 560 gives null because nothing of it shows.
                    var area = ScreenEdges.AreaOf(box, band.Camera);
                    var (bottom, top) = (band.Fraction.Y * Screen.Height, band.Fraction.Max.Y * Screen.Height);
                    var (low, high) = (MathF.Max(area.Y, bottom), MathF.Min(area.Max.Y, top));
                    return high > low ? (band.Camera, new Rect(area.X, low, area.Width, high - low)) : null;
                }
            // Reached when no active band draws the layer. Without a camera for the object there
            // is no place on the screen to give, so the result is null.
            return UICamera.For(shown) is { } screen ? (screen.Camera, ScreenEdges.AreaOf(box, screen.Camera)) : null;
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AClosingTitleWritesASaveThatFailedAndNothingElse(bool failedBefore, bool bySignal)
    {
        var game = Play.AtStep(3);
        game.GoTo(TitleScene.Name).Wait(3);
        var gold = game.Data.m_gold;
        // Changed in memory but not saved. Whether this amount reaches the file shows if the close
        // wrote anything.
        game.Data.m_gold = 4321;
        if (failedBefore)
        {
            // Leaves a refused save behind on a disk that is writable again, so the close has
            // something to retry and nothing to hinder it.
            BlockTheSaveFolder();
            game.Data.WriteToSaveData();
            UnblockTheSaveFolder();
        }
        // Read after the folder is back and before the close, so that a difference can come only
        // from the close.
        var before = File.ReadAllText(SaveFiles.PathOf(1));

        // The two ways out: a request that the game quit, and the closing of its window. Both must
        // write a save that was refused.
        if (bySignal)
            GameLoop.RequestQuit();
        else
            GameLoop.RequestClose();
        Assert.True(GameLoop.QuitRequested);
        GameLoop.Quit();
        // The file changes exactly when a save had failed before. At the title no game is being
        // played, so the new gold alone is no reason to write.
        Assert.Equal(failedBefore, File.ReadAllText(SaveFiles.PathOf(1)) != before);
        Assert.Equal(failedBefore ? 4321 : gold, SaveFiles.Read(1)!.SavedGold);
        Assert.False(SaveFailureNotice.IsFailing);
    }

    [Fact]
    public void AWindowCloseThatCannotSaveAsksAndGoingBackKeepsTheGameRunning()
    {
        var game = Play.AtStep(3);
        game.GoTo("WorldMap").Wait(3);
        BlockTheSaveFolder();
        // A baseline, because the journal may already hold such lines. The close must add at least
        // one, which proves that it tried to save before it asked.
        var errors = Journal.Lines.Count(line => line.StartsWith("WriteSaveDataToFile error : "));

        GameLoop.RequestClose();
        game.Wait(1);
        Assert.False(GameLoop.QuitRequested);
        Assert.True(game.Shows(UnsavedClose.Title));
        Assert.True(game.Shows("The Save folder is a file."));
        Assert.True(Journal.Lines.Count(line => line.StartsWith("WriteSaveDataToFile error : ")) > errors);

        // Asked again while the question is up, it stays: there is still one question, and the choice is the player's.
        GameLoop.RequestClose();
        game.Wait(1);
        Assert.False(GameLoop.QuitRequested);
        Assert.Single(Scenes.FindAll<UICamera>(), camera => camera.Owner.Name == "QuitUnsaved");

        game.Tap(UnsavedClose.GoBack);
        game.Wait(1);
        Assert.False(GameLoop.QuitRequested);
        Assert.False(game.Shows(UnsavedClose.Title));
        Assert.Equal("WorldMap", game.Scene);

        // Going back settles nothing for later: the next close tries and asks again, and this time
        // the other answer lets the game quit.
        GameLoop.RequestClose();
        game.Wait(1);
        game.Tap(UnsavedClose.QuitAnyway);
        Assert.True(GameLoop.QuitRequested);
    }

    // Then a click of its own, or, well after, a press that the window counts as a double click whose first the game never saw.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickThatGoesBackReachesNothingUnderTheQuestionNotEvenAsADoubleClick(bool thenARepeatLongAfter)
    {
        var game = Play.AtStep(30);
        // As it was found: the daily bonus had shown, and been closed.
        game.Data.dailyBonus_WindowState = 0;
        game.OpenMap();
        BlockTheSaveFolder();
        GameLoop.RequestClose();
        game.Wait(1);
        // Found while the question is up, since the button cannot be located once it has gone. The
        // same point is used for the rest of the test.
        var spot = game.Locate(UnsavedClose.GoBack);
        game.Tap(UnsavedClose.GoBack);
        game.Wait(1);
        // The Hall's banner under the button, as it lay.
        game.Frame("Hall Of Knowledge", spot);
        var hall = game.Map.worldMapCameraControl.BannerAt(spot);
        Assert.Equal("Hall Of Knowledge_banner", hall?.Owner.Name);
        GameLoop.RequestClose();
        game.Wait(1);
        // Counts presses that reach the banner under the button, so a click that falls through
        // shows even if it does not change the scene.
        var pressed = 0;
        hall!.Down += _ => pressed++;

        // A double click, as the window hands it over in one go: the second press falls where the question was.
        foreach (var second in new[] { false, true })
        {
            // No frame is stepped between the two clicks. The first answers the question, and the
            // second, marked as a repeat, must be swallowed with it.
            Input.Press(0, spot, repeats: second);
            Input.Release(0, spot);
        }
        game.Wait(3);
        Assert.False(game.Shows(UnsavedClose.Title));
        Assert.Equal((0, "WorldMap"), (pressed, game.Scene));
        Assert.True(game.HasTheMap);

        // Once the double click is over, the map under the spot is the player's again.
        if (thenARepeatLongAfter)
        {
            // Ten seconds later a press still marked as a repeat is no longer part of the click
            // that answered, so it has to reach the map. The mark alone must not be enough to
            // discard it.
            game.Wait(10);
            Input.Press(0, spot, repeats: true);
            game.Step();
            game.Lift(spot);
        }
        else
            game.Tap(spot);
        // Exactly one: the two presses of the double click stayed out, and the new one came
        // through.
        Assert.Equal(1, pressed);
    }

    [Fact]
    public void AWindowCloseAfterRoomWasMadeSavesAndQuitsWithoutAsking()
    {
        var game = Play.AtStep(3);
        game.GoTo("WorldMap").Wait(3);
        BlockTheSaveFolder();
        game.Data.m_gold = 4321;
        GameLoop.RequestClose();
        game.Wait(1);
        Assert.True(game.Shows(UnsavedClose.Title));

        // Space is made while the question is still up. The second request tries the save again,
        // finds that it holds, and grants the quit in the same call.
        UnblockTheSaveFolder();
        GameLoop.RequestClose();
        Assert.True(GameLoop.QuitRequested);
        Assert.Equal(4321, SaveFiles.Read(1)!.SavedGold);
    }

    /// <summary>
    /// Whether the window is in view throughout, or was minimised and comes back before or after
    /// the player answers.
    /// </summary>
    public enum Window
    {
        Shown,
        RestoredBeforeTheAnswer,
        RestoredAfterTheAnswer,
    }

    [Theory]
    [InlineData(Window.Shown)]
    [InlineData(Window.RestoredBeforeTheAnswer)]
    [InlineData(Window.RestoredAfterTheAnswer)]
    public void TheBattleStandsStillWhileTheQuestionIsUpAndGoesOnOnceThePlayerGoesBack(Window window)
    {
        var game = QuietBattle.Enter();
        var map = game.Logic.map;
        game.Wait(2);
        Assert.False(Zarvok2.IsPaused);
        BlockTheSaveFolder();
        // Minimised before the close is asked for, so that two things hold the battle at once: the
        // window's pause and the question.
        if (window != Window.Shown)
            GameLoop.SetPaused(true);

        GameLoop.RequestClose();
        if (window == Window.RestoredBeforeTheAnswer)
            GameLoop.SetPaused(false);
        game.Wait(1);
        Assert.True(game.Shows(UnsavedClose.Title));
        // The battle's own clock. After five more seconds it must read exactly the same, so even
        // one frame of play would be noticed.
        float clock = map.timeElapsed;
        game.Wait(5);
        Assert.Equal(clock, map.timeElapsed);

        game.Tap(UnsavedClose.GoBack);
        game.Wait(2);
        if (window == Window.RestoredAfterTheAnswer)
        {
            // Still minimised: it stays paused until the window comes back.
            Assert.Equal(clock, map.timeElapsed);
            GameLoop.SetPaused(false);
            game.Wait(2);
        }
        Assert.False(Zarvok2.IsPaused);
        // Two seconds have passed since the battle was free to go on, and more than one of them
        // must show on its clock, so a single stray frame does not pass for play.
        Assert.True(map.timeElapsed > clock + 1);
    }

    [Fact]
    public void ACloseOnAFreedDiskGivesTheCloudTheSaveThatItCouldNotTake()
    {
        var game = Play.AtStep(3);
        game.GoTo("WorldMap").Wait(3);
        // A full disk refuses the slot and its cloud copy alike, since the cloud's folder lies in the data folder.
        BlockTheSaveFolder();
        BlockTheCloudFolder();
        game.Data.m_gold = 4321;
        game.Wait(5);
        game.Data.WriteToSaveData();
        game.Wait(3);
        // Confirms that the cloud refused the save as well. Without this the cloud might have had
        // it from the start, and the close would prove nothing.
        Assert.True(Journal.Mentions("Status = Unreachable"));
        game.GoTo(TitleScene.Name).Wait(3);
        // The cloud may hold no copy at all, so null is accepted here as well as an older amount.
        Assert.NotEqual(4321, SaveData.FromRaw(OtherDeviceReads(game, 1))?.SavedGold);

        UnblockTheSaveFolder();
        UnblockTheCloudFolder();
        GameLoop.RequestClose();
        Assert.True(GameLoop.QuitRequested);
        GameLoop.Quit();
        var (slot, cloud) = (SaveFiles.Read(1)!, SaveData.FromRaw(OtherDeviceReads(game, 1))!);
        Assert.Equal((4321, 4321), (slot.SavedGold, cloud.SavedGold));
        // Equal play times besides equal gold show that the disk and the cloud were given the same
        // save, not two made at different moments.
        Assert.Equal(slot.TotalPlaytime, cloud.TotalPlaytime);
    }

    [Fact]
    public void ACloseSendsEverySlotThatTheCloudDidNotTakeInTurn()
    {
        var game = Play.Boot();
        game.Wait(1);
        // Gives both slots a first save that holds, with one gold, so that the later amounts stand
        // out.
        foreach (var slot in new[] { 1, 2 })
            Keep(game, slot, Save($"game{slot}", gold: 1));
        BlockTheSaveFolder();
        BlockTheCloudFolder();
        foreach (var slot in new[] { 1, 2 })
        {
            // The amounts differ by slot, 4321 and 4322, so a save sent to the wrong slot would
            // show.
            game.Data.SaveDatas[slot - 1] = Save($"game{slot}", gold: 4320 + slot, seconds: 20);
            Utility.WriteSaveDataToFile(slot, game.Data.SaveDatas[slot - 1]!);
            game.Wait(1);
        }
        // Both slots must be waiting before the close; with one alone the test could not tell
        // whether the close goes on to the next.
        Assert.Equal(2, SaveFiles.Unwritten.Count);

        UnblockTheSaveFolder();
        UnblockTheCloudFolder();
        GameLoop.RequestClose();
        Assert.True(GameLoop.QuitRequested);
        GameLoop.Quit();
        Assert.Equal(
            [4321, 4322],
            new[] { 1, 2 }.Select(slot => SaveData.FromRaw(OtherDeviceReads(game, slot))?.SavedGold)
        );
    }

    /// <summary>
    /// Three causes that look alike to the game, as a write that fails, but that the player has to
    /// remedy in different ways.
    /// </summary>
    public enum InTheWay
    {
        AFileForTheSaveFolder,
        AFolderForTheSave,
        AReadOnlySaveFolder,
    }

    [Theory]
    [InlineData(InTheWay.AFileForTheSaveFolder, "The Save folder is a file.", "move the file named Save out")]
    [InlineData(InTheWay.AFolderForTheSave, "A folder stands where the save should be.", "move that folder out")]
    [InlineData(InTheWay.AReadOnlySaveFolder, "The Save folder is read-only.", "make the Save folder writable")]
    public void TheCloseAsksWithWhatThePlayerCanDoAboutTheCause(InTheWay inTheWay, string reason, string remedy)
    {
        var game = Play.AtStep(3);
        game.GoTo("WorldMap").Wait(3);
        // Hooked up before the close is asked for, since a question that was already put would not
        // be heard.
        var asked = ListenToTheQuestion();
        switch (inTheWay)
        {
            case InTheWay.AFileForTheSaveFolder:
                BlockTheSaveFolder();
                break;
            case InTheWay.AFolderForTheSave:
                // The file has to go first, as a folder cannot be made under a name that a file
                // holds.
                File.Delete(SaveFiles.PathOf(1));
                Directory.CreateDirectory(SaveFiles.PathOf(1));
                break;
            default:
                // Where the folder cannot be closed to this process, the cause cannot be staged,
                // and the case ends here without checking anything.
                if (!ReadOnly(SaveFolder, true))
                    return;
                break;
        }
        try
        {
            GameLoop.RequestClose();
            game.Wait(1);
            // Single also demands that the question was put exactly once.
            Assert.StartsWith($"{reason}\n", asked.Single());
            Assert.Contains($"Go back, {remedy}", asked.Single());
            Assert.DoesNotContain("free some space", asked.Single());
        }
        finally
        {
            // The permission outlives the test, so it is given back even when a check fails;
            // otherwise the folder would stay closed to what comes after.
            if (inTheWay == InTheWay.AReadOnlySaveFolder)
                ReadOnly(SaveFolder, false);
        }
    }

    /// <summary>
    /// What the cloud makes of the save that the disk refuses. In the first case alone may the
    /// question say that nothing is lost.
    /// </summary>
    public enum TheCloud
    {
        TookTheNewerGame,
        TookAGameNoLongerPlayed,
        CouldNotTakeIt,
        HoldsALongerGameFromAnotherComputer,
    }

    [Theory]
    [InlineData(TheCloud.TookTheNewerGame)]
    [InlineData(TheCloud.TookAGameNoLongerPlayed)]
    [InlineData(TheCloud.CouldNotTakeIt)]
    [InlineData(TheCloud.HoldsALongerGameFromAnotherComputer)]
    public void TheCloseSaysThatNothingIsLostWhenTheCloudTookTheGameThatTheDiskRefused(TheCloud cloud)
    {
        var game = Play.AtStep(3);
        game.GoTo("WorldMap").Wait(3);
        var asked = ListenToTheQuestion();
        if (cloud == TheCloud.TookAGameNoLongerPlayed)
        {
            // A save that holds, and one that fails within the same second of play: the next start keeps the file.
            var second = game.Data.playTime;
            // Waits for the play time to change, so that the save comes at the start of a fresh
            // second. The close that follows then falls within the same second, and the cloud's
            // copy has been played no longer than the file.
            game.Until(() => game.Data.playTime != second);
            game.Data.WriteToSaveData();
            game.Step(3);
        }
        if (!ReadOnly(SaveFolder, true))
            return;
        if (cloud == TheCloud.CouldNotTakeIt)
            BlockTheCloudFolder();
        // The same game by its ID, but with far more play time, so the cloud keeps this copy
        // rather than take the shorter one from here.
        if (cloud == TheCloud.HoldsALongerGameFromAnotherComputer)
            OtherDeviceUploads(game, 1, Save(game.Data.ActiveSaveData.ID, gold: 777, seconds: 99999));
        game.Data.m_gold = 4321;
        try
        {
            // Answered at once, so that a quit within the second saves no longer play than the file holds.
            GameLoop.RequestClose();
            // Steps just until the question is put, since a fixed wait of a second would add play
            // time and spoil the case of a game no longer played.
            game.Until(() => asked.Count > 0);
            game.Step();
            Assert.Contains(
                cloud == TheCloud.TookTheNewerGame
                    ? "the cloud keeps the game as it stands: a later start takes it from there, once the save can be written here"
                    : "what was done since the last save is lost",
                asked.Single()
            );
            game.Tap(UnsavedClose.QuitAnyway);
            Assert.True(GameLoop.QuitRequested);
            GameLoop.Quit();
        }
        finally
        {
            ReadOnly(SaveFolder, false);
        }

        // What the next start reads: the file as it was, and the cloud's copy of the same game if played for longer.
        UnblockTheCloudFolder();
        var (onDisk, inCloud) = (SaveFiles.Read(1)!, SaveData.FromRaw(OtherDeviceReads(game, 1)));
        Assert.NotEqual(4321, onDisk.SavedGold);
        if (cloud == TheCloud.HoldsALongerGameFromAnotherComputer)
        {
            Assert.Equal(777, inCloud?.SavedGold);
            return;
        }
        // The cloud holds 4321 unless it could not be reached.
        Assert.Equal(cloud != TheCloud.CouldNotTakeIt, inCloud?.SavedGold == 4321);
        // A copy that wins the next start must have been played for longer than the file. With
        // equal times the comparison is false, and with no copy it compares null, which is false
        // too.
        Assert.Equal(cloud == TheCloud.TookTheNewerGame, inCloud?.TotalPlaytime > onDisk.TotalPlaytime);
    }

    /// <summary>The questions that the close puts, as they are put.</summary>
    private static List<string> ListenToTheQuestion()
    {
        var asked = new List<string>();
        var ask = UnsavedClose.Asker!;
        // Notes the question and then asks it as before; without the second call no buttons would
        // appear for the tests to tap.
        UnsavedClose.Asker = (title, question, answer) =>
        {
            asked.Add(question);
            ask(title, question, answer);
        };
        return asked;
    }

    // An administrator on Linux passes by the permissions, but not by an immutable folder. Says whether it is now
    // closed to this process.
    private static bool ReadOnly(string folder, bool on)
    {
        // False tells the caller that the folder was not closed, so on Windows the tests that need
        // this end early.
        if (OperatingSystem.IsWindows())
            return false;
        if (!Environment.IsPrivilegedProcess)
        {
            // Without the right to write, files can be neither created nor replaced in the folder,
            // while the rights to read and to enter it still let the game load the saves there.
            File.SetUnixFileMode(
                folder,
                on
                    ? UnixFileMode.UserRead | UnixFileMode.UserExecute
                    : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
            return true;
        }
        return Immutability.Set(folder, on);
    }

    private static void BlockTheCloudFolder()
    {
        // The cloud's folder may not exist yet. The file is put in its place either way, so that
        // it cannot be created later.
        if (Directory.Exists(CloudFolder))
            Directory.Move(CloudFolder, CloudFolder + ".aside");
        File.WriteAllText(CloudFolder, "not a folder");
    }

    private static void UnblockTheCloudFolder()
    {
        // Both steps look first, so this may be called when nothing was blocked, or when there was
        // no folder to move aside.
        if (File.Exists(CloudFolder))
            File.Delete(CloudFolder);
        if (Directory.Exists(CloudFolder + ".aside"))
            Directory.Move(CloudFolder + ".aside", CloudFolder);
    }

    /// <summary>
    /// Needs the folder to be there and not yet blocked: a second call in a row would find a file
    /// in its place and the name for the moved folder taken. Pair it with UnblockTheSaveFolder
    /// before reading a slot.
    /// </summary>
    internal static void BlockTheSaveFolder()
    {
        Directory.Move(SaveFolder, SaveFolder + ".aside");
        // A file under the folder's name makes a write to a path below it fail, and also keeps the
        // game from simply making the folder anew.
        File.WriteAllText(SaveFolder, "not a folder");
    }

    internal static void UnblockTheSaveFolder()
    {
        // The file must go before the folder can take back its name. The saves return as they were
        // when the folder was moved aside.
        File.Delete(SaveFolder);
        Directory.Move(SaveFolder + ".aside", SaveFolder);
    }
}
