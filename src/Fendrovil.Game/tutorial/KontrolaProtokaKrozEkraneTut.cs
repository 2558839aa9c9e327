/*
 * Runs the tutorial as a chain of steps that other components advance. OnStart hides the room
 * buttons and opens the living room; from then on a step usually comes in two calls, one that
 * reveals a room's button through PointTo and one that enters the room through Open.
 * KontrolaEnergijaTut, for one, reveals the kitchen after the petting and the bathroom after the
 * meal. Say keeps the speech bubbles in step with both.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tutorial;

/// <summary>
/// The tutorial's script: it switches the views, and reveals each next step with a button, a hand, a speech bubble and
/// the pet's mood. It reads no input: the rooms and the needs tell it when a step is done.
/// </summary>
public sealed class KontrolaProtokaKrozEkraneTut : Component
{
    private const float GreetingSeconds = 2;

    [Wired] private readonly KontrolaEkrana3D ekrani3d = null!;
    [Wired] private readonly KontrolaEkranaHUDTut hudEkrani = null!;
    [Wired] private readonly KontrolaAnimacijaTut animacije = null!;
    [Wired] private readonly KontrolaZvuka kojiZvuk = null!;
    [Wired] private readonly DugmiciSredina ZajednickoZaSobe = null!;

    /// <summary>What the pet asks for, in the order of <see cref="SpeechBubbles"/>.</summary>
    private enum Wish
    {
        Petting,
        Kitchen,
        Food,
        Bathroom,
        Brushing,
        Bedroom,
    }

    public required IReadOnlyList<SceneObject> SpeechBubbles { get; init; }

    public required SceneObject dodatneAnimacijeDnevnaSoba { get; init; }

    public required SceneObject lodaer { get; init; }

    public required SceneObject rukaKuhinja { get; init; }

    public required SceneObject rukaKupatilo { get; init; }

    public required SceneObject rukaSpavaca { get; init; }

    public void UpaliSobuDnevnu()
    {
        ZajednickoZaSobe[Room.Living].Object.Show();
        StartRoutine(UpaliBubblesDnevna());
        // Hides the extra animations at once; the routine started above shows them when its wait
        // is over.
        Open(Room.Living);
    }

    /// <summary>
    /// Stops the greeting by its routine's name, so that petting begun within the first two seconds
    /// is not followed by a request for it. What the routine has already shown stays.
    /// </summary>
    public void StopirajKorutinuMazenjeDnevna() => StopRoutine(nameof(UpaliBubblesDnevna));

    public void UpaliDugmeKuhinja() => PointTo(Room.Kitchen, rukaKuhinja, Wish.Kitchen, IdleMood.GladanZuvik);

    public void UpaliSobuKuhinju()
    {
        Say(Wish.Food);
        Open(Room.Kitchen);
    }

    public void UpaliDugmeKupatilo() => PointTo(Room.Bathroom, rukaKupatilo, Wish.Bathroom, IdleMood.PiskiMuSe);

    public void UpaliSobuKupatilo() => Open(Room.Bathroom);

    public void UpaliSveZaPranjeZuba()
    {
        Say(Wish.Brushing);
        animacije.PustiIdle(IdleMood.PrljaviZubi);
    }

    public void PranjeZubaSoba() => Open(Room.Teeth);

    public void UpaliDugmeSpavaca() => PointTo(Room.Bedroom, rukaSpavaca, Wish.Bedroom, IdleMood.UmoranZuvik);

    public void UpaliSobuSpavacu() => Open(Room.Bedroom);

    public void PreskociTutorijal()
    {
        // Without a Bridge the two calls to it are skipped, and the rest of the skip still runs.
        this.Bridge?.InterstitialReklame("TutorijalSkip");
        this.Bridge?.LogujFlurryDogadjaj("Tutorijal: Skip");
        NameYourPat.SpendReward(Settings);
        kojiZvuk.ZaustaviSveZvuke();
        lodaer.Show();
    }

    protected override void OnStart()
    {
        // Static, so a value left by an earlier run of the tutorial would carry over into this
        // one.
        PranjeZubaSobaTut.PalimKupatiloPoslePranjaZuba = false;
        Time.Scale = 1;
        for (Room room = Room.Living; room <= Room.Bedroom; room++)
        {
            ZajednickoZaSobe[room].Object.Hide();
        }

        // Comes after the loop, which would otherwise hide the living room's button again.
        UpaliSobuDnevnu();
    }

    private Routine UpaliBubblesDnevna()
    {
        yield return Wait.Seconds(GreetingSeconds);
        Say(Wish.Petting);
        dodatneAnimacijeDnevnaSoba.Show();
    }

    private void PointTo(Room room, SceneObject hand, Wish wish, IdleMood mood)
    {
        ZajednickoZaSobe[room].Object.Show();
        hand.Show();
        Say(wish);
        // Changes the act at once, without waiting for the current idle to end, and makes this the
        // mood he returns to.
        animacije.PustiIdle(mood);
    }

    private void Say(Wish wish)
    {
        // Goes through the whole list, so the bubble of the previous wish goes out as the new one
        // appears: Wish.Food is 2 and leaves only the third bubble on. Open does not touch the
        // bubbles, so a view opened without a Say keeps the last one.
        foreach ((int index, SceneObject bubble) in SpeechBubbles.Index())
        {
            bubble.IsShown = index == (int)wish;
        }
    }

    private void Open(Room view)
    {
        // The hands point at room buttons, so they have done their work once a view opens. The
        // buttons themselves stay, and the revealed rooms remain reachable.
        rukaKuhinja.IsShown = rukaKupatilo.IsShown = rukaSpavaca.IsShown = false;
        // On for the teeth view and off for the others; in the living room only the greeting turns
        // it on, after this.
        dodatneAnimacijeDnevnaSoba.IsShown = view == Room.Teeth;
        ekrani3d.PromeniSobu(view);
        hudEkrani.PromeniSobu(view);
    }
}
