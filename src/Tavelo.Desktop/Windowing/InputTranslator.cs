using System.Numerics;
using static SDL.SDL_EventType;

namespace Tavelo.Desktop;

/// <summary>Turns SDL's events into a stage's pointer and keyboard input. SDL reports a finger as the left button.</summary>
public sealed class InputTranslator(Stage stage, Window window)
{
    // Space is a key and a text. When the key presses a button, the text must not land in a field that this opens.
    private bool spaceIsText = true;

    public void Send(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(InPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Press(InPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Release(InPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(e.wheel.y != 0 ? -e.wheel.y : e.wheel.x);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text && (text != " " || spaceIsText):
                stage.Keyboard.Type(text);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                if (key == Key.Space) spaceIsText = stage.Keyboard.Focused is TextField;
                stage.Keyboard.Press(key, shift: Holds(e.key, SDL_Keymod.SDL_KMOD_SHIFT));
                break;
        }
    }

    /// <summary>Keys that press buttons do not repeat: held down, they would run through screen after screen.</summary>
    public static Key? KeyOf(SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !e.repeat => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE when !e.repeat => Key.Escape,
        SDL_Keycode.SDLK_SPACE when !e.repeat => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A when IsCommand(e) => Key.SelectAll,
        SDL_Keycode.SDLK_C when IsCommand(e) => Key.Copy,
        SDL_Keycode.SDLK_X when IsCommand(e) => Key.Cut,
        SDL_Keycode.SDLK_V when IsCommand(e) => Key.Paste,
        _ => null,
    };

    // Ctrl with Alt is how some keyboards type their extra characters.
    private static bool IsCommand(SDL_KeyboardEvent e) =>
        Holds(e, SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI) && !Holds(e, SDL_Keymod.SDL_KMOD_ALT);

    private static bool Holds(SDL_KeyboardEvent e, SDL_Keymod any) => (e.mod & any) != 0;

    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
