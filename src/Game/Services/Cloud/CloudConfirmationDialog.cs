/*
 * Fills the inherited summary from a cloud save, then opens and closes the panel with a short
 * animation. Call must come first; a tap on yes or no closes the panel, and only when it is shut
 * does answered hear the choice. Cancel reports to the main menu instead and leaves answered
 * uncalled.
 */
namespace Zarvok2.Services;

/// <summary>The older way of asking about a cloud copy: a summary of that one save, with yes, no and cancel.</summary>
public class CloudConfirmationDialog : SaveSummary
{
    private const float Seconds = 0.2f;
    private const float Dimness = 0.7f;

    public SpriteBase blackscreen = null!;
    public SceneObject panel = null!;

    /// <summary>Told whether the player said yes.</summary>
    public Action<bool>? answered;

    public void Call(Json cloudSave)
    {
        var save = new SaveData(cloudSave);
        Summarise(save, save.MapDiff.Sum());
        Owner.Active = true;
        Animate(opening: true, then: null);
    }

    public void OnYesButtonTap() => Answer(true);

    public void OnNoButtonTap() => Answer(false);

    public void Cancel() => Animate(opening: false, () => Scenes.Find<MainMenu_UILogic>()?.CancelGameLaunch());

    private void Answer(bool yes)
    {
        Sound.Play("SFX_BUTTON_TAP");
        Animate(opening: false, () => answered?.Invoke(yes));
    }

    private void Animate(bool opening, Action? then)
    {
        // Stopping the running animation also drops its follow-up, so a second tap during closing
        // restarts the movement and still yields one answer.
        StopRoutines();
        StartRoutine(Steps());

        System.Collections.IEnumerator Steps()
        {
            for (var elapsed = 0f; elapsed < Seconds; elapsed += Clock.Delta)
            {
                // Takes a start value and a change: opening runs from 0 by +1, closing from 1 by
                // -1.
                Pose(Ease.CubicIn(elapsed, opening ? 0 : 1, opening ? 1 : -1, Seconds));
                yield return null;
            }
            // The loop stops short of the exact end, so the final pose is set outright.
            Pose(opening ? 1 : 0);
            Owner.Active = opening;
            then?.Invoke();
        }
    }

    private void Pose(float openness)
    {
        blackscreen.Alpha = Dimness * openness;
        panel.Scaled(openness);
    }
}
