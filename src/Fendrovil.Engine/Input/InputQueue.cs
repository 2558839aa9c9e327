namespace Fendrovil.Engine;

/// <summary>
/// Turns a stream of events into what one tick sees. None is lost, and a press and its release never share a tick: an
/// event that would hide an earlier one waits, with all behind it, for the next tick.
/// </summary>
public sealed class InputQueue
{
    /// <summary>In typed text, this deletes the last character.</summary>
    public const char Backspace = '\b';

    /// <summary>In typed text, this ends the editing.</summary>
    public const char Enter = '\n';

    /// <summary>
    /// How long a finger's briefest tap lasts. Parts of the game count on it, such as the gym, whose bar rises for as
    /// long as a press is held.
    /// </summary>
    public const int TapTicks = 6;

    /// <summary>How far the arrow keys tilt the device.</summary>
    public const float FullTilt = 0.6f;

    /// <summary>How quickly the keys' tilt comes and goes.</summary>
    public const float TiltPerTick = 0.075f;

    private readonly Queue<Event> _events = [];
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<int, long> _downSince = [];
    private string _typed = "";
    private long _tick;

    private enum Kind
    {
        TouchDown,
        TouchMove,
        TouchUp,
        EndTouches,
        KeyDown,
        KeyUp,
        Text,
    }

    /// <summary>How long even the briefest touch lasts.</summary>
    public int MinimumTouchTicks { get; set; } = 1;

    /// <summary>A text field is being edited, so the keyboard should deliver text.</summary>
    public bool IsTyping => Typist is not null;

    internal TextField? Typist { get; set; }

    internal IReadOnlyList<Touch> Touches => _touches;

    internal Vector2 Pointer { get; private set; }

    internal TouchPhase? PointerPhase { get; private set; }

    internal int KeysHeld { get; private set; }

    internal int KeysChanged { get; private set; }

    /// <summary>The left and right keys stand in for tilting the device.</summary>
    internal float Tilt { get; private set; }

    /// <summary>Finger 0 is also the pointer. Positions are screen pixels from the bottom left.</summary>
    public void TouchDown(int finger, Vector2 position) => _events.Enqueue(new Event(Kind.TouchDown, finger, position));

    public void TouchMove(int finger, Vector2 position) => _events.Enqueue(new Event(Kind.TouchMove, finger, position));

    public void TouchUp(int finger, Vector2 position) => _events.Enqueue(new Event(Kind.TouchUp, finger, position));

    public void KeyDown(Key key) => _events.Enqueue(new Event(Kind.KeyDown, (int)key));

    public void KeyUp(Key key) => _events.Enqueue(new Event(Kind.KeyUp, (int)key));

    public void Type(string text) => _events.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>Lifts every finger and forgets every held key, as when the focus is lost.</summary>
    public void ReleaseAll() => _events.Enqueue(new Event(Kind.EndTouches));

    internal static int Bit(Key key) => 1 << (int)key;

    /// <summary>This tick's typing. Only one field gets it, even if Enter hands the keyboard on to another.</summary>
    internal string TakeTyped()
    {
        (string typed, _typed) = (_typed, "");
        return typed;
    }

    internal void Advance()
    {
        _tick++;
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary };
        }

        (KeysChanged, _typed) = (0, "");
        while (_events.TryPeek(out Event next) && TryApply(next))
        {
            _events.Dequeue();
        }

        int first = IndexOf(0);
        PointerPhase = first < 0 ? null : _touches[first].Phase;
        Pointer = first < 0 ? Pointer : _touches[first].Position;

        int lean = Math.Sign(KeysHeld & Bit(Key.Right)) - Math.Sign(KeysHeld & Bit(Key.Left));
        Tilt = Maths.MoveTowards(Tilt, lean * FullTilt, TiltPerTick);
    }

    private bool TryApply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Text when _typed.Contains(Enter):
                // What follows is for whichever field has the keyboard next.
                return false;
            case Kind.Text:
                _typed += next.Text;
                return true;
            case Kind.KeyDown or Kind.KeyUp:
                return TrySetKey(Bit((Key)next.Id), isHeld: next.Kind == Kind.KeyDown);
            case Kind.EndTouches:
                return TryEndTouches();
            default:
                return TryTouch(next);
        }
    }

    private bool TrySetKey(int bit, bool isHeld)
    {
        if (((KeysHeld & bit) != 0) == isHeld)
        {
            return true;
        }

        if ((KeysChanged & bit) != 0)
        {
            return false;
        }

        KeysHeld ^= bit;
        KeysChanged |= bit;
        return true;
    }

    private bool TryEndTouches()
    {
        // A key forgotten in the tick of its press would read as released, and Alt+Escape would quit the game.
        if ((KeysChanged & KeysHeld) != 0 || _touches.Exists(static touch => touch.Phase == TouchPhase.Began))
        {
            return false;
        }

        for (int i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Ended };
        }

        KeysHeld = 0;
        return true;
    }

    private bool TryTouch(Event next)
    {
        int index = IndexOf(next.Id);
        if (index < 0)
        {
            if (next.Kind == Kind.TouchDown)
            {
                _touches.Add(new Touch(next.Id, next.Position, TouchPhase.Began));
                _downSince[next.Id] = _tick;
            }

            return true;
        }

        bool isLifting = next.Kind == Kind.TouchUp;
        if (_touches[index].Phase is TouchPhase.Began or TouchPhase.Ended
            || (isLifting && _tick - _downSince[next.Id] < MinimumTouchTicks))
        {
            return false;
        }

        _touches[index] = new Touch(next.Id, next.Position, isLifting ? TouchPhase.Ended : TouchPhase.Moved);
        return true;
    }

    private int IndexOf(int finger)
    {
        int index = _touches.Count - 1;
        while (index >= 0 && _touches[index].Finger != finger)
        {
            index--;
        }

        return index;
    }

    private readonly record struct Event(Kind Kind, int Id = 0, Vector2 Position = default, string? Text = null);
}
