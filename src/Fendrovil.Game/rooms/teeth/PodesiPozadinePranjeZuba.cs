using Fendrovil.Art.Fox;
using Fendrovil.Art.Wardrobe;
using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// Gives the close-up the worn skin and eyes. Wall, tiles and mirror follow the bathroom's by themselves: see
/// <see cref="Look"/>. The mirror is drawn whole at one size, so a wider screen shows more of it and of the wall.
/// </summary>
public sealed class PodesiPozadinePranjeZuba(IReadOnlyList<ModelRenderer> fur) : Component
{
    public void PodesiZuviku()
    {
        Texture skin = PetTextures.CloseUpSkins[Catalogue.Skins.Chosen(Settings)];
        Texture eyes = PetTextures.Eyes[Catalogue.Eyes.Chosen(Settings)];
        foreach (ModelRenderer renderer in fur)
        {
            renderer.SetMaterial(FoxModel.HeadSlot, FoxModel.HeadFur(skin, eyes));
            renderer.SetMaterial(FoxModel.BodySlot, FoxModel.BodyFur(skin));
        }
    }

    protected override void OnShow() => PodesiZuviku();
}
