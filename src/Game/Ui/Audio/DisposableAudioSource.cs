namespace Zarvok2.Ui;

/// <summary>A reusable player of one loose clip at a time.</summary>
public class DisposableAudioSource : Component
{
    public const string TemplateKey = "Prefab/Utility/DisposableAudioSource";

    private Voice? voice;

    public bool IsActive => voice is not null;

    public void SetAudio(AudioClip audioClip) => voice ??= Sound.Play(audioClip);

    protected override void OnUpdate()
    {
        if (voice is { HasEnded: true })
            voice = null;
    }
}
