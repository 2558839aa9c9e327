namespace Fendrovil.Game.Shell;

public sealed partial class KontrolaProtokaKrozEkrane
{
    public void UpaliSobuDnevnu() => OpenHouseRoom(Room.Living);

    public void UpaliSobuKuhinju() => OpenHouseRoom(Room.Kitchen);

    public void UpaliSobuKupatilo() => OpenHouseRoom(Room.Bathroom);

    public void UpaliSobuSpavacu() => OpenHouseRoom(Room.Bedroom);

    public void UpaliDecorSobuDnevnu() => OpenActivity(Room.LivingDecor);

    public void UpaliDecorSobuKuhinju() => OpenActivity(Room.KitchenDecor);

    public void UpaliDecorSobuKupatilo() => OpenActivity(Room.BathroomDecor);

    public void UpaliDecorSobuSpavacu() => OpenActivity(Room.BedroomDecor);

    public void UpaliDressUpSobu() => OpenActivity(Room.Wardrobe);

    public void UpaliSlushanjeMuzikeSobu() => OpenActivity(Room.Music);

    public void UpaliSviranjeKlaviraSobu() => OpenActivity(Room.Piano);

    public void UpaliPKMSobu() => OpenActivity(Room.RockPaperScissors);

    public void UpaliSlikanjeKameromSobu() => OpenActivity(Room.Selfie);

    public void PranjeZubaSoba() => OpenActivity(Room.Teeth);

    public void TeretanaSoba() => OpenActivity(Room.Gym);

    /// <summary>Returns to the current room from a screen, or from a view that was opened over it.</summary>
    public void UpaliPrethodnuSobu()
    {
        Room room = kojaSoba;
        fullscreenEkrani.UgasiSveEkrane();
        house.SharedHud.IsShown |= room is <= Room.Bedroom or Room.Teeth or Room.Gym;
        SetGymLayout(room == Room.Gym);
        house.LivingRoomExtras.IsShown = room is Room.Living or Room.LivingDecor;
        house.LivingRoomOnly.ForEach(part =>
            part.IsShown = room is not (Room.Kitchen or Room.Bathroom or Room.Bedroom or Room.Gym));
        SwitchTo(room);
    }

    public void UgasiSobe()
    {
        house.SharedHud.Hide();
        house.LivingRoomExtras.Hide();
        ekrani3d.UgasiSve();
        hudEkrani.UgasiSve();
    }

    public void UgasiZaTeretanu() => SetGymLayout(true);

    public void UpaliPosleTeretane() => SetGymLayout(false);

    private void OpenHouseRoom(Room room)
    {
        kojaSoba = room;
        UpaliPrethodnuSobu();
    }

    private void OpenActivity(Room room)
    {
        animacije.StopIdling(alsoLater: room != Room.RockPaperScissors);
        if (room is Room.RockPaperScissors or Room.Selfie)
        {
            fullscreenEkrani.UgasiSveEkrane();
        }

        house.SharedHud.IsShown = room is Room.Teeth or Room.Gym;
        if (room == Room.Gym)
        {
            UgasiZaTeretanu();
        }

        house.LivingRoomExtras.IsShown = room is Room.LivingDecor or Room.Teeth;
        kojaSoba = room is Room.Music or Room.Piano or Room.Teeth or Room.Gym ? room : kojaSoba;
        SwitchTo(room);
    }

    private void SetGymLayout(bool isGym)
    {
        if (isGym)
        {
            podesiDugmiceDnevna.PodesiDugmiceTeretana();
        }
        else
        {
            podesiDugmiceDnevna.PodesiDugmice();
        }

        house.HiddenInGym.ForEach(part => part.IsShown = !isGym);
    }

    private void SwitchTo(Room room)
    {
        ekrani3d.PromeniSobu(room);
        hudEkrani.PromeniSobu(room);
    }
}
