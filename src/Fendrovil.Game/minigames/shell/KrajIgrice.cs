namespace Fendrovil.Game.Minigames;

/// <summary>The end screen that most minigames share. It counts the game for the pet, and offers another.</summary>
public sealed class KrajIgrice : Component
{
    public const string Restart = "RestartDugme";
    public const string Quit = "QuitDugme";
    public const string Leaderboard = "LeaderboardDugme";

    private readonly Presses _presses = new();

    public required AudioSource KlikZvuk { get; init; }

    /// <summary>The word by which the host knows this game's end.</summary>
    public required string reklameParametar { get; init; }

    public required SceneObject loader { get; init; }

    public required ResultPanel Panel { get; init; }

    /// <summary>Holds the panel and its backdrop.</summary>
    public required SceneObject Curtain { get; init; }

    /// <summary>The seconds before the panel comes: the mishap is seen, and a late tap presses no button.</summary>
    public float Delay { get; init; }

    public bool IsOpen => Object.IsShown;

    public void Open(GameResult result)
    {
        Panel.Fill(result);
        Object.Show();
    }

    protected override void OnShow() => StartRoutine(Reveal());

    protected override void OnStart()
    {
        Payout.CountForPet();
        this.Bridge?.LogujFlurryDogadjaj(reklameParametar);
    }

    protected override void OnFrame()
    {
        switch (_presses.Read(this))
        {
            case Leaderboard:
                KlikZvuk.Play();
                break;
            case Restart:
                PustiReklame();
                KlikZvuk.Play();
                this.RestartScene();
                break;
            case Quit:
                PustiReklame();
                KlikZvuk.Play();
                loader.Show();
                break;
        }
    }

    protected override bool OnBack() => this.GoBack(loader.Show);

    private void PustiReklame() => this.Bridge?.InterstitialReklame(reklameParametar);

    private Routine Reveal()
    {
        if (Delay > 0)
        {
            yield return Wait.RealSeconds(Delay);
        }

        Curtain.Show();
    }
}
