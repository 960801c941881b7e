/*
 * Draws one curve over a step axis that pans and a value axis that stays put, and converts heights
 * back to values. OnCreate must run first, since it builds the lines that the other methods fill.
 * A caller then sets the range with SetYAxis, assigns values and calls DrawGraph, in that order,
 * because the heights are scaled by the range. The nodes, the curve's points and values share one
 * index, the step, and dragging relies on that.
 */
namespace Zarvok2.Difficulty;

/// <summary>The tweaker's graph: its axes, and a curve through one node for each step.</summary>
public sealed partial class DifficultyGraph : Component
{
    public const string PanningLayer = "Scrolling_Dialog";
    public const string FixedLayer = "Dialog Layer";

    private const float Thick = 0.02f;
    private const float Thin = 0.01f;
    private const float StepLabelDrop = 0.2f;
    private const float ValueLabelGap = 0.05f;

    /// <summary>Values snap to this share of <see cref="roundRange"/>.</summary>
    private const float SnapShare = 0.002f;

    public float axisBaseX = -4.3f;
    public float axisBaseY = -2.5f;
    public float axisLength = 60;
    public float axisHeight = 5;

    /// <summary>How far the vertical axis reaches below the other.</summary>
    public float axisLineWidth = 0.02f;
    public int tickMarkMinValue = 1;
    public int tickMarkMaxValue = 96;
    public int verticalTickCount = 8;
    public float tickMarkSize = 0.04f;
    public float vTickmarkLength = 10;

    public Material lineMaterial = null!;
    public SceneObject tickMarkLblPrefab = null!;
    public SceneObject vTickMarkLblPrefab = null!;

    /// <summary>It needs a collider on the scroll layer to be picked up.</summary>
    public SceneObject nodePrefab = null!;
    public SceneObject NonScrollingRoot = null!;

    /// <summary>The curve being edited, by step.</summary>
    public List<float>? values;

    private Line2D hAxis = null!;
    private Line2D vAxis = null!;
    private Line2D tickMark = null!;
    private Line2D vTickMarker = null!;
    private Line2D graphValues = null!;

    /// <summary>X is the value at the foot of the vertical axis, Y that at its top.</summary>
    public Vector2 yAxisRange { get; private set; }

    /// <summary>The least power of ten, from 1, that spans the vertical axis.</summary>
    public float roundRange { get; private set; }

    /// <summary>
    /// Null until the first DrawGraph, and replaced by each later one, so a reference kept from
    /// before a redraw points to a destroyed object.
    /// </summary>
    public SceneObject? nodesRoot { get; private set; }

    public Color graphColor
    {
        get => graphValues.lineColor;
        set => graphValues.lineColor = value;
    }

    /// <summary>
    /// Both ends count: 1 to 96 is 96 steps.
    /// </summary>
    private int StepCount => tickMarkMaxValue - tickMarkMinValue + 1;

    /// <summary>
    /// With a height of 5, a range of 0 to 100 gives 0.05 for each unit of value. SetYAxis keeps
    /// the divisor above zero.
    /// </summary>
    private float HeightPerValue => axisHeight / (yAxisRange.Y - yAxisRange.X);

    public void SetYAxis(float valMin, float valMax)
    {
        // An empty or reversed range is widened to 1, so 5 to 5 becomes 5 to 6. Otherwise
        // HeightPerValue would divide by zero or turn the curve upside down.
        if (valMax <= valMin)
            valMax = valMin + 1;
        yAxisRange = new(valMin, valMax);
        roundRange = 1;
        // A span of 250 ends at 1000, one of exactly 100 at 100, and one of 0.5 stays at 1.
        while (valMax - valMin > roundRange)
            roundRange *= 10;

        // Each call adds a full set of labels, so the last set has to go first.
        RemoveValueLabels();
        vTickMarker.pointList = [];
        // Starts at 1, so the foot of the axis gets no label. For 0 to 100 with 8 ticks the first
        // is 12.50, at height -1.875, and the last is 100.00 at the top.
        for (var tick = 1; tick <= verticalTickCount; tick++)
        {
            var y = axisBaseY + tick * axisHeight / verticalTickCount;
            var value = valMin + (valMax - valMin) / verticalTickCount * tick;
            AddLabel(vTickMarkLblPrefab, NonScrollingRoot, $"{value:F2}", axisBaseX - ValueLabelGap, y);
            vTickMarker.pointList.AddRange(
                new Vector3(axisBaseX, y, 0),
                new Vector3(axisBaseX + vTickmarkLength, y, 0)
            );
        }
        vTickMarker.UpdateMesh();
    }

    public void DrawGraph()
    {
        if (values is null)
            return;
        (editNode, editIndex) = (null, -1);
        // The held node is released above because it is destroyed here with its root.
        nodesRoot?.DestroyNow();
        nodesRoot = Owner.Child("GraphNodes").OnLayer(GameLayers.Difficulty);
        // Values beyond the last step are not drawn but stay in the list, and a shorter list gives
        // fewer nodes. Nothing is clamped, so a value outside the range lands off the axis. In a
        // range of 0 to 100, 40 is drawn at -2.5 + 40 * 0.05 = -0.5.
        graphValues.pointList =
        [
            .. values
                .Take(StepCount)
                .Select(
                    (value, step) => new Vector3(StepX(step), axisBaseY + (value - yAxisRange.X) * HeightPerValue, 0)
                ),
        ];
        // Nodes are added in step order, because EditNode finds a node's step by counting the
        // children before it.
        foreach (var point in graphValues.pointList)
            nodePrefab.Instantiate(nodesRoot).At(point);
        graphValues.ClearMesh();
        graphValues.UpdateMesh();
    }

    /// <summary>The value of a height, snapped.</summary>
    public float axisToValue(float axisVal)
    {
        // For a range of 0 to 100 the snap is 0.2. A height of -0.487 stands for 40.26, which is
        // 201.3 snaps, rounded to 201, so the result is 40.2. Snaps are counted from the foot of
        // the axis, not from zero.
        var snap = roundRange * SnapShare;
        return yAxisRange.X + snap * MathF.Round((axisVal - axisBaseY) / HeightPerValue / snap);
    }

    protected override void OnCreate()
    {
        const float Overhang = 10;
        // The copy is needed because destroying a child changes the collection being walked.
        // NonScrollingRoot must not be a child of this object, or it would go too.
        foreach (var child in Owner.Children.ToArray())
            child.DestroyNow();

        hAxis = AddLine(Owner, "HAxis", PanningLayer, 10, Thick, Color.Black);
        tickMark = AddLine(hAxis.Owner, "Tickmark", PanningLayer, 11, Thin, Color.Black);
        graphValues = AddLine(Owner, "Values", PanningLayer, 12, Thick, Color.Red);
        vAxis = AddLine(NonScrollingRoot, "VAxis", FixedLayer, 2, Thick, Color.Black);
        vTickMarker = AddLine(NonScrollingRoot, "VTickmark", FixedLayer, 2, Thin, Color.Black.WithAlpha(128 / 255f));

        graphValues.inputType = PointLine.InputType.CONTINUOUS;
        hAxis.pointList =
        [
            new(axisBaseX - Overhang, axisBaseY, 0),
            new(axisBaseX + axisLength + Overhang, axisBaseY, 0),
        ];
        vAxis.pointList = [new(axisBaseX, axisBaseY - axisLineWidth, 0), new(axisBaseX, axisBaseY + axisHeight, 0)];
        // Must follow the creation of vAxis and vTickMarker, whose owners it spares.
        RemoveValueLabels();
        MarkSteps();
    }

    private static void AddLabel(SceneObject template, SceneObject parent, string text, float x, float y) =>
        template.Instantiate(parent).At(x, y).GetInChildren<TextMesh>()!.Text = text;

    /// <summary>
    /// The steps share one gap fewer than their number: 60 / 95, about 0.63, with the default
    /// figures. At least two steps are needed.
    /// </summary>
    private float StepX(int step) => axisBaseX + step * axisLength / (StepCount - 1);

    private Line2D AddLine(SceneObject parent, string name, string sortingLayer, int order, float width, Color color) =>
        parent
            .Child(name)
            .OnLayer(GameLayers.Difficulty)
            .With(
                new MeshRenderer
                {
                    Material = lineMaterial,
                    SortingLayer = sortingLayer,
                    SortingOrder = order,
                }
            )
            .Add(new Line2D { lineWidth = width, lineColor = color });

    private void MarkSteps()
    {
        for (var step = 0; step < StepCount; step++)
        {
            var x = StepX(step);
            AddLabel(tickMarkLblPrefab, tickMark.Owner, $"{tickMarkMinValue + step}", x, axisBaseY - StepLabelDrop);
            tickMark.pointList.AddRange(
                new Vector3(x, axisBaseY - tickMarkSize, 0),
                new Vector3(x, axisBaseY + tickMarkSize, 0)
            );
        }
    }

    private void RemoveValueLabels()
    {
        // Whatever hangs from NonScrollingRoot, other than the two lines, counts as a label, so
        // another object placed there would vanish at the next SetYAxis.
        foreach (var label in NonScrollingRoot.Children.Except([vAxis.Owner, vTickMarker.Owner]).ToArray())
            label.DestroyNow();
    }
}
