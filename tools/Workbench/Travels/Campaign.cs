namespace Zarvok2.Workbench;

/// <summary>
/// A whole game by touches: follow the lessons, shop, fight the next battle of the play order, and when that keeps
/// going wrong, earn experience and gold in the last one that was won.
/// </summary>
public sealed class Campaign(Play game, Commander.Skill skill)
{
    private const int MostBattles = 200;
    private const int DefeatsBeforeTraining = 2;
    private const string Opening = "OpCinematix";
    private const string Ending = "EdCinematix";

    private readonly Quartermaster quartermaster = new(game);
    private int defeats;

    public int Battles { get; private set; }
    public bool SawEnding { get; private set; }

    /// <summary>Also the next step, because the battles are won in the play order.</summary>
    public int Stars { get; private set; }

    public void Run()
    {
        StartNewGame();
        while (Stars < DifficultyQueue.QueueCount && Battles < MostBattles)
        {
            game.AttendLessons();
            if (game.Scene != WorldMap.SceneName)
            {
                // The first lessons lead into the next battle themselves.
                Fight(Stars, severity: 0);
                continue;
            }
            game.SettleOnMap();
            quartermaster.PrepareFor(Stars);
            bool trains = Stars > 0 && (defeats >= DefeatsBeforeTraining || quartermaster.LacksWeaponFor(Stars));
            bool won = SetOutAndFight(trains ? Stars - 1 : Stars);
            defeats = won || trains ? 0 : defeats + 1;
        }
        if (Stars == DifficultyQueue.QueueCount)
            WatchEnding();
    }

    private void StartNewGame()
    {
        game.Until(() => game.CanTap("PlayButton"));
        game.Tap("PlayButton");
        game.UntilScene(Opening);
        game.UntilScene(WorldMap.SceneName, seconds: 120);
    }

    private bool SetOutAndFight(int step)
    {
        int severity = game.Severity(step);
        game.SetOutFor(step);
        return Fight(step, severity);
    }

    private bool Fight(int step, int severity)
    {
        game.UntilBattleRuns();
        game.FollowLesson();
        bool won = Commander.Fight(game, skill);
        (Battles, Stars) = (Battles + 1, game.Data.GetStarsCollected());
        Console.WriteLine(
            $"{DifficultyQueue.StageList[step]} {game.Outcome}; banner {severity}; "
                + $"hero {game.Data.GetHeroData().level}, purse {game.Data.m_gold}"
        );
        game.LeaveResults();
        return won;
    }

    private void WatchEnding()
    {
        game.UntilScene(Ending);
        game.Until(() => game.CanTap("PlayButton"), seconds: 180);
        SawEnding = true;
    }
}
