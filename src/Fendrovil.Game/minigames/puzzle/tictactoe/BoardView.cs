/*
 * Draws the tic-tac-toe table and owns the Board behind it. Place and Clear change the Board first
 * and then call PromeniPolja, which shows or hides the pieces and lines to match. A change made on
 * the Board directly would stay unseen until the next such call. Every square carries a hidden
 * cross and a hidden nought from the start, so a move only shows one of them.
 */
namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>The board as it is seen and pressed. Moves go through it, so that the picture keeps up.</summary>
public sealed class BoardView
{
    /// <summary>From the middle of one square to the next.</summary>
    public const float Pitch = 129 / Sprite.PixelsPerUnit;

    private const float DropSeconds = 0.1f;
    private const float SettleSeconds = 0.6f;
    private const float DrawSeconds = 0.3f;

    /// <summary>
    /// Without a burst of its own, it throws stars only when Place asks for them.
    /// </summary>
    private static readonly ParticleStyle Stars = Effects.StarBurst with { Burst = 0, Scale = (0.2f, 0.45f) };

    private readonly SceneObject[] _squares;
    private readonly SceneObject[] PoljaXPolja;
    private readonly SceneObject[] PoljaYPolja;
    private readonly SceneObject[] Linije;
    private readonly ParticleSystem _stars;
    private readonly AudioSource zvukPotez;

    public BoardView(SceneObject table)
    {
        table.AddThemed(static (look, theme) => look.AddSprite(theme.Piece("board")));
        // Kept in the order of Board.Lines, so that WinningLine can serve as the index here too.
        Linije = [.. Board.Lines.Select(line => AddLine(table, PlaceOf(line[0]), PlaceOf(line[^1])))];
        _squares = [.. Enumerable.Range(0, Board.Squares).Select(square => AddSquare(table, square))];
        // The pieces hang on the squares, so _squares must be filled first.
        PoljaXPolja = [.. _squares.Select((_, square) => AddPiece(square, Mark.Cross))];
        PoljaYPolja = [.. _squares.Select((_, square) => AddPiece(square, Mark.Nought))];
        _stars = table.AddChild("Stars").Add(new ParticleSystem(Stars));
        zvukPotez = table.Scene.AddSound(PicnicSounds.Place);
    }

    public Board Board { get; } = new();

    /// <summary>
    /// Squares count from the top left along the rows: 0 is one pitch left and up, 4 the middle, 5
    /// one pitch right, 8 one pitch right and down.
    /// </summary>
    public static Vector2 PlaceOf(int square) => Pitch * new Vector2(square % 3 - 1, 1 - square / 3);

    /// <summary>A golden bar that draws itself from one square to another when it is shown.</summary>
    public static SceneObject AddLine(SceneObject table, Vector2 from, Vector2 to)
    {
        Vector2 middle = (from + to) / 2;
        // The extra pitch carries the bar half a square past both middles, so a row of three gets
        // a bar 3 pitches long.
        SceneObject line = table.AddStretched(
            Theme.Art("line"), middle.X, middle.Y, Vector2.Distance(from, to) + Pitch, 0.62f);
        // A row gives 0 degrees, a column from the top down -90, and the diagonal from 0 to 8
        // gives -45.
        line.Roll = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        line.Hide();
        SpriteRenderer bar = line.Get<SpriteRenderer>();
        return line.Moves((_, time) => bar.Fill = Ease.Out(Maths.Progress(0, DrawSeconds, time)));
    }

    /// <summary>
    /// Gives null for a name that is no square, which lets the game mode go on to try its other
    /// buttons.
    /// </summary>
    public int? SquareNamed(string name) =>
        Array.FindIndex(_squares, square => square.Name == name) is >= 0 and int found ? found : null;

    public void Place(int square, Mark mark)
    {
        Board.Place(square, mark);
        PromeniPolja();
        zvukPotez.Play();
        // A winning move throws 12 stars from each square of the line, any other move 4 from its
        // own square.
        foreach (int starred in Board.WinningLine is { } line ? Board.Lines[line] : [square])
        {
            _stars.Emit(Board.WinningLine is null ? 4 : 12, _squares[starred].Position);
        }
    }

    public void Clear()
    {
        Board.Clear();
        PromeniPolja();
    }

    private static SceneObject AddSquare(SceneObject table, int square) =>
        table.AddButton($"Polje{square}", PlaceOf(square).X, PlaceOf(square).Y, Pitch, Pitch).Object;

    private void PromeniPolja()
    {
        for (int square = 0; square < Board.Squares; square++)
        {
            PoljaXPolja[square].IsShown = Board[square] == Mark.Cross;
            PoljaYPolja[square].IsShown = Board[square] == Mark.Nought;
        }

        for (int line = 0; line < Linije.Length; line++)
        {
            // With no winner, WinningLine is null and equals no index, so all the lines are
            // hidden.
            Linije[line].IsShown = line == Board.WinningLine;
        }
    }

    /// <summary>A hidden piece that drops onto its square, wobbles, and dances if it is in the line.</summary>
    private SceneObject AddPiece(int square, Mark mark)
    {
        SceneObject piece = _squares[square].AddThemedMark(mark, 0, 0.03f, blinksEvery: 2.4f + 0.23f * square);
        piece.Hide();
        return piece.Moves((it, time) =>
        {
            // Asked anew each time, so pieces placed earlier also start to dance once the line is
            // complete.
            bool hasWon = Board.WinningLine is { } line && Board.Lines[line].Contains(square);
            // Falls from 1.6 times its size to 1 in the first 0.1 seconds; the wobble then lasts
            // until 0.6.
            float size = float.Lerp(1.6f, 1, Ease.In(Maths.Progress(0, DropSeconds, time)));
            float squash = 0.25f * Ease.Wobble(Maths.Progress(DropSeconds, SettleSeconds, time))
                + (hasWon ? 0.07f * Maths.Wave(time * 3) : 0.018f * Maths.Wave(time / 2));
            // What the width gains the height loses: a squash of 0.07 gives 1.07 by 0.93.
            it.LocalScale = size * new Vector3(1 + squash, 1 - squash, 1);
            it.Roll = hasWon ? 12 * Maths.Wave(time * 1.5f) : 0;
        });
    }
}
