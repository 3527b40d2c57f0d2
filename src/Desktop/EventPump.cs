/*
 * Translates SDL events into calls on the stage and its input. FrameLoop calls Pump once a frame,
 * before the stage steps: it empties SDL's queue through Deliver, then compares the window's
 * minimized state and the input's text target with what it last acted on. The three flags hold
 * that last known state, so the stage and SDL hear only of changes.
 */
using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Velmire.Desktop;

/// <summary>Hands the window's events to the stage.</summary>
internal sealed unsafe class EventPump(GameWindow window, Stage stage, Action quit)
{
    /// <summary>
    /// Keys missing here never reach Input.Strike; printable characters arrive as text input events
    /// instead.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Back,
        [SDL_Keycode.SDLK_AC_BACK] = Key.Back,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_GRAVE] = Key.Backquote,
    };

    private bool isTyping;
    /// <summary>
    /// Starts true, so a first focus gain is dropped and a first loss is passed on.
    /// </summary>
    private bool isFocused = true;
    private bool isPaused;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);

        // Read from the window after the queue is empty, so minimizing and restoring within one
        // frame causes no pause.
        if (isPaused != window.IsMinimized)
            stage.SetPaused(isPaused = !isPaused);

        // An input method would swallow keys, or show its candidates, while there is nothing to type into.
        if (isTyping != (stage.Input.TextTarget != null))
        {
            // Runs after the events, so a press that has just chosen or left a text field switches
            // text input in the same frame.
            isTyping = !isTyping;
            _ = isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    private void Deliver(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only asks the loop to end; the events still queued are delivered and the current
                // frame is finished.
                quit();
                break;
            // The guards make the shared flip correct: a gain counts only while unfocused and a
            // loss only while focused. A repeated event matches no case and is dropped.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED when !isFocused:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when isFocused:
                stage.SetFocus(isFocused = !isFocused);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // Draw skips a picture that has not changed, but an exposed window may have lost
                // its pixels and needs them again.
                window.Forget();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Input.Move(OnScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Press(OnScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Release(OnScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The wheel reports amounts, not a position, so it is not mapped to the screen.
                stage.Input.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Strike(e.key);
                break;
        }
    }

    /// <summary>
    /// While typing, a held Backspace or arrow repeats, but Back and Enter act once per press.
    /// Other listed keys repeat only during typing. Ctrl+V, or V with the GUI key, pastes the
    /// clipboard as if typed.
    /// </summary>
    private void Strike(SDL_KeyboardEvent e)
    {
        // A held Escape must not close one popup after another.
        if (Keys.TryGetValue(e.key, out var key) && (!e.repeat || isTyping && key is not (Key.Back or Key.Enter)))
            stage.Input.Strike(key);
        else if (isTyping && e.key == SDL_Keycode.SDLK_V && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            stage.Input.Type(SDL_GetClipboardText() ?? "");
    }

    /// <summary>
    /// The window's size is read for each event, so positions stay right while it is being resized.
    /// </summary>
    private Vector2 OnScreen(float x, float y) => Screen.FromWindow(new Vector2(x, y), window.Size);
}
