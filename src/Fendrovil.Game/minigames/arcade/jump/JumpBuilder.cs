namespace Fendrovil.Game.Minigames.Jump;

/// <summary>Builds Cloud Hopper, in which the fox bounces up an endless column of platforms.</summary>
public static class JumpBuilder
{
    public static void Build(Scene scene)
    {
        scene.Add(new XMLJump());
        SceneObject camera = scene.AddFlatCamera(Ramp.Sky.Base).Object;
        SceneObject paralax = SceneryBuilder.Build(scene);
        PickupsBuilder.Build(scene);
        scene.Add(new KontrolaPlatformi
        {
            Pools = PlatformsBuilder.Build(scene, JumpHelp.AddDragHint(scene)),
            Tutorijal = JumpHelp.AddTutorial(scene),
            UseMonsters = JumpHelp.AddMonsterHint(scene),
        });
        Pudla pet = PlayerBuilder.Build(scene, scene.AddLoader());
        camera.Add(new Prati(pet.Object, paralax));

        SceneObject abyss = scene.Add(PratiKameruEnd.TriggerName, 0, -PratiKameruEnd.Depth);
        abyss.Add(Collider.Box(Widgets.Everywhere.X, 0.1f, Contact.Trigger)).Offset = new Vector3(0, -0.4f, 0);
        abyss.Add(new PratiKameruEnd(camera));
    }
}

/// <summary>The drawing orders of the sky's inhabitants. The platforms are at 0.</summary>
public static class JumpLayer
{
    public const int Sky = -20;
    public const int Signs = -10;
    public const int Pickups = 10;
    public const int Pet = 20;
}
