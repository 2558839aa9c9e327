/*
 * Chooses moves for the snake tests from the board's cell codes alone. WayToFood searches outwards
 * from the free cells beside the head, and the Step overload sets a heading and then makes one
 * move.
 */
using Fendrovil.Game.Minigames.Snake;

namespace Fendrovil.Game.Tests.Minigames.Snake;

/// <summary>Reads a board as a player would.</summary>
internal static class SnakeBot
{
    public static readonly SmerKretanja[] Ways = Enum.GetValues<SmerKretanja>();

    public static IEnumerable<poljeMatrice> Cells(this SnakeBoard board) =>
        from x in Enumerable.Range(0, board.sirinaMatrice)
        from y in Enumerable.Range(0, board.visinaMatrice)
        select new poljeMatrice(x, y);

    /// <summary>The first step of the shortest way to a food, a treat before a berry; failing that, any step.</summary>
    public static SmerKretanja WayToFood(this SnakeBoard board)
    {
        // Treats have higher codes than the berry, and the berry higher ones than the snake, so
        // the highest is the food to go for.
        int wanted = board.Cells().Max(cell => board[cell]);
        // False sorts before true, so her present heading comes first and wins between equally
        // short ways.
        SmerKretanja[] free = [.. Ways.Where(board.IsFree).OrderBy(way => way != board.smerKretanja)];
        Queue<(poljeMatrice Cell, SmerKretanja First)> open =
            new(free.Select(way => (board.Neighbour(board.pozicijaGlave, way), way)));
        HashSet<poljeMatrice> seen = [board.pozicijaGlave, .. board.Body];
        while (open.TryDequeue(out (poljeMatrice Cell, SmerKretanja First) path))
        {
            if (board[path.Cell] == wanted)
            {
                return path.First;
            }

            // Add returns false for a cell already seen, which both filters and marks.
            foreach (poljeMatrice next in Ways.Select(way => board.Neighbour(path.Cell, way)).Where(seen.Add))
            {
                open.Enqueue((next, path.First));
            }
        }

        return free.FirstOrDefault(board.smerKretanja);
    }

    /// <summary>
    /// Turns (x, y) into (y, -x): right, (1, 0), becomes down, (0, -1).
    /// </summary>
    public static SmerKretanja Clockwise(this SmerKretanja way) =>
        Ways.Single(next => next.Vector == new Vector2(way.Vector.Y, -way.Vector.X));

    public static Outcome Step(this SnakeBoard board, SmerKretanja way)
    {
        board.smerKretanja = way;
        return board.Step();
    }
}
