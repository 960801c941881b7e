namespace Zarvok2.Engine;

/// <summary>The player's account: sign-in, achievements and leaderboards. Answers tell whether a report was taken.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }
    string UserName { get; }

    void SignIn(Action<bool> answer);

    /// <summary>Lets an achievement be reported under a name as well as under its id.</summary>
    void MapName(string name, string id);
    void ReportProgress(string idOrName, float percent, Action<bool>? answer = null);
    void RaiseSteps(string idOrName, int steps, Action<bool>? answer = null);
    void Unlock(string id, Action<bool>? answer = null);
    void ReportScore(string leaderboard, long score, Action<bool>? answer = null);
    void ShowAchievements();
}
