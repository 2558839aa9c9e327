namespace Fendrovil.Game.Minigames.Snake;

/// <summary>
/// The rules of Snake, on a grid that wraps at its edges. It knows no clock and no picture: it is told when to step.
/// </summary>
public sealed partial class SnakeBoard
{
    /// <summary>How many colours the food and the body draw from.</summary>
    public const int Colours = 10;

    private const int ShortestBody = 5;

    private readonly Dice _dice;
    private readonly History _history;
    private readonly int[,] matricaPolja;
    private readonly List<poljeMatrice> tail = [];
    private readonly List<int> bojeRepova = [];

    /// <summary>The moves for which the tail end will yet stay where it is.</summary>
    private int brojkaHrane;
    private bool pojeoUPrethodnomKoraku;

    public SnakeBoard(int width, int height, Dice dice)
    {
        (_dice, matricaPolja) = (dice, new int[width, height]);
        InicijalizujMatricu();
        _history = new History(matricaPolja, tail);
        PostaviObicnuHranu();
    }

    public int sirinaMatrice => matricaPolja.GetLength(0);

    public int visinaMatrice => matricaPolja.GetLength(1);

    public poljeMatrice pozicijaGlave { get; private set; }

    /// <summary>From the cell behind the head to the tail end.</summary>
    public IReadOnlyList<poljeMatrice> Body => tail;

    /// <summary>A colour for each place in <see cref="Body"/>, at the least.</summary>
    public IReadOnlyList<int> BodyColours => bojeRepova;

    /// <summary>The way that the next step goes.</summary>
    public SmerKretanja smerKretanja { get; set; }

    /// <summary>The way that the head last moved.</summary>
    public SmerKretanja prethodniSmerKretanja { get; private set; }

    /// <summary>The last step ran into the body; another such ends the game.</summary>
    public bool naSamrti { get; private set; }

    public bool krajIgre { get; private set; }

    public int this[poljeMatrice cell]
    {
        get => matricaPolja[cell.x, cell.y];
        private set => matricaPolja[cell.x, cell.y] = value;
    }

    public poljeMatrice Neighbour(poljeMatrice cell, SmerKretanja smer) => new(
        Maths.Wrap(cell.x + (int)smer.Vector.X, sirinaMatrice), Maths.Wrap(cell.y + (int)smer.Vector.Y, visinaMatrice));

    /// <summary>Whether a step that way is no hit. The tail end is no obstacle if it is about to leave.</summary>
    public bool IsFree(SmerKretanja smer)
    {
        int code = ProveriSledecePolje(smer);
        return code == Codes.Empty || Codes.IsEdible(code)
            || (Codes.IsTail(code) && !pojeoUPrethodnomKoraku && brojkaHrane == 0);
    }

    public Outcome Step()
    {
        int ahead = ProveriSledecePolje(smerKretanja);
        Outcome outcome = !IsFree(smerKretanja) ? Hit() : Codes.IsEdible(ahead) ? Eat(ahead) : Slither();
        pojeoUPrethodnomKoraku = outcome is Outcome.AteFood or Outcome.AteSpecial;
        if (!krajIgre)
        {
            _history.Record();
        }

        return outcome;
    }

    /// <summary>Puts the board back as it was that many steps ago.</summary>
    public void Rewind(int age)
    {
        _history.Restore(age);
        pozicijaGlave = Find(Codes.IsHead)!.Value;
        smerKretanja = prethodniSmerKretanja = Codes.DirectionOf(this[pozicijaGlave]);
    }

    /// <summary>Lets play go on from the board that a rewind has reached.</summary>
    public void Revive()
    {
        naSamrti = krajIgre = pojeoUPrethodnomKoraku = false;
        UgasiSpecijalku();
        _history.Reset();
    }

    private void InicijalizujMatricu()
    {
        pozicijaGlave = new poljeMatrice(sirinaMatrice / 2, visinaMatrice / 2 + 2);
        this[pozicijaGlave] = Codes.Head;
        for (int i = 1; i <= ShortestBody; i++)
        {
            tail.Add(pozicijaGlave with { x = pozicijaGlave.x - i });
            this[tail[^1]] = i < ShortestBody ? Codes.Straight : Codes.Tail;
            bojeRepova.Add(_dice.Range(0, Colours));
        }
    }

    private int ProveriSledecePolje(SmerKretanja smer) => this[Neighbour(pozicijaGlave, smer)];

    private Outcome Hit()
    {
        (krajIgre, naSamrti) = (naSamrti, true);
        return krajIgre ? Outcome.Died : Outcome.Bumped;
    }

    private Outcome Slither()
    {
        if (brojkaHrane > 0)
        {
            brojkaHrane--;
            bojeRepova.Insert(0, trenutnaBoja);
        }
        else
        {
            PomeriRep();
        }

        Advance();
        AgeFood();
        return Outcome.Moved;
    }

    private void Advance()
    {
        PodesiPoljeIzaGlave();
        PodesiSledecePolje();
        (naSamrti, prethodniSmerKretanja) = (false, smerKretanja);
    }

    private void PodesiPoljeIzaGlave()
    {
        tail.Insert(0, pozicijaGlave);
        this[pozicijaGlave] =
            Codes.Segment(prethodniSmerKretanja, smerKretanja) + (pojeoUPrethodnomKoraku ? Codes.Swallowed : 0);
    }

    private void PodesiSledecePolje()
    {
        pozicijaGlave = Neighbour(pozicijaGlave, smerKretanja);
        bool seesFood = Codes.IsEdible(ProveriSledecePolje(smerKretanja));
        this[pozicijaGlave] = (seesFood ? Codes.OpenHead : Codes.Head) + (int)smerKretanja;
    }

    private void PomeriRep()
    {
        this[tail[^2]] = Codes.TailAfter(this[tail[^1]], this[tail[^2]]);
        this[tail[^1]] = Codes.Empty;
        tail.RemoveAt(tail.Count - 1);
    }

    private poljeMatrice? Find(Func<int, bool> matches)
    {
        for (int i = 0; i < matricaPolja.Length; i++)
        {
            var cell = new poljeMatrice(i % sirinaMatrice, i / sirinaMatrice);
            if (matches(this[cell]))
            {
                return cell;
            }
        }

        return null;
    }
}
