/*
 * Each call to Pump drains SDL's event queue, and Handle turns each event into calls on the
 * pointer, the keyboard, the window or the device. Only after that do the text input and the
 * cursor catch up, because the events just handled may have moved the focus or what lies under the
 * pointer. The composing flag ties the parts together: text events set and clear it, a change of
 * focus clears it, and key presses are dropped while it is set.
 */
namespace Moravoke.Desktop;

/// <summary>Hands the window's events to the game, and follows the game with the cursor and the input method.</summary>
internal sealed unsafe class WindowInput(GameWindow window, IDevice device) : IDisposable
{
    /// <summary>
    /// Created with the object, so SDL's video must already be running by then.
    /// </summary>
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// The field that text input was last started for; null while none has the focus.
    /// </summary>
    private TextField? typingInto;
    private bool composing;
    private bool showsHand;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        FollowFocus();
        if (showsHand != Pointer.IsOverControl)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }
    }

    public void Dispose() => SDL_DestroyCursor(hand);

    /// <summary>
    /// Null makes OnKey drop the press; letters reach a field as text input events instead.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_0 or SDL_Keycode.SDLK_KP_0 => Key.Digit0,
        SDL_Keycode.SDLK_1 or SDL_Keycode.SDLK_KP_1 => Key.Digit1,
        SDL_Keycode.SDLK_2 or SDL_Keycode.SDLK_KP_2 => Key.Digit2,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                device.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Press takes no position, so the pointer must first be moved to where the button
                // went down.
                MoveTo(e.button.x, e.button.y);
                Pointer.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(e.button.x, e.button.y);
                Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The stronger axis wins, and a tie goes to y. SDL counts right and up as
                // positive, so x is negated to make right act as down: x 3 with y 1 gives -3.
                Pointer.Wheel(Math.Abs(e.wheel.x) > Math.Abs(e.wheel.y) ? -e.wheel.x : e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Pointer.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.KeepSmallestSize(e.window.data1, e.window.data2);
                break;
            // With no button held, the pointer is put off the screen so that it rests over
            // nothing; a drag keeps its last position.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Pointer.IsDown:
                Pointer.Move(-Screen.Size);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !composing:
                OnKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                composing = false;
                Keyboard.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private void MoveTo(float x, float y) => Pointer.Move(Screen.FromWindow(new(x, y), window.Size));

    private void Compose(string text)
    {
        // Empty text means that the composition has ended, so keys count again.
        composing = text.Length > 0;
        Keyboard.Compose(text);
    }

    private void OnKey(in SDL_KeyboardEvent press)
    {
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Holding the paste keys pastes repeatedly, whereas a held Escape, Enter or shortcut
        // counts once.
        if (press.key == SDL_Keycode.SDLK_V && (press.mod & command) != 0)
            Keyboard.Type(device.Clipboard);
        else if (KeyOf(press.key) is { } key && !(press.repeat && (key is Key.Escape or Key.Enter || Keyboard.IsShortcut(key))))
            Keyboard.Press(key);
    }

    private void FollowFocus()
    {
        if (typingInto != Keyboard.Focus)
        {
            (typingInto, composing) = (Keyboard.Focus, false);
            SDL_StopTextInput(window.Handle);
            if (typingInto is not null)
                SDL_StartTextInput(window.Handle);
        }

        if (typingInto is null)
            return;

        // The input method shows its candidates beside this box.
        var box = typingInto.Node.ScreenRect.Transform(Screen.ToWindow(window.Size));
        var area = new SDL_Rect { x = (int)box.Min.X, y = (int)box.Min.Y, w = (int)box.Width, h = (int)box.Height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }
}
