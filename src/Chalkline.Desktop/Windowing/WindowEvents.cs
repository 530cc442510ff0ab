/*
 * Drains SDL's event queue and turns what it finds into calls on the engine's input or changes of
 * window state. Pump first brings SDL's text input into line with the engine's listeners, then
 * hands events to Handle until none is left, a close is asked for or the window is gone.
 * IsMinimised, which SetMinimised changes from within Handle, decides whether the next turn of the
 * loop polls or blocks.
 */
using SDL;
using static SDL.SDL3;

namespace Chalkline.Desktop.Windowing;

/// <summary>Passes what happens to the window on to the engine. A finger arrives as the left mouse button.</summary>
internal sealed unsafe class WindowEvents(GlWindow window, GameEngine engine)
{
    private bool _isTakingText;

    public bool WasClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Handles everything that is waiting, and while the window is minimised waits for it to come back.</summary>
    /// <returns>Whether it had to wait.</returns>
    public bool Pump()
    {
        FollowTextInput();
        var waited = false;
        SDL_Event happened;
        // The conditions are read again for each event, so the one that restores the window also
        // turns the loop back to polling, which drains the rest without blocking. An event that
        // Handle ignores still ends a wait and has window.IsThere checked again.
        while (!WasClosed && window.IsThere && (IsMinimised ? SDL_WaitEvent(&happened) : SDL_PollEvent(&happened)))
        {
            waited |= IsMinimised;
            Handle(happened);
        }

        return waited;
    }

    private void Handle(in SDL_Event happened)
    {
        var input = engine.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A press outside the screen area is dropped, while a release is passed on
                // wherever it lands, so a drag that ends outside still ends.
                if (window.ToScreen(happened.button.x, happened.button.y) is var point && Screen.Area.Contains(point))
                    input.Press(point);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is { } key:
                input.HoldKey(key);
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is { } key:
                input.LetGoOfKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Releases may go to another window once focus is lost, so whatever is held is let
                // go here.
                input.CancelPointer();
                input.LetGoOfKeys();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_W => Key.W,
        _ => null,
    };

    private void SetMinimised(bool minimised)
    {
        if (IsMinimised == minimised)
            return;

        IsMinimised = minimised;
        engine.Input.CancelPointer();
        engine.BackgroundChanged.Raise(minimised);
    }

    private void FollowTextInput()
    {
        // Compares the flag with whether Count is above 0: false with one listener differs, so the
        // flag flips and SDL starts text input.
        if (_isTakingText == engine.Input.TextTyped.Count > 0)
            return;

        _isTakingText = !_isTakingText;
        _ = _isTakingText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }
}
