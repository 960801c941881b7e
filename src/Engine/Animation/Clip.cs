using System.Runtime.CompilerServices;

namespace Zarvok2.Engine;

/// <summary>A named motion fitted to one model. It is sampled into a table the first time that a pose is wanted.</summary>
public sealed class Clip(string name, Motion motion, Model model) : IShared
{
    public const float FrameRate = 24;

    // A blow can sweep half a circle in one frame, which one sample a frame would cut short.
    private const int SamplesPerFrame = 2;

    private Placement[][]? samples;

    public string Name => name;

    public Motion Motion => motion;

    /// <summary>In seconds.</summary>
    public float Length { get; } = motion.Frames / FrameRate;

    /// <summary>Writes each bone's placement in its parent. Past its end a clip repeats or holds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sample(float seconds, Span<Placement> bones)
    {
        samples ??= Tabulate();
        float share = seconds / Length;
        float position = (motion.Loops ? share - MathF.Floor(share) : Math.Clamp(share, 0, 1)) * (samples.Length - 1);
        int index = Math.Min((int)position, samples.Length - 2);
        var (before, after) = (samples[index], samples[index + 1]);
        for (int bone = 0; bone < bones.Length; bone++)
            bones[bone] = Placement.Lerp(before[bone], after[bone], position - index);
    }

    private Placement[][] Tabulate()
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(motion.Frames * SamplesPerFrame));
        return [.. Enumerable.Range(0, steps + 1).Select(step => model.Place(motion.At((float)step / steps)))];
    }
}
