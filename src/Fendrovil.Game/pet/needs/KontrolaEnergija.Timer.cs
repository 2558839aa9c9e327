/*
 * Tajmer runs once a second, started by OnStart, and moves fun, food, toilet, cleanliness and
 * sleep when their counters come due. Petting and sleeping reverse the direction of their need but
 * go on using the same counter. Health and teeth are not moved here.
 */
using Fendrovil.Game.Rooms;
using static Fendrovil.Game.Pet.NeedRates;

namespace Fendrovil.Game.Pet;

// How the needs move, second by second, while the house is open.
public sealed partial class KontrolaEnergija
{
    private const int PettingStep = 3;

    private int brojacSekundiDnevna;
    private int brojacSekundiKuhinja;
    private int brojacSekundiKupatilo;
    private int brojacSekundiSpavaca;

    public void PovecajDnevnuZa1()
    {
        DodajEnergijuDnevnaIzTeretane(PettingStep);
        // The cast avoids integer division, which would give 0 for anything below full; 40 of 100
        // makes 0.4.
        skale = (float)_fun.Value / _fun.Max;
    }

    public void SmanjiDnevnuZa1() => SmanjiEnergijuDnevna(1);

    public void SmanjiKuhinjuZa1() => SmanjiEnergijuKuhinja(1);

    public void SmanjiSpavacuZa1() => SmanjiEnergijuSpavanje(1);

    public void SmanjiKupatiloZa1()
    {
        int step = pranjeAktivno ? 0 : 1;
        _cleanliness.Add(-step);
        SmanjiEnergijuKupatilo(step);
    }

    /// <summary>
    /// At full, adding 0 pays nothing but still runs the check that wakes him.
    /// </summary>
    public void PovecajSpavacuZa1() => DodajEnergijuSpavanje(_sleep.IsFull ? 0 : 1);

    private static bool IsDue(ref int seconds, int period)
    {
        // With a period of 20 the 20th call is due and restarts the count at 0; with a period of 1
        // each call is due.
        seconds = seconds + 1 >= period ? 0 : seconds + 1;
        return seconds == 0;
    }

    private void Tajmer()
    {
        if (!DnevnaSoba.mazisGa)
        {
            if (IsDue(ref brojacSekundiDnevna, sekundeZaSmanjenjeDnevna))
            {
                SmanjiDnevnuZa1();
            }
        }
        else if (IsDue(ref brojacSekundiDnevna, sekundeZaPovecanjeDnevna))
        {
            PovecajDnevnuZa1();
            // Fun is tested after the step: 96 becomes 99 and pays 3, while 97 becomes 100 and
            // pays nothing.
            Reward(_fun.IsFull ? 0 : PettingStep);
        }

        if (IsDue(ref brojacSekundiKuhinja, sekundeZaSmanjenjeKuhinja))
        {
            SmanjiKuhinjuZa1();
        }

        if (IsDue(ref brojacSekundiKupatilo, sekundeZaSmanjenjeKupatilo))
        {
            SmanjiKupatiloZa1();
        }

        if (!SpavacaSoba.spavaAvatar)
        {
            if (IsDue(ref brojacSekundiSpavaca, sekundeZaSmanjenjeSpavaca))
            {
                SmanjiSpavacuZa1();
            }
        }
        else if (IsDue(ref brojacSekundiSpavaca, sekundeZaPovecanjeSpavaca))
        {
            PovecajSpavacuZa1();
        }
    }
}
