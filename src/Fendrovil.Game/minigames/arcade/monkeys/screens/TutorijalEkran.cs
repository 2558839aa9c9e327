/*
 * Holds the game through the tutorijal flag, which keeps IsRunning false and the cannon still;
 * beginning switches to the play screen, which hides this one and so clears the flag.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>The how-to with which every visit to the monkeys begins.</summary>
public sealed class TutorijalEkran() : MonkeyMenu(clicksOnNothing: true)
{
    public const string Close = "xDugmeTutEkran";

    protected override void OnShow() => Game.tutorijal = true;

    protected override void OnHide() => Game.tutorijal = false;

    protected override void OnClick(string name)
    {
        PlayClick();
        if (name == Close)
        {
            Begin();
        }
    }

    protected override bool OnBack() => this.GoBack(Begin);

    private void Begin() => upaliEkran.UpaliEkran(MonkeyScreen.Play);
}
