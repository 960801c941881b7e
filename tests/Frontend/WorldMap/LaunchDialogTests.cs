/*
 * Checks the dialog that opens over the world map when a venue offers a choice of difficulty or a
 * lost battle to repeat with relics. A test prepares the realm first, with its stars, demands,
 * replays or a defeat from LoseAt, and only then calls Open, which visits the venue and waits for
 * the dialog. Most expected values are worked out from the game's data and compared with the
 * dialog's texts and bars. Spending a relic changes both, and the dialog counts up to the new
 * totals over time, so tests wait before they compare.
 */
namespace Zarvok2.Tests;

public class LaunchDialogTests
{
    [Fact]
    public void WonDifficultiesAndTheNextAreOfferedAndOnlyTheNextWarns()
    {
        var game = Realm.At(2);
        // With two stars, 1-3 is the next step, so this demand turns the third flag orange. The
        // five replays of 1-2 show up as the 50% in second place.
        Realm.Demand("1-3", 100);
        for (var replay = 0; replay < 5; replay++)
            game.Data.RecordReplay(Profiles.StepOf("1-2"));
        var dialog = Open(game.OpenMap(), "Marshland");

        Assert.Equal([1, 2, 3], Offered(game));
        Assert.Equal(
            [
                Zarvok2.BannerColor_Green,
                Zarvok2.BannerColor_Green,
                Zarvok2.BannerColor_Orange,
                Color.White,
                Color.White,
            ],
            dialog.difficultyBanners.Select(flag => flag.Require<Sprite>().Color)
        );
        Assert.Equal(["0%", "50%", "0%", "0%", "0%"], dialog.xpReductionValue.Select(cut => cut.Text));
        Assert.True(dialog.xpReductionBar.IsOn && game.Shows("Joins at 10*"));
        Assert.False(game.CanTap("UseRelicButton"));

        // The third difficulty warns instead of starting, and closing leads back to the map. The
        // second, already won, starts at once.
        game.Tap("Difficulty3");
        game.Wait(1.5f);
        game.Tap("CloseDifficulty");
        game.Until(() => game.HasTheMap);
        Assert.False(dialog.overlay.Owner.Active);

        Open(game, "Marshland");
        game.Tap("Difficulty2");
        Assert.Equal(("map1", 1), (game.Departure(), game.Data.activeMapDifficulty));
    }

    [Fact]
    public void TheBossHasNoSecondDifficultyEvenOnceBeaten()
    {
        // 96 stars are 19 × 5 + 1, so the boss is beaten. A city with one star would now offer its
        // second difficulty too.
        var game = Realm.At(96);
        game.LoseAt(MapList.THE_VORL);
        Open(game.OpenMap(), "The Vorl");

        Assert.Equal([1], Offered(game));
    }

    [Fact]
    public void RelicsRepeatALostBattleUpToTheirCapAndMoreCanBeBought()
    {
        var game = Realm.At(10);
        game.LoseAt(MapList.MOORHEIM, exp: 30_000, gold: 12);
        // Adding the difference sets the stock to exactly two, whatever the realm came with.
        game.Data.AddTimeRelic(2 - game.Data.TimeRelic());
        game.Data.GetMaxTimeRelicExp(out var cap, out _);
        var (gold, exp) = (game.Data.m_gold, ArchersExperience(game));
        Assert.True(game.OpenMap().Banner("Moorheim").timeRelic.Active);
        var dialog = Open(game, "Moorheim");
        Assert.True(game.Shows("+30000") && game.Shows($"{cap} XP"));

        // The second comes while the first is still counting up, and the third finds no relic.
        for (var use = 0; use < 3; use++)
            game.Tap("UseRelicButton");
        game.Wait(1);
        // Three taps spend two relics: gold rises by 2 × 12 = 24, and experience by the cap each
        // time instead of the full 30,000.
        Assert.Equal((gold + 24, exp + 2 * cap), (game.Data.m_gold, ArchersExperience(game)));
        Assert.Equal($"@{gold + 24:N0}", dialog.currentGold.Text);
        Assert.Equal($"Lvl {game.Data.GetHeroData().level}", dialog.unitLevels[0].Text);

        Platform.IsOnline = false;
        game.Tap("BuyRelicButton");
        game.UntilText("No Internet");
        game.Wait(1);
        game.Tap("Ok");
        Platform.IsOnline = true;
        game.Tap("BuyRelicButton");
        // Single also proves that the attempt made offline has queued nothing.
        Assert.EndsWith("timerelic1", Assert.Single(ConfigData.purchaseQueue)[1]);
        game.Tap("ConfirmPurchase");
        game.Until(() => game.Data.TimeRelic() > 0 && game.Shows($"You have {game.Data.TimeRelic()}"));
    }

    [Fact]
    public void EachClassShowsItsOwnLevelAndARelicCountsEachUpFromItsOwnTotal()
    {
        var game = Realm.At(60);
        // Apart from the levels of the step, the classes stand at different points of their levels.
        for (var unit = 0; unit < UnitData.ClassCount; unit++)
            game.Data.m_unitData[unit].exp = 40 * unit;
        game.LoseAt(MapList.MOORHEIM, exp: 30_000, gold: 12);
        game.Data.AddTimeRelic(1 - game.Data.TimeRelic());
        var dialog = Open(game.OpenMap(), "Moorheim");

        var levels = Enumerable.Range(0, UnitData.ClassCount).Select(Hall).ToArray();
        // With too few different levels, rows shown for the wrong class could go unnoticed.
        Assert.True(levels.Distinct().Count() > 2, $"The step's classes should differ: {string.Join(", ", levels)}");
        AssertRowsMatchTheRecords();

        game.Tap("UseRelicButton");
        game.Wait(1);
        // At least one class must have risen, or the second comparison would merely repeat the
        // first.
        Assert.Contains(levels.Select((level, unit) => Hall(unit) != level), rose => rose);
        AssertRowsMatchTheRecords();

        // Reads the records anew at each call, so after the relic the rows are held against the
        // new totals.
        void AssertRowsMatchTheRecords()
        {
            for (var unit = 0; unit < UnitData.ClassCount; unit++)
            {
                var record = game.Data.GetUnitData(unit);
                var next = game.Data.GetNextExp(unit, record.level);
                Assert.Equal($"Lvl {Hall(unit)}", dialog.unitLevels[unit].Text);
                Assert.Equal($"{Short(record.exp)}/{Short(next)}", dialog.unitExp[unit].Text);
                Assert.Equal((float)record.exp / next, dialog.unitExpBar[unit].ClipTopRight.X, 3);
            }
        }

        string Hall(int unit) => new DefenderTotals(game.Data.GetUnitData(unit)).Level;
        // Integer division cuts off the rest: 9,999 stays in full, while 10,999 becomes 10k.
        static string Short(int exp) => exp > 9999 ? $"{exp / 1000:N0}k" : $"{exp:N0}";
    }

    [Fact]
    public void NoRelicIsSpentOnABattleThatBroughtNoGold()
    {
        var game = Realm.At(10);
        game.LoseAt(MapList.MOORHEIM, exp: 50);
        game.Data.AddTimeRelic(1);
        var relics = game.Data.TimeRelic();
        var dialog = Open(game.OpenMap(), "Moorheim");

        game.Tap("UseRelicButton");
        game.UntilText("You did not gain any experience or gold");
        Assert.Equal(relics, game.Data.TimeRelic());

        // Amounts below a million are written in full. Halves go to the even neighbour, so 1.5 and
        // 2.5 million both read 2M.
        foreach (var (gold, shown) in new[] { (999_999f, "@999,999"), (1.5e6f, "@2M"), (2.5e6f, "@2M"), (2e9f, "@2B") })
        {
            dialog.UpdateGold(gold);
            Assert.Equal(shown, dialog.currentGold.Text);
        }
    }

    private static MapLaunch Open(Play game, string venue)
    {
        game.Visit(venue);
        game.Wait(1.5f);
        return game.The<MapLaunch>();
    }

    /// <summary>
    /// A difficulty counts as offered when its button can be tapped; being visible is not enough.
    /// </summary>
    private static IEnumerable<int> Offered(Play game) =>
        Enumerable.Range(1, 5).Where(n => game.CanTap($"Difficulty{n}"));

    private static int ArchersExperience(Play game)
    {
        var archer = game.Data.GetUnitData((int)DefenderId.DEF_ARCHER);
        // The record's exp covers only the current level, so the experience of the level itself is
        // added. The total can then be compared across a level-up.
        return archer.exp + game.Data.LevelToExp((int)DefenderId.DEF_ARCHER, archer.level);
    }
}
