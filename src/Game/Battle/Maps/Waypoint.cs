namespace Zarvok2.Battle;

/// <summary>A node of a map's waypoint graph, with the node ids that it leads to.</summary>
public sealed record Waypoint(string NodeId, int Id, string[] Connections, float Weight, int Type);
