namespace Fendrovil.Game.Shell;

/// <summary>
/// Reads the pointer as clicks on named objects: a click needs the same name under the finger at the press and at the
/// release. Every room, screen and dialog keeps one.
/// </summary>
public sealed class Presses
{
    private Animator? _look;
    private long _pressedAtTick = -1;

    /// <summary>Whether pressing and releasing on nothing is a click, on the empty name.</summary>
    public bool ClicksOnNothing { get; init; }

    /// <summary>What the last press hit; empty for nothing.</summary>
    public string Pressed { get; private set; } = "";

    /// <summary>The whole idiom, for a frame step: gives the name that was clicked in this tick, if any.</summary>
    public string? Read(Component reader)
    {
        if (reader.Input.WasPressed)
        {
            Press(reader);
        }

        return reader.Input.WasReleased ? Release(reader) : null;
    }

    /// <summary>Remembers what is under the pointer and shows it pressed.</summary>
    public string Press(Component reader)
    {
        Unpress();
        SceneObject? hit = reader.Scene.HudCamera.Pick(reader.Input.Pointer)?.Collider.Object;
        (Pressed, _pressedAtTick) = (hit?.Name ?? "", reader.Time.Tick);
        _look = hit?.Find<Animator>();
        _look?.SetBool(Button.Pressed, true);
        return Pressed;
    }

    /// <summary>Ends the pressed look, and gives the name if this release makes a click.</summary>
    public string? Release(Component reader)
    {
        // A finger that went down before the reader was shown was meant for something else.
        bool isOwn = _pressedAtTick > reader.ShownAtTick;
        _pressedAtTick = -1;
        Unpress();
        return isOwn && (ClicksOnNothing || Pressed != "") && reader.Scene.HudCamera.NameAt(reader.Input.Pointer) == Pressed
            ? Pressed
            : null;
    }

    /// <summary>Ends the pressed look alone.</summary>
    public void Unpress()
    {
        _look?.SetBool(Button.Pressed, false);
        _look = null;
    }
}
