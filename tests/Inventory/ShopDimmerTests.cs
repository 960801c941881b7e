/*
 * Brings up the shop's purchase question, reshapes the window under it and measures the dimming
 * sheet against the screen each time.
 */
namespace Zarvok2.Tests;

public sealed class ShopDimmerTests
{
    // The sheet behind a question dims the whole screen, also after the window changes shape under it.
    [Fact]
    public void TheDimmerBehindAQuestionCoversTheScreenAtEveryShape()
    {
        var game = Play.AtStep(30);
        game.EnterShop(DefenderId.DEF_HERO);
        var offer = game.Offers[1];
        // The purse covers the price, so carrying the offer over leads to the question.
        game.SetGold(offer.equipmentData.price + 100);
        game.Carry(offer, InventoryItem.EquipArea);
        Assert.True(game.CanTap("ConfirmBuy"));

        var dimmer = game.The<Shop>()._blackscreen;
        foreach (var (width, height) in new[] { (1136, 640), (2560, 1080), (1024, 768) })
        {
            Screen.Fit(width, height);
            game.Wait(0.1f);
            // Bounds are in world units and are turned into pixels to compare with the screen's
            // size.
            var covered = dimmer.Bounds.Size.XY * Screen.PixelsPerUnit;
            Assert.True(dimmer.Enabled && dimmer.Color.A > 0, $"undimmed at {width} x {height}");
            Assert.True(
                covered.X >= Screen.Width && covered.Y >= Screen.Height,
                $"{covered} over {Screen.Width} x {Screen.Height}"
            );
        }
    }
}
