namespace Zarvok2.Ui;

/// <summary>A solid line: the axes, ticks and curve of the difficulty graph.</summary>
public sealed class Line2D : PointLine
{
    public Line2D() => lineColor = Color.Black;
}
