namespace Zarvok2.Ui;

/// <summary>
/// Shows the notes of <see cref="PlayerNotice"/> and the "Not saved" mark over whatever scene is up, on its own camera,
/// which lasts across scenes. A note slides in along the bottom or the top edge, or a row further in, wherever it covers
/// no button, words or pictures of the screen beneath; it waits while something covers the screen (see
/// <see cref="ScreenCover"/>), and starts again once nothing does. The mark stands where the scene's layout keeps a
/// place for it (<see cref="MarkPlace"/>), or in a scene without one, in the first corner that the scene leaves free;
/// it stands aside for words that pass over its place (<see cref="PassingWords"/>), and no note passes over it.
/// The content gives both their looks.
/// </summary>
public sealed class NoticeBoard : Component
{
    public const float NoticeSeconds = 3.5f;
    public const float NoticeWidth = 470;

    /// <summary>The height of a note of two lines; a longer one is as tall as its card.</summary>
    public const float NoticeHeight = 84;
    public const float MarkWidth = 196;
    public const float MarkHeight = 44;

    private const float SlideSeconds = 0.3f;
    private const float MarkMargin = 14;

    /// <summary>The rows that a note may take from each edge.</summary>
    private const int NoticeRows = 3;

    /// <summary>How far apart the places lie that a note tries when every row meets something, in pixels.</summary>
    private const float SlideStep = 8;

    /// <summary>How often a note, and a mark without a place, measure what lies beneath them again, in seconds.</summary>
    private const float MeasureSeconds = 0.2f;

    /// <summary>How often the mark, stood aside from words that pass over its place, measures the scene again, in seconds.</summary>
    private const float AsideSeconds = 1;

    /// <summary>How opaque a backdrop across the screen is, at least, to hide what the screens below it show.</summary>
    private const float BackdropAlpha = 0.5f;

    /// <summary>How much what such a backdrop dims counts, as against what lies over it.</summary>
    private const float DimmedWeight = 0.05f;

    /// <summary>Builds a note's card from its title, text and icon under the given object.</summary>
    public Func<SceneObject, (string Title, string Text, string Icon), SceneObject> card = null!;

    /// <summary>Builds the mark under the given object.</summary>
    public Func<SceneObject, SceneObject> plate = null!;

    private readonly Queue<(string Title, string Text, string Icon)> waiting = [];
    private readonly List<(Rect Area, float Weight)> beneath = [];
    private readonly List<Graphic> drawn = [];
    private readonly List<BoxCollider> touchable = [];
    private readonly List<Rect> widgets = [];
    private readonly List<(Rect Area, float Weight)> words = [];
    private readonly List<(Rect Area, float Weight, float Depth, bool Frame)> seenBy = [];
    private readonly List<Rect> frames = [];
    private readonly List<Rect> dialogFrames = [];
    private readonly List<(Rect Area, float Weight)> framed = [];
    private readonly List<Rect> passing = [];
    private readonly List<Rect> allWidgets = [];

    private SceneObject? shown;
    private float shownHeight = NoticeHeight;
    private float shownFor;
    private float noticeMeasured = float.MaxValue;
    private Rect noticePlace;

    private SceneObject? mark;
    private float markMeasured = float.MaxValue;
    private Rect markCorner;
    private Rect markArea;
    private float markLight = 1;
    private bool markShown;

    private Camera Camera => field ??= Require<Camera>();

    /// <summary>The height of a row that a note may take: the note shown and its gap to the edge.</summary>
    private float RowHeight => shownHeight + 10;

    /// <summary>Puts a note in line; several take turns.</summary>
    public void Tell(string title, string text, string icon) => waiting.Enqueue((title, text, icon));

    // Once the screens beneath have moved for the frame. The mark first: a note that comes in now leaves it clear where
    // it stands now.
    protected override void OnLateUpdate()
    {
        StepMark();
        StepNotice();
    }

    private void StepNotice()
    {
        if (!waiting.TryPeek(out var notice))
            return;
        if (shown is null)
        {
            shown = card(Owner, notice);
            shownHeight = MathF.Max(NoticeHeight, shown.Get<Graphic>()?.Extent.Y ?? 0);
        }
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
        var fromTop = noticePlace.Center.Y > Screen.Height / 2f;
        var hidden = (1 - Ease.CubicOut(slide, 0, 1, SlideSeconds)) * Travel(fromTop);
        Place(shown, noticePlace.Center + new Vector2(0, fromTop ? hidden : -hidden));
    }

    /// <summary>
    /// How far a note slides in from its edge, in pixels: a row, or where the mark or a dialog's frame lies between the
    /// edge and the note, only from there on, so that the note passes over no part of them.
    /// </summary>
    private float Travel(bool fromTop)
    {
        var travel = RowHeight + 10;
        if (mark is { ActiveInScene: true })
            travel = Before(markArea, travel, fromTop);
        foreach (var frame in frames)
            travel = Before(frame, travel, fromTop);
        return travel;
    }

    /// <summary>The part of a slide from the edge that ends short of an area between the edge and the note.</summary>
    private float Before(Rect area, float travel, bool fromTop)
    {
        if (area.Max.X <= noticePlace.X || area.X >= noticePlace.Max.X)
            return travel;
        var gap = fromTop ? area.Y - noticePlace.Max.Y : noticePlace.Y - area.Max.Y;
        return gap < 0 ? travel : MathF.Min(travel, gap);
    }

    private void StepMark()
    {
        if (!SaveFailureNotice.IsFailing)
        {
            mark?.Active = false;
            (markMeasured, markShown) = (float.MaxValue, false);
            return;
        }
        mark ??= plate(Owner);
        var (clear, point) = MarkSpot();
        mark.Active = clear && !ScreenCover.Now;
        Place(mark, point);
        Shade(mark);
        // What the mark draws, which its words may take beyond its nominal size.
        var nominal = new Rect(point.X - MarkWidth / 2, point.Y - MarkHeight / 2, MarkWidth, MarkHeight);
        var (wasShown, wasAt) = (markShown, markArea);
        markArea = ScreenEdges.AreaOf(mark, Camera) is { } drawnArea ? Union(nominal, drawnArea) : nominal;
        // A mark that comes up or moves, as when a dialog that hid it closes, may come under a note that is out: the
        // note measures its place again at once.
        markShown = mark.ActiveInScene;
        if (markShown && (!wasShown || markArea != wasAt))
            noticeMeasured = float.MaxValue;
    }

    /// <summary>
    /// Darkens the mark as the sheets that dim the screen darken what they cover, such as a dialog's backdrop over the
    /// controls, among which the mark stands.
    /// </summary>
    private void Shade(SceneObject shown)
    {
        var light = 1f;
        foreach (var dimmer in Dimmer.All)
            light *= dimmer.Light;
        if (light == markLight)
            return;
        markLight = light;
        foreach (var part in shown.GetAllInChildren<Renderer>())
            part.Tint = new Color(light, light, light, 1);
    }

    /// <summary>
    /// Whether the mark may show, and where its centre stands, in pixels from the bottom left. A scene's layout keeps its
    /// place free of its own words, but not of a lesson's dialog or of the news that slides along the map: while one of
    /// them lies over the place, the mark goes to a corner, as on a scene without a place, until the place is free again.
    /// So it does while the scene hides its place, as the map does its HUD in its first lessons; it hides only with
    /// controls whose touches a dialog shuts out.
    /// </summary>
    private (bool Clear, Vector2 Point) MarkSpot()
    {
        MarkPlace? shutOut = null;
        foreach (var place in MarkPlace.All)
        {
            if (place.IsClear)
            {
                var point = place.ScreenPoint;
                var size = Vector2.Max(new(MarkWidth, MarkHeight), markArea.Size);
                var there = new Rect(point.X - size.X / 2, point.Y - size.Y / 2, size.X, size.Y);
                var passingNow = Passing();
                if (!Meets(there, passingNow))
                {
                    markMeasured = float.MaxValue;
                    return (true, point);
                }
                // Stood anywhere else among the scene's things, it would pass for one of them, such as a place's name on
                // the map; by the screen's corners it stands with the controls.
                return (true, ClearSpot(MarkCorners(), passingNow, AsideSeconds).Center);
            }
            if (place.IsShutOut)
                shutOut ??= place;
        }
        if (shutOut is not null)
            return (false, shutOut.ScreenPoint);

        // A scene without a place: the first corner of the top right, the top left, the bottom right and the bottom left
        // that its widgets leave free, or where each holds some, the nearest free place to one of them. Under a dialog's
        // backdrop the mark keeps the corner that it had among the controls, if the dialog leaves it free, rather than
        // come forward into one that the dialog's opening cleared.
        var corners = MarkCorners();
        if (Dimmer.AnyUp && mark is { Active: true } && markCorner.Size == corners[0].Size)
            corners = [markCorner, .. corners];
        return (true, ClearSpot(corners, Passing()).Center);
    }

    /// <summary>
    /// The first of the places, or the nearest to one of them, that the widgets of the scene and the words that pass over
    /// it leave free. It is measured again now and then, and at once when passing words come over it or the mark grows.
    /// </summary>
    private Rect ClearSpot(Rect[] places, List<Rect> passingNow, float every = MeasureSeconds)
    {
        var unchanged = markCorner.Size == places[0].Size && !Meets(markCorner, passingNow);
        if ((markMeasured += Clock.UnscaledDelta) < every && unchanged)
            return markCorner;
        MeasureWidgets();
        allWidgets.Clear();
        allWidgets.AddRange(widgets);
        allWidgets.AddRange(passingNow);
        (markCorner, markMeasured) = (ScreenEdges.NearestClear(places, allWidgets), 0);
        return markCorner;
    }

    /// <summary>
    /// The widgets of the screen beneath, in full: what takes touches, words and pictures, dimmed or not, since the mark
    /// stands among them under a dialog's backdrop too.
    /// </summary>
    private void MeasureWidgets()
    {
        Measure();
        widgets.Clear();
        foreach (var (area, weight, _, frame) in seenBy)
            if (weight >= 1 && !frame)
                widgets.Add(area);
    }

    /// <summary>Where the words that pass over the scene lie now (see <see cref="PassingWords"/>), in pixels from the bottom left.</summary>
    private List<Rect> Passing()
    {
        passing.Clear();
        foreach (var words in PassingWords.All)
            if (words.ActiveInScene)
                AddPassing(words);
        return passing;
    }

    private void AddPassing(SceneObject shown)
    {
        if (
            UICamera.For(shown) is { } seen
            && ScreenEdges.AreaOf(shown, seen.Camera, static look => look.Enabled && look.Alpha > 0.05f) is { } area
        )
            passing.Add(area);
    }

    private static bool Meets(Rect area, List<Rect> others)
    {
        foreach (var other in others)
            if (ScreenEdges.Overlap(area, other) > 0)
                return true;
        return false;
    }

    private void Place(SceneObject shownThere, Vector2 point)
    {
        var depth = Camera.WorldToScreen(shownThere.Position).Z;
        shownThere.Position = Camera.ScreenToWorld(new Vector3(point, depth)) with { Z = shownThere.Position.Z };
    }

    /// <summary>
    /// The places of the mark in the four corners, in pixels from the bottom left, the top right first, as large as the
    /// mark is drawn now, which may be more than its own size where it follows a scene's scale.
    /// </summary>
    private Rect[] MarkCorners()
    {
        var size = Vector2.Max(new(MarkWidth, MarkHeight), markArea.Size);
        var (left, right) = (MarkMargin, Screen.Width - MarkMargin - size.X);
        var (bottom, top) = (MarkMargin, Screen.Height - MarkMargin - size.Y);
        return
        [
            new(right, top, size.X, size.Y),
            new(left, top, size.X, size.Y),
            new(right, bottom, size.X, size.Y),
            new(left, bottom, size.X, size.Y),
        ];
    }

    /// <summary>
    /// Where a note is to lie, in pixels from the bottom left: along the bottom edge, along the top, then a row further in
    /// from each; in each row in the middle first, then by the left and the right edges. It takes the first of these
    /// that what the screen shows leaves free. Where each row meets something, it slides up from the bottom edge and down
    /// from the top to the first place that covers no button, words or mark, such as the margin beside a dialog's frame,
    /// and only where none is left, the one where it is least in the way.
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
            var inset = row * RowHeight + 10;
            foreach (var fromTop in new[] { false, true })
            foreach (var x in xs)
            {
                var y = fromTop ? Screen.Height - inset - shownHeight : inset;
                places.Add(new(x, y, NoticeWidth, shownHeight));
            }
        }
        words.Clear();
        foreach (var (area, weight) in beneath)
            if (weight >= 1)
                words.Add((area, 1));
        var slid = new List<Rect>(places);
        for (var inset = 10f; inset + shownHeight <= Screen.Height - 10; inset += SlideStep)
            foreach (var fromTop in new[] { false, true })
            foreach (var x in xs)
                slid.Add(new(x, fromTop ? Screen.Height - inset - shownHeight : inset, NoticeWidth, shownHeight));
        // Each search first keeps clear of the frames of the panels too, then only of those of a dialog over a dimmed
        // screen: the words of a screen count for more than its own panels' frames.
        foreach (var across in (List<Rect>[])[frames, dialogFrames])
        {
            if (FirstFree(places, beneath, across) is { } clear)
                return clear;
            if (FirstFree(slid, words, across) is { } free)
                return free;
        }
        var best = ScreenEdges.LeastCovering(places, beneath);
        if (!Meets(places[best], dialogFrames))
            return places[best];
        // A dialog that fills the screen's height leaves no margin as tall as a note: the note lies inside its frame
        // rather than across it, as low as it may, away from the ribbon and the close button along the dialog's top.
        Rect? within = null;
        foreach (var place in slid)
            if (!Meets(place, frames) && (within is not { } lower || place.Y < lower.Y))
                within = place;
        return within ?? places[best];
    }

    /// <summary>The first of the places that meets none of the areas nor of the frames, if any does.</summary>
    private Rect? FirstFree(List<Rect> places, List<(Rect Area, float Weight)> taken, List<Rect> across)
    {
        framed.Clear();
        framed.AddRange(taken);
        foreach (var frame in across)
            framed.Add((frame, 1));
        var first = ScreenEdges.LeastCovering(places, framed);
        return ScreenEdges.Covered(places[first], framed) <= 0 ? places[first] : null;
    }

    private static Rect Union(Rect one, Rect other)
    {
        var (low, high) = (Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
        return new(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    /// <summary>
    /// What the other screens draw now, in pixels from the bottom left: what takes touches, words and pictures all
    /// count in full, a panel as large as a dialog a little, and a backdrop over the screen not at all, since all lies
    /// on one. What a dark backdrop dims, as a dialog's does the screen under it, counts only a little: a note lies over
    /// it rather than over the dialog's words.
    /// </summary>
    private void Measure()
    {
        beneath.Clear();
        seenBy.Clear();
        var screen = Screen.Width * Screen.Height;
        var dimmedBelow = float.MinValue;
        // From the camera that dims what lies below, which is a dialog's backdrop rather than a scene's own.
        float? dialogsFrom = null;
        foreach (var look in Scenes.FindAll(drawn))
        {
            if (
                !look.Enabled
                || !look.Owner.ActiveInScene
                || look.Alpha <= 0.05f
                || look.Owner.Layer == Owner.Layer
                || DrawnBy(look.Owner) is not var (seen, band)
                || Clipped(ScreenEdges.AreaOf(look.Bounds, seen), band) is not { } area
            )
                continue;
            var share = area.Width * area.Height / screen;
            if (share < 0.5f)
                seenBy.Add((area, share < 0.12f ? 1 : 0.05f, seen.Depth, false));
            else if (share >= 0.9f && look.Alpha >= BackdropAlpha)
            {
                dimmedBelow = MathF.Max(dimmedBelow, seen.Depth);
                if (look.Alpha < 1)
                    dialogsFrom = MathF.Max(dialogsFrom ?? float.MinValue, seen.Depth);
            }
            if (share >= 0.12f && share < 0.9f && look is SlicedSprite panel)
                AddFrame(area, panel, seen.Depth);
        }
        drawn.Clear();
        // What takes touches counts as much as what is read, short of what takes them across the screen.
        foreach (var touched in Scenes.FindAll(touchable))
        {
            if (
                !touched.Owner.ActiveInScene
                || DrawnBy(touched.Owner) is not var (seen, band)
                || Clipped(ScreenEdges.AreaOf(touched.Bounds, seen), band) is not { } area
            )
                continue;
            if (area.Width * area.Height / screen < 0.25f)
                seenBy.Add((area, 1, seen.Depth, false));
        }
        touchable.Clear();
        frames.Clear();
        dialogFrames.Clear();
        foreach (var (area, weight, depth, frame) in seenBy)
        {
            var lit = depth >= dimmedBelow;
            if (!frame)
                beneath.Add((area, lit ? weight : MathF.Min(weight, DimmedWeight)));
            else if (lit)
            {
                frames.Add(area);
                if (depth >= dialogsFrom)
                    dialogFrames.Add(area);
            }
        }
    }

    /// <summary>
    /// The frame of a panel as large as a dialog, its four sides as wide as its border is drawn, which a note keeps
    /// clear of as it does of words wherever it can: it lies within the frame or beyond it rather than across it.
    /// </summary>
    private void AddFrame(Rect area, SlicedSprite panel, float depth)
    {
        var scale = area.Size / Vector2.Max(panel.Extent, Vector2.One);
        var (left, top, right, bottom) = (
            panel.Margins.X * scale.X,
            panel.Margins.Y * scale.Y,
            panel.Margins.Z * scale.X,
            panel.Margins.W * scale.Y
        );
        if (left + top + right + bottom <= 0)
            return;
        seenBy.Add((new(area.X, area.Y, left, area.Height), 1, depth, true));
        seenBy.Add((new(area.Max.X - right, area.Y, right, area.Height), 1, depth, true));
        seenBy.Add((new(area.X, area.Y, area.Width, bottom), 1, depth, true));
        seenBy.Add((new(area.X, area.Max.Y - top, area.Width, top), 1, depth, true));
    }

    /// <summary>
    /// The camera that draws an object of another screen: that of a list shown through a band of the screen, such as a
    /// store's rows, with the band in pixels from the bottom left, where it draws the object or the pictures of a row
    /// that the object takes the touches of; or else the screen's own.
    /// </summary>
    private static (Camera Seen, Rect? Band)? DrawnBy(SceneObject shown)
    {
        var drawnLayer =
            shown.Get<Graphic>() is null && shown.GetInChildren<Graphic>() is { } picture
                ? picture.Owner.Layer
                : shown.Layer;
        foreach (var band in ScissorBand.All)
            if (band.Owner.ActiveInScene && band.Camera is { Enabled: true } seen && seen.Sees(drawnLayer))
            {
                var part = band.Fraction;
                return (seen, new(0, part.Y * Screen.Height, Screen.Width, part.Height * Screen.Height));
            }
        return UICamera.For(shown) is { } screen ? (screen.Camera, null) : null;
    }

    /// <summary>The part of an area within a band, or null where none is.</summary>
    private static Rect? Clipped(Rect area, Rect? band)
    {
        if (band is not { } within)
            return area;
        var (low, high) = (Vector2.Max(area.Min, within.Min), Vector2.Min(area.Max, within.Max));
        return high.X > low.X && high.Y > low.Y ? new(low.X, low.Y, high.X - low.X, high.Y - low.Y) : null;
    }
}
