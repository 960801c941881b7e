namespace Zarvok2.Workbench;

/// <summary>A player made of code, who fights the battle that is on the screen through touches alone.</summary>
public static class Commander
{
    /// <summary>Seconds after which a battle counts as one that cannot end.</summary>
    private const float LongestBattle = 1800;
    private const float SecondsBetweenLooks = 0.5f;

    private const float NoviceSecondsBetweenLooks = 4;
    private const int NoviceChoices = 4;

    public enum Skill
    {
        /// <summary>Buys what the <see cref="Strategist"/> advises, as soon as it can be paid for.</summary>
        Good,

        /// <summary>Leaves everything to the hero.</summary>
        Idle,

        /// <summary>A measure of fairness: cannot tell what is coming, is slow, and takes any of the better choices.</summary>
        Novice,
    }

    /// <summary>Plays from the intro to the result screen, and answers whether the battle was won.</summary>
    public static bool Fight(Play game, Skill skill = Skill.Good)
    {
        game.UntilBattleRuns();
        if (skill != Skill.Idle)
            Defend(game, isNovice: skill == Skill.Novice);
        game.UntilResult(LongestBattle - game.Logic.GameTime + 1);
        return game.Logic.IsWin();
    }

    private static void Defend(Play game, bool isNovice)
    {
        var battle = game.Logic;
        var strategist = new Strategist(battle.map, knowsTheWaves: !isNovice);
        var whim = new Random(GameLoop.Seed ?? 0);
        var deadline = Clock.RealTime + LongestBattle;
        bool IsOver() => battle.IsGameFinished || Clock.RealTime >= deadline;

        while (!IsOver())
        {
            if (strategist.InTheWay() is { } tower)
                game.Disband(tower);
            int choice = isNovice ? whim.Next(NoviceChoices) : 0;
            if (strategist.Advice().Take(choice + 1).LastOrDefault() is { } post)
            {
                if (post.Cost <= battle.CommandPt)
                    Buy(game, post);
                else
                    game.Reaches(() => post.Cost <= battle.CommandPt || IsOver());
            }
            game.Wait(isNovice ? NoviceSecondsBetweenLooks : SecondsBetweenLooks);
        }
    }

    private static void Buy(Play game, Post post)
    {
        if (post.Spot.IsBuildSpot())
            game.Build(post.Kind, post.Spot);
        else
            game.Upgrade(post.Spot);
    }
}
