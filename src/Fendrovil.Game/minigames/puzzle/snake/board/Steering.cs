namespace Fendrovil.Game.Minigames.Snake;

/// <summary>How a swipe, or a tap beside the head, is read as a direction.</summary>
public static class Steering
{
    /// <summary>The longer axis counts, unless that would turn her back on herself.</summary>
    public static SmerKretanja FromSwipe(Vector2 swipe, SmerKretanja lastMoved)
    {
        SmerKretanja sideways = swipe.X >= 0 ? SmerKretanja.Desno : SmerKretanja.Levo;
        SmerKretanja upright = swipe.Y >= 0 ? SmerKretanja.Gore : SmerKretanja.Dole;
        (SmerKretanja first, SmerKretanja second) =
            MathF.Abs(swipe.X) > MathF.Abs(swipe.Y) ? (sideways, upright) : (upright, sideways);
        return first.Vector == -lastMoved.Vector ? second : first;
    }

    /// <summary>A quarter turn, to the side of the head on which a point of the world lies.</summary>
    public static SmerKretanja FromTap(Vector2 tap, SnakeBoard board)
    {
        Vector2 head = EstimateHead(board);
        return board.smerKretanja.IsSideways
            ? tap.Y > head.Y ? SmerKretanja.Gore : SmerKretanja.Dole
            : tap.X > head.X ? SmerKretanja.Desno : SmerKretanja.Levo;
    }

    /// <summary>On a board of 20 by 22 this is within about half a cell of where the head is drawn.</summary>
    private static Vector2 EstimateHead(SnakeBoard board) => new(
        board.pozicijaGlave.x * 0.2345f + (board.sirinaMatrice * -0.2345f * 0.5f + 0.0577f + 0.0577f),
        board.visinaMatrice * -0.2345f * 0.5f + 1.8748f + board.pozicijaGlave.y * 0.2344f);
}
