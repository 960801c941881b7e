/*
 * Is a store button that pays gold for watching a video and moves between three states. The store
 * creates it, calls Init and SetRewardValue, and afterwards sets its state through SetStatus; a
 * tap hands the reward and the button's index back to the store, which shows the video and pays.
 */
namespace Zarvok2.Services;

/// <summary>A button of the premium store that pays gold for a video.</summary>
public class IAP_AdsButton : IAPButton
{
    public enum STATUS
    {
        UNCLAIMED,
        CLAIMED,

        /// <summary>Waiting for an earlier video to be watched.</summary>
        LOCKED,
    }

    /// <summary>In minutes. The store overrides this with its own, longer rule.</summary>
    private const int REFRESH_INTERVAL = 1;

    public int RewardValue;
    public int ButtonIndex;
    public STATUS status;
    public TextMesh ClaimedText = null!;

    public void Init(InAppsUI iapui, int index)
    {
        (inAppsUI, ButtonIndex) = (iapui, index);
        UpdateStatus();
        Refresh();
    }

    /// <summary>
    /// A video watched 40 seconds ago counts as claimed; from a full minute on it is unclaimed.
    /// ButtonIndex must be set first, as it selects the date.
    /// </summary>
    public void UpdateStatus() =>
        status =
            (Clock.Now - GameData.Instance.IAPAds_Dates[ButtonIndex]).TotalMinutes < REFRESH_INTERVAL
                ? STATUS.CLAIMED
                : STATUS.UNCLAIMED;

    /// <summary>
    /// Frees a locked button but leaves a claimed one as it is, and returns whether the video can
    /// now be watched. The look does not change until Refresh.
    /// </summary>
    public bool UnlockButton()
    {
        if (status != STATUS.CLAIMED)
            status = STATUS.UNCLAIMED;
        return status == STATUS.UNCLAIMED;
    }

    /// <summary>
    /// Multiplies the stored value in place, so it should run once per button: a value of 100
    /// becomes 200 with a multiplier of 2, and 400 if called again.
    /// </summary>
    public void SetRewardValue(int multiplier)
    {
        RewardValue *= multiplier;
        desc.Text = $"{AmountColour}{RewardValue}^cffff Θ";
    }

    public void SetStatus(STATUS s)
    {
        status = s;
        Refresh();
    }

    /// <summary>
    /// Replaces the base version altogether, since the state alone decides here and there is no
    /// catalogue entry behind the button.
    /// </summary>
    public override void Refresh()
    {
        purchaseButton?.Active = status == STATUS.UNCLAIMED;
        ClaimedText.Owner.Active = status != STATUS.UNCLAIMED;
        ClaimedText.Text = status == STATUS.CLAIMED ? "CLAIMED" : "LOCKED";
    }

    public override void OnTap()
    {
        if (status != STATUS.UNCLAIMED)
            return;
        Sound.Play("SFX_BUTTON_TAP");
        inAppsUI.InitiateAds(RewardValue, ButtonIndex);
    }
}
