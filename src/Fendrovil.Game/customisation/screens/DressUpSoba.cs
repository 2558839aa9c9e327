/*
 * Runs the wardrobe on top of ItemScreen, with animMenjaStajling as the gate for the pet's
 * reaction. Showing an item closes the gate and starts the animation, then the sound, and
 * SacekajZaPonovo opens it again.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Customisation;

/// <summary>The wardrobe. The pet admires what he is trying on, but no more than once in a few seconds.</summary>
public sealed class DressUpSoba(ItemPanel panel, PetBody pet) : ItemScreen(Catalogue.Wardrobe, panel)
{
    private const float ReactionDelay = 0.001f;
    private const float SoundDelay = 0.8f;
    private const float ReactionSeconds = 4;

    /// <summary>He is ready to admire himself again.</summary>
    private bool animMenjaStajling;

    protected override void OnShow()
    {
        PodesiVelicinuZuvika();
        Scene.AmbientLight = Colour.White;
        animacije.PKMIdle();
        // Set before base.OnShow, so that an item shown from there would find him ready.
        animMenjaStajling = true;
        base.OnShow();
    }

    protected override void OnHide()
    {
        // With the gate closed, an item shown during hiding starts no reaction.
        animMenjaStajling = false;
        Cancel();
        base.OnHide();
        kojiZvuk.ZaustaviSveZvuke();
    }

    protected override void OnItemShown(Category category, int item, bool isTried)
    {
        // A change of eyes neither starts a reaction nor uses up his readiness.
        if (animMenjaStajling && category != Catalogue.Eyes)
        {
            // Closed here rather than when the animation starts, so quick browsing schedules only
            // one reaction.
            animMenjaStajling = false;
            After(ReactionDelay, PustiAnimMenjaStajling);
        }
    }

    private void PodesiVelicinuZuvika()
    {
        pet.Zuvik3DModel.Position = Vector3.Zero;
        pet.Velicina3DModela.Euler = Vector3.Zero;
    }

    private void PustiAnimMenjaStajling()
    {
        animacije.MenjaStajling();
        StartRoutine(ZvukZaStajling());
        // The wait counts from the start of the animation, and the sound comes 0.8 seconds into
        // these 4.
        After(ReactionSeconds, SacekajZaPonovo);
    }

    private Routine ZvukZaStajling()
    {
        yield return Wait.Seconds(SoundDelay);
        kojiZvuk.PustiZvuk(Sfx.Styling);
    }

    private void SacekajZaPonovo()
    {
        animacije.PKMIdle();
        animMenjaStajling = true;
    }
}
