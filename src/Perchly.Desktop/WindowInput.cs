/*
 * Translates between SDL and the game's Input in both directions. Handle takes one SDL event and
 * turns it into a call on Input.Current, with pointer positions converted to world coordinates on
 * the way. FollowGame goes the other way: it compares what Input wants with what was last passed
 * to SDL, and calls SDL only when the two differ.
 */
using SDL;
using static SDL.SDL3;

namespace Perchly.Desktop;

/// <summary>Passes the mouse and the keyboard to the game, and the game's wishes for the cursor and for text back.</summary>
sealed unsafe class WindowInput(GameWindow window) : IDisposable
{
    /// <summary>
    /// Keys that edit or confirm; both Enter keys map to one. Characters arrive separately, as text
    /// input events.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, EditKey> EditKeys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = EditKey.Backspace,
        [SDL_Keycode.SDLK_DELETE] = EditKey.Delete,
        [SDL_Keycode.SDLK_LEFT] = EditKey.Left,
        [SDL_Keycode.SDLK_RIGHT] = EditKey.Right,
        [SDL_Keycode.SDLK_HOME] = EditKey.Home,
        [SDL_Keycode.SDLK_END] = EditKey.End,
        [SDL_Keycode.SDLK_RETURN] = EditKey.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = EditKey.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = EditKey.Escape,
    };

    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// Both flags mirror what SDL was last told, and start false to match the default cursor and
    /// text input being off.
    /// </summary>
    bool showsHand;
    bool takesText;

    public void Handle(in SDL_Event e)
    {
        var input = Input.Current;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToWorld(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // What lies beyond the picture's edge is hidden by the margins, and must not be hit through them.
                if (ToWorld(e.button.x, e.button.y) is var point && Camera.View.Contains(point))
                    input.PointerDown(point);
                break;
            // Unlike a press, a release counts anywhere, so a drag that began on the picture and
            // ended over the margins still finishes.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            // Key repeats are not filtered out, so holding Backspace keeps deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditKeys.TryGetValue(e.key.key, out var key):
                input.PressKey(key);
                break;
            // A paste reaches the game as if the whole clipboard text had been typed at once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(e.key):
                input.Type(SDL_GetClipboardText() ?? "");
                break;
        }
    }

    public void FollowGame()
    {
        var input = Input.Current;
        if (showsHand != input.IsOverClickable)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }
        if (takesText != input.WantsText)
        {
            takesText = !takesText;
            _ = takesText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    public void Dispose() => SDL_DestroyCursor(hand);

    /// <summary>
    /// Either Ctrl or the GUI key (Command on a Mac) will do, and further modifiers don't prevent
    /// it.
    /// </summary>
    static bool IsPaste(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// The order matters: window coordinates become picture coordinates first, which the camera
    /// then maps into the world.
    /// </summary>
    Vector2 ToWorld(float x, float y) => Camera.ScreenToWorld(window.ToPicture(x, y));
}
