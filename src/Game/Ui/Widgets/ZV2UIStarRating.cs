/*
 * Turns touches on ratingArea into a value. A touch down starts tracking, which takes a reading at
 * each UIInput.Updated until the release or until the component is disabled. Readings go through
 * the Value setter, which clamps, draws the fill and then tells the listeners. ratingArea must be
 * set before the component is enabled.
 */
namespace Zarvok2.Ui;

/// <summary>A rating from 0 to 1 that follows the finger across an area.</summary>
public class ZV2UIStarRating : Component
{
    public UIItem ratingArea = null!;

    /// <summary>Shows the value, unless a listener does.</summary>
    public ClippedSprite? fill;
    public string SendMessageOnChangeMethodName = "";

    private float lastValue;
    private bool isTracking;

    public event Action<ZV2UIStarRating>? OnChange;

    public float Value
    {
        get => lastValue;
        // Notifies even when the value stays the same. Value and fill change first, so a listener
        // already reads the new rating.
        set
        {
            lastValue = Math.Clamp(value, 0, 1);
            fill?.ClipTopRight = new Vector2(lastValue, 1);
            OnChange?.Invoke(this);
            if (SendMessageTarget.Exists() && SendMessageOnChangeMethodName != "")
                SendMessageTarget.Send(SendMessageOnChangeMethodName, this, requireReceiver: true);
        }
    }

    public SceneObject? SendMessageTarget
    {
        get => ratingArea.MessageTarget;
        set => ratingArea.MessageTarget = value;
    }

    protected override void OnEnabled()
    {
        ratingArea.Down += OnAreaDown;
        ratingArea.Release += OnAreaRelease;
    }

    protected override void OnDisabled()
    {
        ratingArea.Down -= OnAreaDown;
        ratingArea.Release -= OnAreaRelease;
        EndTracking();
    }

    public void BeginTracking()
    {
        // A second subscription would outlive the single removal in EndTracking.
        if (isTracking)
            return;
        isTracking = true;
        UIInput.Updated += TrackValue;
        TrackValue();
    }

    public void EndTracking()
    {
        if (!isTracking)
            return;
        isTracking = false;
        UIInput.Updated -= TrackValue;
        // Takes one last reading, so listeners hear once more, on disabling too.
        TrackValue();
    }

    public void TrackValue() => Value = ratingArea.TouchAcross;

    public Vector3 CalculateClickWorldPos(UIItem item) => item.TouchPoint();

    private void OnAreaDown(UIItem item) => BeginTracking();

    private void OnAreaRelease(UIItem item) => EndTracking();
}
