namespace Zarvok2.Workbench;

/// <summary>A player without a plan: taps, double taps, drags, pinches and pauses, all at random.</summary>
public sealed class Monkey(Play game, int seed)
{
    /// <summary>With nothing changing for this many touches, no touch leads on.</summary>
    private const int TouchesWithoutChange = 600;

    /// <summary>Every scene has a way out, which this many touches would have found.</summary>
    private const int TouchesInOneScene = 6000;

    private readonly Random dice = new(seed);
    private List<(UIItem Item, Vector2 Point)> targets = [];
    private (string What, int Since) view,
        scene;
    private int touches;

    public HashSet<string> ScenesSeen { get; } = [];
    public bool IsStuck => touches - view.Since > TouchesWithoutChange || touches - scene.Since > TouchesInOneScene;

    public void Touch()
    {
        Look();
        switch (dice.Next(100))
        {
            // By chance alone it would take thousands of touches to find what a lesson asks for.
            case < 10 when game.InLesson:
                game.ObeyHand();
                break;
            case < 58:
                game.Tap(Somewhere());
                break;
            case < 70:
                var point = Somewhere();
                game.Tap(point);
                game.Tap(point);
                break;
            case < 84:
                game.Drag(Somewhere(), dice.Next(2) == 0 ? Somewhere() : Anywhere());
                break;
            case < 91:
                game.Swipe(Somewhere(), Anywhere());
                break;
            case < 96:
                game.Pinch(Screen.Center, dice.Next(60, 400), dice.Next(60, 400));
                break;
            default:
                game.Suspend();
                break;
        }
        game.Step(dice.Next(5) == 0 ? dice.Next(60) : dice.Next(4));
    }

    private void Look()
    {
        touches++;
        targets = [.. Sight.Targets()];
        ScenesSeen.Add(game.Scene);
        Note(ref scene, game.Scene);
        var stage = $"{game.Scene} {TutorialManager.Instance?.tutorialIndex}";
        Note(ref view, string.Join(' ', targets.Select(target => target.Item.Owner.Name).Prepend(stage)));
    }

    private void Note(ref (string What, int Since) record, string now)
    {
        if (record.What != now)
            record = (now, touches);
    }

    /// <summary>Mostly an item, since most of the screen is not one.</summary>
    private Vector2 Somewhere() =>
        targets.Count > 0 && dice.Next(4) > 0 ? targets[dice.Next(targets.Count)].Point : Anywhere();

    private Vector2 Anywhere() => new(dice.Next(Screen.Width), dice.Next(Screen.Height));
}
