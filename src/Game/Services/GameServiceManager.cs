namespace Zarvok2.Services;

/// <summary>Achievements and leaderboards. No games service is connected, so unlocks are only logged.</summary>
public class GameServiceManager : LongLived<GameServiceManager>
{
    public void Initialize() => Log.Info("No games service is connected.");

    public void UnlockAchievement(string achievementId) => Log.Info($"unlocking achievement: {achievementId} - False");

    public void SyncAchievements() { }

    public void SubmitScore() { }
}
