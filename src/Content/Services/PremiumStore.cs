/*
 * Builds the store screen in code and returns the InAppsUI that runs it. AddTo creates the
 * screen's camera, the window with its counters, the touch area of the list and the templates for
 * the product and video buttons, and stores each in the field where InAppsUI expects it. Both
 * kinds of template start from Card, which makes the shared parts, and then add their own. The
 * cards lie on a layer of their own, drawn by a second camera one step above the first and cut to
 * the height of the list.
 */
namespace Zarvok2.Content;

/// <summary>The premium store's screen, which the world map and the shop both hold.</summary>
public static class PremiumStore
{
    /// <summary>Above every screen and below the modal layer.</summary>
    public const float CameraDepth = 70;

    private const float RowHeight = 125;
    /// <summary>
    /// The widths and heights come from InAppsUI in world units and are turned into pixels here, so
    /// the drawn list keeps to the measures that InAppsUI itself declares.
    /// </summary>
    private const float Column = InAppsUI.ColumnWidth * Screen.PixelsPerUnit;
    private const float ListHeight = InAppsUI.ListHeight * Screen.PixelsPerUnit;
    private const float ListY = -38;

    /// <summary>Leave it active: it builds its list and hides itself when it starts.</summary>
    public static InAppsUI AddTo(SceneObject scene)
    {
        var root = scene.Child("InAppsUI");
        var camera = root.UiCamera("StoreCamera", GameLayers.Store, CameraDepth);
        // Only the cameras and the count are given at once; the fields below are filled after the
        // component has been added. They must all be set before it starts, because it builds its
        // list then.
        var store = root.Add(
            new InAppsUI
            {
                uICamera = camera,
                viewCamera = camera.Owner,
                camera2d = camera,
                AdsCount = 3,
            }
        );
        store._blackscreen = camera.Owner.Cover("Blackscreen", "black").Z(2);
        store._blackscreen.Owner.TouchableScreen();

        var window = store._inAppsUI = camera.Owner.Window("Store", "Treasury", 2 * Column + 90, 590).Owner.Px(0, -8);
        store._closeButton = window.CloseButton(null, "CloseStore").Px(Column + 27, 277);
        store.goldText = window.Counter("Gold", "gold_icon", "", 230).ShowingGold();
        store.goldText.Owner.Parent!.Px(-240, 208);
        var relics = window.Counter("Relics", "relic_icon", "0", 160).ShowingRelics();
        store.timeRelicCounter = relics.Owner.Parent!.Px(275, 208);
        window.Label("Free", "Nothing here costs real money.", TextStyle.Note.Sized(17)).Px(35, 208);

        var list = window.Panel("List", 2 * Column + 16, ListHeight + 12, Skin.Well).Px(0, ListY).Owner;
        // The touch area is as large as the visible list, and the store's own handlers do the
        // scrolling. The panel around it is 12 pixels larger, which leaves a rim of 6 on each
        // side.
        var area = list.Touchable(2 * Column, ListHeight);
        (area.onDown, area.onRelease, area.onWheel) = (store.TouchBegin, store.TouchEnd, store.TouchWheel);
        store.buttonContainer = list.Child("Buttons");
        // The position in the array tells the templates apart: 0 is one column wide and 1 is two
        // columns wide.
        store.productButtonPrefabs = [ProductButton(columns: 1), ProductButton(columns: 2)];
        store.AdsbuttonPrefabs = VideoButton();

        // The buttons have a camera of their own, which shows only what lies within the list.
        var listCamera = root.FlatCamera("StoreListCamera", GameLayers.StoreList, CameraDepth + 1);
        // The band is measured from the middle of the screen, while ListY is measured from the
        // window, which itself sits 8 pixels low. Hence -38 - 8 = -46; if the window is moved,
        // this has to follow.
        listCamera.Owner.Add(new ScissorBand { middlePixels = ListY - 8, heightPixels = ListHeight });
        return store;
    }

    private static IAPButton ProductButton(int columns)
    {
        var button = Card(new IAPButton(), columns, Tone.Green);
        // Card returns only the button, so the card is found again as the parent of the icon. Edge
        // is half the width of the cell: n - edge places a thing n pixels from the left end and
        // edge - n the same from the right, which lets one layout serve both widths.
        var (card, edge) = (button.icon.Owner.Parent!, columns * Column / 2);
        button.subIcon = card.Picture("SubIcon", "gold_icon", 38).Px(98 - edge, -32).Unshown();
        button.disableText = card.Label("Thanks", "", TextStyle.Note, 150, 44).Px(edge - 92, -27).Unshown();
        button.claimedText = card.Label("Claimed", "CLAIMED", TextStyle.Heading.Sized(18).In(UiColors.Good))
            .Px(62 - edge, -38)
            .Unshown();
        // Both tags start hidden and share one place at the foot of the icon, so showing the two
        // together would lay one over the other.
        button.saleTag = Tag(card, "BEST VALUE", Tone.Red, 66 - edge);
        button.ncTag = Tag(card, "ONCE", Tone.Blue, 66 - edge);
        button.animIconNames = [StoreManager.PRODUCTS[5]];
        button.animIcons =
        [
            card.Child("Glitter")
                .Px(66 - edge, 0)
                .Hidden()
                .With(new ParticleEmitter(Glitter) { Loops = true, PlaysWhenShown = true }),
        ];
        return button;
    }

    /// <summary>
    /// A new layer is made on each read, so the two product templates do not share one.
    /// </summary>
    private static ParticleLayer Glitter =>
        new(ParticleShape.Spark, UiColors.PaleGold)
        {
            Rate = 5,
            Glow = 1,
            Radius = (0.2f, 0.45f),
            Size = 0.25f,
        };

    private static IAP_AdsButton VideoButton()
    {
        var button = Card(new IAP_AdsButton { RewardValue = 100 }, columns: 1, Tone.Blue);
        // Replaces the coins that Card gives to every icon at first. The picture is the one that
        // StoreIcons registers under the name parade.
        button.icon.SetSprite("pack_parade");
        (button.label.Text, button.priceText.Text) = ("Watch a Parade", "WATCH");
        button.ClaimedText = button
            .icon.Owner.Parent!.Label("State", "", TextStyle.Strong.In(UiColors.Faded))
            .Px(Column / 2 - 78, -30);
        return button;
    }

    private static T Card<T>(T button, int columns, Tone tone)
        where T : IAPButton
    {
        var (width, edge) = (columns * Column, columns * Column / 2);
        // The cell that takes the touches lies on the scroll layer, while the card below it goes
        // to the layer that the list's camera draws. The cell keeps the full row size and the card
        // is 6 pixels smaller, which leaves the gaps between neighbours.
        var item = new SceneObject("Product").OnLayer(GameLayers.ScrollLayer).Touchable(width, RowHeight, button.OnTap);
        var card = item.Owner.Panel("Card", width - 6, RowHeight - 6, Skin.Card).Owner.OnLayer(GameLayers.StoreList);
        // Given in world units, unlike RowHeight, which is in pixels.
        button.btnHeight = RowHeight / Screen.PixelsPerUnit;
        button.slotType = columns > 1 ? IAPButton.SLOT_TYPE.LONGSLOT : IAPButton.SLOT_TYPE.NORMAL;
        card.Picture("Glow", "glow", 130).Tinted(UiColors.Gold).Px(66 - edge, 0);
        button.icon = card.Picture("Icon", "pack_coins", 106).Px(66 - edge, 2);
        button.label = card.Label("Name", "", TextStyle.Strong, width - 145, pivot: Anchor.MiddleLeft)
            .Px(126 - edge, 38);
        button.desc = card.Label("Amount", "", TextStyle.Number, width - 145, pivot: Anchor.MiddleLeft)
            .Px(126 - edge, 9);
        // Above the buy button, which it must not reach on a narrow card.
        button.note = card.Label("Description", "", TextStyle.Body.Sized(18), width - 145, 30, Anchor.MiddleLeft)
            .Px(126 - edge, 10);
        button.purchaseButton = card.Sliced("Buy", Kit.SpriteName("button", tone), 124, 46).Px(edge - 78, -30).Owner;
        button.priceText = button.purchaseButton.Label("Price", "", TextStyle.Number.Sized(19), 100).Px(0, 3);
        // The button is added to the cell and not to the card, so its Owner is the whole touchable
        // row and the card is a child of it.
        return item.Owner.Add(button);
    }

    private static SceneObject Tag(SceneObject card, string text, Tone tone, float x)
    {
        var tag = card.Sliced(text, Kit.SpriteName("button", tone), 112, 36).Px(x, -42).Owner.Hidden();
        tag.Label("Text", text, TextStyle.Caption.Sized(14)).Px(0, 3);
        return tag;
    }
}
