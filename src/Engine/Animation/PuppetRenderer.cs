/*
 * Keeps one mesh per figure and redoes only what is out of date. PrepareMesh takes its bones from
 * the leading puppet, then ChooseSkin and ChooseShown report whether the set of parts differs from
 * the last call. If it does, the mesh is laid out anew and posed; otherwise it is posed only when
 * the leader's revision has changed.
 */
namespace Zarvok2.Engine;

/// <summary>Draws the <see cref="Puppet"/> on its object as one mesh, posed only when it is in view and has moved.</summary>
public sealed class PuppetRenderer : MeshRenderer
{
    // Room for raised weapons and falling bodies, as a share of the figure's size.
    private const float Reach = 1.4f;

    private Mesh? posed;
    private Puppet? puppet;
    private Skin? skin;
    private Look? look;
    private bool[] shown = [];
    private int posedRevision;

    public override Bounds LocalBounds
    {
        get
        {
            var (centre, size) = Puppet.model.Bounds;
            return new Bounds(centre, new Vector3(size.Length() * Reach));
        }
    }

    private Puppet Puppet => puppet ??= Require<Puppet>();

    protected override Mesh? PrepareMesh(Camera camera)
    {
        var leader = (Puppet.worn ? Owner.Parent?.GetInParents<Puppet>() : null) ?? Puppet;
        var bones = leader.Bones;
        posed ??= new Mesh();
        // The single | runs both calls whatever the first returns. ChooseSkin must come first,
        // since it sizes the array that ChooseShown fills.
        bool changedParts = ChooseSkin() | ChooseShown(bones);
        if (changedParts)
            skin!.LayOut(posed, shown);
        if (changedParts || posedRevision != leader.Revision)
            skin!.Pose(posed, shown, bones);
        posedRevision = leader.Revision;
        return posed;
    }

    private bool ChooseSkin()
    {
        var wanted = Material.Look ?? Look.Undyed;
        if (ReferenceEquals(wanted, look))
            return false;
        look = wanted;
        skin = Skin.Of(Puppet.model, wanted);
        shown = new bool[skin.BoneCount];
        return true;
    }

    private bool ChooseShown(ReadOnlySpan<Placement> bones)
    {
        bool changed = false;
        for (int bone = 0; bone < shown.Length; bone++)
        {
            // Equal values mean a change, since one says shown and the other hidden.
            changed |= shown[bone] == bones[bone].IsHidden;
            shown[bone] = !bones[bone].IsHidden;
        }
        return changed;
    }
}
