namespace Fendrovil.Game.Minigames.Snake;

/// <summary>The last boards, each with its body list. The oldest is written over, so recording is cheap.</summary>
public sealed class History(int[,] board, List<poljeMatrice> tail)
{
    public const int Length = 20;

    private readonly int[][,] matriceStanja = [.. Enumerable.Range(0, Length).Select(_ => (int[,])board.Clone())];
    private readonly List<poljeMatrice>[] sviRepovi = [.. Enumerable.Range(0, Length).Select(_ => tail.ToList())];
    private int _newest;

    public void Record()
    {
        _newest = Maths.Wrap(_newest - 1, Length);
        Array.Copy(board, matriceStanja[_newest], board.Length);
        sviRepovi[_newest].Clear();
        sviRepovi[_newest].AddRange(tail);
    }

    /// <summary>Forgets the past: every entry becomes the present.</summary>
    public void Reset()
    {
        for (int i = 0; i < Length; i++)
        {
            Record();
        }
    }

    /// <param name="age">0 is the newest entry.</param>
    public void Restore(int age)
    {
        int entry = (_newest + age) % Length;
        Array.Copy(matriceStanja[entry], board, board.Length);
        tail.Clear();
        tail.AddRange(sviRepovi[entry]);
    }
}
