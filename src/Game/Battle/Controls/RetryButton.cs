namespace Zarvok2.Battle;

/// <summary>The retry button, a direct child of the pause menu. It counts a reset and does not save.</summary>
public sealed class RetryButton : Component
{
    public void Retry()
    {
        if (Owner.Parent!.Get<PauseMenu>() is not { IsOpen: true } menu)
            return;
        menu.Remove();
        Zarvok2.StopMusic(false);
        if (BattleLogic.Instance.QueueStep is >= 0 and var step)
            GameData.Instance.queueData[step].resetCount++;
        MapSceneCoreObject.instance.Restart();
    }
}
