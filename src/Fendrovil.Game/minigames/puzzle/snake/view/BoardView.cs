/*
 * Keeps a grid of cell objects in step with a SnakeBoard. OsveziSliku copies the state of the
 * board into the cells and seats the face on the head's cell, while React adds the splash and the
 * face's reaction for one outcome. The two share only the cells and the face, and both find the
 * head through board.pozicijaGlave.
 */
namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Draws the board with one object for each cell, and makes a fuss where the snake eats or bumps.</summary>
public sealed class BoardView
{
    public const float CellSize = 0.2445f;

    /// <summary>
    /// The middle of cell (0, 0), not its corner; the other cells are counted from here.
    /// </summary>
    private static readonly Vector2 FirstCell = new(-2.31825f, -0.78925f);

    private readonly ParceTableExpert[,] matricaObjekata;
    /// <summary>
    /// Colour index for each cell, filled from the body at the start of a refresh and used up by
    /// PromeniPolje.
    /// </summary>
    private readonly int[,] matricaBojenja;
    private readonly Splashes _splashes;

    public BoardView(SceneObject drzacTable, int sirina, int visina)
    {
        (matricaObjekata, matricaBojenja) = (new ParceTableExpert[sirina, visina], new int[sirina, visina]);
        // Half the span between the first and last cell middles: a board 3 cells wide has its
        // middle one cell right of FirstCell.
        Vector2 middle = FirstCell + new Vector2(sirina - 1, visina - 1) * CellSize / 2;
        drzacTable.AddSprite(Picnic.Piece("blanket"), middle.X, middle.Y).Order = -1;
        NapraviPolja(drzacTable, sirina, visina);
        Face = SnakeFace.Build(drzacTable.AddChild("Glava"));
        Face.Object.Order = SnakeFace.Order;
        _splashes = new Splashes(drzacTable);

        // Never shown: having them in the scene gets every picture painted before a cell asks for it.
        SceneObject stock = drzacTable.AddChild("Deca", shown: false);
        foreach (Sprite picture in CellPictures.All)
        {
            stock.AddSprite(picture);
        }
    }

    public SnakeFace Face { get; }

    public ParceTableExpert this[poljeMatrice cell] => matricaObjekata[cell.x, cell.y];

    public void OsveziSliku(SnakeBoard board)
    {
        // Must come before the loop over the cells, which reads these colours and then clears
        // them.
        for (int i = 0; i < board.Body.Count; i++)
        {
            matricaBojenja[board.Body[i].x, board.Body[i].y] = board.BodyColours[i];
        }

        for (int x = 0; x < board.sirinaMatrice; x++)
        {
            for (int y = 0; y < board.visinaMatrice; y++)
            {
                PromeniPolje(x, y, board[new poljeMatrice(x, y)], board.trenutnaBoja);
            }
        }

        Face.SitOn(this[board.pozicijaGlave], board.prethodniSmerKretanja);
    }

    /// <param name="berryColour">That of the berry which lay on the board before the step.</param>
    public void React(Outcome outcome, SnakeBoard board, int berryColour)
    {
        // Taken from the cell and not from its Picture, which SnakeFace shifts about, so the
        // splash starts at the cell's middle.
        Vector3 head = this[board.pozicijaGlave].Object.Position;
        Face.React(outcome, board.smerKretanja);
        if (outcome == Outcome.AteFood)
        {
            _splashes.Juice(head, CellPictures.RampOf(berryColour));
        }
        else if (outcome == Outcome.AteSpecial)
        {
            _splashes.Treat(head, board.LastEffect);
        }
        else if (outcome != Outcome.Moved)
        {
            _splashes.Stars(head, outcome == Outcome.Died ? 12 : 3);
        }
    }

    private void PromeniPolje(int x, int y, int vrednost, int berryColour)
    {
        int colour = vrednost == Codes.Food ? berryColour : matricaBojenja[x, y];
        matricaObjekata[x, y].UkljuciDeo(CellPictures.KindOf(vrednost), colour);
        // Clears the entry once it is used, so that a cell the snake has left does not keep her
        // colour at the next refresh.
        matricaBojenja[x, y] = CellPictures.OwnColour;
    }

    private void NapraviPolja(SceneObject drzacTable, int sirina, int visina)
    {
        for (int i = 0; i < sirina; i++)
        {
            for (int j = 0; j < visina; j++)
            {
                Vector2 place = FirstCell + new Vector2(i, j) * CellSize;
                SceneObject cell = drzacTable.AddChild("Parce", place.X, place.Y, shown: false);
                matricaObjekata[i, j] = cell.Add(new ParceTableExpert(cell.AddChild("Deo").Add(new SpriteRenderer())));
            }
        }
    }
}
