namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>One side of the path: a mover that carries its burr and its fox, of whom one runs in each pass.</summary>
/// <param name="heading">1 for the left side, which runs to the right; -1 for the other.</param>
public sealed class Side(int heading, SceneObject mover, SceneObject big, SceneObject small)
{
    /// <summary>Where a mover starts, within its parent.</summary>
    public static readonly Vector3 MoverStart = new(-10, 1.01f, 0);

    /// <summary>How far behind its mover a runner is.</summary>
    public const float Trail = 2.55f;

    /// <summary>
    /// The marker of the score check lies so far ahead of a runner, so that an early jump that clears also scores.
    /// </summary>
    private const float MarkerLead = 0.7f;

    public int Heading => heading;

    public SceneObject Runner => big.IsShown ? big : small;

    public float MarkerX => Runner.Position.X + heading * MarkerLead;

    public bool HasJumped { get; private set; }

    /// <summary>Puts one of the two at the start.</summary>
    public void Pusti(bool isBig)
    {
        // Hiding both also ends a jump that is left over from the last pass.
        big.IsShown = small.IsShown = HasJumped = false;
        mover.LocalPosition = MoverStart;
        (isBig ? big : small).Show();
    }

    public void Jump()
    {
        HasJumped = true;
        Runner.Get<Animator>().Play(Leap.Clip);
    }

    public void Advance(float distance) => mover.X += heading * distance;
}
