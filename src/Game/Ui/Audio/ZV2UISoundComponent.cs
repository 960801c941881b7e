/*
 * Turns the down, up, click and release events of a UI item into sounds named by its fields. Each
 * handler calls its public Play method, which other code can call as well, and these all end in
 * PlaySound, where a null or empty name means silence.
 */
namespace Zarvok2.Ui;

/// <summary>Plays a sound for each event of a UI item that has one set.</summary>
public class ZV2UISoundComponent : UIControl
{
    public string downButtonSound = "";
    public string upButtonSound = "";
    public string clickButtonSound = "";
    public string releaseButtonSound = "";

    public void PlayDownSound() => PlaySound(downButtonSound);

    public void PlayUpSound() => PlaySound(upButtonSound);

    public void PlayClickSound() => PlaySound(clickButtonSound);

    public void PlayReleaseSound() => PlaySound(releaseButtonSound);

    public void PlaySound(string source)
    {
        if (!string.IsNullOrEmpty(source))
            Sound.Play(source);
    }

    protected override void OnItemDown(UIItem item) => PlayDownSound();

    protected override void OnItemUp(UIItem item) => PlayUpSound();

    protected override void OnItemClick(UIItem item) => PlayClickSound();

    protected override void OnItemRelease(UIItem item) => PlayReleaseSound();
}
