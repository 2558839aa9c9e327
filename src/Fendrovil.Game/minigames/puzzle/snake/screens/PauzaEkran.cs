/*
 * Hides the HUD and the music when the pause dialog appears, then looks for a press in each frame,
 * turns its name into an action, and plays the click before running it. Close is the way back to
 * play, both for the resume button and for OnBack. Quit and restart do not pass through Close, so
 * they leave the HUD and the music hidden.
 */
namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Snake's pause dialog. It leaves the clock running, and play goes on from it through a countdown.</summary>
public sealed class PauzaEkran : Component
{
    public const string Resume = "ResumeDugme1";
    public const string Quit = "QuitDugme";

    private readonly Presses _presses = new();

    [Wired] private readonly KontrolaMatriceExpert kontrolaExpert = null!;
    [Wired] private readonly KontrolaDijalogaZmija _dialogs = null!;
    [Wired] private readonly ZvuciSveZmija _sounds = null!;

    public required SceneObject ceoHUD { get; init; }

    public required SceneObject loopMuzika { get; init; }

    public required SceneObject loader { get; init; }

    protected override void OnShow() => ceoHUD.IsShown = loopMuzika.IsShown = false;

    protected override void OnFrame()
    {
        if (KlikNa2DObjekat(_presses.Read(this)) is { } action)
        {
            _sounds.PustiZvuk(SnakeSound.Click);
            action();
        }
    }

    protected override bool OnBack() => this.GoBack(Close);

    private Action? KlikNa2DObjekat(string? imeObjekta) => imeObjekta switch
    {
        Resume => Close,
        Quit => loader.Show,
        PauseScript.Restart => this.RestartScene,
        _ => null,
    };

    private void Close()
    {
        Object.Hide();
        // Undoes OnShow, so whatever is hidden there has to be shown again here.
        ceoHUD.IsShown = loopMuzika.IsShown = true;
        _dialogs.UgasioSeDijalog();
        kontrolaExpert.NastaviIzPauze();
    }
}
