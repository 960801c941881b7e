/*
 * Each frame writes scrollY to the target's local Y, keeping the X and Z read at start. Unless
 * panning is set, Glide first moves scrollY, by an active bounce or else by the drift's offset.
 */
namespace Zarvok2.Ui;

/// <summary>Keeps a target at a vertical scroll position that drifts and springs back between two limits.</summary>
public class ScrollableAreaSimpleController : Component
{
    private const float SlowDown = 1000;
    private const float BounceSeconds = 0.3f;

    public SceneObject target = null!;
    public float _minpan;
    public float _maxpan;
    public float scrollY;
    public bool panning;

    private readonly axisDrift axd_y = new();
    private readonly axisBounce ab_y = new();
    private float cameraX;
    private float cameraZ;

    public bool BoundCheck() => scrollY < _minpan || scrollY > _maxpan;

    protected override void OnStart()
    {
        panning = false;
        scrollY = _minpan;
        cameraX = target.LocalPosition.X;
        cameraZ = target.LocalPosition.Z;
    }

    protected override void OnUpdate()
    {
        // While panning, scrollY is taken as it stands, even beyond the limits.
        if (!panning)
            Glide();
        target.LocalPosition = new Vector3(cameraX, scrollY, cameraZ);
    }

    private void Glide()
    {
        // Value() also advances the bounce's clock, so it must be read only once a frame.
        if (ab_y.Active())
        {
            scrollY = ab_y.Value();
            return;
        }

        scrollY += axd_y.GetOffset(Clock.Delta, SlowDown);
        if (BoundCheck())
        {
            // Drops the drift so that it cannot push further out after the bounce.
            axd_y.Reset();
            ab_y.Begin(scrollY, scrollY < _minpan ? _minpan : _maxpan, BounceSeconds);
        }
    }
}
