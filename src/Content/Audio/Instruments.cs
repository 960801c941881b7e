/*
 * Turns a pitch in hertz and a length in seconds into the layers of one note. The public methods
 * share that signature so that Jingle and the sections of the music can take any of them as an
 * Instrument. Many voices add a tail to the length they are given, so notes overlap their
 * successors without moving them. Strings, ShortStrings and Choir start from the three detuned
 * players of Ensemble, and the other voices build their layers directly.
 */
namespace Zarvok2.Content;

/// <summary>The orchestra: plucked, bowed, blown and struck voices.</summary>
public static class Instruments
{
    /// <summary>
    /// The string rings 1.6 seconds past the written note, so quick harp figures blur into a chord;
    /// Lute adds just 0.6.
    /// </summary>
    public static SoundLayer[] Harp(float pitch, float seconds) =>
        [new SoundLayer(Wave.String, seconds + 1.6f, pitch).Below(pitch * 7, pitch * 2).Level(0.8f)];

    public static SoundLayer[] Lute(float pitch, float seconds) =>
        [new SoundLayer(Wave.String, seconds + 0.6f, pitch).Above(pitch).Below(5000).Level(1.1f)];

    public static SoundLayer[] PluckedBass(float pitch, float seconds) =>
        [
            new SoundLayer(Wave.String, seconds + 0.5f, pitch).Below(900, 300).Level(0.8f),
            new SoundLayer(Wave.Sine, seconds + 0.3f, pitch).Swell(0.008f).Level(0.4f),
        ];

    /// <summary>A section of players, each a little off the others' pitch.</summary>
    public static SoundLayer[] Strings(float pitch, float seconds) =>
        [
            .. Ensemble(pitch, seconds + 0.35f)
                .Select(player => player.Held(0.25f, 0.45f).Below(MathF.Min(pitch * 5, 2600))),
        ];

    /// <summary>
    /// Lasts a little under the written length once that passes 0.2 seconds, which parts repeated
    /// notes: 0.5 seconds gives 0.455.
    /// </summary>
    public static SoundLayer[] ShortStrings(float pitch, float seconds) =>
        [
            .. Ensemble(pitch, seconds * 0.85f + 0.03f)
                .Select(player => player.Held(0.015f, seconds * 0.6f).Below(pitch * 12, pitch * 4).Level(1.3f)),
        ];

    public static SoundLayer[] Fiddle(float pitch, float seconds)
    {
        var bow = new SoundLayer(Wave.Saw, seconds + 0.1f, pitch).Held(0.05f, 0.14f).Wavering(5.6f, 0.006f);
        return [bow.Below(2800).Level(0.36f), bow.Around(1100).Level(0.1f)];
    }

    public static SoundLayer[] Horn(float pitch, float seconds)
    {
        // Both layers come from one tone and keep its envelope and wavering. The second replaces
        // the pitch with one 0.3 percent higher, so at 220 hertz the two beat against each other
        // about 0.66 times a second.
        var lips = new SoundLayer(Wave.Saw, seconds + 0.12f, pitch).Held(0.05f, 0.16f).Wavering(5, 0.002f);
        return
        [
            lips.Below(pitch * 1.6f, pitch * 3.6f, pitch * 3, pitch * 2.2f).Level(0.45f),
            (lips with { Pitch = [pitch * 1.003f] }).Below(pitch * 2).Level(0.25f),
        ];
    }

    /// <summary>
    /// Short notes are stretched and long ones trimmed: 0.1 seconds becomes 0.145, 1 second stays,
    /// and 2 become 1.95. The filter follows the pitch, opening from 3 to 6.5 times it and then
    /// closing to 4, so high and low notes have the same colour.
    /// </summary>
    public static SoundLayer[] Trumpet(float pitch, float seconds) =>
        [
            new SoundLayer(Wave.Saw, seconds * 0.95f + 0.05f, pitch)
                .Held(0.025f, 0.08f)
                .Wavering(5.5f, 0.003f)
                .Through(Band.Low, 1.4f, pitch * 3, pitch * 6.5f, pitch * 5, pitch * 4)
                .Level(0.42f),
        ];

    public static SoundLayer[] Flute(float pitch, float seconds) =>
        [
            new SoundLayer(Wave.Triangle, seconds + 0.08f, pitch)
                .Held(0.05f, 0.12f)
                .Wavering(5.2f, 0.005f)
                .Level(0.45f),
            new SoundLayer(Wave.Sine, seconds + 0.08f, pitch * 2)
                .Held(0.07f, 0.12f)
                .Wavering(5.2f, 0.005f)
                .Level(0.07f),
            new SoundLayer(Wave.Noise, seconds).Swell(0.03f).Through(Band.Middle, 5, pitch * 2).Level(0.07f),
        ];

    /// <summary>
    /// Three singers, each passed through two formants, give six layers. The formants stay at 620
    /// and 1050 hertz whatever the note, as a vowel does.
    /// </summary>
    public static SoundLayer[] Choir(float pitch, float seconds) =>
        [
            .. from singer in Ensemble(pitch, seconds + 0.5f)
            from formant in new[] { 620f, 1050 }
            select singer.Held(0.5f, 0.7f).Through(Band.Middle, 3, formant).Level(0.4f),
        ];

    /// <summary>
    /// The overtone two octaves up lasts 0.4 seconds whatever the note's length, so it marks the
    /// stroke and leaves the pure tone to ring.
    /// </summary>
    public static SoundLayer[] Celesta(float pitch, float seconds) =>
        [
            new SoundLayer(Wave.Sine, seconds + 1.4f, pitch).Level(0.6f),
            new SoundLayer(Wave.Sine, 0.4f, pitch * 4).Level(0.14f),
        ];

    public static SoundLayer[] Bell(float pitch, float seconds) =>
        [new SoundLayer(Wave.Metal, seconds + 2, pitch).Level(0.7f)];

    /// <summary>
    /// The pitch counts but the length does not: a stroke rings for 1.2 seconds even under a short
    /// beat. It starts 3 percent sharp and settles.
    /// </summary>
    public static SoundLayer[] Timpani(float pitch, float _) =>
        [
            new SoundLayer(Wave.Sine, 1.2f, pitch * 1.03f, pitch, pitch, pitch),
            new SoundLayer(Wave.Sine, 0.7f, pitch * 1.5f).Level(0.4f),
            new SoundLayer(Wave.Sine, 0.5f, pitch * 2).Level(0.25f),
            new SoundLayer(Wave.Noise, 0.09f).Below(900).Level(1.2f),
        ];

    /// <summary>
    /// Both parameters go unused and stand here to fit the Instrument signature. The same holds for
    /// HandDrum, Snare and Tambourine, which is why a caller may write Snare(0, 0).
    /// </summary>
    public static SoundLayer[] WarDrum(float pitch, float seconds) =>
        [
            new SoundLayer(Wave.Sine, 0.45f, 135, 68, 58, 54).Driven(1.5f),
            new SoundLayer(Wave.Noise, 0.1f).Below(1400, 300).Level(1.1f),
        ];

    public static SoundLayer[] HandDrum(float pitch, float seconds) =>
        [
            new SoundLayer(Wave.Sine, 0.2f, 240, 170, 160).Level(0.7f),
            new SoundLayer(Wave.Noise, 0.04f).Around(1500).Level(0.4f),
        ];

    public static SoundLayer[] Snare(float pitch, float seconds) =>
        [
            new SoundLayer(Wave.Noise, 0.17f).Above(1300).Below(7500).Level(0.7f),
            new SoundLayer(Wave.Sine, 0.08f, 220, 170).Level(0.4f),
        ];

    public static SoundLayer[] Tambourine(float pitch, float seconds) =>
        [
            new SoundLayer(Wave.Noise, 0.15f)
                .Swell(0.006f)
                .Through(Band.Middle, 3, 7600)
                .Fluttering(60, 0.6f)
                .Level(0.35f),
        ];

    /// <summary>
    /// Players are tuned to 0.996, 1 and 1.004 times the pitch, so 440 hertz becomes about 438.2,
    /// 440 and 441.8. Their wavering differs too, at 4.6, 5.2 and 5.8, which keeps them from moving
    /// in step. The query is lazy and makes new layers each time it is enumerated.
    /// </summary>
    private static IEnumerable<SoundLayer> Ensemble(float pitch, float seconds) =>
        from player in new[] { -1, 0, 1 }
        select new SoundLayer(Wave.Saw, seconds, pitch * (1 + player * 0.004f))
            .Wavering(5.2f + player * 0.6f, 0.003f)
            .Level(0.2f);
}
