/*
 * Dresses and colours the pet. Setting Hat, Glasses or Outfit stores the value and runs Dress,
 * which reapplies all three together because one piece can affect what is drawn for another.
 * Setting Skin or Eyes runs PaintFur in the same way. The renderers are made in the constructor,
 * hang from the same figure and share the puppet's skeleton.
 */
using Fendrovil.Art.Fox;
using Fendrovil.Art.Wardrobe;

namespace Fendrovil.Game.Pet;

// What he wears, and the colours of his fur and eyes.
public sealed partial class PetBody
{
    private const float CapRadius = 0.36f;

    /// <summary>
    /// Rest-pose centre of the propeller's touch ball, 0.6 above the head's centre; the ball is
    /// tied to the head bone, so it follows him as he moves.
    /// </summary>
    private static readonly Vector3 CapCentre = Joints.HeadCentre + new Vector3(0, 0.6f, -0.2f);

    private readonly ModelRenderer _fur;
    private readonly ModelRenderer _forelock;
    private readonly ModelRenderer _outfit;
    private readonly ModelRenderer _hat;
    private readonly ModelRenderer _glasses;
    private readonly ModelRenderer _propeller;
    private readonly SceneObject _capZone;

    /// <summary>Its speed is the propeller's.</summary>
    public Animator PropelerKapaAnim { get; }

    /// <summary>How muddy he is, from 0 to 1.</summary>
    public float Dirt
    {
        get => _puppet.Rig.Dirt;
        set => _puppet.Rig.Dirt = value;
    }

    public Wearable? Hat
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    public Wearable? Glasses
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    public Wearable? Outfit
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    /// <summary>
    /// The initializer fills the backing field without running the setter, so PaintFur first runs
    /// when Skin or Eyes is assigned.
    /// </summary>
    public Texture Skin
    {
        get;
        set
        {
            field = value;
            PaintFur();
        }
    } = PetTextures.Skins[0];

    public Texture Eyes
    {
        get;
        set
        {
            field = value;
            PaintFur();
        }
    } = PetTextures.Eyes[0];

    private void Dress()
    {
        _hat.Model = Hat?.Model;
        _glasses.Model = Glasses?.Model;
        _outfit.Model = Outfit?.Model;
        // The propeller comes with the hat, so a null Hat or one without a propeller clears its
        // model and also hides its touch zone.
        _propeller.Model = Hat?.Propeller;
        _capZone.IsShown = Hat?.Propeller is not null;
        // One piece that hides the forelock is enough; a null hat or pair of glasses leaves it
        // showing.
        _forelock.Object.IsShown = Hat is not { HidesForelock: true } && Glasses is not { HidesForelock: true };
    }

    private void PaintFur()
    {
        Material bodyFur = FoxModel.BodyFur(Skin);
        _fur.SetMaterial(FoxModel.HeadSlot, FoxModel.HeadFur(Skin, Eyes));
        _fur.SetMaterial(FoxModel.BodySlot, bodyFur);
        // The forelock is a separate model and takes the same body material, so it has to be
        // repainted with the fur to match.
        _forelock.SetMaterial(FoxModel.BodySlot, bodyFur);
    }
}
