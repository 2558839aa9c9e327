/*
 * A subclass names the potion and the two buttons and says in Drink what the potion does; the rest
 * happens here. Furnish has to run before the dialog is first shown, as OnShow writes to the
 * labels it makes. A press sets _hasDrunk and then closes the dialog, and OnHide reads the flag to
 * choose the sound.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Shell;

/// <summary>
/// Offers a potion when the pet cannot do what was asked. With none in stock its button leads to the fridge.
/// </summary>
public abstract class PotionDialog(Potion potion, string drinkButton, string closeButton) : DialogBase
{
    [Wired] protected readonly KontrolaEnergija energije = null!;

    private Label brojPotionaText = null!;
    private Label _caption = null!;
    private bool _hasDrunk;

    /// <summary>Fills the dialog's object, and adds this component to it.</summary>
    public void Furnish(SceneObject dialog, Mood mood, UiText title, UiText message)
    {
        // The file name is the enum value in lower case: Potion.Health loads "food/potion-health".
        Sprite bottle = Sprite.Load($"food/potion-{potion.ToString().ToLowerInvariant()}");
        SceneObject frame = dialog.AddNotice(mood, closeButton, title, message);
        frame.AddIllustration(bottle, 1.35f).Sways(5);
        frame.AddCard(0.85f, -0.68f, 0.8f, 0.66f, Ramp.Violet);
        brojPotionaText =
            frame.AddLabel(Lettering.Counter(Ramp.Violet), 0.85f, -0.65f, 0.66f, 0.45f, "brojPotionaText");
        Sprite sign = PotionEffects.SignOf(potion);
        _caption = frame.AddPillButton(drinkButton, Ramp.Green, 0, DialogLayout.ButtonY, 3.1f, sign).Caption;
        dialog.Add(this);
    }

    protected abstract void Drink();

    protected override void OnShow()
    {
        base.OnShow();
        // Cleared at each opening, or closing with the back key would repeat the gulp of an
        // earlier visit.
        _hasDrunk = false;
        brojPotionaText.ShowNumber(Settings.PotionCount(potion));
        _caption.Text = this.Text(Settings.PotionCount(potion) > 0 ? UiText.Drink : UiText.GetPotion);
    }

    protected override void OnHide()
    {
        // The base step comes first because it clears the open flag, and while that is set only
        // the click can sound.
        base.OnHide();
        if (_hasDrunk)
        {
            kojiZvuk.PustiZvuk(Sfx.PotionGulp);
        }
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta != drinkButton && imeObjekta != closeButton)
        {
            return;
        }

        // TakePotion is reached only for the drink button, so closing never costs a potion.
        _hasDrunk = imeObjekta == drinkButton && Settings.TakePotion(potion);
        if (_hasDrunk)
        {
            this.Bridge?.LogujFlurryDogadjaj($"PopioPotion{potion}IzDijaloga");
            Drink();
        }
        else
        {
            kojiZvuk.PustiZvuk(Sfx.Click);
            if (imeObjekta == drinkButton)
            {
                kontrolaProtoka.UpaliFrizider();
            }
        }

        // Closing comes last: hiding ToTiredDijalog clears toTiredIzMiniGames, which its Drink
        // still has to read.
        kontrolaDijaloga.UgasiDijaloge();
    }
}
