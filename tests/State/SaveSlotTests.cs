/*
 * Exercises the three save slots through choosing, writing, deleting, damage and restarts.
 * Boot.Again stands for closing and reopening the game on the same files, so what is asserted
 * after it must have come from disk. Slots are numbered from 1, while SaveDatas is indexed from 0.
 * Several tests start from SaveThreeSlots, which leaves slot 3 active and 100, 200 and 300 gold in
 * the files.
 */
namespace Zarvok2.Tests;

public class SaveSlotTests
{
    [Fact]
    public void AFirstRunHasNoSlotUntilOneIsChosenAndThatOneIsDressed()
    {
        var game = Boot.Game();
        Assert.Equal(
            (true, -1, false, "MainMenu"),
            (game.dataLoadComplete, game.ActiveSlot, game.SaveDataExist, Scenes.Active.Name)
        );
        Assert.NotEmpty(game._monsterData);
        // With no slot active, an unlock has no record to go to and must answer false.
        Assert.False(game.UnlockEnemyInHok("skeleton", 1));

        game.SetSaveSlot(2);

        // Choosing an empty slot sets up the game in memory; a file appears only with a write.
        Assert.False(File.Exists(SaveFiles.PathOf(2)));
        Assert.Equal((0, 10u, 24), (game.GetGold(), game.hintsCount, game.InventorySlotMaxCount()));
        Assert.All(game.m_unitData, unit => Assert.Equal((0, true), (unit.level, unit.wepnEqData.id.Length > 0)));
        Assert.All(game.inventoryAr.SelectMany(slots => slots), items => Assert.Single(items));
        Assert.Equal(["Marshland"], Zarvok2.VenueList.Select(venue => venue.NAME).Where(game.IsMapUnlocked));
    }

    [Fact]
    public void ThreeSlotsComeBackAndTheLastPlayedIsActive()
    {
        var game = SaveThreeSlots();
        game.SetSaveSlot(2);
        // Stored before the restart, after which slot 2 must be active without being chosen again.
        Utility.SaveConfig();

        game = Boot.Again();
        Assert.Equal([100, 200, 300], game.SaveDatas.Select(save => save!.SavedGold));
        Assert.Equal((2, 200), (game.ActiveSlot, game.GetGold()));

        game.DeleteSlot(2);
        // The active record has just been deleted, so the write has to end in a logged error and
        // not an exception.
        game.WriteToSaveData(true);
        Assert.True(Journal.Mentions("Cannot save null savedata!"));

        // The slot last played is gone; of the remaining 1 and 3, slot 1 becomes active.
        game = Boot.Again();
        Assert.Equal((1, null), (game.ActiveSlot, game.GetSaveSlotByIndex(2)));
    }

    [Fact]
    public void ADamagedSaveCountsAsEmptyIsKeptAsideAndHarmsNoOther()
    {
        SaveThreeSlots();
        string path = SaveFiles.PathOf(1);
        string whole = File.ReadAllText(path);
        // Encrypts the altered text again, so decryption succeeds and the fault lies in the
        // content alone.
        string Edited(string from, string to) => Utility.Encrypt(Utility.Decrypt(whole).Replace(from, to));
        // The third entry keeps about half the text, rounded down to a multiple of four so that it
        // is still valid Base64: 100 characters would leave 48. The fourth overwrites 64
        // characters without changing the length.
        string[] damaged =
        [
            "",
            "\0\0 not a save",
            whole[..(whole.Length / 8 * 4)],
            whole[..100] + new string('A', 64) + whole[164..],
            Utility.Encrypt("[1,2]"),
            Edited(SaveData.VERSIONSTRING, "ZARVOK_V2_0_0"),
            Edited("\"eqArr\"", "\"lost\""),
            Edited("\"unitId\":4", "\"unitId\":9"),
            Edited("\"venueState\":\"", "\"venueState\":\"x"),
        ];

        foreach (var (index, text) in damaged.Index())
        {
            File.WriteAllText(path, text);
            // The settings file gets the same damage, so the boot must cope with both at once.
            File.WriteAllText(Settings.FilePath, text);

            var game = Boot.Again();
            Assert.Equal([null, 200, 300], game.SaveDatas.Select(save => save?.SavedGold));

            game.SetSaveSlot(1);
            // Written twice on purpose. Only the first write may set a file aside; a second copy
            // would shift the numbers, and the next round would find the wrong text under index +
            // 1.
            game.WriteToSaveData(true);
            game.WriteToSaveData(true);
            Assert.NotNull(game.LoadSlot(1));
            Assert.Equal(text, File.ReadAllText($"{path}.unreadable{index + 1}"));
        }
    }

    [Fact]
    public void AWriteThatTheDiskRefusesLeavesTheOldSaveWhole()
    {
        var game = SaveThreeSlots();
        game.ActiveSaveData.SavedGold = 1;
        // A folder at the temporary name makes the write fail before the real file is touched.
        Directory.CreateDirectory(SaveFiles.PathOf(3) + ".tmp");

        Assert.False(Utility.WriteSaveDataToFile(3, game.ActiveSaveData, cloudUpdate: true));

        Assert.True(Journal.Mentions("WriteSaveDataToFile error : "));
        // LoadSlot reads the file, so the 1 gold set in memory must not appear here.
        Assert.Equal(300, game.LoadSlot(3)!.SavedGold);

        // Refused after the new copy was written, the write takes that copy away again.
        string blocked = SaveFiles.PathOf(2);
        File.Delete(blocked);
        // A folder at the final name lets the temporary file be written and refuses the step that
        // puts it in place.
        Directory.CreateDirectory(blocked);
        Assert.False(Utility.WriteSaveDataToFile(2, game.ActiveSaveData, cloudUpdate: false));
        Assert.False(File.Exists(blocked + ".tmp"));
    }

    [Fact]
    public void ChoosingTheActiveSlotAgainLoadsOnlyARecordThatWasReplaced()
    {
        var game = Boot.NewGame();
        game.AddGold(5);
        game.SetSaveSlot(1);
        // The 5 gold was never written, so a reload of slot 1 would have lost it.
        Assert.Equal(5, game.GetGold());

        // A different record object in the active slot is what makes the next SetSaveSlot load
        // again.
        game.SaveDatas[0] = new SaveData { SavedGold = 900 };
        game.bAllowSaveDataWriteToFile = false;
        // With the flag off no file may appear, and the game's 5 gold must not overwrite the 900
        // in the new record either.
        game.WriteToSaveData(true);
        Assert.False(File.Exists(SaveFiles.PathOf(1)));

        game.SetSaveSlot(1);
        game.BeginPlaying();
        game.WriteToSaveData(true);
        Assert.Equal(900, game.LoadSlot(1)!.SavedGold);
    }

    [Fact]
    public void ANewGameAndAnEarlySaveTakeNothingFromAnotherSlot()
    {
        var game = Boot.NewGame();
        game.tutorialState[(int)TutorialEnum.SHOP] = true;
        // Supplies the 500 of playtime that the last assertion expects to find unchanged after the
        // restart.
        GameLoop.Step(500);
        game.WriteToSaveData(true);

        game = Boot.Again();
        // Passing through empty slot 2 would expose a new game that clears the tutorial or
        // playtime of slot 1.
        game.SetSaveSlot(2);
        game.SetSaveSlot(1);
        game.WriteToSaveData(true);

        Assert.True(game.HasFinishedTutorial(TutorialEnum.SHOP));
        Assert.Equal(500ul, game.LoadSlot(1)!.TotalPlaytime);
    }

    [Fact]
    public void AMissingWornItemIsReplacedAndAStrayOneDropped()
    {
        var game = Boot.NewGame();
        var spare = game.GetHeroData().wepnEqData with { id = "spare" };

        // Of the three spares, the ones with defenderId 7 and type 6 fit no place and are dropped.
        // The unmodified one is worn, and places without an item in the record receive one, so
        // each holds exactly one.
        game.LoadSavedataValues(
            new SaveData { EquipmentWarehouse = [spare with { defenderId = 7 }, spare with { type = 6 }, spare] }
        );

        Assert.Equal("spare", game.GetHeroData().wepnEqData.id);
        Assert.All(game.inventoryAr.SelectMany(slots => slots), items => Assert.Single(items));
    }

    /// <summary>
    /// A newly chosen slot starts with 0 gold, so each addition is also that slot's total.
    /// </summary>
    private static GameData SaveThreeSlots()
    {
        var game = Boot.Game();
        for (int slot = 1; slot <= 3; slot++)
        {
            game.SetSaveSlot(slot);
            game.AddGold(100 * slot);
            game.WriteToSaveData(true);
        }
        return game;
    }
}
