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

    private int shape;

    private static float SlideFrom => -Screen.Width / 2 / Screen.PixelsPerUnit - SlideFromBeyondEdge;

    private Vector2 Place => position + ScreenSpread.OffsetFor(pin) / Screen.PixelsPerUnit;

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
        Owner.At(Place.X, Place.Y).Scaled(1, 1, 0);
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

    protected override void OnCreate() => Show(false);

    /// <summary>A slide owns the x.</summary>
    protected override void OnLateUpdate()
    {
        if (!Screen.ChangedSince(ref shape))
            return;
        Owner.LocalPosition = new Vector3(Slides ? Owner.LocalPosition.X : Place.X, Place.Y, Owner.LocalPosition.Z);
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
