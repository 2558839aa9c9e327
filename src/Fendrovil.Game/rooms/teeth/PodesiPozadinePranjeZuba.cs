using Fendrovil.Art.Fox;
using Fendrovil.Art.Wardrobe;
using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// Gives the close-up the worn skin and eyes. Wall, tiles and mirror follow the bathroom's by themselves: see
/// <see cref="Look"/>. The mirror is drawn whole at one size, so a wider screen shows more of it and of the wall.
/// </summary>
/// <remarks>
/// The fine coat of the close-up is the largest picture of the house. It is held only while the close-up or the
/// bathroom, whose button opens it, is shown, and made as the bathroom opens; elsewhere the close-up wears the coat of
/// the rooms, which the pet holds anyway, so that the fine one is let go a while after the bathroom is left.
/// </remarks>
public sealed class PodesiPozadinePranjeZuba(IReadOnlyList<ModelRenderer> fur) : Component
{
    private int _nearness;

    public void PodesiZuviku()
    {
        IReadOnlyList<Texture> coats = _nearness > 0 ? PetTextures.CloseUpSkins : PetTextures.Skins;
        Texture skin = coats[Catalogue.Skins.Chosen(Settings)];
        Texture eyes = PetTextures.Eyes[Catalogue.Eyes.Chosen(Settings)];
        foreach (ModelRenderer renderer in fur)
        {
            renderer.SetMaterial(FoxModel.HeadSlot, FoxModel.HeadFur(skin, eyes));
            renderer.SetMaterial(FoxModel.BodySlot, FoxModel.BodyFur(skin));
        }
    }

    /// <summary>Told as the bathroom opens and closes, so that the fine coat is ready when its button is pressed.</summary>
    public void BathroomShown(bool isShown)
    {
        Near(isShown);
        if (isShown)
        {
            foreach (ModelRenderer renderer in fur)
            {
                Stage.Preload(Scene, renderer.Object, withHidden: true);
            }
        }
    }

    protected override void OnShow() => Near(true);

    protected override void OnHide() => Near(false);

    private void Near(bool isNear)
    {
        _nearness = Math.Max(_nearness + (isNear ? 1 : -1), 0);
        PodesiZuviku();
    }
}
