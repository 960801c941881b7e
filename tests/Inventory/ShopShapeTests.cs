/*
 * Refits the screen to wide and tall shapes and checks how the shop, the inventory over the map
 * and the temple lay themselves out again. Each test notes the places of named objects at the
 * starting shape, calls Screen.Fit, waits a moment for the layout, and compares the new places in
 * pixels from the middle of the screen. The tests also finish a trade or a tap afterwards, to show
 * that the moved panels still work.
 */
using static Zarvok2.DefenderId;
using static Zarvok2.Inventory.InventoryItem;

namespace Zarvok2.Tests;

public sealed class ShopShapeTests
{
    [Fact]
    public void AShopLaidOutAgainInTheMiddleOfAPurchaseSetsItsPanelsApartAndKeepsTheTrade()
    {
        var game = Play.AtStep(30);
        game.EnterShop(DEF_HERO);
        var offer = game.Offers[1];
        game.SetGold(offer.equipmentData.price + 100);
        // These places, taken before the purchase, are the baseline for both later shapes, so a
        // shift that piled up from one shape to the next would show.
        var (figure, cabinet, purse) = (Seen("HeroTab"), Seen("MarketTab1"), Seen("GetCoinsButton"));
        var (stats, leave, level) = (Seen("Stats"), Seen("ExitButton"), Seen("LevelPlate"));
        game.Carry(offer, EquipArea);
        Assert.True(game.CanTap("ConfirmBuy"));

        Screen.Fit(2560, 1080);
        game.Wait(0.1f);
        // Extra width is shared by both sides: a screen that is 380 pixels wider moves each side's
        // panels out by 190.
        var grown = (Screen.Width - Screen.ReferenceWidth) / 2f;
        Near(figure - new Vector2(grown, 0), Seen("HeroTab"));
        Near(cabinet + new Vector2(grown, 0), Seen("MarketTab1"));
        Near(purse + new Vector2(grown, 0), Seen("GetCoinsButton"));
        // The second tap must not buy again. The purse held the price plus 100, so one payment
        // leaves exactly 100.
        game.DoubleTap("ConfirmBuy");
        Assert.Equal((100, true), (game.Data.m_gold, offer.isSold));

        // At 4:3 the screen grows only upward and downward: the portraits and the purse keep to the top, the stats and
        // the buttons to the bottom, and the figure with its level and the cabinet keep their places.
        Screen.Fit(1024, 768);
        game.Wait(0.1f);
        var up = new Vector2(0, (Screen.Height - Screen.ReferenceHeight) / 2f);
        // Only the height has grown here, so the sideways shift of the wide shape has to be undone
        // completely.
        Near(figure + up, Seen("HeroTab"));
        Near(purse + up, Seen("GetCoinsButton"));
        Near(stats - up, Seen("Stats"));
        Near(leave - up, Seen("ExitButton"));
        Near(level, Seen("LevelPlate"));
        Near(cabinet, Seen("MarketTab1"));
        // The exit button must keep its lowered place when the inventory opens after the refit,
        // and the sale must still be offered there.
        game.Choose("InventoryButton");
        Near(leave - up, Seen("ExitButton"));
        game.Carry(game.Belongings[0], SellArea);
        Assert.True(game.CanTap("ConfirmSell"));
    }

    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    public void TheInventoryOverTheMapIsADialogWhoseSidesStayTogetherAboutTheMiddleAtEveryShape(int width, int height)
    {
        var game = Play.AtStep(12).OpenMap();
        game.Choose("InventoryButton");
        var (figure, cabinet, gap) = (Seen("HeroTab"), Seen("SlotTab1"), Gap());
        // A gap of at least 1 means that the two sides do not overlap, and the upper limit means
        // that they still read as one dialog.
        Assert.InRange(gap, 1, 60);
        game.Choose("CloseInventory");
        // The dialog is closed before the refit and opened after it, so this covers building the
        // layout at the new shape, not moving an open one.
        game.Wait(1);

        Screen.Fit(width, height);
        game.Wait(0.1f);
        game.Choose("InventoryButton");
        Assert.True(game.CanTap("HeroTab"), game.Dump());
        Near(figure, Seen("HeroTab"));
        Near(cabinet, Seen("SlotTab1"));
        Assert.Equal(gap, Gap(), tolerance: 0.5f);
        game.Tap("KnightTab");
        Assert.Equal(DEF_KNIGHT, game.The<InventoryManager>().currentShopID);

        // The room's wood behind the figure and the cabinet's case, in pixels from the one to the other.
        static float Gap() =>
            (Scenes.Require<Graphic>("Case").Bounds.Min.X - Scenes.Require<Graphic>("Room").Bounds.Max.X)
            * Screen.PixelsPerUnit;
    }

    [Fact]
    public void TheTemplesBottomBarKeepsToTheBottomOfATallScreen()
    {
        var game = Play.AtStep(30);
        game.GoTo(RelicTemple.SceneName).Wait(1);
        var (pack, count, claim) = (Seen("BuyRelics1"), Seen("RelicCount"), Seen("ClaimDaily"));

        Screen.Fit(1024, 768);
        game.Wait(0.1f);
        // The screen grows by the same amount above and below the middle, so the bar goes down by
        // half the extra height while the daily claim stays put.
        var grown = (Screen.Height - Screen.ReferenceHeight) / 2f;
        Near(pack - new Vector2(0, grown), Seen("BuyRelics1"));
        Near(count - new Vector2(0, grown), Seen("RelicCount"));
        Near(claim, Seen("ClaimDaily"));
        game.Tap("BuyRelics1");
        Assert.True(game.CanTap("ConfirmPurchase"));
    }

    /// <summary>In pixels from the middle of the screen.</summary>
    private static Vector2 Seen(string name) => Scenes.Find(name)!.Position.XY * Screen.PixelsPerUnit;

    /// <summary>
    /// Allows half a pixel, so that rounding in the layout does not count as a move.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"expected {expected}, seen {actual}");
}
