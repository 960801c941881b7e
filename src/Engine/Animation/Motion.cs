namespace Zarvok2.Engine;

/// <summary>A movement that fits any rig: the pose for every share, from 0 to 1, of its length in frames.</summary>
public sealed record Motion(float Frames, bool Loops, Func<float, Pose> At)
{
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>
    /// The ground that one cycle covers. A gait that states it keeps step with its object, so that feet do not slide;
    /// with 0 the clock alone drives it.
    /// </summary>
    public float Stride { get; init; }

    public static Motion operator +(Motion motion, Pose pose) => motion.Map(own => own + pose);

    /// <summary>Layers a second motion, stretched to the length of the first.</summary>
    public static Motion operator +(Motion a, Motion b) => a with { At = t => a.At(t) + b.At(t) };

    public static Motion Cycle(float frames, Func<float, Pose> pose) => new(frames, Loops: true, pose);

    public static Motion Still(Pose pose, float frames = Clip.FrameRate) => Cycle(frames, _ => pose);

    /// <summary>Plays once through key poses, the first of which stands on frame 0.</summary>
    public static Motion Keys(params KeyPose[] keys) =>
        new(keys[^1].Frame, Loops: false, t => Between(keys, t * keys[^1].Frame));

    /// <summary>A sine wave that goes round once as <paramref name="turns"/> goes from 0 to 1.</summary>
    public static float Wave(float turns) => float.SinPi(2 * turns);

    public Motion Looped() => this with { Loops = true };

    public Motion Once() => this with { Loops = false };

    public Motion Lasting(float frames) => this with { Frames = frames };

    /// <summary>Runs this many cycles in the time of one.</summary>
    public Motion Repeated(int times) => this with { At = t => At(t * times % 1), Stride = Stride * times };

    public Motion Backward() => this with { At = t => At(1 - t) };

    public Motion Flipped() => Map(pose => pose.Flipped());

    public Motion For(string prefix) => Map(pose => pose.For(prefix));

    public Motion Sending(float frame, string message, int argument = 0) =>
        this with
        {
            Events = [.. Events, new(frame, message, argument)],
        };

    public Motion Map(Func<Pose, Pose> change) => this with { At = t => change(At(t)) };

    private static Pose Between(KeyPose[] keys, float frame)
    {
        int next = Array.FindIndex(keys, key => key.Frame > frame);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Pose;
        var (from, to) = (keys[next - 1], keys[next]);
        return Pose.Lerp(from.Pose, to.Pose, to.Progress((frame - from.Frame) / (to.Frame - from.Frame)));
    }
}
