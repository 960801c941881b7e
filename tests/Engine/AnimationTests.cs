/*
 * Tests the animation players on one small figure whose hand is mounted on a moving arm, so that
 * the hand's x shows which pose is applied. Spawn starts an empty scene and returns the player of
 * a copy of the figure, and Run advances the game loop in steps of 0.025 seconds. The expected
 * values follow from clips of 12 frames lasting half a second, that is 24 frames a second.
 */
using Zarvok2.Battle;

namespace Zarvok2.Tests;

public class AnimationTests
{
    private const string Arm = "ArmR";

    // The arm rests at x = 1; "Reach" slides it to x = 3 in half a second.
    private static readonly Model Figure = new Model()
        .Joint(Arm, Bone.Root, Vector3.UnitX)
        .Clip("Walk", Motion.Still(Pose.Rest, 12).Sending(6, "FootStep", 2))
        .Clip("Reach", Motion.Keys((0, Pose.Rest), (12, Pose.Rest.Move(Arm, 2, 0, 0), Arrival.Steady)))
        .Clip("Stride", Motion.Still(Pose.Rest) with { Stride = 1 });

    [Fact]
    public void AOneShotVertexClipHoldsItsEndAndCallsBackOnce()
    {
        var player = Spawn(new VertexPlayer());
        int ends = 0;
        player.Play("Reach", () => Assert.Fail("The next play replaces this callback."));
        Run(0.25f);
        player.Play("Reach", () => ends++);
        // An unknown name is ignored: the clip under way goes on and keeps its callback.
        player.Play("No such clip");

        Run(0.45f);
        // 0.45 seconds is 10.8 frames, shown as frame 11, just short of the end.
        Assert.Equal((false, 0, 11), (player.HasEnded, ends, player.Frame));
        Run(2);
        Assert.Equal((true, 1, 0.5f), (player.HasEnded, ends, player.t));
        Assert.Equal(3, HandX(player), 3);

        player.Stop();
        Run(1);
        // Stopping resets the time to -1 but keeps the name of the last clip.
        Assert.Equal((false, -1f, "Reach"), (player.IsPlaying, player.t, player.CurrentName));
    }

    [Fact]
    public void ACallbackMayStartTheNextClipAndLoopsCallBackEveryRound()
    {
        var player = Spawn(new VertexPlayer());
        int rounds = 0;
        player.Play("Reach", () => player.Play("Walk", () => rounds++));
        Run(2.2f);
        // Reach takes 0.5 of the 2.2 seconds, and the remaining 1.7 hold three full rounds of
        // Walk.
        Assert.Equal(("Walk", 3, false), (player.CurrentName, rounds, player.HasEnded));
    }

    [Fact]
    public void ClipSpeedsBelongToOneCopyAndADisabledPlayerHoldsStill()
    {
        var fast = Spawn(new ClipPlayer());
        fast.SetSpeed("Reach", 2);
        // The copies are made after the speed is set and still play at normal speed, so the
        // setting is not carried over.
        var slow = fast.Instantiate();
        var paused = fast.Instantiate();
        paused.Enabled = false;
        foreach (var player in new[] { fast, slow, paused })
            player.Play("Reach");

        Run(0.3f);
        // Fading to the clip already playing must not restart it: it ends at 0.5 seconds, before
        // the check at 0.55, while a restart would last until 0.8.
        slow.CrossFade("Reach");
        Assert.Equal((false, true), (fast.IsPlaying, slow.IsPlaying));
        Assert.Equal(3, HandX(fast), 3);
        Assert.Equal(1, HandX(paused), 3);
        Run(0.25f);
        Assert.False(slow.IsPlaying);
    }

    [Fact]
    public void TheStateAnimatorRunsPastOneAndSendsEachEventOnceARound()
    {
        var animator = Spawn(new StateAnimator { speed = 2 });
        var listener = animator.Owner.Add(new Listener());
        Run(0.75f);
        // At double speed 0.75 seconds covers 1.5 seconds of Walk, which is three rounds with one
        // step each. Walk runs without a call to Play.
        Assert.Equal([2, 2, 2], listener.steps);

        animator.Play("Reach");
        Assert.Equal(0, animator.NormalizedTime);
        Run(0.5f);
        Assert.Equal(2, animator.NormalizedTime, 2);
    }

    [Fact]
    public void ABlendIsLinearAndLastsAQuarterOfASecond()
    {
        var player = Spawn(new ZV2PointCacheAnimator());
        player.Play("Reach");
        Run(1);
        player.Blend("Walk");
        Run(0.1f);
        // After 0.1 of 0.25 seconds the blend is 40% done, so the hand has gone from 3 to 3 - 0.4
        // * 2 = 2.2.
        Assert.Equal(2.2f, HandX(player), 3);
        Assert.False(player.IsBlending());
        Run(0.15f);
        Assert.Equal(1, HandX(player), 3);
    }

    [Fact]
    public void AGaitKeepsStepWithItsObject()
    {
        var player = Spawn(new VertexPlayer());
        player.Play("Stride");
        for (int step = 0; step < 10; step++)
        {
            player.Owner.LocalPosition += new Vector3(0, 0, 0.05f);
            Run(0.025f);
        }
        // Ten moves of 0.05 cover half of a stride of 1. Only 0.25 seconds have passed, so the
        // clip follows distance, not time.
        Assert.Equal(0.5f, player.t, 3);
    }

    private static T Spawn<T>(T player)
        where T : AnimationPlayer
    {
        Scenes.Register("Stage", _ => { });
        GameLoop.Start("Stage");
        var figure = new SceneObject("Figure");
        figure.Add(new ZV2PointCache { model = Figure }).Mount(Arm, "Hand");
        return figure.Add(player).Instantiate();
    }

    private static float HandX(Component player) => player.Owner.FindChild("Hand")!.LocalPosition.X;

    private static void Run(float seconds)
    {
        // Rounding keeps a quotient such as 0.3 / 0.025 from gaining or losing a step to float
        // error.
        for (int step = 0; step < MathF.Round(seconds / 0.025f); step++)
            GameLoop.Step(0.025f);
    }

    private sealed class Listener : Component
    {
        public readonly List<int> steps = [];

        /// <summary>
        /// Called through the event name in the Walk clip, with the event's value as the argument.
        /// </summary>
        public void FootStep(int foot) => steps.Add(foot);
    }
}
