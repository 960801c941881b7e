namespace Zarvok2.Workbench;

/// <summary>The warning before a battle: plain, with a suggested weapon, and with a mandatory one.</summary>
public sealed class DifficultyExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.AtStep(4, studio.Options).GoTo("WorldMap");
        game.Wait(2);
        foreach (var (step, name) in new[] { (4, "plain"), (FirstSuggestion(), "suggestion"), (23, "mandatory") })
        {
            game.The<WorldMapUI>().LaunchDifficultyDialog(step, DifficultyDialog.OVERLAYACTION.OPEN_AND_CLOSE);
            game.Wait(1);
            studio.Shot(game, name);
        }
    }

    /// <summary>The first step that suggests a weapon without demanding it.</summary>
    private static int FirstSuggestion()
    {
        var model = DifficultyProgression.instance;
        return Enumerable
            .Range(0, DifficultyQueue.QueueCount)
            .First(step => model.SuggestedItem(step) != "" && !model.IsSuggestedItemMandatory(step));
    }
}
