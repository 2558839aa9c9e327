namespace Fendrovil.Game.Shell;

/// <summary>The main scene's reader of interface texts and item names.</summary>
public class xmlParser : Component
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

    /// <summary>The factor on the size of the letters in one of the main scene's <see cref="TextSlots"/>.</summary>
    public float VratiVelicinu(int slot)
    {
        TextEntry entry = this.Entry(TextSet.Interfejs, TextSlots.brojkeZaTekstove[slot]);
        Log.Debug($"Tekst je {entry.Text}");
        return entry.Scale ?? 1;
    }

    protected override void OnShow() => PromeniJezik();
}
