using System.Security.Cryptography;

namespace Zarvok2.State;

/// <summary>The device's settings, shared by all three slots. Change a field, then <see cref="Save"/>.</summary>
public static class ConfigData
{
    public const string CURRENT_VERSION = "1.0";

    private const float DefaultMusicVolume = 0.7f;

    public static bool IsMusicOn = true;
    public static bool IsSoundOn = true;
    public static float MusicVol = DefaultMusicVolume;
    public static float SoundVol = 1;

    /// <summary>The player's choice: whether dialogs blur what lies behind them. It is stored.</summary>
    public static bool HQGfx = true;

    /// <summary>Set for the rest of the run when the system runs short of memory. It is never stored.</summary>
    public static bool ReducedQuality;

    /// <summary>Whether dialogs blur what lies behind them in this run: the player's choice, unless memory ran short.</summary>
    public static bool Blurs => HQGfx && !ReducedQuality;

    /// <summary>A slot's number; below 1 for none.</summary>
    public static int LastPlayedSaveGame;
    public static bool EnableCloud = true;
    public static string CloudId = "";

    /// <summary>Whether the Relic Temple asks before it plays a video.</summary>
    public static bool ConfirmClaimRelicVideoAds = true;

    /// <summary>Purchases begun and not yet delivered, each as [user id, product id].</summary>
    public static List<string[]> purchaseQueue = [];

    /// <summary>Reads the settings. Those of another version are discarded.</summary>
    public static void Load()
    {
        if (Settings.GetString("version") != CURRENT_VERSION)
            Settings.DeleteAll();

        IsMusicOn = GetFlag("isMusicOn", true);
        IsSoundOn = GetFlag("isSoundOn", true);
        EnableCloud = GetFlag("enableCloud", true);
        ConfirmClaimRelicVideoAds = GetFlag("confirmRelicVideoAds", true);
        HQGfx = GetFlag("blurGUI", false);
        LastPlayedSaveGame = Settings.GetInt("lastPlayedSaveGame");
        CloudId = Settings.GetString("cloudId");
        SoundVol = Settings.GetFloat("soundVol", 1);
        MusicVol = Settings.GetFloat("musicVol", DefaultMusicVolume);
        purchaseQueue = ReadPurchaseQueue();
    }

    /// <summary>Stores every setting and applies the volumes. A switch that is off turns its volume to 0.</summary>
    public static void Save()
    {
        if (!IsMusicOn)
            MusicVol = 0;
        if (!IsSoundOn)
            SoundVol = 0;

        SetFlag("blurGUI", HQGfx);
        Settings.SetInt("lastPlayedSaveGame", LastPlayedSaveGame);
        SetFlag("enableCloud", EnableCloud);
        Settings.SetString("cloudId", CloudId);
        SetFlag("confirmRelicVideoAds", ConfirmClaimRelicVideoAds);
        Settings.SetString("pq", Utility.Encrypt(Json.Array(purchaseQueue.Select(JSONWrapper.MakeJSON)).Print()));
        SaveSoundConfig();
        SyncAudio();
    }

    /// <summary>Stores the sound settings alone, with the version, without which the next start would discard them.</summary>
    public static void SaveSoundConfig()
    {
        Settings.SetString("version", CURRENT_VERSION);
        SetFlag("isMusicOn", IsMusicOn);
        SetFlag("isSoundOn", IsSoundOn);
        Settings.SetFloat("soundVol", SoundVol);
        Settings.SetFloat("musicVol", MusicVol);
        Settings.Flush();
    }

    /// <summary>Applies the volumes. The switches follow them: a volume of 0 is off.</summary>
    public static void SyncAudio()
    {
        Sound.MusicEnabled = MusicVol != 0;
        if (Sound.MusicEnabled)
        {
            Sound.SetVolume(Sound.Music, MusicVol);
            if (!IsMusicOn)
                Zarvok2.ResumeMusic();
        }
        IsMusicOn = Sound.MusicEnabled;

        IsSoundOn = SoundVol != 0;
        Sound.EffectsMuted = !IsSoundOn;
        if (IsSoundOn)
            Sound.SetVolume(Sound.Effects, SoundVol);
    }

    private static bool GetFlag(string key, bool fallback) =>
        bool.TryParse(Settings.GetString(key, fallback.ToString()), out bool value) && value;

    private static void SetFlag(string key, bool value) => Settings.SetString(key, value.ToString());

    private static List<string[]> ReadPurchaseQueue()
    {
        List<string[]> purchases = [];
        try
        {
            foreach (var entry in Json.Parse(Utility.Decrypt(Settings.GetString("pq"))).Items)
            {
                if (entry.Items is [{ Text: { } user }, { Text: { } product }])
                    purchases.Add([user, product]);
            }
        }
        catch (CryptographicException error)
        {
            Log.Error($"The pending purchases could not be read: {error.Message}");
        }
        return purchases;
    }
}
