namespace Zarvok2.Forces;

/// <summary>A defender that shoots from where it stands, at walkers and flyers alike.</summary>
public abstract class RangedDefender : Defender
{
    public override void Init(Vector3 initPos, string? param1)
    {
        unittype = UnitTypes.UNIT_SHOOTER;
        healthBarOffsetPos = new Vector2(0, 48);
        base.Init(initPos, param1);
    }

    public override void AttackMove(Unit? t) { }

    /// <summary>Only between shots.</summary>
    public override bool CanSwitchToEnemy(Attacker e) => attackState != AttackState.ATTACK_STARTED;

    public override bool Chaseable(Unit e) => true;

    /// <summary>The missile lands long after the shot, so a kill leaves the attack cycle alone.</summary>
    public override void KilledEnemy(Unit enemy) => enemies.Remove(enemy);

    public override void Strike(ParticleEmitter? hitEffect)
    {
        attackState = AttackState.ATTACK_COMPLETED;
        if (AliveEnemy() is { } enemy && enemy.IsAlive())
            Shoot(enemy);
        else
            Patrol();
    }

    protected abstract void Shoot(Unit enemy);

    protected override bool CanBeFought(Unit t) => true;

    protected override void OnFightStarted() => PlayEnemySpottedSound();
}
