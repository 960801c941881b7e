/*
 * Plays the shop through simulated touches and checks gold, item lists and the save file after
 * each trade. The tests start a game with Play.AtStep, enter a shop, then drag offers or
 * belongings onto EquipArea or SellArea and answer the panel that opens. One test takes five
 * merchants through a fixed script, one lets a seeded random player loose and checks rules after
 * each touch, one follows the ways out of a gold shortfall, and one covers the tutorial visit.
 * Order matters within a test, since later steps build on the gold and items that earlier ones
 * left.
 */
using Zarvok2.Desktop;
using static Zarvok2.DefenderId;
using static Zarvok2.Inventory.InventoryItem;

namespace Zarvok2.Tests;

public sealed class TradeTests
{
    /// <summary>
    /// The merchants take turns in one game, so the totals checked after the loop add up over all
    /// five visits.
    /// </summary>
    [Fact]
    public void EachMerchantSellsBuysBackAndRefuses()
    {
        var game = Play.AtStep(30);
        foreach (var merchant in (DefenderId[])[DEF_HERO, DEF_SWORDSMAN, DEF_ARCHER, DEF_KNIGHT, DEF_ARTI])
        {
            game.EnterShop(merchant);
            Assert.Equal($"{game.Data.shopID}Room", game.Shop._shopBackgroundAr.Single(room => room.Active).Name);
            Assert.All(game.Offers, offer => Assert.Equal((int)merchant, offer.equipmentData.defenderId));
            // The second offer is the one traded, which leaves Offers[0] unsold for the
            // full-inventory check at the end of the round.
            var (offer, item) = (game.Offers[1], game.Offers[1].equipmentData);
            var list = game.Data.GetInventory((int)merchant, (EquipmentId)item.type)!;
            var starter = list[0];

            // One coin below the price is refused. The exact price, set next, is enough and leaves
            // zero, so the two cases pin the limit from both sides.
            game.SetGold(item.price - 1);
            game.Carry(offer, EquipArea);
            Assert.True(game.Shows("Not enough gold"));
            game.Choose("ReturnButton");

            game.SetGold(item.price);
            game.Carry(offer, EquipArea);
            game.Choose("CancelBuy");
            Assert.Equal((item.price, true), (game.Data.m_gold, offer._itemIcon.Owner.Active));
            game.Carry(offer, EquipArea);
            Assert.Equal((false, false), (game.CanTap("HeroTab"), game.CanTap("MarketTab1")));
            // The second tap must not buy again: the list may hold just the starter and one new
            // item, in that order. The purchase is also put on at once.
            game.DoubleTap("ConfirmBuy");
            Assert.Equal((0, "sold_icon"), (game.Data.m_gold, offer._itemIcon.SpriteName));
            Assert.Equal([starter.id, item.id], list.Select(each => each.id));
            Assert.Equal(item.id, game.Data.GetUnitEquipmentData((int)merchant, item.type).id);

            game.Choose("InventoryButton");
            // Belongings[1] is the item just bought and now worn, so its sale cannot be confirmed.
            // Belongings[0] is the starter, which is free to go.
            game.Carry(game.Belongings[1], SellArea);
            Assert.False(game.CanTap("ConfirmSell"));
            game.Choose("CloseNotice");
            game.Carry(game.Belongings[0], SellArea);
            game.DoubleTap("ConfirmSell");
            // Gold was zero after the purchase, so the saved balance must equal one sale price. A
            // double tap that sold twice would show up here.
            Assert.Equal((item.id, starter.sellPrice), (list.Single().id, SaveFiles.Read(1)!.SavedGold));

            // Fills the list to 24 items in total. With a million in gold, the refusal that
            // follows can only come from the lack of room.
            game.Stock(merchant, (EquipmentId)item.type, 24);
            game.SetGold(1_000_000);
            game.Choose("MarketButton");
            Assert.True(offer.isSold);
            game.Carry(game.Offers[0], EquipArea);
            Assert.True(game.Shows("Your inventory is full."));
            game.Choose("OkButton");
            Assert.Equal((1_000_000, 24, true), (game.Data.m_gold, list.Count, game.CanTap("ExitButton")));
        }

        // One purchase per merchant makes five. Refused and cancelled attempts must add neither to
        // the count nor to the recorded events.
        Assert.Equal((5, 5), (game.Data.totalPurchase, Recorded.Names("evt_item_purchased").Count));
        Assert.False(game.Data.m_bShopGenerate);
        game.Tap("ExitButton");
        game.UntilScene("WorldMap");
        Assert.Equal((true, 1_000_000), (game.Data.m_bShopGenerate, SaveFiles.Read(1)!.SavedGold));
    }

    /// <summary>
    /// The seed drives both the game and the touches, so a failing run can be repeated with the
    /// same number.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomTouchesMoveGoldAndItemsOnlyByTradesAtTheShownPrice(int seed)
    {
        var game = Play.AtStep(30, new() { Seed = seed });
        // Gold for several purchases and three items in each slot let the random player both buy
        // and sell from the start.
        game.SetGold(25_000);
        foreach (var (defender, slots) in GameData.unitEquip)
            slots.ForEach(slot => game.Stock(defender, slot, 3));
        game.EnterShop(DEF_HERO);
        // Gold from outside the shop would blur the account.
        game.Shop._getCoin.Require<BoxCollider>().Enabled = Scenes.Require<BoxCollider>("ExitButton").Enabled = false;
        foreach (var name in (string[])["BuyGoldButton", "WatchVideoButton"])
            game.Shop._notEnoughGoldUI.FindDescendant(name)!.Active = false;

        var (random, bought, sold) = (new Random(seed), 0, 0);
        for (var touch = 0; touch < 2500; touch++)
        {
            // Keeps purchases from adding up over the run. The shortfall test shows that a count
            // of 25 can bring up the store's offer instead of the usual dialog.
            game.Data.totalPurchase = 0;
            // All of this is read before the touch, because a confirmed trade may close the panel
            // that shows the item and its price.
            var (gold, before, panel) = (game.Data.m_gold, game.Carried, Scenes.Find<BuyingAgreement>());
            var (shown, price) = (panel?._item.equipmentData.id, panel?._itemSlot._goldText.Text);
            TouchAtRandom(game, random);

            var (after, paid) = (game.Carried, gold - game.Data.m_gold);
            // An item carried both before and after counts twice, and one that came or went counts
            // once. Before [a, b] and after [a, b, c] leaves just c.
            var changed = after.Concat(before).CountBy(item => item.id).Where(id => id.Value != 2).Select(id => id.Key);
            if (paid == 0)
            {
                Assert.Empty(changed);
                continue;
            }
            // A sale makes paid negative: going from 500 to 620 gold gives -120, which is negated
            // to match a shown price of 120.
            var isPurchase = panel == game.Shop._buyingAgreementUI;
            Assert.Equal((shown, price), (changed.Single(), Utility.FormatCurrency(isPurchase ? paid : -paid)));
            Assert.Equal(before.Count + (isPurchase ? 1 : -1), after.Count);
            Assert.True(game.Data.m_gold >= 0);
            (bought, sold) = isPurchase ? (bought + 1, sold) : (bought, sold + 1);
        }

        // Without enough trades of both kinds the checks in the loop would pass without having
        // tested much.
        Assert.True(bought >= 5 && sold >= 5, $"{bought} bought and {sold} sold prove too little.");
        // After all the trading, what a unit wears must still be in its own list, and no item may
        // have strayed into the list of another class or slot.
        for (var defender = 0; defender < UnitData.ClassCount; defender++)
            foreach (var slot in GameData.unitEquip[(DefenderId)defender])
            {
                var (worn, list) = (
                    game.Data.GetUnitEquipmentData(defender, (int)slot),
                    game.Data.GetInventory(defender, slot)!
                );
                Assert.Contains(list, item => item.id == worn.id);
                Assert.All(list, item => Assert.Equal((defender, (int)slot), (item.defenderId, item.type)));
            }
    }

    [Fact]
    public void AShortfallIsMetByOnePackOrOneVideoAndLaterByTheStoresOffer()
    {
        var game = Play.AtStep(10).EnterShop(DEF_HERO);
        var offer = game.Offers[0];
        // 15,001 is one coin more than the 15,000 pack covers, so the dialog must propose the
        // tier5 product. The later shortfall of exactly 15,000 still gets the smaller pack.
        Refused(shortBy: 15_001);
        Assert.EndsWith("tier5", game.The<NotEnoughCoinDialog>().IAP_ID);
        // Gold starts at zero, so a balance equal to one reward, with one journal line, shows that
        // the double tap played and paid a single video.
        game.DoubleTap("WatchVideoButton");
        game.Until(() => game.CanTap("ExitButton"));
        Assert.Equal((game.Shop.reward, false), (game.Data.m_gold, Sound.IsMusicPaused));
        Assert.Equal(game.Shop.reward, SaveFiles.Read(game.Data.m_slotIdx)!.SavedGold);
        Assert.InRange(game.Shop.reward, 33, 52);
        Assert.Single(Journal.Lines, line => line.StartsWith("Showing Video Ads"));

        Refused(shortBy: 15_000);
        Assert.True(game.Shows("BUY 15,000"));
        game.DoubleTap("BuyGoldButton");
        game.Choose("ConfirmPurchase");
        game.UntilText("15,000");
        Assert.Equal((15_000, false), (game.Data.m_gold, game.CanTap("ConfirmPurchase")));
        ModalCamera.Instance.Close();

        ((LocalAds)Platform.Ads).Failing = true;
        // With the ads failing, the player gets a notice and no gold, and both the exit and the
        // music must work again afterwards.
        Refused(shortBy: 1);
        game.Choose("WatchVideoButton");
        Assert.True(game.Shows("try again later"));
        game.Choose("Ok");
        Assert.Equal((0, true, false), (game.Data.m_gold, game.CanTap("ExitButton"), Sound.IsMusicPaused));

        game.Choose("GetCoinsButton");
        game.Choose("CloseStore");
        // With 25 purchases counted, a shortfall above 100,000 opens the store's own offer in the
        // modal camera.
        game.Data.totalPurchase = 25;
        Refused(shortBy: 100_001);
        Assert.True(ModalCamera.Instance.IsOpen("iapoffer_gold_high"));

        // With no gold in hand the shortfall equals the price, so overwriting the price of the
        // same offer sets it exactly.
        void Refused(int shortBy)
        {
            game.SetGold(0);
            offer.equipmentData.price = shortBy;
            game.Carry(offer, EquipArea);
        }
    }

    [Fact]
    public void ANewcomerFindsAFreeSwordAndNoWayOutUntilTheLessonIsOver()
    {
        var game = Play.AtStep(2, new() { Lessons = true }).EnterShop(DEF_HERO);
        var shop = game.Shop;
        game.Step(3);
        Assert.Equal(
            (1, "Broken Iron Sword", 0),
            (shop.tutorialState, game.Offers[0].equipmentData.name, game.Offers[0].equipmentData.price)
        );
        Assert.All(
            [shop._getCoin, shop._unitTab[1].Owner, shop._unitTab[2].Owner],
            hidden => Assert.False(hidden.Active)
        );

        // These calls go straight to the shop, past any hidden or blocked button, so the shop
        // itself has to refuse to leave, switch view or change merchant during the lesson.
        shop.Quit();
        shop.ChangeIntoInventory();
        shop.ChangeShop(DEF_HERO);
        game.Wait(3);
        Assert.Equal((Shop.SceneName, true), (game.Scene, shop._shopBox.Active));
        Assert.Single(game.All<TutorialManager>());
    }

    /// <summary>
    /// Makes one random move. Of eight equal draws, three drag an item to a trade area, one swipes,
    /// one goes for the inventory button and three tap; with no item in sight the drags become taps
    /// too.
    /// </summary>
    private static void TouchAtRandom(Play game, Random random)
    {
        var targets = Sight.Targets().ToList();
        var boxes = targets.FindAll(target => target.Item.Get<InventoryItem>() is { hasEquipmentData: true });
        var anywhere = new Vector2(random.Next(Screen.Width), random.Next(Screen.Height));
        var point = targets.Count > 0 ? targets[random.Next(targets.Count)].Point : anywhere;
        switch (random.Next(8))
        {
            case < 3 when boxes.Count > 0:
                // Three draws in four aim at SellArea. When the area drawn is not in the scene,
                // the drag goes to EquipArea, which must be there.
                var area = Scenes.Find(random.Next(4) > 0 ? SellArea : EquipArea) ?? Scenes.Require(EquipArea);
                game.Swipe(boxes[random.Next(boxes.Count)].Point, area.Require<BoxCollider>().OnScreen, frames: 1);
                break;
            case 3:
                game.Swipe(point, anywhere);
                break;
            case 4:
                game.Tap(game.CanTap("InventoryButton") ? game.Locate("InventoryButton") : anywhere);
                break;
            default:
                game.Tap(point);
                if (random.Next(2) == 0)
                    game.Tap(point);
                break;
        }
        // Waits zero to four frames, so the next touch can land while the last one is still taking
        // effect.
        game.Step(random.Next(5));
    }
}
