using Fendrovil.Desktop.Platform;
using Fendrovil.Desktop.Rendering;
using Fendrovil.Game.Minigames.TicTacToe;
using Fendrovil.Game.Tests.Minigames;

namespace Fendrovil.Game.Tests;

/// <summary>
/// Alone, because every stage moves the clock by which all handles are stamped, and lets go of what has not been used
/// since a while by that clock: beside other games, the pictures that this one holds hidden would seem left alone.
/// </summary>
[CollectionDefinition(nameof(FirstShowTests), DisableParallelization = true)]
public sealed class FirstShowCollection;

/// <summary>
/// Plays with the window's preloader and live frames of the real renderer, so that a picture that was not made ahead
/// of need shows as a frame that had to leave it out.
/// </summary>
[Collection(nameof(FirstShowTests))]
public sealed class FirstShowTests
{
    private const int Width = 108;
    private const int Height = 192;

    [Fact]
    public void TheFirstWinOfThreeInARowShowsItsStarsAndCoinsInWholeFrames()
    {
        var display = new LiveDisplay();
        using var game = new GameDriver { Display = display };
        game.AfterTick = () => display.Draw(game);
        game.LaunchToHouse(settings => settings.SetInt(Keys.Coins, 100));
        KontrolaProtokaKrozEkrane.izMiniIgrica = true;
        game.Load("4.IksOks");
        display.Settle(game);

        var dice = new Dice(3);
        Board board = game.Get<Manager>().Board;
        ParticleSystem coins = ParticlesOf(game, "Shower");
        ParticleSystem stars = ParticlesOf(game, "Stars");
        for (int games = 0; board.Outcome != Outcome.CrossWon; games++)
        {
            Assert.True(games < 40, "the computer always won");
            if (board.Outcome is not null)
            {
                game.Until(() => game.FindPointOn(ResultBanner.Ok) is not null, ResultBanner.Ok);
                game.Tap(ResultBanner.Ok);
                game.Wait(0.3f);
            }

            int[] open = [.. Enumerable.Range(0, Board.Squares).Where(board.IsOpen)];
            int square = ((Mark[])[Mark.Cross, Mark.Nought])
                .SelectMany(mark => open.Where(square => ComputerPlayerTests.Completes(board, square, mark)))
                .FirstOrDefault(dice.Pick(open));
            game.Tap($"Polje{square}");
            game.Wait(0.3f);
            if (board.Outcome is null)
            {
                game.Wait(0.3f);
            }
        }

        Assert.True((stars.Count, coins.Count) is ( > 0, > 0), $"{stars.Count} stars and {coins.Count} coins are flying");
        game.Wait(1);
        Assert.Equal([], display.Skipped);
    }

    private static ParticleSystem ParticlesOf(GameDriver game, string name) =>
        game.Stage.Scene.Root.All<ParticleSystem>().Single(particles => particles.Object.Name == name);

    /// <summary>The window's display, drawn off screen after every tick. It notes each frame that was not whole.</summary>
    private sealed class LiveDisplay : IDisplay
    {
        private readonly OffscreenDisplay _photos = new(new Vector2(540, 960));
        private Preloader? _preloader;
        private bool _isWatching;

        public IPreloader Preloader => Made;

        public int Pending => Made.Pending;

        /// <summary>The ticks, from the end of <see cref="Settle"/> on, whose frame had to leave something out.</summary>
        public List<long> Skipped { get; } = [];

        private Preloader Made => _preloader ??= OffscreenDisplay.Use(canvas => new Preloader(canvas));

        /// <summary>Lets everything that was handed to the preloader be made, as a few seconds of play would.</summary>
        public void Settle(GameDriver game)
        {
            for (int round = 0; !(Made.IsIdle && IsWhole(game)); round++)
            {
                Assert.True(round < 3000, "the pictures were never all made");
                game.Tick();
                Thread.Sleep(5);
            }

            _isWatching = true;
        }

        /// <summary>Draws a live frame. What a loading bar waits for is waited for here, by the wall clock.</summary>
        public void Draw(GameDriver game)
        {
            for (int wait = 0; Made.Pending > 0; wait++)
            {
                Assert.True(wait < 10_000, "the loading bar never filled");
                IsWhole(game);
                Thread.Sleep(1);
            }

            if (!IsWhole(game) && _isWatching)
            {
                Skipped.Add(game.TicksPlayed);
            }
        }

        public Bitmap Capture(Action<ICanvas> draw) => _photos.Capture(draw);

        public byte[] EncodePng(Bitmap bitmap) => _photos.EncodePng(bitmap);

        public Bitmap? Decode(byte[] file) => _photos.Decode(file);

        private bool IsWhole(GameDriver game) => OffscreenDisplay.Use(canvas =>
        {
            Made.Advance();
            canvas.Resize(Width, Height);
            canvas.BeginFrame();
            game.Game.Draw(canvas);
            canvas.EndFrame();
            return canvas.IsComplete;
        });
    }
}
