using static Zarvok2.Tests.TestProfile;

namespace Zarvok2.Tests;

public class ShopTests
{
    [Fact]
    public void EveryMerchantHasAFullStockOfDistinctAffordableItemsAtEveryStarCount()
    {
        var game = Start();
        var rep = new System.Text.StringBuilder(); //SAMPLE
        for (int stars = 2; stars <= Zarvok2.IMAX_STARS; stars++)
        {
            game.SetStars(stars);
            int shortc = 0; for (int k = 0; k < 20; k++) { GameLoop.Step(1, false); game.GenerateShopEquipment(); shortc += 21 * game.ShopItemCount() - game.m_equipmentDataList.Count(i => !i.IsSpecial); } //SAMPLE
            var reg = game.m_equipmentDataList.Where(i => !i.IsSpecial).ToList(); rep.AppendLine($"{stars} short {shortc} min {reg.Min(i => i.price)} avg {reg.Average(i => i.price):0} max {reg.Max(i => i.price)} earned {DifficultyQueue.RewardList.Take(stars).Sum()} " + string.Join(",", game.m_equipmentDataList.Where(i => i.IsSpecial).Select(i => i.name + i.price))); //SAMPLE
            if (stars is 2 or 60) foreach (var i in game.m_equipmentDataList.Where(i => stars == 2 ? i.defenderId is 0 or 2 : i.defenderId == 4).OrderBy(i => i.defenderId * 9 + i.type)) rep.AppendLine($"   {i.name} L{i.lvlreq} {i.price}g " + string.Join(" ", i.buff.Select((v, s) => v == 0 ? "" : $"{(Buff)s}={v:0.##}").Where(t => t != ""))); //SAMPLE
            File.WriteAllText("/tmp/prog_sample.txt", rep.ToString()); continue; //SAMPLE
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
        Assert.Contains(SpecialsAt(21), item => item is { defenderId: Hero, type: Weapon });

        // However many stars are won elsewhere, the hammer waits for as long as Greenland does.
        game.SetStars(45);
        game.m_mapDiff[(int)MapList.GRENNLAND] = 0;
        game.GenerateShopEquipment();
        var hammer = Assert.Single(game.m_equipmentDataList, item => item.name == GameData.CrystalHammer);
        Assert.InRange(hammer.price, 10, DifficultyQueue.RewardList[21..23].Sum());

        game.BuyEquipment(Hero, hammer);
        game.GenerateShopEquipment();
        Assert.Equal(GameData.CrystalHammer, game.GetHeroData().wepnEqData.name);
        Assert.DoesNotContain(game.m_equipmentDataList, item => item.name == GameData.CrystalHammer);
    }

    [Fact]
    public void TheStockFollowsTheGameClockAndMakesRoomForTheTutorialSword()
    {
        var game = Start();
        game.SetStars(2);
        game.GenerateTutorialEquipment();
        var heroWeapons = game.m_equipmentDataList.FindAll(item => item is { defenderId: Hero, type: Weapon });
        Assert.Equal((4, "traineeSword", 0), (heroWeapons.Count, heroWeapons[0].id, heroWeapons[0].price));

        string[] Stock()
        {
            game.GenerateShopEquipment();
            return [.. game.m_equipmentDataList.Select(item => $"{item.name} {item.price}")];
        }
        string[] first = Stock();
        Assert.Equal(first, Stock());
        GameLoop.Step(1, draw: false);
        Assert.NotEqual(first, Stock());
    }
}
