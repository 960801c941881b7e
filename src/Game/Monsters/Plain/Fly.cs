namespace Zarvok2.Monsters;

/// <summary>A flyer that is drawn jittering around its route. To everyone else it flies straight.</summary>
public sealed class Fly : AttackerFlying
{
    /// <summary>The largest offset on each axis, in world units.</summary>
    private const float buzzDelta = 1;

    /// <summary>Milliseconds for a dart as long as the diagonal of a unit cube.</summary>
    private const float fullBuzzDuration = 500;

    private Vector3 oriPosition;
    private Vector3 curBuzzDelta;
    private Vector3 tgtBuzzDelta;
    private float buzzTick;
    private float buzzDuration;

    public override Vector3 Position
    {
        get => oriPosition;
        set => Owner.Position = oriPosition = value;
    }

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_FLY, map, path, unitLvl, param1);
        tgtBuzzDelta = RandomOffset();
        StartDart();
        oriPosition = Owner.Position;
        // So that the flies of one wave do not jitter in step.
        buzzTick = Rng.Range(0, buzzDuration);
    }

    public override void Moving(float fElapsed)
    {
        Owner.Position = oriPosition;
        base.Moving(fElapsed);
        oriPosition = Owner.Position;

        buzzTick += fElapsed;
        if (buzzTick >= buzzDuration)
            StartDart();
        float blend = Ease.QuadInOut(buzzTick, 0, 1, buzzDuration);
        Owner.Position = oriPosition + Vector3.Lerp(curBuzzDelta, tgtBuzzDelta, blend);
    }

    private static Vector3 RandomOffset() =>
        new(Rng.Range(-buzzDelta, buzzDelta), Rng.Range(-buzzDelta, buzzDelta), Rng.Range(-buzzDelta, buzzDelta));

    private void StartDart()
    {
        curBuzzDelta = tgtBuzzDelta;
        tgtBuzzDelta = RandomOffset();
        buzzTick = 0;
        buzzDuration = Vector3.Distance(curBuzzDelta, tgtBuzzDelta) * fullBuzzDuration / MathF.Sqrt(3);
    }
}
