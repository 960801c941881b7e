namespace Zarvok2.Tutorial;

/// <summary>The pointing hand: it fades, breathes, glides between points, and can stick to a tower or a banner.</summary>
public sealed class TutorialCursor : Component
{
    // Seconds.
    public const float fadein_ticks = 0.5f;
    public const float fadeout_ticks = 0.2f;
    private const float HalfBreath = 0.4f;

    private const float BreathDepth = 0.15f;
    private const float RecoveryPerSecond = 2;

    public Camera tutorialCamera = null!;
    public SpriteBase cursorSp = null!;

    public Vector2 position;
    public Vector2 moveStartPos;
    public Vector2 moveEndPos;
    public bool moveRepeat;

    private Guild? followGuild;
    private VenueBanner? followBanner;
    private Vector3 followVector;

    /// <summary>
    /// Frames in which the hand looks for what it points at again, after it was set on it and after the screen changed
    /// shape: a group held to an edge of the screen finds its place only in late update.
    /// </summary>
    private const int RetrackFrames = 3;

    private Func<Vector2?>? trackStart;
    private Func<Vector2?>? trackEnd;
    private int shape;
    private int retrackFrames;

    private float currentScale = 1;
    private float scalingTicks;
    private float fadingTicks;
    private float movementTicks;
    private float movementElapsed;

    // Each is -1 on the way down, +1 on the way up and 0 at rest.
    private int scalingDirection = 1;
    private int fadingDirection;

    public Vector2 moveDelta => moveEndPos - moveStartPos;
    public bool IsMoving => movementTicks > movementElapsed;

    public void FadeIn(Vector2 point)
    {
        Place(position = point);
        (scalingTicks, scalingDirection) = (0, -1);
        StartFade(1);
    }

    public void FadeOut(bool instant)
    {
        StartFade(-1);
        moveRepeat = false;
        if (instant)
            (fadingTicks, cursorSp.Alpha) = (fadeout_ticks, 0);
    }

    public void Move(Vector2 start, Vector2 end, bool repeat, float time)
    {
        (followGuild, followBanner, trackStart, trackEnd) = (null, null, null, null);
        (moveStartPos, moveEndPos, moveRepeat) = (start, end, repeat);
        (movementElapsed, movementTicks) = (0, time);
        Place(start);
        cursorSp.Color = Color.White;
        scalingDirection = 0;
    }

    public void SetFollowGuild(Guild? guild, Vector3 offset) =>
        (followGuild, followBanner, followVector, trackStart, trackEnd) = (guild, null, offset, null, null);

    /// <summary>
    /// Keeps the hand on a point that is looked up again after a change of shape: where it rests, or the two ends of
    /// its move. A lookup that finds nothing leaves its point as it was.
    /// </summary>
    public void Track(Func<Vector2?> start, Func<Vector2?>? end = null) =>
        (trackStart, trackEnd, shape, retrackFrames) = (start, end, Screen.Shape, RetrackFrames);

    public void SetFollowBanner(VenueBanner banner, Vector3 offset)
    {
        FadeIn((InOverlay(banner.ScreenPos) + offset - tutorialCamera.Owner.Position).XY);
        (followBanner, followVector) = (banner, offset);
    }

    protected override void OnCreate() => cursorSp.Color = Color.White.WithAlpha(0);

    protected override void OnUpdate()
    {
        if (retrackFrames > 0)
            Retrack();
        Breathe();
        if (fadingDirection != 0)
            Fade();
        if (followGuild.Exists())
            Owner.Position = InOverlay(followGuild.ScreenPos) + followVector;
        else if (followBanner.Exists())
            Owner.Position = InOverlay(followBanner.ScreenPos) + followVector;
        else if (IsMoving)
            Glide();
    }

    protected override void OnLateUpdate()
    {
        if (!Screen.ChangedSince(ref shape))
            return;
        retrackFrames = RetrackFrames;
    }

    private void Retrack()
    {
        retrackFrames--;
        if (trackStart is null)
            return;
        if (trackEnd is null)
        {
            position = trackStart?.Invoke() ?? position;
            if (!IsMoving)
                Place(position);
            return;
        }
        moveStartPos = trackStart?.Invoke() ?? moveStartPos;
        moveEndPos = trackEnd() ?? moveEndPos;
        if (!IsMoving)
            Place(moveEndPos);
    }

    /// <summary>The depth is dropped: a banner's is thousands of units, far beyond what the overlay's camera sees.</summary>
    private Vector3 InOverlay(Vector3 screenPoint) => tutorialCamera.ScreenToWorld(screenPoint.XY);

    private void Place(Vector2 point) => Owner.LocalPosition = point.WithZ(0);

    private void StartFade(int direction)
    {
        (followGuild, followBanner, trackStart, trackEnd) = (null, null, null, null);
        (fadingTicks, fadingDirection) = (0, direction);
        movementTicks = movementElapsed = 0;
    }

    private void Breathe()
    {
        scalingTicks += Clock.Delta;
        if (scalingDirection == 0)
            currentScale = Math.Min(currentScale + RecoveryPerSecond * Clock.Delta, 1);
        else
        {
            var from = scalingDirection < 0 ? 1 : 1 - BreathDepth;
            currentScale = Ease.Linear(scalingTicks, from, scalingDirection * BreathDepth, HalfBreath);
            if (scalingTicks >= HalfBreath)
                (scalingDirection, scalingTicks) = (-scalingDirection, scalingTicks - HalfBreath);
        }
        Owner.Scaled(currentScale, currentScale, 0);
    }

    private void Fade()
    {
        var appearing = fadingDirection > 0;
        var seconds = appearing ? fadein_ticks : fadeout_ticks;
        fadingTicks = Math.Min(fadingTicks + Clock.Delta, seconds);
        cursorSp.Alpha = Ease.CubicIn(fadingTicks, appearing ? 0 : 1, fadingDirection, seconds);
        if (fadingTicks < seconds)
            return;
        fadingDirection = 0;
        TutorialManager.Instance?.OnTutorialEvent(appearing ? "cursor_appeared" : "cursor_dissapeared");
    }

    private void Glide()
    {
        movementElapsed = Math.Min(movementElapsed + Clock.Delta, movementTicks);
        Place(moveStartPos + moveDelta * Ease.CubicOut(movementElapsed, 0, 1, movementTicks));
        if (IsMoving)
            return;
        if (moveRepeat)
        {
            Move(moveStartPos, moveEndPos, true, movementTicks);
            return;
        }
        (scalingTicks, scalingDirection) = (0, -1);
        TutorialManager.Instance?.OnTutorialEvent("cursor_arrived");
    }
}
