namespace Zarvok2.Content;

/// <summary>A named way across a map. Air routes lie on the ground too: flyers add their own height.</summary>
public sealed class Route(string name, bool isAir, Vector2[] nodes)
{
    public string Name => name;
    public bool IsAir => isAir;
    public Vector2[] Nodes => nodes;

    /// <summary>The very points that monsters pass.</summary>
    public Vector2[] Points { get; } = PlanSpace.Curve(nodes);

    public float Length => Points.Zip(Points.Skip(1), Vector2.Distance).Sum();

    public IEnumerable<string> NodeNames => nodes.Select((_, index) => $"{name}_{index}");
}
