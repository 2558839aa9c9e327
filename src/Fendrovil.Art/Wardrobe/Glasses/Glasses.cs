/*
 * Names each pair and hands its model the method that makes the parts, not the parts themselves,
 * so that this list does no modelling of its own.
 */
namespace Fendrovil.Art.Wardrobe;

/// <summary>The glasses, in the order in which they are unlocked.</summary>
public static class Glasses
{
    /// <summary>
    /// The position in this list carries meaning, so inserting or moving a pair shifts the ones
    /// after it.
    /// </summary>
    public static IReadOnlyList<Wearable> All { get; } =
    [
        Pair("round", Spectacles.Scholar),
        Pair("shades", Spectacles.Shades),
        Pair("hearts", Spectacles.Hearts),
        Pair("stars", Spectacles.Stars),
        Pair("snorkel", Goggles.Snorkel),
        Pair("sunflowers", Spectacles.Sunflowers),
        Pair("hero mask", Masks.Hero),
        Pair("inventor", Goggles.Inventor),
        Pair("butterfly", Masks.Butterfly),
        Pair("space visor", Goggles.SpaceVisor),
        Pair("carnival mask", Masks.Carnival),
    ];

    private static Wearable Pair(string name, Func<Part[]> make) => new(new Model($"glasses/{name}", make));
}
