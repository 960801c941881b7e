/*
 * Eases the button's scale between 1 and 1.1 during the first 0.2 seconds, then falls idle.
 */
namespace Zarvok2.Hall;

/// <summary>Lets the back button swell or settle once, as the scene starts.</summary>
public sealed class HallOfKnowledgeCloseButton : Component
{
    private const float stateLength = 0.2f;
    private const float Swelling = 0.1f;

    public Motion animationState;

    private float timeElapsed;

    public enum Motion
    {
        Idle,
        Grow,
        Shrink,
    }

    protected override void OnUpdate()
    {
        // Time runs even while idle and is not reset, so a motion must be set at the start to play
        // in full.
        timeElapsed += Clock.Delta;
        if (animationState == Motion.Idle)
            return;
        float share = Ease.CubicOut(Math.Min(timeElapsed, stateLength), 0, 1, stateLength);
        float size = 1 + Swelling * (animationState == Motion.Grow ? share : 1 - share);
        Owner.LocalScale = new(size, size, 1);
        if (timeElapsed >= stateLength)
            animationState = Motion.Idle;
    }
}
