namespace Zarvok2.Workbench;

/// <summary>A player's errands in the shop and the inventory.</summary>
public static class Shopping
{
    /// <summary>Longer than any panel takes to open or close.</summary>
    private const float Settling = 0.7f;

    extension(Play game)
    {
        public Shop Shop => game.The<Shop>();

        public List<InventoryItem> Offers => game.Shop.shopList.FindAll(box => box.hasEquipmentData && !box.isSold);

        /// <summary>The boxes of the class and slot on show.</summary>
        public List<InventoryItem> Belongings =>
            game.The<InventoryManager>().inventoryList.FindAll(box => box.hasEquipmentData);

        public Play EnterShop(DefenderId merchant)
        {
            game.Data.shopID = Shop.Merchants[(int)merchant];
            game.Data.GenerateShopEquipment();
            return game.GoTo(Shop.SceneName);
        }

        /// <summary>Taps, and lets whatever that opens or closes come to rest.</summary>
        public void Choose(string name)
        {
            game.Tap(name);
            game.Wait(Settling);
        }

        /// <summary>Carries an item to one of the drop areas and lets go.</summary>
        public void Carry(InventoryItem box, string area)
        {
            game.Drag(box.OnScreen, Scenes.Require<BoxCollider>(area).OnScreen);
            game.Wait(Settling);
        }

        /// <summary>Adds random items to a list, as far as it has room.</summary>
        public void Stock(DefenderId defender, EquipmentId slot, int count, int level = 10)
        {
            for (var i = 0; i < count; i++)
            {
                var item = game.Data.GenerateSingleEquipment((int)defender, (int)slot, level + 3 * i, false);
                game.Data.AddUnitInventory((int)defender, (int)slot, item with { isNew = true }, isSave: false);
            }
        }

        /// <summary>Opens the daily dialog by its button, on the next day that offers all of these rewards.</summary>
        public void OpenDailyBonus(params int[] rewards)
        {
            var dialog = game.Map.dailyRewardsDialog;
            while (!rewards.All(code => dialog.TodaysRewards().Exists(card => card.rewardType == code)))
                game.Calendar.Skip(TimeSpan.FromDays(1));
            game.Choose(game.Map.dailyRewardsToggle.Name);
        }
    }

    extension(Component widget)
    {
        /// <summary>For widgets under a UI camera at the origin.</summary>
        public Vector2 OnScreen => Screen.Center + widget.Owner.Position.AsVector2() * Screen.PixelsPerUnit;
    }
}
