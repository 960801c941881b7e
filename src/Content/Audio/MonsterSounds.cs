/*
 * Registers the monsters' voices and the sounds of their skills and bosses. Register crosses the
 * MonsterVoice values with the five Occasions, and Utter shapes each pair into layers by scaling
 * the voice's base pitch with the occasion's bend. Key builds the name for such a pair, so
 * registration and lookup agree as long as both go through it. Skills and Bosses then add single
 * effects under literal keys. Occasions is the only data held here, and it is read, not changed.
 */
using static Zarvok2.Content.Foley;

namespace Zarvok2.Content;

/// <summary>The monsters' voices, and the sounds of their skills.</summary>
public static class MonsterSounds
{
    /// <summary>Each occasion's length in seconds, and how the pitch moves on it.</summary>
    private static readonly (string Name, float Seconds, float[] Bend)[] Occasions =
    [
        ("SPAWN", 0.6f, [0.8f, 1.1f, 1]),
        ("BATTLE", 0.35f, [1, 1.35f, 1.1f]),
        ("ATTACK", 0.14f, [1.2f, 1]),
        ("HIT", 0.16f, [1.4f, 0.95f]),
        ("DEAD", 0.75f, [1.3f, 1.1f, 0.5f]),
    ];

    /// <param name="occasion">"SPAWN", "BATTLE", "ATTACK", "HIT" or "DEAD".</param>
    public static string Key(this MonsterVoice voice, string occasion) =>
        $"{voice.ToString().ToUpperInvariant()}_{occasion}";

    /// <summary>
    /// Seventeen voices times five occasions give 85 keys, such as ORC_SPAWN. A new enum member
    /// gets its five keys here without further work, but needs its own case in Utter to have its
    /// own sound.
    /// </summary>
    public static void Register()
    {
        foreach (var voice in Enum.GetValues<MonsterVoice>())
        foreach (var (occasion, seconds, bend) in Occasions)
        {
            // The blow is built now and captured, while Utter runs later. The loop variables are
            // new in each round, so every lambda keeps its own voice, length and bend.
            SoundLayer[] blow = occasion == "ATTACK" ? Thud(125, 0.14f).Level(2) : [];
            Effect(
                voice.Key(occasion),
                occasion == "HIT" ? Soft * 0.6f : Soft,
                () => [.. Utter(voice, seconds, bend), .. blow]
            );
        }
        Skills();
        Bosses();
    }

    private static SoundLayer[] Utter(MonsterVoice voice, float seconds, float[] bend)
    {
        // The last case serves Machine and would also take a value that has no case of its own.
        // Some voices turn length into a count: Bones makes 3 knocks for an attack and 11 for a
        // death, Bat 1 cry and 4. Slime ignores the length, and Slime, Stone and Dragon index into
        // the bend, so it must not be empty.
        return voice switch
        {
            MonsterVoice.Orc => Cry(seconds, 560, 0.55f, Pitch(105)),
            MonsterVoice.Goblin => Cry(seconds, 1250, 0.3f, Pitch(390)),
            MonsterVoice.Brute => Cry(seconds * 1.2f, 400, 0.6f, Pitch(72)),
            MonsterVoice.Undead => Cry(seconds * 1.4f, 430, 0.3f, Pitch(88)),
            MonsterVoice.Bones => Rattle(2 + (int)(seconds * 12)),
            MonsterVoice.Ghost =>
            [
                new SoundLayer(Wave.Sine, seconds * 1.5f, Pitch(520)).Held(seconds / 2, seconds).Wavering(7, 0.04f),
                .. Whoosh(seconds * 1.5f, Pitch(1300)),
            ],
            MonsterVoice.Wolf => Cry(seconds, 820, 0.75f, Pitch(190)),
            MonsterVoice.Beast => Cry(seconds, 480, 0.95f, Pitch(90)),
            MonsterVoice.Bat => Series(
                1 + (int)(seconds * 5),
                0.1f,
                _ => [new SoundLayer(Wave.Triangle, 0.08f, Pitch(3100)).Fluttering(70, 0.6f)]
            ),
            MonsterVoice.Bird => Cry(seconds, 2100, 0.45f, Pitch(880)),
            MonsterVoice.Insect =>
            [
                Noise(seconds).Held(0.02f, seconds / 2).Through(Band.Middle, 6, Pitch(3300)).Fluttering(42),
            ],
            MonsterVoice.Slime => Squelch(190 * bend[^1]),
            MonsterVoice.Stone => [.. Rubble(seconds * 1.3f), .. Thud(60 * bend[0], seconds)],
            MonsterVoice.Wood =>
            [
                new SoundLayer(Wave.Saw, seconds * 1.3f, Pitch(38))
                    .Held(0.04f, seconds / 2)
                    .Through(Band.Middle, 9, Pitch(620)),
                .. Knock(240),
            ],
            MonsterVoice.Demon =>
            [
                .. Cry(seconds, 480, 0.7f, Pitch(78)),
                .. Cry(seconds, 900, 0.4f, Pitch(111)).Level(0.6f),
            ],
            MonsterVoice.Dragon => Roar(seconds * 1.6f, 95 * bend[^1]),
            _ =>
            [
                new SoundLayer(Wave.Square, seconds * 1.5f, Pitch(62)).Held(0.03f, seconds).Below(700).Fluttering(17),
                .. Clang(310, seconds),
            ],
        };

        // Multiplies the base pitch by each factor of the bend. An Orc at 105 hertz spawns on 84,
        // 115.5 and 105, and dies on 136.5, 115.5 and 52.5.
        float[] Pitch(float hertz) => [.. bend.Select(factor => factor * hertz)];
    }

    /// <summary>
    /// Two throats share the length: a deep one at full roughness and, at half level, one starting
    /// at 2.9 times the pitch. At 58 hertz the deep one moves through about 46, 75, 67 and 41.
    /// </summary>
    private static SoundLayer[] Roar(float seconds, float pitch) =>
        [
            .. Cry(seconds, 520, 1, pitch * 0.8f, pitch * 1.3f, pitch * 1.15f, pitch * 0.7f),
            .. Cry(seconds, 1250, 0.6f, pitch * 2.9f, pitch * 4.2f, pitch * 2.4f).Level(0.5f),
        ];

    private static void Skills()
    {
        Effect(
            "SFX_BOMBER_SPAWN",
            Soft,
            () =>
                [
                    .. Series(4, 0.11f, i => Cry(0.1f, 1400, 0.2f, 560 - i * 35, 470 - i * 35)),
                    Noise(0.7f).Held(0.05f, 0.3f).Above(5000).Level(0.3f),
                ]
        );
        Effect("SFX_BOMBER_EXPLODE", Loud, () => Boom(1.2f));
        // Four thuds fall from 190 to 130 hertz while their level drops from 1 to 0.4, so the
        // pieces seem to settle.
        Effect("SFX_BOMBER_DEBRIS", Soft, () => Series(4, 0.09f, i => Thud(190 - i * 20, 0.09f).Level(1 - i * 0.2f)));
        Effect("SFX_EGG_HATCHED", Medium, () => [.. Rattle(3), .. Squelch(280).At(0.12f)]);
        Effect("SFX_SPIDER_LAY_EGG", Medium, () => [.. Squelch(140), .. Thud(130, 0.1f).At(0.25f)]);
        // Clang and thud strike together at 0.13, just before the whoosh of the blade ends at
        // 0.16.
        Effect(
            "SFX_EXECUTIONER_EXECUTE",
            Loud,
            () => [.. Whoosh(0.16f, 600, 2600), .. Clang(420, 0.8f).At(0.13f), .. Thud(62, 0.5f).At(0.13f)]
        );
        Effect("SFX_GOLEM_FOOT_STEP", Medium, () => [.. Thud(52, 0.4f), .. Rubble(0.3f).Level(0.25f)]);
        Effect("SFX_GOLEM_SLAM", Loud, () => [.. Thud(45, 0.8f), .. Rubble(1.1f)]);
        // C3 and F#3, a tritone apart, sound together because each Jingle call starts at zero.
        Effect(
            "SFX_NECROMANCER_SKILL_1",
            Medium,
            () =>
                [
                    .. Jingle(Instruments.Choir, 1, "C3"),
                    .. Jingle(Instruments.Choir, 1, "F#3"),
                    .. Whoosh(1.3f, 300, 2200).Level(0.4f),
                ]
        );
        Effect("SFX_SKELETON_RAISE", Medium, () => [.. Rubble(0.8f).Level(0.6f), .. Rattle(10).At(0.25f)]);
        Effect(
            "SFX_SHADE_TELEPORT",
            Medium,
            () =>
                [
                    .. Whoosh(0.5f, 400, 4500, 900),
                    new SoundLayer(Wave.Sine, 0.5f, 260, 1500, 500).Swell(0.2f).Fluttering(24).Level(0.6f),
                ]
        );
        // The second whoosh starts at about 0.19 seconds and lasts 0.2, so the clang at 0.33 cuts
        // into it.
        Effect(
            "SFX_SLEDGE_COUNTER",
            Medium,
            () => [.. Series(2, 0.17f, _ => Whoosh(0.2f, 400, 1500, 500)), .. Clang(360, 0.4f).At(0.33f)]
        );
        Effect(
            "SFX_TAUREN_CHARGE_1",
            Medium,
            () =>
                [
                    .. Series(2, 0.2f, _ => [Noise(0.16f).Swell(0.02f).Around(900, 500).Level(3)]),
                    .. Cry(0.8f, 380, 0.3f, 85, 130, 120, 80).At(0.35f),
                ]
        );
        // The last of the eight strides starts at about 2.06 seconds and dies away by about 2.3,
        // so 2.4 seconds of low rumble lie under the whole gallop.
        Effect("SFX_TAUREN_CHARGE_2", Medium, () => [.. Gallop(8), Noise(2.4f).Held(0.2f, 0.5f).Below(140).Level(3)]);
        // A roughness of 0.03 leaves very little breath and flutter, so the throat sings instead
        // of snarling while six pitches carry the rise and fall.
        Effect("SFX_WEREWOLF_HOWL", Medium, () => Cry(1.8f, 620, 0.03f, 260, 470, 500, 490, 450, 330));
    }

    private static void Bosses()
    {
        Effect("SFX_ALLIGATOR_SPAWN", Loud, () => Roar(1.4f, 58));
        // The knock and the boom at 0.26 mark the jaws closing, so they must stay near the end of
        // the 0.3 second cry.
        Effect(
            "SFX_ALLIGATOR_ATTACK",
            Loud,
            () => [.. Cry(0.3f, 450, 1, 70, 95), .. Knock(210).At(0.26f).Level(3), .. Boom(0.6f).At(0.26f)]
        );
        Effect(
            "SFX_ALLIGATOR_HIDE",
            Medium,
            () => [.. Whoosh(0.9f, 1500, 200), .. Series(4, 0.18f, i => Squelch(190 - i * 25)).Level(0.6f)]
        );
        Effect(
            "SFX_ALLIGATOR_RISE",
            Loud,
            () => [.. Whoosh(0.6f, 200, 2200).Level(2), .. Rubble(0.9f).At(0.3f), .. Roar(0.8f, 64).At(0.35f)]
        );
        Effect(
            "SFX_ALLIGATOR_DEAD",
            Loud,
            () => [.. Cry(1.5f, 460, 0.9f, 105, 85, 42), .. Thud(48, 0.7f).At(1.1f).Level(2)]
        );
        // The second head is a third higher and softer. It enters 0.2 seconds late but is 0.2
        // shorter, so both roars end at 1.7.
        Effect("SFX_TWIN_DRAGON_HOWL", Loud, () => [.. Roar(1.7f, 100), .. Roar(1.5f, 133).At(0.2f).Level(0.7f)]);
        Effect(
            "SFX_TWIN_DRAGON_ATTACK",
            Medium,
            () =>
                [
                    .. Cry(0.25f, 700, 0.9f, 130, 170).Level(0.5f),
                    .. Whoosh(0.5f, 1800, 350).At(0.08f).Level(1.5f),
                    .. Fire(0.55f).At(0.08f),
                ]
        );
        // The wingbeats are 0.3 seconds long and about 0.36 apart, so they stay separate, and
        // their level falls from 4 to 1.6 as the beast draws away.
        Effect(
            "SFX_TWIN_DRAGON_ESCAPE",
            Medium,
            () =>
                [
                    .. Cry(0.7f, 1200, 0.6f, 420, 520, 260).Level(0.3f),
                    .. Series(4, 0.36f, i => Whoosh(0.3f, 160, 420, 130).Level(4 - i * 0.8f)),
                ]
        );
        Effect(
            "SFX_DRAGON_FIRE_OPEN",
            Loud,
            () => [.. Whoosh(0.5f, 300, 1700), .. Thud(60, 0.4f).At(0.4f), .. Fire(0.8f).At(0.4f)]
        );
        // Bypasses Effect because this clip is made by Synth.Drone instead of Synth.Effect.
        // Effect's delay is kept by writing the lambda here, so Fire(3) is not built during
        // registration.
        Assets.Register("SFX_DRAGON_FIRE_LOOP", () => Synth.Drone(Medium, Fire(3)));
    }
}
