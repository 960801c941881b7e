namespace Zarvok2.Inventory;

/// <summary>The daily bonus. It has no rewards, so it closes as soon as it opens.</summary>
public class DailyRewardsDialog : Component
{
    public static bool CanOpen => GameData.Instance.dailyBonus_WindowState != 999;

    public static bool ShouldOpen => GameData.Instance.dailyBonus_WindowState == 0;

    public void Open(Vector3 startingPos, Action onClose)
    {
        GameData.Instance.dailyBonus_WindowState = -1;
        Owner.Active = false;
        onClose();
    }
}
