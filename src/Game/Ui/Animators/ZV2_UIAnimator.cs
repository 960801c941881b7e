/*
 * Drives alpha, uniform scale or both from 0 to 1, or from 1 to 0 for ANIM_OUT. Initialize stores
 * the settings, OnStart collects the graphics and applies the first step, and OnUpdate advances
 * the time until it reaches the length, then raises OnFinish and destroys the component.
 */
namespace Zarvok2.Ui;

/// <summary>Fades or scales an object and all that it shows, once, and then removes itself.</summary>
public class ZV2_UIAnimator : Component
{
    public enum AnimDirection
    {
        ANIM_IN,
        ANIM_OUT,
    }

    /// <summary>
    /// The attributes are bit flags: 3 drives alpha and scale together.
    /// </summary>
    public const byte ATTR_ALPHA = 1;
    public const byte ATTR_SCALE = 2;

    private AnimDirection animDir;
    private byte animAttr;
    private ulong animTick;
    private ulong elapsed;
    private Graphic[] graphics = [];

    public event Action<ZV2_UIAnimator>? OnFinish;

    public int id { get; private set; }

    /// <summary>Call it before the animator starts. <paramref name="tick"/> is the length in milliseconds.</summary>
    public void Initialize(int id, AnimDirection dir, byte attribute, ulong tick, Action<ZV2_UIAnimator>? dlg)
    {
        this.id = id;
        animDir = dir;
        animAttr = attribute;
        animTick = tick;
        elapsed = 0;
        OnFinish += dlg;
    }

    protected override void OnStart()
    {
        graphics = [.. GetAllInChildren<Graphic>()];
        Apply(progress: 0);
    }

    protected override void OnUpdate()
    {
        if (elapsed >= animTick)
            return;

        // Capped at the length, so that the last step lands on the end value and the equality
        // below is met. Fractions of a millisecond are dropped: a frame of 0.0167 s adds 16.
        elapsed = Math.Min(animTick, elapsed + (ulong)(Clock.Delta * 1000));
        Apply(Ease.CubicOut(elapsed, 0, 1, animTick));
        if (elapsed == animTick)
        {
            OnFinish?.Invoke(this);
            DestroyComponent();
        }
    }

    private void Apply(float progress)
    {
        var shown = animDir == AnimDirection.ANIM_OUT ? 1 - progress : progress;
        if ((animAttr & ATTR_SCALE) != 0)
            Owner.LocalScale = new Vector3(shown);
        if ((animAttr & ATTR_ALPHA) != 0)
        {
            foreach (var graphic in graphics)
                graphic.Alpha = shown;
        }
    }
}
