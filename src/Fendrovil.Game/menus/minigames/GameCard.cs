namespace Fendrovil.Game.Menus;

/// <summary>One game of the minigames menu.</summary>
/// <param name="Scene">Null for rock-paper-scissors, which is a room of the house.</param>
/// <param name="Event">Its name in the analytics events.</param>
/// <param name="Achievement">The message that counts a start of it, if any does.</param>
public sealed record GameCard(
    UiText Name, string Art, Ramp Rim, string? Scene = null, string? Event = null, string? Achievement = null)
{
    /// <summary>In the order of their buttons' numbers, which start at 1.</summary>
    public static IReadOnlyList<GameCard> All { get; } =
    [
        new(UiText.TicTacToeName, "tic-tac-toe", Ramp.Gold, "4.IksOks", "Iks Oks"),
        new(UiText.SmashName, "smash", Ramp.Violet, "2.Smash", "Ruvad Ozaze"),
        new(UiText.MonkeysName, "monkeys", Ramp.Green, "9.ZuvikMajmuni", "CatchTheFood", "PovecajCatchFood"),
        new(UiText.JumpName, "jump", Ramp.Sky, "8.Jump", "Jumping", "PovecajJump"),
        new(UiText.SpikesName, "spikes", Ramp.Teal, "5.Spikes", "Spikes", "PovecajSpikes"),
        new(UiText.PostsName, "posts", Ramp.Pink, "3.Flappy", "Flappy"),
        new(UiText.WatchOutName, "watch-out", Ramp.Orange, "7.WatchOut", "ZuvikvsWibba", "PovecajWatchOut"),
        new(UiText.SnakeName, "snake", Ramp.Green, "6.Snake", "Snake", "PovecajSnake"),
        new(UiText.RockPaperScissorsName, "rock-paper-scissors", Ramp.Red),
        new(UiText.TapTheColorName, "tap-the-color", Ramp.Sky, "10.TapTheColor", "TapTheColor"),
    ];

    public Sprite Picture => MenuLayout.Picture($"card-{Art}");
}
