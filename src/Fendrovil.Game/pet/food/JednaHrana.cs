namespace Fendrovil.Game.Pet;

/// <summary>The categories of food. Each is named as it is in its objects' names.</summary>
public enum FoodKind
{
    Drinks,
    Fast,
    Fruits,
    Meals,
    Sweet,
    Veggies,
    Potions,
}

/// <summary>One food or potion. Food never runs out, and <see cref="PotionStock"/> counts the potions.</summary>
public readonly record struct JednaHrana(FoodKind tipHrane, int redniBrojHrane)
{
    public const int OrdinaryKinds = 6;
    public const int ItemsPerKind = 8;

    public static IReadOnlyList<JednaHrana> Potions { get; } = [.. Enum.GetValues<Potion>().Select(Of)];

    public static IReadOnlyList<JednaHrana> All { get; } =
        [.. Enum.GetValues<FoodKind>().Take(OrdinaryKinds).SelectMany(AllOf), .. Potions];

    public int idHrane => (int)tipHrane * 100 + redniBrojHrane;

    /// <summary>The potion that it is; null for ordinary food.</summary>
    public Potion? Potion => tipHrane == FoodKind.Potions ? (Potion)redniBrojHrane : null;

    /// <summary>The name of its object on the tray.</summary>
    public string Name => $"Hrana{tipHrane}{redniBrojHrane}";

    public Sprite Picture => Sprite.Load(
        (Potion is null ? $"food/{tipHrane}{redniBrojHrane}" : $"food/potion-{Potion}").ToLowerInvariant());

    public static JednaHrana Of(Potion potion) => new(FoodKind.Potions, (int)potion);

    /// <summary>The eight foods of an ordinary category.</summary>
    public static IEnumerable<JednaHrana> AllOf(FoodKind kind) =>
        Enumerable.Range(0, ItemsPerKind).Select(index => new JednaHrana(kind, index));
}
