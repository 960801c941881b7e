namespace Zarvok2.Engine;

/// <summary>
/// One layer of a sound: a wave under an envelope, through filters. Times are in seconds and frequencies in hertz;
/// several frequencies are a glide, spread evenly over the layer's length.
/// </summary>
public sealed record SoundLayer(Wave Wave, float Length, params float[] Pitch)
{
    public float Start { get; init; }
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.002f;

    /// <summary>With a release the tone holds its level until then; without one it dies away like something struck.</summary>
    public float? Release { get; init; }
    public (float Rate, float Depth) Vibrato { get; init; }
    public (float Rate, float Depth) Tremolo { get; init; }
    public float Drive { get; init; }
    public (Band Band, float Resonance, float[] Cutoff)[] Filters { get; init; } = [];

    public float End => Start + Length;

    public SoundLayer At(float start) => this with { Start = Start + start };

    public SoundLayer Level(float gain) => this with { Gain = Gain * gain };

    public SoundLayer Swell(float attack) => this with { Attack = attack };

    public SoundLayer Held(float attack, float release) => this with { Attack = attack, Release = release };

    /// <param name="depth">As a fraction of the pitch.</param>
    public SoundLayer Wavering(float rate, float depth) => this with { Vibrato = (rate, depth) };

    public SoundLayer Fluttering(float rate, float depth = 1) => this with { Tremolo = (rate, depth) };

    public SoundLayer Driven(float amount) => this with { Drive = amount };

    public SoundLayer Below(params float[] cutoff) => Through(Band.Low, 0.8f, cutoff);

    public SoundLayer Above(params float[] cutoff) => Through(Band.High, 0.7f, cutoff);

    public SoundLayer Around(params float[] centre) => Through(Band.Middle, 2, centre);

    public SoundLayer Through(Band band, float resonance, params float[] cutoff) =>
        this with
        {
            Filters = [.. Filters, (band, resonance, cutoff)],
        };
}
