namespace Zarvok2.Tutorial;

/// <summary>Something that a lesson puts on the screen, and that animates itself in and out.</summary>
public class TutorialItem : Component
{
    public TutorialManager? tutorialMgr;

    /// <summary>Its exit is over, and it may be destroyed.</summary>
    public bool completed;

    protected const float ExitSeconds = 0.3f;

    public virtual void Init() { }

    /// <summary>Leaves in its own manner.</summary>
    public virtual void Remove() { }

    /// <summary>Leaves by fading.</summary>
    public virtual void Hide() { }
}
