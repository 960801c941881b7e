namespace Zarvok2.Frontend;

/// <summary>Swings a cloud up and down along a diagonal, by an amount of its own.</summary>
public sealed class CloudMovement : Component
{
    private const float WidestSwing = 50;

    private Vector3 startPos;
    private float rDistance;
    private int dir;

    protected override void OnCreate() =>
        (startPos, rDistance, dir) = (Owner.Position, Rng.Value * WidestSwing, Rng.Value < 0.5f ? -1 : 1);

    protected override void OnUpdate() =>
        Owner.Position = startPos + new Vector3(0, 0.5f, -1) * (rDistance * MathF.Sin(Clock.Time) * dir);
}
