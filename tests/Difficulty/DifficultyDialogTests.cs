/*
 * Plays sessions on the world map to check the difficulty warning. Each test starts a profile at a
 * chosen step and opens the map, then either visits a stage or calls Initialize on the map's own
 * dialog. Outcomes are read from the rows on screen, the save in slot 1, or the level about to
 * load.
 */
namespace Zarvok2.Tests;

public class DifficultyDialogTests
{
    [Fact]
    public void TheWarningListsWhatIsLackingAndCanBeSwitchedOffForItsBattle()
    {
        var game = Play.AtStep(4).OpenMap();
        game.Visit("Dorwick");
        game.UntilText("A hard fight ahead");
        game.Wait(0.5f);
        var row = Assert.Single(game.All<UnitDisplay>());
        Assert.Equal((0, "DEF_icon"), (row.Owner.LocalPosition.X, row.statRoot.GetInChildren<Sprite>()!.SpriteName));

        var overlay = game.The<DifficultyDialog>().overlay.Owner;
        game.Tap("IgnoreWarning");
        // Index 4 is the battle's own step, and it is read back from the save, so the choice has
        // been stored.
        Assert.True(SaveFiles.Read(1)!.ignoreDifficultyWarning[4]);
        game.Tap("CloseDifficulty");
        game.Wait(2);
        Assert.False(overlay.Active);

        game.Visit("Dorwick");
        game.UntilScene("MapScene");
    }

    [Fact]
    public void TheCrystalGolemsBattleAsksForTheHammerByNameAndCanBePlayedAnyway()
    {
        var game = Play.AtStep(23).OpenMap();
        // Queue 7 alone is in the list for the first message; launching queue 23 must then replace
        // the sword's text with the hammer's.
        DifficultyProgression.instance.queueWithMandatoryItems = [7];
        var dialog = game.Map.difficultyNotice;
        dialog.Initialize(7, DifficultyDialog.OVERLAYACTION.DO_NOTHING, null);
        game.UntilText("YOU NEED TO EQUIP THE HOLY SWORD TO FIGHT!", seconds: 1);

        game.Map.TryLaunchQueue23(1, launchFromBanner: true);
        game.Wait(0.5f);
        Assert.True(game.Shows("YOU NEED TO EQUIP THE CRYSTAL HAMMER TO FIGHT!"));
        Assert.False(game.CanTap("IgnoreWarning"));
        Assert.Equal([-0.55f, 0.55f], game.All<UnitDisplay>().Select(row => row.Owner.LocalPosition.X));

        game.Tap("PlayAnywayButton");
        game.UntilScene("LoadingScene");
        Assert.Equal(("map7", "GAME"), (game.Data.LoadedLevelName, game.Data.loading_flag));
    }

    [Fact]
    public void TheShopButtonLeavesForTheCastleWithoutAnAnswer()
    {
        var game = Play.AtStep(4).OpenMap();
        // The callback fails the test if called, because leaving for the shop must not count as an
        // answer.
        game.Map.difficultyNotice.Initialize(
            4,
            DifficultyDialog.OVERLAYACTION.OPEN_AND_CLOSE,
            (_, _) => Assert.Fail("Answered.")
        );
        game.Wait(0.5f);
        game.Tap("GoShoppingButton");
        game.UntilScene("LoadingScene");
        Assert.Equal(("Shop2", "Castle"), (game.Data.LoadedLevelName, game.Data.shopID));
    }
}
