/*
 * Decides which rewards are open today and pays them out. TryClaimReward puts a reward on hold
 * and, for all but the treasure, goes straight on to ClaimRewardOnHold, which grants, logs, dates
 * and saves it and refreshes the rows.
 */
namespace Zarvok2.Inventory;

// Each reward can be claimed once in a day of the trusted time.
public sealed partial class DailyRewardsDialog
{
    // The rewards' codes, which are also the places of their dates in the save.
    public const int TREASURE = 4;
    public const int TIME_RELICS = 5;
    public const int TRIPLE_GOLD = 6;
    public const int NUM_REWARDS = 9;

    public const int TRIPLEGOLD_MINUTES = 60;
    public const uint DailyRelics = 10;

    private const int NoReward = -1;

    /// <summary>
    /// Accepted but not yet settled. Clearing it after the claim makes a second call to
    /// ClaimRewardOnHold do nothing.
    /// </summary>
    private int rewardOnHold = NoReward;

    private static List<DateTime> ClaimDates => Data.ActiveSaveData.ClaimedDate_DailyBonus;

    /// <summary>Without a trusted time, everything counts as claimed.</summary>
    public bool RewardClaimed(int i) =>
        i >= Math.Min(NUM_REWARDS, ClaimDates.Count)
        || !GameData.HasValidServerTime
        || ClaimDates[i].Date >= GameData.InternetTime.Date;

    /// <summary>The treasure is only reserved here: its row opens it.</summary>
    public bool TryClaimReward(int reward)
    {
        // Only the dates are compared: a claim at 23:50 no longer blocks one at 00:05.
        if (RewardClaimed(reward))
            return false;
        rewardOnHold = reward;
        if (reward != TREASURE)
            ClaimRewardOnHold();
        return true;
    }

    public void ClaimRewardOnHold()
    {
        // Triple gold needs the server time for both ends of its timer; without it the reward
        // stays on hold.
        if (rewardOnHold == NoReward || (rewardOnHold == TRIPLE_GOLD && !GameData.HasValidServerTime))
            return;
        // The treasure matches neither branch, so it is only logged and dated here.
        if (rewardOnHold == TIME_RELICS)
            Data.AddTimeRelic(DailyRelics);
        else if (rewardOnHold == TRIPLE_GOLD)
            Data.SetTripleGoldTimer(GameData.InternetTime, GameData.InternetTime.AddMinutes(TRIPLEGOLD_MINUTES));

        RecordClaimSuccess(rewardOnHold);
        SaveClaim(rewardOnHold);
        // Must follow SaveClaim, because each row asks RewardClaimed, which reads the new date.
        RefreshAll();
        rewardOnHold = NoReward;
        Sound.Play("SFX_LEVEL_UP");
    }

    public void SaveClaim(int reward)
    {
        ClaimDates[reward] = GameData.InternetTime;
        Data.WriteToSaveData(true);
    }

    public void RecordClaimSuccess(int rewardType) =>
        ZV2Analytics.LogEvent(
            ZV2Analytics.EventNames.DailyBonusClaimed,
            new()
            {
                ["reward"] = rewardType switch
                {
                    TREASURE => "Daily Treasure",
                    TIME_RELICS => "Time Relics",
                    TRIPLE_GOLD => "Triple Gold",
                    _ => $"Reward {rewardType}",
                },
            }
        );

    public void RefreshAll()
    {
        foreach (var row in contentRoot.Children)
            row.Require<DailyRewardButton>().Refresh();
    }
}
