/*
 * Shows one reward as claimable or claimed and passes a tap on to the dialog. The dialog must be
 * set before Refresh, which asks it for the claim state; a successful claim comes back here as
 * another Refresh. For triple gold, Refresh also starts a countdown that OnUpdate writes into the
 * claimed text.
 */
namespace Zarvok2.Inventory;

/// <summary>One reward in the daily dialog.</summary>
public class DailyRewardButton : Component
{
    /// <summary>One of the codes of <see cref="DailyRewardsDialog"/>.</summary>
    public int rewardType;
    public SceneObject claimButton = null!;
    public TextMesh claimedText = null!;
    public TextMesh rewardInfo = null!;
    public DailyRewardsDialog dialog = null!;

    private bool bUpdateTimer;
    /// <summary>
    /// The whole second last written, so that the text is rebuilt once a second and not each frame.
    /// No time left matches -1, so the first one is written.
    /// </summary>
    private long shownSeconds = -1;

    public virtual void Refresh()
    {
        ShowClaimed(dialog.RewardClaimed(rewardType));
        rewardInfo.Text = rewardType switch
        {
            DailyRewardsDialog.TREASURE => "Claim your Daily Treasure!",
            DailyRewardsDialog.TIME_RELICS => $"Claim your {DailyRewardsDialog.DailyRelics} FREE Daily Time Relics!",
            DailyRewardsDialog.TRIPLE_GOLD =>
                $"Triple gold loot for {DailyRewardsDialog.TRIPLEGOLD_MINUTES / 60} hour!",
            _ => rewardInfo.Text,
        };

        // By the time left, because in the very instant of its claim the boost does not yet count as running.
        bUpdateTimer =
            rewardType == DailyRewardsDialog.TRIPLE_GOLD && GameData.Instance.TripleGoldRemaining() > TimeSpan.Zero;
    }

    public virtual void OnTap() => dialog.TryClaimReward(rewardType);

    protected void ShowClaimed(bool claimed) => (claimedText.Owner.Active, claimButton.Active) = (claimed, !claimed);

    protected override void OnUpdate()
    {
        if (!bUpdateTimer)
            return;
        var left = GameData.Instance.TripleGoldRemaining();
        // The frame that finds the time used up writes the final text once, and later frames
        // return early.
        bUpdateTimer = left > TimeSpan.Zero;
        if (!bUpdateTimer)
            claimedText.Text = "Bonus Claimed!";
        else if (shownSeconds != (long)left.TotalSeconds)
            (shownSeconds, claimedText.Text) = ((long)left.TotalSeconds, $"{Countdown.Print(left)}\nRemaining");
    }
}
