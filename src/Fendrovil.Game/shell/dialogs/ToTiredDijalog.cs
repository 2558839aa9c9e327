using Fendrovil.Game.Menus;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Shell;

/// <summary>
/// The pet is too tired: offers an energy potion, after which a minigame that was waiting for it starts.
/// </summary>
public sealed class ToTiredDijalog() : PotionDialog(Potion.Energy, "PotionDugme", "xDugmeToTired")
{
    [Wired] private readonly MiniGamesEkran miniGamesEkran = null!;

    protected override void Drink()
    {
        Log.Debug("popij");
        energije.PopioPotionEnergijaSpavanje();
        if (KontrolaProtokaKrozEkrane.toTiredIzMiniGames)
        {
            miniGamesEkran.UpaliMiniIgruPoslePotion();
        }
    }

    protected override void OnHide()
    {
        // Otherwise a potion drunk later, for the gym, would start a minigame that the player had given up.
        KontrolaProtokaKrozEkrane.toTiredIzMiniGames = false;
        base.OnHide();
    }
}
