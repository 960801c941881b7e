using Zarvok2.Desktop;
using static Zarvok2.Tests.CloudFixtures;

namespace Zarvok2.Tests;

public class TitleCloudTests
{
    [Fact]
    public void Switching_the_cloud_on_asks_first_and_then_uploads_every_slot_with_its_play_time()
    {
        var game = Play.Boot();
        for (var slot = 1; slot <= 3; slot++)
            Keep(game, slot, Save($"game{slot}", gold: slot, seconds: 500));
        OtherDeviceUploads(game, 2, Save("game2", gold: 99, seconds: 100));
        game.OpenTitle();

        Answer(game, "CloudButton", "Yes", "CloudButton", "Sure");
        Assert.True(game.Shows("do you want to overwrite it"));
        Answer(game, "Cancel sync");
        Assert.False(ConfigData.EnableCloud);

        Answer(game, "CloudButton", "Sure", "Yes", "SlotsButton");
        game.Wait(2);
        Assert.Equal(
            [1, 2, 3],
            Enumerable.Range(1, 3).Select(slot => SaveData.FromRaw(OtherDeviceReads(game, slot))!.SavedGold)
        );
    }

    [Fact]
    public void A_restore_creates_the_save_folder_and_goes_on_past_a_slot_that_cannot_be_written()
    {
        var game = Play.Boot();
        OtherDeviceUploads(game, 1, Save("first", gold: 1));
        OtherDeviceUploads(game, 2, Save("second", gold: 2));
        game.OpenTitle();

        Directory.Delete(Storage.PathOf("Save"), recursive: true);
        Answer(game, "CloudButton", "Yes", "CloudButton", "Sure");
        Assert.Equal(1, SaveFiles.Read(1)!.SavedGold);

        Directory.Delete(Storage.PathOf("Save"), recursive: true);
        Directory.CreateDirectory(SaveFiles.PathOf(1));
        Answer(game, "CloudButton", "Yes", "CloudButton", "Sure");
        Assert.True(Journal.Mentions("Cannot copy savegame1.vuz"));
        Assert.Equal(2, SaveFiles.Read(2)!.SavedGold);
    }

    [Fact]
    public void With_the_cloud_off_and_nobody_signed_in_it_can_still_be_switched_on()
    {
        var game = Play.Launch();
        ConfigData.EnableCloud = false;
        ConfigData.Save();
        ((LocalService)Platform.Games).Failing = true;
        game.Until(() => game.CanTap("PlayButton"));
        Assert.False(CloudManager.Instance.Initialized);

        Answer(game, "CloudButton", "Sure");
        Assert.True(ConfigData.EnableCloud && CloudManager.Instance.Initialized);
    }

    [Fact]
    public void A_launch_waits_for_the_answer_to_a_conflict_and_a_pick_that_names_no_slot_is_ignored()
    {
        var game = Play.Boot();
        var mine = Save("mine", gold: 1);
        mine.CleanSave = false;
        Keep(game, 2, mine);
        OtherDeviceUploads(game, 2, Save("theirs", gold: 2));
        game.GoTo("MainMenu");
        Answer(game, "Keep this");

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
        Assert.Single(Recorded.Names("lastplay_span"));
    }

    private static void Answer(Play game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Wait(1);
            game.Tap(button);
        }
        game.Wait(1);
    }
}
