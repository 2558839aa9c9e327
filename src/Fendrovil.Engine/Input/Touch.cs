namespace Fendrovil.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <param name="Position">In screen pixels, from the bottom left.</param>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase);

/// <summary>The keys that the game reads.</summary>
public enum Key
{
    Back,
    Left,
    Right,
    Up,
    Down,
    A,
    T,
    Z,
}
