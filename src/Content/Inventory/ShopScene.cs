/*
 * Assembles the shop in layers and fills the fields of the Shop component with what it makes.
 * Build sets up the room camera, then the interface camera at depth 5 with the Shop on it, then
 * the merchants' rooms, the equipment screen, the sell box and the buttons. The trade panels come
 * last on a camera at depth 10, followed by the premium store. The Shop must be made before the
 * rest, because the later steps write to its fields or bind its methods to buttons.
 */
namespace Zarvok2.Content;

/// <summary>The shop: a merchant's room, the equipment screen in front of it, and the panels of a trade in front of that.</summary>
public static class ShopScene
{
    /// <summary>
    /// Horizontal centres of the screen's three parts, left to right. The cabinet's is shared by
    /// the inventory, the market and the foot buttons, so changing it moves them together.
    /// </summary>
    private const float FittingX = -362;
    private const float MerchantX = -48;
    private const float CabinetX = 314;
    private const float FootY = -272;

    public static void Build(SceneObject scene)
    {
        Interiors.Camera(scene).Owner.With(new ShopMainCamera()).Add(RoomBlur());
        var camera = scene.UiCamera(Shop.CameraName, GameLayers.Game2DNonBlur, depth: 5);
        camera.Owner.Add(new TwoDCamera());
        var shop = camera.Owner.Child("Inventory").Add(new Shop());
        // Room i is named after Merchants[i], so the two lists must keep the same order, and
        // Merchants needs at least as many entries as there are rooms or the index throws. Each
        // room starts hidden.
        shop._shopBackgroundAr =
        [
            .. ShopRooms.All.Select((room, i) => room(scene.Child(Shop.Merchants[i] + "Room").Hidden())),
        ];
        shop.m_background = camera.Owner.Child("Background");
        Interiors.Shade(camera.Owner);
        // Sets the figure off from the furniture behind it.
        camera
            .Owner.Spread("Backing", Anchor.MiddleLeft)
            .Picture("Shadow", "glow", 540)
            .Tinted(UiColors.Dimming)
            .Z(9)
            .Px(FittingX + EquipmentLayout.FigureX, 40);

        // Dress has to run first: the parent of the box it returns is the object on which the
        // market box and the foot buttons are then hung.
        shop._inventoryBox = EquipmentLayout.Dress(shop, camera, FittingX, CabinetX, fillsScreen: true);
        var right = shop._inventoryBox.Parent!;
        shop._shopBox = right.Child("ShopBox").Px(CabinetX, 0);
        (shop._shopItemTab, shop._shopItemContainer) = EquipmentLayout.Cabinet(shop, shop._shopBox, isMarket: true);
        shop._sellBox = SellBox(shop.Owner.Child("SellBox").Px(MerchantX, 0));
        Buttons(shop, right.Spread("Foot", Anchor.LowerCenter), shop.Owner.Spread("Purse", Anchor.UpperRight));

        ShopPanels.AddTo(shop, scene.UiCamera("ShopPanelCamera", GameLayers.ShopPanels, depth: 10));
        shop.inAppsUI = PremiumStore.AddTo(scene);
    }

    /// <summary>Only the high-quality compositing shows the blurred room, so nothing else pays for it.</summary>
    private static ShopBgCamera RoomBlur() =>
        new()
        {
            Enabled = ConfigData.Blurs,
            Pass1st = Material.Unlit,
            Pass2nd = ScreenMaterials.Blur(),
            Pass3rd = ScreenMaterials.Blur(),
            Pass4th = ScreenMaterials.Mood(),
        };

    /// <summary>
    /// The drop area is 500 high and centred at -66, so it spans -316 to 184 and takes in more than
    /// the sign that invites the drop. The sign hangs on a lower anchor of its own.
    /// </summary>
    private static SceneObject SellBox(SceneObject box)
    {
        EquipmentLayout.DropArea(box, InventoryItem.SellArea, 220, 500).Px(0, -66).Add(new MerchantDropArea());
        var sign = box.Spread("Foot", Anchor.LowerCenter).Panel("Sign", 196, 132, Skin.Card).Px(0, -240).Owner;
        sign.Panel("Tray", 176, 112, Skin.Inset);
        sign.Picture("Scales", "trade_scales", 66).Px(0, 16);
        sign.Label("Text", "Drop here to sell", TextStyle.Strong.Sized(19), 164).Px(0, -34);
        return box;
    }

    private static void Buttons(Shop shop, SceneObject screen, SceneObject corner)
    {
        // The counter is 230 wide about 400, so its left edge is at 285; the mark's sum below
        // starts from that edge and must follow any change here.
        corner.Counter("Gold", "gold_icon", "", 230).ShowingGold().Owner.Parent!.Px(400, 286);
        // Left of the purse, over the room and clear of the cabinet's title, in both views.
        corner.MarkPlace(400 - 115 - 16 - NoticeBoard.MarkWidth / 2, 286);
        // A button of 52 at 532 begins at 506, which laps 9 over the counter's right end at 515.
        shop._getCoin = corner
            .RoundButton("GetCoinsButton", "glyph_plus", Tone.Green, shop.GetCoins, 52, sound: null)
            .Px(532, 286)
            .Owner;
        // Both view buttons are put on the same spot, so they are meant to be shown in turn; Shop
        // holds both objects. They span 74 to 334, and the exit button starts at 354.
        shop._inventoryButton = ViewButton("InventoryButton", "Inventory", "hud_inventory", shop.ChangeIntoInventory);
        shop._marketButton = ViewButton("MarketButton", "Market", "trade_scales", shop.ChangeIntoShop);
        screen.Button("ExitButton", "Leave", Tone.Wood, shop.Quit, 200).WithIcon("glyph_map").Px(CabinetX + 140, FootY);

        SceneObject ViewButton(string name, string text, string icon, Action onClick) =>
            screen.Button(name, text, Tone.Blue, onClick, 260).WithIcon(icon).Px(CabinetX - 110, FootY).Owner;
    }
}
