/*
 * Connects the game to the platform's game service. Initialize maps the achievement names and then
 * asks for sign-in; the answer comes back later through OnConnectionChanged, which tells the
 * listeners in the scene first and the cloud manager last. Scores and achievements go straight to
 * the platform, and their answers are only logged, so a refused report is not sent again from
 * here.
 */
namespace Zarvok2.Services;

/// <summary>Signs the player in, and reports achievements and scores.</summary>
public partial class GameServiceManager : LongLived<GameServiceManager>
{
    /// <summary>
    /// Signing in yields only CONNECTED or CONNECTION_FAIL. SIGNED_OUT goes from SignOut straight
    /// to the cloud manager, so the scene's listeners are not told of it.
    /// </summary>
    public enum CONNECTION_STATE
    {
        CONNECTED,
        DISCONNECTED,
        SIGNED_OUT,
        CONNECTION_FAIL,
    }

    /// <summary>The service's id for each achievement's name. Like the two below, these belong to the game's account.</summary>
    public Dictionary<string, string> AchievementIDPair = [];
    public string topEarnersId = "";
    public string topDemonSlayersId = "";

    public void Initialize()
    {
        // The names are mapped before sign-in is requested, so they are in place when its answer
        // arrives. An empty table maps nothing and sign-in still goes ahead.
        foreach (var (name, id) in AchievementIDPair)
            Platform.Games.MapName(name, id);
        Authenticate();
    }

    public void Authenticate() =>
        Platform.Games.SignIn(success =>
            OnConnectionChanged(success ? CONNECTION_STATE.CONNECTED : CONNECTION_STATE.CONNECTION_FAIL)
        );

    /// <summary>
    /// Looks the listeners up anew at each call and keeps no state, so a component created
    /// afterwards has to ask IsConnected instead of waiting for a repeat.
    /// </summary>
    public void OnConnectionChanged(CONNECTION_STATE newState)
    {
        var listeners = SceneObjectX.FindInterfacesOfType<IGameServiceListener>();
        Log.Info($"Found {listeners.Count} IGameServiceListener !");
        foreach (var listener in listeners)
        {
            Log.Info($"Notifying IGameServiceListener : {listener} Connect state = {newState}");
            listener.OnServiceConnectionChange(newState);
        }
        // The title connects the cloud only for a player who was signed in before it appeared.
        if (newState == CONNECTION_STATE.CONNECTED)
            CloudManager.Instance.OnServiceConnectionChange(newState);
    }

    /// <summary>Disconnects the cloud. The player stays signed in at the service.</summary>
    public void SignOut() => CloudManager.Instance.OnServiceConnectionChange(CONNECTION_STATE.SIGNED_OUT);

    /// <summary>
    /// Asks the platform each time instead of remembering the last state, so it can still be true
    /// after SignOut.
    /// </summary>
    public bool IsConnected() => Platform.Games.IsSignedIn;

    public string GetUser() => Platform.Games.UserName;

    public void ShowAchievements() => Platform.Games.ShowAchievements();

    public void SubmitScore()
    {
        var data = GameData.Instance;
        Platform.Games.ReportScore(
            topEarnersId,
            data.maxNetWorth,
            taken => Log.Info($"Score submission result: {taken}")
        );
        // Each count is widened before the addition, so the total may pass the int range: two
        // counts of 1,500,000,000 give 3,000,000,000.
        Platform.Games.ReportScore(
            topDemonSlayersId,
            data.totalKills.Sum(kills => (long)kills),
            taken => Log.Info($"Demon kills submission result: {taken}")
        );
    }

    /// <summary>
    /// Caps only the upper end: 130 is reported as 100, while 45 passes unchanged. The argument's
    /// type picks the overload, so 50f reports a percentage and a plain 50 raises steps.
    /// </summary>
    public void ReportAchievement(string achievementId, float percentageCompleted) =>
        Platform.Games.ReportProgress(achievementId, MathF.Min(percentageCompleted, 100));

    public void ReportAchievement(string achievementId, int currentStep) =>
        Platform.Games.RaiseSteps(achievementId, currentStep);

    /// <summary>
    /// Takes the achievement's name and looks up the service's id for it. A name that is missing
    /// from the table, or has an empty id, is skipped without a log entry.
    /// </summary>
    public void UnlockAchievement(string achievementId)
    {
        if (AchievementIDPair.GetValueOrDefault(achievementId) is { Length: > 0 } id)
            Platform.Games.Unlock(id, taken => Log.Info($"unlocking achievement: {achievementId} - {taken}"));
    }
}
