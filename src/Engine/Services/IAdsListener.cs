namespace Zarvok2.Engine;

/// <summary>The game's side of the video service.</summary>
public interface IAdsListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(string error);
    void OnAdLoaded(string placementId);
    void OnAdFailedToLoad(string placementId, string error);
    void OnShowStart(string placementId);
    void OnShowClick(string placementId);
    void OnShowComplete(string placementId, AdEnding ending);
    void OnShowFailure(string placementId, string error);
}
