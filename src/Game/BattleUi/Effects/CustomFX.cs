namespace Zarvok2.BattleUi;

/// <summary>Base of every pooled effect that is more than a bare particle system.</summary>
public class CustomFX : Component
{
    /// <summary>Called once, when the pool creates the instance.</summary>
    public virtual void Init(Camera fxCamera) { }

    /// <summary>True while the instance is in use; the pool hands it out again as soon as this is false.</summary>
    public virtual bool isPlaying() => false;

    /// <summary>Ends the effect at once and frees the instance.</summary>
    public virtual void Stop() { }
}
