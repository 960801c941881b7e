using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>Every map as its first battle opens.</summary>
public sealed class MapsExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.AtStep(DifficultyQueue.QueueCount - 1, studio.Options);
        foreach (int map in BattleMaps.Numbers)
        {
            game.EnterBattle($"{map}-1");
            game.Until(() => Zarvok2.BattleState == Zarvok2.BATTLE_STARTED);
            game.Wait(1);
            studio.Shot(game, $"{map:00}");
        }
    }
}
