/*
 * Plays the game against a cloud kept in a folder, and checks which of two saves survives when
 * this computer and another both have one. Most scenarios put a save on the disk with Keep, let
 * the other computer upload its own, run a synchronisation, and then compare the slot's file with
 * the cloud's copy. The store can be told to fail or to answer late, which brings out the retries,
 * the refusals and the waits at closing. Time passes only when a test steps or waits, so a
 * transfer stays under way until then.
 */
using System.Text;
using Zarvok2.Desktop;
using static Zarvok2.Tests.CloudFixtures;

namespace Zarvok2.Tests;

public class CloudTests
{
    /// <summary>
    /// The running game's own store, whose Failing and LatencySeconds the tests set. The other
    /// computer's store is a separate object and is not touched by them.
    /// </summary>
    private static FolderSavedGames Store => (FolderSavedGames)Platform.SavedGames;

    [Fact]
    public void AnUntakenSaveGoesUpOnceOverACopyOfAnotherVersionThatTheComparisonPassedOver()
    {
        var game = Play.Boot();
        game.Wait(1);
        // Uploads are held back until a listing has succeeded, so this must come before the saves
        // below.
        Assert.True(CloudManager.Instance.Synchronize());
        game.Wait(1);
        foreach (var slot in new[] { 1, 2 })
        {
            Keep(game, slot, Save($"game{slot}", gold: 1));
            Utility.WriteSaveDataToFile(slot, Save($"game{slot}", gold: 1));
            game.Wait(1);
        }
        // The upload of slot 1 fails while this is set, so the cloud keeps the copy with 1 gold
        // and the newer save waits to be sent again.
        Store.Failing = true;
        var mine = Save("game1", gold: 3, 30);
        game.Data.SaveDatas[0] = mine;
        Utility.WriteSaveDataToFile(1, mine);
        game.Wait(2);
        Store.Failing = false;
        // A later version's save, which this one cannot read and so never replaces its own with.
        var later = Save("game1", gold: 2, seconds: 9000)
            .SaveAsJSON()
            .Print()
            .Replace(SaveData.VERSIONSTRING, "ZARVOK_V9");
        // Built by hand in the raw form of a save, since SaveData would write its own version.
        OtherDeviceUploads(game, 1, Utility.Encrypt($"{{\"data\":{later}}}"), 9000);
        // Saving slot 2 gives the waiting save of slot 1 further chances to go up. Four rounds
        // would show a refusal that repeats.
        for (var save = 0; save < 4; save++)
        {
            Utility.WriteSaveDataToFile(2, Save("game2", gold: 1, 20 + save));
            game.Wait(2);
        }

        // One refusal brings the comparison; after it the save goes over the copy it compared, and nothing repeats.
        Assert.Single(Journal.Lines, line => line.Contains("has not compared with its own"));
        Assert.Equal(3, SaveData.FromRaw(OtherDeviceReads(game, 1))?.SavedGold);
    }

    /// <summary>
    /// No local seconds means an empty slot, which takes any copy. At equal playtime the local save
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(null, 10, true)]
    [InlineData(10, 11, true)]
    [InlineData(10, 10, false)]
    [InlineData(10, 9, false)]
    public void TheSameGameFromAnotherDeviceIsTakenOnlyWhenItWasPlayedLonger(
        int? localSeconds,
        int cloudSeconds,
        bool taken
    )
    {
        var game = Connected();
        if (localSeconds is { } seconds)
            Keep(game, 1, Save("same", gold: 1, seconds));
        OtherDeviceUploads(game, 1, Save("same", gold: 2, cloudSeconds));
        Synchronize(game);

        // The active profile follows the copy at once, so that no later save can bring back the old game.
        Assert.Equal(taken ? 2 : 1, SaveFiles.Read(1)!.SavedGold);
        // With an empty slot no profile was active during the synchronisation, so the slot is
        // opened only now.
        if (localSeconds is null)
            game.Data.SetSaveSlot(1);
        Assert.Equal(taken ? 2 : 1, game.Data.GetGold());
    }

    public enum Synchronised
    {
        /// <summary>
        /// The title is already open, and the test starts the synchronisation itself.
        /// </summary>
        AtTheTitle,
        /// <summary>
        /// Going to the title scene starts the synchronisation.
        /// </summary>
        AsTheTitleOpens,
    }

    public enum Untaken
    {
        Alone,
        /// <summary>
        /// Slot 1 has a longer copy in the cloud as well, so slot 2 is dealt with after a save has
        /// been replaced.
        /// </summary>
        BehindSlotOneTakenFirst,
        /// <summary>
        /// The failed save is asked for again while the synchronisation is still running.
        /// </summary>
        QueuedToBeSentAgain,

        /// <summary>On the disk alone, as a start finds it after the run whose upload failed.</summary>
        AfterARestart,
    }

    // This computer's save of slot 2 did not reach the cloud; the other computer then sends the same game, played for
    // 100 s. Whatever the order of the synchronisation's steps, the longer game ends in the cloud and on this disk.
    [Theory]
    [InlineData(20, Untaken.Alone, Synchronised.AtTheTitle)]
    [InlineData(20, Untaken.BehindSlotOneTakenFirst, Synchronised.AtTheTitle)]
    [InlineData(20, Untaken.QueuedToBeSentAgain, Synchronised.AtTheTitle)]
    [InlineData(20, Untaken.AfterARestart, Synchronised.AtTheTitle)]
    [InlineData(20, Untaken.BehindSlotOneTakenFirst, Synchronised.AsTheTitleOpens)]
    [InlineData(20, Untaken.AfterARestart, Synchronised.AsTheTitleOpens)]
    [InlineData(200, Untaken.Alone, Synchronised.AtTheTitle)]
    [InlineData(200, Untaken.BehindSlotOneTakenFirst, Synchronised.AtTheTitle)]
    [InlineData(200, Untaken.QueuedToBeSentAgain, Synchronised.AtTheTitle)]
    [InlineData(200, Untaken.AfterARestart, Synchronised.AtTheTitle)]
    [InlineData(200, Untaken.Alone, Synchronised.AsTheTitleOpens)]
    [InlineData(200, Untaken.AfterARestart, Synchronised.AsTheTitleOpens)]
    public void ASaveThatTheCloudDidNotTakeNeverGoesUpOverALongerGameFromAnotherComputer(
        int mySeconds,
        Untaken untaken,
        Synchronised when
    )
    {
        var game = Connected();
        Synchronize(game);
        // Both slots reach the cloud once, so this computer knows the version that the other one
        // then replaces.
        foreach (var slot in new[] { 1, 2 })
        {
            Keep(game, slot, Save($"game{slot}", gold: 1));
            Utility.WriteSaveDataToFile(slot, Save($"game{slot}", gold: 1));
            game.Wait(1);
        }
        var mine = Save("game2", gold: 3, mySeconds);
        // Writes to memory and disk only, so no failed upload is remembered and the playtimes must
        // settle it.
        if (untaken == Untaken.AfterARestart)
            Keep(game, 2, mine);
        else
        {
            Store.Failing = true;
            game.Data.SaveDatas[1] = mine;
            Utility.WriteSaveDataToFile(2, mine);
            game.Wait(2);
            Assert.True(Journal.Mentions("The cloud did not take save slot 2"));
            Store.Failing = false;
        }

        if (when == Synchronised.AtTheTitle)
            game.OpenTitle().Wait(3);
        OtherDeviceUploads(game, 2, Save("game2", gold: 9, seconds: 100));
        if (untaken == Untaken.BehindSlotOneTakenFirst)
            OtherDeviceUploads(game, 1, Save("game1", gold: 9, seconds: 100));
        if (when == Synchronised.AsTheTitleOpens)
            game.GoTo(TitleScene.Name);
        else
        {
            Assert.True(CloudManager.Instance.Synchronize());
            // Asked while the listing is under way, the second try waits in line for the next frame.
            if (untaken == Untaken.QueuedToBeSentAgain)
                Utility.RetryFailedSaves();
        }
        game.Wait(3);

        // Against the other computer's 100 s, my 20 s lose and leave its 9 gold, while my 200 s
        // win with 3.
        var longer = mySeconds > 100 ? 3 : 9;
        Assert.Equal(
            (longer, longer),
            (SaveFiles.Read(2)!.SavedGold, SaveData.FromRaw(OtherDeviceReads(game, 2))!.SavedGold)
        );
        // The losing local save is kept beside the slot's file. Where the local save wins, nothing
        // was replaced and no such file may appear.
        if (mySeconds < 100)
            Assert.Equal(3, SaveData.FromRaw(File.ReadAllText(SaveFiles.PathOf(2) + ".replaced1"))!.SavedGold);
        else
            Assert.False(File.Exists(SaveFiles.PathOf(2) + ".replaced1"));
        if (untaken == Untaken.BehindSlotOneTakenFirst)
            Assert.Equal(
                (9, 9),
                (SaveFiles.Read(1)!.SavedGold, SaveData.FromRaw(OtherDeviceReads(game, 1))!.SavedGold)
            );
        // The comparison came first: no save went up, to be refused, over a copy that it had not been compared with.
        Assert.DoesNotContain(Journal.Lines, line => line.Contains("has not compared with its own"));
    }

    [Fact]
    public void TheFolderTakesACommitOnlyOverTheVersionThatItWasMadeAgainstAndSaysSoWhenItRefuses()
    {
        var game = Connected();
        var (name, revision) = (GameData.SLOTID(1), Guid.NewGuid());
        // An entry as the folder stored it before commits named their basis.
        Directory.CreateDirectory(CloudFolder);
        // The entry says 100 s and names no revision of its own; the one stored beside it is what
        // Open hands out.
        File.WriteAllText(
            Path.Join(CloudFolder, name + ".json"),
            $$"""{"Entry":{"Name":"{{name}}","Description":"SLOT 1","PlayedTime":"00:01:40"},"Revision":"{{revision}}","Body":"{{Convert.ToBase64String(Encoding.UTF8.GetBytes("theirs"))}}"}"""
        );
        var answers = new List<(SavedGameStatus, SavedGame)>();
        // The basis is the revision that the writer last saw, and the folder compares it with the
        // one it holds. The playtime of 200 s is longer than the stored 100 s, so a refusal cannot
        // come from the time.
        void Commit(string basis, string body) =>
            Store.Commit(
                new(name, "SLOT 1", TimeSpan.FromSeconds(200)) { Revision = basis },
                [],
                Encoding.UTF8.GetBytes(body),
                (status, entry) => answers.Add((status, entry))
            );
        SavedGame? opened = null;
        Store.Open(name, (_, entry) => opened = entry);
        game.Step();
        Assert.Equal(revision.ToString(), opened!.Revision);

        // Made against nothing, or against the version read: only the second goes over it, even when played longer.
        Commit("", "mine, made against nothing");
        Commit(opened.Revision, "mine");
        // The commit before it has given the entry a new revision, so the same basis is now out of
        // date.
        Commit(opened.Revision, "mine again, made against the version replaced");
        game.Step();
        Assert.Equal(
            [SavedGameStatus.Conflict, SavedGameStatus.Success, SavedGameStatus.Conflict],
            answers.Select(answer => answer.Item1)
        );
        Assert.Equal("mine", OtherDeviceReads(game, 1));
        Store.Open(name, (_, entry) => opened = entry);
        game.Step();
        // A successful commit answers with the new revision, so the writer can go on from it
        // without opening the entry again.
        Assert.Equal(answers[1].Item2.Revision, opened.Revision);

        // Another computer in the middle of its own commit: this one waits its turn rather than write past its look.
        using (
            File.Open(Path.Join(CloudFolder, name + ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None)
        )
        {
            // The lock file is held by another handle. The answer is Unreachable and not Conflict,
            // since the versions were never compared.
            Commit(opened.Revision, "mine, while theirs is being written");
            game.Step();
        }
        Assert.Equal(SavedGameStatus.Unreachable, answers[^1].Item1);
        Assert.Equal("mine", OtherDeviceReads(game, 1));
    }

    [Theory]
    [InlineData("same", false)]
    [InlineData("theirs", false)]
    [InlineData("same", true)]
    [InlineData("theirs", true)]
    public void TheSaveThatACloudCopyReplacesIsKeptBesideItByteForByte(string cloudId, bool lastSaveFailed)
    {
        var game = Connected();
        Keep(game, 1, Save("mine", gold: 1, seconds: 10));
        // Takes the first free name, so that the save replaced in this test must go to .replaced2
        // and leave this one alone.
        File.WriteAllText(SaveFiles.PathOf(1) + ".replaced1", "an earlier one");
        byte[] mine = File.ReadAllBytes(SaveFiles.PathOf(1));
        if (lastSaveFailed)
        {
            // The newest play is the text that the disk refused, not the older file beneath it.
            var newer = Save("mine", gold: 5, seconds: 15);
            game.Data.SaveDatas[0] = newer;
            // A folder in the place of the temporary file makes the write fail. It is removed
            // again below, so that the cloud copy can be written later.
            Directory.CreateDirectory(SaveFiles.PathOf(1) + ".tmp");
            Assert.False(Utility.WriteSaveDataToFile(1, newer, cloudUpdate: false));
            Directory.Delete(SaveFiles.PathOf(1) + ".tmp");
            // The text that could not be written is held in SaveFiles.Unwritten, and this is what
            // must be kept, not the file.
            mine = Encoding.UTF8.GetBytes(SaveFiles.Unwritten[1]);
        }
        // The same game played longer on the other computer wins without a word; another game, after the questions.
        OtherDeviceUploads(game, 1, Save(cloudId == "same" ? "mine" : cloudId, gold: 2, seconds: 20));
        Synchronize(game);
        if (cloudId == "theirs")
        {
            game.UntilText("[SLOT 1] - Conflicted");
            Answer(game, "Take this", "Ok");
        }

        string kept = SaveFiles.PathOf(1) + ".replaced2";
        Assert.Equal(2, SaveFiles.Read(1)!.SavedGold);
        Assert.Equal(mine, File.ReadAllBytes(kept));
        Assert.Equal("an earlier one", File.ReadAllText(SaveFiles.PathOf(1) + ".replaced1"));
        Assert.Contains(Journal.Lines, line => line.StartsWith("Save slot 1 is replaced") && line.EndsWith(kept));
        // Once the refused text has been kept and the slot replaced, nothing may be left waiting
        // to overwrite the cloud's save.
        Assert.Empty(SaveFiles.Unwritten);
    }

    [Theory]
    [InlineData("same")]
    [InlineData("theirs")]
    public void ACloudCopyWhoseReplacedSaveCannotBeKeptIsNotTakenAndNotOverwrittenAndThePlayerIsTold(string cloudId)
    {
        var game = Connected();
        Keep(game, 1, Save("mine", gold: 1, seconds: 10));
        string blocked = SaveFiles.PathOf(1) + ".replaced1.tmp";
        // A folder in the place of the temporary file makes keeping the old save fail, and without
        // that copy the slot must not be replaced.
        Directory.CreateDirectory(blocked);
        OtherDeviceUploads(game, 1, Save(cloudId == "same" ? "mine" : cloudId, gold: 2, seconds: 20));
        Synchronize(game);
        if (cloudId == "theirs")
        {
            game.UntilText("[SLOT 1] - Conflicted");
            Answer(game, "Take this", "Ok");
            // The dialog closes even though the player's choice could not be carried out.
            Assert.False(ModalCamera.Instance.overlay.Owner.Active);
        }
        else
            Assert.Equal(CloudManager.UPDATERESULT.NOT_TAKEN, CloudManager.Instance.CloudCheck(1));

        Assert.Equal((1, 1), (SaveFiles.Read(1)!.SavedGold, game.Data.GetGold()));
        Assert.True(Journal.Mentions($"Told the player: {CloudManager.NotTakenTitle}."));
        Assert.False(File.Exists(SaveFiles.PathOf(1) + ".replaced1"));

        // The local game goes on being saved, on this computer only, and the cloud copy waits for a later comparison.
        game.Data.WriteToSaveData(true);
        game.Wait(1);
        Assert.Equal(2, SaveData.FromRaw(OtherDeviceReads(game, 1))!.SavedGold);
        Directory.Delete(blocked);
        // The same game needs no question, so with the way clear a new check takes the copy and
        // keeps the local save beside it.
        if (cloudId == "same")
        {
            Assert.Equal(CloudManager.UPDATERESULT.OK, CloudManager.Instance.CloudCheck(1));
            Assert.Equal(2, SaveFiles.Read(1)!.SavedGold);
            Assert.Equal(1, SaveData.FromRaw(File.ReadAllText(SaveFiles.PathOf(1) + ".replaced1"))!.SavedGold);
        }
    }

    [Fact]
    public void TwoConflictsAreAskedInTurnAndEachAnswerDoesWhatItSays()
    {
        var game = Connected();
        foreach (var slot in new[] { 1, 2 })
        {
            Keep(game, slot, Save("mine", gold: 1));
            OtherDeviceUploads(game, slot, Save("theirs", gold: 2));
        }
        Synchronize(game);

        game.UntilText("[SLOT 1] - Conflicted");
        // Cancel at the confirmation leads back to the choice, where the other answer can still be
        // given.
        Answer(game, "Take this", "Cancel", "Keep this");
        game.UntilText("[SLOT 2] - Conflicted");
        Answer(game, "Take this", "Ok");

        Assert.Equal(("mine", "theirs"), (SaveFiles.Read(1)!.ID, SaveFiles.Read(2)!.ID));
        Assert.False(ModalCamera.Instance.overlay.Owner.Active);
    }

    [Fact]
    public void TheConflictShowsBothGamesWithTheClassesThatTheirStarsHaveOpened()
    {
        var game = Connected();
        var (mine, theirs) = (
            Save("mine", gold: 1234, seconds: 2 * 3600 + 5 * 60),
            Save("theirs", gold: 99, seconds: 59)
        );
        // Stars decide how many classes are shown, not the levels in the save: 5 stars open three
        // classes and 15 open four.
        mine.MapDiff[0] = 5;
        (theirs.MapDiff[0], theirs.MapDiff[1], theirs.MapDiff[2]) = (5, 5, 5);
        (mine.NetWorth, theirs.UnitDatas[3].level) = (5678, 7);
        Keep(game, 1, mine);
        OtherDeviceUploads(game, 1, theirs);
        Synchronize(game);
        game.UntilText("[SLOT 1] - Conflicted CLOUD DATA");

        var dialog = game.The<CloudDialog>();
        Assert.Equal(["5 / 96", "15 / 96"], dialog.stars.Select(text => text.Text));
        // Minutes are cut off, not rounded, so 59 s show as none.
        Assert.Equal(["02 h 05 m", "00 h 00 m"], dialog.totalPlaytime.Select(text => text.Text));
        Assert.Equal("^c000f1234^cffff @", dialog.currentGold[0].Text);
        Assert.Equal("^c000f5678^cffff @", dialog.networth[0].Text);
        // The places of the badges that are showing; those of unopened classes are switched off.
        float[] Shown(TextMesh[] levels) =>
            [
                .. levels
                    .Select(level => level.Owner.Parent!)
                    .Where(badge => badge.Active)
                    .Select(badge => badge.LocalPosition.X),
            ];
        // The row is centred on 0 with half a unit between badges, so three start at -0.5 and four
        // at -0.75.
        Assert.Equal([-0.5f, 0, 0.5f], Shown(dialog.unitLevelsLocal));
        Assert.Equal([-0.75f, -0.25f, 0.25f, 0.75f], Shown(dialog.unitLevelsCloud));
        Assert.Equal("Lvl. 7", dialog.unitLevelsCloud[3].Text);

        Answer(game, "Take this");
        Assert.True(game.Shows("This will replace local savegame in [SLOT 1]"));
    }

    /// <summary>
    /// A missing list counts no stars. In the short list 2.5 counts as 2, so 5 + 5 + 2 = 12, but
    /// the copy is still refused. The list of 21 whole numbers is accepted.
    /// </summary>
    [Theory]
    [InlineData(null, "0 / 96", 3, "mine")]
    [InlineData("[5, 5, 2.5]", "12 / 96", 4, "mine")]
    [InlineData("[1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1]", "21 / 96", 5, "theirs")]
    public void ACopyWithoutItsStarsCountsNoneAndCannotReplaceTheLocalSave(
        string? mapDiff,
        string stars,
        int badges,
        string kept
    )
    {
        var game = Connected();
        Keep(game, 1, Save("mine", gold: 1));
        // Removes the list of stars from the save and puts the test's own in its place, or none.
        var members = Save("theirs", gold: 2).SaveAsJSON().Members.Where(member => member.Name != "mapDiff");
        var copy = Json.Object(mapDiff is null ? members : members.Append(("mapDiff", Json.Parse(mapDiff))));

        // Opened directly with the damaged copy, so what is tested is the dialog and not the
        // synchronisation before it.
        var dialog = ModalCamera.Instance.OpenDialog<CloudDialog>("confirm_clouddata")!;
        dialog.Open(1, copy);
        game.UntilText("[SLOT 1] - Conflicted CLOUD DATA");
        Assert.Equal(stars, dialog.stars[1].Text);
        Assert.Equal(badges, dialog.unitLevelsCloud.Count(level => level.Owner.Parent!.Active));
        Answer(game, "Take this", "Ok");

        Assert.Equal(kept, SaveFiles.Read(1)!.ID);
        // A refused copy still ends the dialog, which would otherwise hold up whatever waits for
        // it.
        Assert.True(dialog.isFinished);
    }

    [Fact]
    public void ANewerCopyDuringPlayRestartsAndTheStaleProfileNeverOverwritesIt()
    {
        var game = Play.AtStep(3);
        // An empty scene under this name gives the restart somewhere to go.
        Scenes.Register("MainMenu", _ => { });
        game.Wait(1);
        OtherDeviceUploads(game, 1, Save(game.Data.ActiveSaveData.ID, gold: 777, seconds: 9000));
        Synchronize(game);
        game.UntilText("SAVEGAME UPDATED");
        // Saves the old profile while the message is still open; the 777 gold must survive this.
        game.Data.WriteToSaveData();
        Answer(game, "OK");

        game.UntilScene("MainMenu");
        Assert.Equal((777, 777), (SaveFiles.Read(1)!.SavedGold, game.Data.GetGold()));
    }

    [Fact]
    public void ASaveTravelsUpWithItsCoverAndOnceDeletedStaysDeletedEvenInMidSynchronisation()
    {
        var game = Play.AtStep(3);
        game.Wait(1);
        game.Data.WriteToSaveData();
        game.Wait(1);
        Assert.Equal(File.ReadAllText(SaveFiles.PathOf(1)), OtherDeviceReads(game, 1));
        var cover = File.ReadAllBytes(Path.Join(CloudFolder, GameData.SLOTID(1) + ".png"));
        // These bytes of a PNG's header give its width, height, bit depth and colour type.
        Assert.Equal([0, 0, 4, 0, 0, 0, 2, 0, 8, 2], cover[16..26]);

        game.Data.isFreeState = true;
        // Puts a copy in the cache and starts a synchronisation without waiting for it, so that
        // the deletion falls in the middle of it.
        CloudManager.Instance.InsertData(1, File.ReadAllText(SaveFiles.PathOf(1)));
        CloudManager.Instance.Synchronize();
        game.Data.DeleteSlot(1);
        CloudManager.Instance.RemoveKey(GameData.SLOTID(1));
        Assert.False(CloudManager.Instance.HasSlotUpdate(1));
        game.Wait(1);
        // A second synchronisation must not bring the slot back from anything left in the folder.
        Synchronize(game);
        Assert.Null(game.Data.GetSaveSlotByIndex(1));
        Assert.Empty(Directory.GetFiles(CloudFolder));
    }

    [Fact]
    public void TheSaveMadeAsTheWindowClosesStillReachesTheCloud()
    {
        var game = Play.AtStep(3).OpenMap();
        game.Wait(1);
        game.Data.m_gold = 4321;
        // No step runs after the gold changes, so quitting must itself save and see the upload
        // through.
        GameLoop.Quit();
        Assert.Equal(4321, SaveData.FromRaw(OtherDeviceReads(game, 1))!.SavedGold);
    }

    public enum Close
    {
        /// <summary>
        /// Asks to quit, as when the system ends the program.
        /// </summary>
        BySignal,
        ByTheWindow,
        /// <summary>
        /// A frame passes between the request and the end, and the gold changes in it.
        /// </summary>
        ByTheWindowAfterAStep,
    }

    // The pause before a close saves and starts an upload. With a step between, the close saves again, and that last
    // save is the one that the cloud keeps; without one, the game is as the pause saved it, and goes up once.
    [Theory]
    [InlineData(Close.BySignal, 0)]
    [InlineData(Close.BySignal, 0.4f)]
    [InlineData(Close.ByTheWindow, 0.4f)]
    [InlineData(Close.ByTheWindowAfterAStep, 0)]
    [InlineData(Close.ByTheWindowAfterAStep, 0.1f)]
    public void TheCloudKeepsTheSaveThatTheCloseWrote(Close close, float latency)
    {
        var game = Play.AtStep(3).OpenMap();
        game.Wait(1);
        // Set after the first synchronisation, so that only the uploads at closing are slow.
        Store.LatencySeconds = latency;
        game.Data.m_gold = 4321;
        if (close == Close.BySignal)
            GameLoop.RequestQuit();
        else
            GameLoop.RequestClose();
        if (close == Close.ByTheWindowAfterAStep)
        {
            game.Step();
            game.Data.m_gold = 5555;
        }
        GameLoop.Quit();

        // The read below allows a single step for its answer, so the delay has to go first.
        Store.LatencySeconds = 0;
        Assert.Equal(close == Close.ByTheWindowAfterAStep ? 5555 : 4321, SaveFiles.Read(1)!.SavedGold);
        Assert.Equal(File.ReadAllText(SaveFiles.PathOf(1)), OtherDeviceReads(game, 1));
        // Counts the uploads that were started. Without a change after the pause there must be no
        // second one.
        Assert.Equal(
            close == Close.ByTheWindowAfterAStep ? 2 : 1,
            Journal.Lines.Count(line => line.StartsWith("Set Data Cloud 1 to"))
        );
    }

    [Fact]
    public void ACloseWithACloudThatNeverSynchronisedSendsNothingAndDoesNotWait()
    {
        // A file in the folder's place makes the listing fail, so the game never counts as
        // synchronised.
        File.WriteAllText(CloudFolder, "a file where the folder should be");
        var game = Play.AtStep(3).OpenMap();
        game.Wait(1);
        game.Data.m_gold = 4321;
        var closing = System.Diagnostics.Stopwatch.StartNew();
        GameLoop.RequestQuit();
        GameLoop.Quit();
        // Measured in real time, because closing waits for transfers outside the game's clock.
        // Staying under half the limit shows that it did not wait the limit out.
        Assert.InRange(closing.Elapsed.TotalSeconds, 0, GameLoop.ClosePatienceSeconds / 2);
        Assert.Equal(4321, SaveFiles.Read(1)!.SavedGold);
        Assert.False(Journal.Mentions("to the cloud again"));
    }

    [Fact]
    public void GarbageAndOtherVersionsHarmNoLocalSave()
    {
        var game = Connected();
        Keep(game, 1, Save("mine", gold: 1));
        Keep(game, 2, Save("mine", gold: 1));
        var future = Save("mine", gold: 2, seconds: 9000)
            .SaveAsJSON()
            .Print()
            .Replace(SaveData.VERSIONSTRING, "ZARVOK_V9");
        OtherDeviceUploads(game, 1, Utility.Encrypt($"{{\"data\":{future}}}"), 9000);
        OtherDeviceUploads(game, 2, Convert.ToBase64String(new byte[48]), 9000);
        // An entry cut off in the middle, for a slot that has no local save.
        File.WriteAllText(Path.Join(CloudFolder, GameData.SLOTID(3) + ".json"), "{\"Entry\":null");
        Synchronize(game);
        game.Wait(2);

        Assert.False(game.Shows("Conflicted"));
        Assert.Equal([1, 1, null], Enumerable.Range(1, 3).Select(slot => SaveFiles.Read(slot)?.SavedGold));
        // The copy that could not be read was not put in the cache, so a later check finds nothing
        // for the slot.
        Assert.Equal(CloudManager.UPDATERESULT.SLOT_NOT_FOUND, CloudManager.Instance.CloudCheck(1));
    }

    [Fact]
    public void NothingIsUploadedUntilAListingHasSucceededAndFailedUploadsAreRetriedThreeTimes()
    {
        File.WriteAllText(CloudFolder, "a file where the folder should be");
        var game = Play.AtStep(3);
        game.Wait(1);
        File.Delete(CloudFolder);
        game.Data.WriteToSaveData();
        game.Wait(1);
        // The way to the folder is clear by now, but saving alone does not create it, since no
        // listing has succeeded yet.
        Assert.False(Directory.Exists(CloudFolder));

        Synchronize(game);
        (Store.Failing, Store.LatencySeconds) = (true, 2);
        game.Data.WriteToSaveData();
        // Each try takes 2 s to fail, so the first and its three repeats last 8 s: still busy
        // after 7, finished after 10.
        game.Wait(7);
        Assert.True(CloudManager.Instance.IsBusy);
        game.Wait(3);
        Assert.False(CloudManager.Instance.IsBusy);
        Assert.Equal(4, Journal.Lines.Count(line => line.StartsWith("Open file")));
    }

    [Fact]
    public void ADownloadOnlyFillsTheCacheAndATransferThatHangsIsGivenUpAfterAMinute()
    {
        var game = Connected();
        var (cloud, kernel) = (CloudManager.Instance, game.The<AndroidKernel>());
        Keep(game, 1, Save("same", gold: 1));
        var theirs = Save("same", gold: 2, seconds: 9000).ToRaw();
        OtherDeviceUploads(game, 1, theirs, 9000);
        // Fetches the copy without comparing it, so the text arrives in the cache while the slot's
        // file keeps its 1 gold.
        kernel.GetData(1);
        game.Wait(1);
        Assert.Equal((theirs, 1), (kernel.SlotData(1), SaveFiles.Read(1)!.SavedGold));

        // Far longer than the limit, so neither transfer is ever answered in time. Each must be
        // busy at 59 s and given up by 61 s.
        Store.LatencySeconds = 1000;
        foreach (var transfer in new Action[] { () => kernel.GetData(2), () => kernel.SetData(2, 9000, theirs, "") })
        {
            transfer();
            game.Wait(59);
            Assert.True(cloud.IsBusy);
            game.Wait(2);
            Assert.False(cloud.IsBusy);
        }

        Store.LatencySeconds = 0;
        // A transfer that was given up must not block the next one.
        kernel.SetData(3, 9000, theirs, "");
        game.Wait(1);
        Assert.Equal(theirs, OtherDeviceReads(game, 3));
    }

    [Fact]
    public void TheOlderDialogSumsUpASaveAndEitherAnswersOrReopensTheSlots()
    {
        List<bool> answers = [];
        var game = Play.Boot().OpenTitle();
        // The dialog needs a camera to hang from, and this scene has none for it, so the test
        // builds one.
        var camera = new SceneObject("").UiCamera("Ui", GameLayers.Service, ServiceScreens.CameraDepth).Owner;
        var dialog = CloudScreens.AddOlderDialog(camera);
        camera.Enter();
        dialog.answered = answers.Add;
        dialog.Call(Save("theirs", gold: 4321).SaveAsJSON());
        game.UntilText("4321");
        Answer(game, "Yes");

        dialog.Call(Save("theirs", gold: 4321).SaveAsJSON());
        Answer(game, "Panel/CloseButton");
        // Closing the panel gives no answer, so the list still holds the one from Yes, and the
        // slots can be tapped again.
        Assert.Equal([true], answers);
        Assert.True(game.CanTap("Slot1"));
    }

    /// <summary>
    /// The second of waiting lets the start-up finish before a test changes the folder or the
    /// slots.
    /// </summary>
    private static Play Connected()
    {
        var game = Play.Boot();
        game.Wait(1);
        return game;
    }

    private static void Synchronize(Play game)
    {
        // False would mean that no synchronisation was started, and the checks after it would then
        // pass or fail for the wrong reason.
        Assert.True(CloudManager.Instance.Synchronize());
        game.Wait(1);
    }

    /// <summary>
    /// Taps the buttons in order. The waits let one panel open before its tap and the next take its
    /// place after it.
    /// </summary>
    private static void Answer(Play game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Wait(1);
            game.Tap(button);
            game.Wait(1.2f);
        }
    }
}
