namespace Zarvok2.Services;

// What the buttons lead to.
public partial class InAppsUI
{
    /// <summary>Minutes until a video can be watched again.</summary>
    public const int ADS_REFRESH_INTERVAL = 60;

    private int AdsReward;
    private int AdsButtonIndex;

    public void ProcessProductId(string productId)
    {
        if (!Platform.IsOnline)
            DialogMessage("No Internet", "Please check your connection and try again");
        else if (!ProductData.IsFreeReward(productId))
            StoreManager.Instance.Purchase(productId, StoreManager.Instance.GetCurrentUserId());
        else
        {
            if (FreeReward.Find(productId) is { } reward)
                Claim(reward);
            Data.WriteToSaveData(true);
        }
    }

    /// <summary>Of the videos that are not cooling down, only the first can be watched.</summary>
    public void RefreshAdsButtons()
    {
        if (!GameData.HasValidServerTime)
            Data.StartRoutine(Data.TrySyncServerTime());
        var next = IAP_AdsButton.STATUS.UNCLAIMED;
        foreach (var video in adsList)
        {
            var isCooling =
                (GameData.InternetTime - Data.IAPAds_Dates[video.ButtonIndex]).TotalMinutes < ADS_REFRESH_INTERVAL;
            video.SetStatus(isCooling ? IAP_AdsButton.STATUS.CLAIMED : next);
            if (!isCooling)
                next = IAP_AdsButton.STATUS.LOCKED;
        }
    }

    public void InitiateAds(int rewardval, int index)
    {
        (AdsReward, AdsButtonIndex) = (rewardval, index);
        uICamera.Enabled = false;
        AdsManager.Instance.ShowVideoAd(AdsManager.StorePlacement);
        Sound.PauseAll();
    }

    public void ClaimRewardAdsCompleted(string status)
    {
        if (status == AdsManager.Watched)
        {
            Log.Info("Ads Success Watched");
            Data.IAPAds_Dates[AdsButtonIndex] = GameData.InternetTime;
            ReturnFromVideo();
            ClaimAdsReward();
            RefreshAdsButtons();
        }
        else if (status is AdsManager.Unfinished or AdsManager.NotShown)
        {
            Log.Info("Ads Failed to Launch");
            var dialog = ModalCamera.Instance.OpenDialog<ModalDialog>("confirm_ok")!;
            dialog.Open(ModalDialog.OPENANIM.SCALE, "Error", AdsManager.Apology(status), "Ok", "Cancel");
            dialog.closedDelegate = OnAdsDismissed;
        }
    }

    public void OnAdsDismissed(ModalDialog dialog)
    {
        ModalCamera.Instance.Close();
        ReturnFromVideo();
    }

    public void ClaimAdsReward()
    {
        Pay(AdsReward);
        Data.WriteToSaveData(true);
        Sound.Play("SFX_PURCHASE_ITEM");
    }

    private static void Pay(int gold)
    {
        Data.AddGold(gold);
        Data.AddNetWorth(gold);
    }

    private void ReturnFromVideo()
    {
        uICamera.Enabled = true;
        Sound.UnpauseAll();
    }

    // It pays once a browser has the page, which may take a while: nothing can confirm that the player shared, liked or
    // followed. A page that did not open leaves the reward to be claimed. A reward has one page on its way at a time:
    // its button says so, and a tap meanwhile would only start another browser. The answer pays once, and only into
    // the game that asked, whatever screen is up by then.
    private void Claim(FreeReward reward)
    {
        if (reward.IsOpening)
            return;
        var asked = Data.m_curSaveData?.ID;
        reward.IsOpening = true;
        RefreshAllButton();
        try
        {
            Platform.Browser.Open(
                Platform.Deployment(reward.PageSetting),
                opened =>
                {
                    reward.IsOpening = false;
                    if (opened && reward.Network is not null && !reward.IsClaimed && Data.m_curSaveData?.ID == asked)
                        Reward(reward);
                }
            );
        }
        catch
        {
            // A page that never left leaves the button free for another try.
            reward.IsOpening = false;
            throw;
        }
    }

    private void Reward(FreeReward reward)
    {
        Data.freeGoldTiers[(int)reward.Tier] = true;
        Pay(StoreManager.Instance.GetProduct(reward.Id).gold);
        Platform.Analytics.GameEvent(
            "social_share_accept",
            new Dictionary<string, object> { ["share_type"] = "invite", ["social_network"] = reward.Network! }
        );
        Data.WriteToSaveData(true);
        FreeReward.Changed();
    }
}
