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
        Assert.Equal((true, 0f), (ConfigData.HQGfx, ConfigData.MusicVol));
        Assert.Equal(
            [
                ["user", "gold"],
            ],
            ConfigData.purchaseQueue
        );

        Settings.SetString("pq", "AAAA");
        ConfigData.Load();
        Assert.Empty(ConfigData.purchaseQueue);

        Settings.SetString("version", "1.1");
        ConfigData.Load();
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

        Zarvok2.PlayMusic("BGM_HOK");
        Assert.False(Sound.IsPlaying("BGM_SHOP") || Sound.IsPlaying("BGM_HOK"));

        ConfigData.MusicVol = 0.4f;
        ConfigData.SyncAudio();
        Assert.Equal((true, "BGM_HOK", 0.4f), (ConfigData.IsMusicOn, Sound.CurrentMusic, Sound.GetVolume(Sound.Music)));
    }

    private static void Restart()
    {
        Storage.DataFolder = Storage.DataFolder;
        ConfigData.Load();
    }
}
