namespace Fendrovil.Game.Menus;

/// <summary>Tells of wild foxes, and links to a charity that protects them.</summary>
public sealed class SaveZuviksEkran : MenuScreen
{
    protected override void Close() => kontrolaProtoka.UpaliSettings();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "xDugmeSaveZuviks")
        {
            Click(Close);
        }
        else if (imeObjekta == "linkZuvik")
        {
            this.OpenPage("charity");
        }
    }
}
