namespace Fendrovil.Game.Shell;

/// <summary>The main scene's reader of interface texts and item names.</summary>
public sealed class xmlParser : Component
{
    /// <summary>
    /// Puts every label that is on screen into the stored language; the others follow as they are shown.
    /// </summary>
    public void PromeniJezik()
    {
        Log.Debug($"*************************** Jezik je *************************** {Languages.Current(Settings)}");
        foreach (LocalisedText text in Scene.Root.All<LocalisedText>().Where(text => text.IsLive))
        {
            text.Refresh();
        }
    }

    public string VratiMiTekst2(UiText entry) => this.Text(entry);

    /// <summary>An item's name.</summary>
    public string VratiMiTekst(int number) => this.Entry(TextSet.ImenaItema, number).Text;

    protected override void OnShow() => PromeniJezik();
}
