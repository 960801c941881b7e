/*
 * Runs an endless cycle in OnUpdate: idle for the delay, one fade through Breathe, then idle
 * again. GLOWING_STATUS remembers across the pause which fade comes next, starting with the
 * brightening. The material's alpha is written only during fades, so it keeps its own value
 * through the first pause.
 */
namespace Zarvok2.Ui;

/// <summary>Makes the overlay material of its object's renderer breathe: pause, brighten, pause, dim.</summary>
public class GlowTexture : Component
{
    public const int IDLE_STATE = 0;
    public const int DIM_STATE = 1;
    public const int GLOW_STATE = 2;
    public const int STATIC_STATE = 3;
    public const int GLOWING = 1;
    public const int MEREDUP = 2;

    private const string AlphaProperty = "_Alpha";

    public float maxAlpha;
    public float minAlpha;

    /// <summary>Seconds.</summary>
    public float delay,
        dimLength,
        brightLength;

    private Material glow = null!;
    /// <summary>
    /// The alpha at which the next fade starts; it stays fixed during a fade, since the ease
    /// measures its change from there.
    /// </summary>
    private float currentAlpha;
    private float timeElapsed;
    private int animationState;
    private int GLOWING_STATUS = GLOWING;

    protected override void OnStart()
    {
        glow = Require<Renderer>().Overlay!;
        currentAlpha = minAlpha;
    }

    protected override void OnUpdate()
    {
        timeElapsed += Clock.Delta;
        if (animationState == GLOW_STATE)
            Breathe(Ease.QuadOut, maxAlpha - minAlpha, brightLength, next: MEREDUP);
        else if (animationState == DIM_STATE)
            Breathe(Ease.QuadIn, minAlpha - maxAlpha, dimLength, next: GLOWING);
        else if (timeElapsed >= delay)
            Enter(GLOWING_STATUS == GLOWING ? GLOW_STATE : DIM_STATE);
    }

    /// <summary>
    /// With alphas 0.2 and 0.8, brightening adds 0.6 to 0.2, and dimming then adds -0.6 to 0.8. The
    /// capped time makes each fade end on its limit.
    /// </summary>
    private void Breathe(Func<float, float, float, float, float> ease, float change, float seconds, int next)
    {
        var alpha = ease(Math.Min(timeElapsed, seconds), currentAlpha, change, seconds);
        glow.SetFloat(AlphaProperty, alpha);
        if (timeElapsed < seconds)
            return;
        currentAlpha = alpha;
        GLOWING_STATUS = next;
        Enter(IDLE_STATE);
    }

    private void Enter(int state)
    {
        animationState = state;
        // Each pause and fade counts from its own start.
        timeElapsed = 0;
    }
}
