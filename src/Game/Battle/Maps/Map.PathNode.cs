namespace Zarvok2.Battle;

public partial class Map
{
    /// <summary>A base node of a route, with the points that lead from it toward the next one.</summary>
    public sealed class PathNode(string nodeName, Vector3 baseNode)
    {
        /// <summary>The wanted spacing of a route's points, in world units.</summary>
        public const float nodeDistance = 0.3f;

        public readonly string nodeName = nodeName;
        public readonly Vector3 baseNode = baseNode;
        public readonly List<Vector3> extrapolations = [];

        /// <summary>The route's index of this node's first point.</summary>
        public int baseIndex;
        public float segmentLength;

        public int TotalNodes => extrapolations.Count;
        public int LastIndex => baseIndex + TotalNodes;

        /// <summary>Lays points along the curve to <paramref name="p2"/>, which is itself not among them.</summary>
        public void Extrapolate(Vector3 p0, Vector3 p2, Vector3 p3)
        {
            int count = (int)MathF.Ceiling(Vector3.Distance(baseNode, p2) / nodeDistance);
            extrapolations.Clear();
            extrapolations.Add(baseNode);
            for (int i = 1; i < count; i++)
                extrapolations.Add(Utility.PointOnCurve(p0, baseNode, p2, p3, (float)i / count));
            segmentLength = SegmentLength(baseIndex);
        }

        /// <summary>The length from one of this node's points to its last; 0 for another node's index.</summary>
        public float SegmentLength(int index)
        {
            if (index < baseIndex)
                return 0;
            float length = 0;
            for (int i = index - baseIndex + 1; i < TotalNodes; i++)
                length += Vector3.Distance(extrapolations[i - 1], extrapolations[i]);
            return length;
        }

        public Vector3 GetNode(int index)
        {
            if (index > LastIndex)
                Log.Error($"Request for index {index} while max = {LastIndex}");
            return extrapolations[index - baseIndex];
        }
    }
}
