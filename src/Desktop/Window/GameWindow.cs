using System.Diagnostics;
using System.Drawing;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Zarvok2.Engine.Texture;

namespace Zarvok2.Desktop;

/// <summary>The window and its OpenGL context. It shows the game's current frame, or takes a picture of it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public static readonly Size DefaultSize = new(1280, 720);
    public static readonly Size SmallestSize = new(320, 180);

    private const string OffscreenDriver = "offscreen";

    private readonly DrawList frame = new();
    private readonly EdgeSmoothing smoothing = new();
    private readonly SDL_GLContextState* context;
    private readonly Painter painter;

    /// <summary>A hidden window serves for pictures alone, and needs no display where EGL can do without one.</summary>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Size size, bool hidden = false)
    {
        StartVideo(hidden);
        Handle = CreateWindow(size, hidden);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            SDL_Quit();
            throw new LaunchException(
                "Zarvok TD needs OpenGL 3.3, which this computer's graphics driver does not offer."
            );
        }

        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        painter = new Painter(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SDL_GL_SetSwapInterval(1);
        FitScreen();
        Snapshot.Device = painter.Capture;
    }

    public string Driver => painter.Driver;

    /// <summary>How many render targets hold graphics memory.</summary>
    public int RenderTargetCount => painter.RenderTargetCount;

    /// <summary>The list of the frame last drawn.</summary>
    public DrawList LastFrame => frame;

    internal SDL_Window* Handle { get; }

    /// <summary>In the units of pointer events, which on a dense screen are larger than pixels.</summary>
    internal Letterbox Letterbox
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Letterbox(new Size(width, height));
        }
    }

    private Rectangle PictureArea
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Letterbox(new Size(width, height)).Area;
        }
    }

    /// <summary>Gives the logical screen the window's shape. The host calls it between steps, when the window changes.</summary>
    public void FitScreen()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Screen.Fit(width, height);
        var picture = PictureArea;
        Screen.ShowIn(picture.Width, picture.Height);
    }

    /// <summary>Puts what the cameras see now on the screen.</summary>
    public void Draw()
    {
        var (area, start) = (PictureArea, Stopwatch.GetTimestamp());
        painter.Show(BuildFrame(area.Size), area, smoothing.IsOn);
        SDL_GL_SwapWindow(Handle);
        smoothing.Note(Stopwatch.GetElapsedTime(start));
    }

    /// <summary>What the cameras see now, with smooth edges and without the letterbox's bars.</summary>
    public Texture Capture()
    {
        var size = PictureArea.Size;
        return painter.Capture(BuildFrame(size), size);
    }

    public void SavePng(string path) => Storage.WriteAtomically(path, Capture().ToPng());

    public void Dispose()
    {
        Snapshot.Device = null;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private DrawList BuildFrame(Size pixels)
    {
        Screen.ShowIn(pixels.Width, pixels.Height);
        return frame.Build();
    }

    private static void StartVideo(bool hidden)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME, $"{UIInput.DoubleClickMilliseconds}");
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_RADIUS, $"{UIInput.DoubleClickPixels}");
        if (DriversToTry(Environment.GetEnvironmentVariable) is { } drivers)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        var started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        if (started && (hidden || SDL_GetCurrentVideoDriver() is not (OffscreenDriver or "dummy" or "evdev")))
            return;
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
        if (hidden && SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        SDL_Quit();
        throw new LaunchException("Zarvok TD found no display to open its window on.");
    }

    /// <summary>
    /// The video drivers for SDL to try, or null to leave the choice to SDL. Without a Wayland session to join, SDL's
    /// attempt at one only has the Wayland library print an error of its own on the terminal, so on Linux and the BSDs
    /// the game then goes straight to X11 (or the console's display). A driver that the player names is kept.
    /// </summary>
    public static string? DriversToTry(Func<string, string?> environment)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()))
            return null;
        bool Set(string name) => !string.IsNullOrEmpty(environment(name));
        return Set("SDL_VIDEO_DRIVER") || Set("WAYLAND_DISPLAY") || Set("WAYLAND_SOCKET") ? null : "x11,kmsdrm";
    }

    private static SDL_Window* CreateWindow(Size size, bool hidden)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = hidden
            ? SDL_WindowFlags.SDL_WINDOW_HIDDEN
            : SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow("Zarvok TD", size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
    }
}
