/*
 * Slides its object between heights 100 and 120, reversing after each half second.
 */
namespace Zarvok2.Inventory;

/// <summary>A pointer that bobs up and down once a second.</summary>
public sealed class SecretShopArrow : Component
{
    private const float Low = 100;
    private const float High = 120;
    private const float stateLength = 0.5f;

    private bool falling;
    private float timeElapsed;

    protected override void OnUpdate()
    {
        timeElapsed += Clock.Delta;
        // Capped so that a long frame stops at the end height. Rising, 0.25 seconds gives 0.5, a
        // height of 110.
        var progress = MathF.Min(timeElapsed / stateLength, 1);
        Owner.At(0, Maths.Lerp(Low, High, falling ? 1 - progress : progress));
        if (timeElapsed >= stateLength)
            (falling, timeElapsed) = (!falling, 0);
    }
}
