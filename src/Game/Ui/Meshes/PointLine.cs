namespace Zarvok2.Ui;

/// <summary>A ribbon through a list of local points.</summary>
public abstract class PointLine : LineMesh
{
    public Color lineColor = Color.White;
    public InputType inputType = InputType.DISCRETE;
    public List<Vector3> pointList = [];

    public enum InputType
    {
        /// <summary>Each point is joined to the next.</summary>
        CONTINUOUS,

        /// <summary>The points come in pairs, each a segment of its own.</summary>
        DISCRETE,
    }

    protected virtual float RepeatLength => 1;

    /// <summary>With too few points for a segment, the last shape stays.</summary>
    public override void UpdateMesh()
    {
        if (pointList.Count < 2)
            return;
        ClearMesh();
        var stride = inputType == InputType.DISCRETE ? 2 : 1;
        for (var i = 0; i + 1 < pointList.Count; i += stride)
            AddSegment(pointList[i], pointList[i + 1], lineColor, RepeatLength);
    }
}
