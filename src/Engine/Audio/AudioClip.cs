namespace Zarvok2.Engine;

/// <summary>A sound or a piece of music. Its length is known at once; its samples are made only when it is heard.</summary>
public sealed class AudioClip(float seconds, Func<float[]> render) : IShared
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples = new(() =>
        Array.ConvertAll(render(), static sample => (short)(Maths.Clamp(sample, -1, 1) * short.MaxValue))
    );

    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>Left and right, interleaved. Slow the first time: not for the main thread.</summary>
    public short[] Samples => samples.Value;
    public bool IsRendered => samples.IsValueCreated;
}
