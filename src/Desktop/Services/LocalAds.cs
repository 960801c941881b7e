/*
 * Answers ad requests late through Answer, so Failing counts as it stands when the answer runs,
 * not when the request was made. A listener is kept only by an Initialize that succeeds; until
 * then Load and Show have nobody to report to.
 */
using Zarvok2.Content;

namespace Zarvok2.Desktop;

/// <summary>Shows a short scene of the game's own where an advertisement would run.</summary>
public sealed class LocalAds : LocalService, IAds
{
    private const string Refusal = "the video service is not answering";

    private IAdsListener? listener;

    public bool IsSupported => true;
    public bool IsInitialized => listener is not null;

    public void Initialize(string gameId, bool testMode, IAdsListener listener) =>
        Answer(() =>
        {
            if (Failing)
                listener.OnInitializationFailed(Refusal);
            else
                (this.listener = listener).OnInitializationComplete();
        });

    public void Load(string placementId) =>
        Answer(() =>
        {
            if (Failing)
                listener?.OnAdFailedToLoad(placementId, Refusal);
            else
                listener?.OnAdLoaded(placementId);
        });

    public void Show(string placementId) =>
        Answer(() =>
        {
            if (Failing)
            {
                listener?.OnShowFailure(placementId, Refusal);
                return;
            }
            listener?.OnShowStart(placementId);
            // The scene plays even with no listener kept. The field is read again at the ending,
            // which alone reports completion.
            ParadeVideo.Play(ending => listener?.OnShowComplete(placementId, ending));
        });
}
