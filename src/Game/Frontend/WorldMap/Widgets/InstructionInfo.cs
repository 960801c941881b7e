/*
 * Cycles through a rest of 5 seconds and two fades of 1 second each, on one timer that restarts at
 * each change of state.
 */
namespace Zarvok2.Frontend;

/// <summary>Makes its sprite, a hint, fade out and in again every few seconds.</summary>
public sealed class InstructionInfo : Component
{
    private const float RestSeconds = 5;
    private const float FadeSeconds = 1;

    public enum ANIM_STATE
    {
        IDLE,
        FADE_OUT,
        FADE_IN,
    }

    private float animElapsed;
    private ANIM_STATE state;

    protected override void OnUpdate()
    {
        animElapsed += Clock.Delta;
        if (state == ANIM_STATE.FADE_OUT)
            Fade(1, -1, ANIM_STATE.FADE_IN);
        else if (state == ANIM_STATE.FADE_IN)
            Fade(0, 1, ANIM_STATE.IDLE);
        else if (animElapsed >= RestSeconds)
            (animElapsed, state) = (0, ANIM_STATE.FADE_OUT);
    }

    private void Fade(float from, float change, ANIM_STATE next)
    {
        // Capping the time makes the last step land exactly on 0 or 1, even after a long frame.
        // The easing is cubic: half a second into the fade-out, opacity is 1 - 0.125 = 0.875.
        var opacity = Ease.CubicIn(Math.Min(animElapsed, FadeSeconds), from, change, FadeSeconds);
        Require<SpriteBase>().Color = Color.White.WithAlpha(opacity);
        if (animElapsed >= FadeSeconds)
            (animElapsed, state) = (0, next);
    }
}
