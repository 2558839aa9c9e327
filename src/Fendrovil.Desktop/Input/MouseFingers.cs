namespace Fendrovil.Desktop.Input;

/// <summary>
/// Makes fingers of the mouse. The left button is finger 0. Ctrl during a drag pins it, and a second finger lands
/// beside it and moves with the mouse. Positions are screen pixels from the bottom left.
/// </summary>
public sealed class MouseFingers(InputQueue input, Vector2 screenSize)
{
    /// <summary>How far away the second finger lands, as a share of the screen's width.</summary>
    private const float Spread = 0.25f;

    private Vector2 _mouse;
    private Vector2? _first;
    private Vector2? _second;

    public void Press(Vector2 position)
    {
        // A click on the bars beside the picture touches nothing.
        if (_first is null && Rect.Between(default, screenSize).Contains(position))
        {
            _first = _mouse = position;
            input.TouchDown(0, position);
        }
    }

    /// <summary>Also to be called when Ctrl alone changes.</summary>
    public void Move(Vector2 position, bool isPinning)
    {
        if (_first is not { } first)
        {
            return;
        }

        if (!isPinning)
        {
            LiftSecond();
        }
        else if (_second is null)
        {
            float side = first.X < screenSize.X * (1 - Spread) ? 1 : -1;
            _second = first + new Vector2(side * Spread * screenSize.X, 0);
            input.TouchDown(1, _second.Value);
        }

        // Fingers follow the mouse's steps, not its place, so that the first does not jump when Ctrl is let go.
        Vector2 step = position - _mouse;
        _mouse = position;
        if (step != Vector2.Zero)
        {
            ref Vector2? moving = ref isPinning ? ref _second : ref _first;
            moving += step;
            input.TouchMove(isPinning ? 1 : 0, OnScreen(moving!.Value));
        }
    }

    public void Release()
    {
        LiftSecond();
        if (_first is { } first)
        {
            input.TouchUp(0, OnScreen(first));
            _first = null;
        }
    }

    /// <summary>For when the touches have been ended some other way.</summary>
    public void Forget() => _first = _second = null;

    private void LiftSecond()
    {
        if (_second is { } second)
        {
            input.TouchUp(1, OnScreen(second));
            _second = null;
        }
    }

    private Vector2 OnScreen(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, screenSize);
}
