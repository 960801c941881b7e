namespace Zarvok2.Battle;

public partial class Map
{
    public enum PathType
    {
        PATH_UNDEFINED,
        PATH_LAND,
        PATH_AIR,
    }

    /// <summary>A route: a smooth curve through base nodes, as closely spaced points that fighters walk by index.</summary>
    public sealed class Path(string id, PathType type)
    {
        public readonly string id = id;
        public readonly PathType type = type;
        public readonly List<PathNode> pathNodes = [];

        private Vector3[] points = [];

        /// <summary>The index at which a walker has arrived. It names no point: the last base node is not one.</summary>
        public int LastIndex => points.Length;

        public void GeneratePath()
        {
            int next = 0;
            for (int i = 0; i < pathNodes.Count; i++)
            {
                var node = pathNodes[i];
                node.baseIndex = next;
                if (i + 1 < pathNodes.Count)
                    node.Extrapolate(BaseNode(i - 1), BaseNode(i + 1), BaseNode(i + 2));
                next += node.TotalNodes;
            }
            points = [.. pathNodes.SelectMany(node => node.extrapolations)];
        }

        /// <summary>The point with this index, or the zero vector when the route has none.</summary>
        public Vector3 GetNode(int index) => index >= 0 && index < points.Length ? points[index] : Vector3.Zero;

        /// <summary>
        /// How far a walker heading for a point has left to go. It reads short: the gaps between base nodes are
        /// left out and the way to the next point is taken off. Target order and the gate warning are tuned to it.
        /// </summary>
        public float DistanceToLast(int index, Vector3 pos)
        {
            float distance = 0;
            foreach (var node in pathNodes)
            {
                if (index >= node.LastIndex)
                    continue;
                if (node.baseIndex >= index)
                    distance += node.segmentLength;
                else
                    distance += node.SegmentLength(index) - Vector3.Distance(pos, node.GetNode(index));
            }
            return distance;
        }

        /// <summary>The index of the nearest point, the lower of equals; -1 for a route without points.</summary>
        public int FindClosestNode(Vector3 position)
        {
            int closest = -1;
            float least = float.MaxValue;
            for (int i = 0; i < points.Length; i++)
            {
                float distance = Vector3.DistanceSquared(points[i], position);
                if (distance < least)
                    (closest, least) = (i, distance);
            }
            return closest;
        }

        /// <summary>The first point that the camera sees clear of the HUD, in the world and on the screen.</summary>
        public bool EntryPoint(Camera cam, out Vector3 point, out Vector3 vpoint)
        {
            var view = InteractionManager.Instance.ContractedScreenRect(cam);
            foreach (var candidate in points)
            {
                (point, vpoint) = (candidate, cam.WorldToScreen(candidate));
                if (view.Contains(new Vector2(vpoint.X, vpoint.Y)))
                    return true;
            }
            point = vpoint = Vector3.Zero;
            return false;
        }

        private Vector3 BaseNode(int index) => pathNodes[Math.Clamp(index, 0, pathNodes.Count - 1)].baseNode;
    }
}
