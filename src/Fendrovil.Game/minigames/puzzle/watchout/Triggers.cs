namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>On a fox: being run into by anything big ends the game.</summary>
public sealed class TriggerMali : Component
{
    public const string Big = "Veliki";

    [Wired] private readonly KontrolaWatchOut _game = null!;
    [Wired] private readonly PustiEfekat _effect = null!;

    /// <summary>Takes his place after the hit.</summary>
    public required SceneObject Efekat { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name.Contains(Big, StringComparison.Ordinal))
        {
            Efekat.Show();
            _game.Poginuo();
            _effect.PustiEff(Object.Position);
            Object.Hide();
        }
    }
}

/// <summary>Beyond each edge of the screen: whoever gets this far ends the pass.</summary>
public sealed class SkriptaOpet : Component
{
    [Wired] private readonly KontrolaWatchOut _game = null!;

    protected override void OnTriggerEnter(Collider other) => _game.KrajJedne();
}

/// <summary>On a fox: his landing ends the pass.</summary>
public sealed class ZavrshioSkok : Component
{
    [Wired] private readonly KontrolaWatchOut _game = null!;

    public void Hop() => _game.KrajJedne();
}

/// <summary>Shows its first child, the burst of a hit, at a given place.</summary>
public sealed class PustiEfekat : Component
{
    public void PustiEff(Vector3 position)
    {
        Object.Children[0].Position = position;
        Object.Children[0].Show();
    }
}
