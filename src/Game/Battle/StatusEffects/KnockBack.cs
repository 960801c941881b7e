namespace Zarvok2.Battle;

/// <summary>An effect that opens by throwing its carrier in an arc away from whoever struck it.</summary>
public abstract class KnockBack : Debuff
{
    // A parabola that is back on the ground after exactly BOUNCE_TICK.
    private const float LaunchSpeed = 22.05f;
    private const float HalfGravity = 49;

    private Vector3 startPos;
    private float groundHeight;
    private Vector3 bounceVec;
    private float bounceDist;
    private float tBounce;

    public override bool DisableMovement => true;
    public override bool DisableAttacking => true;

    protected bool Airborne => tBounce < BOUNCE_TICK;
    protected override float? GroundHeight => Airborne ? groundHeight : null;

    public override void Start()
    {
        // The effect that this one displaced has set the carrier down; the new arc starts where it was hit.
        u.Owner.Position = startPos;
        u.Clips?.Play("stun");
    }

    public override void Clear()
    {
        if (Airborne)
            SetDown(groundHeight);
        RemoveSign();
        u.Idle();
    }

    protected void Throw(Unit source, Unit target, float power, Action? onFinish)
    {
        u = target;
        Callback = onFinish;
        startPos = target.Owner.Position;
        groundHeight = FootingOf(target).Y;
        tBounce = 0;
        bounceDist = power / BOUNCE_POWER * BOUNCE_LENGTH * Rng.Range(0.9f, 1.1f);

        int veer = Rng.Range(15, 30);
        bounceVec = Quaternion.Around(source.Owner.Up, -veer) * (startPos - source.Owner.Position).Normalized;
    }

    /// <summary>One frame of the arc. True in the frame in which the carrier lands.</summary>
    protected bool Fly(float t)
    {
        if (!Airborne)
            return false;
        tBounce = MathF.Min(tBounce + t, BOUNCE_TICK);
        float lift = Airborne ? (LaunchSpeed - HalfGravity * tBounce) * tBounce : 0;
        float floor = Airborne ? Maths.Lerp(startPos.Y, groundHeight, tBounce / BOUNCE_TICK) : groundHeight;
        var reached = startPos + bounceVec * Ease.CubicOut(tBounce, 0, bounceDist, BOUNCE_TICK);
        u.Owner.Position = reached.WithY(floor + lift);
        return !Airborne;
    }
}
