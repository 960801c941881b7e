namespace Zarvok2.Monsters;

/// <summary>The hell fury, whose aura burns everyone around it, on the march as in a fight.</summary>
public sealed class Doom : Attacker
{
    /// <summary>Half the side of the aura's square, in map pixels.</summary>
    private const float IMMOLATION_AREA = 100;
    private const float immolationDelay = 0.333f;
    private const float immolationDamage = 30;

    public ParticleEmitter auraParticle = null!;

    private float immolationElapsed;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_HELLFURY, map, path, unitLvl, param1);
        SetAttackFrames(16, 18);
        immolationElapsed = 0;
        auraParticle.Play();
    }

    public override void Dying()
    {
        auraParticle.Stop();
        base.Dying();
    }

    public override void Strike(ParticleEmitter? hitEffect) => SplashStrike();

    protected override void Step()
    {
        base.Step();
        immolationElapsed += Clock.Delta;
        if (!IsAlive() || immolationElapsed < immolationDelay)
            return;
        immolationElapsed = 0;
        foreach (var defender in Scan.InSquare(Position, IMMOLATION_AREA * PIXEL))
            Hurt(defender, immolationDamage, DamageTypes.DMG_BURN);
    }
}
