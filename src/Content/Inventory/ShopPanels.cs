/*
 * Builds the windows that interrupt a trade and stores each in a field of the Shop, which has to
 * exist beforehand. AddTo makes the dimmer, the two confirmations, the two refusals and the dialog
 * for a full inventory, all on the layer of the camera it is given. The confirmations and refusals
 * start from Window, which hides them, and their buttons call straight back into Shop's methods.
 */
namespace Zarvok2.Content;

/// <summary>The questions and refusals of the shop. They have a camera of their own, which works while the shop is shut.</summary>
public static class ShopPanels
{
    public static void AddTo(Shop shop, UICamera camera)
    {
        var layer = camera.Owner;
        // Starts wholly transparent, so the layer opens without dimming what lies behind it.
        shop._blackscreen = layer.Picture("Dimmer", "black").Tinted(Color.Clear);
        shop._blackscreen.Owner.Add(new ShopOverlay { camera = camera.Camera });
        shop._buyingAgreementUI = Agreement(layer, "Buy", Tone.Green, shop.PurchaseItem, shop.CancelPurchase);
        shop._sellingAgreementUI = Agreement(layer, "Sell", Tone.Red, shop.SellItem, shop.RemoveSellingAgreement);
        shop._unableToSellUI = UnableToSell(shop, layer);
        shop._notEnoughGoldUI = NotEnoughGold(shop, layer);
        shop.okDialog = layer.OkDialog("InventoryFull").Z(-5);
        // Headed like the shop's other panels.
        shop.okDialog.Owner.FindChild("Dialog")!.Ribbon("Title", "No room left", 400).Owner.Parent!.Px(0, 131);
    }

    /// <summary>A hidden window that also takes the touches which miss it.</summary>
    private static SceneObject Window(SceneObject layer, string name, string title, float width, float height)
    {
        // The collider reaches 500 units each way from the centre, well past the largest window
        // made here, 620 by 420. A bigger window needs a bigger collider, or touches beside it
        // could reach what is behind.
        var window = layer.Window(name, title, width, height).Owner.Hidden();
        window.Add(new BoxCollider { Size = new Vector3(1000, 1000, 0) });
        return window;
    }

    /// <summary>
    /// Buying and selling share this layout and the BuyingAgreement component; the verb, tone and
    /// two callbacks make the difference. The verb also forms object names: "Buy" gives BuyPanel,
    /// CancelBuy and ConfirmBuy, so rewording it renames them.
    /// </summary>
    private static BuyingAgreement Agreement(SceneObject layer, string verb, Tone tone, Action confirm, Action cancel)
    {
        var window = Window(layer, $"{verb}Panel", $"{verb} this item?", 570, 420);
        window.Panel("Counter", 490, 236, Skin.Inset).Px(0, 26);
        // Rays, frame and item hang on this one scaled object, so they keep their proportions: the
        // rays of 150 come out at 150 * 1.55 = 232.5.
        var display = window.Child("Display").Px(-142, 34).Scaled(1.55f);
        display.Picture("Rays", "glow_rays", 150).Tinted(UiColors.PaleGold);
        window.Button($"Cancel{verb}", "Cancel", Tone.Wood, cancel).Px(-115, -138);
        window.Button($"Confirm{verb}", verb, tone, confirm).Px(115, -138);
        return window.Add(
            new BuyingAgreement
            {
                _itemSlot = ItemWidgets.Frame(display.Child("Frame")),
                _item = ItemWidgets.Box(display.Child("Shown")),
                _itemInfo = ItemWidgets.Describing(window.Child("Info").Px(96, 26), new ItemInfo()),
            }
        );
    }

    private static SceneObject UnableToSell(Shop shop, SceneObject layer)
    {
        const string Message = "An item that is being worn cannot be sold.\nPut on another one first.";
        // The message carries its own line break, and its box of 480 by 100 has to hold both lines
        // within the window's 560.
        var window = Window(layer, "UnableToSell", "Still in use", 560, 290);
        window.Label("Message", Message, TextStyle.Body.Sized(23), 480, 100).Px(0, 26);
        window.Button("CloseNotice", "OK", Tone.Green, shop.RemoveUnableToSell).Px(0, -72);
        return window;
    }

    private static SceneObject NotEnoughGold(Shop shop, SceneObject layer)
    {
        var window = Window(layer, "NotEnoughGold", "Not enough gold", 620, 420);
        window.Picture("Coins", "pack_purse", 130).Px(-190, 80);
        window.Label("Message", "All that your purse holds is", TextStyle.Body.Sized(23)).Px(70, 108);
        // The counter starts empty, and its label goes to NotEnoughCoinDialog below as goldLabel.
        // Placing the label's grandparent object would miss; it is the direct parent that carries
        // the whole counter.
        var purse = window.Counter("Purse", "gold_icon", "", 250);
        purse.Owner.Parent!.Px(70, 58);

        // Made without a caption because the dialog receives that caption as iapBtnText. It
        // mirrors the video button at 136, so keep the two offsets and sizes equal.
        var buy = window.Button("BuyGoldButton", "", Tone.Green, shop.PurchaseGold, 260, 92).Px(-136, -38);
        buy.Owner.Add(new NotEnoughCoinBuyGoldButton());
        // The game writes on it in both charcoal and yellow, so the ground must lie between the two.
        (buy.Caption.FontSize, buy.Caption.Font, buy.Face.Color) = (28, Fonts.Strong, new(0.74f, 0.8f, 0.8f));
        window
            .Button("WatchVideoButton", "WATCH A\nVIDEO", Tone.Blue, shop.WatchVideos, 260, 92)
            .WithIcon("glyph_video")
            .Px(136, -38)
            .Caption.FontSize = 26;
        window
            .Button("ReturnButton", "Return", Tone.Wood, shop.RemoveNotEnoughGoldInfo)
            .Px(0, -136)
            .Owner.Add(new NotEnoughCoinReturnButton());
        // Added last, since it needs the purse label and the buy button's caption to exist.
        return window.With(new NotEnoughCoinDialog { goldLabel = purse, iapBtnText = buy.Caption });
    }
}
