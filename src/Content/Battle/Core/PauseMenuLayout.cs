/*
 * Builds the pause menu under the HUD, hidden at first, with the dimming as its sibling; PauseMenu
 * holds the dimming's object because showing or hiding the menu alone would not reach it.
 */
using static Zarvok2.Ui.MuteButton_PauseMenu;

namespace Zarvok2.Content;

/// <summary>The pause menu and the dimming behind it.</summary>
public static class PauseMenuLayout
{
    private const float InFrontOfTheHud = -20;

    public static SceneObject AddTo(SceneObject hud)
    {
        var pause = hud.Child("Pause").At(0, 0, InFrontOfTheHud);
        var dimming = pause.Overlay("PauseBackground").Unshown();
        var menu = pause.Window("PauseMenu", "Paused", 400, 440).Owner.Px(0, -12).Hidden();

        // Made before the buttons because each button calls a method on its handler. Choice then
        // attaches the same instance to the button's object, so the handler that is tapped is the
        // one living in the scene.
        var (resume, retry, leave) = (new PauseMenu_Resume(), new RetryButton(), new BackToMapButton());
        Choice(menu.Button("ResumeButton", "Resume", Tone.Green, resume.Resume, 290), "glyph_play", 110, resume);
        Choice(menu.Button("RetryButton", "Retry", Tone.Blue, retry.Retry, 290), "glyph_retry", 34, retry);
        Choice(
            menu.Button("LeaveButton", "World Map", Tone.Wood, leave.OnTap, 290, sound: null),
            "glyph_map",
            -42,
            leave
        );
        menu.Divider(290).Px(0, -96);
        menu.MuteButton("MusicButton", MuteType.Music).Px(-46, -146);
        menu.MuteButton("SoundButton", MuteType.Sound).Px(46, -146);
        return menu.With(new PauseMenu { pauseBG = dimming.Owner });
    }

    private static void Choice(UIItem button, string icon, float y, Component handler) =>
        button.WithIcon(icon).Px(0, y).Owner.Add(handler);
}
