namespace Zarvok2.Battle;

// A graph of waypoints for the older dragons to roam. No map fills it, so their lookups come back empty.
public partial class Map
{
    public List<Waypoint> m_waypointList = [];

    public Waypoint? GetWaypoint(string nodeId) => m_waypointList.Find(waypoint => waypoint.NodeId == nodeId);

    public Vector3 GetWaypointPos(string nodeId) => FindNode(nodeId)?.Position ?? Vector3.Zero;

    public Waypoint? GetNearestWaypoint(Vector3 pos, int type) =>
        m_waypointList
            .Where(waypoint => waypoint.Type == type)
            .MinBy(waypoint => Vector3.DistanceSquared(GetWaypointPos(waypoint.NodeId), pos));
}
