namespace Zarvok2.Battle;

/// <summary>Leaves a battle, finished or not, for the world map.</summary>
public sealed class BackToMapButton : Component
{
    public void OnTap()
    {
        Scenes.Find("HUDCamera")?.Get<UICamera>()?.Enabled = false;
        Scenes.Find("Result Screen Camera")?.Get<UICamera>()?.Enabled = false;
        var battle = BattleLogic.Instance;
        if (battle.Exists() && !battle.IsGameFinished)
            battle.AbandonGame();
        // Left from a pause menu that is just closing, the fighters would run on without their controller.
        Zarvok2.IsPaused = true;
        Scenes.Find("Map")?.Destroy();

        Transition.Instance.Call(WorldMap.SceneName, "WORLD_MAP");
        Utility.ResetMonsterPrefabCache();
        Assets.ReleaseUnused();
        // Sounds that the pause holds, looping ones too, would come back whenever sound is next resumed.
        Sound.StopCategory(Sound.Effects);
        Sound.Play("SFX_BUTTON_TAP");
        Zarvok2.StopMusic(false);
    }
}
