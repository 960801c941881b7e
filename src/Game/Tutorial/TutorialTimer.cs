namespace Zarvok2.Tutorial;

/// <summary>A script's countdown, in game time. It removes itself once it has reported.</summary>
public sealed class TutorialTimer : Component
{
    public TutorialManager tutorialManager = null!;
    public float seconds;

    public void Set(TutorialManager manager, float seconds) => (tutorialManager, this.seconds) = (manager, seconds);

    protected override void OnUpdate()
    {
        // A lesson's rest waits while the host holds the game, as the battle does.
        if (GameLoop.IsPaused)
            return;
        seconds = Math.Max(seconds - Clock.Delta, 0);
        if (seconds > 0)
            return;
        DestroyComponent();
        tutorialManager.OnTutorialEvent("timer_expired");
    }
}
