namespace Zarvok2.Frontend;

/// <summary>The options dialog. Every change is stored at once.</summary>
public sealed class MainMenuOptions : Component
{
    public Slider soundFXSlider = null!;
    public Slider musicSlider = null!;
    public ToggleButton gfxToggle = null!;
    public ToggleButton cloudToggle = null!;
    public TextMesh versionText = null!;

    public event Action<SceneObject>? OnFinish;

    public void SyncControls()
    {
        if (!Sound.EffectsMuted)
            soundFXSlider.Value = ConfigData.SoundVol;
        if (Sound.MusicEnabled)
            musicSlider.Value = ConfigData.MusicVol;
        gfxToggle.IsOn = ConfigData.HQGfx;
        cloudToggle.IsOn = ConfigData.EnableCloud;
    }

    public void OnSoundFXSlider()
    {
        ConfigData.SoundVol = soundFXSlider.Value;
        SaveVolumes();
    }

    public void OnMusicSlider()
    {
        ConfigData.MusicVol = musicSlider.Value;
        SaveVolumes();
    }

    public void OnToggleHQGFX()
    {
        ConfigData.HQGfx = gfxToggle.IsOn;
        ConfigData.Save();
    }

    public void OnToggleCloud()
    {
        var switchedOn = cloudToggle.IsOn && !ConfigData.EnableCloud;
        ConfigData.EnableCloud = cloudToggle.IsOn;
        ConfigData.Save();
        if (switchedOn)
            CloudManager.Instance.Resume();
    }

    public void CloseOptions()
    {
        Owner.Active = false;
        OnFinish?.Invoke(Owner);
    }

    // At every opening, because the cloud button changes one of these settings too.
    protected override void OnEnabled() => SyncControls();

    protected override void OnStart() =>
        versionText.Text = $"Zarvok TD - v{GetType().Assembly.GetName().Version!.ToString(3)}";

    // Applied first: saving would turn the volume of a switch that is still off back to 0.
    private static void SaveVolumes()
    {
        ConfigData.SyncAudio();
        ConfigData.Save();
    }
}
