/*
 * Groups the patterns into bands that roll for a pattern each time they are laid. A BandDraw finds
 * a roll range by height, its upper end excluded, then the pattern or nested band by that roll; a
 * nested band rolls again at the same height. Initialisers run from top to bottom, so a band that
 * names another one here must stand below it. BandKinds compares some of these by reference, so
 * they must stay shared instances.
 */
using static Fendrovil.Game.Minigames.Jump.Patterns;

namespace Fendrovil.Game.Minigames.Jump;

/// <summary>
/// How each kind of band picks its pattern. The higher the band, the more the harder patterns come up.
/// </summary>
public static class Bands
{
    public static readonly Band GenerishiSpecijalkeObicne = OneOf(
        ObicneKvadrat, ObicneSrce, ObicneX, ObicneShiljak, ObicneKvadrat2, ObicneKvadrat3, ObicneKvadrat4,
        ObicneKvadrat5, ObicneKvadrat6);

    /// <summary>
    /// Below height 100 a roll of 0 to 24 always gives GenerishiGusteObicne. From 350 up the roll
    /// is 50 to 299, so 200 rolls in 250 go on to GenerishiSpecijalkeObicne.
    /// </summary>
    public static readonly Band GenerishiObicne = new BandDraw(
        new([(100, (0, 25)), (155, (0, 75)), (250, (25, 100)), (300, (25, 150)), (350, (50, 200))], (50, 300)),
        new(
            [
                (25, GenerishiGusteObicne), (50, GenerishiNormalObicne), (75, GenerishiHardObicne),
                (100, GenerishiUltraObicne),
            ],
            GenerishiSpecijalkeObicne));

    public static readonly Band GenerishiLazne = OneOf(GenerisiLazneSpec1, GenerisiLazneSpec4, GenerisiLazneSpec3);

    public static readonly Band GenerishiPrekidaci = new BandDraw(
        new([(200, (0, 1)), (350, (0, 2))], (0, 3)),
        new([(1, GenerishiPrekidaciRandom), (2, GenerishiPrekidaciSpec1)], GenerishiPrekidaciSpec2));

    public static readonly Band GenerishiGoreDole = new BandDraw(
        new([(275, (0, 50)), (315, (0, 75)), (350, (0, 100)), (400, (0, 250)), (450, (0, 350))], (0, 500)),
        new(
            [
                (50, GenerishiGoreDoleRandom), (100, GenerishiGoreDoleSpec1), (200, GenerishiGoreDoleSpec2),
                (250, GenerishiGoreDoleSpec3), (300, GenerishiGoreDoleSpec4), (350, GenerishiGoreDoleSpec5),
                (400, GenerishiGoreDoleSpec6), (450, GenerishiGoreDoleSpec7),
            ],
            GenerishiGoreDoleSpec8));

    /// <summary>
    /// From 215 up the roll is 40 to 99: 10 rolls in 60 give Spec1, 25 give Spec2 and 25 give
    /// Spec3, while GenerishiLevoDesnoObicne drops out.
    /// </summary>
    public static readonly Band GenerishiLevoDesno = new BandDraw(
        new([(175, (0, 25)), (215, (10, 50))], (40, 100)),
        new(
            [
                (25, GenerishiLevoDesnoObicne), (50, GenerishiLevoDesnoSpec1), (75, GenerishiLevoDesnoSpec2),
            ],
            GenerishiLevoDesnoSpec3));

    public static readonly Band GenerishiLevoDesno2 = OneOf(GenLevoDesno2, GenLevoDesno2SaLazne);

    public static readonly Band EitherLevoDesno = OneOf(GenerishiLevoDesno, GenerishiLevoDesno2);

    public static readonly Band GenerishiNestajajuce = new BandDraw(
        new([(75, (0, 50)), (215, (0, 75)), (250, (0, 100)), (300, (0, 150)), (350, (0, 200))], (0, 300)),
        new(
            [
                (25, GenerishiNestajajuceSpec1), (50, GenerishiNestajajuceSpec2), (75, GenerishiNestajajuceSpec3),
                (150, GenerishiNestajajuceSpec4), (250, GenerishiNestajajuceSpec5),
            ],
            GenerishiNestajajuceSpec6));

    /// <summary>
    /// With no rows the range is the same at every height, and half its rolls, 100 to 199, fall
    /// through to Spec5.
    /// </summary>
    public static readonly Band GenerishiKadSkocis = new BandDraw(
        new([], (0, 200)),
        new(
            [
                (25, GenerishiKadSkocisSpec1), (50, GenerishiKadSkocisSpec3), (75, GenerishiKadSkocisSpec4),
                (100, GenerishiKadSkocisSpec2),
            ],
            GenerishiKadSkocisSpec5));

    /// <summary>
    /// Three bands get the limits 1, 2 and 3 for rolls of 0, 1 and 2. The roll does not reach the
    /// fallback, but bands[^1] still needs at least one band.
    /// </summary>
    private static BandDraw OneOf(params Band[] bands) =>
        new(new([], (0, bands.Length)), new([.. bands.Select((band, i) => (i + 1f, band))], bands[^1]));
}
