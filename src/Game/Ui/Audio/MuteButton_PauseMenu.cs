/*
 * Flips one of the mixer's two mute flags and shows the result. SetMute switches the channel that
 * muteTarget names, then has CheckForCurrentMute read the flag back to choose the icon, and saves
 * the configuration. OnStart makes the same check, so the icon begins in step with the mixer.
 */
namespace Zarvok2.Ui;

/// <summary>The pause menu's switch for music or for effects, which acts on the mixer directly.</summary>
public class MuteButton_PauseMenu : Component
{
    public enum MuteType
    {
        Music,
        Sound,
    }

    public Sprite muteIcon = null!;
    public Sprite unmuteIcon = null!;
    public MuteType muteTarget;

    protected override void OnStart() => CheckForCurrentMute();

    public void CheckForCurrentMute()
    {
        // The two flags have opposite senses: one tells that effects are muted, the other that
        // music is on.
        var muted = muteTarget == MuteType.Sound ? Sound.EffectsMuted : !Sound.MusicEnabled;
        muteIcon.Owner.Active = muted;
        unmuteIcon.Owner.Active = !muted;
    }

    public void SetMute()
    {
        if (muteTarget == MuteType.Sound)
            SwitchEffects();
        else
            SwitchMusic();
        CheckForCurrentMute();
        Utility.SaveConfig();
    }

    /// <summary>Does nothing: <see cref="SetMute"/> does the switching.</summary>
    public void ToggleSound() { }

    /// <inheritdoc cref="ToggleSound"/>
    public void ToggleMusic() { }

    private static void SwitchEffects()
    {
        Sound.EffectsMuted = !Sound.EffectsMuted;
        if (Sound.EffectsMuted)
            return;
        // Unmuting also resets the volume, so a channel whose slider was left at zero is heard
        // again.
        ConfigData.SoundVol = 1;
        Sound.SetVolume(Sound.Effects, ConfigData.SoundVol);
    }

    private static void SwitchMusic()
    {
        Sound.MusicEnabled = !Sound.MusicEnabled;
        if (!Sound.MusicEnabled)
            return;
        ConfigData.MusicVol = MusicToggleBtn.RestoredVolume;
        Sound.SetVolume(Sound.Music, ConfigData.MusicVol);
        Zarvok2.ResumeMusic();
    }
}
