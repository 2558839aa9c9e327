/*
 * Builds templates whose copies each get a draw order, a particle system and a timer that removes
 * the copy.
 */
namespace Fendrovil.Game.Shell;

/// <summary>Bursts that are spawned where something good happens, and remove themselves.</summary>
public static class Effects
{
    /// <summary>
    /// Longer than the 1 second that a StarBurst particle can live.
    /// </summary>
    private const float Seconds = 1.2f;

    public static ParticleStyle StarBurst { get; } = new(Icons.Star, Icons.Sparkle)
    {
        Burst = 14,
        Speed = (2, 5),
        Drag = 2.5f,
        Gravity = new Vector2(0, -3),
        Lifetime = (0.6f, 1),
        Scale = (0.3f, 0.7f),
        Spin = (-240, 240),
        UsesRealTime = true,
    };

    /// <summary>
    /// Must stay below StarBurst: static initialisers run in written order, and would otherwise
    /// pass a null style here.
    /// </summary>
    public static Template Stars { get; } = Burst("Zvezdice", StarBurst);

    public static Template Burst(string name, ParticleStyle style) => new(name, copy =>
    {
        copy.Order = Layer.Room / 2;
        copy.Add(new ParticleSystem(style));
        copy.Add(new DestroyGameObject(Seconds));
    });
}
