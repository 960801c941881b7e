namespace Zarvok2;

/// <summary>A node of a battle map's path graph.</summary>
public struct Waypoint
{
    public string id;
    public string[] connectionId;
    public int weight;

    /// <summary>Matched against a fighter's movement kind.</summary>
    public int type;
}
