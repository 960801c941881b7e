using System.Collections;

namespace Zarvok2.Content;

/// <summary>What the local services show. It lies over the whole game, whatever scene is loaded.</summary>
public static class ServiceScreens
{
    public const float CameraDepth = 120;

    private const float NoticeSeconds = 3.5f;
    private const float SlideSeconds = 0.3f;

    private const float MarkWidth = 196;
    private const float MarkMargin = 14;

    /// <summary>Midway between the world map's counters and its buttons, which keep to the corners.</summary>
    private const float MapMarkX = 140;

    private const float NoticeWidth = 470;
    private const float NoticeHeight = 84;

    /// <summary>The rows that a note may take from each edge, and their height: the note and its gap to the edge.</summary>
    private const int NoticeRows = 3;
    private const float NoticeRowHeight = NoticeHeight + 10;

    /// <summary>How often the mark and a note measure what lies beneath them again, in seconds.</summary>
    private const float MeasureSeconds = 0.2f;

    private static readonly Queue<(string Title, string Text, string Icon)> notices = [];
    private static readonly List<Graphic> drawn = [];
    private static readonly List<BoxCollider> touchable = [];
    private static readonly List<(Rect Area, float Weight)> beneath = [];
    private static readonly List<Rect> widgets = [];
    private static readonly List<SceneObject> sheets = [];
    private static Camera? noticeCamera;

    /// <summary>
    /// A note that slides in at the bottom, or from the top or a little further in where the bottom holds what the
    /// screen shows, such as a dialog's buttons; it takes no touches and leaves by itself. Several take turns. It waits
    /// while something covers the screen, and starts again once nothing does.
    /// </summary>
    public static void Notice(string title, string text, string icon)
    {
        notices.Enqueue((title, text, icon));
        if (notices.Count == 1)
            NoticeCamera.StartRoutine(ShowNotices(NoticeCamera.Owner));
    }

    /// <summary>A small plate in a corner that the screen's controls leave free, as long as the saves fail.</summary>
    public static void UnsavedMark() => NoticeCamera.StartRoutine(KeepUnsavedMark(NoticeCamera.Owner));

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

    /// <summary>Whether the screen is covered for a note: by the game's own covers, or by a sheet of these services.</summary>
    private static bool Covered
    {
        get
        {
            sheets.RemoveAll(sheet => !sheet.Exists());
            return sheets.Count > 0 || ScreenCover.Now;
        }
    }

    // One camera for the notes and the mark, which would otherwise each draw the other's layer.
    private static Camera NoticeCamera
    {
        get
        {
            if (noticeCamera.Exists())
                return noticeCamera;
            noticeCamera = new SceneObject("").FlatCamera("Notices", GameLayers.Notice, CameraDepth + 2);
            noticeCamera.Owner.Enter().KeepAcrossScenes();
            return noticeCamera;
        }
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
        sheets.Add(sheet);
        return sheet;
    }

    private static IEnumerator ShowNotices(SceneObject camera)
    {
        for (; notices.TryPeek(out var notice); notices.Dequeue())
        {
            var card = camera.Panel("Notice", NoticeWidth, NoticeHeight, Skin.Wood).Owner;
            card.Picture("Icon", notice.Icon, 56).Px(-188, 0);
            card.Label("Title", notice.Title, TextStyle.Price, 360, pivot: Anchor.MiddleLeft).Px(-148, 19);
            card.Label("Text", notice.Text, TextStyle.Light.Sized(18), 360, 40, Anchor.MiddleLeft).Px(-148, -13);
            // A cover that comes up while the note is out takes it away; it comes back for its full time. It measures
            // its edge again now and then, since a scene or a dialog that opens meanwhile may fill the one it took.
            var (row, measured) = (0, float.MaxValue);
            for (var shown = 0f; shown < NoticeSeconds; shown += Clock.UnscaledDelta)
            {
                if (Covered)
                    shown = 0;
                if ((measured += Clock.UnscaledDelta) >= MeasureSeconds)
                    (row, measured) = (NoticeRow(), 0);
                card.Active = shown > 0;
                var slide = MathF.Min(SlideSeconds, MathF.Min(shown, NoticeSeconds - shown));
                var inward = Ease.CubicOut(slide, -50, 102, SlideSeconds);
                var (fromTop, inset) = (row % 2 == 1, row / 2 * NoticeRowHeight);
                card.Px(0, fromTop ? Screen.Height / 2 - inward - inset : -Screen.Height / 2 + inward + inset);
                yield return null;
            }
            card.Destroy();
        }
    }

    private static IEnumerator KeepUnsavedMark(SceneObject camera)
    {
        var mark = camera
            .Counter("UnsavedMark", SaveFailureNotice.Icon, SaveFailureNotice.MarkText, MarkWidth)
            .Owner.Parent!;
        MainMenu_UILogic? title = null;
        var (place, measured) = (default(Rect), float.MaxValue);
        while (SaveFailureNotice.IsFailing)
        {
            var (x, y) = (Screen.Width / 2 - MarkMargin - MarkWidth / 2, Screen.Height / 2 - MarkMargin - 22);
            // The title keeps its buttons and its slot at the left; the world map its counters and buttons in the top
            // corners and its news at the bottom left; the battle its bar along the top. The dialogs of the title and
            // the map reach the top corners, and their screens hide their own controls under them.
            bool clear;
            if (Scenes.Active.Name == TitleScene.Name)
            {
                title = title.Exists() ? title : Scenes.Find<MainMenu_UILogic>();
                clear = title.Exists() && title.IsInView;
                mark.Px(x, y);
            }
            else if (WorldMap.Instance.Exists())
            {
                clear = WorldMap.Instance.worldMapUI.IsHudShown;
                mark.Px(MapMarkX, y);
            }
            else
            {
                // Elsewhere the scene's own widgets are measured, and the mark takes the first corner that they leave
                // free, of the top right, the top left, the bottom right and the bottom left; where each holds some,
                // the nearest free place to one of them.
                clear = true;
                if ((measured += Clock.UnscaledDelta) >= MeasureSeconds)
                {
                    Measure();
                    widgets.Clear();
                    foreach (var (area, weight) in beneath)
                        if (weight >= 1)
                            widgets.Add(area);
                    place = ScreenEdges.NearestClear(MarkCorners(), widgets);
                    measured = 0;
                }
                mark.Px(place.Center.X - Screen.Width / 2f, place.Center.Y - Screen.Height / 2f);
            }
            mark.Active = clear && !Covered;
            yield return null;
        }
        mark.Destroy();
    }

    /// <summary>The places of the mark in the four corners, in pixels from the bottom left, the top right first.</summary>
    private static Rect[] MarkCorners()
    {
        var (width, height) = (MarkWidth, 44f);
        var (left, right) = (MarkMargin, Screen.Width - MarkMargin - width);
        var (bottom, top) = (MarkMargin, Screen.Height - MarkMargin - height);
        return
        [
            new(right, top, width, height),
            new(left, top, width, height),
            new(right, bottom, width, height),
            new(left, bottom, width, height),
        ];
    }

    /// <summary>
    /// Where a note is to lie: the first of the rows along the bottom and the top edges, then a row further in from each,
    /// that what the screen shows leaves free, or else the one where it is least in the way. Even rows count from the
    /// bottom, odd ones from the top.
    /// </summary>
    private static int NoticeRow()
    {
        Measure();
        var left = (Screen.Width - NoticeWidth) / 2;
        var rows = new Rect[2 * NoticeRows];
        for (var i = 0; i < rows.Length; i++)
        {
            var inset = i / 2 * NoticeRowHeight;
            var bottom = i % 2 == 0 ? inset : Screen.Height - inset - NoticeRowHeight;
            rows[i] = new(left, bottom, NoticeWidth, NoticeRowHeight);
        }
        return ScreenEdges.LeastCovering(rows, beneath);
    }

    /// <summary>
    /// What the other screens draw now, in pixels from the bottom left: what takes touches most, words and icons in
    /// full, a panel as large as a dialog a little, and a backdrop over the screen not at all, since all lies on one.
    /// </summary>
    private static void Measure()
    {
        beneath.Clear();
        var screen = Screen.Width * Screen.Height;
        foreach (var look in Scenes.FindAll(drawn))
        {
            if (
                !look.Enabled
                || !look.Owner.ActiveInScene
                || look.Alpha <= 0.05f
                || look.Owner.Layer == GameLayers.Notice
            )
                continue;
            if (UICamera.For(look.Owner) is not { } seen)
                continue;
            var area = ScreenEdges.AreaOf(look.Bounds, seen.Camera);
            var share = area.Width * area.Height / screen;
            if (share < 0.5f)
                beneath.Add((area, share < 0.12f ? 1 : 0.05f));
        }
        drawn.Clear();
        // What takes touches counts most, short of what takes them across the screen.
        foreach (var touched in Scenes.FindAll(touchable))
        {
            if (!touched.Owner.ActiveInScene || UICamera.For(touched.Owner) is not { } seen)
                continue;
            var area = ScreenEdges.AreaOf(touched.Bounds, seen.Camera);
            if (area.Width * area.Height / screen < 0.25f)
                beneath.Add((area, 4));
        }
        touchable.Clear();
    }
}
