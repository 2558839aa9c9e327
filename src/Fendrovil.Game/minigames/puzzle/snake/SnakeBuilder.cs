/*
 * Assembles the scene in one pass and hands the controllers the objects that they show and hide.
 * The explanation and the display both hang under ceoHUD, so KontrolaProtokaKrozEkraneZmija can
 * hide them together when a screen opens. The countdown and the tunes start hidden, because
 * showing them is what sets them going.
 */
namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Builds the scene of Berry Snake.</summary>
public static class SnakeBuilder
{
    public const string PlayButton = "IgrajDugme";

    /// <summary>Brings the board down from under the top row of the display.</summary>
    private const float CameraHeight = 0.9f;

    /// <summary>In the order of <see cref="SnakeSound"/>.</summary>
    private static readonly Sound[] Sounds =
    [
        GameSounds.Tap, SnakeSounds.Tangle, SnakeSounds.Rewind, SnakeSounds.Treat, SnakeSounds.Gulp,
    ];

    public static void Build(Scene scene)
    {
        scene.Add(new xmlSnake());
        scene.AddFlatCamera(Ramp.Green.Base).Object.Y = CameraHeight;
        Picnic.Add(scene);
        SceneObject loader = scene.AddLoader();
        HowTo howTo = SnakeHelp.For(Upravljanjekontrola.Stored(scene.Stage.Settings));
        // The bank uses the number of a SnakeSound as its index, so Death, which is 1, plays
        // Tangle; a sound moved in the list changes what is heard.
        scene.Add(new ZvuciSveZmija([.. Sounds.Select(sound => scene.AddSound(sound))]));
        scene.Add(new KomunikacijaZmija());

        SceneObject ceoHUD = scene.AddOverlay("CeoHUD", layer: 0, shown: true);
        SceneObject explanation = ceoHUD.AddChild("Objasnjenje");
        explanation.Order = Layer.Screen;
        explanation.AddHowToPanel(howTo, PlayButton, startsGame: true);

        GameHud hud = scene.AddGameHud(Ramp.Violet);
        hud.Object.SetParent(ceoHUD);
        hud.Object.Hide();
        hud.Object.AddTreatIndicator();
        AddCountdown(hud.Object);
        scene.Add(new KontrolaProtokaKrozEkraneZmija { kontroleSve = hud.Object.AddControls(), ceoHUD = ceoHUD });
        // The view takes its size from the same constants as the board, so the two cannot differ.
        scene.Add(new KontrolaMatriceExpert
        {
            View = new BoardView(
                scene.Add("DrzacTable"), KontrolaMatriceExpert.sirinaMatrice, KontrolaMatriceExpert.visinaMatrice),
            Hud = hud,
            objasnjenjePocetak = explanation,
            gameplayPocetak = hud.Object,
        });

        SceneObject pause = scene.AddOverlay("PauzaEkran");
        pause.AddPausePanel(PauzaEkran.Resume, exit: PauzaEkran.Quit);
        pause.Add(new PauzaEkran { ceoHUD = ceoHUD, loopMuzika = AddMusic(scene), loader = loader });
        scene.Add(new KontrolaDijalogaZmija(pause));
        // UpaliEkran matches a screen's place here to its SnakeScreen number: Revive is 0 and End
        // is 1, so swapped arguments would open the wrong screen.
        scene.Add(new KontrolaEkranaZmija(
            scene.AddReviveScreen(new ReviveEkran(), GameText.SnakeVideo),
            scene.AddEndScreen(loader, "KrajMiniIgriceSnake", delay: 1.2f).Object));
    }

    private static void AddCountdown(SceneObject hud)
    {
        // The spotlight and the number are put on this one object, so that they come and go with
        // it when the count hides itself.
        SceneObject countdown = hud.AddChild("Odbrojavanje", 0, -0.25f, shown: false);
        countdown.AddSpotlight(0, 0, 0.8f);
        Label number = countdown.AddLabel(Lettering.Outlined(96, Ramp.Violet), 0, 0, 1.5f, 1.5f);
        countdown.Add(new Odbrojavanje(number, hud.Scene.AddSound(GameSounds.Countdown)));
    }

    private static SceneObject AddMusic(Scene scene)
    {
        SceneObject music = scene.Add("Muzika");
        return music.Add(new Muzika(AddTune(SnakeSounds.Stroll), AddTune(SnakeSounds.Waltz))).Object;

        // Both tunes stay hidden until Muzika shows one of them, which starts it playing.
        SceneObject AddTune(Sound tune) => music.AddChild("Dete", shown: false)
            .Add(new AudioSource(tune, loops: true) { PlaysWhenShown = true }).Object;
    }
}
