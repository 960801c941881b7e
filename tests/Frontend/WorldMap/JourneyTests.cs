/*
 * Plays the opening of the game through: the first battle from its banner, the way back to the map
 * with the new star, and a second battle at the next difficulty.
 */
namespace Zarvok2.Tests;

public class JourneyTests
{
    [Fact]
    public void AFirstBattleStartsFromItsBannerAndItsStarIsThereOnTheWayBack()
    {
        var game = Realm.At(0).OpenMap();
        Assert.Equal("BGM_WORLD_MAP", Sound.CurrentMusic);

        game.Tap("Marshland_banner");
        game.UntilScene("MapScene");
        Commander.Fight(game);
        game.ReturnToMap();

        game.UntilText("First victory!");
        game.Wait(2);
        var banner = game.Banner("Marshland");
        Assert.Equal([true, false, false, false, false], banner.starList.Select(star => star.Active));
        Assert.Equal("1", game.Map.starText.Text);

        // Without a star the tap led straight into battle; with one, the visit stops at the
        // dialog. Difficulty2 is stored as 1, counted from zero.
        game.Visit("Marshland");
        game.Wait(1.5f);
        game.Tap("Difficulty2");
        game.UntilScene("MapScene");
        Assert.Equal((1, 1), (game.Data.CurMapIndex, game.Data.activeMapDifficulty));
    }
}
