namespace Fendrovil.Game.Pet;

/// <summary>
/// Everything that there is to eat, in the order in which the arrows bring it round. It is kept turned so that its
/// first three entries are the ones on the left, middle and right plate.
/// </summary>
public sealed class FoodRing
{
    public const int Left = 0;
    public const int Middle = 1;
    public const int Right = 2;

    private readonly List<JednaHrana> _entries = [];

    public JednaHrana this[int position] => _entries[position];

    /// <summary>Shuffles the categories. The first potion opens the ring, and the others wait just before it.</summary>
    public void NapuniListuHrane(Dice dice, IReadOnlyList<JednaHrana> potions)
    {
        FoodKind[] order = [.. Enum.GetValues<FoodKind>().Take(JednaHrana.OrdinaryKinds)];
        for (int i = 0; i < order.Length; i++)
        {
            int other = dice.Range(0, order.Length - 1);
            (order[i], order[other]) = (order[other], order[i]);
        }

        _entries.Clear();
        _entries.AddRange([.. potions.Take(1), .. order.SelectMany(JednaHrana.AllOf), .. potions.Skip(1)]);
    }

    public void TurnLeft() => Move(Left, to: _entries.Count - 1);

    public void TurnRight() => Move(_entries.Count - 1, to: Left);

    /// <summary>Puts an entry that is not in the ring yet one turn to the right away.</summary>
    public void Include(JednaHrana entry)
    {
        if (!_entries.Contains(entry))
        {
            _entries.Add(entry);
        }
    }

    /// <summary>Takes an entry out, and fills its plate from out of sight so that the other two stay put.</summary>
    public void IzbaciHranuIzListe(JednaHrana entry)
    {
        int position = _entries.IndexOf(entry);
        _entries.Remove(entry);
        if (position == Left)
        {
            TurnRight();
        }
        else if (position == Middle)
        {
            Move(Right, to: Middle);
        }
    }

    private void Move(int from, int to)
    {
        JednaHrana entry = _entries[from];
        _entries.RemoveAt(from);
        _entries.Insert(to, entry);
    }
}
