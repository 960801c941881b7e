/*
 * Plays one battle to its end over and over and photographs the result panel of each ending.
 * TryAgain links the rounds: it taps a button of the panel still on view, and returns when the
 * battle runs again, as Lose and Win expect.
 */
namespace Zarvok2.Workbench;

/// <summary>The defeat panel with its hint, a chest of each quality, and the victory panel.</summary>
public sealed class ResultsExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.Battle("1-2", studio.Options);
        game.UntilBattleRuns();
        game.Lose(gold: 86);
        game.UntilResultIs(ResultScreenState.COMPLETE);
        studio.Shot(game, "defeat");
        game.Tap("HintButton");
        game.Wait(1.3f);
        studio.Shot(game, "hint");

        foreach (var quality in (int[])[0, 1, 2])
        {
            TryAgain(game);
            game.Lose(chest: quality);
            game.TapWhen(ResultScreenState.GOT_TREASURE);
            game.Wait(2);
            studio.Shot(game, $"chest{quality}");
            game.TapWhen(ResultScreenState.OPEN_TREASURE);
            game.Wait(1.4f);
            studio.Shot(game, $"chest{quality}-open");
        }

        TryAgain(game);
        // Switched on for this one defeat and off again before the next round, so the victory
        // pictures are plain.
        ConfigData.HQGfx = true;
        game.Lose(UnitId.TR_HELLHOUND);
        game.Wait(2);
        studio.Shot(game, "defeat-high-quality");
        ConfigData.HQGfx = false;

        TryAgain(game);
        game.Win(gold: 240);
        game.Wait(0.85f);
        studio.Shot(game, "victory-counting");
        // The waits add up, so this second picture comes 3.85 seconds after the win.
        game.Wait(3);
        studio.Shot(game, "victory");
    }

    private static void TryAgain(Play game)
    {
        game.Tap("TryAgainButton");
        game.UntilBattleRuns();
    }
}
