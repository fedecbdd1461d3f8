using Quillbake.Desktop.Display;
using Quillbake.Platform.UI;
using SDL;
using static SDL.SDL3;

namespace Quillbake.Desktop;

/// <summary>Passes the window's mouse and keyboard events on to the game. A touch screen arrives as the mouse.</summary>
internal sealed class InputBridge(GameWindow window)
{
    private bool isTakingText;

    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.MovePointer(window.ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(input.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Scroll(input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(input.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(input.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Text input, and with it any input method's pop-up, is on only while a field wants it.</summary>
    public void FollowTextFocus()
    {
        if (isTakingText != InputFeed.WantsText)
        {
            isTakingText = !isTakingText;
            window.TakeText(isTakingText);
        }
    }

    private static void HandleKey(in SDL_KeyboardEvent press)
    {
        if (press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
        {
            InputFeed.Type(SDL_GetClipboardText() ?? "");
            return;
        }

        Key? key = press.key switch
        {
            // Holding it down must not close one window after another.
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => null,
        };
        if (key is not null)
        {
            InputFeed.PressKey(key.Value);
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent click)
    {
        MouseButton? button = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (button is null)
        {
            return;
        }

        var point = window.ToScreen(click.x, click.y);
        InputFeed.MovePointer(point);
        if (!click.down)
        {
            InputFeed.Release(button.Value);
        }
        else if (Letterbox.IsInView(point))
        {
            // Much of the scene lies beyond the view's edge, where the bars must not press it.
            InputFeed.Press(button.Value);
        }
    }
}
