namespace Zarvok2.Hall;

/// <summary>
/// Keeps a camera seeing the open book at one size, whatever the screen's shape: a unit at <see cref="distance"/> ahead
/// of a perspective camera, or anywhere before a flat one, spans <see cref="scale"/> times the screen's pixels to a unit.
/// Every camera of the book so agrees with every other.
/// </summary>
public sealed class ReadingView : Component
{
    /// <summary>Where a perspective camera sees a unit at that size.</summary>
    public float distance = 1;

    public float scale = 1;

    private int shape = -1;

    /// <summary>Half the height that the view takes in, in units.</summary>
    public static float HalfHeight(float scale) => Screen.Height / Screen.PixelsPerUnit / 2 / scale;

    public static float FieldOfViewAt(float distance, float scale = 1) =>
        2 * float.RadiansToDegrees(MathF.Atan(HalfHeight(scale) / distance));

    protected override void OnCreate() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        if (Get<Camera>() is not { } camera || !Screen.ChangedSince(ref shape))
            return;
        if (camera.Orthographic)
            (camera.FitsScreen, camera.OrthographicSize) = (false, HalfHeight(scale));
        else
            camera.FieldOfView = FieldOfViewAt(distance, scale);
    }
}
