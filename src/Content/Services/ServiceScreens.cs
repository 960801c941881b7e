namespace Zarvok2.Content;

/// <summary>What the local services show. It lies over the whole game, whatever scene is loaded.</summary>
public static class ServiceScreens
{
    public const float CameraDepth = 120;

    private static NoticeBoard? board;

    /// <summary>
    /// A note that slides in at an edge where it covers nothing that the screen shows; it takes no touches and leaves by
    /// itself. Several take turns. It waits while something covers the screen, and starts again once nothing does.
    /// </summary>
    public static void Notice(string title, string text, string icon) => Board.Tell(title, text, icon);

    /// <summary>A small plate where the scene keeps room for it, as long as the saves fail; the board keeps it.</summary>
    public static void UnsavedMark() => _ = Board;

    /// <summary>The question of a close that could not save: true to quit anyway.</summary>
    public static void AskToQuitUnsaved(string title, string question, Action<bool> answer) =>
        Open(
            "QuitUnsaved",
            (sheet, close) =>
            {
                var window = sheet.Window("Window", title, 640, 370, close + (() => answer(false))).Owner;
                window.Picture("Icon", SaveFailureNotice.Icon, 64).Px(0, 88);
                window.Label("Question", question, TextStyle.Body.Sized(22), 540, 130).Px(0, 4);
                window.Button("GoBack", UnsavedClose.GoBack, Tone.Wood, close + (() => answer(false))).Px(-125, -123);
                window
                    .Button("QuitAnyway", UnsavedClose.QuitAnyway, Tone.Red, close + (() => answer(true)))
                    .Px(125, -123);
            }
        );

    // One camera for the notes and the mark, which would otherwise each draw the other's layer.
    private static NoticeBoard Board
    {
        get
        {
            if (board.Exists())
                return board;
            var camera = new SceneObject("").FlatCamera("Notices", GameLayers.Notice, CameraDepth + 2);
            board = camera.Owner.Add(new NoticeBoard { card = Card, plate = Plate });
            camera.Owner.Enter().KeepAcrossScenes();
            return board;
        }
    }

    /// <summary>How tall two lines of a note's words are, which a card of the least height holds.</summary>
    private const float NoticeTwoLines = 40;

    /// <summary>
    /// A note's card: its text wraps at full size, and a text longer than two lines makes the card taller rather than
    /// its letters smaller.
    /// </summary>
    private static SceneObject Card(SceneObject camera, (string Title, string Text, string Icon) notice)
    {
        var panel = camera.Panel("Notice", NoticeBoard.NoticeWidth, NoticeBoard.NoticeHeight, Skin.Wood);
        var card = panel.Owner;
        var text = card.Label("Text", notice.Text, TextStyle.Light.Sized(16), 360, pivot: Anchor.UpperLeft);
        var height = MathF.Max(NoticeBoard.NoticeHeight, NoticeBoard.NoticeHeight - NoticeTwoLines + text.Extent.Y);
        panel.Dimensions = new(NoticeBoard.NoticeWidth, height);
        text.Owner.Px(-148, height / 2 - 35);
        card.Picture("Icon", notice.Icon, 56).Px(-188, 0);
        card.Label("Title", notice.Title, TextStyle.Price, 360, pivot: Anchor.MiddleLeft).Px(-148, height / 2 - 23);
        card.Active = false;
        return card;
    }

    private static SceneObject Plate(SceneObject camera) =>
        camera
            .Counter("UnsavedMark", SaveFailureNotice.Icon, SaveFailureNotice.MarkText, NoticeBoard.MarkWidth)
            .Owner.Parent!;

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
        ScreenCover.Add(sheet);
        return sheet;
    }
}
