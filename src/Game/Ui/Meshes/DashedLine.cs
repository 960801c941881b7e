namespace Zarvok2.Ui;

/// <summary>The scrolling dashes between the build menu's centre and its buttons.</summary>
public sealed class DashedLine : PointLine
{
    public int sortingOrder = 162;

    /// <summary>The length that one repeat of the dash texture covers.</summary>
    public float r = 0.3f;

    protected override float RepeatLength => r;

    protected override void OnCreate()
    {
        base.OnCreate();
        Renderer.SortingOrder = sortingOrder;
    }
}
