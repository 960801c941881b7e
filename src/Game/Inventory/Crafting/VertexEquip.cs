namespace Zarvok2.Inventory;

/// <summary>Pins its object to one vertex of its parent's mesh after another, to find where an item should sit.</summary>
public sealed class VertexEquip : Component
{
    private const float SecondsOnEach = 10;

    private float elapsed;

    protected override void OnUpdate()
    {
        elapsed += Clock.Delta;
        if (Owner.Parent?.Get<MeshRenderer>()?.Mesh?.Vertices is { Count: > 0 } vertices)
            Owner.LocalPosition = vertices[(int)(elapsed / SecondsOnEach) % vertices.Count].Position;
    }
}
