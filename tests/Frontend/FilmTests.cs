/*
 * Holds the ending film in three kinds of suspension and compares film and music positions before,
 * during and after, then lets the film run out to the main menu.
 */
namespace Zarvok2.Tests;

public class FilmTests
{
    [Theory]
    [InlineData(Suspension.Minimised)]
    [InlineData(Suspension.MinimisedWithinOneFrame)]
    [InlineData(Suspension.AskedOnClose)]
    public void AFilmStandsStillWithItsSoundWhileTheHostHoldsTheGameAndGoesOnAfter(Suspension how)
    {
        var game = Play.AtStep(95).GoTo("EdCinematix");
        game.Wait(2);
        var film = game.The<EndingCinematix>().vp;
        var music = Sound.Voices.Single(voice => voice.Key == "BGM_MAIN_MENU" && voice.Category == Sound.Effects);
        var (seconds, heard) = (film.Seconds, music.Elapsed);

        game.Suspend(
            how,
            () =>
            {
                // Exact equality is meant: neither position may advance while the game is held.
                Assert.Equal((seconds, heard), (film.Seconds, music.Elapsed));
                Assert.True(film.IsPlaying && music.IsPaused);
            }
        );

        // Up to 0.1 second may pass on resuming, but the held time must not be made up.
        Assert.InRange(film.Seconds, seconds, seconds + 0.1f);
        Assert.True(film.IsPlaying && music.IsPlaying);
        game.Wait(1);
        Assert.Equal(seconds + 1, film.Seconds, 0.1f);
        game.UntilText("Thank you for playing");
        game.UntilScene("MainMenu");
    }
}
