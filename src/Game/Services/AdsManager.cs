/*
 * Runs the video ads from loading to payout. InitializeAds starts the platform service with this
 * object as its listener, and the OnXxx callbacks then drive the rest: load answers set the two
 * loaded flags, and the end of a show asks for the next video. Only one show is tracked at a time,
 * through the static videoAdsPlacement, which has to be set before anything is shown because the
 * callbacks read it to find the requester. Interstitials report through a one-time delegate,
 * rewarded videos through Route to the shop screens.
 */
namespace Zarvok2.Services;

/// <summary>Keeps videos loaded, shows them, and hands each result to the screen that asked for it.</summary>
public class AdsManager : LongLived<AdsManager>, IAdsListener
{
    // The placement codes, which say who gets a video's result.
    public const int ShopPlacement = 2;
    public const int StorePlacement = 7;
    private const int InterstitialPlacement = 99;

    // The results: watched to the end, shown but not finished, and not shown at all.
    public const string Watched = "success";
    public const string Unfinished = "failed";
    /// <summary>
    /// This is the four-letter text "null", not a null reference, so receivers must compare it as a
    /// string.
    /// </summary>
    public const string NotShown = "null";

    /// <summary>
    /// Counted from adsLastView, which rewarded videos also move: after one that starts at 12:00,
    /// no interstitial begins before 12:03.
    /// </summary>
    private const int interstitialIntervalMinutes = 3;
    private const string interstitialAdsID = "Android_Interstitial";
    private const string rewardedAdsID = "Android_Rewarded";

    /// <summary>
    /// Static like the delegate and the time below, so these three are shared by the whole program
    /// and not tied to one instance.
    /// </summary>
    private static int videoAdsPlacement;
    private static Action? interstitialDelegate;
    /// <summary>
    /// MinValue lies so far back that the first interstitial passes the interval check at once.
    /// </summary>
    private static DateTime adsLastView = DateTime.MinValue;

    public string androidGameId = "";
    public bool enableTestMode;
    public bool interstageInterstitial = true;

    private bool _interstitialLoaded;
    private bool _rewardedLoaded;

    public bool Initialized { get; private set; }

    /// <summary>
    /// The pattern is also false when Platform.Ads is null, so the availability checks need no null
    /// test of their own.
    /// </summary>
    private static bool ServiceIsReady => Platform.Ads is { IsSupported: true, IsInitialized: true };

    /// <summary>What to tell a player whose video paid nothing.</summary>
    public static string Apology(string status) =>
        status == NotShown ? "Video Ads Unavailable\ntry again later." : "Ads Failed to Launch\ntry again later.";

    public void InitializeAds()
    {
        // Only the last branch starts anything, and its result comes later, through
        // OnInitializationComplete or OnInitializationFailed.
        if (androidGameId == "")
            Log.Error("Videos are off: the game id is missing.");
        else if (!Platform.Ads.IsSupported)
            Log.Warning("Videos are not supported on this device.");
        else if (Platform.Ads.IsInitialized)
            Log.Info("The video service is already initialised.");
        else
        {
            Log.Info($"Initialising videos for {androidGameId}, test mode {(enableTestMode ? "enabled" : "disabled")}");
            Platform.Ads.Initialize(androidGameId, enableTestMode, this);
        }
    }

    public bool IsVideoAdsAvailable() => ServiceIsReady && _rewardedLoaded;

    public bool IsInterstitialAvailable() => ServiceIsReady && _interstitialLoaded && interstageInterstitial;

    public void PrepareInterstitial() => Prepare(interstitialAdsID);

    public void PrepareRewardedAds() => Prepare(rewardedAdsID);

    /// <summary>Returns whether one was started; only then does <paramref name="onFinish"/> run.</summary>
    public bool ShowInterstitial(Action? onFinish)
    {
        // A refusal leaves the placement, the time and the delegate untouched, so onFinish is
        // neither kept nor run and the caller must carry on by itself.
        if (!IsInterstitialAvailable() || (Clock.Now - adsLastView).TotalMinutes < interstitialIntervalMinutes)
            return false;
        (videoAdsPlacement, adsLastView, interstitialDelegate) = (InterstitialPlacement, Clock.Now, onFinish);
        Platform.Ads.Show(interstitialAdsID);
        return true;
    }

    /// <summary>With no video ready, the requester hears so before this returns.</summary>
    public void ShowVideoAd(int placement)
    {
        Log.Info($"Showing Video Ads = {placement}");
        // Set before the availability check because OnAdsFailed only logs its argument, while
        // Route reads this field.
        videoAdsPlacement = placement;
        if (IsVideoAdsAvailable())
            Platform.Ads.Show(rewardedAdsID);
        else
            OnAdsFailed(placement);
    }

    public void OnAdsFailed(int placement)
    {
        Log.Info($"Ads Failed : {placement}");
        Route(NotShown);
    }

    public void OnInitializationComplete()
    {
        Initialized = true;
        Log.Info("The video service is initialised.");
        // The first loads can only be asked for here, once the service is up; later ones follow
        // the end or failure of a show.
        PrepareInterstitial();
        PrepareRewardedAds();
    }

    public void OnInitializationFailed(string error)
    {
        Initialized = false;
        Log.Error($"The video service failed to initialise: {error}");
    }

    public void OnAdLoaded(string placementId)
    {
        Log.Info($"Ad loaded: {placementId}");
        SetLoaded(placementId, true);
    }

    public void OnAdFailedToLoad(string placementId, string error)
    {
        Log.Warning($"Ad {placementId} failed to load: {error}");
        // A failed load is not repeated from here; the video counts as unavailable until a later
        // load succeeds.
        SetLoaded(placementId, false);
    }

    public void OnShowStart(string placementId)
    {
        Log.Info($"Ad started: {placementId}");
        ReportStandardEvent("ad_start", placementId);
        // Moves the time from the request to the real start, and makes a rewarded video delay the
        // next interstitial as well.
        adsLastView = Clock.Now;
    }

    public void OnShowClick(string placementId) => Log.Info($"Ad clicked: {placementId}");

    public void OnShowComplete(string placementId, AdEnding ending)
    {
        Log.Info($"Ad {placementId} ended: {ending}");
        ReportStandardEvent("ad_complete", placementId);
        Prepare(placementId);
        ZV2Analytics.LogEvent(
            ZV2Analytics.EventNames.AdsCompleted,
            new() { ["Placement ID"] = placementId.ToUpperInvariant(), ["Result"] = ending.ToString() }
        );
        if (ending != AdEnding.Completed)
            Log.Info($"Ad {placementId} was not watched to its end: it pays nothing.");
        // Decided by who asked, not by placementId. An interstitial runs its delegate however it
        // ended, since the game is waiting to go on; a rewarded video passes on whether it was
        // watched to the end.
        if (videoAdsPlacement == InterstitialPlacement)
            FinishInterstitial();
        else
            Route(ending == AdEnding.Completed ? Watched : Unfinished);
    }

    public void OnShowFailure(string placementId, string error)
    {
        // Releases a game that waits behind an interstitial. For a rewarded video the delegate is
        // normally null and this does nothing.
        FinishInterstitial();
        SetLoaded(placementId, false);
        Prepare(placementId);
        Log.Warning($"Ad {placementId} failed to show: {error}");
        // For an interstitial this only logs, since Route has no branch for its placement.
        OnAdsFailed(videoAdsPlacement);
    }

    private static void Prepare(string placementId)
    {
        Log.Info($"Loading Ad: {placementId}");
        Platform.Ads.Load(placementId);
    }

    private static void Route(string status)
    {
        // The screen is looked up when the result arrives, so if it is not found the result is
        // dropped. Other placement codes reach nobody; a new requester needs a branch here.
        if (videoAdsPlacement == ShopPlacement)
            Scenes.Find<Shop>()?.VideosCompleted(status);
        else if (videoAdsPlacement == StorePlacement)
            Scenes.Find<InAppsUI>()?.ClaimRewardAdsCompleted(status);
    }

    /// <summary>
    /// The field is emptied before the call, so the delegate runs at most once, and a callback that
    /// shows another interstitial keeps the new delegate it has just stored.
    /// </summary>
    private static void FinishInterstitial()
    {
        (var finish, interstitialDelegate) = (interstitialDelegate, null);
        finish?.Invoke();
    }

    private static void ReportStandardEvent(string name, string placementId) =>
        Platform.Analytics.GameEvent(
            name,
            new Dictionary<string, object>
            {
                ["rewarded"] = true,
                ["network"] = "video service",
                ["placement_id"] = placementId,
            }
        );

    private void SetLoaded(string placementId, bool loaded)
    {
        // An id that matches neither constant changes no flag.
        if (placementId == interstitialAdsID)
            _interstitialLoaded = loaded;
        else if (placementId == rewardedAdsID)
            _rewardedLoaded = loaded;
    }
}
