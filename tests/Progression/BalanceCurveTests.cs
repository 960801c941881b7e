/*
 * Checks how balance tables are read from XML and turned into unit stats. Start, from TestProfile,
 * boots a game whose named assets are replaced by the given texts, and Curve builds one stat's
 * list of level and value marks. The tests then read the tables through MinMax or the stats
 * through the unit data. Marks sit on exact halves in places, to expose the rounding.
 */
using System.Xml;
using static Zarvok2.Tests.TestProfile;

namespace Zarvok2.Tests;

public class BalanceCurveTests
{
    [Fact]
    public void CurvesKeepDocumentOrderAndSkipUnknownStats()
    {
        var balance = Start([
            (
                "BaseStats",
                Curves(
                    Curve("ATTACK", (1, 99)),
                    Curve("LUCK", (1, 1)),
                    Curve("ATTACK, DEFENSE", (1, 1)),
                    Curve(" DEFENSE", (1, 1)),
                    Curve("defense", (1, 1)),
                    Curve("0", (1, 10), (80, 50)),
                    Curve("REGEN", (9, 4), (1, 2))
                )
            ),
            (
                "BuffValues",
                Curves(
                    Curve("ATTACK", (80, 30)),
                    Curve("ATK_SPEED", (80, 9)),
                    Curve("ATK_SPEED_PROGRESSIVE", (80, 0.5))
                )
            ),
            .. NoCatalogues,
        ])._gameDataConst;

        // The curve named "0" is read as ATTACK and replaces the earlier one, so the minimum is 10
        // and not 99. The maximum is its 50 plus the buff's 30.
        Assert.Equal(new Vector2(10, 80), balance.MinMax(DefenderId.DEF_HERO, Buff.ATTACK));
        // 96 is the hero's 80 times 1.2.
        Assert.Equal(96, balance.MinMax(DefenderId.DEF_ARTI, Buff.ATTACK).Y, 3);
        // The 0.5 comes from the progressive curve; the plain ATK_SPEED value of 9 is not used.
        Assert.Equal(new Vector2(0, 0.5f), balance.MinMax(DefenderId.DEF_ARCHER, Buff.ATK_SPEED));
        // The first and last marks count as written, not sorted by level, which gives 4 then 2.
        Assert.Equal(new Vector2(4, 2), balance.MinMax(DefenderId.DEF_HERO, Buff.REGEN));
        // A list of names, a leading space and lower case are all refused, so DEFENSE stays empty.
        Assert.Equal(Vector2.Zero, balance.MinMax(DefenderId.DEF_HERO, Buff.DEFENSE));
    }

    [Fact]
    public void AMalformedAssetLeavesAllTablesAsTheyWere()
    {
        var balance = Start()._gameDataConst;
        var before = balance.BASESTAT_VALUE_TICKMARK;
        Boot.ReplaceAsset("BuffPrices", "<BuffSettings>");

        Assert.Throws<XmlException>(balance.Init);
        // Same object, not just equal content: the failed Init must not have swapped in a new
        // table.
        Assert.Same(before, balance.BASESTAT_VALUE_TICKMARK);
        Assert.Null(balance.GetXML("expgrowth"));
    }

    [Fact]
    public void StatsAreRoundedBaseValuesPlusWornItems()
    {
        var game = Start([
            (
                "BaseStats",
                Curves(
                    Curve("MAX_HP", (1, 12.5), (2, 13.5)),
                    Curve("DEFENSE", (5, 2.5)),
                    Curve("AOE_RANGE", (1, 7)),
                    Curve("ATK_SPEED", (1, 2))
                )
            ),
            ("BuffValues", Curves(Curve("ATTACK", (1, 3)), Curve("DEFENSE", (5, 2.5)), Curve("MAX_HP", (1, 1)))),
            .. NoCatalogues,
        ]);
        var helmet = EquipmentData.Empty with { type = (int)EquipmentId.HELMET };
        (helmet[Buff.MAX_HP], helmet[Buff.SPLASH], helmet[Buff.CRITICAL_DAMAGE], helmet[Buff.BEAST_STR_PERCENTAGE]) = (
            0.9f,
            3,
            4,
            5
        );
        game.SetEquipment(helmet, HeroId);

        var hero = game.GetHeroData();
        // 12.5 rounds to the even 12 before the helmet's 0.9 is added. Splash is the helmet's 3
        // plus the area range of 7.
        Assert.Equal(
            (12.9f, 10, 7),
            (hero.GetStats(Buff.MAX_HP), hero.GetStats(Buff.SPLASH), hero.GetStats(Buff.AOE_RANGE))
        );
        var now = game.GetUnitProjectedData(HeroId, GameData.CurrentLevel);
        // The projection cuts 12.9 health to 12, and dps is the attack of 5 times the speed of 2.
        Assert.Equal((12, 5, 10f, 4f, 0f), (now.hp, now.atk, now.dps, now.critical, now.beastBuff));
        // Two marks of 2.5 give 4 instead of their plain sum of 5.
        Assert.Equal(4, game.GetUnitProjectedData(HeroId, 5).armor);

        // levelUpTo never lowers a level: asking for 3 after 10 leaves 10. Past the last mark
        // health holds at 13.5, rounded to 14, and no experience is credited.
        Assert.Equal((10, 10), (hero.levelUpTo(10), hero.levelUpTo(3)));
        Assert.Equal((14, 0), (hero.baseHp, hero.totalExp));
        Assert.Equal(80, game.GetUnitData(KnightId).levelUpTo(100));
        Assert.Equal((-1, ""), (game.GetUnitData(5).level, game.GetUnitData(-1).wepnEqData.id));
    }
}
