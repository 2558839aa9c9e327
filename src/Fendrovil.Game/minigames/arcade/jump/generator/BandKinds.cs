namespace Fendrovil.Game.Minigames.Jump;

/// <summary>Draws the kind of each next band. More kinds join the draw as the pet climbs.</summary>
public sealed class BandKinds
{
    private const int Plain = 0;
    private const int Fake = 1;
    private const int Gliders = 12;
    private const int Carpets = 13;

    private static readonly Band[] ByNumber =
    [
        Bands.GenerishiObicne, Bands.GenerishiLazne, Bands.GenerishiPrekidaci, Bands.GenerishiGoreDole,
        Bands.EitherLevoDesno, Bands.GenerishiObicne, Bands.GenerishiLevoDesno2, Bands.GenerishiNestajajuce,
        Bands.GenerishiNestajajuce, Bands.GenerishiObicne, Bands.GenerishiObicne, Bands.GenerishiObicne,
        Bands.GenerishiLevoDesno, Bands.GenerishiLevoDesno2,
    ];

    private static readonly Steps<(int From, int To)> Numbers = new(
        [
            (75, (0, 1)), (125, (0, 2)), (166, (0, 3)), (200, (0, 5)), (270, (0, 7)), (350, (0, 8)), (400, (0, 10)),
            (450, (0, 11)), (550, (0, 12)), (570, (Carpets, Carpets)),
        ],
        (0, 14));

    /// <summary>Only one in three fake bands stays one; by a roll out of 100.</summary>
    private static readonly Steps<int> InPlaceOfFake = new([(33, Plain), (66, Gliders)], Fake);

    private Band PrethodnaPlatforma = Bands.GenerishiObicne;

    public Band Next(Dice dice, float height)
    {
        (int from, int to) = Numbers.At(height);
        int number = dice.Range(from, to);
        Band band = ByNumber[number == Fake ? InPlaceOfFake.At(dice.Range(0, 100)) : number];

        // Lifts straight after melting clouds, or the other way round, would leave no firm footing.
        if ((band == Bands.GenerishiGoreDole && PrethodnaPlatforma == Bands.GenerishiNestajajuce)
            || (band == Bands.GenerishiNestajajuce && PrethodnaPlatforma == Bands.GenerishiGoreDole))
        {
            band = Bands.GenerishiObicne;
        }

        PrethodnaPlatforma = band == Bands.GenerishiLevoDesno2 ? PrethodnaPlatforma : band;
        return band;
    }
}
