namespace Zarvok2.Workbench;

/// <summary>A player made of code, who fights the battle that is on the screen through touches alone.</summary>
public static class Commander
{
    /// <summary>Seconds after which a battle counts as one that cannot end.</summary>
    private const float LongestBattle = 1800;
    private const float SecondsBetweenLooks = 0.5f;

    public enum Skill
    {
        /// <summary>Buys what the <see cref="Strategist"/> advises, as soon as it can be paid for.</summary>
        Good,

        /// <summary>Leaves everything to the hero.</summary>
        Idle,
    }

    /// <summary>Plays from the intro to the result screen, and answers whether the battle was won.</summary>
    public static bool Fight(Play game, Skill skill = Skill.Good)
    {
        game.UntilBattleRuns();
        if (skill == Skill.Good)
            Defend(game);
        game.UntilResult(LongestBattle - game.Logic.GameTime + 1);
        return game.Logic.IsWin();
    }

    private static void Defend(Play game)
    {
        var battle = game.Logic;
        var strategist = new Strategist(battle.map);
        var deadline = Clock.RealTime + LongestBattle;
        while (!battle.IsGameFinished && Clock.RealTime < deadline)
        {
            if (strategist.NextOrder() is { } order && order.Cost <= battle.CommandPt)
                Buy(game, order);
            game.Wait(SecondsBetweenLooks);
        }
    }

    private static void Buy(Play game, Order order)
    {
        if (order.Spot.IsBuildSpot())
            game.Build(order.Kind, order.Spot);
        else
            game.Upgrade(order.Spot);
    }
}
