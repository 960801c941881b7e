/*
 * Controls what the spot and its tower look like: which model shows, its idle clip, the marker's
 * fade and the shake. Show, Hide and Shake only reset a timer; OnUpdate then advances it through
 * FadeMarker and StepShake until it reaches its full length. Both timers begin at that length, so
 * nothing moves before the first request.
 */
namespace Zarvok2.Forces;

public sealed partial class Guild
{
    private const float MarkerFadeSeconds = 0.5f;
    private const float ShakeTime = 250;
    private const float ShakeAmplitude = 0.1f;
    private static readonly string[] IdleClips = ["Lvl1_Idle", "Lvl2_Idle", "Lvl3_Idle"];

    /// <summary>The marker was last told to fade out; nothing can be built here meanwhile.</summary>
    public bool isHidden;

    private (float From, float To) markerFade;
    private float animationTimeElapsed = MarkerFadeSeconds;
    private float m_shakeElapsed = ShakeTime;
    private Vector3 m_originalPos;

    private ZV2PointCacheAnimator? ModelAnimator => Model.GetInChildren<ZV2PointCacheAnimator>();

    private ParticleEmitter? Rubble => explodeFX.GetInChildren<ParticleEmitter>();

    public bool IsHidden() => isHidden;

    public void Show() => StartMarkerFade(hide: false);

    public void Hide() => StartMarkerFade(hide: true);

    public void SetBuildspotColor(Color color) => Owner.FindChild("BuildSpot")!.Require<Sprite>().Color = color;

    public void Shake()
    {
        m_shakeElapsed = 0;
        FXManager.Instance.PlayAt("FX_BUILD", Owner.Position);
    }

    /// <summary>
    /// Set type before calling this: Model and IsBuildSpot read it, while the argument only picks
    /// which entry of guilds is active.
    /// </summary>
    private void SetGuildModel(GuildTypes guildID)
    {
        for (var i = 0; i < guilds.Length; i++)
            guilds[i].Active = i == (int)guildID;
        // A tower that collapsed here before left its model underground.
        if (!IsBuildSpot())
            Model.LocalPosition = Vector3.Zero;
        PlayIdleAnimation();
        ModelAnimator?.ForceUpdate();
    }

    private void PlayIdleAnimation() => ModelAnimator?.Play(IdleClips[level - 1]);

    private void PlayUpgradeEffect()
    {
        var effect = m_upgradeParticle.Instantiate();
        effect.Position = Owner.Position;
        effect.LocalScale = Vector3.One * UpgradeEffectScale;
        effect.Add(new OneShotEffect());
    }

    private void StartMarkerFade(bool hide)
    {
        isHidden = hide;
        // Each fade starts from fully shown or fully hidden, even if it interrupts another.
        markerFade = hide ? (1, 0) : (0, 1);
        animationTimeElapsed = 0;
    }

    private void FadeMarker()
    {
        if (animationTimeElapsed >= MarkerFadeSeconds)
            return;
        animationTimeElapsed = MathF.Min(animationTimeElapsed + Clock.Delta, MarkerFadeSeconds);
        var (from, to) = markerFade;
        // The easing takes a start and a change, so hiding passes 1 and -1.
        guilds[0].Require<Sprite>().Alpha = Ease.CubicOut(animationTimeElapsed, from, to - from, MarkerFadeSeconds);
    }

    private void StepShake(float elapsed)
    {
        if (m_shakeElapsed >= ShakeTime)
            return;
        m_shakeElapsed = MathF.Min(m_shakeElapsed + elapsed, ShakeTime);
        // Weakens evenly, to 0.05 at 125 ms and 0 at 250 ms, so the last step puts the tower
        // exactly back on m_originalPos.
        var power = (1 - m_shakeElapsed / ShakeTime) * ShakeAmplitude;
        Owner.Position = m_originalPos + power * new Vector3(Rng.Range(-1, 2), 0, Rng.Range(-1, 2));
    }
}
