namespace Fendrovil.Art.Wardrobe;

/// <summary>A hat, a pair of glasses or an outfit. Its models are drawn with the pet's own skeleton.</summary>
public sealed record Wearable(Model Model)
{
    /// <summary>The tuft on his forehead would grow through this, so it is put away while this is worn.</summary>
    public bool HidesForelock { get; init; }

    /// <summary>
    /// Spins by its part's <see cref="Part.Motion"/>: the faster its seconds pass, the faster it turns.
    /// </summary>
    public Model? Propeller { get; init; }
}
