namespace Fendrovil.Game.Shell;

/// <summary>
/// Fills in the form's placeholders. In test mode it also steps through the languages on the Z key, so that
/// translations can be looked over.
/// </summary>
public sealed class xmlParserSubscribe(TextField nameTXT, TextField emailTXT) : Component
{
    [Wired] private readonly xmlParser _texts = null!;

    private int brojPom;

    public void PromeniJezikSubscribe()
    {
        nameTXT.Placeholder = this.Entry(TextSet.Subscription, (int)NewsletterText.NamePlaceholder).Text;
        emailTXT.Placeholder = this.Entry(TextSet.Subscription, (int)NewsletterText.AddressPlaceholder).Text;
    }

    protected override void OnFrame()
    {
        if (Komunikacija.test && !Input.IsTyping && Input.KeyReleased(Key.Z))
        {
            brojPom = (brojPom + 1) % Languages.ImenaLok.Count;
            Settings.SetString(Keys.Language, Languages.ImenaLok[brojPom]);
            _texts.PromeniJezik();
            PromeniJezikSubscribe();
        }
    }
}
