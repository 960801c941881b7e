/*
 * Runs two moves that MainCamera steps late in each frame: a timed pan, and a dramatic zoom that
 * goes through approach, sinking and recovery before it falls idle. The zoom keeps its own
 * position and writes it to the camera each frame, which is how it overrules the player's pan made
 * earlier in the frame. It slows the game's clock, so its approach and sinking run on unscaled
 * time.
 */
namespace Zarvok2.BattleUi;

// Moves that a script can ask of the camera; while one runs it overrules the player's pan.
public sealed partial class MainCamera
{
    private const float PanMs = 500;
    private const float ApproachSpeed = 20;
    private const float SlowMotion = 0.2f;
    private const float ZoomMs = 5000;
    private const float RecoveryPerSecond = 10;
    private const float HoldMs = 1000;

    /// <summary>Runs when a dramatic zoom has ended.</summary>
    public Action? onDramaticEvent;

    private Vector3 dramaticPosition;
    private Vector3 m_dramaticHoverPos;
    private Vector3 m_dramaticFinalPos;
    private float m_dramaticStateElapsed;
    private Vector2 panStartPos;
    private Vector2 panTarget;
    /// <summary>
    /// Full from the outset, so that StepPan does nothing until PanTo sets it to 0.
    /// </summary>
    private float panElapsed = PanMs;

    public enum DramaticZoomEnum
    {
        DRAMATIC_IDLE,
        DRAMATIC_GOTO_POS,
        DRAMATIC_ZOOM,
        DRAMATIC_END,
    }

    public DramaticZoomEnum m_dramaticState { get; private set; }

    /// <summary>Glides over <paramref name="hoverPos"/>, then sinks to <paramref name="finalPos"/> in slow motion.</summary>
    public void DramaticZoomIn(Vector3 hoverPos, Vector3 finalPos)
    {
        dramaticPosition = Owner.Position;
        // Keeps the camera's height, so the approach is level and the descent is left to Sink.
        m_dramaticHoverPos = hoverPos.WithY(dramaticPosition.Y);
        m_dramaticFinalPos = finalPos;
        EnterDramatic(DramaticZoomEnum.DRAMATIC_GOTO_POS);
    }

    public void PanTo(Vector2 target)
    {
        panStartPos = Owner.LocalPosition.AsVector2();
        panTarget = target;
        panElapsed = 0;
    }

    private void StepPan()
    {
        if (panElapsed >= PanMs)
            return;
        panElapsed = MathF.Min(panElapsed + Clock.Delta * 1000, PanMs);
        var point = Vector2.Lerp(panStartPos, panTarget, Ease.CubicOut(panElapsed, 0, 1, PanMs));
        Owner.LocalPosition = new Vector3(point, Owner.LocalPosition.Z);
    }

    private void StepDramaticZoom()
    {
        switch (m_dramaticState)
        {
            case DramaticZoomEnum.DRAMATIC_IDLE:
                return;
            case DramaticZoomEnum.DRAMATIC_GOTO_POS:
                Approach();
                break;
            case DramaticZoomEnum.DRAMATIC_ZOOM:
                Sink();
                break;
            case DramaticZoomEnum.DRAMATIC_END:
                Recover();
                break;
        }
        Owner.Position = dramaticPosition;
    }

    private void Approach()
    {
        dramaticPosition = Vector3.MoveTowards(
            dramaticPosition,
            m_dramaticHoverPos,
            ApproachSpeed * Clock.UnscaledDelta
        );
        // MoveTowards stops exactly on its target, so an exact comparison is enough.
        if (dramaticPosition != m_dramaticHoverPos)
            return;
        Clock.Scale = SlowMotion;
        EnterDramatic(DramaticZoomEnum.DRAMATIC_ZOOM);
    }

    private void Sink()
    {
        // Unscaled, so the five seconds are real ones in spite of the slow motion; capped, so the
        // last step does not run past the end.
        m_dramaticStateElapsed = MathF.Min(m_dramaticStateElapsed + Clock.UnscaledDelta * 1000, ZoomMs);
        var progress = Ease.CubicOut(m_dramaticStateElapsed, 0, 1, ZoomMs);
        dramaticPosition = Vector3.Lerp(m_dramaticHoverPos, m_dramaticFinalPos, progress);
        if (m_dramaticStateElapsed >= ZoomMs)
            EnterDramatic(DramaticZoomEnum.DRAMATIC_END);
    }

    private void Recover()
    {
        // First the clock climbs back, from 0.2 to 1 in about 0.08 real seconds, and only then
        // does the hold of one second begin to count.
        if (Clock.Scale < 1)
        {
            Clock.Scale = MathF.Min(Clock.Scale + RecoveryPerSecond * Clock.UnscaledDelta, 1);
        }
        else if ((m_dramaticStateElapsed += Clock.Delta * 1000) >= HoldMs)
        {
            // Idle comes before the callback, so that a handler can start another zoom without its
            // state being overwritten.
            EnterDramatic(DramaticZoomEnum.DRAMATIC_IDLE);
            onDramaticEvent?.Invoke();
        }
    }

    private void EnterDramatic(DramaticZoomEnum state)
    {
        m_dramaticState = state;
        m_dramaticStateElapsed = 0;
    }
}
