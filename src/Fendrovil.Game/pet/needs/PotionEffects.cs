namespace Fendrovil.Game.Pet;

/// <summary>The shower of signs that rises about the pet when he drinks a potion.</summary>
public sealed class PotionEffects : Component
{
    private static readonly Template[] ByPotion =
    [
        Shower("healthEfekat", Icons.Heart),
        Shower("hungryEfekat", Sprite.Load("pet/effect-cutlery")),
        Shower("sleepEfekat", Sprite.Load("pet/effect-bolt")),
        Shower("sizeEfekat", Sprite.Load("pet/effect-shrink")),
    ];

    public void Show(Potion potion) => Object.Spawn(ByPotion[(int)potion], Object.Position);

    private static Template Shower(string name, Sprite sign) => Effects.Burst(name, Effects.StarBurst with
    {
        Sprites = [sign, Icons.Sparkle],
        Burst = 26,
        Area = new Vector2(2, 2.4f),
        Direction = (20, 160),
        Gravity = new Vector2(0, 2),
        Lifetime = (0.8f, 1.15f),
        Scale = (0.5f, 0.95f),
        Spin = (-40, 40),
    });
}
