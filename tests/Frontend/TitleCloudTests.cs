/*
 * Plays through the title screen's dealings with cloud saves: conflicts, the cloud list, switching
 * the cloud on and off, and restores that meet an unusable disk. A test plants local saves with
 * Keep and remote ones with OtherDeviceUploads, answers the windows through Answer, and then reads
 * the save files, the cloud copy or the running game. Gold amounts and IDs tell which copy won.
 * Some tests put a file where a folder belongs, or the reverse, to make reading or writing fail.
 */
using Zarvok2.Desktop;
using static Zarvok2.Tests.CloudFixtures;

namespace Zarvok2.Tests;

public class TitleCloudTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AConflictThatASlowCloudBringsAfterPlayHasBegunIsAskedThereAndThen(bool take)
    {
        var game = Play.Boot();
        game.Wait(1);
        var theirs = CloudFixtures.Save("theirs", gold: 4321, seconds: 9000);
        theirs.CleanSave = false;
        CloudFixtures.OtherDeviceUploads(game, 1, theirs);
        ((FolderSavedGames)Platform.SavedGames).LatencySeconds = 9;
        game.OpenTitle().Tap("PlayButton");

        game.UntilText("Conflicted");
        Assert.Equal("OpCinematix", game.Scene);
        // Taking the cloud copy has to be confirmed with a second button; keeping the local one
        // does not.
        foreach (var button in take ? ["Take this", "Ok"] : new[] { "Keep this" })
        {
            game.Wait(1);
            game.Tap(button);
        }
        // Taking the copy leads back to the title, so PlayButton is awaited; keeping it lets the
        // game go on to the map or a lesson.
        game.Until(() => game.CanTap(take ? "PlayButton" : "LogButton") || game.InLesson);
        Assert.Equal((take, take), (SaveFiles.Read(1)!.ID == "theirs", game.Data.GetGold() == 4321));
    }

    [Fact]
    public void ASavedGamePickedFromTheCloudsListIsTheOneThatPlayStarts()
    {
        var game = Play.Boot();
        game.Wait(1);
        foreach (var slot in new[] { 1, 2 })
        {
            // The slots hold 4321 and 4322 gold, so the amount at the end shows which was started.
            var theirs = CloudFixtures.Save($"game {slot}", gold: 4320 + slot);
            theirs.CleanSave = false;
            CloudFixtures.OtherDeviceUploads(game, slot, theirs);
        }
        game.OpenTitle().Tap("SlotsButton");
        game.Tap("CloudSavesButton");
        game.Tap("SLOT 2");
        game.Tap("CloseSlots");
        game.Tap("PlayButton");
        game.UntilScene("WorldMap", seconds: 4);
        Assert.Equal(4322, game.Data.GetGold());
    }

    [Fact]
    public void SwitchingTheCloudOnAsksFirstAndThenUploadsEverySlotWithItsPlayTime()
    {
        var game = Play.Boot();
        for (var slot = 1; slot <= 3; slot++)
            Keep(game, slot, Save($"game{slot}", gold: slot, seconds: 500));
        // This copy shares the ID of the local game in slot 2 but has less play time and 99 gold,
        // so it would be overwritten and the player has to be asked.
        OtherDeviceUploads(game, 2, Save("game2", gold: 99, seconds: 100));
        game.OpenTitle();

        // "Yes" switches the cloud off and "Sure" switches it on again, which brings up the
        // question about overwriting. Cancelling there must leave the cloud off.
        Answer(game, "CloudButton", "Yes", "CloudButton", "Sure");
        Assert.True(game.Shows("do you want to overwrite it"));
        Answer(game, "Cancel sync");
        Assert.False(ConfigData.EnableCloud);

        Answer(game, "CloudButton", "Sure", "Yes", "SlotsButton");
        game.Wait(2);
        // Slot 2 has to read 2 and not 99: the local game replaced the cloud's copy.
        Assert.Equal(
            [1, 2, 3],
            Enumerable.Range(1, 3).Select(slot => SaveData.FromRaw(OtherDeviceReads(game, slot))!.SavedGold)
        );
    }

    [Fact]
    public void ARestoreCreatesTheSaveFolderAndGoesOnPastASlotThatCannotBeWritten()
    {
        var game = Play.Boot();
        OtherDeviceUploads(game, 1, Save("first", gold: 1));
        OtherDeviceUploads(game, 2, Save("second", gold: 2));
        game.OpenTitle();

        Directory.Delete(Storage.PathOf("Save"), recursive: true);
        Answer(game, "CloudButton", "Yes", "CloudButton", "Sure");
        Assert.Equal(1, SaveFiles.Read(1)!.SavedGold);

        Directory.Delete(Storage.PathOf("Save"), recursive: true);
        // A folder under the file's own name makes slot 1 impossible to write, while slot 2 beside
        // it can still be restored.
        Directory.CreateDirectory(SaveFiles.PathOf(1));
        Answer(game, "CloudButton", "Yes", "CloudButton", "Sure");
        // As any save that cannot be written: told, with its cause, and kept to be written again.
        Assert.Equal("A folder stands where the save should be.", SaveFailureNotice.ReasonNow);
        Assert.True(SaveFiles.Unwritten.ContainsKey(1));
        Assert.Equal(2, SaveFiles.Read(2)!.SavedGold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACloudCopyTakenAtTheTitleKeepsTheUnwrittenGameThatItReplaces(bool diskFreed)
    {
        var game = Play.AtStep(3);
        ConfigData.EnableCloud = false;
        ConfigData.Save();
        game.GoTo(TitleScene.Name).Wait(3);
        // An older copy of this game in the cloud, which the synchronisation leaves as it is.
        OtherDeviceUploads(game, 1, Save(game.Data.ActiveSaveData.ID, gold: 1, seconds: 0));
        Assert.True(CloudManager.Instance.Synchronize());
        game.Wait(2);
        Assert.True(Journal.Mentions("Ignored older cloud update for slot 1"));

        // Every save of the game fails, and its file is gone; then, for one of the two, room is made.
        var saveFolder = Storage.PathOf("Save");
        Directory.Delete(saveFolder, recursive: true);
        // A plain file under the folder's name makes writes to every slot fail until it is
        // deleted.
        File.WriteAllText(saveFolder, "not a folder");
        game.Data.m_gold = 4321;
        game.Data.WriteToSaveData();
        Assert.True(SaveFailureNotice.IsFailing);
        if (diskFreed)
            File.Delete(saveFolder);

        Answer(game, "CloudButton", "Sure");
        if (diskFreed)
        {
            // The game that could not be written is put beside the slot's file before the cloud
            // copy with 1 gold takes its place.
            Assert.Equal(4321, SaveData.FromRaw(File.ReadAllText(SaveFiles.PathOf(1) + ".replaced1"))!.SavedGold);
            Assert.Equal(1, SaveFiles.Read(1)!.SavedGold);
        }
        else
        {
            // Without room on the disk the copy is refused with a notice, and the 4321 gold stay
            // in memory as the unwritten save.
            Assert.True(game.Reaches(() => game.Shows(CloudManager.NotTakenTitle), 4));
            Assert.Equal(4321, SaveData.FromRaw(SaveFiles.Unwritten[1])!.SavedGold);
        }
        game.Wait(4);
        Assert.Equal(!diskFreed, SaveFailureNotice.IsFailing);
        Assert.Equal(!diskFreed, game.Shows(SaveFailureNotice.MarkText));
        GameLoop.RequestClose();
        game.Wait(1);
        // Closing succeeds when nothing is left unwritten; otherwise the game stays open and asks.
        Assert.Equal((diskFreed, !diskFreed), (GameLoop.QuitRequested, game.Shows(UnsavedClose.Title)));
    }

    [Fact]
    public void TheCloudSwitchedOffAtTheTitleStaysOffAfterAClose()
    {
        var game = Play.Boot();
        game.OpenTitle();
        // With the settings file gone, whatever it holds after quitting must have been written
        // since.
        File.Delete(Settings.FilePath);

        Answer(game, "CloudButton", "Yes");
        GameLoop.Quit();
        var stored = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Settings.FilePath)
        )!;
        Assert.Equal("False", stored["enableCloud"]);
    }

    [Fact]
    public void WithTheCloudOffAndNobodySignedInItCanStillBeSwitchedOn()
    {
        var game = Play.Launch();
        ConfigData.EnableCloud = false;
        ConfigData.Save();
        ((LocalService)Platform.Games).Failing = true;
        game.Until(() => game.CanTap("PlayButton"));
        // The cloud starts uninitialised here, so switching it on has to initialise it as well as
        // set the option.
        Assert.False(CloudManager.Instance.Initialized);

        Answer(game, "CloudButton", "Sure");
        Assert.True(ConfigData.EnableCloud && CloudManager.Instance.Initialized);
    }

    [Fact]
    public void ALaunchWaitsForTheAnswerToAConflictAndAPickThatNamesNoSlotIsIgnored()
    {
        var game = Play.Boot();
        var mine = Save("mine", gold: 1);
        mine.CleanSave = false;
        Keep(game, 2, mine);
        OtherDeviceUploads(game, 2, Save("theirs", gold: 2));
        game.GoTo("MainMenu");
        Answer(game, "Keep this");

        // Slots run from 1 to 3. The empty text names none, 0 and 4 lie just outside, and the last
        // number is too large for an int; each must leave slot 2 chosen.
        foreach (var description in new[] { "", "SLOT 0", "SLOT 4", "SLOT 99999999999" })
            game.The<MainMenu_UILogic>().OnSelectSaveGame(new("entry", description, default));
        Assert.Equal(2, game.Data.m_slotIdx);

        game.Calendar.Skip(TimeSpan.FromHours(5));
        Answer(game, "SlotsButton", "Slot2");
        game.Wait(3);
        Assert.True(game.Shows("[SLOT 2] - Conflicted"));
        Answer(game, "Keep this");
        game.UntilScene("WorldMap", seconds: 4);
        Assert.Equal("mine", game.Data.ActiveSaveData.ID);
        // The launch had to wait for the answer, yet it may report the absence just once.
        Assert.Single(Recorded.Names("lastplay_span"));
    }

    [Fact]
    public void ACopyTakenForAnotherSlotRedrawsThatSlotsCard()
    {
        var game = Play.Boot();
        Keep(game, 2, Save("second", gold: 2));
        // Slot 1 is kept last and is the active one, so the copy for slot 2 arrives for a card
        // that is not in play.
        Keep(game, 1, Save("first", gold: 1));
        game.OpenTitle();
        Answer(game, "SlotsButton");
        OtherDeviceUploads(game, 2, Save("second", gold: 4322, seconds: 9000));
        Assert.True(CloudManager.Instance.Synchronize());
        game.Wait(2);
        Assert.Equal((4322, 1), (SaveFiles.Read(2)!.SavedGold, game.Data.m_slotIdx));
        Assert.True(game.Shows("4322"));
    }

    [Fact]
    public void ATitleWhoseCloudCannotBeListedStillBecomesReady()
    {
        // A new player waits for the cloud, but only until its synchronisation has ended.
        var game = Play.Boot();
        // A file in place of the cloud folder makes the listing fail, and the title must still
        // become ready within eight seconds.
        File.WriteAllText(CloudFolder, "a file where the folder should be");
        game.GoTo("MainMenu");
        Assert.True(game.Reaches(() => game.CanTap("PlayButton"), 8));
        Assert.True(Journal.Mentions("FetchAllSavedGames RESULT = "));
    }

    private static void Answer(Play game, params string[] buttons)
    {
        // A second passes before each tap, so a window opened by the previous button has time to
        // come up, and one more follows the last.
        foreach (var button in buttons)
        {
            game.Wait(1);
            game.Tap(button);
        }
        game.Wait(1);
    }
}
