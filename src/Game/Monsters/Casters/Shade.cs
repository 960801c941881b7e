namespace Zarvok2.Monsters;

/// <summary>Dodges the first hit of its life by vanishing and reappearing further along its route.</summary>
public sealed class Shade : Attacker
{
    public const UnitEvent TELEPORT_START = UnitEvent.EVENT_MAX;
    public const UnitEvent TELEPORT_END = UnitEvent.EVENT_MAX + 1;

    /// <summary>World units from the gate within which it takes its hits like anyone else.</summary>
    private const float GateZone = 7;

    public float teleportDistance = 5;

    /// <summary>Shown for as long as the shade can still dodge.</summary>
    public ParticleEmitter smokeParticle = null!;

    private bool onTeleport;
    private bool teleportEnabled;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_SHADE, map, path, unitLvl, param1);
        SetAttackFrames(11, 11);
        onTeleport = false;
        teleportEnabled = true;
        smokeParticle.Play();
    }

    public override bool CheckAttackableSpecialState() => !onTeleport;

    public override void ApplyDmg(
        float dmg,
        float flatPiercing,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    )
    {
        if (onTeleport || (teleportEnabled && Teleport()))
            return;
        base.ApplyDmg(dmg, flatPiercing, attackerAlignment, attacker, dmgType);
        if (health < 1)
            smokeParticle.Stop();
    }

    /// <summary>Answers whether a teleport began. It does not while the shade falls from a carrier.</summary>
    public bool Teleport()
    {
        if (health < 1 || m_hunker || GetNodeDistanceToLast() <= GateZone)
            return false;
        teleportEnabled = false;
        if (PointAhead() is not { } destination)
            return false;

        onTeleport = true;
        pathIndex = destination;
        SetState(TELEPORT_START);
        Anim.Blend("Disappear", Reappear);
        FXManager.Instance.PlayAt("FX_SHADE_TELEPORT", Position);
        DisengageDefenders();
        Sound.Play("SFX_SHADE_TELEPORT");
        smokeParticle.Stop();
        return true;
    }

    protected override void Step()
    {
        if (!onTeleport)
            base.Step();
    }

    /// <summary>The route's index a leap away, with a leg left to walk from it; null when the route is too short.</summary>
    private int? PointAhead()
    {
        var from = Position;
        int index = pathIndex + 1;
        for (float walked = 0; walked < teleportDistance; index++)
        {
            if (index >= Route.LastIndex)
                return null;
            walked += Vector3.Distance(from, Route.GetNode(index));
            from = Route.GetNode(index);
        }
        return Math.Min(index, Route.LastIndex - 2);
    }

    private void Reappear()
    {
        Position = Route.GetNode(pathIndex).WithY(Position.Y);
        SetState(TELEPORT_END);
        Anim.Play("Appear", WalkOn);
        FXManager.Instance.PlayAt("FX_SHADE_TELEPORT", Position);
        DisengageDefenders();
    }

    private void WalkOn()
    {
        onTeleport = false;
        GetNextNode();
    }
}
