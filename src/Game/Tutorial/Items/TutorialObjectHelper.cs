/*
 * Runs one animation at a time on a lesson's copy of an object, by the game's clock. Move or
 * Remove records the kind, the length and the start; OnUpdate advances the time, and Glide or Fade
 * poses the object from Progress. Finish ends the animation and reports it to the manager.
 */
namespace Zarvok2.Tutorial;

/// <summary>Moves and fades the copy of a scene object that a lesson has lifted into its overlay.</summary>
public sealed class TutorialObjectHelper : TutorialItem
{
    public Vector3 initialScale = Vector3.One;

    private AnimState animType;
    private float animLength;
    private float timeElapsed;
    private Vector2 moveStartPos;
    private Vector2 moveEndPos;
    private bool moveRepeat;

    private enum AnimState
    {
        IDLE,
        MOVE,
        FADEOUT,
        COMPLETED,
    }

    /// <summary>
    /// The comparison also covers a length of zero, which gives 1 at once and avoids the division.
    /// </summary>
    private float Progress => timeElapsed >= animLength ? 1 : timeElapsed / animLength;

    public void Move(Vector2 start, Vector2 end, bool repeat, float time)
    {
        (moveStartPos, moveEndPos, moveRepeat) = (start, end, repeat);
        Owner.At(start.X, start.Y).LocalScale = initialScale;
        (animType, animLength, timeElapsed) = (AnimState.MOVE, time, 0);
    }

    public override void Remove() => (animType, animLength, timeElapsed) = (AnimState.FADEOUT, ExitSeconds, 0);

    public void SetSpriteAlpha(float alpha) => Utility.SetSpriteAlpha(Owner, alpha);

    /// <summary>Leaves its own object only what draws it. The children keep everything.</summary>
    public void StripComponents()
    {
        // ToList completes the selection before the first component goes, so the walk does not run
        // over a collection that is changing.
        foreach (var component in Owner.Components.Where(part => part is not MeshRenderer && part != this).ToList())
            component.DestroyComponentNow();
    }

    protected override void OnUpdate()
    {
        timeElapsed += Clock.Delta;
        if (animType == AnimState.MOVE)
            Glide();
        else if (animType == AnimState.FADEOUT)
            Fade();
    }

    private void Glide()
    {
        Owner.LocalPosition = Vector2.Lerp(moveStartPos, moveEndPos, Ease.CubicOut(Progress, 0, 1, 1)).WithZ(0);
        if (Progress < 1)
            return;
        // A repeating move starts over without a report, and goes on until Move or Remove replaces
        // it.
        if (moveRepeat)
            timeElapsed = 0;
        else
            Finish("objecthelper_arrived");
    }

    private void Fade()
    {
        SetSpriteAlpha(Ease.CubicIn(Progress, 1, -1, 1));
        if (Progress < 1)
            return;
        completed = true;
        Finish("objecthelper_faded");
    }

    private void Finish(string report)
    {
        // Set before the report, so that a Move or Remove begun in answer to it is not
        // overwritten.
        animType = AnimState.COMPLETED;
        TutorialManager.Instance?.OnTutorialEvent(report);
    }
}
