namespace Zarvok2.Engine;

/// <summary>Turns its object round and round in real time: rays behind a prize, a coin that waits.</summary>
public sealed class Twirl : Component
{
    public Vector3 axis = -Vector3.Forward;

    /// <summary>Seconds for one turn.</summary>
    public float period = 12;

    protected override void OnUpdate() =>
        Owner.LocalRotation = Quaternion.CreateFromAxisAngle(axis, MathF.Tau * (Clock.RealTime / period % 1));
}
