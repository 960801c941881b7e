namespace Zarvok2.Monsters;

/// <summary>The bomber. It never fights: it blows itself up as soon as a melee defender comes close.</summary>
public sealed class Goblin : Attacker
{
    public const UnitEvent GOBLIN_CHARGING = UnitEvent.EVENT_MAX;
    public const UnitEvent GOBLIN_EXPLODE = UnitEvent.EVENT_MAX + 1;

    private const float KnockPower = 100;

    /// <summary>Half the side of the square that it watches, in map pixels.</summary>
    public float scanRange = 37.5f;
    public SceneObject m_mainBody = null!;

    /// <summary>Three pieces, each with a <see cref="GoblinGiblet"/>.</summary>
    public SceneObject[] m_debris = [];
    public ParticleEmitter[] bodyParticles = [];

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        // The set-up dresses and shows only what is active.
        m_mainBody.Active = true;
        ShowDebris(true);
        InitKind(UnitId.TR_GOBLINBOMBER, map, path, unitLvl, param1);
        ShowDebris(false);
        (specialAttack, attack) = (attack, 0);
        maxAtkRange = 100;
        Anim.Blend("Charging");
        foreach (var effect in bodyParticles)
            effect.Play();
        Sound.Play("SFX_BOMBER_SPAWN");
        Sound.Play("SFX_BOMBER_DEBRIS");
    }

    public override bool Attackable(Unit enemy) =>
        enemy is Defender { defType: DefenderId.DEF_HERO or DefenderId.DEF_SWORDSMAN or DefenderId.DEF_KNIGHT };

    public override bool Attack(Unit? e)
    {
        if (!IsAlive() || !e.Exists() || !e.IsAlive() || !Attackable(e))
            return false;
        Explode();
        return true;
    }

    public override void Moving(float fElapsed)
    {
        base.Moving(fElapsed);
        if (!IsAlive() || DefenderInSight() is not { } defender)
            return;
        mRotateTarget = RotationToward(defender.Position);
        Explode();
    }

    public override void Dying()
    {
        PutOutFuse();
        base.Dying();
    }

    public void Explode()
    {
        // Without health it dies, and pays, in its next step. Nobody killed it, so it yields no experience.
        health = 0;
        foreach (var defender in Scan.InSquare(Position, maxAtkRange * PIXEL))
        {
            if (!RangeTest(defender))
                continue;
            Knock(defender, KnockPower);
            Hurt(defender, specialAttack, DamageTypes.DMG_EXPLOSION);
        }
        PutOutFuse();
        m_mainBody.Active = false;
        // Both angles are drawn before either power.
        int leftward = Rng.Range(-60, -90);
        int rightward = Rng.Range(60, 90);
        Throw(m_debris[0], 0, 0.01f);
        Throw(m_debris[1], leftward, Rng.Range(0.9f, 1.1f));
        Throw(m_debris[2], rightward, Rng.Range(0.9f, 1.1f));
        ShowExplosion();
        SetState(GOBLIN_EXPLODE);
        DeleteHealthBar();
    }

    private Defender? DefenderInSight()
    {
        foreach (var defender in Scan.InSquare(Position, scanRange * PIXEL))
        {
            if (Attackable(defender) && RangeTest(defender))
                return defender;
        }
        return null;
    }

    private void ShowDebris(bool shown)
    {
        foreach (var piece in m_debris)
            piece.Active = shown;
    }

    private void PutOutFuse()
    {
        foreach (var effect in bodyParticles)
            effect.Stop();
    }

    private void Throw(SceneObject piece, float degreesOffBackward, float power)
    {
        piece.Active = true;
        piece.Position = Position;
        piece.Rotation = Quaternion.Identity;
        piece.Require<GoblinGiblet>().Launch(Quaternion.Around(Owner.Up, degreesOffBackward) * -Owner.Forward, power);
    }
}
