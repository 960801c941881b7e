/*
 * Loads the boot scene behind the logo's fade: once the film stops, a routine starts the load and
 * holds it until the base class reaches STARTING_GAME.
 */
namespace Zarvok2.Frontend;

/// <summary>The program's first scene. The boot scene follows once the logo has faded.</summary>
public sealed class LogoScene : VideoScene
{
    public const string BootScene = "Zarvok2";

    public override void VideoStarted(VideoPlayer source)
    {
        Log.Info($"Playing opening movie : {source.Address}");
        base.VideoStarted(source);
    }

    public System.Collections.IEnumerator LoadZarvokScene()
    {
        yield return null;
        var load = Scenes.Load(BootScene);
        // Released only after the fade, so the next scene cannot cut it short.
        load.Held = true;
        yield return Wait.Until(() => state == STATE.STARTING_GAME);
        load.Held = false;
    }

    protected override void OnVideoStopped() => StartRoutine(LoadZarvokScene());
}
