using static Fendrovil.Game.Minigames.Jump.Patterns;

namespace Fendrovil.Game.Minigames.Jump;

/// <summary>
/// How each kind of band picks its pattern. The higher the band, the more the harder patterns come up.
/// </summary>
public static class Bands
{
    public static readonly Band SpecijalkeObicne = OneOf(
        ObicneKvadrat, ObicneSrce, ObicneX, ObicneShiljak, ObicneKvadrat2, ObicneKvadrat3, ObicneKvadrat4,
        ObicneKvadrat5, ObicneKvadrat6);

    public static readonly Band Obicne = new BandDraw(
        new([(100, (0, 25)), (155, (0, 75)), (250, (25, 100)), (300, (25, 150)), (350, (50, 200))], (50, 300)),
        new([(25, GusteObicne), (50, NormalObicne), (75, HardObicne), (100, UltraObicne)], SpecijalkeObicne));

    public static readonly Band Lazne = OneOf(LazneSpec1, LazneSpec4, LazneSpec3);

    public static readonly Band Prekidaci = new BandDraw(
        new([(200, (0, 1)), (350, (0, 2))], (0, 3)),
        new([(1, PrekidaciRandom), (2, PrekidaciSpec1)], PrekidaciSpec2));

    public static readonly Band GoreDole = new BandDraw(
        new([(275, (0, 50)), (315, (0, 75)), (350, (0, 100)), (400, (0, 250)), (450, (0, 350))], (0, 500)),
        new(
            [
                (50, GoreDoleRandom), (100, GoreDoleSpec1), (200, GoreDoleSpec2), (250, GoreDoleSpec3),
                (300, GoreDoleSpec4), (350, GoreDoleSpec5), (400, GoreDoleSpec6), (450, GoreDoleSpec7),
            ],
            GoreDoleSpec8));

    public static readonly Band LevoDesno = new BandDraw(
        new([(175, (0, 25)), (215, (10, 50))], (40, 100)),
        new([(25, LevoDesnoObicne), (50, LevoDesnoSpec1), (75, LevoDesnoSpec2)], LevoDesnoSpec3));

    public static readonly Band LevoDesno2 = OneOf(Patterns.LevoDesno2, LevoDesno2SaLazne);

    public static readonly Band EitherLevoDesno = OneOf(LevoDesno, LevoDesno2);

    public static readonly Band Nestajajuce = new BandDraw(
        new([(75, (0, 50)), (215, (0, 75)), (250, (0, 100)), (300, (0, 150)), (350, (0, 200))], (0, 300)),
        new(
            [
                (25, NestajajuceSpec1), (50, NestajajuceSpec2), (75, NestajajuceSpec3), (150, NestajajuceSpec4),
                (250, NestajajuceSpec5),
            ],
            NestajajuceSpec6));

    public static readonly Band KadSkocis = new BandDraw(
        new([], (0, 200)),
        new([(25, KadSkocisSpec1), (50, KadSkocisSpec3), (75, KadSkocisSpec4), (100, KadSkocisSpec2)], KadSkocisSpec5));

    private static BandDraw OneOf(params Band[] bands) =>
        new(new([], (0, bands.Length)), new([.. bands.Select((band, i) => (i + 1f, band))], bands[^1]));
}
