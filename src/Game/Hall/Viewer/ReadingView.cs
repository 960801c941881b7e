namespace Zarvok2.Hall;

/// <summary>
/// Keeps a perspective camera's view as tall, at a distance, as the flat cameras' one, so that what it shows there
/// meets what they show, whatever the screen's shape.
/// </summary>
public sealed class ReadingView : Component
{
    /// <summary>Where the view's height matches the screen's, in units.</summary>
    public float distance = 1;

    private int shape = -1;

    public static float FieldOfViewAt(float distance) =>
        2 * float.RadiansToDegrees(MathF.Atan(Screen.Height / Screen.PixelsPerUnit / 2 / distance));

    protected override void OnCreate() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        if (Get<Camera>() is not { } camera || !Screen.ChangedSince(ref shape))
            return;
        camera.FieldOfView = FieldOfViewAt(distance);
    }
}
