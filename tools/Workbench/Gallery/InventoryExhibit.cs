/*
 * Photographs the inventory, the daily bonus and the relic temple from one advanced profile. Show
 * edits the saved data and stocks equipment before it opens the map, and its three helpers then
 * use that same game in turn. The inventory and the bonus are shown over the map, so the temple,
 * which changes the scene, comes last.
 */
namespace Zarvok2.Workbench;

/// <summary>The inventory over the world map, the daily dialog and the temple.</summary>
public sealed class InventoryExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.AtStep(45, studio.Options);
        game.Data.dailyBonus_WindowState = -1;
        // Leaves the hero's experience at two thirds of what GetNextExp gives for the level: 300
        // would make it 200.
        game.Data.m_unitData[0].exp = game.Data.GetNextExp(0, game.Data.m_unitData[0].level) * 2 / 3;
        game.Stock(DefenderId.DEF_HERO, EquipmentId.WEAPON, 6, level: 30);
        game.Stock(DefenderId.DEF_HERO, EquipmentId.HELMET, 2);
        game.Stock(DefenderId.DEF_KNIGHT, EquipmentId.LANCE, 24);
        game.OpenMap();
        // The achievements of so advanced a profile are announced first.
        game.Wait(20);
        ShowInventory(studio, game);
        ShowDailyBonus(studio, game);
        ShowTemple(studio, game);
    }

    private static void ShowInventory(Studio studio, Play game)
    {
        game.Choose("InventoryButton");
        studio.Shot(game, "hero");
        Inspect(game.Belongings[5].OnScreen, "item");
        game.Choose("KnightTab");
        game.Carry(game.Belongings[7], InventoryItem.EquipArea);
        Inspect(game.Locate("Worn1"), "worn");
        Inspect(game.Locate("Row5"), "stat");
        game.Choose("CloseInventory");

        // Takes the picture between Hold and Lift, while the press at that point still lasts.
        void Inspect(Vector2 point, string picture)
        {
            game.Hold(point, point);
            studio.Shot(game, picture);
            game.Lift(point);
        }
    }

    private static void ShowDailyBonus(Studio studio, Play game)
    {
        game.OpenDailyBonus(DailyRewardsDialog.TREASURE, DailyRewardsDialog.TIME_RELICS);
        studio.Shot(game, "daily");
        game.Choose("CloseDailyBonus");
        // Opened afresh with another offer: the first picture needs TIME_RELICS, the claims below
        // need TRIPLE_GOLD.
        game.OpenDailyBonus(DailyRewardsDialog.TREASURE, DailyRewardsDialog.TRIPLE_GOLD);
        game.Choose("ClaimTreasure");
        game.Choose("ClaimGold");
        studio.Shot(game, "daily-claimed");
    }

    private static void ShowTemple(Studio studio, Play game)
    {
        game.GoTo(RelicTemple.SceneName).Calendar.Skip(TimeSpan.FromHours(14.5));
        game.Wait(1);
        studio.Shot(game, "temple");
        game.Tap("ClaimDaily");
        game.Wait(0.4f);
        studio.Shot(game, "temple-claimed");
    }
}
