namespace Zarvok2.Forces;

public sealed partial class Guild
{
    const float MarkerFadeSeconds = 0.5f;
    const float ShakeTime = 250;
    const float ShakeAmplitude = 0.1f;
    static readonly string[] IdleClips = ["Lvl1_Idle", "Lvl2_Idle", "Lvl3_Idle"];

    /// <summary>The marker was last told to fade out; nothing can be built here meanwhile.</summary>
    public bool isHidden;

    (float From, float To) markerFade;
    float animationTimeElapsed = MarkerFadeSeconds;
    float m_shakeElapsed = ShakeTime;
    Vector3 m_originalPos;

    ZV2PointCacheAnimator? ModelAnimator => Model.GetInChildren<ZV2PointCacheAnimator>();

    ParticleEmitter? Rubble => explodeFX.GetInChildren<ParticleEmitter>();

    public bool IsHidden() => isHidden;

    public void Show() => StartMarkerFade(hide: false);

    public void Hide() => StartMarkerFade(hide: true);

    public void SetBuildspotColor(Color color) => Owner.FindChild("BuildSpot")!.Get<Sprite>()!.Color = color;

    public void Shake()
    {
        m_shakeElapsed = 0;
        FXManager.Instance.PlayAt("FX_BUILD", Owner.Position);
    }

    void ShowModel()
    {
        for (var i = 0; i < guilds.Length; i++)
        {
            guilds[i].Active = i == (int)type;
            guilds[i].LocalPosition = Vector3.Zero;
        }
        PlayIdleAnimation();
        ModelAnimator?.ForceUpdate();
    }

    void PlayIdleAnimation() => ModelAnimator?.Play(IdleClips[level - 1]);

    void PlayUpgradeEffect()
    {
        var effect = m_upgradeParticle.Instantiate(null);
        effect.Position = Owner.Position;
        effect.LocalScale = Vector3.One * UpgradeEffectScale;
        effect.Add(new OneShotEffect());
    }

    void StartMarkerFade(bool hide)
    {
        isHidden = hide;
        markerFade = hide ? (1, 0) : (0, 1);
        animationTimeElapsed = 0;
    }

    void FadeMarker()
    {
        if (animationTimeElapsed >= MarkerFadeSeconds)
            return;
        animationTimeElapsed = MathF.Min(animationTimeElapsed + Clock.Delta, MarkerFadeSeconds);
        var (from, to) = markerFade;
        guilds[0].Get<Sprite>()!.Alpha = Ease.CubicOut(animationTimeElapsed, from, to - from, MarkerFadeSeconds);
    }

    void StepShake(float elapsed)
    {
        if (m_shakeElapsed >= ShakeTime)
            return;
        m_shakeElapsed = MathF.Min(m_shakeElapsed + elapsed, ShakeTime);
        var power = (1 - m_shakeElapsed / ShakeTime) * ShakeAmplitude;
        Owner.Position = m_originalPos + power * new Vector3(Rng.Range(-1, 2), 0, Rng.Range(-1, 2));
    }
}
