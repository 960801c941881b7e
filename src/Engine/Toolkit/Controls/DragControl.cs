namespace Zarvok2.Engine;

/// <summary>Carries its object along under the finger that pressed it, and leaves its depth alone.</summary>
public sealed class DragControl : FingerFollower
{
    private Vector3 grabbedAt;

    /// <summary>Leaves the object where it is for the rest of this press.</summary>
    public void LetGo() => StopFollowing();

    protected override void OnEnabled()
    {
        Require<UIItem>().Down += Grab;
        Require<UIItem>().Release += Drop;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Require<UIItem>().Down -= Grab;
        Require<UIItem>().Release -= Drop;
    }

    protected override void Follow() => Owner.Position = (grabbedAt + Travel) with { Z = Owner.Position.Z };

    private void Grab(UIItem item)
    {
        grabbedAt = Owner.Position;
        StartFollowing(item);
    }

    private void Drop(UIItem item) => LetGo();
}
