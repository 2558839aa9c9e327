/*
 * Walks one game through the activities and checks at each stop that no live control overlaps
 * another and that none lies on the pet's mouth or head. The views run in sequence on the same
 * game, and most begin by leaving the one before, so their order matters. Widths and growth stages
 * vary because both change what fits beside him.
 */
using Fendrovil.Art.Fox;
using Fendrovil.Game.Menus;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests;

public sealed class ActivityLayoutTests
{
    /// <summary>A walk from the living room through every activity, stopping at each view.</summary>
    private static readonly string[] Views =
    [
        $"tap {DnevnaSoba.ExerciseConsole}\nback\nback",
        $"tap {TeretanaSoba.ExerciseButton}\nwait 23",
        $"back\nwait 0.5\ntap {DnevnaSoba.MusicButton}",
        "tap PlaylistDugme",
        $"back\nback\nwait 0.5\ntap {DnevnaSoba.PianoButton}\nwait 3.2",
        $"back\nwait 0.5\ntap MiniGamesDugme\nwait 1\ntap {MiniGamesEkran.GamePrefix}9\nback",
    ];

    [Theory]
    [InlineData(540, 1)]
    [InlineData(540, 6)]
    [InlineData(720, 1)]
    [InlineData(720, 6)]
    [InlineData(432, 1)]
    [InlineData(432, 6)]
    public void NoControlCoversAnotherOrThePetsFace(int width, int stage)
    {
        using var game = new GameDriver { ScreenSize = new Vector2(width, 960) };
        game.LaunchToHouse(save => save.SetInt(Keys.GrowthStage, stage));
        game.Wait(0.5f);
        foreach (string view in Views)
        {
            game.Run($"{view}\nwait 0.5");
            Camera camera = game.Stage.Scene.HudCamera;
            PetBody pet = game.Get<PetBody>();
            // An empty name means that the interface camera finds nothing to touch at that point
            // of his face.
            Assert.All(
                [pet.MouthPosition, pet.PositionOf(Bone.Head, Joints.HeadCentre)],
                point => Assert.Equal("", camera.NameAt(game.OnScreen(point))));

            // The piano's black keys lie over its white ones, as they should.
            (string Name, Rect Area)[] controls = [.. game.Stage.Scene.Root.All<Collider>()
                .Where(control => control.IsLive && camera.Sight.Contains(control.Centre.AsVector2()))
                .Where(control => !control.Name.StartsWith("Nota", StringComparison.Ordinal))
                .Select(control => (control.Name,
                    control.Object.ToWorld(Rect.Around(default, control.Size.AsVector2() * 0.98f))))];
            // Without any controls the overlap check below would pass without having tested
            // anything.
            Assert.NotEmpty(controls);
            // Areas are shrunk to 98 percent beforehand, so controls that merely share an edge do
            // not count. Every pair is compared both ways round, and an overlap is therefore
            // reported twice.
            Assert.Empty(
                from a in controls
                from b in controls
                where a != b && a.Area.Overlaps(b.Area)
                select $"{a.Name} covers {b.Name}");
        }
    }
}
