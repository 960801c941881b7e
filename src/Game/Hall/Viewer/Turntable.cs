namespace Zarvok2.Hall;

/// <summary>Turns a model about its upright axis as a finger drags across it, and lets it coast afterwards.</summary>
public sealed class Turntable
{
    public static readonly Vector3 FacingReader = new(0, 180, 0);

    private const float DegreesPerUnit = 100;

    /// <summary>Degrees a second, lost each second.</summary>
    private const float Friction = 3000;

    /// <summary>Degrees away from facing the reader.</summary>
    public float scrollPos;

    private readonly axisDrift ad = new();
    private UIItem? pressed;
    private float lastScrollPos;
    private Vector3 startTouch;

    public void Grab(UIItem item)
    {
        LetGo();
        UIInput.Updated += TrackUnitPan;
        (pressed, lastScrollPos, startTouch) = (item, scrollPos, Utility.CalculateClickWorldPos(item));
        ad.Begin(scrollPos);
    }

    public void LetGo()
    {
        if (pressed is null)
            return;
        UIInput.Updated -= TrackUnitPan;
        pressed = null;
        ad.End(scrollPos);
    }

    /// <summary>Poses the model for this frame, keeping its tilt.</summary>
    public void Turn(SceneObject? model)
    {
        if (!model.Exists())
            return;
        scrollPos += ad.GetOffset(Clock.Delta, Friction);
        model.EulerAngles = model.EulerAngles.WithY(FacingReader.Y - scrollPos);
    }

    private void TrackUnitPan()
    {
        scrollPos = lastScrollPos + (Utility.CalculateClickWorldPos(pressed!).X - startTouch.X) * DegreesPerUnit;
        ad.UpdateValue(scrollPos);
    }
}
