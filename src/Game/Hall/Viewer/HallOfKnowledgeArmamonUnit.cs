/*
 * Alternates a model between standing and rolling with a two-state machine. OnStart gives each
 * state an entry action that blends the animation and a per-frame check of its time; OnUpdate
 * drives the machine, and ChangeAfter switches states.
 */
namespace Zarvok2.Hall;

/// <summary>Shows the armamon standing and rolling by turns.</summary>
public sealed class HallOfKnowledgeArmamonUnit : HallOfKnowledgeUnit
{
    public const float STAND_TIME = 3;
    public const float ROLLING_TIME = 5;

    private readonly SimpleFSM<State> fsm = new();

    private enum State
    {
        AM_TO_STAND,
        AM_TO_ROLL,
    }

    protected override void OnStart()
    {
        var anim = Require<ZV2PointCacheAnimator>();
        fsm.Initialize(
            new()
            {
                [State.AM_TO_STAND] = new(
                    () => anim.Blend("ToMonster", anim.Stop),
                    () => ChangeAfter(STAND_TIME, State.AM_TO_ROLL)
                ),
                [State.AM_TO_ROLL] = new(
                    () => anim.Blend("ToBall", () => anim.Blend("Rolling")),
                    () => ChangeAfter(ROLLING_TIME, State.AM_TO_STAND)
                ),
            }
        );
        fsm.ChangeState(State.AM_TO_STAND);
    }

    protected override void OnUpdate() => fsm.Update();

    private void ChangeAfter(float seconds, State next)
    {
        // The time counts from entering the state, so the blend into a pose uses up part of its 3
        // or 5 seconds.
        if (fsm.StateElapsed >= seconds)
            fsm.ChangeState(next);
    }
}
