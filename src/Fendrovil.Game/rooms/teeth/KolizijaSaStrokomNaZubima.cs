namespace Fendrovil.Game.Rooms;

/// <summary>On a blob of toothpaste foam: takes off the dirt that it touches.</summary>
public sealed class KolizijaSaStrokomNaZubima : Component
{
    /// <summary>Part of the name of every piece of dirt.</summary>
    public const string DirtMark = "Zubi";

    private static readonly Template Ping = Effects.Burst("CistZub", new ParticleStyle(CloseUpBuilder.Gleam)
    {
        Burst = 5,
        Speed = (1.5f, 3),
        Drag = 3,
        Lifetime = (0.4f, 0.6f),
        Scale = (0.3f, 0.6f),
    });

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name.Contains(DirtMark, StringComparison.Ordinal) && other.Object.IsShown)
        {
            other.Object.Hide();
            Object.Parent!.Parent!.Spawn(Ping, other.Centre);
        }
    }
}
