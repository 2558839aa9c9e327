namespace Fendrovil.Game.Pet;

/// <summary>What the pet can think of.</summary>
public enum Bubble
{
    Hungry = 0,
    ToiletBeforeBed = 1,
    ToiletBeforeFood = 2,
    DirtyTeeth = 5,
    Dirty = 6,
    Sick = 7,
    Bored = 9,
    TryMiniGames = 10,
    GymIsOpen = 11,
}

/// <summary>Shows the thought bubbles over the pet's head, one at a time, and only while their need lasts.</summary>
public sealed class KontrolaBubbles : Component
{
    [Wired] private readonly KontrolaAnimacija animacije = null!;

    public OneOf<Bubble> bubbles { get; } = new();

    public void UpaliBubble(Bubble bubble)
    {
        animacije.BlokirajSlusanjeZbogZvuka();
        animacije.UgasiSlushanje();
        UgasiSveBubbles();
        bubbles.Show(bubble);
    }

    public void UgasiSveBubbles() => bubbles.Show(null);

    protected override void OnFrame()
    {
        bool isMet = bubbles.Shown switch
        {
            Bubble.Sick => !KontrolaEnergija.bolestanJe,
            Bubble.Dirty => !KontrolaEnergija.prljavJe,
            Bubble.DirtyTeeth => !KontrolaEnergija.prljaviZubi,
            Bubble.Bored => !KontrolaEnergija.smorenJe,
            _ => false,
        };
        if (isMet)
        {
            UgasiSveBubbles();
        }
    }
}
