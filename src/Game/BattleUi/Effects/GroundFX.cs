/*
 * Plays a crack animation together with a particle burst, then frees itself for the pool. Play
 * starts both, the animation's completion callback sets isFading, and OnUpdate then fades the
 * crack and calls Remove, which clears isActive.
 */
namespace Zarvok2.BattleUi;

/// <summary>The crack that opens in the ground under a summoning, then fades.</summary>
public sealed class GroundFX : CustomFX
{
    private const float FadeSeconds = 0.2f;
    private static readonly Vector3 OpeningScale = new(0.1f, 0.1f, 0);
    private static readonly Vector3 CrackScale = new(0.02f, 0.02f, 0);

    public SpriteAnimator _crack = null!;
    public ParticleEmitter _particle = null!;

    private bool isActive;
    private bool isFading;
    private float timeElapsed;

    public override void Init(Camera fxCamera) => Remove();

    public override bool isPlaying() => isActive;

    public override void Stop() => Remove();

    public void Call(Vector3 position)
    {
        Owner.LocalPosition = position;
        Play();
    }

    public void Play()
    {
        isActive = true;
        isFading = false;
        timeElapsed = 0;
        _crack.Owner.Active = true;
        _crack.Sprite.Color = Color.White;
        _crack.Sprite.Scale = OpeningScale;
        // Set before Play, since the fade, and with it the release of the instance, depends on
        // this callback.
        _crack.Completed = OnCrackAnimationComplete;
        _crack.Play();
        _particle.Play();
    }

    public void Remove()
    {
        isActive = false;
        isFading = false;
        _crack.Owner.Active = false;
        _particle.Stop();
    }

    protected override void OnCreate() => Remove();

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        // Replaces the opening scale from the first update after Play.
        _crack.Sprite.Scale = CrackScale;
        // The fade clock stands still until the crack animation has completed.
        if (!isFading)
            return;
        timeElapsed = MathF.Min(timeElapsed + Clock.Delta, FadeSeconds);
        // Runs from 1 by a change of -1, fastest at the start: halfway, at 0.1 s, alpha is already
        // 0.125.
        _crack.Sprite.Alpha = Ease.CubicOut(timeElapsed, 1, -1, FadeSeconds);
        if (timeElapsed >= FadeSeconds)
            Remove();
    }

    private void OnCrackAnimationComplete(SpriteAnimator animator, SpriteClip clip) => isFading = true;
}
