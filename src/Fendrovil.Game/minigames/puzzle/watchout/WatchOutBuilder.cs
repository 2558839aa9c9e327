/*
 * Puts together the scene: the path, the jump cues, the finishing line, the menus, the controller,
 * both sides and the flash of a hit. The controller's object starts hidden, and the explanation
 * gets it last, to show it when the player is ready. Each side is a mover with two hidden runners
 * trailing behind it, of which Side shows one in each pass. A runner stays on the ground with its
 * shadow and holds the Animator, while the jump clips lift only the figure inside it.
 */
namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>Builds the scene of Double Dodge.</summary>
public static class WatchOutBuilder
{
    /// <summary>
    /// Shared by the coin's rise and by the controller's wait before the stars, so that the burst
    /// comes just as the coin arrives.
    /// </summary>
    public const float CoinSeconds = 0.7f;

    /// <summary>Out of sight on the widest screen.</summary>
    private const float StartX = 4.7f;
    private const float FinishX = 3.7f;

    /// <summary>
    /// The finishing line and what crosses it lie high above the path, where no runner can touch them.
    /// </summary>
    private const float FinishY = 20;

    /// <summary>A fox's jump, and the cheering that takes him off the screen.</summary>
    private const float FoxClipSeconds = 1.6f;

    // Both are a good deal smaller than their pictures, so that a graze is forgiven.
    private const float BurrRadius = 0.6f;
    private const float FoxRadius = 0.25f;

    /// <summary>
    /// A copy of the drifting leaves with other numbers; what is not set here, such as the pictures
    /// and the spin, follows AutumnPath.Leaves. The default area is zero, so they all spring from
    /// one point.
    /// </summary>
    private static readonly ParticleStyle KickedLeaves = AutumnPath.Leaves with
    {
        Rate = 14,
        Area = default,
        Lifetime = (0.3f, 0.6f),
        Speed = (1, 2.5f),
        Direction = (60, 120),
        Gravity = new Vector2(0, -5),
        Scale = (0.25f, 0.4f),
    };

    public static void Build(Scene scene)
    {
        scene.Add(new XMLWatchOut());
        scene.AddFlatCamera(Ramp.Sky.Light);
        SpriteRenderer sky = scene.Add("Pozadina").AddAutumnPath();
        SceneObject game = scene.Add("Kontrola", shown: false);
        game.Add(new JumpCues(new JumpPad(game, heading: 1), new JumpPad(game, heading: -1)));

        // The box is 2 wide, so a centre 1 beyond FinishX puts its near edge exactly at FinishX.
        SceneObject finish = scene.Add("Opet", FinishX + 1, AutumnPath.GroundY + FinishY);
        finish.Add(Collider.Box(2, 1, Contact.Trigger));
        finish.Add(new SkriptaOpet());

        SceneObject loader = scene.AddLoader();
        GameHud hud = scene.AddGameHud(Ramp.Orange);
        // The controller shows it again in OnStart, once the explanation is over.
        hud.Object.Hide();
        scene.AddMusic(AutumnSounds.Music);
        game.Add(new KontrolaWatchOut
        {
            Levo = AddSide(scene, "Levo", heading: 1),
            Desno = AddSide(scene, "Desno", heading: -1),
            Boje = AutumnPath.Skies,
            Belo = sky,
            novcic = AddCoin(scene),
            zvezdice = Effects.Burst("HolderZaZvezdiceWatchOut", Effects.StarBurst),
            HUD = hud,
            PauzaEkran = scene.AddPauseMenu(hud.Object, loader, WatchOutHelp.HowTo),
            KrajEkran = scene.AddEndScreen(loader, "KrajMiniIgriceWatchOut"),
            NovcicSound = scene.AddSound(GameSounds.Coin),
            GameOver = scene.AddSound(AutumnSounds.Bump),
            Jump = scene.AddSound(AutumnSounds.Leap),
            dugme = scene.AddSound(GameSounds.Tap),
        });
        AddBang(scene);
        WatchOutHelp.AddExplanation(scene, game);
    }

    internal static void AddShadow(this SceneObject parent, float x, float y, float scale) =>
        parent.AddSprite(AutumnPath.Piece("shadow"), x, y, scale);

    private static Side AddSide(Scene scene, string name, int heading)
    {
        // Side resets a mover to MoverStart in every pass, so the holder is shifted to make that
        // spot land right. On the left, the holder is at -2.15 + 10 = 7.85, the mover at 7.85 - 10
        // = -2.15, and the runner 2.55 behind it at -4.7, which is -StartX. The right side mirrors
        // this to 4.7.
        SceneObject holder = scene.Add($"Holder{name}", heading * (Side.Trail - StartX), AutumnPath.GroundY);
        holder.LocalPosition -= Side.MoverStart;
        SceneObject mover = holder.AddChild($"Nosac{name}", Side.MoverStart.X, Side.MoverStart.Y);
        mover.Add(new Body { IsKinematic = true });
        // One marker is enough, because both sides run equally fast. It sits at the left runner's
        // X, so the pass ends as he reaches the line, about 2.8 seconds after the start at the
        // first speed.
        if (heading > 0)
        {
            mover.AddChild("Cilj", -Side.Trail, FinishY).Add(Collider.Ball(0.05f, Contact.Trigger));
        }

        return new Side(heading, mover, AddBig(AddRunner("Burr", 1.1f)), AddSmall(AddRunner("Fox", 0.7f), heading));

        SceneObject AddRunner(string kind, float shadow)
        {
            SceneObject runner = mover.AddChild($"{kind}{name}", -heading * Side.Trail, shown: false);
            // Mirrors the whole runner on the right side, so everything inside is built as if it
            // ran to the right.
            runner.LocalScale = new Vector3(heading, 1, 1);
            runner.AddShadow(0, 0, shadow);
            return runner;
        }
    }

    private static SceneObject AddBig(SceneObject runner)
    {
        runner.AddChild("Leaves", -0.4f).Add(new ParticleSystem(KickedLeaves));
        // The fox's trigger looks for this name, so it must be on the object that carries the
        // collider.
        SceneObject burr = runner.AddBurr(TriggerMali.BigName);
        // The circle spans 0.15 to 1.35 above the ground and the fox's 0.35 to 0.85, so he clears
        // a burr straight below him when he is 1.0 up. The burr's own hop of 0.4 leaves the two
        // overlapping.
        burr.Add(Collider.Ball(BurrRadius, Contact.Trigger)).Offset = new Vector3(0, Burr.Radius - 0.1f, 0);
        runner.Add(new Animator(burr)
            .With(new AnimationClip("roll", 1))
            .With(new AnimationClip(Leap.Clip, Leap.Seconds / 2, t => burr.Y = Leap.BurrHeight * Ease.Arc(t))));
        return runner;
    }

    private static SceneObject AddSmall(SceneObject runner, int heading)
    {
        runner.Order = 1;
        // A sibling of the body, since the trigger hides the body and this has to stay visible.
        SceneObject fallen = runner.AddChild("Efekat", shown: false);
        SceneObject tumble = fallen.AddChild("Tumble");
        tumble.Add(new RunningFox(tumble, AutumnPath.CoatOf(heading)) { IsDazed = true });
        tumble.Moves((it, time) =>
        {
            // The trigger gives fallen the height at which he was hit. Taking that away bit by bit
            // brings him to the ground: hit at 0.4, he ends at 0.4 - 0.4 = 0.
            float fall = Maths.Progress(0, 0.7f, time);
            (it.Y, it.Roll) = (2.2f * Ease.Arc(fall) - fallen.Y * fall, 35 * Ease.Arc(fall));
        });

        SceneObject body = runner.AddChild("Mali");
        RunningFox fox = body.Add(new RunningFox(body, AutumnPath.CoatOf(heading)));
        body.Add(Collider.Ball(FoxRadius, Contact.Trigger)).Offset = new Vector3(0, 0.6f, 0);
        body.Add(new TriggerMali(fallen));

        ZavrshioSkok end = runner.Add(new ZavrshioSkok());
        // The end event comes after the full 1.6 seconds, not at the landing, so that he can cheer
        // first.
        runner.Add(new Animator(body)
            .With(new AnimationClip("run", 1, _ => fox.Jump = 0))
            .With(new AnimationClip(Leap.Clip, FoxClipSeconds, Pose) { Events = [(1, end.Hop)] }));
        return runner;

        void Pose(float progress)
        {
            // Passes 1 at the landing, 0.9 seconds in, and reaches about 1.78 while he cheers. The
            // height uses at most 1, where Lift gives 0, so he stays on the ground from then on.
            fox.Jump = progress * FoxClipSeconds / Leap.Seconds;
            body.Y = Leap.FoxHeight * Leap.Lift(MathF.Min(1, fox.Jump));
        }
    }

    private static SceneObject AddCoin(Scene scene)
    {
        SceneObject holder = scene.Add("novcic", 0, 1.6f, shown: false);
        // Must stay the first child: the controller bursts the stars at its position, and it is
        // this object that rises, not the holder.
        SceneObject coin = holder.AddChild("Coin");
        coin.AddFitted(Icons.Glow, 0, 0, 1.8f);
        coin.AddFitted(Icons.Coin, 0, 0, 0.8f);
        coin.Add(new Motion(static (it, time) =>
        {
            // One full turn about the upright axis: the width goes from 1 through -1 and back to 1
            // during the rise.
            float rise = Ease.Out(Maths.Progress(0, CoinSeconds, time));
            (it.Y, it.LocalScale) = (1.7f * rise, new Vector3(MathF.Cos(rise * MathF.Tau), 1, 1));
        }));
        return holder;
    }

    private static void AddBang(Scene scene)
    {
        SceneObject holder = scene.Add("PustiEfekat");
        holder.Order = 2;
        holder.Add(new PustiEfekat());
        // PustiEff moves and shows the holder's first child, so Bang has to be that. The hit is
        // reported at the fox's feet, and Chest lifts the flash 0.7 above them.
        SceneObject bang = holder.AddChild("Bang", shown: false).AddChild("Chest", 0, 0.7f);
        bang.Add(new ParticleSystem(Effects.StarBurst));
        bang.AddSprite(AutumnPath.Piece("bang")).Moves(static (flash, time) =>
        {
            flash.Scale = Ease.Overshoot(Maths.Progress(0, 0.15f, time));
            // The bounds run backwards, so the flash is solid until 0.2 seconds and gone at 0.35.
            flash.Opacity = Maths.Progress(0.35f, 0.2f, time);
        });
    }
}
