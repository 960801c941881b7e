namespace Zarvok2.Hall;

/// <summary>The area over a defender's model in which a drag turns it.</summary>
public sealed class HallOfKnowledgeUnitBox : Component
{
    public SceneObject? unitObject;

    private readonly Turntable turntable = new();

    public void ResetRotation() => turntable.scrollPos = 0;

    public void OnPress(UIItem uiItem) => turntable.Grab(uiItem);

    public void OnRelease() => turntable.LetGo();

    protected override void OnUpdate() => turntable.Turn(unitObject);

    protected override void OnDisabled() => turntable.LetGo();
}
