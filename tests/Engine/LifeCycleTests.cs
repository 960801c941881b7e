/*
 * Pins down the order in which objects are created, started, updated and destroyed, and how
 * scenes, messages and routines fit into it. Probe components log each callback as
 * "name.callback", Probe.Step runs frames, and the tests compare the log with an expected string.
 * TakeCalls and Journal.TakeFaults empty what they return, so a later check sees just what
 * happened since.
 */
using System.Collections;

namespace Zarvok2.Tests;

public class LifeCycleTests
{
    [Fact]
    public void AllCreationsOfASceneComeBeforeItsStartsAndHiddenObjectsWait()
    {
        SceneObject? hidden = null;
        Scenes.Register(
            "S",
            scene =>
            {
                // Runs while "a" is being created and still finds "b", so the scene's objects all
                // exist before the first creation callback.
                scene.Child("a").Add(new Probe { created = _ => Assert.NotNull(Scenes.Find("b")) });
                scene.Child("b").Add<Probe>();
                hidden = scene.Child("c").Hidden().With(new Probe());
            }
        );
        GameLoop.Start("S");
        Probe.Step();
        Assert.Equal("a.create b.create a.start b.start a.update b.update a.late b.late", Probe.TakeCalls());

        // Showing the object creates it at once, without a step; its start is not in the log yet.
        hidden!.Active = true;
        Assert.Equal("c.create", Probe.TakeCalls());
    }

    [Fact]
    public void AnObjectMadeInAnUpdateIsCreatedAtOnceButNeverUpdatesBeforeItsStart()
    {
        var template = new SceneObject("child").With(new Probe());
        Scenes.Spawn("maker").Add<Probe>().updated = maker =>
        {
            // Unhooks itself first, so that a single child is made.
            maker.updated = null;
            // The template was never spawned and logs nothing. Its clone is created inside this
            // call, which puts "child.create" ahead of "init".
            template.Instantiate();
            Probe.Calls.Add("init");
        };
        // Drops the maker's own creation from the log.
        Probe.TakeCalls();
        Probe.Step();
        // The child starts in the same frame and gets its late update, but no update.
        Assert.Equal("maker.start maker.update child.create init child.start maker.late child.late", Probe.TakeCalls());
    }

    [Fact]
    public void DestructionWaitsForTheFramesEndAndTakesTheChildrenOfThatMoment()
    {
        var parent = Scenes.Spawn("parent").Tagged("T");
        var rescued = parent.Child("rescued");
        var adopted = Scenes.Spawn("adopted").Add<Probe>();
        parent.Destroy();
        parent.Destroy();
        // Both moves come after Destroy. The rescued child has left by the frame's end and
        // survives, while the adopted one has joined and dies with the parent.
        rescued.SetParent(null);
        adopted.Owner.SetParent(parent);
        Assert.True(parent.Exists());

        // The second frame shows that nothing runs on after destruction: the adopted probe logs
        // one frame and one "destroy".
        Probe.Step(2);
        Assert.Equal((false, true, false), (parent.Exists(), rescued.Exists(), adopted.Exists()));
        Assert.Equal("adopted.create adopted.start adopted.update adopted.late adopted.destroy", Probe.TakeCalls());
        Assert.Null(Scenes.FindTagged("T"));
    }

    [Fact]
    public void AnExceptionEndsOneCallbackAndADisabledComponentStillTakesMessages()
    {
        Scenes.Spawn("bad").Add(new Probe { updated = _ => throw new InvalidOperationException("boom") });
        Scenes.Spawn("good").Add<Probe>();
        var off = Scenes.Spawn("off").With(new Probe { Enabled = false });
        Probe.Step();
        off.Send("OnPoked", "poked");

        // EndsWith passes over the creations and starts. The throw in "bad" stops neither "good"
        // nor its own late update.
        Assert.EndsWith("bad.update good.update bad.late good.late off.poked", Probe.TakeCalls());
        Assert.Contains("boom", Assert.Single(Journal.TakeFaults()));
    }

    [Theory]
    [InlineData("OnPoked", true, "")]
    [InlineData("OnPoked", false, "")]
    [InlineData("OnShoved", false, "")]
    [InlineData("OnShoved", true, "target has no receiver for the message \"OnShoved\".")]
    public void AMessageThatRequiresAReceiverSaysSoWhenNoneTakesIt(string message, bool required, string fault)
    {
        var target = Scenes.Spawn("target").With(new BoxCollider(), new Probe());
        target.Send(message, "poked", requireReceiver: required);
        // Joining an empty list gives "", so an empty expected text means that no fault was
        // logged.
        Assert.Equal(fault, string.Join(" ", Journal.TakeFaults()));
    }

    [Fact]
    public void OnlyUnloadingTheActiveSceneHandsOverToTheEarliestRemainingOne()
    {
        List<string> changes = [];
        Scenes.Register(
            "Loading",
            scene =>
            {
                scene.Child("kept").Add(new Probe { created = p => p.Owner.KeepAcrossScenes() });
                // Asks to be kept just as "kept" does, but sits below "holder" instead of at the
                // top of the scene, and so goes when "Loading" is unloaded.
                scene.Child("holder").Child("held").Add(new Probe { created = p => p.Owner.KeepAcrossScenes() });
            }
        );
        Scenes.Register(
            "Battle",
            scene => scene.Child("x").Add(new Probe { created = _ => Scenes.LoadAdditive("Extra") })
        );
        Scenes.Register("Extra", _ => { });
        GameLoop.Start("Loading");
        // Subscribed after the start, so the change to "Loading" is not counted.
        Scenes.ActiveChanged += (_, next) => changes.Add(next.Name);

        Scenes.LoadAdditive("Battle");
        Probe.Step();
        Assert.True(Scenes.IsLoaded("Extra"));
        Assert.Empty(changes);

        Scenes.Unload("Extra");
        Probe.Step();
        Assert.Equal(("Loading", 0), (Scenes.Active.Name, changes.Count));

        Scenes.Unload("Loading");
        Probe.Step();
        // "Extra" is gone by now, which leaves "Battle" to take over.
        Assert.Equal(["Battle"], changes);
        Assert.NotNull(Scenes.Find("kept"));
        Assert.Null(Scenes.Find("held"));
    }

    [Fact]
    public void RoutinesWaitAsToldAndEndWithTheirObject()
    {
        List<int> frames = [];
        var runner = Scenes.Spawn("runner").Add<Probe>();
        runner.StartRoutine(Steps());
        Probe.Step(6);
        // Hiding ends the routine for good. Its last wait of 0.5 s would be over within the 30
        // frames that follow, so a surviving routine would add a fourth entry.
        runner.Owner.Active = false;
        runner.Owner.Active = true;
        Probe.Step(30);
        Assert.Equal([0, 1, 4], frames);

        IEnumerator Steps()
        {
            frames.Add(Clock.Frame);
            yield return null;
            frames.Add(Clock.Frame);
            // Waits for another routine to end. A frame lasts 1/30 s, so 0.05 s takes more than
            // one, and the outer routine goes on at frame 4.
            yield return runner.StartRoutine(new[] { Wait.Seconds(0.05f) }.GetEnumerator());
            frames.Add(Clock.Frame);
            yield return Wait.Seconds(0.5f);
            frames.Add(Clock.Frame);
        }
    }
}
