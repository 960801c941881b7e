/*
 * Eases position and scale from the default to the target values over two seconds, then leaves the
 * castle alone.
 */
namespace Zarvok2.Frontend;

/// <summary>Slides the flat castle on the title's horizon into place, once.</summary>
public sealed class MainMenu_Castle : Component
{
    private const float stateLength = 2;

    public Vector3 defaultPos,
        targetPos;
    public float defaultScale = 1,
        targetScale = 1;

    private float timeElapsed;

    public bool isActive => timeElapsed < stateLength;

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        // Capping at the full length makes the last step land exactly on the target, and also
        // turns isActive false.
        timeElapsed = MathF.Min(timeElapsed + Clock.Delta, stateLength);
        var share = Ease.CubicOut(timeElapsed, 0, 1, stateLength);
        Owner.LocalPosition = Vector3.Lerp(defaultPos, targetPos, share).WithZ(0);
        Owner.LocalScale = new(new Vector2(float.Lerp(defaultScale, targetScale, share)), 0);
    }
}
