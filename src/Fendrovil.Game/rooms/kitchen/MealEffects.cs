/*
 * Holds the two bursts that Eat spawns, stars that rise weightless from the plate and crumbs that
 * gravity pulls down from the mouth, each built once and reused for every meal.
 */
namespace Fendrovil.Game.Rooms;

/// <summary>The bursts that go with a mouthful.</summary>
public static class MealEffects
{
    /// <summary>
    /// Static initialisers run in the order they are written, so this has to stay above Crumbs,
    /// which uses the sprite.
    /// </summary>
    private static readonly Sprite Crumb = Sprite.Load("kitchen/crumb");

    /// <summary>Rises from the emptied plate.</summary>
    public static Template efekatHrana { get; } = Effects.Burst(nameof(efekatHrana), Effects.StarBurst with
    {
        Area = new Vector2(0.7f, 0.3f),
        Direction = (40, 140),
        Speed = (1, 3),
        Gravity = Vector2.Zero,
        Scale = (0.25f, 0.55f),
    });

    /// <summary>Fall from his mouth.</summary>
    public static Template Crumbs { get; } = Effects.Burst(nameof(Crumbs), new ParticleStyle(Crumb)
    {
        Burst = 9,
        Area = new Vector2(0.4f, 0.1f),
        Direction = (-10, 190),
        Speed = (1.2f, 2.4f),
        Gravity = new Vector2(0, -11),
        Lifetime = (0.45f, 0.7f),
        Scale = (0.5f, 1),
        Spin = (-400, 400),
    });
}
