/*
 * One click records the world map's state in GameData, saves it, then starts the transition to the
 * main menu.
 */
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
        // Saves again because the first save ran before the changes above.
        game.WriteToSaveData(true);

        Transition.Instance.Call("MainMenu", "MAIN MENU");
        Sound.Play("SFX_BUTTON_TAP");
        Zarvok2.StopMusic(true);
    }
}
