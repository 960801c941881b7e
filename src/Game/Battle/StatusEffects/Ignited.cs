/*
 * Counts three seconds down while the flames play, then deals the carrier damage equal to its
 * whole health. Set must run before Start, which needs the carrier.
 */
namespace Zarvok2.Battle;

/// <summary>On fire: the carrier runs about, unable to fight, and dies of it.</summary>
public sealed class Ignited : Debuff
{
    public const float DURATION = 3;

    private float duration;

    public override string Name => "ignite";
    public override RankEnum Rank => RankEnum.Ignited;
    public override bool IsFinished => duration <= 0;
    public override bool DisableMovement => false;
    public override bool DisableAttacking => true;
    public override int DefenderState => Defender.DEFENDER_ONFIRE;

    public void Set(Unit? source, Unit target, Action? OnFinishCallback)
    {
        u = target;
        // Null is allowed: BurnToDeath then credits nobody and counts the damage as the monsters'.
        inflictor = source;
        duration = DURATION;
        Callback = OnFinishCallback;
        source?.RemoveEnemy(target);
    }

    public override void Start() => StartFlames();

    public override void Update(float t)
    {
        // Keeps the killing damage from being dealt twice.
        if (IsFinished)
            return;
        duration -= t;
        if (IsFinished && u.IsAlive())
            BurnToDeath();
    }

    public override void Clear() => StopFlames();
}
