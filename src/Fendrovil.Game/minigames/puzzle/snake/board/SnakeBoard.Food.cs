namespace Fendrovil.Game.Minigames.Snake;

// Berries and treats: where they appear, what they are worth, and what they do.
public sealed partial class SnakeBoard
{
    public const int FoodPoints = 5;
    public const int SpecialPoints = 30;
    public const int FoodCoins = 1;
    public const int SpecialCoins = 2;

    private const float FirstStepSeconds = 0.18f;
    private const float QuickensAbove = 0.12f;
    private const float QuickeningPerFood = 0.005f;
    private const float SpecialPace = 0.04f;
    private const int SpecialLength = 3;
    private const int SpecialSteps = 25;
    private const int FoodsPerSpecial = 5;
    private const int LastFoodWithSpecial = 299;
    private const int Probes = 40;

    private static readonly Special[] Surprises = [Special.Faster, Special.Slower, Special.Grow, Special.Shrink];

    /// <summary>The step time without a treat's effect.</summary>
    private float pravaBrzina = FirstStepSeconds;
    private int brojPojedenih;
    private poljeMatrice? trenutnaSpecijalka;

    /// <summary>The board was full when a berry was due.</summary>
    private bool _owesFood;

    /// <summary>The seconds from one step to the next.</summary>
    public float brzinaZmije { get; private set; } = FirstStepSeconds;

    public int trenutanScore { get; private set; }

    public int brojKoina { get; private set; }

    /// <summary>The colour of the berry, and of the segments that grow while it lies there.</summary>
    public int trenutnaBoja { get; private set; }

    /// <summary>The treat that is counting down, if any.</summary>
    public Special? CountingSpecial { get; private set; }

    public int brojKorakaSpecijalka { get; private set; }

    /// <summary>What the last treat did; never <see cref="Special.Random"/>.</summary>
    public Special LastEffect { get; private set; }

    /// <summary>Ends the effect of a treat on the pace.</summary>
    public void VratiBrzinu() => brzinaZmije = pravaBrzina;

    /// <summary>A rewind may reach a board from before the first berry.</summary>
    public void EnsureFood()
    {
        _owesFood = false;
        if (Find(static code => code == Codes.Food) is null)
        {
            PostaviObicnuHranu();
        }
    }

    private Outcome Eat(int code)
    {
        Advance();
        bojeRepova.Insert(0, trenutnaBoja);
        if (code != Codes.Food)
        {
            (trenutanScore, brojKoina) = (trenutanScore + SpecialPoints, brojKoina + SpecialCoins);
            TakeEffect((Special)(code - Codes.FirstSpecial));

            // If this was an older treat, the one that was counting stays on the board.
            (trenutnaSpecijalka, CountingSpecial) = (null, null);
            return Outcome.AteSpecial;
        }

        (trenutanScore, brojKoina) = (trenutanScore + FoodPoints, brojKoina + FoodCoins);
        if (++brojPojedenih <= LastFoodWithSpecial && brojPojedenih % FoodsPerSpecial == 0)
        {
            PostaviSpecijalnuHranu();
        }

        PostaviObicnuHranu();
        return Outcome.AteFood;
    }

    private void TakeEffect(Special special)
    {
        LastEffect = special == Special.Random ? _dice.Pick(Surprises) : special;
        switch (LastEffect)
        {
            case Special.Faster:
                brzinaZmije -= SpecialPace;
                break;
            case Special.Slower:
                brzinaZmije += SpecialPace;
                break;
            case Special.Grow:
                brojkaHrane = SpecialLength;
                break;
            case Special.Shrink:
                for (int i = 0; i < SpecialLength && tail.Count > ShortestBody; i++)
                {
                    PomeriRep();
                }

                break;
        }
    }

    /// <summary>What a move that eats nothing does to the food.</summary>
    private void AgeFood()
    {
        if (CountingSpecial is not null && --brojKorakaSpecijalka == 0)
        {
            UgasiSpecijalku();
        }

        if (_owesFood)
        {
            PlaceFood();
        }
    }

    private void PostaviObicnuHranu()
    {
        if (brzinaZmije > QuickensAbove)
        {
            brzinaZmije -= QuickeningPerFood;
            pravaBrzina -= QuickeningPerFood;
        }

        PlaceFood();
    }

    private void PlaceFood()
    {
        poljeMatrice? place = NadjiPraznoPolje();
        _owesFood = place is null;
        if (place is { } cell)
        {
            (this[cell], trenutnaBoja) = (Codes.Food, _dice.Range(0, Colours));
        }
    }

    private void PostaviSpecijalnuHranu()
    {
        trenutnaSpecijalka = NadjiPraznoPolje();
        if (trenutnaSpecijalka is { } cell)
        {
            int kind = _dice.Range(0, (int)Special.Shrink + 1);
            (this[cell], CountingSpecial, brojKorakaSpecijalka) =
                (Codes.FirstSpecial + kind, (Special)kind, SpecialSteps);
        }
    }

    private void UgasiSpecijalku()
    {
        // After a rewind the snake, or a berry, may lie where the treat was.
        if (trenutnaSpecijalka is { } cell && this[cell] >= Codes.FirstSpecial)
        {
            this[cell] = Codes.Empty;
        }

        (trenutnaSpecijalka, CountingSpecial) = (null, null);
    }

    private poljeMatrice? NadjiPraznoPolje()
    {
        for (int dubinaRekurzije = 0; dubinaRekurzije < Probes; dubinaRekurzije++)
        {
            var cell = new poljeMatrice(_dice.Range(0, sirinaMatrice), _dice.Range(0, visinaMatrice));
            if (this[cell] == Codes.Empty)
            {
                return cell;
            }
        }

        return Find(static code => code == Codes.Empty);
    }
}
