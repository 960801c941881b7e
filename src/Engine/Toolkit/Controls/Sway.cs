namespace Zarvok2.Engine;

/// <summary>Moves its object gently to and fro about where it was put: a cloud, a boat at anchor.</summary>
public sealed class Sway : Component
{
    /// <summary>The furthest that it gets, either way.</summary>
    public Vector3 reach;

    /// <summary>Seconds for once there and back.</summary>
    public float period = 4;

    private Vector3 home;

    protected override void OnCreate() => home = Owner.LocalPosition;

    protected override void OnUpdate() =>
        Owner.LocalPosition = home + reach * MathF.Sin(MathF.Tau * (Clock.RealTime / period % 1));
}
