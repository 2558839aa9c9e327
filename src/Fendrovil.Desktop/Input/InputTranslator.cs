/*
 * Sorts SDL events into touches, typed text and keys for the InputQueue. Mouse events go through
 * MouseFingers, which turns them into fingers 0 and 1, while a touch screen's fingers take slots
 * in _fingers, whose index is the engine's finger number. Translate takes one event at a time, and
 * the cursor and Ctrl state it keeps let a key event act on the mouse's fingers too. ReleaseAll
 * ends everything held and resets that state with it.
 */
using Fendrovil.Desktop.Platform;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Fendrovil.Desktop.Input;

/// <summary>Turns the window's mouse, touch and keyboard events into the engine's.</summary>
internal sealed class InputTranslator(GameWindow window, InputQueue input, Vector2 screenSize)
{
    private const int MostFingers = 10;

    private readonly MouseFingers _mouse = new(input, screenSize);

    /// <summary>The touch screen's own number for each of the engine's fingers that is down.</summary>
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[MostFingers];
    /// <summary>
    /// In window coordinates, unlike the screen positions handed to the engine.
    /// </summary>
    private Vector2 _cursor;
    private bool _isCtrlHeld;

    public void Translate(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(new Vector2(happening.motion.x, happening.motion.y));
                break;
            // The guard covers both press and release, so the other buttons match no case.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.button == SDL3.SDL_BUTTON_LEFT:
                Click(happening.button);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happening.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Press(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Input methods are on only while a field is being edited, and open where it was clicked.</summary>
    public void FollowTyping() => window.SetTextInput(input.IsTyping, near: _cursor);

    public void ReleaseAll()
    {
        input.ReleaseAll();
        // The queue has already ended the touches, so the mouse forgets its fingers without
        // lifting them again. With the slots emptied, later events of fingers still on the glass
        // find no slot and are dropped.
        _mouse.Forget();
        Array.Clear(_fingers);
        _isCtrlHeld = false;
    }

    private void MoveMouse(Vector2 cursor)
    {
        _cursor = cursor;
        _mouse.Move(window.ToScreen(cursor), _isCtrlHeld);
    }

    private void Click(SDL_MouseButtonEvent button)
    {
        // The button's own place is applied first, so a press starts there and a drag ends there.
        MoveMouse(new Vector2(button.x, button.y));
        if (button.down)
        {
            _mouse.Press(window.ToScreen(_cursor));
        }
        else
        {
            _mouse.Release();
        }
    }

    private void Touch(SDL_TouchFingerEvent touch)
    {
        bool isNew = touch.type == SDL_EVENT_FINGER_DOWN;
        // A new finger looks for the first empty slot, any other for the slot with its id. If
        // fingers 7 and 9 hold slots 0 and 1 and 7 lifts, the next to land gets 0. The result is
        // -1 when all ten are taken or the finger was never let in.
        int finger = Array.IndexOf(_fingers, isNew ? null : touch.fingerID);

        // A touchpad reports fingers too, but they are nowhere on the screen.
        if (finger < 0 || SDL3.SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        // SDL gives touches as shares of the window, from 0 to 1.
        Vector2 place = window.ToScreen(new Vector2(touch.x, touch.y) * window.Size);
        // Clamping keeps a drag that leaves the picture at its edge; a finger that lands outside
        // differs from its clamped place and gets no slot.
        Vector2 position = Vector2.Clamp(place, Vector2.Zero, screenSize);
        if (touch.type == SDL_EVENT_FINGER_MOTION)
        {
            input.TouchMove(finger, position);
        }
        else if (!isNew)
        {
            _fingers[finger] = null;
            input.TouchUp(finger, position);
        }
        else if (place == position)
        {
            _fingers[finger] = touch.fingerID;
            input.TouchDown(finger, position);
        }
    }

    private void Press(SDL_KeyboardEvent press)
    {
        bool isDown = press.down;
        switch (press.key)
        {
            case SDLK_LCTRL or SDLK_RCTRL:
                // Read from the modifiers, not from this key, so letting go of one Ctrl while the
                // other is down keeps the pin.
                _isCtrlHeld = (press.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0;
                // Repeating the last place lands or lifts the second finger at once, without
                // waiting for the mouse to move.
                MoveMouse(_cursor);
                break;
            case SDLK_BACKSPACE when isDown:
                input.Type(InputQueue.Backspace.ToString());
                break;
            case SDLK_RETURN or SDLK_KP_ENTER when isDown:
                input.Type(InputQueue.Enter.ToString());
                break;
            case var code when KeyOf(code) is { } key:
                // Releases pass even during typing, so a key pressed before the field opened does
                // not stay down.
                if (!isDown)
                {
                    input.KeyUp(key);
                }
                else if (!press.repeat && !(input.IsTyping && key is (Key.A or Key.T or Key.Z)))
                {
                    input.KeyDown(key);
                }

                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE => Key.Back,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_A => Key.A,
        SDLK_T => Key.T,
        SDLK_Z => Key.Z,
        _ => null,
    };
}
