/*
 * Flies a 250 ms arc, one unit high, from the point given to Hatch, then passes through
 * SPIDER_LANDING into ordinary movement.
 */
namespace Zarvok2.Monsters;

/// <summary>Hops out of its egg and follows its mother's route.</summary>
public sealed class Spiderling : Hopper
{
    public const UnitEvent SPIDER_SPAWNED = UnitEvent.EVENT_MAX;
    public const UnitEvent SPIDER_LANDING = UnitEvent.EVENT_MAX + 1;

    protected override float m_landDuration => 250;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_SPIDERLING, map, path, unitLvl, param1);
        SetAttackFrames(12, 12);
    }

    public void Hatch(Vector3 position)
    {
        // Lands toward -z for now; the egg turns this point afterwards.
        TakeOff(position, position + Vector3.Back * Rng.Range(1f, 1.1f), SPIDER_SPAWNED);
        Anim.Play("Hatch");
    }

    protected override void Step()
    {
        base.Step();
        // Tested before the hop, so touchdown and the first walking order fall in separate steps.
        if (state == SPIDER_LANDING)
            StartMove();
        else if (state == SPIDER_SPAWNED && Hop(height: 1))
            SetState(SPIDER_LANDING);
    }
}
