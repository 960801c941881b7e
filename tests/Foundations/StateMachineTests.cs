/*
 * Runs a small state machine over a three-value enum and logs its entry and exit actions in one
 * shared list, which shows their order as well as their number. Initialize has to supply the state
 * map before the first ChangeState.
 */
namespace Zarvok2.Tests;

public class StateMachineTests
{
    private readonly SimpleFSM<Door> door = new();
    private readonly List<string> calls = [];

    private enum Door
    {
        Shut,
        Opening,
        Open,
    }

    [Fact]
    public void EntersAndLeavesEachStateOnceAndTimesIt()
    {
        door.Initialize(
            new()
            {
                [Door.Shut] = new(() => calls.Add("shut"), OnExit: () => calls.Add("unlatch")),
                [Door.Opening] = new(() => calls.Add($"opening after {door.StateElapsed}")),
            }
        );
        GameLoop.Step(0.5f);

        // The repeated change to Shut logs nothing more. Two updates of the 0.5 second step make
        // 1, and LateUpdate adds none. Opening's entry action still reads that 1; the time is back
        // to 0 afterwards.
        door.ChangeState(Door.Shut);
        door.Update();
        door.ChangeState(Door.Shut);
        door.Update();
        door.LateUpdate();
        door.ChangeState(Door.Opening);

        Assert.Equal(["shut", "unlatch", "opening after 1"], calls);
        Assert.Equal(0, door.StateElapsed);
        Assert.Throws<KeyNotFoundException>(() => door.ChangeState(Door.Open));
    }

    [Fact]
    public void AChangeMadeOnEntryWinsAndTheFirstStatesAreNeverLeft()
    {
        door.Initialize(
            new()
            {
                [Door.Shut] = new(OnExit: () => calls.Add("left shut")),
                [Door.Opening] = new(() => door.ChangeState(Door.Open), OnExit: () => calls.Add("left opening")),
                [Door.Open] = new(),
            }
        );

        door.ChangeState(Door.Opening);
        Assert.Equal(Door.Open, door.State);
        Assert.Empty(calls);

        // The same change now logs both exits, though it logged none after the first Initialize.
        door.Initialize(door.StateMap);
        door.ChangeState(Door.Opening);
        Assert.Equal(["left shut", "left opening"], calls);
    }
}
