namespace Zarvok2.Frontend;

/// <summary>The older logo scene, on the full-screen player.</summary>
public sealed class LogoMovieScript : Component
{
    public const string Video = "Videos/Logo-1136.mp4";

    private const float PollSeconds = 0.5f;

    /// <summary>Tells where the main data file is, or null while it is on its way. A desktop build has it at once.</summary>
    public Func<string?> m_obbDownloader = () => AppContext.BaseDirectory;
    public string? mainPath;

    public void loadNextScene() =>
        VideoPlayer.PlayFullScreen(Video, cancellable: false, () => Scenes.Load(LogoScene.BootScene));

    public System.Collections.IEnumerator startGame()
    {
        while ((mainPath = m_obbDownloader()) is null)
            yield return Wait.Seconds(PollSeconds);
        loadNextScene();
    }

    protected override void OnStart() => loadNextScene();
}
