namespace Zarvok2.Forces;

/// <summary>Plays its object's particles once and destroys the object when the last one has died.</summary>
public sealed class OneShotEffect : Component
{
    private ParticleEmitter particles = null!;

    protected override void OnCreate()
    {
        particles = GetInChildren<ParticleEmitter>()!;
        particles.Play();
    }

    protected override void OnUpdate()
    {
        if (!particles.IsPlaying)
            Owner.Destroy();
    }
}
