namespace Zarvok2.Ui;

/// <summary>Makes the toggle on its object switch the music on and off.</summary>
public class MusicToggleBtn : Component
{
    /// <summary>The volume that music returns at, whatever it was before.</summary>
    public const float RestoredVolume = 0.7f;

    protected override void OnCreate() => Require<ToggleButton>().IsOn = ConfigData.IsMusicOn;

    public void ToggleMusic(ToggleButton btn)
    {
        if (btn.IsOn)
            ConfigData.MusicVol = RestoredVolume;
        ConfigData.IsMusicOn = btn.IsOn;
        ConfigData.Save();

        if (btn.IsOn)
            Zarvok2.ResumeMusic();
        else
            Zarvok2.StopMusic(false);
    }
}
