/*
 * Turns pointer input into named clicks: OnFrame reads the presses, and the subclass decides in
 * OnClick what a name does. The wired game, screens and sounds are passed on to subclasses through
 * protected properties.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>What the how-to, the pause screen and the end screen of Banana Toss have in common.</summary>
public abstract class MonkeyMenu(bool clicksOnNothing = false) : Component
{
    private readonly Presses _presses = new() { ClicksOnNothing = clicksOnNothing };
    [Wired] private readonly kontrolaMajmuni _game = null!;
    [Wired] private readonly kontrolaEkrana _screens = null!;
    [Wired] private readonly kontrolaZvukaMajmuni _sounds = null!;

    protected kontrolaMajmuni Game => _game;

    protected kontrolaEkrana upaliEkran => _screens;

    protected kontrolaZvukaMajmuni pustiZvuk => _sounds;

    protected override bool TakesBackOnPress => true;

    protected abstract void OnClick(string name);

    protected void PlayClick() => _sounds.PustiZvuk(MonkeySound.Click);

    protected override void OnFrame()
    {
        // A null means no click to report this frame, so OnClick runs only with a name.
        if (_presses.Read(this) is { } name)
        {
            OnClick(name);
        }
    }
}
