/*
 * Readies the equipment for a campaign step by touches: it picks a story weapon to aim for, shops
 * while a purchase is worthwhile, then puts on whatever beats the gear worn. PrepareFor stores the
 * story weapon that steers later choices, so LacksWeaponFor answers by the latest call to it. The
 * searches read the game's data anew each time, and their loops end once buying and dressing leave
 * nothing to choose.
 */
namespace Zarvok2.Workbench;

/// <summary>Does a campaign's buying, selling and dressing, by touches, on the <see cref="Outfitter"/>'s judgement.</summary>
public sealed class Quartermaster(Play game)
{
    /// <summary>Steps before its battle from which gold is saved for a story weapon, and a bought one is kept on.</summary>
    private const int StepsOfSaving = 2;

    private string? storyWeapon;

    private GameData Data => game.Data;
    private bool WieldsStoryWeapon => Data.GetHeroData().wepnEqData.name == storyWeapon;

    private IEnumerable<EquipmentData> Stock =>
        Data.m_equipmentDataList.Where(item => !item.owned && HasMerchant(item.defenderId));

    /// <summary>Starts and ends on the world map.</summary>
    public void PrepareFor(int step)
    {
        // The nearest step wins: for step 10, steps 10 and 11 are asked in that order. At the last
        // step the count shrinks to 1, so nothing past the queue is asked.
        storyWeapon = Enumerable
            .Range(step, Math.Min(StepsOfSaving, DifficultyQueue.QueueCount - step))
            .Select(Outfitter.StoryWeapon)
            .FirstOrDefault(name => name is not null);
        if (NextPurchase() is not null)
            Shop();
        while (BetterThanWorn() is { } item)
            PutOn(item);
    }

    public bool LacksWeaponFor(int step) =>
        DifficultyProgression.instance.IsSuggestedItemMandatory(step) && !WieldsStoryWeapon;

    private bool HasMerchant(int defender) =>
        Data.IsMapUnlocked(Zarvok2.VenueIndex(Inventory.Shop.Merchants[defender]));

    /// <summary>
    /// While the story weapon is worn, other hero weapons are barred even if they gain more.
    /// Otherwise the two could displace each other endlessly in PrepareFor's loop.
    /// </summary>
    private bool MayReplaceWorn(EquipmentData item) =>
        !WieldsStoryWeapon || (item.defenderId, item.type) is not ((int)DefenderId.DEF_HERO, (int)EquipmentId.WEAPON);

    private EquipmentData? NextPurchase()
    {
        // A story weapon in stock comes before any bargain: at a price of 500 and a purse of 300
        // the result is null, so the savings stay whole.
        if (!WieldsStoryWeapon && Stock.Where(item => item.name == storyWeapon).ToList() is [var wanted, ..])
            return wanted.price <= Data.m_gold ? wanted : null;
        return Outfitter.BestBargain(Stock.Where(MayReplaceWorn));
    }

    private EquipmentData? BetterThanWorn() =>
        Data
            .inventoryAr.SelectMany(slots => slots.SelectMany(items => items))
            .Where(item => MayReplaceWorn(item) && (item.name == storyWeapon || Outfitter.Gain(item) > 0))
            .Cast<EquipmentData?>()
            .FirstOrDefault();

    private void Shop()
    {
        game.Tap("CastleButton");
        game.UntilScene(Inventory.Shop.SceneName);
        game.Until(() => game.CanTap("ExitButton"));
        while (NextPurchase() is { } item)
        {
            Buy(item);
            // A special weapon is for some battles only, so the plain one is kept.
            if (!item.IsSpecial)
                SellAllBut(item);
        }
        game.Tap("ExitButton");
        game.AttendLessons();
        game.SettleOnMap();
    }

    private void Buy(EquipmentData item)
    {
        TurnToClass(item);
        if (game.CanTap("MarketButton"))
            game.Choose("MarketButton");
        TurnToSlot(item, inMarket: true);
        game.Carry(game.Offers.First(box => box.equipmentData.id == item.id), InventoryItem.EquipArea);
        game.Choose("ConfirmBuy");
    }

    private void SellAllBut(EquipmentData item)
    {
        game.Choose("InventoryButton");
        TurnToSlot(item, inMarket: false);
        // Only the class and slot on show are searched, so Buy must have turned to the item's
        // class first.
        while (game.Belongings.Find(box => box.equipmentData.id != item.id) is { } spare)
        {
            game.Carry(spare, InventoryItem.SellArea);
            game.Choose("ConfirmSell");
        }
    }

    private void PutOn(EquipmentData item)
    {
        game.Choose("InventoryButton");
        TurnToClass(item);
        TurnToSlot(item, inMarket: false);
        game.Carry(game.Belongings.First(box => box.equipmentData.id == item.id), InventoryItem.EquipArea);
        // A drag without effect would make PrepareFor choose the same item for ever, so it ends
        // the run here.
        if (Data.GetUnitEquipmentData(item.defenderId, item.type).id != item.id)
            throw new PlayException($"{item.name} could not be put on.\n{game.Dump()}");
        game.Choose("CloseInventory");
    }

    private void TurnToClass(EquipmentData item) =>
        game.Choose(game.All<InventoryShopTab>().First(tab => (int)tab._shopTypes == item.defenderId).Owner.Name);

    private void TurnToSlot(EquipmentData item, bool inMarket) =>
        game.Choose(
            game.All<InventoryTab>()
                .First(tab => tab._isShopTab == inMarket && (int)tab.equipmentID == item.type)
                .Owner.Name
        );
}
