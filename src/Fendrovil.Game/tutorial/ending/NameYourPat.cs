using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tutorial;

/// <summary>
/// The screen on which the pet gets his name. It leads to the reward the first time, and to the house after.
/// </summary>
public sealed class NameYourPat(TextField keyboard) : Component
{
    public const string OkButton = "OkDugme";
    public const string CloseButton = "xDugme";
    public const string EditButton = "EditDugme";

    /// <summary>A presence flag: the tutorial's reward has been given, or passed up by skipping.</summary>
    public const string RewardKey = "PrikazaoReward";

    private const float ClickSeconds = 0.1f;

    [Wired] private readonly KontrolaZvuka zvuk = null!;

    private readonly Presses _presses = new();

    /// <summary>Hidden, so that the screen can pose the pet itself.</summary>
    public required SceneObject kontrolaAnimacije { get; init; }

    public required SceneObject loader { get; init; }

    public required SceneObject RewardDijalog { get; init; }

    /// <summary>Uses the reward up, and says whether it was still due.</summary>
    public static bool SpendReward(SettingsStore settings) => settings.MarkFirstTime(RewardKey, "sadsa");

    public void UpaliTastaturu()
    {
        keyboard.Text = PetName.Of(Settings);
        Store(keyboard.Text);
        keyboard.BeginEditing();
    }

    public void UgasiTastaturu() => keyboard.EndEditing();

    protected override void OnCreate()
    {
        keyboard.Placeholder = PetName.Default;
        keyboard.Changed += Store;
        keyboard.Submitted += () => keyboard.Text = PetName.Of(Settings);
    }

    protected override void OnShow()
    {
        Log.Debug("Asks for a name");
        if (Komunikacija.test)
        {
            Settings.Delete(RewardKey);
        }

        kontrolaAnimacije.Hide();
        UpaliTastaturu();
    }

    protected override bool OnBack()
    {
        Leave();
        return true;
    }

    protected override void OnFrame()
    {
        if (_presses.Read(this) is { } name)
        {
            KlikNa2DObjekat(name);
        }
    }

    private void Store(string typed) =>
        Settings.SetString(Keys.PetName, string.IsNullOrWhiteSpace(typed) ? PetName.Default : typed);

    private void KlikNa2DObjekat(string imeObjekta)
    {
        zvuk.PustiZvuk(Sfx.Click);
        StartRoutine(SacekajZbogZvukaDugmeta(imeObjekta));
    }

    private Routine SacekajZbogZvukaDugmeta(string imeObjekta)
    {
        yield return Wait.Seconds(ClickSeconds);
        if (imeObjekta is OkButton or CloseButton)
        {
            Leave();
        }
        else if (imeObjekta == EditButton)
        {
            UpaliTastaturu();
        }
    }

    private void Leave()
    {
        UgasiTastaturu();
        if (SpendReward(Settings))
        {
            RewardDijalog.Show();
            Object.Hide();
        }
        else
        {
            loader.Show();
        }
    }
}
