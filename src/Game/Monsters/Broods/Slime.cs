namespace Zarvok2.Monsters;

/// <summary>A slime of any size: it arrives through the air, lands with a splat, and only then walks.</summary>
public abstract class Slime : Hopper
{
    public const UnitEvent SLIME_SPAWNED = UnitEvent.EVENT_MAX;
    public const UnitEvent SLIME_LANDING = UnitEvent.EVENT_MAX + 1;
    public const UnitEvent SLIME_DROP = UnitEvent.EVENT_MAX + 2;

    private const float HopHeight = 2.2f;

    /// <summary>The least and the most that it hops out of its parent, in world units.</summary>
    protected virtual (float Min, float Max) HopLength => (2.5f, 3);

    public override bool CheckAttackableSpecialState() =>
        state is not (SLIME_SPAWNED or SLIME_DROP) && base.CheckAttackableSpecialState();

    /// <summary>Hops out of a dying parent, in a direction counted from -z.</summary>
    public void Spawned(Vector3 initPos, float angle)
    {
        var way = Quaternion.Around(Owner.Up, angle) * Vector3.Back * Rng.Range(HopLength.Min, HopLength.Max);
        Launch(initPos, initPos + way, SLIME_SPAWNED);
    }

    protected void InitSlime(UnitId kind, int attackFrame, Map map, string path, int unitLvl, string? param1)
    {
        InitKind(kind, map, path, unitLvl, param1);
        SetAttackFrames(attackFrame, attackFrame);
        dropArrow = true;
    }

    protected void Launch(Vector3 start, Vector3 landing, UnitEvent airborne)
    {
        m_hunker = true;
        TakeOff(start, landing, airborne);
        // Held on a first frame, so that one out of the pool does not fly in the pose that it died in.
        Anim.Play(Anim.HasClip("Drop") ? "Drop" : "Walk");
        Anim.Stop();
    }

    protected virtual void Splat()
    {
        SetState(SLIME_LANDING);
        Anim.Play("Splat");
        m_hunker = false;
    }

    protected override void Step()
    {
        base.Step();
        if (state == SLIME_LANDING && Anim.HasEnded)
            StartMove();
        else if ((state == SLIME_SPAWNED && Hop(HopHeight)) || (state == SLIME_DROP && Fall()))
            Splat();
    }

    private bool Fall() => FlyTo(Vector3.Lerp(m_spawnStartPos, m_spawnLandingPos, Ease.CubicIn(Airtime, 0, 1, 1)));
}
