namespace Fendrovil.Game.Menus;

/// <summary>The help screen: a letter to the makers, privacy, the credits, and questions and answers.</summary>
public sealed class LegalAndSuppport : MenuScreen
{
    /// <summary>Asks the host to start a letter to the makers.</summary>
    public const string MailWord = "PosaljiMail";

    protected override void Close() => kontrolaProtoka.UpaliSettings();

    protected override void KlikNa2DObjekat(string imeObjekta) => Click(imeObjekta switch
    {
        "xDugmeLegalAndSupport" => Close,
        "ContactDugme" => () => this.Bridge?.RazneFunkcije(MailWord),
        "PrivacyDugme" => () => this.Bridge?.PrivacyPolicy(),
        "CreditsDugme" => kontrolaProtoka.UpaliCredits,
        "FAQDugme" => () => this.Bridge?.OtvoriFAQ(),
        _ => null,
    });
}
