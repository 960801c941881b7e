namespace Zarvok2.Tutorial;

/// <summary>An item whose animations run on real time, whatever the game's clock does.</summary>
public abstract class RealTimeItem : TutorialItem
{
    protected const float EntrySeconds = 0.5f;

    protected float timeElapsed;
    protected float stateLength = EntrySeconds;

    private float lastRealTime;

    protected float stateElapsed => Math.Min(timeElapsed, stateLength);
    protected bool IsStateOver => timeElapsed >= stateLength;

    /// <summary>From 0 to 1 over the state, slowly at first.</summary>
    protected float Progress => IsStateOver ? 1 : Ease.CubicIn(stateElapsed, 0, 1, stateLength);

    protected void RestartClock(float length) => (timeElapsed, stateLength, lastRealTime) = (0, length, Clock.RealTime);

    protected sealed override void OnUpdate()
    {
        timeElapsed += Clock.RealTime - lastRealTime;
        lastRealTime = Clock.RealTime;
        Animate();
    }

    protected abstract void Animate();
}
