/*
 * Lists a recipe for each scene, pairing its number and name with the method that builds it;
 * nothing is built until a recipe's action is called.
 */
namespace Fendrovil.Game;

/// <summary>The game's scenes. The first is where it starts.</summary>
public static class Scenes
{
    public const int First = 0;
    public const int Main = 1;
    public const int Tutorial = 10;
    public const int TapTheColor = 11;

    /// <summary>
    /// The host is made inside the first recipe's action, once for each build of that scene. The
    /// tutorial takes number 10, so the scene named "10.TapTheColor" has number 11: go by the
    /// number, not the name.
    /// </summary>
    public static SceneRecipe[] All(Func<INativeActivity> makeHost) =>
    [
        new(First, "PrvaScena", scene => FirstScene.Build(scene, makeHost())),
        new(Main, "GlavnaScena", MainScene.Build),
        new(2, "2.Smash", Minigames.Smash.SmashBuilder.Build),
        new(3, "3.Flappy", Minigames.Posts.PostsBuilder.Build),
        new(4, "4.IksOks", Minigames.TicTacToe.TicTacToeBuilder.Build),
        new(5, "5.Spikes", Minigames.Spikes.SpikesBuilder.Build),
        new(6, "6.Snake", Minigames.Snake.SnakeBuilder.Build),
        new(7, "7.WatchOut", Minigames.WatchOut.WatchOutBuilder.Build),
        new(8, "8.Jump", Minigames.Jump.JumpBuilder.Build),
        new(9, "9.ZuvikMajmuni", Minigames.Monkeys.MonkeysBuilder.Build),
        new(Tutorial, "Tutorijal", Game.Tutorial.TutorialScene.Build),
        new(TapTheColor, "10.TapTheColor", Minigames.TapTheColor.TapTheColorBuilder.Build),
    ];
}
