namespace Zarvok2.Workbench;

/// <summary>Ends a running battle as ordered, for trying and showing the result screens.</summary>
public static class Endings
{
    /// <summary>Returns as the panel begins to open. A chest is given by its quality.</summary>
    public static void Win(this Play game, int gold = 0, int? chest = null)
    {
        Harvest(game.Logic, gold, share: 1);
        game.Logic.WinLoseChecking(bForceWin: true);
        game.AwaitPanel(chest);
    }

    /// <inheritdoc cref="Win"/>
    public static void Lose(
        this Play game,
        UnitId breacher = UnitId.TR_ZOMBIE,
        int gold = 0,
        int? chest = null,
        float share = 0.4f
    )
    {
        var battle = game.Logic;
        Harvest(battle, gold, share);
        (battle.breacher_unit, battle.breacher_level) = (breacher, 1);
        battle.DeductGate();
        battle.WinLoseChecking(bForceWin: false);
        game.AwaitPanel(chest);
    }

    public static void UntilResultIs(this Play game, ResultScreenState state) =>
        game.Until(() => ResultScreenManager.SCREEN_STATE == state);

    /// <summary>Taps a corner where no panel has a button, once the result screen has reached a state.</summary>
    public static void TapWhen(this Play game, ResultScreenState state)
    {
        game.UntilResultIs(state);
        game.Tap(new Vector2(30, Screen.Height - 30));
    }

    private static void Harvest(BattleLogic battle, int gold, float share)
    {
        battle.AddGold(gold);
        battle.experienceGained = battle.TotalMapExp * share;
    }

    private static void AwaitPanel(this Play game, int? chest)
    {
        if (chest is { } quality)
        {
            game.Logic._treasureScreen.SetChestQuality(quality);
            game.Logic._treasureScreen.AddGoldLoot(bAds: false);
        }
        game.UntilResult(seconds: 1);
    }
}
