/*
 * Checks rotations, parenting, zero scales, ray picking and touch phases against values worked out
 * by hand. Positions and angles are compared through Near, which allows a distance below 0.01 so
 * that float rounding does not matter. The click test feeds Input first and then steps the game
 * with Probe, because touches are read step by step.
 */
namespace Zarvok2.Tests;

public class SpaceTests
{
    [Fact]
    public void SpaceIsLeftHandedAndEulerAnglesTurnAboutZThenXThenY()
    {
        Near(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Right rolls up, up pitches forward, forward yaws right; no other order brings it back.
        Near(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Angles come back within a full turn: -20 + 360 = 340, -160 + 360 = 200, 370 - 360 = 10.
        Near(new(340, 200, 10), Quaternion.Euler(-20, -160, 370).EulerAngles);
        Near(new(45, 180, 0), Quaternion.Look(new(0, -1, -1)).EulerAngles);
        // At a pitch of 90, yaw and roll turn about the same axis; the split that reports no roll
        // is expected.
        Near(new(90, 30, 0), Quaternion.Euler(90, 30, 0).EulerAngles);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheirParent()
    {
        var parent = Scenes.Spawn("parent").At(1, 0, 0).Turned(0, 90, 0).Scaled(2);
        var child = Scenes.Spawn("child").At(3, 0, 0);
        child.SetParent(parent);
        // The child is 2 units along world X, which is the turned parent's forward; its scale of 2
        // halves that to 1.
        Near(new(0, 0, 1), child.LocalPosition);
        Near(Vector3.One, child.WorldScale);
        parent.Position += Vector3.Up;
        Near(new(3, 1, 0), child.Position);
    }

    [Fact]
    public void ZeroScalesAndDirectionsStillPlaceAndPick()
    {
        var flat = Scenes.Spawn("flat").At(0, 0, 5).Scaled(2, 2, 0).With(new BoxCollider());
        var child = flat.Child("child");
        // The parent's zero Z scale flattens every local depth, so the 9 asked for ends up as the
        // parent's own 5.
        child.Position = new(1, 1, 9);
        child.Rotation = default;
        Near(Vector3.Forward, child.Forward);
        child.Forward = Vector3.Zero;
        Near(new(1, 1, 5), child.Position);
        Near(Vector3.Forward, child.Forward);

        // A scale of 2 puts the box's edge at x = 1: a ray at 0.9 hits, one at 1.1 misses.
        Assert.True(Physics.Raycast(new(new(0.9f, 0, 0), Vector3.Forward), out var hit));
        Assert.Equal(5, hit.Distance);
        Assert.False(Physics.Raycast(new(new(1.1f, 0, 0), Vector3.Forward), out _));
        flat.Scaled(0);
        Assert.False(Physics.Raycast(new(Vector3.Zero, Vector3.Forward), out _));
    }

    [Fact]
    public void AClickThatArrivesWholeBecomesTwoSteps()
    {
        List<TouchPhase> seen = [];
        for (var click = 0; click < 2; click++)
        {
            // Press and release both arrive before any step, yet neither phase may swallow the
            // other.
            Input.Press(0, new(5, 5));
            Input.Release(0, new(5, 5));
        }
        for (var step = 0; step < 6; step++)
        {
            Probe.Step();
            seen.AddRange(Input.Touches.Select(touch => touch.Phase));
        }
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended], seen);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
