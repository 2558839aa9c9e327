using Fendrovil.Game.Customisation;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Menus;

/// <summary>The coin shop. It pays for an offer at once, and celebrates it when the player is back.</summary>
public sealed class ShopZaCoinsEkran(ScrollingList list) : MenuScreen(list, TapLimit)
{
    public const string Invite = "item1InviteFriends";
    public const string Minigames = "item9PlayGames";
    public const string OtherGames = "item10PlayGames2";

    private const float TapLimit = 0.14f;
    private const float RewardDelay = 0.5f;

    /// <summary>The minigames menu was opened from here, and closing it comes back.</summary>
    public static bool miniGamesIzShopa;

    /// <summary>How far the list scrolls with no social offer hidden, and with one. With more, all fit.</summary>
    private static readonly float[] ScrollRanges = [2.4f, 1];

    private readonly ScrollingList _list = list;
    private readonly List<SocialOffer> _pendingRewards = [];

    /// <summary>The host is showing its other games over the shop.</summary>
    private bool aktivanBee7;

    /// <summary>The heights of the slots, from the top.</summary>
    public required float[] PozicijeDugmica { get; init; }

    /// <summary>The offers' buttons, by name.</summary>
    public required Dictionary<string, SceneObject> Dugmici { get; init; }

    /// <summary>One for each of the living room's games consoles.</summary>
    public required SceneObject[] ikoniceMiniGamesDugme { get; init; }

    public void PodesiDugmice()
    {
        int slot = 0;
        foreach (SocialOffer offer in SocialOffer.All)
        {
            SceneObject button = Dugmici[offer.Name];
            button.IsShown = offer.IsOpen(Settings);
            button.Y = button.IsShown ? PozicijeDugmica[slot++] : button.Y;
        }

        Dugmici[Minigames].Y = PozicijeDugmica[slot];
        int hidden = SocialOffer.All.Count - slot;
        Log.Debug($"Ugaseni {hidden + 2}");
        _list.granicaGore = ScrollRanges.ElementAtOrDefault(hidden);
    }

    public void PodesiDugmicePosleProvere() => PodesiDugmice();

    public void ZatvorenBee7NaXDugme() => aktivanBee7 = false;

    protected override void OnShow()
    {
        Settings.Mark(NewsletterService.SubscribedKey);
        _list.Rewind();
        PodesiDugmice();
        int console = Catalogue.GamesConsoles.Chosen(Settings);
        foreach ((int index, SceneObject icon) in ikoniceMiniGamesDugme.Index())
        {
            icon.IsShown = index == console;
        }
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
        {
            StartRoutine(PodesiDugmicePosleVracanjauIgru());
        }
    }

    protected override bool OnBack() => this.GoBack(aktivanBee7 ? DismissOtherGames : Close);

    protected override void Close()
    {
        if (Frizider7Potions.shopIzFrizidera)
        {
            Frizider7Potions.shopIzFrizidera = false;
            kontrolaProtoka.UpaliFrizider();
        }
        else if (PapirKamenMakazeSoba.shopIzPKM)
        {
            PapirKamenMakazeSoba.shopIzPKM = false;
            kontrolaProtoka.UpaliPKMSobu();
        }
        else
        {
            kontrolaProtoka.UpaliPrethodnuSobu();
        }
    }

    protected override void KlikNa2DObjekat(string imeObjekta) => Click(imeObjekta switch
    {
        "xDugme" => Close,
        Invite => () => this.Bridge?.RazneFunkcije("Invite"),
        Minigames => OpenMinigames,
        OtherGames => ShowOtherGames,
        _ => () => Take(SocialOffer.All.FirstOrDefault(offer => offer.Name == imeObjekta)),
    });

    private void OpenMinigames()
    {
        miniGamesIzShopa = true;
        kontrolaProtoka.UpaliMiniGames();
    }

    private void ShowOtherGames()
    {
        aktivanBee7 = true;
        this.Bridge?.RazneFunkcije("TryAnotherGames");
    }

    private void DismissOtherGames()
    {
        aktivanBee7 = false;
        this.Bridge?.SkloniBee7();
    }

    private void Take(SocialOffer? offer)
    {
        // A taken offer stays on show until the next layout, and must not pay again meanwhile.
        if (offer is not null && Settings.MarkFirstTime(offer.Key, "ss"))
        {
            this.Bridge?.RazneFunkcije(offer.Word);
            _pendingRewards.Add(offer);
            Settings.AddInt(Keys.Coins, SocialOffer.Coins);
            this.Bridge?.LogujFlurryDogadjaj($"SHOP: {offer.Event}");
        }
    }

    private Routine PodesiDugmicePosleVracanjauIgru()
    {
        _list.Rewind();
        yield return Wait.Seconds(RewardDelay);
        if (_pendingRewards.MinBy(offer => offer.Turn) is { } reward)
        {
            _pendingRewards.Remove(reward);
            kojiZvuk.PustiZvuk(Sfx.Reward);
            Object.Spawn(Effects.Stars, Dugmici[reward.Name].Position);
            if (reward.StartedKey is not null)
            {
                Settings.Delete(reward.StartedKey);
            }
        }

        PodesiDugmice();
    }
}
