/*
 * Visits the shops and then carries out trades in the last one entered, photographing each answer.
 * The steps depend on one another: the gold added first pays for the purchase, and the weapons
 * stocked midway are there to sell and later leave no room.
 */
namespace Zarvok2.Workbench;

/// <summary>The five shops, and each step and refusal of a trade.</summary>
public sealed class ShopExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.AtStep(45, studio.Options);
        game.Data.AddGold(250_000);
        // Numbered before being reversed, so each merchant keeps its own DefenderId while the tour
        // runs backwards and ends at number 0, where the trading below takes place.
        foreach (var (merchant, venue) in Shop.Merchants.Index().Reverse())
        {
            game.EnterShop((DefenderId)merchant).Wait(1);
            studio.Shot(game, venue.ToLowerInvariant());
        }

        var figure = Scenes.Require<BoxCollider>(InventoryItem.EquipArea).OnScreen;
        game.Hold(game.Offers[^1].OnScreen, figure + new Vector2(170, -40));
        studio.Shot(game, "comparing");
        // Letting go over the figure itself drops the held item there, which asks to buy it.
        game.Lift(figure);
        game.Wait(0.5f);
        studio.Shot(game, "buying");
        game.Choose("ConfirmBuy");
        studio.Shot(game, "bought");

        game.Stock(DefenderId.DEF_HERO, EquipmentId.WEAPON, 24);
        game.Choose("InventoryButton");
        studio.Shot(game, "inventory");
        game.Carry(game.Belongings[3], InventoryItem.SellArea);
        studio.Shot(game, "selling");
        game.Choose("CancelSell");
        game.Carry(game.Belongings.Find(box => box.currentEquip)!, InventoryItem.SellArea);
        studio.Shot(game, "worn");
        game.Choose("CloseNotice");

        game.Choose("MarketButton");
        game.Carry(game.Offers[0], InventoryItem.EquipArea);
        studio.Shot(game, "no-room");
        game.Choose("OkButton");
        // Adds the difference, which is negative here, to leave exactly 12 gold: with 200,000 in
        // hand it adds -199,988.
        game.Data.AddGold(12 - game.Data.m_gold);
        game.Carry(game.Offers[0], InventoryItem.EquipArea);
        studio.Shot(game, "no-gold");
    }
}
