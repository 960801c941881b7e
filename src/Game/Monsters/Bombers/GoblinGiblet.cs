namespace Zarvok2.Monsters;

/// <summary>A piece of an exploded goblin: it flies in an arc, then sinks into the ground.</summary>
public sealed class GoblinGiblet : Component
{
    // Seconds.
    public const float FLYTICK = 0.5f;
    public const float DROWNTICK = 1;

    /// <summary>World units of flight to a unit of power.</summary>
    public const float EXPLODE_POWER = 2.5f;

    // A parabola that is back on the ground after exactly FLYTICK.
    private const float verticalVelocity = 24.5f;
    private const float HalfGravity = 49;

    private Vector3 launchPos;
    private Vector3 launchVector;
    private float dist;
    private float tick;

    public void Launch(Vector3 direction, float power)
    {
        tick = 0;
        dist = power * EXPLODE_POWER;
        launchPos = Owner.Position;
        launchVector = direction.Normalized.WithY(0);
    }

    protected override void OnUpdate()
    {
        if (Zarvok2.IsHalted)
            return;
        if (tick < FLYTICK)
            Fly();
        else
            Sink();
    }

    private void Fly()
    {
        tick = MathF.Min(tick + Clock.Delta, FLYTICK);
        float height = (verticalVelocity - HalfGravity * tick) * tick;
        Owner.Position = launchPos + launchVector * Ease.CubicOut(tick, 0, dist, FLYTICK) + Vector3.Up * height;
    }

    private void Sink()
    {
        tick += Clock.Delta;
        Owner.Position += (launchVector + Vector3.Down) * Clock.Delta;
        launchVector /= 2;
        if (tick >= FLYTICK + DROWNTICK)
            Owner.Active = false;
    }
}
