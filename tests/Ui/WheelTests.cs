/*
 * Turns the mouse wheel over lists, inventory pages and the battle map, and checks that only the
 * thing under the pointer answers. The list test gets its target from Open, which prepares either
 * list and returns a point to turn over, a function that reads the current place, and both ends.
 * The test then compares places in units of Notch, so it holds for lists of different lengths and
 * origins.
 */
namespace Zarvok2.Tests;

public class WheelTests
{
    private const float Notch = ScrollAxis.NotchDistance;

    private static Vector3 Eye => Camera.Main.Owner.Position;

    [Theory]
    [InlineData("Treasury")]
    [InlineData("News")]
    public void AWheelOverAListScrollsItBetweenItsEndsAndLeavesTheMapAlone(string list)
    {
        var game = Play.AtStep(20);
        game.Data.dailyBonus_WindowState = -1;
        game.OpenMap();
        var (over, along, first, last) = Open(game, list);
        var (eye, fieldOfView) = (Eye, Camera.Main.FieldOfView);
        // The turns below reach 1.5 notches from the start, so a shorter list would stop at its
        // end and spoil the expected places.
        Assert.True(last - first > 2 * Notch, $"{list} should be longer than its view by more than two notches.");

        // A spin does not carry the list past an end, not even for a moment.
        var seen = new List<float>();
        game.Wheel(over, 40);
        seen.Add(along());
        game.Wheel(over, -1);
        seen.Add(along());
        game.Wheel(over, -0.5f);
        seen.Add(along());
        game.Wheel(over, 1);
        seen.Add(along());
        // The wheel is turned through Input here so that the loop can record the place before each
        // game step and catch a brief overshoot.
        Input.TurnWheel(over, -40);
        for (var step = 0; step < 30; step++, game.Step())
            seen.Add(along());
        // The 40 notches against the near end leave nothing stored: the very next notch back
        // already moves the list by one whole Notch.
        Assert.Equal([first, first + Notch, first + 1.5f * Notch, first + 0.5f * Notch], seen[..4], Near);
        Assert.Equal(last, seen[^1], 0.01f);
        Assert.All(seen, place => Assert.InRange(place, first - 0.01f, last + 0.01f));
        Assert.Equal((eye, fieldOfView), (Eye, Camera.Main.FieldOfView));
    }

    [Fact]
    public void AWheelOverTheCarriedItemsTurnsTheirPagesAsFarAsTheLast()
    {
        var game = Play.AtStep(20);
        game.Data.dailyBonus_WindowState = -1;
        game.OpenMap().Choose("InventoryButton");
        var screen = game.The<InventoryManager>();
        var cell = game.Belongings[0].OnScreen;

        var pages = new List<int>();
        // Half notches add up, so the first leaves page 1 and the second reaches page 2. The five
        // notches that follow stop at the last page, and one notch back leaves it at once.
        foreach (var notches in new[] { -1, -0.5f, -0.5f, -5, 1, 10 })
        {
            game.Wheel(cell, notches);
            pages.Add(screen.currentInventoryPage);
        }
        Assert.Equal([1, 1, 2, 2, 1, 0], pages);
    }

    [Fact]
    public void AWheelInBattleStillZooms()
    {
        var game = Play.Battle("1-1");
        game.Wait(1);
        var fieldOfView = Camera.Main.FieldOfView;

        game.Wheel(Screen.Center, 3);
        Assert.True(Camera.Main.FieldOfView < fieldOfView - 1, $"{fieldOfView} to {Camera.Main.FieldOfView}");
        game.Wheel(Screen.Center, -3);
        Assert.Equal(fieldOfView, Camera.Main.FieldOfView, 1);
    }

    /// <summary>
    /// Values within 0.01 count as equal, so the hash must be the same for all of them, and a
    /// constant is the simple way to keep that rule.
    /// </summary>
    private static readonly IEqualityComparer<float> Near = EqualityComparer<float>.Create(
        (a, b) => MathF.Abs(a - b) < 0.01f,
        _ => 0
    );

    /// <summary>
    /// Opens a list over the map, and gives where to turn the wheel over it, how far along it is (growing as the wheel
    /// turns toward the player) and its two ends.
    /// </summary>
    private static (Vector2 Over, Func<float> Along, float First, float Last) Open(Play game, string list)
    {
        if (list == "Treasury")
        {
            game.Tap("CoinButton");
            game.Wait(1);
            var buttons = game.The<InAppsUI>().buttonContainer;
            var top = buttons.LocalPosition.Y;
            // The distance from the container's origin down to the foot of its lowest button. Y
            // grows upward, so a button 80 high at y = -300 gives 40 + 300 = 340.
            var foot = game.All<IAPButton>()
                .Where(button => button.Owner.Parent == buttons)
                .Max(button => button.btnHeight / 2 - button.Owner.LocalPosition.Y);
            // The list ends when the container has risen just far enough for that foot to meet the
            // bottom of the view.
            return (OnScreen(buttons.Parent!), () => buttons.LocalPosition.Y, top, top + foot - InAppsUI.ListHeight);
        }
        // Forty lines make the log longer than its view, and they must be there before the page
        // opens and its limit is read.
        game.Data.GetCurrentSaveSlot()!
            .LogHistory.AddRange(Enumerable.Range(1, 40).Select(number => $"Line {number}."));
        game.Tap("LogButton");
        game.Wait(1.1f);
        var page = game.The<LogDisplayManager>();
        return (
            OnScreen(Scenes.Require("HistoryList")),
            () => page.scrollPos,
            LogDisplayManager.scrollMinLimit,
            page.scrollMaxLimit
        );
    }

    /// <summary>
    /// Takes the object's position as measured from the middle of the screen, in world units, and
    /// turns it into pixels.
    /// </summary>
    private static Vector2 OnScreen(SceneObject thing) => Screen.Center + thing.Position.XY * Screen.PixelsPerUnit;
}
