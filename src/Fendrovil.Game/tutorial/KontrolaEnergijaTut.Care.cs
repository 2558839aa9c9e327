/*
 * Raises or lowers one room's need by a fixed or given amount, with Add keeping it in range. The
 * value is only stored here; OnFrame then eases the room's bar towards it.
 */
namespace Fendrovil.Game.Tutorial;

// Single changes of a need, by the names that the house's needs have for them.
public sealed partial class KontrolaEnergijaTut
{
    private const int FunPerStroke = 3;

    public void SmanjiDnevnuZa1() => Add(Room.Living, -1);

    public void PovecajDnevnuZa1()
    {
        Add(Room.Living, FunPerStroke);
        // Lets OnFrame scale the heart towards this bar until PrestaniSrce is called.
        lerpujSrce = true;
    }

    public void PrestaniSrce() => lerpujSrce = false;

    public void DodajEnergijuDnevna(int en) => Add(Room.Living, en);

    public void SmanjiKuhinjuZa1() => Add(Room.Kitchen, -1);

    public void DodajEnergijuKuhinja(int en) => Add(Room.Kitchen, en);

    public void PopioPotionHungry() => Add(Room.Kitchen, Full);

    public void SmanjiSpavacuZa1() => Add(Room.Bedroom, -1);

    public void PovecajSpavacuZa1() => Add(Room.Bedroom, 1);

    public void DodajEnergijuSpavanje(int en) => Add(Room.Bedroom, en);

    public void SmanjiEnergijuSpavanje(int en) => Add(Room.Bedroom, -en);

    public void PopioPotionEnergijaSpavanje() => Add(Room.Bedroom, Full);

    /// <summary>
    /// 98 + 3 is stored as 100, and 0 - 1 as 0. The room is the index, so it must be one of the
    /// four that energija holds.
    /// </summary>
    private void Add(Room room, int amount) => energija[(int)room] = Math.Clamp(energija[(int)room] + amount, 0, Full);
}
