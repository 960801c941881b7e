/*
 * Sits on the ring after StartBall, doing nothing in its update until Launch gives it a target.
 * From then on it moves between its starting point and the target's latest position for a time
 * fixed at launch, deals its damage, plays the explosion and destroys itself through Kill.
 */
namespace Zarvok2.Monsters;

/// <summary>One of the grook's balls. Once fired it homes in on its target, whatever becomes of the grook.</summary>
public sealed class GrookMagicBall : CustomFX
{
    /// <summary>The flight lasts the square of its length over this, in seconds.</summary>
    private const float Swiftness = 110;

    public ParticleEmitter coreParticle = null!;
    public TrailRenderer trailParticle = null!;
    public float DAMAGE = 600;

    private Unit? m_target;
    private Vector3 m_targetPos;
    private Vector3 m_start;
    private float m_timeTotal;
    private float m_flightElapsed;
    private bool m_bLaunched;

    public override bool isPlaying() => coreParticle.IsPlaying;

    /// <summary>
    /// Stopping destroys the object, so a stopped ball cannot be played again.
    /// </summary>
    public override void Stop() => Kill();

    public void StartBall(float dmg)
    {
        coreParticle.Play();
        trailParticle.Enabled = true;
        DAMAGE = dmg;
    }

    public void StopBall()
    {
        coreParticle.Stop();
        trailParticle.Enabled = false;
    }

    public void Kill()
    {
        StopBall();
        Enabled = false;
        Owner.Destroy();
    }

    public void Launch(Unit target)
    {
        // Leaves the ring, which would otherwise go on turning the ball with it.
        Owner.SetParent(FXManager.Instance.Owner);
        (m_target, m_targetPos, m_start) = (target, target.Position, Owner.Position);
        // Time grows with the square of the distance: 5 units take 25 / 110, about 0.23 seconds,
        // and 10 units about 0.91.
        m_timeTotal = Vector3.DistanceSquared(m_start, m_targetPos) / Swiftness;
        m_flightElapsed = 0;
        m_bLaunched = true;
        Sound.Play("ARROW");
    }

    public void DealDamage()
    {
        if (m_target.Exists() && m_target.IsAlive())
            m_target.ApplyDmg(DAMAGE, 0, Unit.MONSTER_SIDE, null, DamageTypes.DMG_MAGIC);
        Sound.Play("SFX_BOMB_EXPLODE");
    }

    protected override void OnUpdate()
    {
        if (Zarvok2.IsHalted || !m_bLaunched)
            return;
        // If the target dies or disappears, the last known position stands; the ball still
        // explodes there, but DealDamage hurts nobody.
        if (m_target.Exists() && m_target.IsAlive())
            m_targetPos = m_target.Position;
        m_flightElapsed += Clock.Delta;
        // The clamp keeps a last frame that overruns the time from carrying the ball past its
        // target.
        Owner.Position = Vector3.LerpClamped(m_start, m_targetPos, m_flightElapsed / m_timeTotal);
        if (m_flightElapsed < m_timeTotal)
            return;
        DealDamage();
        FXManager.Instance.PlayAt("FX_GROOK_BALLEXPLOSION", m_targetPos);
        Kill();
    }
}
