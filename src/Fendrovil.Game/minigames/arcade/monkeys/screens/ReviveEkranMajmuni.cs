/*
 * Suspends the game while the offer is up; declining ends it through KrajIgreMajmuni, while a
 * watched video resumes it through OdgledaoVideoMajmuni in kontrolaEkrana.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>The monkeys' second chance.</summary>
public sealed class ReviveEkranMajmuni : ReviveScreen
{
    [Wired] private readonly kontrolaMajmuni _game = null!;
    [Wired] private readonly kontrolaEkrana ekrani = null!;
    [Wired] private readonly kontrolaZvukaMajmuni pustiZvuk = null!;

    protected override void OnShow() => _game.Suspend();

    protected override void OnButton() => pustiZvuk.PustiZvuk(MonkeySound.Click);

    protected override void Decline() => ekrani.KrajIgreMajmuni();
}
