/*
 * Builds the world map's dialogs and screens on the stage and gives the controller those that it
 * keeps a reference to.
 */
namespace Zarvok2.Content;

/// <summary>The screens that open over the world map. Each starts hidden.</summary>
public static class WorldMapPanels
{
    public static void AddTo(WorldMapStage stage)
    {
        var ui = stage.Ui;
        ui.mapLaunchDialog = LaunchDialog.AddTo(stage);
        ui.specialWpnDialog = WeaponOffer.AddTo(stage);
        ui.newUnitScreen = UnitUnveiling.AddTo(stage);
        NewsPages.AddTo(stage);

        ui.difficultyNotice = DifficultyDialogLayout.AddTo(stage.Dialogs, stage.Overlay);

        ui._inventory = InventoryPanel.AddTo(stage);
        ui.dailyRewardsDialog = DailyBonusLayout.AddTo(stage);

        ui._inAppsUI = PremiumStore.AddTo(stage.Scene);

        // Hangs below the home button, so WorldMapHud.AddTo must have set that button first;
        // otherwise this reads a missing object.
        ui.difficultyUI = DesignerMenu.AddTo(stage.Scene, ui._backToTitleButton.Child("Designer").Px(0, -62));
    }
}
