/*
 * Checks the shift that ShiftInside returns to bring a box into a free area and off the rectangles
 * left clear.
 */
namespace Zarvok2.Tests;

public class ScreenEdgesTests
{
    private static readonly Rect Free = new(0, 0, 1000, 600);
    private static readonly Rect Tools = new(880, 540, 120, 60);
    private static readonly Rect Offer = new(0, 380, 90, 120);

    // Boxes of 200 x 60, which keep 6 pixels off what they leave clear.
    [Theory]
    [InlineData(400, 300, 0, 0)]
    [InlineData(850, 560, -50, -86)]
    [InlineData(700, 560, -26, -20)]
    [InlineData(60, 420, 36, 0)]
    [InlineData(-30, -20, 30, 20)]
    public void ABoxMovesTheShortestWayInsideAndOffWhatItLeavesClear(float x, float y, float right, float up)
    {
        // For the box at (850, 560) the edges ask for (-50, -20), which lands on Tools. Its foot
        // must end at 540 - 6 = 534, so it rises 86 in all, where going left would take 176.
        var shift = ScreenEdges.ShiftInside(new Rect(x, y, 200, 60), Free, [Tools, Offer]);
        Assert.Equal(right, shift.X, 3);
        Assert.Equal(up, shift.Y, 3);
    }

    [Fact]
    public void WhereNoPlaceIsClearOnlyTheEdgesCount()
    {
        var everything = new Rect(-10, -10, 1020, 620);
        Assert.Equal(new Vector2(-50, 0), ScreenEdges.ShiftInside(new Rect(850, 100, 200, 60), Free, [everything]));
        // At 700 tall the box cannot fit into 600, so only its far edge is lined up: 100 + 700 -
        // 200 = 600.
        Assert.Equal(new Vector2(-50, -200), ScreenEdges.ShiftInside(new Rect(850, 100, 200, 700), Free, [Tools]));
    }
}
