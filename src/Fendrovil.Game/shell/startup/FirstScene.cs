/*
 * Assembles the start scene once, with the microphone screens, the error dialog and the loaders
 * all hidden, and gives the bridge references to the texts, the loaders and both microphone
 * screens. The intro loader is made early because the dialogs need it as the loader they show when
 * they close. From there control returns to the bridge, which picks the house or the tutorial
 * loader.
 */
namespace Fendrovil.Game.Shell;

/// <summary>Builds the scene in which the game starts: the bridge, the microphone screens and the loaders.</summary>
public static class FirstScene
{
    public static void Build(Scene scene, INativeActivity host)
    {
        scene.AddFlatCamera(Ramp.Sky.Base);
        // The house and tutorial loaders hide this one through Ugasi when their loading starts;
        // each loader screen carries a landscape of its own.
        SceneObject landscape = scene.Root.AddLandscape();
        SceneObject texts = scene.Add("xmlParserPrvaScena", shown: false);
        texts.Add(new xmlParserPrvaScena());
        SceneObject intro = scene.AddIntroLoader();
        AddErrorDialog(scene.Add("ErrorDijalog", shown: false), intro);
        scene.Add(Komunikacija.ObjectName).Add(new Komunikacija(host)
        {
            xmlObjekat = texts,
            loaderIntro = intro,
            loaderGlavnaScena = scene.AddLoader(new LoaderGlavna { Ugasi = landscape }),
            loaderTutorijal = scene.AddLoader(new LoaderTut { Ugasi = landscape }),
            mikrofonEkranAndroid = AddFirstMicrophoneScreen(scene.Add("MikrofonEkran", shown: false), intro),
            mikrofonEkranAndroid2 = AddSecondMicrophoneScreen(scene.Add("MikrofonEkran2", shown: false), intro),
        });
    }

    private static SceneObject AddFirstMicrophoneScreen(SceneObject screen, SceneObject loader)
    {
        // The message stays empty here: the screen's component writes it on each showing, since
        // its sentence has the device's wording put in place of "###".
        SceneObject frame = screen.AddNotice(Mood.Happy, "xDugme", out Label title, out Label message);
        title.Says(UiText.TalkBackTitle);
        Furnish(frame);
        return screen.Add(new MikrofonEkranPrvaScenaAndroid(message) { loader = loader }).Object;
    }

    private static SceneObject AddSecondMicrophoneScreen(SceneObject screen, SceneObject loader)
    {
        Furnish(screen.AddNotice(Mood.Sad, "xDugme", UiText.DeafTitle, UiText.DeafHint));
        return screen.Add(new MikrofonEkranPrvaScenaAndroid2 { loader = loader }).Object;
    }

    private static void Furnish(SceneObject frame)
    {
        frame.AddIllustration(DialogLayout.Picture("microphone"));
        frame.AddMainButton("OkDugme", UiText.Ok, Icons.Tick);
    }

    private static void AddErrorDialog(SceneObject dialog, SceneObject loader)
    {
        // The names "xDugmeError" and "OkDugme" must match those that ErrorDijalog compares, or
        // the press does nothing.
        SceneObject frame = dialog.AddNotice(Mood.Sad, "xDugmeError", UiText.ErrorTitle, UiText.ErrorHint);
        frame.AddIllustration(DialogLayout.Picture("plaster"));
        frame.AddMainButton("OkDugme", UiText.Ok, Icons.Restart);
        dialog.Add(new ErrorDijalog { loader = loader });
    }
}
