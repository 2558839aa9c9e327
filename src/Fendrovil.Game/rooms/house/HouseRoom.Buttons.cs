/*
 * Turns the name of a clicked button into a sound and an action for the rooms of the house.
 * OnTouchUp hands the name to KlikNa2DObjekat, which asks SoundOf and then ActionOf; a room
 * changes either by overriding it and passing on the names it does not know. Changes of room go
 * through GoTo, which the swipe on empty space calls too, so an override there catches both ways.
 */
using Fendrovil.Game.Menus;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

// The buttons that every room of the house has.
public abstract partial class HouseRoom
{
    /// <summary>
    /// ActivityLayout builds its photo button under this name and ActivityRoom compares clicks with
    /// it, so the activity rooms depend on it too.
    /// </summary>
    public const string PhotoButton = "ScreenshotDugme";

    [Wired] private readonly ScreenShotKontroler slikaj = null!;
    [Wired] protected readonly EveryPlayKontrola everyPlay = null!;

    public void TakeScreenshot() => slikaj.Slikaj();

    protected virtual void KlikNa2DObjekat(string name)
    {
        // A null sound means silence. The sound does not depend on the action: a name without one
        // still clicks by default.
        if (SoundOf(name) is { } sound)
        {
            zvuci.PustiZvuk(sound);
        }

        ActionOf(name)?.Invoke();
    }

    protected virtual Sfx? SoundOf(string button) => button == PhotoButton ? Sfx.Shutter : Sfx.Click;

    /// <summary>What a button does here, if anything. A room adds its own and leaves the rest to this.</summary>
    protected virtual Action? ActionOf(string button) => button switch
    {
        "DnevnaSobaDugme" => WayTo(Room.Living),
        "KuhinjaSobaDugme" => WayTo(Room.Kitchen),
        "KupatiloSobaDugme" => WayTo(Room.Bathroom),
        "SpavacaSobaDugme" => WayTo(Room.Bedroom),
        "DressUpDugme" => WayTo(Room.Wardrobe),
        "DecorDugme" => OpenDecor,
        "LevelDugme" => kontrolaProtokaKrozEkrane.UpaliLevelInfo,
        "SlikajSeDugme" => kontrolaProtokaKrozEkrane.UpaliSlikanjeKameromSobu,
        "SettingsDugme" => kontrolaProtokaKrozEkrane.UpaliSettings,
        "MiniGamesDugme" => kontrolaProtokaKrozEkrane.UpaliMiniGames,
        PhotoButton => TakeScreenshot,
        "CoinsHolderDugme" or "FreeShopDugme" when room is Room.Living or Room.Bedroom =>
            kontrolaProtokaKrozEkrane.UpaliShopZaCoins,
        "WatchVideosDugme" => animacije.UgasiSlushanje,
        EveryPlayKontrola.ButtonName => Record,
        _ => null,
    };

    /// <summary>Takes the pet to another room of the house, or to the wardrobe.</summary>
    protected virtual void GoTo(Room next)
    {
        // Anything but the four named rooms opens the wardrobe, so a new Room value needs its own
        // case here.
        Action open = next switch
        {
            Room.Living => kontrolaProtokaKrozEkrane.UpaliSobuDnevnu,
            Room.Kitchen => kontrolaProtokaKrozEkrane.UpaliSobuKuhinju,
            Room.Bathroom => kontrolaProtokaKrozEkrane.UpaliSobuKupatilo,
            Room.Bedroom => kontrolaProtokaKrozEkrane.UpaliSobuSpavacu,
            _ => kontrolaProtokaKrozEkrane.UpaliDressUpSobu,
        };
        open();
    }

    /// <summary>
    /// The button of the room he is already in gets no action: in the kitchen, "KuhinjaSobaDugme"
    /// clicks and changes nothing. A swipe does not pass through this check.
    /// </summary>
    private Action? WayTo(Room next) => next == room ? null : () => GoTo(next);

    private void OpenDecor()
    {
        // The last case takes the bedroom and any other room not named above.
        Action open = room switch
        {
            Room.Living => kontrolaProtokaKrozEkrane.UpaliDecorSobuDnevnu,
            Room.Kitchen => kontrolaProtokaKrozEkrane.UpaliDecorSobuKuhinju,
            Room.Bathroom => kontrolaProtokaKrozEkrane.UpaliDecorSobuKupatilo,
            _ => kontrolaProtokaKrozEkrane.UpaliDecorSobuSpavacu,
        };
        open();
    }

    private void Record()
    {
        // The idle is set first, because SnimanjeDugme then calls ZaustaviCekanje and
        // UgasiSlushanje on the same animations before it flips the recording state.
        animacije.PustiIdle(KontrolaAnimacija.VideoButton);
        everyPlay.SnimanjeDugme();
    }
}
