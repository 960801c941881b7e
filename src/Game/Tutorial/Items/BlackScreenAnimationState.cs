namespace Zarvok2.Tutorial;

/// <summary>What the dimmer, or a sequence of dialogs, is doing.</summary>
public enum BlackScreenAnimationState
{
    IDLE,
    FADE_IN,
    FADE_OUT,
}
