/*
 * Sets up a plain melee soldier and limits how many of its kind take on one monster.
 */
namespace Zarvok2.Forces;

/// <summary>The foot soldier of the swordsman tower: holds walkers up.</summary>
public sealed class Swordman : MeleeDefender
{
    public override void Init(Vector3 initPos, string? param1)
    {
        TakeClass(DefenderId.DEF_SWORDSMAN, UnitId.TR_SOLDIER);
        minAtkRange = 0;
        maxAtkRange = 18;
        healthBarOffsetPos = new Vector2(0, 48);
        // The base works out stats from unitData, so TakeClass has to come first.
        base.Init(initPos, "");
        SetBlowFrames(8, 7);
        unitHeight = 2;
    }

    public override void Strike(ParticleEmitter? hitEffect)
    {
        base.Strike(null);
        Sound.Play("ATTACK_HIT");
    }

    public override bool CanSwitchToEnemy(Attacker e) => MayLeaveTargetFor(e);

    /// <summary>
    /// Two swordsmen on the monster's list make this true, one does not.
    /// </summary>
    protected override bool OthersHold(Attacker monster) => monster.EnemyCount(typeof(Swordman)) > 1;

    protected override void OnFightStarted() => PlayEnemySpottedSound();
}
