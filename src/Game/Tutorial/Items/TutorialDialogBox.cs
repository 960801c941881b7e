using Zarvok2.Ui;

namespace Zarvok2.Tutorial;

/// <summary>One thing that a lesson says: a box with two texts and some icons, which fades, unfolds or slides.</summary>
public sealed class TutorialDialogBox : RealTimeItem
{
    // A sliding dialog comes from off the left edge, however wide the screen, and always stops at the same x.
    private const float SlideFromBeyondEdge = 3.32f;
    private const float SlideTo = -2.5f;

    public SlicedSprite dialogBoxSp = null!;
    public TextMesh dialogText = null!;
    public TextMesh dialogText2 = null!;
    public Vector2 position;

    /// <summary>The edge or corner from which <see cref="position"/> keeps its distance when the screen changes shape.</summary>
    public Anchor pin = Anchor.MiddleCenter;

    /// <summary>
    /// Two things side by side on the screen. When the room between the right edge of the first and the left edge of
    /// the second holds the box, its portrait and a margin on each side, the box stands in the middle of that room,
    /// and leaves <see cref="position"/> alone.
    /// </summary>
    public Room? between;

    /// <summary>A room that the box may take where the screen is at least <see cref="tallFrom"/> pixels taller than the reference.</summary>
    public Room? tallRoom;

    public float tallFrom;

    /// <summary>
    /// Between the right edge of <paramref name="Left"/> and the left edge of <paramref name="Right"/>, at
    /// <paramref name="Floor"/> units from the middle of the reference screen, kept as far from <paramref name="Edge"/>.
    /// </summary>
    public readonly record struct Room(string Left, string Right, float Floor, Anchor Edge);

    public AnimationType inAnimation;

    public AnimationType outAnimation;

    public enum AnimationType
    {
        NONE,
        FADE,
        SCALE,
        SLIDE,
    }

    public enum AnimationState
    {
        IDLE,
        BOX_SCALE_UP,
        BOX_SCALE_DOWN,
        TEXT_FADE_IN,
        ALL_FADE_IN,
        ALL_FADE_OUT,
        ALL_SLIDE_IN,
        ALL_SLIDE_OUT,
    }

    public AnimationState animationState { get; private set; }

    private const float RoomMargin = 16;

    private int shape;

    /// <summary>From the box's middle to the outer edges of the box and its portrait, in units, at full size.</summary>
    private (float Left, float Right) reach;

    private static float SlideFrom => -Screen.Width / 2 / Screen.PixelsPerUnit - SlideFromBeyondEdge;

    private Vector2 Place =>
        InTheRoom(between)
        ?? (Screen.Height - Screen.ReferenceHeight >= tallFrom ? InTheRoom(tallRoom) : null)
        ?? position + ScreenSpread.OffsetFor(pin) / Screen.PixelsPerUnit;

    private bool Slides => inAnimation == AnimationType.SLIDE || outAnimation == AnimationType.SLIDE;

    private List<Sprite> Icons => field ??= GetAllInChildren<Sprite>(includeInactive: true);

    public void Show(bool show)
    {
        dialogBoxSp.Enabled = dialogText.Enabled = dialogText2.Enabled = show;
        Icons.ForEach(icon => icon.Enabled = show);
    }

    public void SetIconsColor(Color color)
    {
        foreach (var icon in Icons)
            icon.Color = color;
    }

    public override void Init()
    {
        shape = Screen.Shape;
        Owner.At(0, 0).Scaled(1, 1, 0);
        var sides = GetAllInChildren<SpriteBase>().ConvertAll(part => part.Bounds);
        var middle = Owner.Position.X;
        reach = (middle - sides.Min(side => side.Min.X), sides.Max(side => side.Max.X) - middle);
        Owner.At(Place.X, Place.Y);
        completed = false;
        SetOpacity(inAnimation == AnimationType.SCALE ? 1 : 0, 0);
        Show(true);
        Play(
            inAnimation switch
            {
                AnimationType.SCALE => AnimationState.BOX_SCALE_UP,
                AnimationType.SLIDE => AnimationState.ALL_SLIDE_IN,
                _ => AnimationState.ALL_FADE_IN,
            },
            stateLength
        );
        Pose(0);
    }

    public override void Remove() =>
        Play(
            outAnimation switch
            {
                AnimationType.SCALE => AnimationState.BOX_SCALE_DOWN,
                AnimationType.SLIDE => AnimationState.ALL_SLIDE_OUT,
                _ => AnimationState.ALL_FADE_OUT,
            },
            ExitSeconds
        );

    public override void Hide() => Play(AnimationState.ALL_FADE_OUT, ExitSeconds);

    public void DialogDisplayed() => Rest("dialog_opened");

    public void DialogDisappeared()
    {
        completed = true;
        Rest("dialog_closed");
    }

    protected override void OnCreate()
    {
        Show(false);
        PassingWords.Add(Owner);
    }

    /// <summary>
    /// A slide owns the x. A box that keeps to the room between two things follows them as they are laid out anew.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (!Screen.ChangedSince(ref shape) && between is null && tallRoom is null)
            return;
        var place = Place;
        Owner.LocalPosition = new Vector3(Slides ? Owner.LocalPosition.X : place.X, place.Y, Owner.LocalPosition.Z);
    }

    /// <summary>The middle of the room between the two things, in the parent's units, when the box fits there.</summary>
    private Vector2? InTheRoom(Room? room)
    {
        if (
            room is not var (left, right, floor, edge)
            || Edge(left, Side.Right) is not { } from
            || Edge(right, Side.Left) is not { } to
        )
            return null;
        if (to - from < reach.Left + reach.Right + 2 * RoomMargin / Screen.PixelsPerUnit)
            return null;
        var x = (from + to - reach.Right + reach.Left) / 2 - (Owner.Parent?.Position.X ?? 0);
        return new(x, floor + ScreenSpread.OffsetFor(edge).Y / Screen.PixelsPerUnit);
    }

    private enum Side
    {
        Left,
        Right,
    }

    /// <summary>Of everything that the object draws, in the world's units; null when it is not on the screen.</summary>
    private static float? Edge(string name, Side side)
    {
        var parts = Scenes
            .Find(name)
            ?.GetAllInChildren<Graphic>()
            .FindAll(part => part.Enabled && part.Extent != Vector2.Zero);
        if (parts is not { Count: > 0 })
            return null;
        return side == Side.Left ? parts.Min(part => part.Bounds.Min.X) : parts.Max(part => part.Bounds.Max.X);
    }

    protected override void Animate()
    {
        if (animationState == AnimationState.IDLE)
            return;
        Pose(Progress);
        if (!IsStateOver)
            return;
        if (animationState == AnimationState.BOX_SCALE_UP)
            Play(AnimationState.TEXT_FADE_IN, stateLength);
        else if (
            animationState is AnimationState.TEXT_FADE_IN or AnimationState.ALL_FADE_IN or AnimationState.ALL_SLIDE_IN
        )
            DialogDisplayed();
        else
            DialogDisappeared();
    }

    private void Play(AnimationState state, float seconds)
    {
        animationState = state;
        RestartClock(seconds);
    }

    private void Rest(string report)
    {
        Play(AnimationState.IDLE, stateLength);
        TutorialManager.Instance?.OnTutorialEvent(report, this);
    }

    private void Pose(float progress)
    {
        switch (animationState)
        {
            case AnimationState.BOX_SCALE_UP:
                Owner.Scaled(progress, 1, 0);
                break;
            case AnimationState.BOX_SCALE_DOWN:
                Owner.Scaled(1 - progress, 1, 0);
                break;
            case AnimationState.TEXT_FADE_IN:
                SetOpacity(1, progress);
                break;
            case AnimationState.ALL_FADE_IN:
                SetOpacity(progress, progress);
                break;
            case AnimationState.ALL_FADE_OUT:
                SetOpacity(1 - progress, 1 - progress);
                break;
            case AnimationState.ALL_SLIDE_IN:
                SetOpacity(1, 1);
                Slide(progress);
                break;
            case AnimationState.ALL_SLIDE_OUT:
                Slide(1 - progress);
                break;
        }
    }

    private void Slide(float share) =>
        Owner.LocalPosition = Owner.LocalPosition.WithX(float.Lerp(SlideFrom, SlideTo, share));

    private void SetOpacity(float box, float contents)
    {
        dialogBoxSp.Color = Color.White.WithAlpha(box);
        dialogText.Color = dialogText2.Color = Color.White.WithAlpha(contents);
        SetIconsColor(Color.White.WithAlpha(contents));
    }
}
