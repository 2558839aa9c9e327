/*
 * Leads both the close button and the back key through Close; another name gives Click null, which
 * does nothing.
 */
namespace Fendrovil.Game.Menus;

/// <summary>Says who made the game.</summary>
public sealed class CreditsEkran : MenuScreen
{
    protected override void Close() => kontrolaProtoka.UpaliLeagalandSupport();

    protected override void KlikNa2DObjekat(string imeObjekta) => Click(imeObjekta == "xDugmeCredits" ? Close : null);
}
