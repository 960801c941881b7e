using static Zarvok2.ResultScreenState;
using static Zarvok2.Tests.CloudFixtures;

namespace Zarvok2.Tests;

public class SaveFailureTests
{
    private static string SaveFolder => Path.GetDirectoryName(SaveFiles.PathOf(1))!;

    [Fact]
    public void APlayerIsToldOnceForEachSpellOfFailedSavesAndTheCloudStillTakesThem()
    {
        var game = Play.AtStep(3);
        game.Wait(1);
        var told = new List<string>();
        var present = PlayerNotice.Presenter!;
        PlayerNotice.Presenter = (title, text, icon) =>
        {
            told.Add($"{title}. {text}");
            present(title, text, icon);
        };
        string whole = File.ReadAllText(SaveFiles.PathOf(1));

        BlockTheSaveFolder();
        game.Data.m_gold = 4321;
        game.Data.WriteToSaveData();
        game.Wait(1);
        Assert.True(game.Shows(SaveFailureNotice.Title));
        game.Data.m_gold = 4322;
        game.Data.WriteToSaveData();
        game.Wait(1);
        Assert.Equal(
            ["Your game could not be saved. The Save folder is a file.\nIt will try again at the next save."],
            told
        );
        Assert.Equal(2, Journal.Lines.Count(line => line.StartsWith("WriteSaveDataToFile error : ")));
        Assert.Equal(4322, SaveData.FromRaw(OtherDeviceReads(game, 1))!.SavedGold);

        UnblockTheSaveFolder();
        Assert.Equal(whole, File.ReadAllText(SaveFiles.PathOf(1)));
        game.Data.WriteToSaveData();
        Assert.Equal(4322, SaveFiles.Read(1)!.SavedGold);
        Assert.Single(told);

        BlockTheSaveFolder();
        game.Data.WriteToSaveData();
        game.Data.WriteToSaveData();
        Assert.Equal(2, told.Count);
    }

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

    public enum Cover
    {
        ResultPanels,
        LoadingScreen,
        ModalDialog,
    }

    [Theory]
    [InlineData(Cover.ResultPanels)]
    [InlineData(Cover.LoadingScreen)]
    [InlineData(Cover.ModalDialog)]
    public void ANoticeWaitsUntilNothingCoversTheScreenAndThenStaysItsFullTime(Cover cover)
    {
        const string Title = "Something to tell";
        var game = cover == Cover.ResultPanels ? QuietBattle.Enter() : Play.AtStep(3);
        var uncover = CoverUp(game, cover);

        PlayerNotice.Tell(Title, "It waits.", "glyph_info");
        // Longer than a note stays, but for the loading screen, which is soon gone.
        game.Wait(cover == Cover.LoadingScreen ? 1 : 4);
        Assert.False(game.Shows(Title));
        uncover();
        game.UntilText(Title);
        Assert.NotEqual(LoadingScene.SceneName, game.Scene);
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
                Transition.Instance.Call();
                game.UntilScene(LoadingScene.SceneName);
                return () => { };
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
            game.GoTo(scene).Wait(5);
            Assert.True(game.Shows(SaveFailureNotice.MarkText), scene);
        }
        game.EnterBattle("2-1").Wait(5);
        Assert.True(game.Shows(SaveFailureNotice.MarkText));

        UnblockTheSaveFolder();
        game.Data.WriteToSaveData();
        game.Step();
        Assert.False(game.Shows(SaveFailureNotice.MarkText));
    }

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
            game.Data.WriteToSaveData();
            Assert.Equal(777, SaveFiles.Read(2)!.SavedGold);
        }
        game.Step();
        Assert.False(SaveFailureNotice.IsFailing);
        Assert.False(game.Shows(SaveFailureNotice.MarkText));

        GameLoop.RequestClose();
        Assert.True(GameLoop.QuitRequested);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheMarkMeetsNoButtonNorWordsOfTheShopsTheInventoryTheTempleAndTheHall(int width, int height)
    {
        Screen.Resize((width, height));
        var game = Play.AtStep(30);
        game.Data.dailyBonus_WindowState = -1;
        BlockTheSaveFolder();
        game.Data.WriteToSaveData();
        game.Wait(5);
        foreach (var place in new[] { "Castle", "Inventory", "Relic Temple", "Hall Of Knowledge" })
        {
            switch (place)
            {
                case "Inventory":
                    game.EnterShop(DefenderId.DEF_HERO).Choose("InventoryButton");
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
            Assert.True(game.Shows(SaveFailureNotice.MarkText), place);
            var notices = Scenes.Require<Camera>("Notices");
            var mark = ScreenEdges.AreaOf(Scenes.Require("Notices/UnsavedMark"), notices)!.Value;
            foreach (var (name, area) in Controls())
                Assert.True(
                    ScreenEdges.Overlap(mark, area) == 0,
                    $"{place} at {width}x{height}: the mark meets {name}"
                );
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void ANoteMeetsNoButtonNorWordsOfTheTreasuryNorTheTemple(int width, int height)
    {
        Screen.Resize((width, height));
        var game = Play.AtStep(30);
        game.Data.dailyBonus_WindowState = -1;
        foreach (var place in new[] { "Treasury", "Relic Temple" })
        {
            if (place == "Treasury")
                game.OpenMap().Tap("CoinButton");
            else
                game.GoTo(RelicTemple.SceneName);
            game.Wait(1);
            PlayerNotice.Tell(
                SaveFailureNotice.Title,
                "The disk is full.\nIt will try again at the next save.",
                "alert"
            );
            game.Wait(1);
            var note = ScreenEdges.AreaOf(Scenes.Require("Notices/Notice"), Scenes.Require<Camera>("Notices"))!.Value;
            // A dialog as tall as the Treasury leaves no edge free of its title: the note may lie over that, no button.
            foreach (var (name, area) in Controls(words: place != "Treasury"))
                Assert.True(
                    ScreenEdges.Overlap(note, area) == 0,
                    $"{place} at {width}x{height}: the note meets {name}"
                );
            game.Wait(4);
        }
    }

    /// <summary>
    /// The buttons by their touch areas, short of those that take touches across the screen, and, if asked, the words.
    /// </summary>
    private static IEnumerable<(string, Rect)> Controls(bool words = true)
    {
        foreach (var button in Scenes.FindAll<BoxCollider>())
            if (button.Owner.ActiveInScene && UICamera.For(button.Owner) is { } seen && seen.Owner.Name != "Notices")
            {
                var area = ScreenEdges.AreaOf(button.Bounds, seen.Camera);
                if (area.Width * area.Height < Screen.Width * Screen.Height / 4f)
                    yield return (button.Owner.Name, area);
            }
        foreach (var text in Scenes.FindAll<TextMesh>())
            if (words && text.Enabled && text.Owner.ActiveInScene && text.Owner.Layer != GameLayers.Notice)
                if (UICamera.For(text.Owner) is { } seen && ScreenEdges.AreaOf(text.Bounds, seen.Camera) is var area)
                    yield return ($"the words {text.Text}", area);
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
        game.Data.m_gold = 4321;
        if (failedBefore)
        {
            BlockTheSaveFolder();
            game.Data.WriteToSaveData();
            UnblockTheSaveFolder();
        }
        var before = File.ReadAllText(SaveFiles.PathOf(1));

        if (bySignal)
            GameLoop.RequestQuit();
        else
            GameLoop.RequestClose();
        Assert.True(GameLoop.QuitRequested);
        GameLoop.Quit();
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

        GameLoop.RequestClose();
        game.Wait(1);
        game.Tap(UnsavedClose.QuitAnyway);
        Assert.True(GameLoop.QuitRequested);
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

        UnblockTheSaveFolder();
        GameLoop.RequestClose();
        Assert.True(GameLoop.QuitRequested);
        Assert.Equal(4321, SaveFiles.Read(1)!.SavedGold);
    }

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
        if (window != Window.Shown)
            GameLoop.SetPaused(true);

        GameLoop.RequestClose();
        if (window == Window.RestoredBeforeTheAnswer)
            GameLoop.SetPaused(false);
        game.Wait(1);
        Assert.True(game.Shows(UnsavedClose.Title));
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
        Assert.True(map.timeElapsed > clock + 1);
    }

    internal static void BlockTheSaveFolder()
    {
        Directory.Move(SaveFolder, SaveFolder + ".aside");
        File.WriteAllText(SaveFolder, "not a folder");
    }

    internal static void UnblockTheSaveFolder()
    {
        File.Delete(SaveFolder);
        Directory.Move(SaveFolder + ".aside", SaveFolder);
    }
}
