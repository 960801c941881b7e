using System.Globalization;

namespace Zarvok2.Engine;

/// <summary>The frame, as the host drives it.</summary>
public static class GameLoop
{
    public const string LowMemoryWarning = "OnLowMemoryWarning";

    /// <summary>Raised each step once the touches are known, before any start or update.</summary>
    public static event Action? InputRead;

    /// <summary>Raised each step after the updates and routines, before the late updates.</summary>
    public static event Action? Updated;

    /// <summary>The seed for this run's random generator. Without one the game seeds itself from the calendar.</summary>
    public static int? Seed { get; set; }

    /// <summary>Whether the designer's and developer's buttons are shown.</summary>
    public static bool DeveloperMode { get; set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>
    /// Whether the host holds the game: minimised, or kept open by a close that asks first. The screens heard of it
    /// through their pause handlers, and stay as they are; only what moves in time is to stand still.
    /// </summary>
    public static bool IsPaused { get; private set; }

    /// <summary>
    /// Whether a step has run since the host last paused the game. A quit that follows its pause with no step between
    /// finds the game just as the pause left it.
    /// </summary>
    public static bool SteppedSincePause { get; private set; } = true;

    /// <summary>
    /// Asked when the player closes the window, once the screens have saved for it: false holds the game open, as when
    /// the game would rather ask first, and end later through <see cref="RequestQuit"/>. Without it a close ends the game.
    /// </summary>
    public static Func<bool>? MayClose { get; set; }

    /// <summary>
    /// As the host closes, after the screens have saved, called again and again while answers come in: one turn of what
    /// the game still has to hand over, such as its saves to the cloud. True once nothing is left to wait for.
    /// </summary>
    public static Func<bool>? Settle { get; set; }

    /// <summary>
    /// How long a close waits at most for <see cref="Settle"/>, in seconds on the wall clock: less than a signal to quit
    /// allows, so that the game still ends by itself.
    /// </summary>
    public const float ClosePatienceSeconds = 4;

    /// <summary>Whether the screens have already saved for the close that is under way.</summary>
    private static bool pausedToClose;

    /// <summary>Whether the host keeps the game paused, as while its window is minimised.</summary>
    private static bool hostPaused;

    /// <summary>Whether a close is held open, and the game paused, until <see cref="ResumeAfterClose"/>.</summary>
    private static bool closeHeld;

    /// <summary>
    /// Fixes the culture, so that numbers read and print alike everywhere, and loads the first scene. The game starts
    /// unpaused, whatever the host held before.
    /// </summary>
    public static void Start(string scene)
    {
        (IsPaused, hostPaused, closeHeld) = (false, false, false);
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Scenes.Load(scene);
        Scenes.ApplySwitches();
    }

    /// <summary>Runs one frame of the given length. <paramref name="draw"/> sees it before anything is destroyed.</summary>
    public static void Step(float seconds, Action? draw = null)
    {
        SteppedSincePause = true;
        Clock.Advance(seconds);
        Input.BeginFrame();
        Later.RunDue();
        Raise(InputRead);
        Scheduler.RunStarts();
        Scheduler.RunUpdates();
        Routines.Advance(endOfFrame: false);
        Raise(Updated);
        Sound.Advance();
        Scheduler.RunStarts();
        Scheduler.RunLateUpdates();
        draw?.Invoke();
        Routines.Advance(endOfFrame: true);
        Scheduler.RunDestructions();
        Scenes.ApplySwitches();
    }

    /// <summary>The host pauses the game or lets it run again; a close that is held keeps it paused regardless.</summary>
    public static void SetPaused(bool paused)
    {
        hostPaused = paused;
        if (paused || !closeHeld)
            Pause(paused);
    }

    public static void SetFocused(bool focused) => Broadcast(component => component.NotifyAppFocus(focused));

    /// <summary>The system is short of memory: every active object hears the message "OnLowMemoryWarning".</summary>
    public static void WarnLowMemory()
    {
        foreach (var component in Scenes.FindAll<Component>())
            Messages.Deliver(component, LowMemoryWarning, "");
    }

    /// <summary>Asks the host to close the window.</summary>
    public static void RequestQuit() => QuitRequested = true;

    /// <summary>
    /// The player closes the window. The screens save at once, as for a pause, and unless <see cref="MayClose"/> holds
    /// the game open, the host closes it; a game held open stays paused until <see cref="ResumeAfterClose"/>.
    /// </summary>
    public static void RequestClose()
    {
        if (QuitRequested)
            return;
        Pause(true);
        if (MayClose?.Invoke() ?? true)
            (QuitRequested, pausedToClose, closeHeld) = (true, true, false);
        else
            closeHeld = true;
    }

    /// <summary>The player goes back to a game that a close held open: it runs again, unless the host still pauses it.</summary>
    public static void ResumeAfterClose()
    {
        if (!closeHeld)
            return;
        closeHeld = false;
        if (!hostPaused)
            Pause(false);
    }

    /// <summary>The host is closing. Pause comes first, because that is where screens save.</summary>
    public static void Quit()
    {
        if (!pausedToClose)
            Pause(true);
        Broadcast(component => component.NotifyAppQuit());
        // The last saves are still on their way to the cloud. This is the close's one wait.
        Later.Drain(Settle, ClosePatienceSeconds);
    }

    private static void Pause(bool paused)
    {
        IsPaused = paused;
        SteppedSincePause &= !paused;
        Broadcast(component => component.NotifyAppPause(paused));
    }

    private static void Broadcast(Action<Component> notify)
    {
        foreach (var component in Scenes.FindAll<Component>())
            Log.Guard(component, notify);
    }

    private static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler);
    }
}
