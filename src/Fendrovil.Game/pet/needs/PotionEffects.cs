namespace Fendrovil.Game.Pet;

/// <summary>The shower of signs that rises about the pet when he drinks a potion.</summary>
public sealed class PotionEffects : Component
{
    /// <summary>The sign of each potion, as its bottle in the fridge bears it.</summary>
    private static readonly Sprite[] Signs =
    [
        Icons.Heart,
        Sprite.Load("pet/effect-cutlery"),
        Sprite.Load("pet/effect-bolt"),
        Sprite.Load("pet/effect-shrink"),
    ];

    private static readonly Template[] ByPotion =
    [
        Shower("healthEfekat", SignOf(Potion.Health)),
        Shower("hungryEfekat", SignOf(Potion.Hunger)),
        Shower("sleepEfekat", SignOf(Potion.Energy)),
        Shower("sizeEfekat", SignOf(Potion.Size)),
    ];

    public static Sprite SignOf(Potion potion) => Signs[(int)potion];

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
