namespace Fendrovil.Game.Rooms;

/// <summary>
/// The buttons of the tooth-brushing view, which are the house's less a few. The pet of the rooms is out of sight here,
/// so the view neither greets him nor reads swipes.
/// </summary>
public sealed class PranjeZubaSoba() : HouseRoom(Room.Teeth)
{
    public const string CloseButton = "CloseDugme";

    protected override int Energija => energije.VratiEnergijuCistoceZuba();

    protected override void OnShow()
    {
        ShowSpareButtons(false);

        // No big button stands in the corner here, so the row takes the whole width, as in the gym.
        hud.pozDugmica.PodesiDugmiceTeretana();
        PodesiNotifikacijeNovihStvari();
    }

    protected override void OnHide() => Gesture.Cancel();

    protected override bool OnBack() => this.GoBack(Close);

    protected override void OnTouchDown()
    {
    }

    // The brush and the mouth have colliders too.
    protected override Sfx? SoundOf(string button) =>
        button.Contains("Dugme", StringComparison.Ordinal) ? Sfx.Click : null;

    protected override Action? ActionOf(string button) => button switch
    {
        CloseButton => Close,
        "DecorDugme" => OpenDecor,
        _ => base.ActionOf(button),
    };

    protected override void GoTo(Room next)
    {
        ShowSpareButtons(next != Room.Wardrobe);
        base.GoTo(next);
    }

    private void Close() => GoTo(Room.Bathroom);

    private void OpenDecor()
    {
        ShowSpareButtons(true);
        kontrolaProtokaKrozEkrane.UpaliDecorSobuKupatilo();
    }

    private void ShowSpareButtons(bool areShown)
    {
        foreach (SceneObject button in hud.DugmiciUgasiti)
        {
            button.IsShown = areShown;
        }
    }
}
