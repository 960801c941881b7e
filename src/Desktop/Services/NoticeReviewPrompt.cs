using Zarvok2.Content;

namespace Zarvok2.Desktop;

/// <summary>With no store to leave a review in, a friendly notice.</summary>
public sealed class NoticeReviewPrompt : LocalService, IReviewPrompt
{
    public void Request(Action<string?> answer) => Answer(() => answer(Failing ? "Unavailable" : null));

    public void Launch(Action<string?> answer) =>
        Answer(() =>
        {
            ServiceScreens.Notice("Enjoying Zarvok TD?", "Tell a friend: the realm can use more defenders.", "star");
            answer(null);
        });
}
