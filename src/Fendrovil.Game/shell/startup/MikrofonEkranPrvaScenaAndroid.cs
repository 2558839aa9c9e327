namespace Fendrovil.Game.Shell;

/// <summary>Tells a new player what the microphone is for, before the host asks for it.</summary>
public sealed class MikrofonEkranPrvaScenaAndroid(Label titleText) : StartupScreen
{
    [Wired] private readonly xmlParserPrvaScena xmlParser = null!;

    /// <summary>Puts the shorter wording in the title's place.</summary>
    public void OsveziTekstove() => Say(UiText.TalkBackShort, UiText.TalkBackShortDevice);

    protected override void OnShow() => Say(UiText.TalkBack, UiText.TalkBackDevice);

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta is "OkDugme" or "xDugme")
        {
            this.Bridge?.PozoviPermisijuMicrophone();
            StartRoutine(UcitajScenu(AfterAsking));
        }
    }

    private void Say(UiText sentence, UiText device)
    {
        string title = xmlParser.VratiMiTekst2(sentence).Replace("###", xmlParser.VratiMiTekst2(device));
        titleText.Text = Languages.Current(Settings) == Languages.Arabic ? xmlParser.PrimeniArabicFixer(title) : title;
    }
}
