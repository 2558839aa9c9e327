namespace Fendrovil.Game.Pet;

/// <summary>
/// The pet's own page: how far he has grown, what the next level brings, and his name, which can be changed.
/// </summary>
public sealed class LevelInfoEkran : Component
{
    public const string CloseButton = "xDugmeLevelInfo";
    public const string RenameButton = "IzaberiImeDugme";
    public const string AchievementsButton = "ShowAchivementsDugme";

    private const float FadedPaw = 0.3f;

    [Wired] private readonly KontrolaProtokaKrozEkrane kontrolaProtoka = null!;
    [Wired] private readonly LevelKontroler levelKontroler = null!;
    [Wired] private readonly KontrolaZvuka kojiZvuk = null!;
    [Wired] private readonly xmlParser _texts = null!;

    private readonly Presses _presses = new();

    public required TextField keyboard { get; init; }

    /// <summary>The caption above his name.</summary>
    public required Label velicinaZuvika { get; init; }

    public required Label textVelicineZuvika { get; init; }

    /// <summary>One for each stage of growth.</summary>
    public required IReadOnlyList<SceneObject> Paws { get; init; }

    public required SpriteRenderer Progress { get; init; }

    /// <summary>The next level's gifts, for as long as there are any.</summary>
    public required SceneObject zaGasenje { get; init; }

    /// <summary>Takes their place at the highest levels.</summary>
    public required SceneObject upaliti { get; init; }

    protected override void OnCreate()
    {
        keyboard.Changed += Rename;
        keyboard.Submitted += ShowName;
    }

    protected override void OnShow()
    {
        PodesiTekstVelicineZuvika();
        ShowName();
        float scale = _texts.VratiVelicinu(TextSlots.NameLabel);
        Log.Debug($"Velicina teksta je {scale}");
        keyboard.Label.TextScale = velicinaZuvika.TextScale = scale;
        PodesiEkran();
        kojiZvuk.PustiLoop(Sfx.LevelInfoMusic);
    }

    protected override void OnHide()
    {
        kojiZvuk.DrziMelodiju(Sfx.LevelInfoMusic, drzi: false);
        Settings.SetString(Keys.PetName, PetName.Of(Settings));
    }

    protected override bool OnBack() => this.GoBack(kontrolaProtoka.UpaliPrethodnuSobu);

    protected override void OnFrame()
    {
        Progress.Fill = levelKontroler.OdnosTemp;
        Action? action = _presses.Read(this) switch
        {
            CloseButton => kontrolaProtoka.UpaliPrethodnuSobu,
            RenameButton => UpaliTastaturu,
            AchievementsButton => () => this.TellGameService("PrikaziAchivmente"),
            _ => null,
        };
        if (action is not null)
        {
            kojiZvuk.PustiZvuk(Sfx.SoftTick);
            action();
        }
    }

    private void PodesiEkran()
    {
        upaliti.IsShown = LevelKontroler.level >= LevelKontroler.maksimalniLevel;
        zaGasenje.IsShown = !upaliti.IsShown;
    }

    private void PodesiTekstVelicineZuvika()
    {
        int stage = Growth.StageOf(Settings);
        textVelicineZuvika.Text = this.Text(Growth.NameOf(stage));
        foreach ((int index, SceneObject paw) in Paws.Index())
        {
            paw.Opacity = index < stage ? 1 : FadedPaw;
        }
    }

    private void UpaliTastaturu()
    {
        ShowName();
        keyboard.BeginEditing();
    }

    private void ShowName() => keyboard.Text = keyboard.Placeholder = PetName.Of(Settings);

    /// <summary>A name that has been rubbed out is not taken: the last one stays, and shows faintly.</summary>
    private void Rename(string typed)
    {
        if (!string.IsNullOrWhiteSpace(typed))
        {
            Settings.SetString(Keys.PetName, keyboard.Placeholder = typed);
        }
    }
}
