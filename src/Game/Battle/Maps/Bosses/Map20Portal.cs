namespace Zarvok2.Battle;

/// <summary>Turns the last map's portal, a degree each second.</summary>
public sealed class Map20Portal : Component
{
    protected override void OnUpdate() => Owner.Rotation = Quaternion.Euler(0, Clock.SmoothDelta, 0) * Owner.Rotation;
}
