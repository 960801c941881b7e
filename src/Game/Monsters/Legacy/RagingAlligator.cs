namespace Zarvok2.Monsters;

/// <summary>What the two older alligators share: each of six wounds enrages them, and sends them after a tower.</summary>
public abstract class RagingAlligator : AlligatorBase, IPhasedBoss
{
    /// <summary>The first thresholds also call for reinforcements and put it to flight.</summary>
    protected const int CallingThresholds = 3;

    /// <summary>The last threshold makes it no stronger.</summary>
    protected const int StrengtheningThresholds = 5;

    /// <summary>How far short of a tower it stops, in map pixels.</summary>
    private const float attackRange = 40;
    private const float FastSpeedFactor = 5;

    private static readonly float[] Thresholds = [0.85f, 0.7f, 0.5f, 0.3f, 0.2f, 0.1f];

    protected float alligatorFastSpeed;

    public event IPhasedBoss.OnHealthThresholdReached? onHealthThresholdReached;

    public int ThresholdsPassed { get; protected set; }

    protected bool ThresholdIsDue =>
        IsAlive() && ThresholdsPassed < Thresholds.Length && healthPct <= Thresholds[ThresholdsPassed];

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitAlligator(UnitId.TR_ALLIGATOR, map, path, unitLvl, param1);
        alligatorFastSpeed = FastSpeedFactor * walkSpd;
        ThresholdsPassed = 0;
    }

    protected void PassThreshold()
    {
        ThresholdsPassed++;
        if (ThresholdsPassed <= CallingThresholds)
            onHealthThresholdReached?.Invoke(ThresholdsPassed);
        if (ThresholdsPassed > StrengtheningThresholds)
            return;
        attack += 30;
        armor += 12;
        atkSpd += 0.1f;
        SetPointCacheAnimSpeed(1 + 0.2f * ThresholdsPassed);
    }

    protected void PlayDestroy(Action? onEnd = null)
    {
        Anim.SetSpeed("Destroy", atkSpd);
        Anim.Blend("Destroy", onEnd);
    }

    protected void SweepAllRound() => Sweep(attack, knockPower: 50, degreesToEachSide: 180);

    protected Guild? NearestTower(Func<Vector3, bool> inReach) =>
        map
            .m_guilds.Where(guild => !guild.IsBuildSpot() && inReach(guild.Owner.Position - Position))
            .MinBy(guild => Vector3.Distance(guild.Owner.Position, Position));

    protected void Approach(Guild guild) =>
        MoveTo(guild.Owner.Position - (guild.Owner.Position - Position).Normalized * (attackRange * PIXEL));
}
