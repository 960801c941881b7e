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

        ui._inventory = stage.Dialogs.Child("Inventory").Hidden().Add(new InventoryManager());
        ui._inventory.Owner.CloseButton(ui.CloseInventory);

        ui.dailyRewardsDialog = stage.Dialogs.Child("DailyRewards").Hidden().Add(new DailyRewardsDialog());

        ui._inAppsUI = PremiumStore.AddTo(stage.Scene);

        ui.difficultyUI = stage.Dialogs.Child("DifficultyUI");
    }
}
