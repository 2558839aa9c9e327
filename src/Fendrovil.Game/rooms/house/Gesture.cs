namespace Fendrovil.Game.Rooms;

/// <summary>Which way the finger went. A slanted swipe counts by its sideways part.</summary>
public enum Swipe
{
    None,
    Left,
    Right,
    Vertical,
}

/// <summary>
/// One press in a room, seen along two rays: the interface camera's finds buttons, and the room camera's finds the pet
/// and the furniture.
/// </summary>
public sealed class Gesture
{
    /// <summary>A swipe is longer than this share of the screen's width, whichever way it goes.</summary>
    private const float SwipeLength = 0.2f;

    private readonly Presses _buttons = new();
    private Vector2 PozicijaMisPocetna;

    /// <summary>What the press hit in the interface; empty for nothing.</summary>
    public string rez2dKamera => _buttons.Pressed;

    /// <summary>What the press hit in the room; empty for nothing.</summary>
    public string rez3dKamera { get; private set; } = "";

    public bool IsOnInterface => rez2dKamera != "";

    /// <summary>From the press until its release, or until it is cancelled.</summary>
    public bool IsHeld { get; private set; }

    public void Press(Component reader)
    {
        (PozicijaMisPocetna, IsHeld) = (reader.Input.Pointer, true);
        _buttons.Press(reader);
        rez3dKamera = reader.Scene.MainCamera.NameAt(PozicijaMisPocetna);
    }

    /// <summary>Ends the press, and gives the name of the button that it clicked, if any.</summary>
    public string? Release(Component reader)
    {
        IsHeld = false;
        return _buttons.Release(reader);
    }

    public void Cancel()
    {
        IsHeld = false;
        _buttons.Unpress();
    }

    /// <summary>Whether the finger is on the thing of the room that it came down on.</summary>
    public bool IsStillOnObject(Component reader) =>
        reader.Scene.MainCamera.NameAt(reader.Input.Pointer) == rez3dKamera;

    /// <summary>How the finger has moved since the press; once it has left, how it had moved by then.</summary>
    public Swipe IspitivanjeSvajpa(Component reader)
    {
        Vector2 travel = reader.Input.Pointer - PozicijaMisPocetna;
        float least = reader.Stage.ScreenSize.X * SwipeLength;
        if (MathF.Abs(travel.X) > least)
        {
            return travel.X < 0 ? Swipe.Left : Swipe.Right;
        }

        return MathF.Abs(travel.Y) > least ? Swipe.Vertical : Swipe.None;
    }
}
