namespace Zarvok2.Ui;

/// <summary>Makes the toggle on its object switch the sound effects on and off.</summary>
public class SoundToggleBtn : Component
{
    protected override void OnCreate() => Require<ToggleButton>().IsOn = ConfigData.IsSoundOn;

    public void ToggleSound(ToggleButton btn)
    {
        if (btn.IsOn)
            ConfigData.SoundVol = 1;
        ConfigData.IsSoundOn = btn.IsOn;
        ConfigData.Save();

        if (!btn.IsOn)
            Sound.StopCategory(Sound.Effects);
    }
}
