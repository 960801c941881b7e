namespace Zarvok2.Engine;

/// <summary>A child of a <see cref="Puppet"/>'s object that rides on one of its bones.</summary>
public sealed class Mount
{
    public SceneObject rider = null!;
    public int bone;
    public Placement seat = Placement.Identity;
}
