using Fendrovil.Art.Rooms.Bathroom;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// The curtain before the toilet. It runs along its rail by itself, or as a finger pulls it across or down.
/// While he sits behind it, it has a porthole for his face.
/// </summary>
public sealed class Curtain(Collider grip, ModelRenderer cloth) : Component
{
    public const string Name = "Zavesa";

    private const float TravelSeconds = 0.9f;

    /// <summary>The porthole opens once the cloth is this far across, and no longer bunched.</summary>
    private const float PortholeFrom = 0.8f;

    /// <summary>The pull that shuts it, as a share of the screen's height.</summary>
    private const float FullPull = 0.19f;

    [Wired] private readonly KontrolaZvuka zvuci = null!;

    /// <summary>Where it is running to by itself, if it is.</summary>
    private float? _goal;

    /// <summary>From 0, open, to 1.</summary>
    public float Shut
    {
        get;
        private set
        {
            field = value;
            Object.LocalScale = new Vector3(float.Lerp(ShowerCurtain.OpenScale, 1, value), 1, 1);
        }
    }

    /// <summary>Shuts it. It then lets taps through, to the pet behind it.</summary>
    public void Close() => (_goal, grip.IsEnabled) = (1, false);

    public void Open() => (_goal, grip.IsEnabled) = (0, true);

    /// <param name="drag">How far the finger has moved since it took hold, in pixels.</param>
    public void Pull(Vector2 drag)
    {
        _goal = null;
        Shut = Maths.Progress(0, FullPull, MathF.Max(-drag.X, -drag.Y) / Stage.ScreenSize.Y);
    }

    protected override void OnHide() => (Shut, _goal, grip.IsEnabled) = (0, null, true);

    protected override void OnFrame()
    {
        if (_goal is { } goal && goal != Shut)
        {
            Shut = Maths.MoveTowards(Shut, goal, Time.Delta / TravelSeconds);
            zvuci.PustiLoop(Sfx.Curtain);
        }

        cloth.Model = _goal == 1 && Shut > PortholeFrom ? ShowerCurtain.WithPorthole : ShowerCurtain.Model;
    }
}
