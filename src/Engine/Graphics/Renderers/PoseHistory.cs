namespace Zarvok2.Engine;

/// <summary>Where an object has lately been, oldest first.</summary>
internal sealed class PoseHistory
{
    private readonly List<Pose> poses = [];

    public int Count => poses.Count;

    public Pose this[int index] => poses[index];

    public void Clear() => poses.Clear();

    public void Record(float time, SceneObject mover, float keepSeconds)
    {
        if (poses.Count > 0 && poses[^1].Time >= time)
            poses.RemoveAt(poses.Count - 1);
        poses.Add(new Pose(time, mover.Position, mover.Rotation));
        while (poses.Count > 1 && poses[1].Time < time - keepSeconds)
            poses.RemoveAt(0);
    }

    /// <summary>The pose at a time, held at either end of the record, which must not be empty.</summary>
    public Pose At(float time)
    {
        int next = 0;
        while (next < poses.Count - 1 && poses[next].Time < time)
            next++;
        var after = poses[next];
        if (next == 0 || after.Time <= time)
            return after;
        var before = poses[next - 1];
        float share = (time - before.Time) / (after.Time - before.Time);
        return after with { Position = Vector3.Lerp(before.Position, after.Position, share) };
    }

    public readonly record struct Pose(float Time, Vector3 Position, Quaternion Rotation);
}
