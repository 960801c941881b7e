namespace Zarvok2.Ui;

/// <summary>
/// Shows the notes of <see cref="PlayerNotice"/> and the "Not saved" mark over whatever scene is up, on its own camera,
/// which lasts across scenes. A note slides in along the bottom or the top edge, or a row further in, wherever it covers
/// no button, words or pictures of the screen beneath; it waits while something covers the screen (see
/// <see cref="ScreenCover"/>), and starts again once nothing does. The mark stands where the scene's layout keeps a
/// place for it (<see cref="MarkPlace"/>), or in a scene without one, in the first corner that the scene leaves free.
/// The content gives both their looks.
/// </summary>
public sealed class NoticeBoard : Component
{
    public const float NoticeSeconds = 3.5f;
    public const float NoticeWidth = 470;
    public const float NoticeHeight = 84;
    public const float MarkWidth = 196;
    public const float MarkHeight = 44;

    private const float SlideSeconds = 0.3f;
    private const float MarkMargin = 14;

    /// <summary>The rows that a note may take from each edge, and their height: the note and its gap to the edge.</summary>
    private const int NoticeRows = 3;

    private const float NoticeRowHeight = NoticeHeight + 10;

    /// <summary>How often a note, and a mark without a place, measure what lies beneath them again, in seconds.</summary>
    private const float MeasureSeconds = 0.2f;

    /// <summary>Builds a note's card from its title, text and icon under the given object.</summary>
    public Func<SceneObject, (string Title, string Text, string Icon), SceneObject> card = null!;

    /// <summary>Builds the mark under the given object.</summary>
    public Func<SceneObject, SceneObject> plate = null!;

    private readonly Queue<(string Title, string Text, string Icon)> waiting = [];
    private readonly List<(Rect Area, float Weight)> beneath = [];
    private readonly List<Graphic> drawn = [];
    private readonly List<BoxCollider> touchable = [];
    private readonly List<Rect> widgets = [];

    private SceneObject? shown;
    private float shownFor;
    private float noticeMeasured = float.MaxValue;
    private Rect noticePlace;

    private SceneObject? mark;
    private float markMeasured = float.MaxValue;
    private Rect markCorner;
    private Rect markArea;

    private Camera Camera => field ??= Require<Camera>();

    /// <summary>Puts a note in line; several take turns.</summary>
    public void Tell(string title, string text, string icon) => waiting.Enqueue((title, text, icon));

    protected override void OnUpdate()
    {
        StepNotice();
        StepMark();
    }

    private void StepNotice()
    {
        if (!waiting.TryPeek(out var notice))
            return;
        shown ??= card(Owner, notice);
        // A cover that comes up while the note is out takes it away; it comes back for its full time. It measures its
        // place again now and then, since a scene or a dialog that opens meanwhile may fill the one it took.
        shownFor = ScreenCover.Now ? 0 : shownFor + Clock.UnscaledDelta;
        if (shownFor >= NoticeSeconds)
        {
            shown.Destroy();
            (shown, shownFor, noticeMeasured) = (null, 0, float.MaxValue);
            waiting.Dequeue();
            return;
        }
        if ((noticeMeasured += Clock.UnscaledDelta) >= MeasureSeconds)
            (noticePlace, noticeMeasured) = (NoticePlace(), 0);
        shown.Active = shownFor > 0;
        var slide = MathF.Min(SlideSeconds, MathF.Min(shownFor, NoticeSeconds - shownFor));
        var hidden = (1 - Ease.CubicOut(slide, 0, 1, SlideSeconds)) * (NoticeRowHeight + 10);
        var fromTop = noticePlace.Center.Y > Screen.Height / 2f;
        Place(shown, noticePlace.Center + new Vector2(0, fromTop ? hidden : -hidden));
    }

    private void StepMark()
    {
        if (!SaveFailureNotice.IsFailing)
        {
            mark?.Active = false;
            markMeasured = float.MaxValue;
            return;
        }
        mark ??= plate(Owner);
        var (clear, point) = MarkSpot();
        mark.Active = clear && !ScreenCover.Now;
        Place(mark, point);
        markArea = new(point.X - MarkWidth / 2, point.Y - MarkHeight / 2, MarkWidth, MarkHeight);
    }

    /// <summary>Whether the mark may show, and where its centre stands, in pixels from the bottom left.</summary>
    private (bool Clear, Vector2 Point) MarkSpot()
    {
        MarkPlace? hidden = null;
        foreach (var place in MarkPlace.All)
        {
            if (place.IsClear)
                return (true, place.ScreenPoint);
            hidden ??= place;
        }
        if (hidden is not null)
            return (false, hidden.ScreenPoint);

        // A scene without a place: the first corner of the top right, the top left, the bottom right and the bottom left
        // that its widgets leave free, or where each holds some, the nearest free place to one of them.
        if ((markMeasured += Clock.UnscaledDelta) >= MeasureSeconds)
        {
            Measure();
            widgets.Clear();
            foreach (var (area, weight) in beneath)
                if (weight >= 1)
                    widgets.Add(area);
            (markCorner, markMeasured) = (ScreenEdges.NearestClear(MarkCorners(), widgets), 0);
        }
        return (true, markCorner.Center);
    }

    private void Place(SceneObject shownThere, Vector2 point)
    {
        var depth = Camera.WorldToScreen(shownThere.Position).Z;
        shownThere.Position = Camera.ScreenToWorld(new Vector3(point, depth)) with { Z = shownThere.Position.Z };
    }

    /// <summary>The places of the mark in the four corners, in pixels from the bottom left, the top right first.</summary>
    private static Rect[] MarkCorners()
    {
        var (left, right) = (MarkMargin, Screen.Width - MarkMargin - MarkWidth);
        var (bottom, top) = (MarkMargin, Screen.Height - MarkMargin - MarkHeight);
        return
        [
            new(right, top, MarkWidth, MarkHeight),
            new(left, top, MarkWidth, MarkHeight),
            new(right, bottom, MarkWidth, MarkHeight),
            new(left, bottom, MarkWidth, MarkHeight),
        ];
    }

    /// <summary>
    /// Where a note is to lie, in pixels from the bottom left: along the bottom edge, along the top, then a row further in
    /// from each; in each row in the middle first, then by the left and the right edges. It takes the first of these
    /// that what the screen shows leaves free, or else the one where it is least in the way.
    /// </summary>
    private Rect NoticePlace()
    {
        Measure();
        if (mark is { ActiveInScene: true })
            beneath.Add((markArea, 1));
        var xs = new[]
        {
            (Screen.Width - NoticeWidth) / 2,
            ScreenEdges.Clearance,
            Screen.Width - NoticeWidth - ScreenEdges.Clearance,
        };
        var places = new List<Rect>(2 * NoticeRows * xs.Length);
        for (var row = 0; row < NoticeRows; row++)
        {
            var inset = row * NoticeRowHeight + 10;
            foreach (var fromTop in new[] { false, true })
            foreach (var x in xs)
            {
                var y = fromTop ? Screen.Height - inset - NoticeHeight : inset;
                places.Add(new(x, y, NoticeWidth, NoticeHeight));
            }
        }
        return places[ScreenEdges.LeastCovering(places, beneath)];
    }

    /// <summary>
    /// What the other screens draw now, in pixels from the bottom left: what takes touches, words and pictures all
    /// count in full, a panel as large as a dialog a little, and a backdrop over the screen not at all, since all lies
    /// on one.
    /// </summary>
    private void Measure()
    {
        beneath.Clear();
        var screen = Screen.Width * Screen.Height;
        foreach (var look in Scenes.FindAll(drawn))
        {
            if (
                !look.Enabled
                || !look.Owner.ActiveInScene
                || look.Alpha <= 0.05f
                || look.Owner.Layer == Owner.Layer
                || UICamera.For(look.Owner) is not { } seen
            )
                continue;
            var area = ScreenEdges.AreaOf(look.Bounds, seen.Camera);
            var share = area.Width * area.Height / screen;
            if (share < 0.5f)
                beneath.Add((area, share < 0.12f ? 1 : 0.05f));
        }
        drawn.Clear();
        // What takes touches counts as much as what is read, short of what takes them across the screen.
        foreach (var touched in Scenes.FindAll(touchable))
        {
            if (!touched.Owner.ActiveInScene || UICamera.For(touched.Owner) is not { } seen)
                continue;
            var area = ScreenEdges.AreaOf(touched.Bounds, seen.Camera);
            if (area.Width * area.Height / screen < 0.25f)
                beneath.Add((area, 1));
        }
        touchable.Clear();
    }
}
