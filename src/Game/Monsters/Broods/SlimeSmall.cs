namespace Zarvok2.Monsters;

/// <summary>The last of the line. It cannot be targeted until it has landed, so no wave may send it on foot.</summary>
public sealed class SlimeSmall : Slime
{
    /// <summary>How many points beyond the nearest it joins a point list.</summary>
    private const int HeadStart = 10;

    private int minionIndex;

    protected override float m_landDuration => 500;
    protected override (float Min, float Max) HopLength => (1, 1.33f);

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitSlime(UnitId.TR_SMALLSLIME, attackFrame: 11, map, path, unitLvl, param1);
        m_hunker = true;
    }

    public void SetMinionIndex(int index) => minionIndex = index;

    public int GetMinionIndex() => minionIndex;

    public override void SetPath(List<Vector3> paths, int it)
    {
        base.SetPath(paths, it);
        int last = pathNodes.Count - 1;
        while (pathIt < last && DistanceFromLanding(pathIt + 1) <= DistanceFromLanding(pathIt))
            pathIt++;
        pathIt = Math.Min(pathIt + HeadStart, last);
    }

    private float DistanceFromLanding(int index) => Vector3.Distance(pathNodes[index], m_spawnLandingPos);
}
