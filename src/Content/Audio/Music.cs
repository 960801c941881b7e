/*
 * Composes the background music. Register ties each key to a method that runs when the registered
 * function is called, and each method builds Sections from chord names, adds figures, drums and
 * melodies in a chain, and hands them in playing order to Sequencer.Loop with a tempo. Tunes are
 * text with a default of one beat a note, and their bars match the chords one to one, eight to a
 * section. Sections are reused after more parts have been chained onto them, so the code relies on
 * each call returning a new Section and leaving the old one alone. The three war pieces differ
 * just in the data they give Battle.
 */
using static Zarvok2.Content.Instruments;

namespace Zarvok2.Content;

/// <summary>The eight pieces. Each states a tune, answers it with a second, and brings the first back in fuller dress.</summary>
public static class Music
{
    // The lowest notes of the registers in which accompaniments lie.
    private const int Bass = 36;
    private const int Tenor = 46;
    private const int Alto = 53;

    public static void Register()
    {
        Assets.Register("BGM_MAIN_MENU", Anthem);
        Assets.Register("BGM_WORLD_MAP", OpenRoad);
        Assets.Register("BGM_WAR_1", HoldTheGate);
        Assets.Register("BGM_WAR_2", RidersAtDawn);
        Assets.Register("BGM_WAR_3", TheHorde);
        Assets.Register("BGM_SHOP", MarketDay);
        Assets.Register("BGM_HOK", DustAndVellum);
        Assets.Register("BGM_RESEARCH_HALL", Hourglass);
    }

    /// <summary>
    /// Three sections of eight bars with four beats make 96 beats, which is one minute at this
    /// tempo.
    /// </summary>
    private static AudioClip Anthem()
    {
        const string Theme = """
            D4:1.5 A3:.5 D4 E4 | F4:1.5 G4:.5 F4 D4 | C4:1.5 F4:.5 A4 C5 | G4:3 E4 |
            A4:1.5 G4:.5 F4 A4 | Bb4:1.5 A4:.5 G4 D4 | E4 A4 G4:.5 F4:.5 E4 | D4:4
            """;
        const string Answer = """
            F5:2 D5 F5 | C5:2 A4 C5 | D5 Bb4:.5 C5:.5 D5 G5 | F5:1.5 E5:.5 D5:2 |
            F5:2 G5 F5 | E5:1.5 D5:.5 C5 G5 | A5:2 E5 D5 | C#5:3 r
            """;
        var theme = Sustained(4, "Dm Bb F C Dm Gm A Dm")
            .Figure(Harp, "0 2 3 4 5 4 3 2", Tenor, 0.4f, -0.4f)
            .Melody(Horn, Theme);
        var answer = Sustained(4, "Bb F Gm Dm Bb C A A")
            .Figure(Harp, "0 1 2 3 4 3 2 1", Alto, 0.4f, -0.4f)
            .Melody(Flute, Answer, 0.9f);
        // Starts from the finished theme, so harp and horn still play; the trumpet doubles the
        // horn's tune an octave higher.
        var march = theme
            .Melody(Trumpet, Theme, 0.55f, octaves: 1, pan: 0.2f)
            .Figure(Timpani, "0 . . . 2 . . 2", Bass, 0.5f)
            .Drum(Snare, "x..xx...x..xx.xx", 0.25f, 0.3f);
        // The opening gets a single timpani figure here and not in the shared theme, because the
        // march is built from that theme and has a busier timpani part of its own.
        return Sequencer.Loop(96, room: 0.4f, theme.Figure(Timpani, "0", Bass, 0.5f), answer, march);
    }

    private static AudioClip OpenRoad()
    {
        const string Theme = """
            D5:2 B4 | A4:1.5 B4:.5 D5 | E5:2 G5 | E5:1.5 D5:.5 C5 |
            B4 D5 G5 | E5:1.5 D5:.5 C5 | A4 B4:.5 C5:.5 F#4 | G4:3
            """;
        const string Answer = """
            B4:2 G4 | F#4 B4 D5 | E5:1.5 D5:.5 C5 | D5:2 B4 |
            C5 E5 A5 | G5:1.5 F#5:.5 E5 | E5 C5 A4 | D5:2 C5
            """;
        // Holds just the accompaniment, since the two rounds put different instruments on the
        // tune. The answer's strings are added here and so sound in both rounds.
        var theme = Waltz("G D Em C G Am D G");
        var answer = Waltz("Em Bm C G Am Em Am D").Figure(Strings, "012", Alto, 0.25f, 0.3f);
        // Both rounds use the same two sections. The second time the horn doubles the flute an
        // octave lower, the flute takes the fiddle's answer, and drums join in. Four times eight
        // bars of three beats make 96 beats, about 53 seconds.
        return Sequencer.Loop(
            108,
            room: 0.35f,
            theme.Melody(Flute, Theme),
            answer.Melody(Fiddle, Answer),
            theme.Melody(Flute, Theme).Melody(Horn, Theme, 0.5f, octaves: -1).Drum(HandDrum, "x...xx", 0.35f),
            answer.Melody(Flute, Answer).Drum(Tambourine, ".xx", 0.4f, 0.4f)
        );

        // The 3 is the number of beats in a bar, so every bar of the tunes above must add up to
        // three, as in "A4:1.5 B4:.5 D5".
        static Section Waltz(string chords) =>
            new Section(3, chords)
                .Figure(PluckedBass, "0 - .", Bass, 0.7f)
                .Figure(Harp, "0 2 3 4 3 2", Tenor, 0.45f, -0.35f);
    }

    /// <summary>
    /// The two tuples are theme and answer, chords first and tune second. Each has eight chords and
    /// eight bars of four beats; a change to one string needs the same change in the other.
    /// </summary>
    private static AudioClip HoldTheGate() =>
        Battle(
            beatsPerMinute: 132,
            ostinato: "0 0 3 0 0 2 0 3",
            drums: ("x..x..x.", "..x...x...x..xxx"),
            (
                "Am Am F G Am C Dm E",
                """
                A4:1.5 E4:.5 A4:.5 B4:.5 C5 | B4:.5 A4:.5 G4 A4:2 | F4:1.5 A4:.5 C5 A4 | D5:1.5 B4:.5 G4:2 |
                A4:1.5 C5:.5 E5 D5:.5 C5:.5 | G4 C5 E5:2 | F5 E5:.5 D5:.5 A4 D5 | B4:2 G#4 E4
                """
            ),
            (
                "F C G Am F C E E",
                "A4:2 C5:2 | G4:3 E4 | D4 G4 B4 D5 | C5:2 A4:2 | A4 C5 F5:2 | E5:1.5 D5:.5 C5:2 | B4:2 E5:2 | G#4:3 r"
            )
        );

    /// <summary>
    /// Dotted pairs such as "E4:.75 E4:.25" fill one beat and give the tune its galloping step, so
    /// their two lengths must still add up to one.
    /// </summary>
    private static AudioClip RidersAtDawn() =>
        Battle(
            beatsPerMinute: 140,
            ostinato: "0 - 0 0 2 - 0 0 3 - 0 0 2 - 2 2",
            drums: ("x...x.x.", "x.xxx.xxx.xxx.x."),
            (
                "Em D Em Bm C G A B",
                """
                E4:.75 E4:.25 G4 B4:1.5 A4:.5 | A4:.75 G4:.25 F#4 D4:2 | E4:.75 E4:.25 G4 B4 E5 | D5:1.5 C#5:.5 B4:2 |
                C5:.75 B4:.25 C5 E5 C5 | D5:1.5 B4:.5 G4:2 | A4:.75 B4:.25 C#5 E5 C#5 | B4:3 F#4
                """
            ),
            (
                "G D Am Em G D C B",
                "G4:2 D5:2 | F#5:1.5 E5:.5 D5 A4 | C5:2 E5 C5 | B4:4 | B4 D5 G5:2 | F#5 D5 A4:2 | G4 C5 E5 C5 | D#5:2 B4:2"
            )
        );

    /// <summary>
    /// At 120 beats a minute a bar lasts two seconds, so the four sections that Battle makes of
    /// this run for 64.
    /// </summary>
    private static AudioClip TheHorde() =>
        Battle(
            beatsPerMinute: 120,
            ostinato: "0 0 . 0 1 0 . 0 0 0 . 0 2 1 0 1",
            drums: ("x.xx..x.x...x.x.", "....x.......x..x"),
            (
                "Cm Cm Db Cm Fm Ab Db G",
                """
                C4:2 G4:1.5 F4:.5 | Eb4:.5 F4:.5 G4 C4:2 | Db4:2 Ab4:1.5 F4:.5 | G4:3 r |
                F4 Ab4 C5:1.5 Bb4:.5 | Ab4:1.5 C5:.5 Eb5:2 | Db5 C5:.5 Bb4:.5 Ab4 F4 | G4:2 B4 D5
                """
            ),
            (
                "Ab Eb Fm Cm Ab Bb G G",
                "C5:3 Eb5 | Bb4:2 G4:2 | Ab4 C5 F5 Eb5:.5 D5:.5 | Eb5:2 C5:2 | Eb5:2 C5 Ab4 | Bb4 D5 F5:2 | G5:2 D5:2 | B4:2 G4:2"
            )
        );

    private static AudioClip MarketDay()
    {
        const string Theme = """
            F4:.5 A4:.5 C5:.5 A4:.5 F5 C5 | D5:.5 F5:.5 D5:.5 Bb4:.5 F4:2 | A4:.5 C5:.5 F5:.5 E5:.5 D5:.5 C5:.5 A4 | G4:.5 A4:.5 Bb4:.5 A4:.5 G4:2 |
            F4:.5 A4:.5 D5:.5 E5:.5 F5 D5 | Bb4:.5 D5:.5 G5:.5 F5:.5 D5 Bb4 | C5:.5 D5:.5 E5:.5 G5:.5 E5 C5 | F5 C5 F4 r
            """;
        const string Answer = """
            D5:1.5 E5:.5 F5 A5 | E5:1.5 D5:.5 C5 A4 | Bb4 D5:.5 F5:.5 Bb5 F5 | A5:2 F5 r |
            G5:1.5 F5:.5 D5 Bb4 | A4 D5:.5 E5:.5 F5:2 | D5 B4:.5 D5:.5 G5 F5 | E5 D5 C5 r
            """;
        // Unlike the waltz, the melody is part of the reused section: the return adds a fiddle and
        // tambourine, and the lute goes on playing the tune beneath them.
        var theme = Strummed("F Bb F C Dm Gm C F").Melody(Lute, Theme, 0.9f, pan: 0.15f);
        var answer = Strummed("Dm Am Bb F Gm Dm G C").Melody(Flute, Answer, 0.8f);
        return Sequencer.Loop(
            112,
            room: 0.22f,
            theme,
            answer,
            theme.Melody(Fiddle, Theme, 0.7f, pan: 0.3f).Drum(Tambourine, ".x.x.xxx", 0.45f, -0.4f)
        );

        // The lute strums here and also carries the theme, so the two parts are set apart by level
        // and place, 0.25 and -0.35 against 0.9 and 0.15.
        static Section Strummed(string chords) =>
            new Section(4, chords)
                .Figure(PluckedBass, "0 . 2 .", Bass, 0.7f)
                .Figure(Lute, ". 012 . 123", Alto, 0.25f, -0.35f)
                .Drum(HandDrum, "x..xx...", 0.3f, 0.3f);
    }

    private static AudioClip DustAndVellum()
    {
        const string Theme =
            "F#5:2 D5 | G5 F#5:.5 E5:.5 D5 | F#5 A5 F#5 | E5:3 | G5:2 E5 | D5 F#5 B5 | A#4 C#5 E5 | B4:3";
        const string Answer =
            "B4:2 D5 | C#5:2 E5 | F#5:1.5 E5:.5 C#5 | D5:2 B4 | G4 B4 E5 | D5:1.5 C#5:.5 B4 | C#5:3 | A#4:2 r";
        var theme = Quiet("Bm G D A Em Bm F# Bm").Melody(Celesta, Theme, 0.7f, pan: 0.2f);
        var answer = Quiet("G A F#m Bm Em G F# F#").Melody(Fiddle, Answer, 0.7f, octaves: -1);
        // The return keeps the celesta and adds a flute an octave below it. The three sections
        // make 72 beats, or 54 seconds.
        return Sequencer.Loop(80, room: 0.55f, theme, answer, theme.Melody(Flute, Theme, 0.5f, octaves: -1));

        // The strings' register starts at Bass + 5, which is 41, between the bass and the harp's
        // 46.
        static Section Quiet(string chords) =>
            new Section(3, chords)
                .Figure(Harp, "0 2 4 2 3 2", Tenor, 0.45f, -0.3f)
                .Figure(Strings, "02", Bass + 5, 0.22f);
    }

    private static AudioClip Hourglass()
    {
        const string Theme = "B4:2 E5:2 | C5:3 A4 | G4 B4 E5 G5 | F#5:4 | E5:2 C5 A4 | A4 C5 F5:2 | D5:3 A4 | B4:4";
        const string Answer =
            "G4:2 E5:2 | F#5:2 A5:2 | G5:1.5 F#5:.5 D5:2 | E5:4 | C5:2 E5 A5 | G5:2 E5:2 | F5:2 C5 A4 | F#4:2 B4:2";
        // There are two sections and no fuller return: the piece goes straight from the answer
        // back to the theme. Sixty-four beats at 72 a minute take about 53 seconds.
        return Sequencer.Loop(
            72,
            room: 0.7f,
            Chant("Em F Em D Am F Dm Em").Melody(Bell, Theme, 0.6f, pan: 0.2f),
            Chant("C D G Em Am C F B").Melody(Flute, Answer, 0.7f).Figure(Timpani, "0", Bass, 0.25f)
        );

        static Section Chant(string chords) =>
            new Section(4, chords)
                .Figure(Choir, "012", Alto, 0.4f)
                .Figure(Strings, "0", Bass, 0.4f)
                .Figure(Harp, "3 5 4 5 6 5 4 5", Alto, 0.22f, -0.5f);
    }

    /// <summary>
    /// Two string parts from one chord list: a full chord in the alto register and a louder single
    /// note in the bass.
    /// </summary>
    private static Section Sustained(int beatsPerBar, string chords) =>
        new Section(beatsPerBar, chords).Figure(Strings, "012", Alto, 0.3f, 0.3f).Figure(Strings, "0", Bass, 0.55f);

    /// <summary>The war pieces share one build-up: horns over a driving figure, then more brass and drums each round.</summary>
    private static AudioClip Battle(
        float beatsPerMinute,
        string ostinato,
        (string Low, string Snare) drums,
        (string Chords, string Tune) theme,
        (string Chords, string Tune) answer
    )
    {
        // The horn plays the tune an octave below the written notes, which leaves the written
        // octave free for the trumpet in the third section.
        var first = Driving(theme.Chords).Melody(Horn, theme.Tune, 0.9f, octaves: -1);
        var second = Driving(answer.Chords)
            .Figure(Strings, "012", Alto, 0.28f, 0.35f)
            .Melody(Fiddle, answer.Tune, 0.9f);
        // The third and fourth sections wrap the first two, so horn and fiddle keep their tunes
        // while trumpet, horn and choir are laid over them. Thirty-two bars make 128 beats, about
        // 58 seconds at 132 a minute.
        return Sequencer.Loop(
            beatsPerMinute,
            room: 0.28f,
            first,
            second,
            Full(first).Melody(Trumpet, theme.Tune, 0.8f, pan: 0.15f),
            Full(second).Melody(Horn, answer.Tune, 0.8f, octaves: -1).Figure(Choir, "123", Alto, 0.25f)
        );

        // Reads the ostinato and the low drum pattern from Battle's parameters, so both halves of
        // a piece share one drive and differ in chords alone.
        Section Driving(string chords) =>
            new Section(4, chords)
                .Figure(ShortStrings, ostinato, Tenor - 3, 0.6f, -0.35f)
                .Figure(PluckedBass, "0 . 0 .", Bass, 0.5f)
                .Drum(WarDrum, drums.Low, 0.45f);

        // Snare by itself is the instrument, while drums.Snare is the pattern text for it. Since
        // the result is a further Section, the plain first and second can still open the piece.
        Section Full(Section section) =>
            section.Drum(Snare, drums.Snare, 0.35f, 0.25f).Figure(Timpani, "0", Bass, 0.45f);
    }
}
