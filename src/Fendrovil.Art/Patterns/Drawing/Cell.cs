namespace Fendrovil.Art.Patterns;

/// <summary>
/// One place in a pattern's lattice. Places past an edge are numbered as their twins inside the opposite edge, so
/// whatever is chosen by the cell comes out the same on both sides of a seam.
/// </summary>
internal readonly record struct Cell(int Column, int Row, float Width, float Height)
{
    /// <summary>Takes the choices in turn, so that neighbours in a square lattice differ.</summary>
    public T InTurn<T>(T[] choices) => choices[(Column + Row * (choices.Length > 2 ? 2 : 1)) % choices.Length];

    /// <summary>Takes the choices in turn, so that neighbours in a staggered lattice differ.</summary>
    public T Staggered<T>(T[] choices) => choices[(Column * 2 + Row) % choices.Length];

    public T ByRow<T>(T[] choices) => choices[Row % choices.Length];

    public T ByColumn<T>(T[] choices) => choices[Column % choices.Length];

    public T Any<T>(T[] choices) => choices[(int)(Hash(0) % choices.Length)];

    /// <summary>A fixed, random-looking number from -1 to 1; each <paramref name="salt"/> gives another.</summary>
    public float Noise(int salt) => Hash(salt) % 2001 / 1000f - 1;

    private uint Hash(int salt)
    {
        uint hash = (uint)(Column * 7919 + Row * 104729 + salt * 1299709 + 17) * 0x9E3779B1;
        hash = (hash ^ (hash >> 15)) * 0x85EBCA6B;
        return hash ^ (hash >> 13);
    }
}
