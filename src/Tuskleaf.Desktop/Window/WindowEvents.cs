/*
 * Drains SDL's event queue and hands each event to the static Input class, or to the device when
 * the user quits. Pump is the way in: it first matches SDL's text input to the field that has the
 * keyboard, then passes queued events to Handle until none are left. Handle turns pointer
 * positions into screen ones through At, and drops events that have no case. The field that text
 * input was last set up for is the only state kept between calls.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tuskleaf.Desktop;

/// <summary>Turns what happens to the window into the engine's input events.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Device device)
{
    private TextField? typingInto;

    public void Pump()
    {
        FollowTextFocus();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    /// <summary>
    /// Each mask covers the left and right keys, so any one of the four held with V is enough.
    /// </summary>
    private static bool IsPaste(in SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                device.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.SendFocusLost();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.SendMouseLeft();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.SendMove(Input.Mouse, At(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.SendPress(Input.Mouse, At(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.SendRelease(Input.Mouse, At(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.SendWheel(At(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Input.SendPress((long)e.tfinger.fingerID, At(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Input.SendMove((long)e.tfinger.fingerID, At(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                Input.SendRelease((long)e.tfinger.fingerID, At(e.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Input.SendCancel((long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_KEY_DOWN when IsPaste(e.key):
                Input.SendText(device.Clipboard);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                Input.SendKeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                Input.SendKeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.SendText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.SendComposition(e.edit.GetText() ?? "");
                break;
        }
    }

    private Vector2 At(float x, float y) => window.ToScreen(new Vector2(x, y));

    /// <summary>
    /// SDL gives finger positions as fractions of the window, unlike the mouse's, so they are
    /// scaled first: (0.5, 0.5) in an 800 by 600 window becomes (400, 300).
    /// </summary>
    private Vector2 At(in SDL_TouchFingerEvent finger) => window.ToScreen(new Vector2(finger.x, finger.y) * window.Size);

    /// <summary>The input method runs only while a field has the keyboard, and shows its candidates beside that field.</summary>
    private void FollowTextFocus()
    {
        // Restarting text input on every pump could break off a composition in progress, so
        // nothing is done until the focus changes.
        if (typingInto == Input.TextFocus)
            return;

        SDL_StopTextInput(window.Handle);
        if ((typingInto = Input.TextFocus) is null)
            return;

        // Screen y grows upward and window y downward, so the field's Max corner gives the
        // rectangle's top. Corners that come out as low (100, 500) and high (300, 460) make x 100,
        // y 460, w 200 and h 40, with the cursor put halfway, at 100.
        var (low, high) = (window.FromScreen(typingInto.ScreenArea.Min), window.FromScreen(typingInto.ScreenArea.Max));
        var area = new SDL_Rect { x = (int)low.X, y = (int)high.Y, w = (int)(high.X - low.X), h = (int)(low.Y - high.Y) };
        SDL_SetTextInputArea(window.Handle, &area, area.w / 2);
        SDL_StartTextInput(window.Handle);
    }
}
