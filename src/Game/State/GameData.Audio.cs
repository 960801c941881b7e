namespace Zarvok2.State;

// A pool of one-shot sources, for clips that have no key of their own.
public partial class GameData
{
    public const int MAX_DISPOSABLE_AUDIO = 100;

    private readonly List<DisposableAudioSource> m_disposableAudio = [];

    /// <summary>Plays a clip, unless sound is off or every source is busy.</summary>
    public void PlayAudio(AudioClip clip)
    {
        if (ConfigData.IsSoundOn)
            FreeAudioSource()?.SetAudio(clip);
    }

    public void ClearAudioSource() => m_disposableAudio.Clear();

    private DisposableAudioSource? FreeAudioSource()
    {
        // Sources go with their scene, and must not go on taking up the pool's places.
        m_disposableAudio.RemoveAll(static source => !source.Exists());
        var free = m_disposableAudio.Find(static source => !source.IsActive);
        if (free is null && m_disposableAudio.Count < MAX_DISPOSABLE_AUDIO)
        {
            free = Assets
                .Require<SceneObject>(DisposableAudioSource.TemplateKey)
                .Instantiate()
                .Require<DisposableAudioSource>();
            m_disposableAudio.Add(free);
        }
        return free;
    }
}
