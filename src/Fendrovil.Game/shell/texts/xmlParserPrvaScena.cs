namespace Fendrovil.Game.Shell;

/// <summary>The first scene's reader of interface texts. The bridge shows it once the language is known.</summary>
public sealed class xmlParserPrvaScena : xmlParser
{
    /// <summary>Prepares an Arabic text that was put together from several entries, as one paragraph.</summary>
    public string PrimeniArabicFixer(string s) => Arabic.Fix(s).Replace('\n', ' ');

    /// <summary>Writes the minigames' texts to the log, for a translator to look over.</summary>
    public void StampajTekst() => Log.Debug(
        string.Concat(Texts.Read(TextSet.MiniIgrice, Languages.Current(Settings)).Select(entry => entry.Text + '\n')));
}
