/*
 * Checks that a TutorialTimer keeps its two seconds while the host suspends the game, then counts
 * down to 0 and removes itself once play goes on.
 */
namespace Zarvok2.Tests;

public class TutorialTimerTests
{
    [Theory]
    [InlineData(Suspension.Minimised)]
    [InlineData(Suspension.AskedOnClose)]
    public void ALessonsRestWaitsWhileTheHostHoldsTheGame(Suspension how)
    {
        var game = Play.AtStep(3).GoTo("WorldMap");
        var lesson = Scenes.Find<WorldMap>()!.Owner.Add<TutorialManager>();
        var rest = lesson.Owner.Add<TutorialTimer>();
        rest.Set(lesson, 2);

        game.Suspend(how, meanwhile: () => Assert.Equal(2, rest.seconds));

        Assert.True(rest.Exists());
        game.Wait(3);
        Assert.Equal(0, rest.seconds);
        Assert.False(rest.Exists());
    }
}
