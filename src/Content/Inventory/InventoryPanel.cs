/*
 * Builds the equipment dialog among the world map's dialogs and returns its manager. The manager
 * is created with its dimmer and background, then added to an object of its own, and only then
 * does EquipmentLayout.Dress work on it. All three objects start out of sight.
 */
namespace Zarvok2.Content;

/// <summary>The equipment screen as it drops in over the world map: a dialog, whose two sides stay together about the middle.</summary>
public static class InventoryPanel
{
    private const float FittingX = -262;
    private const float CabinetX = 232;

    public static InventoryManager AddTo(WorldMapStage stage)
    {
        var dialogs = stage.Dialogs;
        var screen = new InventoryManager
        {
            _blackscreen = dialogs.Cover("InventoryDimmer", "black").Z(8).Unshown(),
            m_background = dialogs.Child("InventoryBackground").At(0, 8, 2).Hidden(),
        };
        var room = screen.m_background.Panel("Room", 452, 560, Skin.Wood).Z(3).Px(FittingX, -36).Owner;
        room.Picture("Alcove", "alcove").Px(EquipmentLayout.FigureX, 72);

        dialogs.Child("Inventory").At(0, 8, 2).Hidden().Add(screen);
        var cabinet = EquipmentLayout.Dress(screen, dialogs.Require<UICamera>(), FittingX, CabinetX);
        // The second offset moves the close button, not the cabinet: 14 in and 18 down from the
        // top right corner.
        cabinet
            .Px(CabinetX, -44)
            .CloseButton(stage.Ui.CloseInventory, "CloseInventory")
            .Px(EquipmentLayout.CabinetWidth / 2 - 14, EquipmentLayout.CabinetHeight / 2 - 18);
        return screen;
    }
}
