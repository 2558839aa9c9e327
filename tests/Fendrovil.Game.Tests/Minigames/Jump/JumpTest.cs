using Fendrovil.Game.Minigames.Jump;

namespace Fendrovil.Game.Tests.Minigames;

/// <summary>Ways into Cloud Hopper, and of setting a scene in it.</summary>
public abstract class JumpTest() : MinigameTest("8.Jump", Pudla.BestKey)
{
    protected Pudla Pet => Game.Get<Pudla>();

    protected KontrolaPlatformi Generator => Game.Get<KontrolaPlatformi>();

    protected void StartLaterGame() => Start(settings => settings.Mark(KontrolaPlatformi.TutorialKey));

    /// <summary>
    /// Starts with nothing in the sky, and the pet at rest in the middle of the screen with no points.
    /// </summary>
    protected void StartInEmptySky(Action<SettingsStore>? arrange = null)
    {
        Start(arrange);
        Generator.Tutorijal.Hide();
        Drop(0, -0.5f);
        Pudla.PoeniBroj = 0;
    }

    protected void Drop(float x, float y, float speed = 0) =>
        (Pet.Object.Position, Pet.Body.Velocity) = (new Vector3(x, y, 0), new Vector2(0, speed));

    protected void Put(Pickup pickup, float x, float y) =>
        Assert.True(Game.Get<GenerishiPomociIMonstere>().Place(pickup, new Vector3(x, y - pickup.Lift, 0)));

    protected SceneObject[] Shown(SpotKind kind) =>
        [.. Generator.Pools[kind].Deca.Members.ToArray().Where(platform => platform.IsShown)];

    protected SceneObject Put(SpotKind kind, float x, float y, int pomoc = Pomoc.Bare)
    {
        Generator.Pools[kind].NamestiNaPoziciji(new Vector3(x, y, 0), pomoc);
        return Shown(kind)[^1];
    }

    /// <summary>Lets him come down squarely on a platform, wherever its deck has got to.</summary>
    protected void LandOn(SceneObject platform)
    {
        Vector3 deck = platform.Children[0].Position;
        Drop(deck.X, deck.Y + 0.8f, speed: -8);
        Game.Tick(3);
    }
}
