/*
 * Animates the spinner by changing only the alpha of eight dots that stay in place. OnStart lays
 * out the ring and begins to spin, OnUpdate then calls Turn every 0.2 seconds, and Remove fades
 * out to IDLE. Enter restarts the shared clock at each change of state.
 */
namespace Zarvok2.Ui;

/// <summary>A spinner: a bright dot runs clockwise round a ring of eight, with a fading tail.</summary>
public class LoadingCircular : Component
{
    public const int IDLE = 0;
    public const int SPINNING = 1;
    public const int FADING_OUT = 2;
    public const int FADING_IN = 3;
    public const int Dots = 8;

    private const float degree = 360f / Dots;
    private const float stateLength = 0.2f;
    private const float Radius = 0.3f;

    public SceneObject[] loadingDotAr = [];
    public int animationState;

    /// <summary>
    /// The alphas at the moment Remove was called, from which the fade-out starts.
    /// </summary>
    private readonly float[] alphaAr = new float[Dots];
    private float timeElapsed;
    private int dotCount;

    public void Show()
    {
        dotCount = 0;
        Enter(SPINNING);
    }

    public void Remove()
    {
        for (var i = 0; i < Dots; i++)
            alphaAr[i] = Dot(i).Alpha;
        Enter(FADING_OUT);
    }

    protected override void OnStart()
    {
        // The ring hangs from the spinner's origin, where the first dot sits.
        for (var i = 0; i < Dots; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degree * i));
            // Higher indexes run anticlockwise: dot 0 is at (0, 0), dot 2 at (-0.3, -0.3) and dot
            // 4 at (0, -0.6).
            loadingDotAr[i].LocalPosition = new Vector3(-sin, cos - 1, 0) * Radius;
            Light(i, TailAlpha(i));
        }
        Show();
    }

    protected override void OnUpdate()
    {
        timeElapsed += Clock.Delta;
        if (animationState is FADING_OUT or FADING_IN)
            Fade();
        else if (animationState == SPINNING && timeElapsed >= stateLength)
            Turn();
    }

    private void Turn()
    {
        // The brightest dot is the one whose sum below is 0. With dotCount at 1 that is dot 7, so
        // the light moves down the indexes, which is clockwise.
        dotCount = (dotCount + 1) % Dots;
        for (var i = 0; i < Dots; i++)
            Light(i, TailAlpha((dotCount + i) % Dots));
        timeElapsed = 0;
    }

    private void Fade()
    {
        // The time is capped so that the curve ends at exactly 1. Halfway through, at 0.1 seconds,
        // it already stands at 0.875.
        var progress = Ease.CubicOut(Math.Min(timeElapsed, stateLength), 0, 1, stateLength);
        for (var i = 0; i < Dots; i++)
            Light(i, animationState == FADING_OUT ? alphaAr[i] * (1 - progress) : TailAlpha(i) * progress);
        if (timeElapsed >= stateLength)
            Enter(IDLE);
    }

    private void Enter(int state)
    {
        animationState = state;
        timeElapsed = 0;
    }

    /// <summary>
    /// Place 0 gives 1 and place 7 gives 0.125, so the end of the tail is still faintly lit.
    /// </summary>
    private static float TailAlpha(int place) => 1 - (float)place / Dots;

    /// <summary>
    /// Needs at least eight entries in loadingDotAr, each with a sprite.
    /// </summary>
    private SpriteBase Dot(int index) => loadingDotAr[index].Require<SpriteBase>();

    private void Light(int index, float alpha) => Dot(index).Color = new Color(1, 1, 1, alpha);
}
