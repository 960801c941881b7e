namespace Zarvok2.Engine;

/// <summary>Rewarded and interstitial videos.</summary>
public interface IAds
{
    bool IsSupported { get; }
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, IAdsListener listener);
    void Load(string placementId);
    void Show(string placementId);
}
