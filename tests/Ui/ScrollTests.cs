/*
 * Steps the game clock by hand to check axisDrift, which carries a scroll on after the finger
 * lifts, and axisBounce, which eases a value to its limit.
 */
namespace Zarvok2.Tests;

public class ScrollTests
{
    [Theory]
    [InlineData(0.75f, 50, 0.1f, new float[0])]
    [InlineData(10, 50, 0.1f, new[] { 1, 0.5f })]
    [InlineData(-10, 50, 0.1f, new[] { -1, -0.5f })]
    [InlineData(10, 90, 0.2f, new[] { 2f })]
    public void ADriftSlowsEvenlyAndStopsWithoutTurningBack(float speed, float slowDown, float frame, float[] moves)
    {
        var drift = new axisDrift();
        drift.Begin(0);
        GameLoop.Step(0.25f);
        // Covering speed / 4 in 0.25 seconds gives back exactly speed. At 10, slowing by 50,
        // frames of 0.1 move 10 * 0.1 = 1, then 5 * 0.1 = 0.5, then nothing.
        drift.End(speed / 4);
        Assert.Equal(
            [.. moves, 0],
            Enumerable.Range(0, moves.Length + 1).Select(_ => drift.GetOffset(frame, slowDown))
        );
    }

    [Fact]
    public void AFingerThatRestsOrTakesNoTimeStartsNoDrift()
    {
        var drift = new axisDrift();
        drift.Begin(0);
        drift.End(5);
        Assert.False(drift.m_bDrift);

        for (var frame = 0; frame < 4; frame++)
        {
            GameLoop.Step(0.1f);
            drift.UpdateValue(5);
        }
        // The value has stayed at 5 over several frames, so the lift finds a finger at rest.
        drift.End(5);
        Assert.False(drift.m_bDrift);
    }

    [Fact]
    public void ABounceEndsOnItsLimitAndRunsAgainOnlyAfterAReset()
    {
        var bounce = new axisBounce();
        bounce.Begin(0, 8, 0.3f);
        GameLoop.Step(0.15f);
        // Half the time covers 7 of 8, as a cubic ease-out does: 8 * (1 - 0.5^3).
        Assert.Equal(7, bounce.Value(), 4);
        GameLoop.Step(0.25f);
        Assert.Equal(8, bounce.Value());

        bounce.Begin(0, 10, 0.3f);
        Assert.False(bounce.Active());
        bounce.Reset();
        bounce.Begin(0, 10, 0.3f);
        Assert.True(bounce.Active());
    }
}
