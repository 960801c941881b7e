namespace Zarvok2.Engine;

/// <summary>
/// A <see cref="Model"/> in a scene. A player tells it what to show; it works the pose out only when its renderer or a
/// mount needs it. Disabled, it holds its pose.
/// </summary>
public class Puppet : Component
{
    public Model model = new();
    public List<Mount> mounts = [];

    /// <summary>Moves with the nearest puppet above it, which has the same bones: a garment, or a rider's horse.</summary>
    public bool worn;

    private Clip? clip;
    private float seconds;
    private Placement[]? local;
    private Placement[] assembled = [];
    private Placement[] blendStart = [];
    private float blendElapsed;
    private float blendLength;
    private int assembledRevision = -1;
    private int mountedRevision = -1;

    public bool IsBlending => blendElapsed < blendLength;

    /// <summary>Changes whenever the pose does.</summary>
    public int Revision { get; private set; }

    /// <summary>Each bone's placement in the model.</summary>
    public ReadOnlySpan<Placement> Bones
    {
        get
        {
            Evaluate();
            return assembled;
        }
    }

    public void Show(Clip clip, float seconds)
    {
        if (!Enabled)
            return;
        (this.clip, this.seconds) = (clip, seconds);
        Revision++;
    }

    /// <summary>Fades linearly from the present pose to whatever is shown next.</summary>
    public void BeginBlend(float seconds)
    {
        Evaluate().CopyTo(blendStart, 0);
        (blendElapsed, blendLength) = (0, seconds);
        Revision++;
    }

    /// <summary>Makes a child object that follows a bone, with or without a window.</summary>
    public SceneObject Mount(string bone, string name, Vector3 at = default, Vector3 angles = default, float scale = 1)
    {
        var seat = new Placement(at, Quaternion.Euler(angles.X, angles.Y, angles.Z), new Vector3(scale));
        var rider = Owner.Child(name);
        mounts.Add(
            new Mount
            {
                rider = rider,
                bone = model.IndexOf(bone),
                seat = seat,
            }
        );
        PlaceMounts();
        return rider;
    }

    protected override void OnLateUpdate()
    {
        if (IsBlending)
        {
            blendElapsed += Clock.Delta;
            Revision++;
        }
        if (mounts.Count > 0 && mountedRevision != Revision)
            PlaceMounts();
    }

    private void PlaceMounts()
    {
        var bones = Bones;
        foreach (var mount in mounts)
        {
            var (position, rotation, scale) = bones[mount.bone].Apply(mount.seat);
            mount.rider.LocalPosition = position;
            mount.rider.LocalRotation = rotation;
            mount.rider.LocalScale = scale;
        }
        mountedRevision = Revision;
    }

    private Placement[] Evaluate()
    {
        if (local is null)
        {
            local = model.OpeningPose();
            assembled = new Placement[local.Length];
            blendStart = new Placement[local.Length];
        }
        if (assembledRevision == Revision)
            return local;

        assembledRevision = Revision;
        clip?.Sample(seconds, local);
        if (IsBlending)
        {
            for (int i = 0; i < local.Length; i++)
                local[i] = Placement.Lerp(blendStart[i], local[i], blendElapsed / blendLength);
        }
        model.Assemble(local, assembled);
        return local;
    }
}
