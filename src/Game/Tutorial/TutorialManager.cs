namespace Zarvok2.Tutorial;

/// <summary>Where the game reports to the running lesson. There are no lesson scripts, so nothing waits for it.</summary>
public class TutorialManager : Component
{
    /// <summary>Null unless the tutorial scene is loaded.</summary>
    public static TutorialManager? Instance => Scenes.Find("TutorialManager")?.Get<TutorialManager>();

    /// <summary>The step that the running script is at.</summary>
    public int tutorialIndex;

    public static void OnTutorialCompleted()
    {
        var game = GameData.Instance;
        if (!game.HasFinishedTutorial([.. Enum.GetValues<TutorialEnum>().Where(CountsForAchievement)]))
            return;
        GameServiceManager.Instance.UnlockAchievement("YOUNG_APPRENTICE");
        game.bWorldMapEventUnlocking = true;
    }

    public void InitTutorial(string tutorialId) => Log.Error($"Cannot find //Tutorial[@id='{tutorialId}']");

    public void StartTutorial() { }

    /// <summary>The event's name, then its argument if it has one.</summary>
    public void OnTutorialEvent(params object?[] paramList) { }

    private static bool CountsForAchievement(TutorialEnum lesson) =>
        lesson is <= TutorialEnum.HALL_OF_KNOWLEDGE or TutorialEnum.SPECIAL_WEAPON2;
}
