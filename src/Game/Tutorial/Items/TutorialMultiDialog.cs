/*
 * Steps through a list of dialogs on real time. Init starts the first one together with a
 * half-second pause, and Animate calls NextDialog whenever five more seconds have passed. Three
 * dialogs thus start at about 0, 5.5 and 10.5 seconds. Animate stops advancing at the last dialog,
 * so closing the set takes a call to NextDialog from outside.
 */
namespace Zarvok2.Tutorial;

/// <summary>Shows its dialogs one after another, five seconds apart. They stay until it is moved past the last.</summary>
public sealed class TutorialMultiDialog : RealTimeItem
{
    private const float SecondsPerDialog = 5;

    public List<TutorialDialogBox> childDialogs = [];
    public int childIndex = -1;

    /// <summary>Its two fades draw nothing: they are pauses.</summary>
    private BlackScreenAnimationState bsAnimationstate;
    private bool delayInitiated;

    public void AddChildDialog(TutorialDialogBox dialog) => childDialogs.Add(dialog);

    public override void Init()
    {
        if (childDialogs.Count == 0)
            return;
        (childIndex, completed) = (0, false);
        ShowBlackScreen(true);
        childDialogs[0].Init();
    }

    public void ShowBlackScreen(bool show)
    {
        bsAnimationstate = show ? BlackScreenAnimationState.FADE_IN : BlackScreenAnimationState.FADE_OUT;
        RestartClock(EntrySeconds);
    }

    /// <param name="current">Makes no difference.</param>
    public void NextDialog(TutorialDialogBox? current)
    {
        RestartClock(stateLength);
        if (++childIndex < childDialogs.Count)
        {
            childDialogs[childIndex].Init();
            return;
        }

        completed = true;
        // The earlier dialogs fade whatever their own exit is; the last one leaves in its own
        // manner.
        foreach (var earlier in childDialogs.SkipLast(1))
            earlier.Hide();
        childDialogs.LastOrDefault()?.Remove();
        ShowBlackScreen(false);
    }

    protected override void Animate()
    {
        // The end of a pause zeroes the clock, so the five seconds are counted from there and not
        // from Init.
        if (bsAnimationstate != BlackScreenAnimationState.IDLE && IsStateOver)
        {
            delayInitiated |= bsAnimationstate == BlackScreenAnimationState.FADE_IN;
            (bsAnimationstate, timeElapsed) = (BlackScreenAnimationState.IDLE, 0);
        }
        if (delayInitiated && childIndex < childDialogs.Count - 1 && timeElapsed >= SecondsPerDialog)
            NextDialog(null);
    }
}
