namespace Fendrovil.Engine;

/// <summary>The game's only source of chance: one seed always gives one sequence.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min if that is empty.
    /// </summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public float Range(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    public bool Chance(float probability) => _random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public void Shuffle<T>(T[] items) => _random.Shuffle(items);
}
