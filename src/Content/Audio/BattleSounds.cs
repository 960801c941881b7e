/*
 * Registers the sounds of combat, building and the fighters under fixed keys. Register passes
 * one-off recipes straight to Effect and leaves the five kinds of fighter to Soldier, which makes
 * four keys for each from a pitch, a mouth resonance and an arrival sound. A recipe is a lambda,
 * so its layers are built when the registered function runs, and they start together except where
 * At or Series moves them.
 */
using static Zarvok2.Content.Foley;

namespace Zarvok2.Content;

/// <summary>Weapons, towers and the defenders' voices.</summary>
public static class BattleSounds
{
    public static void Register()
    {
        Effect("ATTACK_HIT", Soft, () => [.. Clang(1250, 0.16f).Level(0.7f), .. Thud(150, 0.1f)]);
        Effect(
            "ARROW",
            Soft,
            () => [new SoundLayer(Wave.String, 0.16f, 196), .. Whoosh(0.22f, 3800, 1500).Level(0.6f)]
        );
        Effect("SFX_ARROW_HIT", Soft, () => [.. Knock(310), Noise(0.06f).Around(2400, 900)]);
        Effect(
            "SFX_ARROW_BLOCK",
            Soft,
            () => [.. Clang(2100, 0.18f), new SoundLayer(Wave.Sine, 0.22f, 3400, 1900).Level(0.2f)]
        );
        Effect("CANNON", Medium, () => [.. Thud(75, 0.35f), Noise(0.35f).Below(4500, 350).Level(1.5f)]);
        Effect("SFX_BOMB_EXPLODE", Medium, () => Boom(0.9f));
        Effect("SFX_KNIGHT_CHARGE", Medium, () => [.. Gallop(5), .. Whinny.Level(0.35f)]);

        // The knocks alternate between 380 and 450 hertz and the last starts at about 0.47
        // seconds, so the thud and rubble at 0.6 come after them.
        Effect(
            "SFX_BUILD",
            Medium,
            () =>
                [
                    .. Series(4, 0.15f, i => Knock(380 + i % 2 * 70)),
                    .. Thud(80, 0.4f).At(0.6f),
                    .. Rubble(0.4f).At(0.6f).Level(0.3f),
                ]
        );
        Effect(
            "SFX_GUILD_UPGRADE",
            Medium,
            () => [.. Series(2, 0.14f, _ => Clang(1050, 0.3f)), .. Jingle(Instruments.Trumpet, 0.1f, "r:3 G4 C5 E5:4")]
        );
        Effect(
            "SFX_DISBAND",
            Medium,
            () => [.. Rubble(0.9f), .. Series(5, 0.1f, i => Knock(420 - i * 45)), .. Coins(3).At(0.5f).Level(0.4f)]
        );

        Soldier("HERO", pitch: 255, mouth: 950, [.. Jingle(Instruments.Trumpet, 0.11f, "D4 A4 D5:4")]);
        Soldier("SWORDMAN", pitch: 140, mouth: 700, [.. Whoosh(0.2f, 3000, 7000), .. Clang(1500, 0.3f).At(0.15f)]);
        Soldier("ARCHER", pitch: 200, mouth: 820, [.. Rustle(0.2f), new SoundLayer(Wave.String, 0.3f, 147).At(0.15f)]);
        Soldier("KNIGHT", pitch: 115, mouth: 560, Whinny);
        Soldier("ARTILLERY", pitch: 98, mouth: 620, [.. Clang(330, 0.35f), .. Knock(220).At(0.12f)]);
    }

    /// <summary>
    /// Builds a new array at each read. Cry has already made its layers waver, by 9.1 and 0.022 at
    /// roughness 0.1; the much deeper Wavering is called on top of that.
    /// </summary>
    private static SoundLayer[] Whinny =>
        [.. Cry(0.7f, 1300, 0.1f, 620, 980, 800, 560, 380).Select(tone => tone.Wavering(13, 0.1f))];

    private static void Soldier(string name, float pitch, float mouth, SoundLayer[] arrival)
    {
        // The arrival layers were built by the caller during registration; the other three recipes
        // capture pitch and mouth and call Cry later. At pitch 140 the battle cry moves through
        // 140, 196 and 168 hertz.
        Effect($"{name}_SPAWN", Soft, () => arrival);
        Effect($"{name}_BATTLE", Soft, () => Cry(0.26f, mouth, 0.15f, pitch, pitch * 1.4f, pitch * 1.2f));
        Effect($"{name}_HIT", Soft * 0.7f, () => Cry(0.15f, mouth * 0.8f, 0.25f, pitch * 1.25f, pitch * 0.85f));
        Effect(
            $"{name}_DEAD",
            Soft,
            () => [.. Cry(0.55f, mouth, 0.25f, pitch * 1.4f, pitch * 1.2f, pitch * 0.7f), .. Thud(110, 0.15f).At(0.45f)]
        );
    }
}
