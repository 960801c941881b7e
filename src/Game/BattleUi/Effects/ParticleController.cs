namespace Zarvok2.BattleUi;

/// <summary>Drives its object's particle system in real time, for screens that show while the game stands still.</summary>
public sealed class ParticleController : Component
{
    private float lastInterval;

    /// <summary>Set by the first <see cref="Play"/> and never cleared, so that emitted particles always die out.</summary>
    public bool isPlaying { get; private set; }

    private ParticleEmitter pSystem => Require<ParticleEmitter>();

    public void Play()
    {
        pSystem.Stop();
        isPlaying = true;
        pSystem.Play();
        lastInterval = Clock.RealTime;
    }

    public void Remove() => pSystem.Stop();

    protected override void OnCreate() => lastInterval = Clock.RealTime;

    protected override void OnUpdate()
    {
        if (isPlaying)
            pSystem.Simulate(Clock.RealTime - lastInterval);
        lastInterval = Clock.RealTime;
    }
}
