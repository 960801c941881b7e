/*
 * Moves its owner between closedPos and a point slideAmount above it. Open and Close only start a
 * slide, and only from the opposite settled state, so calls during a slide do nothing. OnUpdate
 * then moves the panel each frame until Settle fixes the final state.
 */
namespace Zarvok2.Difficulty;

/// <summary>The panel that slides the test map's monster picker into and out of view.</summary>
public sealed class TestMonsterSelector : Component
{
    public const int STATE_CLOSED = -1;
    public const int STATE_OPEN = 1;
    public const int STATE_OPENING = 99;
    public const int STATE_CLOSING = 100;

    private const float SlideSeconds = 0.2f;

    public float slideAmount = 1.9f;
    public Vector3 closedPos = new(0, -1, 0);
    public SceneObject? toggleButton;

    private float tick;

    public int currentState { get; private set; } = STATE_CLOSED;

    public void Toggle()
    {
        if (currentState == STATE_OPEN)
            Close();
        else
            Open();
    }

    public void Open()
    {
        if (currentState == STATE_CLOSED)
            (currentState, tick) = (STATE_OPENING, 0);
    }

    public void Close()
    {
        if (currentState == STATE_OPEN)
            (currentState, tick) = (STATE_CLOSING, 0);
    }

    protected override void OnStart()
    {
        Owner.LocalPosition = closedPos;
        Settle(open: false);
    }

    protected override void OnUpdate()
    {
        if (currentState is not (STATE_OPENING or STATE_CLOSING))
            return;
        // The cap makes the last frame land exactly on the end position, however long that frame
        // was.
        tick = Math.Min(tick + Clock.Delta, SlideSeconds);
        var (opening, progress) = (currentState == STATE_OPENING, Ease.CubicOut(tick, 0, 1, SlideSeconds));
        // With the default values the height runs from -1 to 0.9 on opening, and back on closing.
        Owner.LocalPosition = closedPos + Vector3.Up * slideAmount * (opening ? progress : 1 - progress);
        if (tick >= SlideSeconds)
            Settle(opening);
    }

    private void Settle(bool open)
    {
        currentState = open ? STATE_OPEN : STATE_CLOSED;
        // The collider comes on only once the panel is fully open, and stays on until a closing
        // slide has ended.
        Require<BoxCollider>().Enabled = open;
        toggleButton?.LocalRotation = Quaternion.Euler(0, 0, open ? 180 : 0);
    }
}
