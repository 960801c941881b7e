using System.Runtime.CompilerServices;

namespace Zarvok2.Engine;

/// <summary>
/// An immutable figure: a tree of bones, the shapes on them, and its clips. Every call gives a new model, so variants
/// derive from a common one. A <see cref="Puppet"/> puts it in a scene.
/// </summary>
public sealed class Model : IShared
{
    private readonly Bone[] bones;
    private readonly Pose stance;
    private readonly Clip[] clips;
    private Bounds? bounds;

    /// <summary>A model of the root bone alone.</summary>
    public Model()
        : this([new Bone(Bone.Root, -1, Vector3.Zero, Shape.Empty)], Pose.Rest, []) { }

    private Model(Bone[] bones, Pose stance, IEnumerable<(string Name, Motion Motion)> motions)
    {
        this.bones = bones;
        this.stance = stance;
        clips = [.. motions.Select(clip => new Clip(clip.Name, clip.Motion, this))];
    }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>The first clip is the one that plays until another is asked for.</summary>
    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>The box around the opening pose.</summary>
    public Bounds Bounds => bounds ??= Frozen().Bounds;

    private IEnumerable<(string Name, Motion Motion)> Motions => clips.Select(clip => (clip.Name, clip.Motion));

    public int IndexOf(string bone) =>
        Array.FindIndex(bones, each => each.Name == bone) is >= 0 and var index
            ? index
            : throw new ArgumentException($"The model has no bone \"{bone}\".", nameof(bone));

    /// <summary>Adds a bone whose joint lies at an offset from its parent's.</summary>
    public Model Joint(string bone, string parent, Vector3 at, params Shape[] shapes) =>
        new([.. bones, new Bone(bone, IndexOf(parent), at, Shapes.Group(shapes))], stance, Motions);

    /// <summary>Adds a paired bone and, mirrored, its opposite.</summary>
    public Model Joints(string bone, string parent, Vector3 at, params Shape[] shapes) =>
        Joint(bone, parent, at, shapes)
            .Joint(Bone.Opposite(bone), Bone.Opposite(parent), at.WithX(-at.X), Shapes.Group(shapes).Flipped());

    /// <summary>Adds shapes to a bone, whose joint is their origin.</summary>
    public Model On(string bone, params Shape[] shapes)
    {
        int index = IndexOf(bone);
        Bone[] changed = [.. bones];
        changed[index] = bones[index] with { Shape = bones[index].Shape + Shapes.Group(shapes) };
        return new(changed, stance, Motions);
    }

    /// <summary>Adds shapes to a bone and, mirrored, to its opposite.</summary>
    public Model OnBoth(string bone, params Shape[] shapes) =>
        On(bone, shapes).On(Bone.Opposite(bone), Shapes.Group(shapes).Flipped());

    /// <summary>Changes the shape of every bone, or of those whose names pass a test.</summary>
    public Model Reshaped(Func<Shape, Shape> change, Func<string, bool>? where = null) =>
        new(
            [
                .. bones.Select(bone =>
                    where?.Invoke(bone.Name) ?? true ? bone with { Shape = change(bone.Shape) } : bone
                ),
            ],
            stance,
            Motions
        );

    /// <summary>Layers a pose under every clip: a stoop, a larger head, a part that stays hidden.</summary>
    public Model Standing(Pose pose) => new(bones, stance + pose, Motions);

    /// <summary>Makes the figure larger or smaller, together with its mounts and the strides of the clips that it has.</summary>
    public Model Resized(float factor) =>
        Standing(Pose.Rest.Scale(Bone.Root, factor))
            .Reanimated(motion => motion with { Stride = motion.Stride * factor });

    /// <summary>Joins another model, such as a rider, to a bone. Its bones get a prefix; its clips are left behind.</summary>
    public Model Carrying(string prefix, string bone, Vector3 at, Model other)
    {
        var carried = other.bones.Select(each =>
            each.Parent < 0
                ? new Bone(prefix + each.Name, IndexOf(bone), at, each.Shape)
                : each with
                {
                    Name = prefix + each.Name,
                    Parent = each.Parent + bones.Length,
                }
        );
        return new([.. bones, .. carried], stance + other.stance.For(prefix), Motions);
    }

    /// <summary>Adds a clip, or replaces the one of that name.</summary>
    public Model Clip(string name, Motion motion)
    {
        var motions = Motions.ToList();
        int index = motions.FindIndex(clip => clip.Name == name);
        if (index < 0)
            motions.Add((name, motion));
        else
            motions[index] = (name, motion);
        return new(bones, stance, motions);
    }

    /// <summary>Changes the motion of every clip.</summary>
    public Model Reanimated(Func<Motion, Motion> change) =>
        new(bones, stance, Motions.Select(clip => (clip.Name, change(clip.Motion))));

    /// <summary>The whole figure as one shape, in a pose or else in that of its first clip's first frame.</summary>
    public Shape Frozen(Pose? pose = null)
    {
        var placements = pose is null ? OpeningPose() : Place(pose);
        Assemble(placements, placements);
        return Shapes.Many(
            bones.Length,
            i => placements[i].IsHidden ? Shape.Empty : bones[i].Shape.Warped(placements[i].Apply)
        );
    }

    internal Placement[] OpeningPose() => Place(clips.Length > 0 ? clips[0].Motion.At(0) : Pose.Rest);

    internal Placement[] Place(Pose pose) => Array.ConvertAll(bones, (stance + pose).Place);

    /// <summary>Turns placements in the parent into placements in the model.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Assemble(ReadOnlySpan<Placement> local, Span<Placement> assembled)
    {
        assembled[0] = local[0];
        for (int i = 1; i < bones.Length; i++)
            assembled[i] = assembled[bones[i].Parent].Apply(local[i]);
    }
}
