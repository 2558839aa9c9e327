namespace Fendrovil.Game.Shell;

/// <summary>
/// Reads the pointer as clicks on named objects: a click needs the same name under the finger at the press and at the
/// release. Every room, screen and dialog keeps one.
/// </summary>
public sealed class Presses
{
    private SceneObject? _hit;
    private Animator? _look;
    private Vector2 _pressedAt;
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
        _hit = Under(reader);
        (Pressed, _pressedAt, _pressedAtTick) = (_hit?.Name ?? "", reader.Input.Pointer, reader.Time.Tick);
        _look = _hit?.Find<Animator>();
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
        return isOwn && (ClicksOnNothing || Pressed != "") && IsStillOn(reader) ? Pressed : null;
    }

    /// <summary>Ends the pressed look alone.</summary>
    public void Unpress()
    {
        _look?.SetBool(Button.Pressed, false);
        _look = null;
    }

    private static SceneObject? Under(Component reader) =>
        reader.Scene.HudCamera.Pick(reader.Input.Pointer)?.Collider.Object;

    /// <summary>
    /// A button that slides from under a still finger, as in a dialog that is popping in, counts too.
    /// </summary>
    private bool IsStillOn(Component reader)
    {
        SceneObject? now = Under(reader);
        bool hasSlidAway = _hit is { IsActive: true } && reader.Input.Pointer == _pressedAt
            && !(now?.TotalOrder > _hit.TotalOrder);
        return hasSlidAway || (now?.Name ?? "") == Pressed;
    }
}
