/*
 * Lays out each stage and decides when it is won. PodesiElementeIBoje draws a stage from the
 * Ladder, shows that many frogs and deals them two colours. Each tap starts ProveriKraj, which
 * waits for the leap, compares the shown frogs and either lets play go on or climbs to the next
 * stage. The frogs in play are simply those whose objects are shown, and the colour pair must be
 * chosen before any frog is painted.
 */
namespace Fendrovil.Game.Minigames.TapTheColor;

// The grid of each stage, its colours, and the step from one stage to the next.
public sealed partial class TapTheColorKontroler
{
    public const int Columns = 3;
    public const int Rows = 4;
    public const float ColumnSpacing = 1.62f;

    private static readonly Ramp[] PaletaBoja = [Ramp.Green, Ramp.Pink, Ramp.Gold, Ramp.Violet];

    private (Ramp Plavo, Ramp Crveno) boje;

    public Ladder Ladder { get; } = new();

    /// <summary>Every frog, column by column.</summary>
    public required StanjeElementa[] holder { get; init; }

    /// <summary>Shown anew for each stage that is won.</summary>
    public required SceneObject Cheer { get; init; }

    public IEnumerable<StanjeElementa> Shown => holder.Where(frog => frog.Object.IsShown);

    private Ramp ColourOf(bool isPlavo) => isPlavo ? boje.Plavo : boje.Crveno;

    private void IzaberiBoje()
    {
        int first = Dice.Range(0, PaletaBoja.Length);
        int second = Dice.Range(0, PaletaBoja.Length);
        if (second == first)
        {
            // A clash moves to the next colour, or back one from the last: 1 and 1 become 1 and 2,
            // 3 and 3 become 3 and 2.
            second += first == PaletaBoja.Length - 1 ? -1 : 1;
        }

        boje = (PaletaBoja[first], PaletaBoja[second]);
    }

    private void PodesiElementeIBoje()
    {
        (int sirina, int visina, int coins) = Ladder.DrawStage(Dice);
        brojNovcica += coins;
        HUD.Coins.ShowNumber(brojNovcica);
        if (Ladder.IsAtTop)
        {
            // Below the top, the pair chosen at the start stays. A new pair has to be in place
            // before PodesiBoje paints with it.
            IzaberiBoje();
        }

        PodesiElemente(sirina, visina);
        PodesiBoje();
    }

    /// <summary>A small grid keeps to the middle of the pond.</summary>
    private void PodesiElemente(int sirina, int visina)
    {
        UgasiSveElemente();
        // One or two rows start at the second row, three or four at the first. More than Rows
        // would run past the column.
        int firstRow = visina > 2 ? 0 : 1;
        for (int red = firstRow; red < firstRow + visina; red++)
        {
            UpaliOdredjenBrojElemenata(red, sirina);
        }

        (Object.Children[0].X, Object.Children[1].X) = sirina == 2 ? (-1, 1) : (-ColumnSpacing, 0);
    }

    private void UgasiSveElemente() => Array.ForEach(holder, static frog => frog.Object.Hide());

    private void UpaliOdredjenBrojElemenata(int red, int kolikoEl)
    {
        // A single frog takes the middle column, which stands at 0. Two use columns 0 and 1, which
        // PodesiElemente moves to -1 and 1.
        int firstColumn = kolikoEl == 1 ? 1 : 0;
        for (int column = firstColumn; column < firstColumn + kolikoEl; column++)
        {
            holder[column * Rows + red].Object.Show();
        }
    }

    /// <summary>Deals out the two colours, at least one frog to each.</summary>
    private void PodesiBoje()
    {
        // A copy, so that the shuffle leaves holder in the order its index sums rely on.
        StanjeElementa[] frogs = [.. Shown];
        // Runs from 1 to one less than the number of frogs, so at least two must be shown. With 6
        // frogs and a split of 2, two get one colour and four the other.
        int split = Dice.Range(1, frogs.Length);
        Dice.Shuffle(frogs);
        bool startsPlavo = Dice.Chance(0.5f);
        foreach ((int place, StanjeElementa frog) in frogs.Index())
        {
            frog.plavoStanje = (place < split) == startsPlavo;
            frog.PodesiBojuElemntaNaPocetku(ColourOf(frog.plavoStanje));
        }
    }

    /// <summary>
    /// A new tap stops the check still waiting from the last one, so only the latest tap is judged.
    /// </summary>
    private Routine ProveriKraj(StanjeElementa tapped)
    {
        yield return Wait.Seconds(Frog.LeapSeconds);
        if (Shown.Any(frog => frog.plavoStanje != tapped.plavoStanje))
        {
            tapped.Frog.Animator.Play(Frog.Idle);
            yield break;
        }

        Ladder.Climb(Dice);
        PodesiElementeIBoje();
        Log.Debug($"Svi su isti KRAJ IGRE {Ladder.tezina}");
        PovecajVreme(BonusSeconds);
        Cheer.Hide();
        Cheer.Show();
    }
}
