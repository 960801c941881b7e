namespace Zarvok2.Battle;

/// <summary>Saves and leaves the world map for the main menu.</summary>
public sealed class BackToMainMenuButton : Component
{
    public void Click()
    {
        var game = GameData.Instance;
        game.WriteToSaveData(true);
        game.isFreeState = true;
        Scenes.Find("WorldMap_2DCameraNonBlur")?.Get<UICamera>()?.Enabled = false;
        game.worldMapCameraPos = Camera.Main.Owner.Position;
        game.DisableShopGenerate();
        game.WriteToSaveData(true);

        game.LoadedLevelName = "MainMenu";
        game.loading_flag = "MAIN MENU";
        Transition.Instance.Call();
        Sound.Play("SFX_BUTTON_TAP");
        Zarvok2.StopMusic(true);
    }
}
