namespace Zarvok2.Engine;

/// <summary>When the particles of one layer are born, on the emitter's clock.</summary>
internal readonly struct ParticleBirths(ParticleLayer layer, float duration, bool loops, float stoppedAge)
{
    public Waves Bursts =>
        new(layer.Delay, duration, layer.Burst, loops ? stoppedAge : MathF.Min(stoppedAge, layer.Delay + duration / 2));

    public Waves Stream =>
        new(
            layer.Delay,
            1 / layer.Rate,
            layer.Rate > 0 ? 1 : 0,
            loops ? stoppedAge : MathF.Min(stoppedAge, layer.Delay + duration)
        );

    public float Last => MathF.Max(Bursts.Last, Stream.Last);

    /// <summary>Groups of particles born at even intervals, from a start until just before an end.</summary>
    public readonly record struct Waves(float Start, float Period, int Size, float End)
    {
        /// <summary>Negative infinity when nothing is ever born, positive when it never ends.</summary>
        public float Last =>
            Size == 0 || End <= Start
                ? float.NegativeInfinity
                : Start + (MathF.Ceiling((End - Start) / Period) - 1) * Period;

        public float TimeOf(int wave) => Start + wave * Period;

        public int FirstFrom(float time) => Math.Max(0, (int)MathF.Ceiling((time - Start) / Period));
    }
}
