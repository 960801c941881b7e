/*
 * Leaves the badge alone until Show turns on its renderer and starts a pulse, which OnUpdate then
 * keeps going: 0.4 seconds from 0.8 up to full size, and 0.4 seconds back.
 */
namespace Zarvok2.Frontend;

/// <summary>A badge that marks something new, and pulses once it has been shown through <see cref="Show"/>.</summary>
public sealed class NewNotification : Component
{
    private const float stateLength = 0.4f;
    private const float SmallestScale = 0.8f;

    private bool isActive;
    private bool growing;
    private float timeElapsed;

    public void Show()
    {
        Require<MeshRenderer>().Enabled = true;
        (isActive, growing, timeElapsed) = (true, true, 0);
    }

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        timeElapsed += Clock.Delta;
        var progress = Math.Min(timeElapsed, stateLength) / stateLength;
        var scale = growing ? Maths.Lerp(SmallestScale, 1, progress) : Maths.Lerp(1, SmallestScale, progress);
        Owner.LocalScale = new Vector3(scale, scale, 1);
        // Turns round only after the scale above was set with progress at 1, so both ends are
        // reached exactly.
        if (timeElapsed >= stateLength)
            (growing, timeElapsed) = (!growing, 0);
    }
}
