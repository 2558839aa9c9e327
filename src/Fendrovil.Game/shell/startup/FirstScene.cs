namespace Fendrovil.Game.Shell;

/// <summary>Builds the scene in which the game starts: the bridge, the microphone screens and the loaders.</summary>
public static class FirstScene
{
    public static void Build(Scene scene, INativeActivity host)
    {
        scene.AddFlatCamera(Ramp.Teal.Base);
        SceneObject intro = scene.Add("LoaderIntro", shown: false);
        intro.Add(new LoaderIntro());
        scene.Add(Komunikacija.ObjectName).Add(new Komunikacija(host)
        {
            xmlObjekat = scene.Add("xmlParserPrvaScena", shown: false),
            loaderIntro = intro,
            loaderGlavnaScena = scene.AddLoader(Scenes.Main),
            loaderTutorijal = scene.AddLoader(Scenes.Tutorial),
            mikrofonEkranAndroid = intro,
            mikrofonEkranAndroid2 = intro,
        });
    }
}
