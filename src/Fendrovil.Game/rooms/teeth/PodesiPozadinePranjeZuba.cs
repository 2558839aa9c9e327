using Fendrovil.Art.Fox;
using Fendrovil.Art.Wardrobe;
using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// Gives the close-up the worn skin and eyes, and fits its mirror to the screen. Wall, tiles and frame follow the
/// bathroom's by themselves: see <see cref="Look"/>.
/// </summary>
public sealed class PodesiPozadinePranjeZuba(IReadOnlyList<ModelRenderer> fur, SceneObject sredinaOgledalo) : Component
{
    private const float NarrowestScreen = 0.5625f;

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

    public void PodesiOgledalo()
    {
        float ratio = Stage.ScreenSize.X / Stage.ScreenSize.Y;
        Log.Debug($"Odnos ekrana pranje zuba: {ratio}");
        sredinaOgledalo.LocalScale = new Vector3(MathF.Max(ratio, NarrowestScreen) * 27.712765f - 12.984574f, 1, 1);
    }

    protected override void OnShow()
    {
        PodesiZuviku();
        PodesiOgledalo();
    }
}
