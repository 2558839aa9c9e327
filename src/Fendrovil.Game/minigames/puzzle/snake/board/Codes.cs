namespace Fendrovil.Game.Minigames.Snake;

/// <summary>The treats, in the order of their codes.</summary>
public enum Special
{
    Faster,
    Slower,
    Grow,
    Random,
    Shrink,
}

/// <summary>What a cell of the board can hold. Most are the first of four codes, one for each direction.</summary>
public static class Codes
{
    public const int Empty = 0;
    public const int Head = 1;
    public const int Tail = 11;
    public const int Straight = 21;

    /// <summary>Corners, by the two neighbours that they join.</summary>
    public const int BelowRight = 31;
    public const int AboveRight = 32;
    public const int BelowLeft = 33;
    public const int AboveLeft = 34;

    /// <summary>Added to the code of a segment that holds a swallowed food.</summary>
    public const int Swallowed = 20;

    public const int OpenHead = 61;
    public const int Food = 71;
    public const int FirstSpecial = 72;

    public static bool IsHead(int code) => code is (>= Head and < Head + 4) or (>= OpenHead and < OpenHead + 4);

    public static bool IsTail(int code) => code is >= Tail and < Tail + 4;

    public static bool IsEdible(int code) => code >= Food;

    public static SmerKretanja DirectionOf(int code) => (SmerKretanja)(code % 10 - 1);

    /// <summary>The segment that is left where the head came in one way and went out another.</summary>
    public static int Segment(SmerKretanja came, SmerKretanja went) => (came, went) switch
    {
        (SmerKretanja.Gore, SmerKretanja.Desno) or (SmerKretanja.Levo, SmerKretanja.Dole) => BelowRight,
        (SmerKretanja.Dole, SmerKretanja.Desno) or (SmerKretanja.Levo, SmerKretanja.Gore) => AboveRight,
        (SmerKretanja.Desno, SmerKretanja.Dole) or (SmerKretanja.Gore, SmerKretanja.Levo) => BelowLeft,
        (SmerKretanja.Desno, SmerKretanja.Gore) or (SmerKretanja.Dole, SmerKretanja.Levo) => AboveLeft,
        _ => Straight + (int)went,
    };

    /// <summary>What a segment becomes when the tail end moves into it.</summary>
    public static int TailAfter(int tailEnd, int segment)
    {
        bool comesSideways = DirectionOf(tailEnd).IsSideways;
        SmerKretanja leaves = (segment > AboveLeft ? segment - Swallowed : segment) switch
        {
            BelowRight => comesSideways ? SmerKretanja.Dole : SmerKretanja.Desno,
            AboveRight => comesSideways ? SmerKretanja.Gore : SmerKretanja.Desno,
            BelowLeft => comesSideways ? SmerKretanja.Dole : SmerKretanja.Levo,
            AboveLeft => comesSideways ? SmerKretanja.Gore : SmerKretanja.Levo,
            _ => DirectionOf(segment),
        };
        return Tail + (int)leaves;
    }
}
