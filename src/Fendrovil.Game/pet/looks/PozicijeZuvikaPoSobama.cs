using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Pet;

/// <summary>
/// Gives the pet the size of his <see cref="Growth"/>, and counts the items that wait to be looked at. What he wears
/// and how the rooms are decorated follows the stored choices by itself: see <see cref="Look"/>.
/// </summary>
public sealed class PozicijeZuvikaPoSobama(SceneObject Velicina3DModela) : Component
{
    /// <summary>A presence flag: he has reached his full size, so growing up is not celebrated again.</summary>
    public const string FullyGrownKey = "RasteNaNajvecuVelicunu";

    public void PodesiVelicinuZuvika() => Velicina3DModela.LocalScale = Growth.Current(Settings).Skale;

    public int VratiNoveStvariDressUp() => CountNew(Catalogue.Wardrobe);

    public int VratiNoveStvariDecorDnevna() => CountNew(Catalogue.LivingRoom);

    public int VratiNoveStvariDecorKuhinja() => CountNew(Catalogue.Kitchen);

    public int VratiNoveStvariDecorKupatilo() => CountNew(Catalogue.Bathroom);

    public int VratiNoveStvariDecorSpavaca() => CountNew(Catalogue.Bedroom);

    // Before any room is opened, since a room may give him a size of its own.
    protected override void OnCreate()
    {
        PodesiVelicinuZuvika();
        if (Settings.GetInt(Keys.GrowthStage) == Growth.LastStage)
        {
            Settings.Mark(FullyGrownKey);
        }
    }

    private int CountNew(Department department) => department.CountNew(Settings, LevelKontroler.level);
}
