namespace Zarvok2.Services;

/// <summary>Rewarded videos. No video service is connected, so none is ever on offer.</summary>
public class AdsManager : LongLived<AdsManager>
{
    public void InitializeAds() => Log.Info("No video service is connected.");

    public void PrepareRewardedAds() { }

    public bool IsVideoAdsAvailable() => false;
}
