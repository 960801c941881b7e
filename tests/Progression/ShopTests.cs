/*
 * Draws the merchants' stock from the shipped data and checks what is on the shelves as the
 * player's stars grow. Each test sets the stars, calls GenerateShopEquipment and reads the result
 * from m_equipmentDataList. The draw depends on the game clock, so a test steps the loop when it
 * wants different goods and leaves it alone when it wants the same ones.
 */
using static Zarvok2.Tests.TestProfile;

namespace Zarvok2.Tests;

public class ShopTests
{
    [Fact]
    public void EveryMerchantHasAFullStockOfDistinctAffordableItemsAtEveryStarCount()
    {
        var game = Start();
        // The shelves run thinnest at the two ends, so those get many more draws.
        int[] ends = [2, 3, 50, 95, 96];
        // Star counts 2 to 96 once each, then 40 more draws for each of the five ends: 295 stocks
        // in all.
        foreach (int stars in Enumerable.Range(2, 95).Concat(ends.SelectMany(end => Enumerable.Repeat(end, 40))))
        {
            game.SetStars(stars);
            // Without this step a repeated star count would draw the same stock again.
            GameLoop.Step(1);
            game.GenerateShopEquipment();
            var stock = game.m_equipmentDataList;
            // Special items come on top of the regular stock, so they are left out of the count.
            var shelves = stock.Where(item => !item.IsSpecial).CountBy(item => (item.defenderId, item.type)).ToList();

            // An empty shelf makes no group, so it would show up here and not in the check on each
            // shelf.
            Assert.Equal(21, shelves.Count);
            Assert.All(shelves, shelf => Assert.Equal(game.ShopItemCount(), shelf.Value));
            Assert.Distinct(stock.Select(item => string.Join(' ', item.buff)));
            Assert.Distinct(stock.Select(item => item.id));

            // The range is cut off at the start of the list: 3 stars sum the first three rewards,
            // 50 stars those at 40 to 49.
            int lastTenRewards = DifficultyQueue.RewardList[Math.Max(0, stars - 10)..stars].Sum();
            Assert.All(stock, item => Assert.InRange(item.price, 10, lastTenRewards * 1.5));
            Assert.All(
                stock,
                item => Assert.True(item.name != "" && item.iconName != "" && item.buff.All(float.IsFinite))
            );
            Assert.All(stock.Where(item => item.type == Weapon), weapon => Assert.True(weapon[Buff.ATTACK] >= 1));
        }
    }

    [Fact]
    public void TheHolySwordAndTheCrystalHammerAreOnSaleWhenTheStoryNeedsThem()
    {
        var game = Start();
        List<EquipmentData> SpecialsAt(int stars)
        {
            game.SetStars(stars);
            game.GenerateShopEquipment();
            return game.m_equipmentDataList.FindAll(item => item.IsSpecial);
        }

        Assert.Empty(SpecialsAt(4));
        for (int stars = 5; stars <= 10; stars++)
            Assert.Equal("Holy Sword", Assert.Single(SpecialsAt(stars)).name);
        Assert.Contains(SpecialsAt(21), item => item is { defenderId: HeroId, type: Weapon });

        // However many stars are won elsewhere, the hammer waits for as long as Greenland does.
        game.SetStars(45);
        // SetStars has marked wins on this map as well, so they are taken back to leave Greenland
        // unbeaten.
        game.m_mapDiff[(int)MapList.GRENNLAND] = 0;
        game.GenerateShopEquipment();
        var hammer = Assert.Single(game.m_equipmentDataList, item => item.name == GameData.CrystalHammer);
        // The hammer must cost no more than the two rewards at 21 and 22 together.
        Assert.InRange(hammer.price, 10, DifficultyQueue.RewardList[21..23].Sum());

        game.BuyEquipment(HeroId, hammer);
        game.GenerateShopEquipment();
        // A bought weapon is worn at once, and the next stock no longer offers it.
        Assert.Equal(GameData.CrystalHammer, game.GetHeroData().wepnEqData.name);
        Assert.DoesNotContain(game.m_equipmentDataList, item => item.name == GameData.CrystalHammer);
    }

    [Fact]
    public void TheStockFollowsTheGameClockAndMakesRoomForTheTutorialSword()
    {
        var game = Start();
        game.SetStars(2);
        game.GenerateTutorialEquipment();
        var heroWeapons = game.m_equipmentDataList.FindAll(item => item is { defenderId: HeroId, type: Weapon });
        // The trainee sword comes first on the hero's weapon shelf and costs nothing.
        Assert.Equal((4, "traineeSword", 0), (heroWeapons.Count, heroWeapons[0].id, heroWeapons[0].price));

        // Compares names and prices; the ids are left out.
        string[] Stock()
        {
            game.GenerateShopEquipment();
            return [.. game.m_equipmentDataList.Select(item => $"{item.name} {item.price}")];
        }
        string[] first = Stock();
        Assert.Equal(first, Stock());
        GameLoop.Step(1);
        Assert.NotEqual(first, Stock());
    }
}
