/*
 * Shoot takes a ball from the pool and launches it at a unit, which the base class keeps as the
 * target. At the end of the flight Hit damages that target alone, then Explode may send further
 * balls from the landing point. Those are shot with chains false, so a chain leaps once.
 */
namespace Zarvok2.Monsters;

/// <summary>The wyvern's frost ball. It hits its target wherever that has gone, then leaps on to a few others.</summary>
public sealed class WyvernFrost : DragonFlame
{
    public const string Pool = "PROJECTILE_FROST_BALL";

    /// <summary>Map pixels.</summary>
    private const float frostExplosionAOE = 130;
    private const int maxTargets = 3;

    private bool chainFrost;

    public static void Shoot(Vector3 from, Unit victim, Unit wyvern, bool chains)
    {
        var ball = FXManager.Instance.GetFX<WyvernFrost>(Pool);
        // Set on every shot, because a pooled ball still holds its last value.
        ball.chainFrost = chains;
        ball.Init(from, victim, wyvern.attack, 0, wyvern);
    }

    protected override void Hit()
    {
        if (!target.Exists())
            return;
        // No attacker is passed here; the kill is reported through KilledEnemy instead.
        target.ApplyDmg(damage, 0, Unit.PLAYER_SIDE, null, DamageTypes.DMG_EXPLOSION);
        if (target.health < 1)
            KilledEnemy(target);
    }

    protected override void Explode()
    {
        ShowBurst("FX_GREEN_EXPLOSION");
        Sound.Play("SFX_GOLEM_FOOT_STEP");
        if (!chainFrost)
            return;
        var others = scan.Within(Owner.Position, frostExplosionAOE * Unit.PIXEL);
        others.RemoveAll(defender => defender == target);
        Utility.Shuffle(others);
        foreach (var next in others.Take(maxTargets))
            Shoot(Owner.Position, next, m_owner, chains: false);
    }
}
