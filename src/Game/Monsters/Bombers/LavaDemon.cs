/*
 * Delays its death until the death clip has played. Dying pays the loot, stops regeneration and
 * sets isExploding, which makes Step wait for the clip instead of acting as usual; dyingFinish
 * then bursts and reports the death. Init clears the flag.
 */
namespace Zarvok2.Monsters;

/// <summary>Swells up when it is killed, and bursts among the defenders.</summary>
public sealed class LavaDemon : Attacker
{
    private const float KnockPower = 100;

    /// <summary>Map pixels.</summary>
    public float explosionRange = 100;
    public float explosionDmgFactor = 4;

    private bool isExploding;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_LAVADEMON, map, path, unitLvl, param1);
        SetAttackFrames(14, 14);
        m_class = AttackerClass.ACLASS_NATURA;
        maxAtkRange = 100;
        isExploding = false;
    }

    public override void Dying()
    {
        PayLoot();
        regenValue = 0;
        Anim.Blend("Die");
        PlayDeadSound();
        isExploding = true;
    }

    protected override void Step()
    {
        if (!isExploding)
            base.Step();
        else if (Anim.HasEnded)
            dyingFinish();
    }

    private void dyingFinish()
    {
        ShowExplosion();
        foreach (var defender in Scan.All())
        {
            // Measured along the ground to the defender's edge: with a range of 100, a defender of
            // size 10 is hit up to 110 map pixels away.
            float gap = (defender.Position - Position).WithY(0).Length() - defender.size * PIXEL;
            if (gap > explosionRange * PIXEL)
                continue;
            Knock(defender, KnockPower);
            Hurt(defender, explosionDmgFactor * attack, DamageTypes.DMG_EXPLOSION);
        }
        SetState(UnitEvent.DEAD);
        OnDead(new MessageContent(this));
    }
}
