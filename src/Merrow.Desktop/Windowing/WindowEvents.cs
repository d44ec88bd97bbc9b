/*
 * Drains SDL's event queue on each pass of the main loop and turns what it finds into calls on the
 * run. Mouse and finger positions both become shares of the window, which the current letterbox
 * carries into the picture's pixels. A change of pixel size replaces that letterbox at once, so
 * later events in the same queue are placed by the new one.
 */
using Merrow.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Merrow.Desktop.Windowing;

/// <summary>
/// Hands what happens to the window to a run. The left mouse button and the first finger down are its one pointer.
/// </summary>
internal sealed unsafe class WindowEvents(GlWindow window, PixelSize shape, Run run)
{
    /// <summary>
    /// Null while no finger is followed. While it is set, other fingers and mouse motion are
    /// ignored.
    /// </summary>
    private SDL_FingerID? _finger;

    public Letterbox Letterbox { get; private set; } = new(shape, window.Pixels);

    public void Deliver()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Deliver(happening);

        // Compares the run's wish with the window's own state, so SDL is called only when the two
        // differ.
        if (run.Input.WantsText != SDL_TextInputActive(window.Handle))
            _ = run.Input.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private void Deliver(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                run.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Letterbox = new Letterbox(shape, window.Pixels);
                run.Display.Resize(Letterbox.Picture.ToVector());
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                run.SetFocus(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION when _finger is null:
                run.Input.Move(Mouse(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse(happening.button.x, happening.button.y));
                break;
            // Unlike a press, a release over the bars is passed on, so a drag that leaves the
            // picture still ends.
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                run.Input.Release(Mouse(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                run.Input.Scroll(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN when _finger is null:
                _finger = happening.tfinger.fingerID;
                Press(Finger(happening.tfinger));
                break;
            // A null finger equals no ID, so fingers that were never followed move nothing.
            case SDL_EVENT_FINGER_MOTION when _finger == happening.tfinger.fingerID:
                run.Input.Move(Finger(happening.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when _finger == happening.tfinger.fingerID:
                _finger = null;
                run.Input.Release(Finger(happening.tfinger));
                break;
            case SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                run.Input.Type(text);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key:
                run.Input.PressKey(key);
                break;
        }
    }

    /// <summary>
    /// Backspace repeats while held; Escape and Enter count once per press. Null drops the key.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
        _ => null,
    };

    /// <summary>A press on the bars beside the picture is no press.</summary>
    private void Press(Vector2 position)
    {
        if (Letterbox.Contains(position))
            run.Input.Press(position);
    }

    /// <summary>
    /// Mouse positions come in window units, not pixels. In a window of 400 by 800 units and 800 by
    /// 1600 pixels without bars, (100, 200) is the share (0.25, 0.25) and lands on (200, 1200).
    /// </summary>
    private Vector2 Mouse(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) / window.Units);

    /// <summary>
    /// SDL already gives touches as shares of the window, so nothing is divided.
    /// </summary>
    private Vector2 Finger(SDL_TouchFingerEvent touch) => Letterbox.ToScreen(new Vector2(touch.x, touch.y));
}
