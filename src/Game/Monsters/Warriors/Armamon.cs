/*
 * Ties arrow immunity to a cycle of states. MoveTo asks for ROLLING, which Step answers with
 * immunity and then MOVING. Fighting drops the immunity and asks for UNROLL, which Step turns into
 * IDLE once the "ToMonster" clip has ended. Only from a state outside those three does Fighting go
 * on to attack.
 */
namespace Zarvok2.Monsters;

/// <summary>Travels rolled up into a ball that arrows glance off, and is open to them only while it fights.</summary>
public sealed class Armamon : Attacker
{
    public const UnitEvent ROLLING = UnitEvent.EVENT_MAX;
    public const UnitEvent UNROLL = UnitEvent.EVENT_MAX + 1;

    public ParticleEmitter _shieldEffect = null!;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_ARMAMON, map, path, unitLvl, param1);
        SetAttackFrames(14, 12);
        immuneToArrow = false;
    }

    public override void MoveTo(Vector3 dest)
    {
        SetJourney(dest);
        // A unit already under way stays MOVING, so repeated calls do not ask for ROLLING again;
        // from IDLE the first call gives ROLLING.
        SetState(state is UnitEvent.MOVING or ROLLING ? UnitEvent.MOVING : ROLLING);
        if (Anim.CurrentName != "ToBall")
            BlendUnlessPlaying("Rolling");
    }

    public override void Fighting(float fElapsed)
    {
        base.Fighting(fElapsed);
        immuneToArrow = false;
        if (AliveEnemy() is not { } enemy)
        {
            SetState(UnitEvent.IDLE);
        }
        else if (state is UnitEvent.MOVING or ROLLING or UNROLL)
        {
            // Holds back the attack while the unit opens up; a later call reaches Attack after
            // Step has set IDLE.
            SetState(UNROLL);
            BlendUnlessPlaying("ToMonster");
        }
        else
        {
            Attack(enemy);
        }
    }

    public override void ApplyDmg(
        float dmg,
        float flatPiercing,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    )
    {
        if (dmgType == DamageTypes.DMG_ARROW)
            _shieldEffect.Play();
        base.ApplyDmg(dmg, flatPiercing, attackerAlignment, attacker, dmgType);
    }

    protected override void Step()
    {
        base.Step();
        if (state == ROLLING)
        {
            immuneToArrow = true;
            if (HasPlayed("ToBall"))
                Anim.Blend("Rolling");
            SetState(UnitEvent.MOVING);
        }
        else if (state == UNROLL && HasPlayed("ToMonster"))
        {
            SetState(UnitEvent.IDLE);
        }
    }

    private bool HasPlayed(string clip) => Anim.CurrentName == clip && Anim.HasEnded;
}
