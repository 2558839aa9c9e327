/*
 * Plays paper, rock, scissors against the pet. The constructor enters the mini games and chooses
 * the duel, which opens with its how-to in front, so a test has to close that by its button or the
 * back key before a pick can be reached.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Menus;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;
using static Fendrovil.Game.Pet.AnimationRow;

namespace Fendrovil.Game.Tests;

public sealed class DuelTests : IDisposable
{
    private readonly GameDriver _game = new();

    public DuelTests()
    {
        _game.LaunchInto("MiniGamesDugme");
        _game.ChooseDuel();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("PapirDugme", ThrowRock, ThrowScissors)]
    [InlineData("KamenDugme", ThrowScissors, ThrowPaper)]
    [InlineData("MakazeDugme", ThrowPaper, ThrowRock)]
    public void EachPickBeatsOneThrowAndLosesToAnother(string pick, AnimationRow beaten, AnimationRow winning)
    {
        _game.Tap(PapirKamenMakazeSoba.TutorialButton);
        HashSet<AnimationRow> seen = [];
        // His throw is not known beforehand, so rounds repeat until all three have been seen, with
        // 30 as the limit.
        for (int round = 0; round < 30 && seen.Count < 3; round++)
        {
            _game.Sounds.Clear();
            _game.Tap(pick);
            _game.Wait(1);
            AnimationRow thrown = _game.PetRow;
            seen.Add(thrown);
            // The throw is read one second into the round and the result 2.9 seconds later, while
            // the picks are still hidden; the last 0.15 seconds bring them back.
            _game.Wait(2.9f);
            Assert.Equal(thrown == beaten ? Lost : thrown == winning ? Won : Drew, _game.PetRow);
            Assert.Equal(thrown == beaten, _game.HasHeard(Sfx.Reward));
            Assert.False(_game.IsShown(pick));
            _game.Wait(0.15f);
        }

        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void TheBackKeyClosesTheHowToFirstAndAThrowCutShortLeavesNothingBehind()
    {
        Assert.Null(_game.FindPointOn("KamenDugme"));
        _game.Back();
        _game.Tap("KamenDugme");
        _game.Wait(1);
        _game.Back();
        Assert.True(_game.Get<MiniGamesEkran>().IsLive);

        _game.ChooseDuel();
        // Long enough for a result left over from the abandoned round to show itself.
        _game.Wait(2);
        Assert.False(_game.Get<DuelBoard>().IsLive);
        Assert.Equal(Waiting, _game.PetRow);
        Assert.NotNull(_game.FindPointOn("KamenDugme"));
    }
}
