namespace Zarvok2.Tests;

/// <summary>The ways in which the host holds the game and lets it go again.</summary>
public enum Suspension
{
    /// <summary>Minimised for a few seconds, with the game still stepping.</summary>
    Minimised,

    /// <summary>Minimised and restored in one poll of the window's events.</summary>
    MinimisedWithinOneFrame,

    /// <summary>A close that cannot save asks first, and the player goes back.</summary>
    AskedOnClose,
}

internal static class Suspending
{
    /// <summary>Holds the game as the host would, runs <paramref name="meanwhile"/> under the hold, and lets it go.</summary>
    public static void Suspend(this Play game, Suspension how, Action? meanwhile = null)
    {
        switch (how)
        {
            case Suspension.Minimised:
                GameLoop.SetFocused(false);
                GameLoop.SetPaused(true);
                game.Wait(3);
                meanwhile?.Invoke();
                GameLoop.SetPaused(false);
                GameLoop.SetFocused(true);
                game.Step();
                break;
            case Suspension.MinimisedWithinOneFrame:
                game.Suspend();
                break;
            case Suspension.AskedOnClose:
                SaveFailureTests.BlockTheSaveFolder();
                GameLoop.RequestClose();
                game.Wait(1);
                Assert.True(game.Shows(UnsavedClose.Title));
                meanwhile?.Invoke();
                SaveFailureTests.UnblockTheSaveFolder();
                if (Input.TouchCount == 0)
                {
                    game.Tap(UnsavedClose.GoBack);
                }
                else
                {
                    // The toolkit follows the finger that holds a drag alone, so the answer is the button's own click.
                    Scenes.FindAll<UIItem>().Single(item => item.Owner.Name == "GoBack").SimulateClick();
                    game.Step();
                }
                Assert.False(game.Shows(UnsavedClose.Title) || GameLoop.QuitRequested);
                break;
        }
    }
}
