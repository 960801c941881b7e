/*
 * Registers the sounds of menus, shops, rewards and the turning points of a battle. Register runs
 * four groups that do not depend on one another, and each hands its recipes to Effect, which puts
 * off building them. Small noises come from Foley, and tunes are written as text and played
 * through Jingle on voices from Instruments. Parts that sound together are separate Jingle calls
 * that all count from zero, so rests and beat counts must be kept in step by hand.
 */
using static Zarvok2.Content.Foley;
using static Zarvok2.Content.Instruments;

namespace Zarvok2.Content;

/// <summary>Buttons, books, shops, rewards and fanfares.</summary>
public static class InterfaceSounds
{
    public static void Register()
    {
        Controls();
        Belongings();
        Rewards();
        Fanfares();
    }

    private static void Controls()
    {
        Effect("SFX_BUTTON_TAP", Medium, () => [.. Knock(520), .. Knock(780).At(0.035f).Level(0.6f)]);
        Effect("SFX_BUTTON_SHORTTAP", Soft, () => Knock(820));
        // The second knock is lower than the first, 660 then 440 hertz, where the plain button tap
        // above rises from 520 to 780.
        Effect("SFX_PAUSE_BUTTON_TAP", Medium, () => [.. Knock(660), .. Knock(440).At(0.08f)]);
        Effect("SFX_DELETE_BUTTON_TAP", Medium, () => [.. Knock(300), .. Thud(120, 0.16f).At(0.05f)]);
        Effect("SFX_ICON_SELECT", Soft, () => [.. Knock(900), new SoundLayer(Wave.Sine, 0.12f, 880, 1320)]);
        Effect("SFX_PING", Soft, () => Jingle(Celesta, 0.07f, "E6 B6"));
        // The four clangs alternate between 620 and 790 hertz, and the last starts at about 0.19
        // seconds, so the thud at 0.2 follows right on it.
        Effect(
            "SFX_LOCKED_MAP",
            Medium,
            () => [.. Series(4, 0.06f, i => Clang(620 + i % 2 * 170, 0.12f)), .. Thud(110, 0.2f).At(0.2f)]
        );
    }

    private static void Belongings()
    {
        Effect("SFX_BOOK_OPEN", Medium, () => [.. Rustle(0.45f), .. Thud(130, 0.15f).At(0.36f).Level(0.7f)]);
        Effect(
            "SFX_BOOK_CLOSE",
            Medium,
            () => [.. Whoosh(0.18f, 500, 1400).Level(0.5f), .. Thud(100, 0.25f).At(0.14f)]
        );
        Effect("SFX_PAPER_FLIP", Soft, () => [.. Rustle(0.26f), Noise(0.05f).Above(2500).At(0.2f).Level(0.7f)]);
        Effect(
            "BAG_OPEN",
            Medium,
            () =>
                [
                    .. Clang(1900, 0.08f).Level(0.5f),
                    .. Rustle(0.35f).At(0.05f),
                    .. Thud(140, 0.12f).At(0.3f).Level(0.5f),
                ]
        );
        Effect(
            "ARMOR_CHANGE",
            Soft,
            () => [.. Rustle(0.2f), .. Series(3, 0.05f, i => Clang(1500 + i * 260, 0.1f)).Level(0.6f)]
        );
        // Clang and thud share the start 0.12 so that they land as one blow, shortly before the
        // 0.16 seconds of whoosh run out.
        Effect(
            "SFX_EQUIP_ITEM",
            Medium,
            () =>
                [.. Whoosh(0.16f, 2500, 6000).Level(0.5f), .. Clang(880, 0.45f).At(0.12f), .. Thud(150, 0.1f).At(0.12f)]
        );
        // Two bells alternate, 1760 and 2090 hertz, at levels 1, 0.8, 0.6 and 0.4. The outer At
        // moves the whole series behind the knock.
        Effect(
            "SHOP_ENTER",
            Medium,
            () =>
                [
                    .. Knock(260),
                    .. Series(4, 0.11f, i => Clang(i % 2 == 0 ? 1760 : 2090, 0.7f).Level(1 - i * 0.2f)).At(0.08f),
                ]
        );
        Effect(
            "SHOP_EXIT",
            Medium,
            () => [.. Clang(1760, 0.5f).Level(0.5f), .. Thud(95, 0.25f).At(0.2f), .. Knock(700).At(0.3f).Level(0.5f)]
        );
        Effect("SHOP_PURCHASE", Medium, () => [.. Thud(150, 0.12f), .. Jingle(Celesta, 0.09f, "r G5 D6")]);
        Effect("SFX_PURCHASE_ITEM", Medium, () => Coins(7));
    }

    private static void Rewards()
    {
        Effect("SFX_BONUS", Medium, () => [.. Jingle(Celesta, 0.07f, "C6 E6 G6"), .. Coins(3).Level(0.4f)]);
        // The rest of six beats matches the six harp notes, so C7 starts at 0.36 seconds, one beat
        // after the harp's last. If the run gets longer, the rest must too.
        Effect(
            "SFX_LEVEL_UP",
            Medium,
            () =>
                [
                    .. Jingle(Harp, 0.06f, "C5 E5 G5 C6 E6 G6"),
                    .. Jingle(Celesta, 0.06f, "r:6 C7"),
                    .. Sparkle(0.9f).At(0.2f),
                ]
        );
        Effect(
            "SFX_MAP_UNLOCK",
            Medium,
            () => [.. Clang(540, 0.2f), .. Jingle(Harp, 0.08f, "r:2 D5 F#5 A5 D6"), .. Sparkle(1).At(0.3f)]
        );
        // A Jingle line holds one note at a time, so the fifth E4 and B4 needs two calls. A beat
        // of 1 makes each last one second.
        Effect(
            "SFX_SPECIALWP",
            Medium,
            () =>
                [
                    .. Whoosh(0.3f, 2500, 7500).Level(0.4f),
                    .. Clang(1320, 1.4f).At(0.25f),
                    .. Jingle(Choir, 1, "E4"),
                    .. Jingle(Choir, 1, "B4"),
                ]
        );
        Effect(
            "SFX_MAXDIFFUNLOCK",
            Loud,
            () => [.. Brass(0.13f, "G4 C5 E5 G5:6", "E4 G4 C5 E5:6"), .. Sparkle(1.4f).At(0.4f)]
        );
        // Both brass lines come to 14 beats and reach their long note at beat 6. The timpani
        // strike at beats 0, 3 and 6, so the last stroke falls on that chord, 0.9 seconds in.
        Effect(
            "SFX_UNIT_UNLOCK",
            Loud,
            () =>
                [
                    .. Brass(0.15f, "F4:2 F4 A4:2 C5 F5:8", "C4:2 C4 F4:2 A4 C5:8"),
                    .. Jingle(Timpani, 0.15f, "F2:3 C2:3 F2"),
                ]
        );
    }

    private static void Fanfares()
    {
        // Ten strokes grow from 0.3 to 0.93 in level, the last at about 0.63 seconds. The second
        // timpani note comes at 0.7 and so ends the roll.
        Effect(
            "SFX_GET_READY",
            Loud,
            () => [.. Series(10, 0.07f, i => Snare(0, 0).Level(0.3f + i * 0.07f)), .. Jingle(Timpani, 0.7f, "D2 A2")]
        );
        Effect("SFX_MAP_START", Loud, () => [.. Clang(760, 1.1f), .. Clang(1130, 0.8f).At(0.015f), .. Thud(70, 0.5f)]);
        Effect("SFX_START", Loud, () => [.. Jingle(Horn, 0.2f, "D3:1.5 A3:5"), .. Jingle(Horn, 0.2f, "A3:1.5 D4:5")]);
        // Each brass line comes to 21 beats and holds its last note from beat 12. The timpani's
        // rest and four strokes put the final D2 on that same beat, at 1.68 seconds.
        Effect(
            "SFX_VICTORY",
            Loud,
            () =>
                [
                    .. Brass(0.14f, "D4 F#4 A4 D5:3 B4:2 C#5 D5:2 E5 F#5:9", "A3 D4 F#4 A4:3 G4:2 A4 B4:2 C#5 D5:9"),
                    .. Jingle(Timpani, 0.14f, "r:3 D2:3 G2:3 A2:3 D2"),
                ]
        );
        // Horn, strings and timpani each count four beats before their final D, so they meet at
        // 1.68 seconds.
        Effect(
            "SFX_DEFEAT",
            Loud,
            () =>
                [
                    .. Jingle(Horn, 0.42f, "A3 G3 F3 E3 D3:4"),
                    .. Jingle(Strings, 0.42f, "D3:2 Bb2 A2 D2:4"),
                    .. Jingle(Timpani, 0.42f, "r:4 D2"),
                ]
        );
        // Nine voices enter within about 0.4 seconds. Mouth and pitch rise with the number, from a
        // start of 150 hertz to 286, and the lengths go round 1.3, 1.45 and 1.6 seconds, so the
        // voices do not merge into one or stop together.
        Effect(
            "BATTLE_WIN",
            Medium,
            () =>
                Series(
                    9,
                    0.05f,
                    i => Cry(1.3f + i % 3 * 0.15f, 760 + i * 25, 0.15f, 150 + i * 17, 215 + i * 23, 180 + i * 19)
                )
        );
        Effect("BATTLE_LOSE", Loud, () => [.. Boom(1.6f), .. Jingle(Bell, 1, "D3").At(0.2f)]);
    }

    /// <summary>
    /// Both lines start at zero and share the beat length. Nothing here lines them up, so matching
    /// chords need matching beat counts in the two strings.
    /// </summary>
    private static SoundLayer[] Brass(float beatSeconds, string trumpet, string horn) =>
        [.. Jingle(Trumpet, beatSeconds, trumpet), .. Jingle(Horn, beatSeconds, horn)];
}
