namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>The monkeys' pause screen. The clock runs on behind it; the game is held by a flag.</summary>
public sealed class PauzaEkranMajmuni(SceneObject Loader_) : MonkeyMenu
{
    protected override void OnShow()
    {
        Game.Suspend();
        pustiZvuk.PuzirajLoop(MonkeySound.Music);
    }

    protected override void OnClick(string name)
    {
        Action? action = name switch
        {
            PauseScript.Exit => Loader_.Show,
            PauseScript.ResumeWithClock => UgasiPauzu,
            PauseScript.Restart => upaliEkran.PlayAgain,
            _ => null,
        };
        if (action is not null)
        {
            PlayClick();
            action();
        }
    }

    protected override bool OnBack() => this.GoBack(UgasiPauzu);

    private void UgasiPauzu() => upaliEkran.CarryOn();
}
