namespace Zarvok2.BattleUi;

/// <summary>The battle camera's shake, and its tint when the battle is won or lost.</summary>
public sealed partial class MainCamera : Component
{
    private const float SecondsBetweenShakes = 10;
    private const float RotationJitter = 0.1f;

    private BlurFilter? m_blurFilter;
    private float m_shakeIntensity;
    private float m_shakeDecay;
    private float shakeDelay;
    private Quaternion m_originalRotation;
    private Vector3 m_originalPosition;
    private Vector3? shakenPosition;
    private float stateBeganAt;

    /// <summary>How the battle camera is turned; flat things in the field take it to face the player.</summary>
    public static Quaternion Facing { get; } = Quaternion.Euler(45, 180, 0);

    public static MainCamera Instance => Camera.Main.Require<MainCamera>();

    public GameState m_gameState { get; private set; }

    /// <summary>A weaker shake never interrupts a stronger one, and every shake waits out the rest after the last.</summary>
    /// <param name="intensity">World units.</param>
    /// <param name="decay">World units per second.</param>
    public void Shake(float intensity, float decay)
    {
        if (intensity < m_shakeIntensity)
            return;
        m_shakeIntensity = intensity;
        m_shakeDecay = decay;
    }

    public void SetGameState(GameState newState)
    {
        m_gameState = newState;
        stateBeganAt = Clock.RealTime;
        if (newState == GameState.GAME_RUNNING)
            SetTint(0, 0);
    }

    /// <summary>Does nothing: the camera has no red overlay.</summary>
    public void PaintOverlayRed() { }

    protected override void OnCreate()
    {
        Zarvok2.IsPaused = false;
        m_blurFilter = Get<BlurFilter>();
    }

    protected override void OnUpdate()
    {
        if (m_gameState == GameState.GAME_LOSER)
            RampTint(mode: 1, seconds: 2);
        else if (m_gameState == GameState.GAME_WINNER)
            RampTint(mode: 2, seconds: 1);
    }

    // Late, so that all of this comes on top of the player's pan.
    protected override void OnLateUpdate()
    {
        Steady();
        StepDramaticZoom();
        StepPan();
        shakeDelay -= Clock.SmoothDelta;
        if (shakeDelay > 0 || m_shakeIntensity <= 0)
            return;
        Jolt();
        m_shakeIntensity -= m_shakeDecay * Clock.Delta;
        if (m_shakeIntensity > 0)
            return;
        Steady();
        shakeDelay = SecondsBetweenShakes;
    }

    private void Jolt()
    {
        m_originalPosition = Owner.Position;
        m_originalRotation = Owner.Rotation;
        Owner.Position += Rng.InsideUnitSphere * m_shakeIntensity;
        Owner.Rotation = m_originalRotation + new Quaternion(Jitter(), Jitter(), Jitter(), Jitter());
        shakenPosition = Owner.Position;
    }

    private float Jitter() => Rng.Range(-m_shakeIntensity, m_shakeIntensity) * RotationJitter;

    /// <summary>Takes the last jolt back, unless a pan has placed the camera anew since.</summary>
    private void Steady()
    {
        if (shakenPosition is null)
            return;
        if (shakenPosition == Owner.Position)
            Owner.Position = m_originalPosition;
        Owner.Rotation = m_originalRotation;
        shakenPosition = null;
    }

    private void RampTint(int mode, float seconds) =>
        SetTint(mode, Ease.CubicOut(MathF.Min(Clock.RealTime - stateBeganAt, seconds), 0, 1, seconds));

    private void SetTint(int mode, float progress)
    {
        m_blurFilter?.Pass3.SetFloat("_ColorMode", mode);
        m_blurFilter?.Pass3.SetFloat("_ColorTick", progress);
    }
}
