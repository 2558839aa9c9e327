namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>Builds the scene of Banana Toss.</summary>
public static class MonkeysBuilder
{
    private const float BasketY = 2.3f;
    private const float SideX = 2.85f;
    private const float EndY = 4.2f;
    private const float WallThickness = 2;

    private static readonly HowTo Help = new(
        GameText.MonkeysTitle,
        DrawHelp,
        (KeyCaps.Mouse, GameText.MonkeysFire),
        (Jungle.PictureOf(Shot.Banana), GameText.MonkeysFeed),
        (Jungle.PictureOf(Shot.Bomb), GameText.MonkeysBomb));

    public static void Build(Scene scene)
    {
        Camera camera = scene.AddFlatCamera(Ramp.Green.Shade);
        Jungle.AddClearing(scene.Root);
        AddWall(scene, Majmun.LeftSide, -Vector2.UnitX).Add(new GranicaLevo());
        AddWall(scene, Majmun.RightSide, Vector2.UnitX).Add(new GranicaDesno());
        AddWall(scene, "GranicaGore", Vector2.UnitY);
        AddWall(scene, "GranicaDole", -Vector2.UnitY);
        scene.Add(new Turns());
        scene.Add(new kontrolaZvukaMajmuni(scene));

        SceneObject launcher = Jungle.AddLauncher(scene.Root);
        launcher.Roll = 180;
        SceneObject barrel = launcher.Child("Barrel");
        launcher.Add(new Animator(barrel).With(new AnimationClip("Rest", 1))
            .With(new AnimationClip(kontrolaMajmuni.Recoil, 0.25f, t => barrel.X = -0.25f * (1 - Ease.Out(t)))));
        SceneObject muzzle = launcher.AddChild("pozNisana", Jungle.Muzzle);
        SceneObject[] loaded = [.. Enum.GetValues<Shot>().Select(shot => AddLoaded(muzzle, shot))];

        SceneObject upper = scene.Add("MajmunGore", y: BasketY);
        SceneObject lower = scene.Add("MajmunDole", y: -BasketY);
        GameHud hud = scene.AddGameHud(Ramp.Green);
        hud.Object.Hide();
        AddScreens(scene).Add(new kontrolaMajmuni
        {
            sfera = launcher,
            pozNisana = muzzle,
            Loaded = loaded,
            Hud = hud,
            MajmunGore = Carry(upper, new kretanjeMajmunaGore { Figure = AddFigure(upper, hangs: true) }),
            MajmunDole = Carry(lower, new kretanjeMajmunaDole { Figure = AddFigure(lower, hangs: false) }),
            shakeCamera = scene.Add("shakeCamera", shown: false).Add(new CameraShake(camera.Object)).Object,
        });
    }

    private static SceneObject AddWall(Scene scene, string name, Vector2 side)
    {
        Vector2 centre = side * (new Vector2(SideX, EndY) + new Vector2(WallThickness / 2));
        SceneObject wall = scene.Add(name, centre.X, centre.Y);
        wall.Add(side.X == 0
            ? Collider.Box(4 * SideX, WallThickness, Contact.Trigger)
            : Collider.Box(WallThickness, 4 * EndY, Contact.Trigger));
        return wall;
    }

    private static SceneObject AddLoaded(SceneObject muzzle, Shot shot)
    {
        SceneObject picture = muzzle.AddSprite(Jungle.PictureOf(shot));
        picture.Order = 1;
        picture.IsShown = shot == Shot.Banana;
        return shot == Shot.Bomb ? picture.Pulses(0.18f, seconds: 0.3f) : picture.PopsIn();
    }

    /// <summary>The upper one hangs from his bough by the feet.</summary>
    private static MonkeyFigure AddFigure(SceneObject monkey, bool hangs)
    {
        SceneObject holder = monkey.AddChild("Figure");
        holder.Roll = hangs ? 180 : 0;
        return holder.Add(new MonkeyFigure(holder, hangs ? Ramp.Sky : Ramp.Red));
    }

    private static T Carry<T>(SceneObject holder, T monkey)
        where T : Majmun
    {
        holder.Add(new Body { IsKinematic = true });
        holder.Add(monkey.kolMajmun);
        return holder.Add(monkey);
    }

    /// <summary>Gives the play screen's object.</summary>
    private static SceneObject AddScreens(Scene scene)
    {
        SceneObject loader = scene.AddLoader();
        SceneObject holder = scene.AddOverlay("EkraniMajmuni", shown: true);
        OneOf<MonkeyScreen> screens = holder.Add(new kontrolaEkrana()).ekraniSvi;

        SceneObject howTo = screens.Add(MonkeyScreen.HowTo, holder, "TutorijalEkran");
        howTo.AddHowToPanel(Help, TutorijalEkran.StartButton, startsGame: true);
        howTo.Add(new TutorijalEkran());

        SceneObject end = screens.Add(MonkeyScreen.End, holder, "KrajEkran");
        end.Add(new KrajIgreEkran(end.AddResultPanel(), loader));

        SceneObject pause = screens.Add(MonkeyScreen.Pause, holder, "PauzaEkran");
        pause.AddPausePanel(PauseScript.ResumeWithClock);
        pause.Add(new PauzaEkranMajmuni(loader));

        SceneObject revive = screens.Add(MonkeyScreen.Revive, holder, "ReviveEkran");
        revive.AddRevivePanel();
        revive.Add(new ReviveEkranMajmuni());
        return screens.Add(MonkeyScreen.Play, holder, "GamePlay");
    }

    private static void DrawHelp(SceneObject window)
    {
        window.AddSprite(Jungle.Piece("far"), scale: 0.6f);
        SceneObject hub = window.AddChild("Launcher", -1, -0.35f);
        hub.Scale = 0.8f;
        Jungle.AddLauncher(hub).Roll = 24;
        SceneObject monkey = window.AddChild("Monkey", 0.95f, 0.5f);
        monkey.Scale = 0.9f;
        monkey.Add(new MonkeyFigure(monkey, Ramp.Red));
        window.AddSprite(Jungle.PictureOf(Shot.Banana), scale: 0.8f).Moves(static (banana, time) =>
        {
            float flown = (time + 0.5f) % 1;
            (banana.X, banana.Y, banana.Roll) = (float.Lerp(-0.3f, 1, flown), 0.65f * flown + 0.4f * Ease.Arc(flown), -360 * flown);
        });
    }
}
