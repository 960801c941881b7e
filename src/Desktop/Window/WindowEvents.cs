/*
 * Drains the SDL event queue and turns what it finds into calls on Input, GameLoop and the window.
 * Pump is the way in, and Await sleeps before it pumps. Handle deals with window, key and text
 * events itself and leaves pointers to HandleFinger and HandleMouse, which share one set of
 * fingers and map positions to the logical screen. Wheel turns gather in the pinch, which moves on
 * once per Pump.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zarvok2.Desktop;

/// <summary>Hands what happens to the window on to the game: touches, typing, focus, pause, quit and low memory.</summary>
public sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// The mouse is one more finger, under an id of its own beside those that SDL gives to touches.
    /// </summary>
    private const ulong Mouse = ulong.MaxValue;

    private readonly Fingers fingers = new();
    private readonly WheelPinch pinch = new();
    private bool takesText;

    public bool IsMinimised { get; private set; }

    /// <summary>Called before each step of the game.</summary>
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Runs after the queue is empty, so all turns of this round count. One notch owes 36
        // pixels: it takes a step to land, three of 12 to move and one to lift.
        pinch.Step();
        if (takesText == Input.WantsText)
            return;
        // Remembers what SDL was last told, so that it is called only on a change.
        takesText = Input.WantsText;
        _ = takesText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>Sleeps until something happens, or for a moment: a request to quit may come from outside the window.</summary>
    public void Await()
    {
        // With null the event stays in the queue, for Pump to handle.
        SDL_WaitEventTimeout(null, timeoutMS: 250);
        Pump();
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                GameLoop.RequestClose();
                break;
            case SDL_EVENT_LOW_MEMORY:
                GameLoop.WarnLowMemory();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.FitScreen();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                GameLoop.SetFocused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release may go to another window, so held fingers are cancelled here.
                fingers.CancelAll();
                GameLoop.SetFocused(false);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
            // Backspace and Enter do not arrive as text input, so they are typed from the key.
            // This case must stand before the unguarded one.
            case SDL_EVENT_KEY_DOWN when takesText:
                Input.Type(TextOf(e.key.key));
                break;
            case SDL_EVENT_KEY_DOWN:
                Input.PressKey();
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            default:
                HandleMouse(e);
                break;
        }
    }

    private void HandleMouse(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Takes the pinch's two fingers away before the real press arrives.
                pinch.Lift();
                fingers.Press(Mouse, ToLogical(e.button.x, e.button.y), repeats: e.button.clicks > 1);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                fingers.Release(Mouse, ToLogical(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                fingers.Move(Mouse, ToLogical(e.motion.x, e.motion.y));
                break;
            // A turn made while a finger or the button is down is dropped.
            case SDL_EVENT_MOUSE_WHEEL when !fingers.AnyDown:
                pinch.Turn(ToLogical(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent e)
    {
        // SDL gives touches as shares of the window, mouse positions in its units: 0.5 across a
        // width of 800 becomes 400.
        var size = window.Letterbox.Window;
        var (source, position) = ((ulong)e.fingerID, ToLogical(e.x * size.Width, e.y * size.Height));
        if (e.type == SDL_EVENT_FINGER_DOWN)
            fingers.Press(source, position);
        else if (e.type == SDL_EVENT_FINGER_MOTION)
            fingers.Move(source, position);
        else if (e.type == SDL_EVENT_FINGER_UP)
            fingers.Release(source, position);
        else
            fingers.Cancel(source);
    }

    private void SetMinimised(bool minimised)
    {
        // Maximising a window that was never minimised also ends up here, and must not touch the
        // pause.
        if (IsMinimised == minimised)
            return;
        IsMinimised = minimised;
        GameLoop.SetPaused(minimised);
    }

    private Vector2 ToLogical(float x, float y) => window.Letterbox.ToLogical(new Vector2(x, y));

    private static string TextOf(SDL_Keycode key) =>
        key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => "\b",
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => "\n",
            _ => "",
        };
}
