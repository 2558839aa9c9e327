namespace Fendrovil.Game.Shell;

/// <summary>The screen on which the language is chosen, by its flag.</summary>
/// <param name="zastaveDrzava">In the order of <see cref="Languages.ImenaLok"/>.</param>
public sealed class JezikEkran(SceneObject[] zastaveDrzava, SceneObject Obelezivac) : Component
{
    public const string FlagPrefix = "JezikDugme";

    private const float Providna = 0.8f;

    [Wired] private readonly xmlParser JezikSkripta = null!;
    [Wired] private readonly KontrolaProtokaKrozEkrane kontrolaProtoka = null!;
    [Wired] private readonly KontrolaZvuka kojiZvuk = null!;

    private readonly Presses _presses = new();

    public void PromeniJezik(int jezikBroj)
    {
        Settings.SetString(Keys.Language, Languages.ImenaLok[jezikBroj]);
        Log.Debug($"Menja jezik na: {Languages.ImenaLok[jezikBroj]}");
        ProveriJezik();
        JezikSkripta.PromeniJezik();
    }

    protected override void OnShow() => ProveriJezik();

    protected override bool OnBack() => this.GoBack(kontrolaProtoka.UpaliSettings);

    protected override void OnFrame()
    {
        string? name = _presses.Read(this);
        if (name == "xDugme")
        {
            kojiZvuk.PustiZvuk(Sfx.Click);
            kontrolaProtoka.UpaliSettings();
        }
        else if (name is not null && name.StartsWith(FlagPrefix, StringComparison.Ordinal))
        {
            kojiZvuk.PustiZvuk(Sfx.Click);
            PromeniJezik(int.Parse(name.AsSpan(FlagPrefix.Length)));
        }
    }

    private void ProveriJezik()
    {
        foreach ((int index, SceneObject flag) in zastaveDrzava.Index())
        {
            bool isChosen = Languages.ImenaLok[index] == Languages.Current(Settings);
            flag.Opacity = isChosen ? 1 : Providna;
            Obelezivac.Position = isChosen ? flag.Position : Obelezivac.Position;
        }
    }
}
