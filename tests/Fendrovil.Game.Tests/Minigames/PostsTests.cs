/*
 * Plays the posts game by sending taps and keys through Game and reading score, bee and posts back
 * from Kontrola. FlyTo makes the opening tap and steers to a wanted score; Crash then stops
 * steering, waits for the end screen and returns the score that the payment is checked against.
 * Start has to come first, since Rules asks Game for the controller on each use.
 */
using Fendrovil.Game.Minigames;
using Fendrovil.Game.Minigames.Posts;

namespace Fendrovil.Game.Tests.Minigames;

public sealed class PostsTests() : MinigameTest("3.Flappy", "HighScoreFlappy")
{
    private const string Sky = "0.5,0.3";

    private Kontrola Rules => Game.Get<Kontrola>();

    [Fact]
    public void ABotScoresIsPaidOnceKeepsItsBestAndGoesHome()
    {
        Start();
        FlyTo(25);
        int first = Crash();
        AssertPaid(first, best: first);
        Assert.True(Game.ShowsText("New best!"));

        Restart();
        FlyTo(2);
        int second = Crash();
        AssertPaid(first + second, best: first, games: 2);
        Assert.False(Game.ShowsText("New best!"));
        Assert.True(Game.ShowsText($"{first}") && Game.ShowsText($"{second}"));
        Leave();
    }

    [Fact]
    public void FlyingOverThePostsIsNoWayThrough()
    {
        Start();
        // The cap of 60 taps only prevents a hang; the assertion below demands that the end screen
        // did open.
        for (int taps = 0; taps < 60 && !Rules.KrajEkran.IsOpen; taps++)
        {
            Game.Tap(Sky);
        }

        Assert.True(Rules.KrajEkran.IsOpen);
        Assert.Equal(0, Rules.Predjeni);
    }

    [Fact]
    public void TheKeyFlapsOnlyWhenATapWould()
    {
        Start();
        Game.Stroke(Key.A);
        Game.Wait(0.5f);
        Game.Back();
        Vector2 paused = Rules.Ptica.Velocity;
        Game.Stroke(Key.A);
        Assert.Equal(paused, Rules.Ptica.Velocity);

        Game.Back();
        Game.Stroke(Key.A);
        Assert.InRange(Rules.Ptica.Velocity.Y, 4, 6);

        Crash();
        Game.Stroke(Key.A);
        Assert.True(Rules.Ptica.Velocity.Y < 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void AReviveClearsTheWayAndComesOnce(int points)
    {
        Start();
        Komunikacija.imaVideoReklame = true;
        FlyTo(points);
        // With 0 points FlyTo makes just the opening tap, so the offer comes before any post is
        // passed. The untouched purse shows that accepting pays nothing yet.
        Click(ReviveScreen.Yes);
        Assert.Equal(Purse, Game.Settings.GetInt(Keys.Coins));

        Game.Call("Kontrola", "OdgledaoFlappyVideo");
        Game.Wait(1);
        Assert.True(Game.IsShown("Objashnjenje"));
        FlyTo(points + 12);
        int score = Crash();
        AssertPaid(score, best: score);
    }

    [Fact]
    public void DecliningTheOfferEndsTheGameForGood()
    {
        Start();
        Komunikacija.imaVideoReklame = true;
        FlyTo(2);
        Click(ReviveScreen.No);
        // The video callback arrives after the refusal and must not bring the bee back.
        Game.Call("Kontrola", "OdgledaoFlappyVideo");
        Game.Tap("0.5,0.97");
        Assert.False(Game.IsShown("HUD"));
        Assert.True(Rules.Ptica.IsKinematic);
        AssertPaid(2, best: 2);
    }

    /// <summary>Flaps whenever the bee sinks well below the middle of the next gap.</summary>
    private void FlyTo(int score)
    {
        Game.Tap(Sky);
        SceneObject bee = Rules.Ptica.Object;
        while (Rules.Predjeni < score)
        {
            Assert.True(Game.IsShown("HUD"), $"crashed at {Rules.Predjeni}");
            // A post stays the target until it is 0.7 behind the bee, so she holds her height
            // until she is through its gap.
            SceneObject next = Rules.Bandere.Where(post => post.X > bee.X - 0.7f).MinBy(post => post.X)!;
            // The speed limit of 3 keeps one flap from being stacked on another.
            if (bee.Y < next.Y + PostsBuilder.GapOffset - 0.6f && Rules.Ptica.Velocity.Y < 3)
            {
                Game.Tap(Sky);
            }

            Game.Tick();
        }
    }

    private int Crash()
    {
        Game.Until("KrajEkran");
        return Rules.Predjeni;
    }
}
