namespace Zarvok2.Engine;

/// <summary>
/// How bones depart from their rest, by name. Immutable: each call replaces one value of one bone, and <c>+</c> layers
/// two poses. A model ignores the bones that it lacks, so one pose serves many rigs.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new([]);

    private static readonly Departure None = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    private readonly Dictionary<string, Departure> bones;

    private Pose(Dictionary<string, Departure> bones) => this.bones = bones;

    private Departure this[string bone] => bones.GetValueOrDefault(bone, None);

    public static Pose operator +(Pose a, Pose b) =>
        Combine(a, b, (x, y) => new(x.Angles + y.Angles, x.Shift + y.Shift, x.Scale * y.Scale));

    public static Pose operator *(Pose pose, float weight) => Lerp(Rest, pose, weight);

    public static Pose Lerp(Pose a, Pose b, float t) =>
        Combine(
            a,
            b,
            (x, y) =>
                new(
                    Vector3.Lerp(x.Angles, y.Angles, t),
                    Vector3.Lerp(x.Shift, y.Shift, t),
                    Vector3.Lerp(x.Scale, y.Scale, t)
                )
        );

    /// <summary>
    /// Positive x nods an upright bone forward and swings a hanging one back; positive y turns to the right; positive z
    /// raises what is on the right.
    /// </summary>
    public Pose Turn(string bone, float x, float y = 0, float z = 0) =>
        Set(bone, this[bone] with { Angles = new(x, y, z) });

    /// <summary>Turns a paired bone, and its opposite the mirrored way.</summary>
    public Pose TurnBoth(string bone, float x, float y = 0, float z = 0) =>
        Turn(bone, x, y, z).Turn(Bone.Opposite(bone), x, -y, -z);

    public Pose Move(string bone, float x, float y, float z) => Set(bone, this[bone] with { Shift = new(x, y, z) });

    public Pose Scale(string bone, float x, float y, float z) => Set(bone, this[bone] with { Scale = new(x, y, z) });

    public Pose Scale(string bone, float factor) => Scale(bone, factor, factor, factor);

    /// <summary>Changes a bone's height and keeps its volume.</summary>
    public Pose Squash(string bone, float height) =>
        Scale(bone, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    public Pose Hide(string bone) => Scale(bone, 0);

    /// <summary>The mirror image, left for right.</summary>
    public Pose Flipped() =>
        new(
            bones.ToDictionary(
                bone => Bone.Opposite(bone.Key),
                bone => new Departure(
                    bone.Value.Angles * new Vector3(1, -1, -1),
                    bone.Value.Shift * new Vector3(-1, 1, 1),
                    bone.Value.Scale
                )
            )
        );

    /// <summary>The same pose for a model that was joined to another under a prefix.</summary>
    public Pose For(string prefix) => new(bones.ToDictionary(bone => prefix + bone.Key, bone => bone.Value));

    internal Placement Place(Bone bone)
    {
        var (angles, shift, scale) = this[bone.Name];
        return new(bone.Joint + shift, Quaternion.Euler(angles.X, angles.Y, angles.Z), scale);
    }

    private static Pose Combine(Pose a, Pose b, Func<Departure, Departure, Departure> combine) =>
        new(a.bones.Keys.Union(b.bones.Keys).ToDictionary(bone => bone, bone => combine(a[bone], b[bone])));

    private Pose Set(string bone, Departure departure) => new(new(bones) { [bone] = departure });

    private readonly record struct Departure(Vector3 Angles, Vector3 Shift, Vector3 Scale);
}
