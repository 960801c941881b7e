/*
 * Builds the shared vocabulary of noises, as arrays of SoundLayer that recipes spread into one
 * another. Effect ties a finished recipe to a key; At and Level shift or scale a whole array, and
 * Series and Jingle lay sounds out in time. Series strays from an even beat by at most 0.15 of the
 * gap, by a fixed formula: with a gap of 0.1 the first three repeats start at 0, 0.110 and 0.185
 * seconds, the same on every run. Nothing here keeps state.
 */
namespace Zarvok2.Content;

/// <summary>The noises from which sound effects are put together.</summary>
public static class Foley
{
    // The peak levels of sounds that come often, of ordinary ones, and of events.
    public const float Soft = 0.2f;
    public const float Medium = 0.38f;
    public const float Loud = 0.65f;

    /// <summary>
    /// The recipe runs inside the registered function, not during registration, so whatever it
    /// captures must still be valid then. The peak goes to Synth.Effect apart from the layers,
    /// whose own levels set their balance.
    /// </summary>
    public static void Effect(string key, float peak, Func<SoundLayer[]> recipe) =>
        Assets.Register(key, () => Synth.Effect(peak, recipe()));

    /// <summary>
    /// Callers nest this, as Gallop does with a Series inside a Series, so they rely on starts
    /// adding up instead of replacing one another.
    /// </summary>
    public static SoundLayer[] At(this SoundLayer[] tones, float start) => [.. tones.Select(tone => tone.At(start))];

    /// <summary>
    /// Used on mixtures whose layers already have levels of their own, such as Thud and Rubble, so
    /// callers count on the gains multiplying.
    /// </summary>
    public static SoundLayer[] Level(this SoundLayer[] tones, float gain) =>
        [.. tones.Select(tone => tone.Level(gain))];

    /// <summary>Repeats a noise, a little unevenly; the recipe is given the number of the repeat.</summary>
    public static SoundLayer[] Series(int count, float gap, Func<int, SoundLayer[]> noise) =>
        [.. Enumerable.Range(0, count).SelectMany(i => noise(i).At(gap * (i + 0.15f * MathF.Sin(i * 2.4f))))];

    /// <summary>A few notes on one instrument, written as for <see cref="Notation.Line"/>.</summary>
    public static SoundLayer[] Jingle(Instrument instrument, float beatSeconds, string line)
    {
        List<SoundLayer> tones = [];
        var time = 0f;
        foreach (var (note, beats) in Notation.Line(line))
        {
            // A null note is a rest: it adds no layer but still moves the time on. In "r:3 G4 C5
            // E5:4" at 0.1 seconds a beat, G4 starts at 0.3, C5 at 0.4 and E5 at 0.5. A voice may
            // ring past its beats without delaying the next note.
            if (note is { } pitch)
                tones.AddRange(instrument(Notation.Hertz(pitch), beats * beatSeconds).At(time));
            time += beats * beatSeconds;
        }
        return [.. tones];
    }

    public static SoundLayer Noise(float seconds) => new(Wave.Noise, seconds);

    public static SoundLayer[] Thud(float pitch, float seconds) =>
        [
            new SoundLayer(Wave.Sine, seconds, pitch * 2, pitch, pitch * 0.7f).Driven(1.6f),
            Noise(seconds / 3).Below(pitch * 12, pitch * 3).Level(1.3f),
        ];

    public static SoundLayer[] Knock(float pitch) =>
        [
            new SoundLayer(Wave.Triangle, 0.08f, pitch * 1.2f, pitch, pitch),
            Noise(0.03f).Through(Band.Middle, 4, pitch * 3).Level(0.7f),
        ];

    /// <summary>
    /// The second partial lies at 1.37 times the pitch and dies sooner, while the burst of noise
    /// keeps its 0.04 seconds however long the metal rings.
    /// </summary>
    public static SoundLayer[] Clang(float pitch, float seconds) =>
        [
            new SoundLayer(Wave.Metal, seconds, pitch),
            new SoundLayer(Wave.Metal, seconds * 0.6f, pitch * 1.37f).Level(0.6f),
            Noise(0.04f).Above(2500).Level(0.8f),
        ];

    public static SoundLayer[] Whoosh(float seconds, params float[] pitch) =>
        [Noise(seconds).Held(seconds * 0.45f, seconds * 0.55f).Around(pitch)];

    public static SoundLayer[] Coins(int count) =>
        Series(count, 0.055f, i => [new SoundLayer(Wave.Metal, 0.25f, 2500 + 700 * MathF.Sin(i * 5.1f))]);

    public static SoundLayer[] Sparkle(float seconds) =>
        [new SoundLayer(Wave.Crackle, seconds, 90, 25).Swell(0.05f).Through(Band.Middle, 14, 5200, 8200).Level(0.35f)];

    public static SoundLayer[] Rubble(float seconds) =>
        [
            new SoundLayer(Wave.Crackle, seconds, 160, 25).Below(2200, 700).Level(1.5f),
            Noise(seconds).Below(220).Level(2.5f),
        ];

    public static SoundLayer[] Boom(float seconds) =>
        [
            .. Thud(55, seconds * 0.6f),
            Noise(seconds).Below(3800, 700, 240, 120).Level(2.2f),
            .. Rubble(seconds).Level(0.4f),
        ];

    public static SoundLayer[] Fire(float seconds) =>
        [
            Noise(seconds).Held(0.12f, 0.2f).Below(600, 1300, 1000).Fluttering(13, 0.3f).Level(2),
            new SoundLayer(Wave.Crackle, seconds, 45).Held(0.1f, 0.2f).Above(1800).Level(0.3f),
        ];

    public static SoundLayer[] Rustle(float seconds) =>
        [Noise(seconds).Held(seconds / 4, seconds / 2).Around(1600, 3800, 2200).Fluttering(27, 0.6f)];

    /// <summary>
    /// The level falls from 1 towards 0.4 without reaching it: the last of ten knocks has 0.46. A
    /// count of 0 gives an empty array and never reaches the division.
    /// </summary>
    public static SoundLayer[] Rattle(int count) =>
        Series(count, 0.05f, i => Knock(950 + 330 * MathF.Sin(i * 3.7f)).Level(1 - 0.6f * i / count));

    public static SoundLayer[] Squelch(float pitch) =>
        [
            Noise(0.28f).Through(Band.Middle, 6, pitch * 5, pitch * 1.5f).Fluttering(34, 0.8f),
            .. Series(3, 0.07f, i => [new SoundLayer(Wave.Sine, 0.09f, pitch, pitch * (2 + i * 0.4f)).Level(0.7f)]),
        ];

    /// <summary>
    /// Each stride is three hoofbeats at 330, 290 and 250 hertz, the last about 0.13 seconds in,
    /// which leaves a gap before the next stride at about 0.3.
    /// </summary>
    public static SoundLayer[] Gallop(int strides) =>
        Series(
            strides,
            0.3f,
            _ => Series(3, 0.07f, hoof => [.. Knock(330 - hoof * 40).Level(0.6f), .. Thud(85, 0.1f)])
        );

    /// <summary>A throat: a buzz through the two resonances of a mouth that opens and closes.</summary>
    /// <param name="mouth">The lower resonance in hertz: about 750 for a man's "ah", less for a larger beast.</param>
    /// <param name="roughness">0 sings and 1 snarls.</param>
    public static SoundLayer[] Cry(float seconds, float mouth, float roughness, params float[] pitch)
    {
        // Roughness drives three things here: from 0 to 1 the wavering goes from 6 and 0.015 to 37
        // and 0.085, and the fluttering from 0 to 0.7.
        var throat = new SoundLayer(Wave.Saw, seconds, pitch)
            .Held(seconds * 0.12f, seconds * 0.5f)
            .Wavering(6 + 31 * roughness, 0.015f + 0.07f * roughness)
            .Fluttering(27, roughness * 0.7f);
        // The layers share one throat, so they swell and waver alike. The breath swaps the saw for
        // noise and keeps the rest, and its level grows from 0.2 to 1.5 with roughness.
        return
        [
            throat.Through(Band.Middle, 4, mouth * 0.7f, mouth, mouth * 0.95f, mouth * 0.6f),
            throat.Through(Band.Middle, 5, mouth * 1.5f, mouth * 1.75f, mouth * 1.3f).Level(0.6f),
            throat.Below(mouth / 2).Level(0.8f),
            (throat with { Wave = Wave.Noise })
                .Around(mouth * 1.6f, mouth * 2.4f, mouth)
                .Level(0.2f + 1.3f * roughness),
        ];
    }
}
