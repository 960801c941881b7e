namespace Zarvok2.Monsters;

/// <summary>The bone alligator's skeleton, which burns with witchfire for as long as it lives.</summary>
public sealed class SkeletonX : Skeleton
{
    public ParticleEmitter particle = null!;

    protected override UnitId Kind => UnitId.TR_SKELETONX;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        base.Init(map, path, unitLvl, param1);
        particle.Play();
    }

    public override void Dying()
    {
        particle.Stop();
        base.Dying();
    }
}
