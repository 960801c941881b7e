namespace Zarvok2.Difficulty;

/// <summary>A page of the designer's menu. One touch area pans its content sideways and finds what stands on it.</summary>
public abstract class PanningPage : FingerFollower
{
    private const float DragGain = 1.5f;

    public float MIN_PAN_X = -4;
    public float MAX_PAN_X;
    public UICamera uiCam = null!;

    private readonly ScrollAxis axis = new(0, 0, give: 0.1f, slowDown: 90);

    public float scroll => axis.Value;

    protected static DifficultyProgression Model => DifficultyProgression.instance;

    /// <summary>The control or node of the panning content that is under a point of the screen.</summary>
    public SceneObject? ContentAt(Vector2 screenPoint) =>
        uiCam.Pick(screenPoint, Layers.Mask(GameLayers.ScrollLayer))?.Owner;

    public virtual void TrackScroll() => axis.Drag(Travel.X * DragGain);

    /// <summary>The wheel turned toward the player brings the later content in from the right.</summary>
    public void TouchWheel(UIItem item, float notches) => axis.Turn(notches * ScrollAxis.NotchDistance * DragGain);

    protected abstract void PlaceContent();

    protected override void OnCreate() => (axis.Min, axis.Max) = (MIN_PAN_X, MAX_PAN_X);

    /// <summary>Changes how far the content pans, as a change of the screen's shape asks; it stops inside the range.</summary>
    public void SetPanRange(float min, float max)
    {
        (MIN_PAN_X, MAX_PAN_X, axis.Min, axis.Max) = (min, max, min, max);
        if (!axis.IsOutside)
            return;
        axis.Halt();
        axis.Value = axis.Clamp(axis.Value);
    }

    protected override void OnUpdate()
    {
        axis.Coast();
        PlaceContent();
    }

    protected sealed override void Follow() => TrackScroll();

    protected void BeginPan(UIItem item)
    {
        StartFollowing(item);
        axis.Grab();
    }

    protected void EndPan()
    {
        StopFollowing();
        axis.Release();
    }

    protected void Rewind()
    {
        axis.Halt();
        axis.Value = 0;
    }
}
