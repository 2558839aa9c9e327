/*
 * Build puts together the whole scene: camera, jungle, walls, sounds, the game with its two
 * monkeys, and the screens. The game object and its HUD start hidden and the how-to is shown, so a
 * visit begins there. The screens come last because kontrolaEkrana's list also holds the game
 * object. AddMonkey and AddBoundaries rely on the same convention, a side of 1 or -1 that mirrors
 * positions about the middle.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>Builds the scene of Banana Toss.</summary>
public static class MonkeysBuilder
{
    public const string CatchEffect = "efekat";
    public const string SmokeEffect = "dimEfekat";

    /// <summary>Shots end on the bark of the trees, and just beyond the top and the bottom of the screen.</summary>
    private static readonly Vector2 ShotReach = new(2.65f, 4.9f);

    /// <summary>The monkeys turn where their outer hand touches this.</summary>
    private const float WalkReach = 2.7f;
    /// <summary>
    /// Thick enough that a fast shot can't step over a wall: at 8 units a second, crossing 2 units
    /// takes a quarter of a second.
    /// </summary>
    private const float WallThickness = 2;
    /// <summary>
    /// Longer than the 9.8 units between the top and bottom walls, so that the walls overlap at the
    /// corners.
    /// </summary>
    private const float WallLength = 14;

    /// <summary>The whole screen trembles while a bomb is loaded.</summary>
    private const float ShakeRadius = 0.7f;
    /// <summary>
    /// Used both for the coin's rise and for unisti, so the two keep the same time.
    /// </summary>
    private const float CatchSeconds = 0.7f;
    private const float SmokeSeconds = 2;

    public static void Build(Scene scene)
    {
        scene.Add(new xmlParserMajmuni());
        Camera camera = scene.AddFlatCamera(Ramp.Teal.Base);
        Jungle.Build(scene);
        AddBoundaries(scene);
        SceneObject shake = scene.Add("shakeCamera", shown: false);
        shake.Add(new CameraShake(camera.Object, ShakeRadius));
        AddSounds(scene);

        GameHud hud = scene.AddGameHud(Ramp.Green);
        hud.Object.Hide();
        SceneObject play = scene.Add("GamePlay", shown: false);
        play.Add(new kontrolaMajmuni
        {
            MajmunGore = AddMonkey(scene, "MajmunGore", new kretanjeMajmunaGore(), side: 1),
            MajmunDole = AddMonkey(scene, "MajmunDole", new kretanjeMajmunaDole(), side: -1),
            sfera = new Cannon(scene.Add("Top")),
            shakeCamera = shake,
            Hud = hud,
            testmod = Komunikacija.test,
        });
        AddScreens(scene, play);
    }

    private static void AddScreens(Scene scene, SceneObject play)
    {
        SceneObject loader = scene.AddLoader();
        SceneObject howTo = scene.AddOverlay("TutorijalEkran", shown: true);
        howTo.AddHowToPanel(MonkeysHelp.HowTo, TutorijalEkran.Close, startsGame: true);
        howTo.Add(new TutorijalEkran());

        SceneObject end = scene.AddOverlay("KrajEkran");
        end.Add(new KrajIgreEkran(end.AddResultPanel(), loader));

        SceneObject pause = scene.AddOverlay("PauzaEkran");
        pause.AddPausePanel(PauseScript.ResumeWithClock);
        pause.Add(new PauzaEkranMajmuni(loader));

        SceneObject revive = scene.AddReviveScreen(new ReviveEkranMajmuni());
        // The game object is listed among the overlays because play is itself brought up as a
        // screen.
        scene.Add("EkraniMajmuni").Add(new kontrolaEkrana { ekraniSvi = [howTo, end, pause, play, revive] });
    }

    private static void AddSounds(Scene scene) => scene.Add(new kontrolaZvukaMajmuni(
        scene.AddSound(JungleSounds.Music, loops: true),
        scene.AddSound(GameSounds.Tap),
        scene.AddSound(JungleSounds.Toss),
        scene.AddSound(JungleSounds.Catch),
        scene.AddSound(JungleSounds.Whimper),
        scene.AddSound(JungleSounds.Shrink),
        scene.AddSound(JungleSounds.BombToss),
        scene.AddSound(JungleSounds.Fuse, loops: true),
        scene.AddSound(JungleSounds.Grow)));

    /// <param name="side">1 hangs him from the vine, upside down; -1 stands him on the log.</param>
    private static MonkeyWalk AddMonkey(Scene scene, string name, MonkeyWalk walk, int side)
    {
        // The object sits at the height of his reach and the feet are set back by the same amount,
        // which puts them exactly on side * PathY. The collider stays at the object's origin, away
        // from the feet.
        SceneObject monkey = scene.Add(name, 0, side * (Jungle.PathY - Monkey.Reach));
        SceneObject feet = monkey.AddChild("Feet", 0, side * Monkey.Reach);
        feet.Roll = side > 0 ? 180 : 0;
        monkey.Add(new Monkey(feet, blinkSeconds: 2.9f + 0.4f * side));
        monkey.Add(new Body { IsKinematic = true });
        monkey.Add(Collider.Box(MonkeyWalk.Width, MonkeyWalk.Height, Contact.Trigger));

        SceneObject stars = monkey.AddChild(CatchEffect, shown: false);
        stars.Add(new ParticleSystem(Critters.CandyStars));
        stars.Add(new unisti(CatchSeconds));
        stars.AddFitted(Icons.Coin, 0, 0, 0.5f).Moves((coin, time) =>
        {
            // The coin drifts right and towards the middle of the screen: down from the upper
            // monkey, up from the lower. Only the feet are turned over, so the side has to be
            // applied here by hand. The eighth power keeps the coin nearly solid until late: at a
            // rise of 0.5 its opacity is still 0.996, at 0.9 about 0.57.
            float rise = Ease.Out(Maths.Progress(0, CatchSeconds, time));
            (coin.X, coin.Y, coin.Opacity) = (0.7f * rise, -side * (0.4f + 0.6f * rise), 1 - MathF.Pow(rise, 8));
        });

        SceneObject smoke = monkey.AddChild(SmokeEffect, shown: false);
        smoke.Add(new ParticleSystem(Shots.Soot with { Rate = 12, Gravity = Vector2.UnitY * 3 }));
        smoke.Add(new unisti(SmokeSeconds));
        return monkey.Add(walk);
    }

    private static void AddBoundaries(Scene scene)
    {
        foreach (int side in (int[])[-1, 1])
        {
            AddWall("GranicaStrana", side * ShotReach.X, 0);
            AddWall("GranicaKraj", 0, side * ShotReach.Y);
        }

        // The names matter as much as the components, since a monkey picks his new direction by
        // the name of the wall. These stand slightly outside the side walls for shots, 2.7 against
        // 2.65.
        AddWall(MonkeyWalk.LeftSide, -WalkReach, 0).Add(new GranicaLevo());
        AddWall(MonkeyWalk.RightSide, WalkReach, 0).Add(new GranicaDesno());

        // The place given is the middle of the wall's inner face.
        SceneObject AddWall(string name, float x, float y)
        {
            // Moves the centre outwards by half the thickness. An x of -2.7 gives a centre at
            // -3.7, and the wall covers -4.7 to -2.7. The sign of 0 is 0, so the other axis stays
            // centred.
            SceneObject wall = scene.Add(
                name, x + MathF.Sign(x) * WallThickness / 2, y + MathF.Sign(y) * WallThickness / 2);
            // Expects one of x and y to be exactly 0: a zero x makes a lying wall of 14 by 2, any
            // other x a standing one of 2 by 14.
            wall.Add(Collider.Box(
                x == 0 ? WallLength : WallThickness, x == 0 ? WallThickness : WallLength, Contact.Trigger));
            return wall;
        }
    }
}
