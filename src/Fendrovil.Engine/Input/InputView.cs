namespace Fendrovil.Engine;

/// <summary>
/// This tick's input as one component sees it. The back key comes through <see cref="Component.OnBack"/>.
/// </summary>
public readonly struct InputView(InputQueue input, bool seesChanges)
{
    /// <summary>
    /// Finger 0, in screen pixels from the bottom left. After a release it stays where the finger left.
    /// </summary>
    public Vector2 Pointer => input.Pointer;

    public bool WasPressed => seesChanges && input.PointerPhase == TouchPhase.Began;

    public bool WasReleased => seesChanges && input.PointerPhase == TouchPhase.Ended;

    public bool IsHeld => input.PointerPhase is not (null or TouchPhase.Ended);

    /// <summary>In the order in which they began. Go through it by index: its enumerator allocates.</summary>
    public IReadOnlyList<Touch> Touches => seesChanges ? input.Touches : Array.Empty<Touch>();

    /// <summary>The sideways lean of the device, from -1 to 1.</summary>
    public float Tilt => input.Tilt;

    public bool IsTyping => input.IsTyping;

    public bool KeyHeld(Key key) => (input.KeysHeld & InputQueue.Bit(key)) != 0;

    public bool KeyPressed(Key key) => HasChanged(key) && KeyHeld(key);

    public bool KeyReleased(Key key) => HasChanged(key) && !KeyHeld(key);

    private bool HasChanged(Key key) => seesChanges && (input.KeysChanged & InputQueue.Bit(key)) != 0;
}
