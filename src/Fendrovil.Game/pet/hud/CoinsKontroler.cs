namespace Fendrovil.Game.Pet;

/// <summary>The coins as the player sees them: a purse that never runs out, so that nothing is ever too dear.</summary>
public sealed class CoinsKontroler : Component
{
    private const int Plenty = 99999;

    public static int brojKoina = 1000;

    public bool ProveriDaLiImaDovoljnoKoina(int price) => true;

    public void PovecajBrojKoina(int amount) { }

    public void SmanjiBrojKoina(int amount) { }

    public void OsveziBrojKoina() { }

    protected override void OnStart()
    {
        brojKoina = Plenty;
        foreach (CoinsHolderDugme counter in Scene.Root.All<CoinsHolderDugme>())
        {
            counter.brojCoinaTxt.Text = $"{brojKoina}...";
        }
    }
}
