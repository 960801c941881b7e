namespace Zarvok2.Battle;

/// <summary>The defeat screen's button to fight the battle again. It counts a retry and saves.</summary>
public sealed class TryAgainButton : Component
{
    public void OnTryAgain()
    {
        Sound.Play("SFX_BUTTON_TAP");
        BattleLogic.Instance.ResumeMap();
        MapSceneCoreObject.instance.Restart();
        if (BattleLogic.Instance.QueueStep is not (>= 0 and var step))
            return;
        GameData.Instance.queueData[step].retryCount++;
        GameData.Instance.WriteToSaveData(true);
    }
}
