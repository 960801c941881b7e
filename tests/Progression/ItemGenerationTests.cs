/*
 * Generates equipment from small made-up catalogues and checks the stats, quality, price and name
 * that come out. Each catalogue test passes XML for the swordsman to StartWithCatalogue, which
 * starts a game on it with flat or linear stat and price curves, so that the expected numbers can
 * be worked out by hand. Item writes one template with its level range. The last test leaves the
 * catalogue aside and checks how stat values are put into text.
 */
using static Zarvok2.Tests.TestProfile;

namespace Zarvok2.Tests;

public class ItemGenerationTests
{
    // At item level L a weapon is worth 10 L damage a second, and a point of attack costs 10 gold.
    private static GameData StartWithCatalogue(string slots) =>
        Start(
            (
                "BuffValues",
                Curves(
                    Curve("ATTACK", (0, 0), (100, 1000)),
                    Curve("ATK_SPEED_PROGRESSIVE", (1, 0.5)),
                    Curve("MAX_ATK_RANGE", (1, 8))
                )
            ),
            ("BuffPrices", Curves(Curve("ATTACK", (0, 0), (100, 10000)), Curve("ATK_SPEED_PROGRESSIVE", (1, 1000)))),
            ("HeroEquipmentData", "<EquipmentData/>"),
            ("ArcherEquipmentData", "<EquipmentData/>"),
            (
                "KnightEquipmentData",
                "<EquipmentData><Secondary><Item><Name>Cob</Name></Item></Secondary></EquipmentData>"
            ),
            ("ArtiEquipmentData", "<EquipmentData/>"),
            ("SwordsmanEquipmentData", $"<?xml version='1.0'?><!-- swords --><EquipmentData>{slots}</EquipmentData>")
        );

    /// <summary>
    /// The fields are pasted in as raw XML, so a test can add stats, a monster bonus or a fixed
    /// price to the template.
    /// </summary>
    private static string Item(string name, int minLevel, int maxLevel, string fields = "") =>
        $"<Item><Name>{name}</Name><MinLvl>{minLevel}</MinLvl><MaxLvl>{maxLevel}</MaxLvl>{fields}</Item>";

    [Fact]
    public void TheCatalogueTakesKnownElementsAndIgnoresTheRest()
    {
        // The stray item has no slot element around it, and the lower-case torso does not match
        // the slot Torso, so neither reaches a pool. Colour is no known field and is skipped
        // without losing its item.
        var game = StartWithCatalogue(
            """
            <Item><Name>Stray</Name></Item>
            <torso><Item><Name>Misspelt</Name></Item></torso>
            <Torso><Item><Armor>1</Armor><ArmorFactor>2.5</ArmorFactor><Underarmor>Armored</Underarmor><Element>Burn</Element></Item></Torso>
            <Torso><Item><Underarmor>armored</Underarmor><Element>Frost</Element><Colour>red</Colour></Item></Torso>
            """
        );

        // Values are matched by exact case: Armored gives UA_IRON, while armored falls back to
        // UA_FREE. Frost is no known element and leaves 0, where Burn gives 8.
        Assert.Equal(
            [(2.5f, 8, UnderArmor.UA_IRON), (0, 0, UnderArmor.UA_FREE)],
            game.m_itemPools[EquipmentId.ARMOR]
                .Select(item => (item[Buff.DEFENSE], item[Buff.ELEMENT], item.underArmorType))
        );
        // Without a MaxLvl a template has no upper bound. Its type stays -1 in the pool, since the
        // slot is known from the pool that holds it.
        Assert.All(
            game.m_itemPools[EquipmentId.ARMOR],
            item => Assert.Equal((-1, SwordsmanId, int.MaxValue), (item.type, item.defenderId, item.maxLvl))
        );
    }

    [Fact]
    public void AWeaponGetsItsLevelStatsAndPriceFromItsQuality()
    {
        const string Stats = """
            <DamageFactor>1.5</DamageFactor><AtkSpdFactor>0.5</AtkSpdFactor><SplashMin>10</SplashMin><SplashMax>26</SplashMax>
            <MaxAtkRangeFactor>1</MaxAtkRangeFactor><MaxAtkRange>0.375</MaxAtkRange><BurnStrMin>5</BurnStrMin>
            """;
        var game = StartWithCatalogue($"<Weapons>{Item("Sabre", 1, 20, Stats)}</Weapons>");

        var sabre = game.GenerateSingleEquipment(SwordsmanId, Weapon, 7, bestQuality: true);

        Assert.Equal(("Fine Sabre", 3, 12), (sabre.name, sabre.qualityID, sabre.lvlreq));
        // Splash lies three eighths of the way from its minimum to its maximum: 10 + 16 x 3/8 =
        // 16. The plain range of 0.375 is rounded to 0.38 and wins over the factor, whose curve
        // stands at 8. BurnStrMin without a maximum yields no burn at all.
        Assert.Equal(
            [(Buff.ATTACK, 144), (Buff.ATK_SPEED, 0.25f), (Buff.MAX_ATK_RANGE, 0.38f), (Buff.SPLASH, 16)],
            sabre.buff.Select((value, stat) => ((Buff)stat, value)).Where(stat => stat.value != 0)
        );
        // 1440 for the attack and 500 for the speed, give or take 2 %; range and splash have no curves to price them.
        Assert.InRange(sabre.price, 1900, 1970);
        // Prices are cut down to a whole ten: 1940 less 2 % is 1901, hence the lower bound of
        // 1900, and 1940 plus 2 % is 1978, hence 1970.
        Assert.Equal((0, sabre.price / 2), (sabre.price % 10, sabre.sellPrice));
        Assert.True(
            Journal.Mentions("Cant find price tickmark for [MAX_ATK_RANGE]")
                && Journal.Mentions("Cant find buff tickmark for [SPLASH]")
        );
        Assert.Matches(@"^\d+[a-z0-9]{8}\.[a-z0-9]{3}$", sabre.id);

        game.SetStars(51);
        // With 51 stars the same sabre costs four fifths as much: 1552, give or take 2 %, again
        // cut to a whole ten.
        Assert.InRange(game.GenerateSingleEquipment(SwordsmanId, Weapon, 7, bestQuality: true).price, 1520, 1580);
        // The knight's Secondary element feeds the HORSE slot. Its item has no level bounds, and a
        // level of -1 still finds it.
        Assert.Equal(
            "Untamed Cob",
            game.GenerateSingleEquipment(KnightId, (int)EquipmentId.HORSE, -1, bestQuality: true).name
        );
    }

    [Fact]
    public void QualityStaysHalfTheTimeAndNeverLeavesItsBands()
    {
        // Eight levels for eight qualities, so that level L sits squarely on quality L - 1.
        var game = StartWithCatalogue($"<Weapons>{Item("Sabre", 1, 8)}</Weapons>");
        int[] Tally(int level)
        {
            // A quality outside 0 to 7 would throw here, so the tally checks the bounds too.
            var counts = new int[8];
            for (int i = 0; i < 2400; i++)
                counts[game.GenerateSingleEquipment(SwordsmanId, Weapon, level, bestQuality: false).qualityID]++;
            // Of 2400 draws a twelfth is 200. Rounding absorbs the scatter: 700 to 900 hits read
            // as 4.
            return Array.ConvertAll(counts, count => (int)Math.Round(count / 200.0));
        }

        // In twelfths.
        Assert.Equal([8, 4, 0, 0, 0, 0, 0, 0], Tally(1));
        // In the middle, half the draws stay and a quarter go to each side. At an end the missing
        // neighbour's quarter is shared out in proportion, so 1/2 and 1/4 become 8 and 4 twelfths;
        // clamping would have given 9 and 3.
        Assert.Equal([0, 0, 3, 6, 3, 0, 0, 0], Tally(4));
        Assert.Equal([0, 0, 0, 0, 0, 0, 4, 8], Tally(8));
        // A roll with nothing to choose from answers -1, which is no valid index.
        Assert.Equal(-1, Dice.Roll());
    }

    [Fact]
    public void WithoutAFittingTemplateTheNearestIsTaken()
    {
        var game = StartWithCatalogue(
            $"<Weapons>{Item("Low", 1, 10)}{Item("High", 16, 20)}{Item("Beyond", 100, 120)}</Weapons><Helmet>{Item("Bane", 1, 9, "<Beast>1</Beast>")}</Helmet>"
        );
        string Name(int slot, int level) =>
            game.GenerateSingleEquipment(SwordsmanId, slot, level, bestQuality: true).name;

        // Level 12 is 2 above Low and 4 below High, so Low is taken. Level 13 is 3 from both, and
        // the tie goes to High. Level 30 is 10 past High and 70 short of Beyond.
        Assert.Equal(
            ["Raw Low", "Raw High", "Raw High", "Raw Beyond"],
            new[] { 12, 13, 30, 100 }.Select(level => Name(Weapon, level))
        );
        // The helmet's one template fits level 5 but has a monster bonus, which keeps it out of
        // ordinary generation. The result is an item with an empty name, as for the boots, which
        // have no template.
        Assert.Equal("", Name((int)EquipmentId.HELMET, 5));
        Assert.Equal("", Name((int)EquipmentId.BOOTS, 5));
    }

    [Fact]
    public void SpecialItemsHaveFixedStatsAndPricesAndAreOfferedUntilOwned()
    {
        var game = StartWithCatalogue(
            $"""
            <Weapons>
            {Item("Plain", 1, 80)}
            {Item("Bane", 10, 30, "<Damage>55</Damage><Beast>10</Beast>")}
            {Item("Crystal Hammer", 40, 50, "<Golem>9</Golem><Price>1234</Price>")}
            </Weapons>
            """
        );

        // Priced at level 22, 28 % of the cap: 550 for the attack and 100 x 1.83 for the bonus.
        var bane = game.GenerateElementalEquipment(DefenderId.DEF_SWORDSMAN, EquipmentId.WEAPON, 30);
        // The sum of 733 is cut to 730.
        Assert.Equal(
            ("Bane", Weapon, 0, 55, 730),
            (bane.name, bane.type, bane.qualityID, bane[Buff.ATTACK], bane.price)
        );

        game.SetStars(60);
        var hammer = game.FindSpecialEquipment("crystal hammer");
        // A Price in the catalogue is taken as it stands, neither cut to a ten nor lowered for the
        // 60 stars. The search by name ignores case, and the item comes back without a slot.
        Assert.Equal((1234, 617, -1), (hammer.price, hammer.sellPrice, hammer.type));
        // Plain has no monster bonus, so it does not count as special.
        Assert.True(EquipmentData.isNull(game.FindSpecialEquipment("Plain")));
        Assert.Equal(["Bane", "Crystal Hammer"], game.GetSpecialEquipmentList().Select(item => item.name));

        game.m_equipmentDataList = [bane];
        Assert.True(game.ElementalEquipmentExist(SwordsmanId, Weapon, 10) && game.IsElementalEquipmentAvailable(out _));
        game.BuyEquipment(SwordsmanId, bane);
        Assert.False(
            game.ElementalEquipmentExist(SwordsmanId, Weapon, 10) || game.IsElementalEquipmentAvailable(out _)
        );
    }

    [Fact]
    public void OnlyAttackSpeedIsScaledToPercent()
    {
        (Buff Stat, float Value, string Text)[] rows =
        [
            (Buff.SPLASH, 20, "+ 20%"),
            (Buff.GOLEM_STR_PERCENTAGE, 35, "35%"),
            (Buff.ATK_SPEED, -0.05f, "- 5%"),
            (Buff.REGEN, 1.25f, "+ 1.3"),
        ];
        Sprites.Register("splash_icon", () => "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'/>");
        // Attack speed is stored as a fraction, so -0.05 prints as 5 with its sign set apart,
        // while splash and the golem bonus are percentages already. Regeneration rounds its half
        // away from zero, 1.25 to 1.3.
        Assert.All(rows, row => Assert.Equal(row.Text, GameData.buffInfoDict[row.Stat].Print(row.Value)));

        var game = Start();
        var (icon, value) = (new Sprite(), new TextMesh());
        // The label starts as null and is passed by reference, because SetEquipmentInfo creates it
        // when there is none.
        TextMesh? label = null;
        game.SetEquipmentInfo(
            (int)Buff.SPLASH,
            icon,
            ref label,
            value,
            game.GetUnitData((int)DefenderId.DEF_ARTI).secdEqData
        );
        Assert.Equal(("splash_icon", "Splash", "+ 20%"), (icon.SpriteName, label.Text, value.Text));
    }
}
