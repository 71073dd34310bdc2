using SDL;
using static SDL.SDL3;

namespace Vantry.Desktop;

/// <summary>Hands SDL's mouse, key and text events to the engine.</summary>
internal static class InputFeed
{
    // Quicker than any finger can press again.
    private const ulong EchoNanoseconds = 40_000_000;

    private static readonly PerRun<ulong> s_releasedAt = new();

    /// <param name="pixelDensity">Pixels to one unit of the window's coordinates.</param>
    public static void Report(in SDL_Event e, float pixelDensity)
    {
        var input = App.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT && !IsEcho(e.button):
                MoveTo(e.button.x, e.button.y);
                input.PressMouse();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                MoveTo(e.button.x, e.button.y);
                input.ReleaseMouse();
                s_releasedAt.Value = e.button.timestamp;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                MoveTo(e.wheel.mouse_x, e.wheel.mouse_y);
                input.TurnWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }

        void MoveTo(float x, float y) =>
            input.MoveMouse(new Vector2(x * pixelDensity, App.Screen.Height - (y * pixelDensity)));
    }

    // On X11 a very short click arrives twice when the window manager holds it back and then replays it.
    private static bool IsEcho(in SDL_MouseButtonEvent press) =>
        press.clicks > 1 && press.timestamp - s_releasedAt.Value < EchoNanoseconds;

    private static void Press(in SDL_KeyboardEvent e)
    {
        // A held key repeats only where it edits text: holding Escape must not close one screen after another.
        var key = Translate(e.key);
        if (key != Key.None && (!e.repeat || key is not (Key.Escape or Key.Enter or Key.Space)))
            App.Input.PressKey(key);
        else if (IsPaste(e) && App.Input.TextEntryArea is not null)
            App.Input.TypeText(SDL_GetClipboardText() ?? "");
    }

    // Windows reports AltGr, with which some layouts type a sign on V, as Ctrl and Alt.
    private static bool IsPaste(in SDL_KeyboardEvent e) =>
        e.key == SDL_Keycode.SDLK_V
        && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
        && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;

    private static Key Translate(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };
}
