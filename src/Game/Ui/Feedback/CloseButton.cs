/*
 * Eases the scale between 1 and 1.1 in the direction that animationState gives, then returns it to
 * IDLE, keeping the size reached.
 */
namespace Zarvok2.Ui;

/// <summary>Grows or shrinks a close button once, in the first moments after it starts.</summary>
public class CloseButton : Component
{
    public const int IDLE = 0;
    public const int GROW = 1;
    public const int SHRINK = 2;

    private const float stateLength = 0.2f;
    private const float Growth = 0.1f;

    public int animationState;

    private float timeElapsed;

    protected override void OnUpdate()
    {
        // Counts while idle too and is never reset: a state set after 0.2 s jumps to its end size
        // in one frame.
        timeElapsed += Clock.Delta;
        if (animationState == IDLE)
            return;

        var progress = Ease.CubicOut(Math.Min(timeElapsed, stateLength), 0, 1, stateLength);
        var size = 1 + Growth * (animationState == GROW ? progress : 1 - progress);
        Owner.LocalScale = new Vector3(size, size, 1);
        if (timeElapsed >= stateLength)
            animationState = IDLE;
    }
}
