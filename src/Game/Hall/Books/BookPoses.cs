namespace Zarvok2.Hall;

/// <summary>
/// Sits on a book's model and follows the slide of its parent: toward one side the book rises from the desk to the
/// reader, toward the other it glides along the desk and out of sight.
/// </summary>
public sealed class BookPoses : Component
{
    // Objects that mark the three poses.
    public SceneObject resting = null!;
    public SceneObject reading = null!;
    public SceneObject aside = null!;

    // The parent's slides that lead to the last two.
    public float openShift;
    public float asideShift;

    private float restingX;

    /// <summary>How far the book is on its way up to the reader: 0 on the desk or beside it, 1 in the reader's hands.</summary>
    public float Rise => Math.Max(Shift / openShift, 0);

    private float Shift => Owner.Parent!.LocalPosition.X - restingX;

    protected override void OnCreate() => restingX = Owner.Parent!.LocalPosition.X;

    protected override void OnLateUpdate()
    {
        var (goal, share) = Rise > 0 ? (reading, Rise) : (aside, Shift / asideShift);
        Owner.Position = Vector3.Lerp(resting.Position, goal.Position, share);
        Owner.Rotation = Quaternion.Slerp(resting.Rotation, goal.Rotation, share);
    }
}
