/*
 * Animates a world map marker as a small state machine driven by OnUpdate. Show starts an endless
 * exchange of Sinking and Rising, and Hide leads through Vanishing to Still. Each change goes
 * through Enter, which restarts the clock that the progress is measured by.
 */
namespace Zarvok2.Tutorial;

/// <summary>A marker for a place on the world map: an arrow that bobs over a spot. It starts by vanishing.</summary>
public sealed class TutorialWorldMapDestinationPoint : Component
{
    /// <summary>
    /// Seconds for each motion, so one full bob down and up takes about a second.
    /// </summary>
    private const float stateLength = 0.5f;
    private const float SpotScale = 30;
    private const float ArrowHigh = 275;
    private const float ArrowLow = 175;

    public SpriteBase arrow = null!;
    public SceneObject spot = null!;

    private Motion animationState;
    private float timeElapsed;

    private enum Motion
    {
        Still,
        Sinking,
        Rising,
        Vanishing,
    }

    public void Show()
    {
        Owner.ShowMeshes(true);
        spot.Scaled(SpotScale);
        arrow.Alpha = 1;
        Enter(Motion.Sinking);
    }

    public void Hide() => Enter(Motion.Vanishing);

    /// <summary>
    /// The marker starts out hidden, unless Show is called afterwards.
    /// </summary>
    protected override void OnStart() => Hide();

    protected override void OnUpdate()
    {
        timeElapsed += Clock.Delta;
        // Capped at 1, so a long frame cannot carry the arrow past its end point.
        var progress = Math.Min(timeElapsed / stateLength, 1);
        switch (animationState)
        {
            case Motion.Sinking:
                Bob(ArrowHigh, ArrowLow, progress, then: Motion.Rising);
                break;
            case Motion.Rising:
                Bob(ArrowLow, ArrowHigh, progress, then: Motion.Sinking);
                break;
            case Motion.Vanishing:
                Vanish(progress);
                break;
        }
    }

    private void Enter(Motion motion) => (animationState, timeElapsed) = (motion, 0);

    private void Bob(float from, float to, float progress, Motion then)
    {
        // Halfway through either motion the arrow is at 225.
        arrow.Owner.At(0, float.Lerp(from, to, progress));
        if (progress >= 1)
            Enter(then);
    }

    private void Vanish(float progress)
    {
        // Falls slowly at first: at half progress the alpha is 1 - 0.125 = 0.875, and the spot's
        // scale is 26.25.
        arrow.Alpha = Ease.CubicIn(progress, 1, -1, 1);
        spot.Scaled(SpotScale * arrow.Alpha);
        if (progress < 1)
            return;
        Enter(Motion.Still);
        // The meshes go off only once the fade is complete; Show turns them on again.
        Owner.ShowMeshes(false);
    }
}
