/*
 * Turns a tap into a PauseMap call on the running battle.
 */
namespace Zarvok2.Battle;

/// <summary>The HUD's pause button.</summary>
public sealed class PauseButton : Component
{
    public void OnTap()
    {
        // BattleLogic.Init sets this flag too, so taps during the intro do nothing.
        if (Zarvok2.IsPaused)
            return;
        BattleLogic.Instance.PauseMap(showPauseMenu: true);
        Sound.Play("SFX_PAUSE_BUTTON_TAP");
    }
}
