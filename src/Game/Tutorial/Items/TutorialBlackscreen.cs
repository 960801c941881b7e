/*
 * Fades a sprite in or out on real time. ShowBlackScreen wakes the object and restarts the clock,
 * and Animate then redraws the opacity on each update. When the time is up it goes idle, switches
 * the object off after a fade-out, and reports to mgr if there is one.
 */
namespace Zarvok2.Tutorial;

/// <summary>The sheet that dims the scene behind a lesson. It is inactive while it is clear.</summary>
public sealed class TutorialBlackscreen : RealTimeItem
{
    public const float UsualOpacity = 0.7f;

    public TutorialManager? mgr;
    public float transparency = UsualOpacity;
    public bool delayInitiated;

    private BlackScreenAnimationState bsAnimationstate;

    public void ShowBlackScreen(float time, bool show, float alpha)
    {
        var wasClear = !Owner.Active;
        Owner.Active = true;
        transparency = alpha;
        bsAnimationstate = show ? BlackScreenAnimationState.FADE_IN : BlackScreenAnimationState.FADE_OUT;
        RestartClock(time);
        if (!wasClear)
            return;
        Dim(0);
        // A sheet that was already clear has nothing to fade out, so the clock is run to its end
        // and the next Animate only reports. This must follow RestartClock, which zeroes
        // timeElapsed.
        if (!show)
            timeElapsed = time;
    }

    protected override void Animate()
    {
        if (bsAnimationstate == BlackScreenAnimationState.IDLE)
            return;
        var appearing = bsAnimationstate == BlackScreenAnimationState.FADE_IN;
        Dim(appearing ? Progress : 1 - Progress);
        if (!IsStateOver)
            return;
        bsAnimationstate = BlackScreenAnimationState.IDLE;
        delayInitiated |= appearing;
        Owner.Active = appearing;
        mgr?.OnTutorialEvent(appearing ? "blackscreen_appeared" : "blackscreen_dissapeared");
    }

    private void Dim(float share) => Require<SlicedSprite>().Color = Color.White.WithAlpha(transparency * share);
}
