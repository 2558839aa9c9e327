/*
 * Pairs each outfit's name with the method that designs it and wraps both in a Wearable. The
 * methods are handed over uncalled.
 */
namespace Fendrovil.Art.Wardrobe;

/// <summary>The outfits, in the order in which they are unlocked.</summary>
public static class Outfits
{
    public static IReadOnlyList<Wearable> All { get; } =
    [
        Outfit("winter holiday", EverydayClothes.WinterHoliday),
        Outfit("dungarees", EverydayClothes.Dungarees),
        Outfit("tutu", FancyDress.Tutu),
        Outfit("football kit", EverydayClothes.FootballKit),
        Outfit("sailor", Uniforms.Sailor),
        Outfit("raincoat", EverydayClothes.Raincoat),
        Outfit("bee", FancyDress.Bee),
        Outfit("sheriff", Uniforms.Sheriff),
        Outfit("chef", Uniforms.Chef),
        Outfit("pirate", StoryClothes.Pirate),
        Outfit("firefighter", Uniforms.Firefighter),
        Outfit("hero", FancyDress.Hero),
        Outfit("fairy", FancyDress.Fairy),
        Outfit("wizard", StoryClothes.Wizard),
        Outfit("astronaut", StoryClothes.Astronaut),
        Outfit("royal", StoryClothes.Royal),
    ];

    /// <summary>
    /// The design runs inside the callback, when Model invokes it, and MakeUp turns the garment
    /// into parts. MakeUp adds "front" and "back" to the name for its two textures, so a repeated
    /// name would repeat theirs as well.
    /// </summary>
    private static Wearable Outfit(string name, Func<Garment> design) =>
        new(new Model($"outfits/{name}", () => design().MakeUp($"outfits/{name}")));
}
