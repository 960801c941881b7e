namespace Zarvok2.Monsters;

/// <summary>A slime that a wave drops from the sky, and that bursts into four smaller ones when it dies.</summary>
public abstract class SplittingSlime(UnitId offspring) : Slime, IDroppedMonster
{
    public const int SplitCount = 4;

    private const float DropHeight = 15;

    /// <summary>The routes of its split-offs, in their order. Those without one keep to their parent's.</summary>
    public string minionPath = "";

    protected override float m_landDuration => 1000;

    public void Dropped(Vector3 initPos, string minionPath)
    {
        this.minionPath = minionPath;
        Launch(initPos + Vector3.Up * DropHeight, initPos, SLIME_DROP);
    }

    public override void Dying()
    {
        // Shot in the air by a stray blast, it splits on the ground all the same.
        var puddle = state is SLIME_SPAWNED or SLIME_DROP ? Position.WithY(m_spawnLandingPos.Y) : Position;
        base.Dying();
        string[] routes = minionPath.Split(Zarvok2.MAPXML_SEPARATOR, StringSplitOptions.RemoveEmptyEntries);
        float angle = 0;
        for (int i = 0; i < SplitCount; i++)
        {
            angle += Rng.Range(45f, 90f);
            Beget<Slime>(offspring, routes.ElementAtOrDefault(i) ?? path, level).Spawned(puddle, angle);
        }
    }

    /// <summary>Out of the pool as a split-off, it must not inherit the routes of its last life.</summary>
    public override void Deactive()
    {
        base.Deactive();
        minionPath = "";
    }

    protected override void Splat()
    {
        base.Splat();
        Sound.Play("SFX_BOMBER_SPAWN");
    }
}
