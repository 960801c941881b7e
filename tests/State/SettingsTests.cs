/*
 * Checks that settings are stored and reloaded, that the music follows its volume, and that the
 * player hears about settings that cannot be written. ConfigData holds the values, Settings the
 * file beneath it, and Restart makes the first read from the second again. The failure tests
 * replace PlayerNotice.Presenter with a list, so notices can be counted. They block writing with a
 * folder at the temporary name or with a file that cannot be moved.
 */
namespace Zarvok2.Tests;

public class SettingsTests
{
    [Fact]
    public void SettingsSurviveARestartUnlessTheyAreOfAnotherVersion()
    {
        Restart();
        Assert.Equal((false, 0.7f, true), (ConfigData.HQGfx, ConfigData.MusicVol, ConfigData.EnableCloud));

        ConfigData.SoundVol = 0.25f;
        ConfigData.SaveSoundConfig();
        Restart();
        Assert.Equal(0.25f, ConfigData.SoundVol);

        (ConfigData.HQGfx, ConfigData.IsMusicOn, ConfigData.purchaseQueue) = (
            true,
            false,
            [
                ["user", "gold"],
            ]
        );
        ConfigData.Save();
        Restart();
        // Music switched off reads back as volume 0, whatever level was set before.
        Assert.Equal((true, 0f), (ConfigData.HQGfx, ConfigData.MusicVol));
        Assert.Equal(
            [
                ["user", "gold"],
            ],
            ConfigData.purchaseQueue
        );

        // A queue text that cannot be read must yield an empty queue without failing the rest of
        // the load.
        Settings.SetString("pq", "AAAA");
        ConfigData.Load();
        Assert.Empty(ConfigData.purchaseQueue);

        Settings.SetString("version", "1.1");
        ConfigData.Load();
        // The file still holds true and 0.25, but another version makes both return to their
        // defaults.
        Assert.Equal((false, 1f), (ConfigData.HQGfx, ConfigData.SoundVol));
    }

    [Fact]
    public void RaisingTheVolumeStartsTheMusicThatWasAskedForMeanwhile()
    {
        foreach (string key in (string[])["BGM_SHOP", "BGM_HOK"])
            Assets.Register(key, () => new AudioClip(60, () => []));
        Zarvok2.PlayMusic("BGM_SHOP");
        ConfigData.MusicVol = 0;
        ConfigData.SyncAudio();

        // Asked for while muted: the request has to be remembered without a sound, and it replaces
        // BGM_SHOP as the track to start later.
        Zarvok2.PlayMusic("BGM_HOK");
        Assert.False(Sound.IsPlaying("BGM_SHOP") || Sound.IsPlaying("BGM_HOK"));

        ConfigData.MusicVol = 0.4f;
        ConfigData.SyncAudio();
        Assert.Equal((true, "BGM_HOK", 0.4f), (ConfigData.IsMusicOn, Sound.CurrentMusic, Sound.GetVolume(Sound.Music)));
    }

    [Fact]
    public void SettingsThatCannotBeStoredAreLoggedAndToldOnceForEachSpellOfFailures()
    {
        var game = Play.Boot();
        game.Wait(1);
        var told = new List<string>();
        PlayerNotice.Presenter = (title, text, _) => told.Add($"{title}. {text}");
        int Logged() => Journal.Lines.Count(line => line.StartsWith("The settings could not be stored"));
        // A folder at the temporary name refuses every write, as an immutable file does.
        var temporary = Settings.FilePath + ".tmp";

        // The inner folder keeps the outer one from being empty, so a plain delete of the
        // temporary name cannot clear the way.
        Directory.CreateDirectory(Path.Join(temporary, "held"));
        // Twelve different volumes give twelve refused writes, which must still add up to one log
        // line and one notice.
        for (var frame = 0; frame < 12; frame++)
        {
            ConfigData.SoundVol = frame / 12f;
            ConfigData.SaveSoundConfig();
            game.Step();
        }
        Assert.Equal(1, Logged());
        Assert.Equal(
            [
                $"{SettingsFailureNotice.Title}. The settings file is read-only.\nThey hold until the game closes and are tried again at the next change.",
            ],
            told
        );

        Directory.Delete(temporary, recursive: true);
        // This write succeeds and so ends the first spell. Without it, the two refusals that
        // follow would belong to that spell and both counts would stay at 1.
        ConfigData.SaveSoundConfig();
        Directory.CreateDirectory(Path.Join(temporary, "held"));
        ConfigData.SaveSoundConfig();
        ConfigData.SaveSoundConfig();
        Assert.Equal((2, 2), (Logged(), told.Count));
    }

    [Fact]
    public void SettingsBehindAnUnreadableFileThatCannotBeRenamedSaySoAndAreStoredOnceItCanBe()
    {
        var game = Play.Boot();
        game.Wait(1);
        var told = new List<string>();
        PlayerNotice.Presenter = (title, text, _) => told.Add($"{title}. {text}");
        File.WriteAllText(Settings.FilePath, "{ not the settings");
        // Where the file cannot be pinned down, the situation cannot be set up, and the test ends
        // without checking anything.
        if (!Immovable(Settings.FilePath, true))
            return;
        try
        {
            // Reads the damaged file, which cannot be renamed and therefore stays in the way of
            // the changes below.
            Restart();
            for (var change = 1; change <= 3; change++)
            {
                ConfigData.SoundVol = change / 10f;
                ConfigData.SaveSoundConfig();
            }
            Assert.True(Settings.HeldBehindUnreadableFile);
            Assert.Equal(
                [
                    $"{SettingsFailureNotice.Title}. {SettingsFailureNotice.InTheWay}\n"
                        + "Move settings.json out of the game's folder, then change a setting.",
                ],
                told
            );
        }
        finally
        {
            // Runs even when an assertion fails, so the folder does not stay locked for whatever
            // uses it next.
            Immovable(Settings.FilePath, false);
        }

        ConfigData.SoundVol = 0.25f;
        ConfigData.SaveSoundConfig();
        Assert.False(Settings.HeldBehindUnreadableFile);
        // Once the file can move, the next change sets it aside with its text intact and then
        // stores the new settings.
        Assert.Equal("{ not the settings", File.ReadAllText(Settings.FilePath + ".unreadable1"));
        Restart();
        Assert.Equal(0.25f, ConfigData.SoundVol);
        // The recovery is silent: the one notice is still the one from the failures.
        Assert.Single(told);
    }

    // An administrator on Linux renames whatever the permissions say, but not an immutable file. Says whether the file
    // now stays where it is.
    private static bool Immovable(string path, bool on)
    {
        if (OperatingSystem.IsWindows())
            return false;
        var folder = Path.GetDirectoryName(path)!;
        // Renaming a file needs write permission on its folder, not on the file, so an ordinary
        // user is stopped by taking that permission from the folder.
        if (!Environment.IsPrivilegedProcess)
        {
            var mode = UnixFileMode.UserRead | UnixFileMode.UserExecute;
            File.SetUnixFileMode(folder, on ? mode : mode | UnixFileMode.UserWrite);
            return true;
        }
        return Immutability.Set(path, on);
    }

    /// <summary>
    /// The code travels as the exception's HResult. UnauthorizedAccessException is given no code
    /// here and must produce the read-only wording by its type.
    /// </summary>
    [Theory]
    [InlineData(28, "The disk is full.")]
    [InlineData(30, "The settings file is read-only.")]
    [InlineData(5, "The disk refused the file.")]
    public void TheSettingsNoticeNamesTheCause(int code, string reason)
    {
        Assert.Equal(reason, SettingsFailureNotice.ReasonFor(new IOException("", code)));
        Assert.Equal(
            "The settings file is read-only.",
            SettingsFailureNotice.ReasonFor(new UnauthorizedAccessException())
        );
    }

    /// <summary>
    /// Assigning the folder to itself changes no path; it is there to run the property's setter
    /// before Load, so it must not be removed as redundant.
    /// </summary>
    private static void Restart()
    {
        Storage.DataFolder = Storage.DataFolder;
        ConfigData.Load();
    }
}
