/*
 * Checks the rewards that depend on the time server: the temple's daily and distilled relics, the
 * daily rewards and the countdown text. Waiting is replaced by skipping the calendar, and since
 * skips add up, each test walks through its deadlines in order. Payments are read from the live
 * game and, where they must last, from the save in slot 1. Claims are often made with a double
 * tap, so that paying twice would show up in the sums.
 */
using static Zarvok2.Inventory.DailyRewardsDialog;

namespace Zarvok2.Tests;

public sealed class TimedRewardTests
{
    /// <summary>
    /// The margin before a deadline: a reward must still be refused this long before its time and
    /// be granted once the time has come.
    /// </summary>
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(2);

    [Fact]
    public void TheTemplePaysEachClaimWhenItsTimeHasComeAndNotBefore()
    {
        var game = Play.AtStep(10);
        var (save, start) = (game.Data.ActiveSaveData, game.Data.timeRelicCount);
        Assert.Equal(20u, RelicTemple.TotalClaimable);
        game.GoTo(RelicTemple.SceneName).Wait(1);
        // The last digit of the seconds is left off, so the match holds for ten seconds of play.
        Assert.True(game.Shows("0/15") && game.Shows("03:59:5") && game.Shows("Relic Casket"));
        game.DoubleTap("ClaimDaily");
        Assert.Equal((10u, 0u, false), (Gained(), RelicTemple.TotalClaimable, game.CanTap("ClaimDistiller")));

        // The distiller yields one relic every 4 hours. Nine hours make two relics with one hour
        // over, which is a quarter of the next, hence 0.25 here and a gain of 12 in all after the
        // claim.
        SkipTo(save.ClaimedDate_TRDistill.AddHours(9));
        Assert.Equal(0.25f, game.The<RelicTemple>().distillProgress.ClipTopRight.X, 0.01f);
        game.DoubleTap("ClaimDistiller");
        Assert.Equal(12u, Gained());
        AssertReturnsAt("ClaimDistiller", save.ClaimedDate_TRDistill.AddHours(4));
        // This comes after the distiller's check because a day from the first claim lies later
        // than the distiller's next 4 hours.
        AssertReturnsAt("ClaimDaily", save.ClaimedDate_TRDaily.AddHours(24));

        // Nine days would distil 54 relics, but the store stops at 15.
        SkipTo(RelicTemple.NextDistillationDate.AddDays(9));
        Assert.True(game.Shows("15/15"));
        game.Tap("ClaimDistiller");
        game.Tap("ClaimDaily");
        // The sum is 12 from before, 15 from the full distiller and 10 from the next daily claim,
        // read from the file to show that it was saved.
        Assert.Equal(start + 37, SaveFiles.Read(1)!.timeRelic);

        // The tutorial's gift is asked for twice and must be paid only once.
        game.The<RelicTemple>().AddTutorialTimeRelic();
        game.The<RelicTemple>().AddTutorialTimeRelic();
        Assert.Equal(start + 37 + RelicTemple.TUTORIAL_TIME_RELIC, SaveFiles.Read(1)!.timeRelic);
        game.Tap("BuyRelics1");
        game.Tap("ConfirmPurchase");
        game.UntilText($"YOU HAVE : {start + 77} TIME RELIC");

        uint Gained() => game.Data.timeRelicCount - start;

        // Moves the calendar by the distance from the present server time, then steps once so that
        // the screen catches up.
        void SkipTo(DateTime time)
        {
            game.Calendar.Skip(time - GameData.InternetTime);
            game.Step();
        }

        void AssertReturnsAt(string button, DateTime time)
        {
            SkipTo(time - Moment);
            Assert.False(game.CanTap(button));
            SkipTo(time);
            Assert.True(game.CanTap(button));
        }
    }

    /// <summary>
    /// Days appear only from a full one on, with the hours counted within the day, and a wait that
    /// is already over prints as zero instead of a negative time.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 42, "00:00:42")]
    [InlineData(0, 7, 5, 9, "07:05:09")]
    [InlineData(0, 23, 59, 59, "23:59:59")]
    [InlineData(1, 0, 0, 0, "1d 00:00:00")]
    [InlineData(3, 23, 58, 44, "3d 23:58:44")]
    [InlineData(0, 0, 0, -5, "00:00:00")]
    public void ACountdownShowsTheDaysOfALongWait(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, Countdown.Print(new TimeSpan(days, hours, minutes, seconds)));

    [Fact]
    public void AfterTheTrustedClockWentBackTheTempleCountsDownTheDaysToo()
    {
        var game = Play.AtStep(10);
        game.GoTo(RelicTemple.SceneName).Wait(1);
        game.DoubleTap("ClaimDaily");
        // Claims dated three days ahead look like a clock that went back. The daily wait of 24
        // hours then ends in just under 4 days, and the distiller's 4 hours in just under 3 days
        // and 4 hours.
        var save = game.Data.ActiveSaveData;
        (save.ClaimedDate_TRDaily, save.ClaimedDate_TRDistill) = (
            GameData.InternetTime.AddDays(3),
            GameData.InternetTime.AddDays(3)
        );
        game.Wait(1);

        var temple = game.The<RelicTemple>();
        Assert.Matches(@"^3d 23:59:5\d$", temple.dailyTimer.Text);
        Assert.Matches(@"^3d 03:59:5\d$", temple.distillationTimer.Text);
    }

    [Fact]
    public void TheTemplePaysNothingBehindTheLoadingScreenOrWithoutTheTimeServer()
    {
        var game = Play.AtStep(10);
        var relics = game.Data.timeRelicCount;
        game.Data.spotVisitCount[(int)MapList.RELIC_TEMPLE] = 1;
        // Two days make both claims due, so a refusal below cannot be for lack of waiting.
        game.Calendar.Skip(TimeSpan.FromDays(2));
        (game.Data.LoadedLevelName, game.Data.loading_flag) = (RelicTemple.SceneName, "MENU");
        Transition.Instance.Call();
        game.Until(() => Scenes.IsLoaded(RelicTemple.SceneName));
        // The temple's scene is loaded by now but the transition has not finished, which is the
        // state that the two claims are tried in.
        game.Step(3);
        // The claims are called directly, since the loading screen would keep taps from reaching
        // the buttons.
        game.The<RelicTemple>().ClaimDaily();
        game.The<RelicTemple>().ClaimDistiller();

        game.UntilScene(RelicTemple.SceneName);
        game.LoseTheTimeServer();
        foreach (var button in (string[])["ClaimDaily", "ClaimDistiller"])
        {
            game.Choose(button);
            Assert.True(game.Shows("Internet connection is required"));
            // The message is closed so that the next button can be reached, and so that its own
            // message is the one found.
            game.Choose("OK");
        }
        Assert.Equal(relics, game.Data.timeRelicCount);
    }

    [Fact]
    public void DailyRewardsComeBackAtMidnightAndOnlyByTheServersClock()
    {
        var game = OnTheMap();
        game.OpenDailyBonus(TIME_RELICS, TRIPLE_GOLD);
        var (dialog, relics) = (game.The<DailyRewardsDialog>(), game.Data.timeRelicCount);
        // Starts at 22:00 by the server, so that the hour of triple gold runs out before midnight
        // and the two limits can be told apart.
        game.Calendar.Skip(GameData.InternetTime.Date.AddHours(22) - GameData.InternetTime);
        game.DoubleTap("ClaimRelics");
        game.DoubleTap("ClaimGold");
        Assert.Equal((relics + 10, true), (SaveFiles.Read(1)!.timeRelic, game.Data.TripleGoldActive()));
        Assert.True(game.Shows("00:59:59\nRemaining"));
        Assert.Equal(2, Recorded.Names("evt_dailybonus_claimed").Count);

        // A pull of 200 pixels moves the content by only 0.1, and it springs back to 0 once let
        // go.
        game.Hold(new(420, 400), new(620, 400));
        Assert.Equal(0.1f, dialog.contentRoot.LocalPosition.X, 0.001f);
        game.Lift(new(620, 400));
        game.Wait(0.4f);
        Assert.Equal(0, dialog.contentRoot.LocalPosition.X, 0.001f);

        // Two seconds before midnight the bonus hour is long over, but the reward still counts as
        // claimed. Only the skip past midnight frees it.
        game.Calendar.Skip(GameData.InternetTime.Date.AddDays(1) - Moment - GameData.InternetTime);
        game.Step();
        Assert.Equal((true, false), (dialog.RewardClaimed(TIME_RELICS), game.Shows("Remaining")));
        game.Calendar.Skip(Moment);
        Assert.False(dialog.RewardClaimed(TIME_RELICS));

        game.Choose("CloseDailyBonus");
        Assert.Equal((true, -1), (game.HasTheMap, game.Data.dailyBonus_WindowState));
        game.LoseTheTimeServer();
        game.OpenDailyBonus(TREASURE, TIME_RELICS);
        // The day has changed and the relics are due again, so it is the missing server time that
        // blocks the claim.
        Assert.Equal((false, false), (game.CanTap("CLAIM"), dialog.TryClaimReward(TIME_RELICS)));
    }

    [Fact]
    public void TheTreasureIsOneUsableItemADayOrGoldWhenThereIsNoRoom()
    {
        var game = OnTheMap();
        var gold = game.Data.m_gold;
        // The contents vary, so twelve days are sampled. Each adds exactly one item, despite the
        // double tap, and leaves the gold alone.
        for (var day = 0; day < 12; day++)
        {
            var carried = game.Carried.Count;
            OpenTreasure();
            var item = game.The<DailyTreasureButton>().itemReward;
            Assert.True(game.Shows("You found an item!"));
            Assert.Equal((carried + 1, gold), (game.Carried.Count, game.Data.m_gold));
            Assert.Equal(item.price / 10f, item.sellPrice, 0.5f);
            // The comparison relies on the order of the enum: only classes from the hero to the
            // archer may receive an item at this step.
            Assert.InRange((DefenderId)item.defenderId, DefenderId.DEF_HERO, DefenderId.DEF_ARCHER);
            Assert.Contains((EquipmentId)item.type, GameData.unitEquip[(DefenderId)item.defenderId]);
            game.Choose("CloseDailyBonus");
            game.Calendar.Skip(TimeSpan.FromDays(1));
        }

        // Filling each slot's list of each class leaves no room for any item, which forces the
        // payment in gold.
        foreach (var (defender, slots) in GameData.unitEquip)
            slots.ForEach(slot => game.Stock(defender, slot, 24));
        OpenTreasure();
        var prize = game.Data.m_gold - gold;
        Assert.True(game.Shows($"You got {prize} Θ!"));
        Assert.InRange(prize, 3 * 58, 4 * (58 + 39));
        game.Choose("CloseDailyBonus");
        game.OpenDailyBonus(TREASURE);
        // The saved gold grew by one prize only, and the button is gone when the window is opened
        // again on the same day.
        Assert.Equal((false, gold + prize), (game.CanTap("ClaimTreasure"), SaveFiles.Read(1)!.SavedGold));

        void OpenTreasure()
        {
            game.OpenDailyBonus(TREASURE);
            game.DoubleTap("ClaimTreasure");
        }
    }

    /// <summary>A save written on a device whose clock was far off may hold any date.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASavesDatesAtTheCalendarsEndsAreReadAndShownWithoutFault(bool latest)
    {
        var game = Play.AtStep(8);
        // DateTime throws when a sum leaves its range, so adding a day to the latest date or
        // subtracting from the earliest one would bring the game down.
        var end = latest ? DateTime.MaxValue : DateTime.MinValue;
        var save = game.Data.ActiveSaveData;
        (save.ClaimedDate_TRDaily, save.ClaimedDate_TRDistill, save.lastDailyBonusWindow) = (end, end, end);
        save.ClaimedDate_DailyBonus = [.. save.ClaimedDate_DailyBonus.Select(_ => end)];
        save.QueueReplayRec["3"] = [end];
        game.Data.SetDoubleExpTimer(end, end);
        game.Data.SetTripleGoldTimer(end, end);
        game.Data.SetSilverHourTimer(end, end);
        game.Data.spotVisitCount[(int)MapList.RELIC_TEMPLE] = 1;
        game.Data.WriteToSaveData(false);

        // The save is read back from the file, so the extreme dates also have to survive being
        // written and parsed.
        game.Data.m_curSaveData = SaveFiles.Read(1)!;
        // A claim at the end of time never comes due and leaves nothing to collect, while one at
        // the beginning has everything waiting, up to the distiller's limit.
        Assert.Equal(latest ? 0 : RelicTemple.DAILY_ALLOWANCE + RelicTemple.DISTILL_MAX, RelicTemple.TotalClaimable);
        game.Data.LoadCurrentSavedata();
        game.Data.dailyBonus_WindowState = -1;
        game.OpenMap();
        game.OpenDailyBonus();
        Assert.Equal(latest, game.The<DailyRewardsDialog>().RewardClaimed(TIME_RELICS));
        game.Choose("CloseDailyBonus");
        game.GoTo(RelicTemple.SceneName).Wait(1);
        Assert.Equal(
            latest ? 0u : RelicTemple.DISTILL_MAX,
            RelicTemple.TotalClaimable - (latest ? 0 : RelicTemple.DAILY_ALLOWANCE)
        );
        // Pausing and resuming is run with these dates in place because it must cope with them as
        // well.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Assert.Equal(0, game.Data.GoldExpReduction(3));
    }

    /// <summary>
    /// Opens the map with the bonus window's state at -1, the value that it also has after the
    /// window is closed.
    /// </summary>
    private static Play OnTheMap()
    {
        var game = Play.AtStep(8);
        game.Data.dailyBonus_WindowState = -1;
        return game.OpenMap();
    }
}
