namespace Zarvok2.BattleUi;

/// <summary>Base of scenery that may answer the pointer; each operation tells whether it took the event.</summary>
public class InteractiveObject : Component
{
    public virtual bool OnMouseButtonDown() => false;

    public virtual bool OnMouseButtonUp() => false;
}
