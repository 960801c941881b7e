/*
 * Runs the dialog that guards the deletion of a save slot. Call fills in the figures, blocks the
 * selector's close button and starts the opening animation. Either button leads to Answer, which
 * lets the slot's card do the deleting and then starts the closing animation. Only at the end of
 * that does Remove hide the dialog and free the close button again.
 */
using System.Collections;

namespace Zarvok2.Services;

/// <summary>Shows what a slot holds and asks whether to delete it.</summary>
public sealed class DeleteConfirmation : SaveSummary
{
    private const float stateLength = 0.2f;
    private const float Dimness = 0.7f;

    public SceneObject blackscreen = null!;
    public SceneObject deleteConfirmationSprite = null!;

    /// <summary>Of the profile selector, which must stay open behind this dialog.</summary>
    public BoxCollider closeButtonCollider = null!;

    /// <summary>Null once the question has been answered: the buttons are still there while the dialog leaves.</summary>
    private SaveSlotButton? currentSlotTarget;

    /// <summary>
    /// The slot must hold a save, since its record is read without a check;
    /// SaveSlotButton.DeleteSlot turns empty slots away beforehand.
    /// </summary>
    public void Call(SaveSlotButton save)
    {
        currentSlotTarget = save;
        var record = save.Save!;
        Summarise(record, record.LastMapStarEarned, Zarvok2.LEVEL_OFFSET);
        // Has to follow Summarise, which writes the stars as a fraction of the total; here the
        // bare number replaces it.
        Star.Text = $"{record.LastMapStarEarned}";
        blackscreen.Active = deleteConfirmationSprite.Active = true;
        enableParent(false);
        // A closing animation may still be running from the previous answer. Left alone, it would
        // reach Remove and hide the dialog that has just been opened.
        StopRoutines();
        StartRoutine(Open());
    }

    public void OnYesButtonTap() => Answer(delete: true);

    public void OnNoButtonTap() => Answer(delete: false);

    public void Remove()
    {
        blackscreen.Active = deleteConfirmationSprite.Active = false;
        enableParent(true);
    }

    public void enableParent(bool enable) => closeButtonCollider.Enabled = enable;

    private static IEnumerator Animate(Action<float> pose, float from, float to)
    {
        for (var elapsed = 0f; elapsed < stateLength; elapsed += Clock.Delta)
        {
            pose(Ease.CubicIn(elapsed, from, to - from, stateLength));
            yield return null;
        }
        // The loop ends once the time is up, and its last pose falls short of the target, so the
        // exact end value is set here.
        pose(to);
    }

    /// <summary>
    /// Only the first tap counts: the target is cleared once it has been used, and later taps
    /// return before the sound. An opening animation still under way is stopped, as it would pose
    /// the same objects as Close.
    /// </summary>
    private void Answer(bool delete)
    {
        if (currentSlotTarget is null)
            return;
        Sound.Play("SFX_BUTTON_TAP");
        if (delete)
            currentSlotTarget.OnDelete();
        currentSlotTarget = null;
        StopRoutines();
        StartRoutine(Close());
    }

    private IEnumerator Open()
    {
        // The panel is already active, so it is folded to nothing first; otherwise it would show
        // at its former width while the background darkens.
        Unfold(0);
        yield return Animate(Dim, 0, Dimness);
        yield return Animate(Unfold, 0, 1);
    }

    private IEnumerator Close()
    {
        yield return Animate(Unfold, 1, 0);
        yield return Animate(Dim, Dimness, 0);
        Remove();
    }

    private void Dim(float alpha) => Utility.SetMeshColor(blackscreen, Color.White.WithAlpha(alpha));

    private void Unfold(float width) => deleteConfirmationSprite.LocalScale = new(width, 1, 0);
}
