/*
 * Drives the two pages with a state machine. Entering a state sets which pages are active and
 * where they stand, and the two sliding states also move them on each update until they switch to
 * the page they lead to. Open goes to the status page, OnTweaker slides to the tweaker, and OnExit
 * slides back or, from the status page, closes the menu.
 */
namespace Zarvok2.Difficulty;

/// <summary>The designer's editor of the required stats: two pages that slide sideways into each other.</summary>
public sealed class DifficultyMenu : Component
{
    public const float TRANSITION_TIME = 0.3f;
    public const float PageWidth = 20;

    public enum States
    {
        INACTIVE,
        STATUSDIALOG,
        STATUS_TO_TWEAKER,
        TWEAKERDIALOG,
        TWEAKER_TO_STATUS,
    }

    public ModalCamera? modalCamera;

    /// <summary>The pages' camera. It shares a layer with other screens, so it runs only while the menu is open.</summary>
    public SceneObject view = null!;
    public DifficultyStatus statusDialog = null!;
    public DifficultyMeasurementTweaker tweakerDialog = null!;

    public SimpleFSM<States> fsm { get; } = new();

    private static bool OnWorldMap => Zarvok2.GetGameData() is { LoadedLevelName: WorldMap.SceneName };

    public bool Open()
    {
        statusDialog.Enter(OpeningStep());
        fsm.ChangeState(States.STATUSDIALOG);
        return true;
    }

    public void OnTweaker()
    {
        // A press during a slide changes no state, so a slide cannot be restarted halfway.
        if (fsm.State == States.STATUSDIALOG)
            fsm.ChangeState(States.STATUS_TO_TWEAKER);
    }

    public void OnExit()
    {
        if (OnWorldMap)
            Scenes.Find<WorldMapUI>()?.ShowCityBanner();
        if (fsm.State == States.TWEAKERDIALOG)
        {
            fsm.ChangeState(States.TWEAKER_TO_STATUS);
        }
        else if (fsm.State == States.STATUSDIALOG)
        {
            fsm.ChangeState(States.INACTIVE);
            modalCamera?.Close();
        }
    }

    protected override void OnCreate()
    {
        fsm.Initialize(
            new()
            {
                [States.INACTIVE] = new(() => Show(status: false, tweaker: false, slid: 0)),
                [States.STATUSDIALOG] = new(() => Show(status: true, tweaker: false, slid: 0)),
                [States.STATUS_TO_TWEAKER] = new(LeaveStatus, () => Slide(0, 1, States.TWEAKERDIALOG)),
                [States.TWEAKERDIALOG] = new(() => Show(status: false, tweaker: true, slid: 1)),
                [States.TWEAKER_TO_STATUS] = new(LeaveTweaker, () => Slide(1, -1, States.STATUSDIALOG)),
            }
        );
        // Entering this state hides both pages and the camera until Open is called.
        fsm.ChangeState(States.INACTIVE);
    }

    protected override void OnUpdate() => fsm.Update();

    private static int OpeningStep()
    {
        if (Zarvok2.GetGameData() is not { m_curSaveData: not null } game)
            return 0;
        var last = DifficultyQueue.QueueCount - 1;
        // The step after the last completed one, held between 1 and the last step: 5 completed
        // opens 6, and -1 opens 1.
        if (OnWorldMap)
            return Math.Clamp(game.maxCompletedDiffQueue + 1, 1, last);

        // Elsewhere it is the current map's next difficulty, capped at the highest: 1 reached
        // opens 2. A pair outside the play order has a negative index and falls back to the last
        // step.
        var next = Math.Min(game.GetMaxMapDifficulty(game.CurMapIndex) + 1, DifficultyProgression.Difficulties);
        // The last map has no second difficulty.
        return DifficultyQueue.QueueIndex(game.CurMapIndex, next) is >= 0 and var step ? step : last;
    }

    private void LeaveStatus()
    {
        // Both pages must be active to be seen sliding. The graph is redrawn here so that it shows
        // what the status page may have changed in the model.
        Show(status: true, tweaker: true, slid: 0);
        tweakerDialog.UpdateGraph();
    }

    private void LeaveTweaker()
    {
        Show(status: true, tweaker: true, slid: 1);
        statusDialog.Reopen();
    }

    private void Slide(float from, float change, States arrival)
    {
        // The time is capped so that a late frame cannot overshoot. The ease is fast at first:
        // halfway through the time, progress is 1 - 0.5³ = 0.875, which puts the status page at
        // -17.5 and the tweaker at 2.5.
        var progress = Ease.CubicOut(Math.Min(fsm.StateElapsed, TRANSITION_TIME), 0, 1, TRANSITION_TIME);
        Place(from + change * progress);
        if (progress >= 1)
            fsm.ChangeState(arrival);
    }

    private void Show(bool status, bool tweaker, float slid)
    {
        (statusDialog.Owner.Active, tweakerDialog.Owner.Active) = (status, tweaker);
        view.Active = status || tweaker;
        Place(slid);
    }

    /// <param name="slid">0 with the status page in view, 1 with the tweaker.</param>
    private void Place(float slid)
    {
        statusDialog.Owner.LocalPosition = new(-PageWidth * slid, 0, 0);
        tweakerDialog.Owner.LocalPosition = new(PageWidth * (1 - slid), 0, 0);
    }
}
