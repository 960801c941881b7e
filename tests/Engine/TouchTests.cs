/*
 * Drives the game with simulated fingers and checks which item is picked, which events it raises
 * and how the stock controls respond. Listening builds an item that writes its events into the
 * shared list heard, and TakeHeard empties that list into one string, so each check sees just what
 * happened since the last. Play's gestures feed Input and step the game. The double-click test
 * combines what a first click does with the kind of press that follows, and compares the clicks
 * that came through.
 */
namespace Zarvok2.Tests;

public class TouchTests
{
    private static readonly Vector2 Middle = Screen.Center;

    /// <summary>
    /// The test framework creates a new instance for each test case, so this list and the game
    /// start fresh every time.
    /// </summary>
    private readonly List<string> heard = [];
    private readonly Play game = Play.Boot();

    [Fact]
    public void OnlyAFingerThatStaysAloneOnAnItemClicksItButItIsAlwaysReleased()
    {
        game.Stage(scene => Listening(scene.UiCamera("Ui", GameLayers.UI, 0).Owner, "A"));
        game.Tap(Middle);
        Assert.Equal("A down, A up, A click, A release", TakeHeard());

        // The finger ends 200 away, well outside the 80-wide item: the click is lost, but up and
        // release still come.
        game.Swipe(Middle, Middle + new Vector2(200, 0));
        Assert.Equal("A down, A up, A release", TakeHeard());
        Assert.Equal(50, game.The<UIItem>().Touch.Delta.X, 1);

        game.Pinch(Middle, 20, 40);
        Assert.DoesNotContain("click", TakeHeard());

        game.Hold(Middle, Middle);
        // The camera goes off while the finger is down, and the item must still hear up and
        // release or it would stay pressed.
        game.The<UICamera>().Enabled = false;
        game.Lift(Middle);
        Assert.Equal("A down, A up, A release", TakeHeard());
    }

    /// <summary>
    /// Above wins by its camera's 5 over 0 in spite of its Z of 9. Near wins by its Z of -1. The
    /// rest tie on both, so the later drawn comes first: Last, then Child, then Parent.
    /// </summary>
    [Fact]
    public void TheHighestCameraWinsThenTheNearestThenTheLastDrawn()
    {
        game.Stage(scene =>
        {
            Listening(scene.UiCamera("High", GameLayers.Game2D, 5).Owner, "Above").Z(9);
            var low = scene.UiCamera("Low", GameLayers.UI, 0).Owner;
            Listening(low, "Near").Z(-1);
            Listening(Listening(low, "Parent").Owner, "Child");
            Listening(low, "Last");
        });

        // Showing an object anew must not change its place in the order.
        var parent = Scenes.Require("Parent");
        parent.Active = false;
        parent.Active = true;

        foreach (var expected in new[] { "Above", "Near", "Last", "Child", "Parent" })
        {
            var picked = UIInput.ItemAt(Middle)!.Owner;
            Assert.Equal(expected, picked.Name);
            // Hiding the picked item uncovers the next one. Child has to go before Parent, since
            // hiding a parent takes its children along.
            picked.Active = false;
        }
        Assert.Null(UIInput.ItemAt(Middle));
    }

    [Fact]
    public void ACloneOfALiveButtonAnswersOnceAndActsOnItsOwnParts()
    {
        game.Stage(scene =>
        {
            var row = scene.UiCamera("Ui", GameLayers.UI, 0).Owner.Child("Row");
            var label = row.Label("Count", "", TextStyle.Body);
            // The handler captures the original's label, so a plain copy of the delegate would
            // write to the wrong row.
            row.Button("Add", "Add", onClick: () => label.Text += "x");
        });
        var original = Scenes.Require("Row");
        var copy = original.Instantiate(original.Parent).Px(0, 200);
        Sound.Started += voice => heard.Add(voice.Key);

        game.Tap(Middle + new Vector2(0, 200));
        // The copy's own label gets a single "x" and the original's stays empty. One tap sound
        // shows that the click was answered once.
        Assert.Equal(["", "x"], new[] { original, copy }.Select(row => row.GetInChildren<TextMesh>()!.Text));
        Assert.Equal(Kit.TapSound, TakeHeard());
    }

    [Fact]
    public void TheControlsFollowThePlayer()
    {
        game.Stage(KitSampler.Controls);
        var tabs = game.The<ToggleGroup>();
        tabs.Changed += group => heard.Add($"tab {group.SelectedIndex}");
        game.Tap("Mounts");
        game.Tap("Mounts");
        // The second tap hits the tab already chosen and reports no change.
        Assert.Equal("tab 2", TakeHeard());
        Assert.Equal([false, false, true], tabs.toggles.Select(tab => tab.IsOn));

        var slider = Scenes.Require<Slider>("MusicSlider");
        slider.onChange = _ => heard.Add("moved");
        slider.Value = 0.1f;
        // Setting the value from code moves the slider without calling onChange.
        Assert.Empty(heard);
        game.Tap("MusicSlider");
        Assert.Equal(0.5f, slider.Value, 3);
        game.Drag(game.Locate("MusicSlider"), new Vector2(1100, 20));
        Assert.Equal(1, slider.Value);

        game.Tap("NameField");
        // Three backspaces and an "l" change the end of the name; the newline closes the field, so
        // the rest is not typed.
        game.Type("\b\b\bl\nignored");
        game.Step();
        Assert.Equal(("Vorl", false), (game.The<TextField>().Text, Input.WantsText));
    }

    /// <summary>
    /// What the first click does to its button. This and Then are public because a public test
    /// method takes them as parameters.
    /// </summary>
    public enum FirstClick
    {
        LeavesItsButton,
        HidesItsButton,
        MovesItsButtonAway,
        OpensAButtonAbove,
        TurnsItsButtonsAim,
    }

    public enum Then
    {
        DoubleClick,
        TripleClick,
        ClickAgain,
        RepeatAfterTheInterval,
        RepeatAfterAPressOnNothing,
    }

    // A button above another: the second press of a double click is for the button that its first click was given.
    [Theory]
    [InlineData(FirstClick.LeavesItsButton, Then.DoubleClick, "Above, Above")]
    [InlineData(FirstClick.LeavesItsButton, Then.TripleClick, "Above, Above, Above")]
    [InlineData(FirstClick.HidesItsButton, Then.DoubleClick, "Above")]
    [InlineData(FirstClick.HidesItsButton, Then.TripleClick, "Above")]
    [InlineData(FirstClick.MovesItsButtonAway, Then.DoubleClick, "Above")]
    [InlineData(FirstClick.OpensAButtonAbove, Then.DoubleClick, "Below")]
    [InlineData(FirstClick.TurnsItsButtonsAim, Then.DoubleClick, "Above")]
    [InlineData(FirstClick.TurnsItsButtonsAim, Then.ClickAgain, "Above, Above")]
    [InlineData(FirstClick.HidesItsButton, Then.ClickAgain, "Above, Below")]
    [InlineData(FirstClick.HidesItsButton, Then.RepeatAfterTheInterval, "Above, Below")]
    [InlineData(FirstClick.HidesItsButton, Then.RepeatAfterAPressOnNothing, "Above, Below")]
    public void TheSecondPressOfADoubleClickReachesOnlyWhatTheFirstClickWasGiven(
        FirstClick first,
        Then then,
        string clicked
    )
    {
        game.Stage(scene =>
        {
            Listening(scene.UiCamera("High", GameLayers.Game2D, 5).Owner, "Above");
            Listening(scene.UiCamera("Low", GameLayers.UI, 0).Owner, "Below");
        });
        var above = Scenes.Require<UIItem>("Above");
        // As a back arrow aims at a book until its click closes it, and then at the room.
        var aimsAt = Scenes.Require("High");
        // Runs after the handler that Listening attached, so the click is already recorded when
        // the button hides, moves or turns its aim.
        above.Click += _ =>
        {
            if (first == FirstClick.HidesItsButton)
                above.Owner.Active = false;
            else if (first == FirstClick.MovesItsButtonAway)
                above.Owner.Px(300, 0);
            else if (first == FirstClick.TurnsItsButtonsAim)
                aimsAt = Scenes.Require("Low");
        };
        // The lambda reads the variable on each call, so a click that reassigns it changes the aim
        // while the same button stays under the finger. A double click's second press is then
        // dropped, but a separate click is not.
        above.aim = () => aimsAt;
        if (first == FirstClick.OpensAButtonAbove)
        {
            // Starts hidden, so the first click falls through to Below and then brings this button
            // up under the finger.
            above.Owner.Active = false;
            Scenes.Require<UIItem>("Below").Click += _ => above.Owner.Active = true;
        }

        switch (then)
        {
            case Then.DoubleClick:
                game.DoubleClick(Middle);
                break;
            case Then.TripleClick:
                game.DoubleClick(Middle);
                Repeat();
                break;
            case Then.ClickAgain:
                game.Tap(Middle);
                game.Tap(Middle);
                break;
            case Then.RepeatAfterTheInterval:
                game.Tap(Middle);
                // After a full second even a press marked as a repeat counts as a new click and
                // goes to whatever is there now.
                game.Wait(1);
                Repeat();
                break;
            case Then.RepeatAfterAPressOnNothing:
                game.Tap(Middle);
                // The press lands beside both items and breaks the link to the first click, so the
                // repeat that follows reaches Below.
                game.Tap(Middle + new Vector2(0, 200));
                Repeat();
                break;
        }
        // Keeps just the click entries and cuts each to its first word: "Above click" becomes
        // "Above".
        Assert.Equal(clicked, string.Join(", ", heard.Where(heard => heard.EndsWith(" click")).Select(Who)));

        void Repeat()
        {
            // Marks the press as one of a series, as the later presses of a double or triple click
            // are.
            Input.Press(0, Middle, repeats: true);
            game.Step();
            game.Lift(Middle);
        }

        static string Who(string heard) => heard.Split(' ')[0];
    }

    private UIItem Listening(SceneObject parent, string name)
    {
        var item = parent.Child(name).Touchable(80, 80);
        item.Down += _ => heard.Add($"{name} down");
        item.Up += _ => heard.Add($"{name} up");
        item.Click += _ => heard.Add($"{name} click");
        item.Release += _ => heard.Add($"{name} release");
        return item;
    }

    /// <summary>
    /// Joins the events in the order they were raised and clears the list, so a call also resets
    /// the record for the next check.
    /// </summary>
    private string TakeHeard()
    {
        var all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }
}
