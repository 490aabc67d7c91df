/*
 * Turns SDL's queued events into changes to the world and to the window's own state. Poll empties
 * the queue on each pass of the game loop: an event first updates the closed, minimised, focus and
 * redraw flags, then the world's focus, and reaches the world's input only if the world has focus
 * by then. Mouse and finger positions are both converted to canvas coordinates on the way. Show
 * must have given the window a world before the first Poll.
 */
using SDL;
using static SDL.SDL3;

namespace Dunerova.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// IdOf never yields a negative number, so the mouse cannot be mistaken for a finger.
    /// </summary>
    private const int MouseId = -1;

    private bool isMinimised;

    /// <summary>The game runs until focus is actually lost: without a window manager it may never be given.</summary>
    private bool hasLostFocus;

    /// <summary>Hands everything that has happened since the last call to the world.</summary>
    public void Poll()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            HandleWindow(happened.Type);
            // Comes between the two handlers so that the click which brings focus back also counts
            // as a press. Input that arrives without focus is dropped, releases included.
            UpdateFocus();
            if (world.HasFocus)
                HandleInput(happened, world.Input);
        }

        // Runs even if the queue was empty, because a refused request arrives through the X
        // library's handler and not as an event.
        CheckDisplay();
    }

    private void UpdateFocus() => world.SetFocus(!hasLostFocus && !isMinimised);

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED
                or SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                hasLostFocus = true;
                break;
            // A click counts as focus regained, so the game resumes even where no focus event
            // follows.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                hasLostFocus = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                isMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                isMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                NeedsRedraw = true;
                break;
        }
    }

    private void HandleInput(in SDL_Event happened, Input input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Hover(OnCanvas(happened.motion.x, happened.motion.y));
                input.Move(MouseId, OnCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                input.Press(MouseId, OnCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                input.Release(MouseId, OnCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Folds both axes into one number: a wheel step of y = 1 gives 1, and a sideways
                // step of x = 1 gives -1, so scrolling right acts like scrolling down.
                input.Scroll(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Hover(null);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.Press(IdOf(happened.tfinger), OnCanvas(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.Move(IdOf(happened.tfinger), OnCanvas(happened.tfinger));
                break;
            // A cancelled finger must be released too, or its press would stay held.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.Release(IdOf(happened.tfinger), OnCanvas(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(happened.key, input);
                break;
        }
    }

    private static void HandleKey(SDL_KeyboardEvent key, Input input)
    {
        // Holding Escape goes back only once, while a held Backspace goes on repeating.
        if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
            input.PressBack();
        else if (key.key == SDL_Keycode.SDLK_BACKSPACE)
            input.PressKey(EditKey.Backspace);
        else if (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER)
            input.PressKey(EditKey.Enter);
    }

    /// <summary>
    /// Keeps the low 31 bits, so the id fits an int and is never negative: 0x180000005 becomes 5.
    /// </summary>
    private static int IdOf(SDL_TouchFingerEvent finger) => (int)((ulong)finger.fingerID & int.MaxValue);

    /// <summary>
    /// SDL gives the mouse in window units, but the viewport counts pixels: at a density of 2,
    /// (100, 50) becomes (200, 100) before the conversion.
    /// </summary>
    private Vector2 OnCanvas(float x, float y) => Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>Fingers are reported as shares of the window.</summary>
    private Vector2 OnCanvas(SDL_TouchFingerEvent finger) =>
        Viewport.ToCanvas(new Vector2(finger.x * Viewport.Width, finger.y * Viewport.Height));
}
