namespace Zarvok2.Engine;

/// <summary>A sound or a piece of music. Its length is known at once; its samples are made only when it is heard.</summary>
public sealed class AudioClip(float seconds, Func<float[]> render) : IShared
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>Left and right, interleaved. Slow the first time: not for the main thread.</summary>
    public float[] Samples => samples.Value;
    public bool IsRendered => samples.IsValueCreated;
}
