using System.Collections;

namespace Zarvok2.Content;

/// <summary>What the local services show. It lies over the whole game, whatever scene is loaded.</summary>
public static class ServiceScreens
{
    public const float CameraDepth = 120;

    private const float NoticeSeconds = 3.5f;
    private const float SlideSeconds = 0.3f;

    private static readonly Queue<(string Title, string Text, string Icon)> notices = [];

    /// <summary>
    /// A note that slides in at the bottom, below the dialogs' titles and buttons; it takes no touches and leaves by
    /// itself. Several take turns.
    /// </summary>
    public static void Notice(string title, string text, string icon)
    {
        notices.Enqueue((title, text, icon));
        if (notices.Count > 1)
            return;
        var camera = new SceneObject("").FlatCamera("Notices", GameLayers.Notice, CameraDepth + 2);
        camera.Owner.Enter().KeepAcrossScenes();
        camera.StartRoutine(ShowNotices(camera.Owner));
    }

    public static void ConfirmPurchase(Product product, Action<bool> answer) =>
        Open(
            "PurchaseSheet",
            (sheet, close) =>
            {
                var window = sheet.Window("Window", "Confirm purchase", 620, 380).Owner;
                window.Label("Product", product.Title, TextStyle.Strong.Sized(30), 520).Px(0, 88);
                window.Label("Price", $"Listed at {product.PriceText}", TextStyle.Note.Sized(20), 520).Px(0, 48);
                window.Divider(420).Px(0, 18);
                window
                    .Label(
                        "Free",
                        "Nothing is charged. This game takes no money:\nconfirm, and it is yours.",
                        TextStyle.Body.Sized(22),
                        520
                    )
                    .Px(0, -28);
                window.Button("CancelPurchase", "Cancel", Tone.Wood, close + (() => answer(false))).Px(-115, -118);
                window.Button("ConfirmPurchase", "Confirm", Tone.Green, close + (() => answer(true))).Px(115, -118);
            }
        );

    public static void PickSavedGame(string title, IReadOnlyList<SavedGame> entries, Action<SavedGame?> answer) =>
        Open(
            "SavedGamePicker",
            (sheet, close) =>
            {
                var window = sheet
                    .Window("Window", title, 620, 150 + 78 * Math.Max(2, entries.Count), close + (() => answer(null)))
                    .Owner;
                if (entries.Count == 0)
                {
                    window
                        .Label("Empty", "The cloud holds no saved game yet.", TextStyle.Body.Sized(24), 500)
                        .Px(0, -10);
                    return;
                }
                var list = window.Child("Entries").Px(0, -14);
                foreach (var entry in entries)
                {
                    var caption =
                        $"{entry.Description}   {(int)entry.PlayedTime.TotalHours} h {entry.PlayedTime.Minutes:00} min";
                    list.Button(entry.Description, caption, Tone.Blue, close + (() => answer(entry)), width: 480)
                        .WithIcon("glyph_cloud");
                }
                list.AsColumn(78);
            }
        );

    /// <summary>Opens a screen that takes all touches. Its description is given the action that closes it.</summary>
    public static SceneObject Open(string name, Action<SceneObject, Action> describe)
    {
        var sheet = new SceneObject("").UiCamera(name, GameLayers.Service, CameraDepth).Owner;
        sheet.Overlay("Overlay");
        describe(sheet, sheet.Destroy);
        sheet.Enter().KeepAcrossScenes();
        return sheet;
    }

    private static IEnumerator ShowNotices(SceneObject camera)
    {
        for (; notices.TryPeek(out var notice); notices.Dequeue())
        {
            var card = camera.Panel("Notice", 470, 84, Skin.Wood).Owner;
            card.Picture("Icon", notice.Icon, 56).Px(-188, 0);
            card.Label("Title", notice.Title, TextStyle.Price, 360, pivot: Anchor.MiddleLeft).Px(-148, 19);
            card.Label("Text", notice.Text, TextStyle.Light.Sized(18), 360, 40, Anchor.MiddleLeft).Px(-148, -13);
            for (var shown = 0f; shown < NoticeSeconds; shown += Clock.UnscaledDelta)
            {
                var slide = MathF.Min(SlideSeconds, MathF.Min(shown, NoticeSeconds - shown));
                card.Px(0, -Screen.Height / 2 + Ease.CubicOut(slide, -50, 102, SlideSeconds));
                yield return null;
            }
            card.Destroy();
        }
        camera.Destroy();
    }
}
