namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>Builds the scene of Double Dodge: a path through a park, with a pad for each half of the screen.</summary>
public static class WatchOutBuilder
{
    private const float PathY = -1.55f;
    private const float StartX = 4.4f;
    private const float FinishX = 7;
    private const float PadX = 1.4f;
    private const float PadY = -3.55f;

    private static readonly Colour[] Skies = [0x7FD4FF, 0xFFC98A, 0xFFA9C9, 0xBBA4FF, 0x7FE6CE, 0xFFE27A];

    private static readonly (float X, float Y, float Scale)[] Clouds =
        [(-1.7f, 3.1f, 1), (1.9f, 2.3f, 0.7f), (0.4f, 3.7f, 0.5f)];

    private static readonly HowTo Help = new(
        GameText.WatchOutTitle,
        DrawHelp,
        (Riders.Piece("burr"), GameText.WatchOutGoal),
        (KeyCaps.Mouse, GameText.WatchOutSide),
        (Riders.Piece("pad"), GameText.WatchOutWhen));

    public static void Build(Scene scene)
    {
        scene.AddFlatCamera(Ramp.Sky.Light);
        SpriteRenderer sky = AddPark(scene.Root);
        Array.ForEach([true, false], isLeft => AddSide(scene, isLeft));
        (SceneObject left, SceneObject right) = (AddMover(scene, isLeft: true), AddMover(scene, isLeft: false));
        SceneObject[] riders =
        [
            Riders.AddBurr(left, isLeft: true), Riders.AddFox(left, isLeft: true),
            Riders.AddBurr(right, isLeft: false), Riders.AddFox(right, isLeft: false),
        ];
        scene.Add(new PustiEfekat()).Object.AddChild("Burst", shown: false).Add(new ParticleSystem(Effects.StarBurst));

        SceneObject coin = scene.Add("novcic", 0, 3, shown: false);
        coin.AddSprite(Icons.Coin, scale: 1.2f).PopsIn().Moves(static (it, time) => it.Y = time);
        SceneObject loader = scene.AddLoader();
        GameHud hud = scene.AddGameHud(Ramp.Sky);
        hud.Object.Hide();
        scene.AddMusic(ParkSounds.Music);
        scene.Add(KontrolaWatchOut.ObjectName, shown: false).Add(new KontrolaWatchOut
        {
            Delovi = riders,
            Levo = left,
            Desno = right,
            Boje = Skies,
            Belo = sky,
            novcic = coin,
            HUD = hud,
            PauzaEkran = scene.AddPauseMenu(hud.Object, loader, Help),
            KrajEkran = scene.AddEndScreen(loader, "KrajMiniIgriceWatchOut"),
            Jump = scene.AddSound(ParkSounds.Ollie),
            NovcicSound = scene.AddSound(GameSounds.Coin),
            GameOver = scene.AddSound(ParkSounds.Wipeout),
            dugme = scene.AddSound(GameSounds.Tap),
        });
        AddExplanation(scene.AddOverlay("Objasnjenje", Layer.Room, shown: true), loader);
    }

    private static SpriteRenderer AddPark(SceneObject parent)
    {
        SceneObject sky = parent.AddStretched(Riders.Piece("sky"), 0, 1.6f, Widgets.Everywhere.X, 7, Skies[0]);
        foreach ((float x, float y, float scale) in Clouds)
        {
            parent.AddSprite(Sprite.Load("posts/cloud"), x, y, scale)
                .Moves((cloud, time) => cloud.X = x + 0.5f * scale * Maths.Wave(time / 23));
        }

        parent.AddSprite(Riders.Piece("town"), 0, PathY + 0.6f);
        parent.AddSprite(Riders.Piece("wheel"), 1.75f, 0.95f).Spins(-6);
        parent.AddSprite(Riders.Piece("park"), 0, PathY);
        return sky.Get<SpriteRenderer>();
    }

    private static void AddSide(Scene scene, bool isLeft)
    {
        float side = isLeft ? -1 : 1;
        SceneObject pad = scene.Add("Pad", side * PadX, PadY);
        SceneObject glow = pad.AddSprite(Icons.Glow, scale: 3);
        glow.Get<SpriteRenderer>().Tint = Ramp.Gold.Light;
        pad.AddSprite((isLeft ? Ramp.Orange : Ramp.Sky).Dye(Riders.Piece("pad"), Ramp.Orange));
        pad.Add(new JumpCue(isLeft, glow));

        SceneObject finish = scene.Add("Kraj", side * FinishX, PathY);
        finish.Add(Collider.Box(0.5f, 8, Contact.Trigger));
        finish.Add(new SkriptaOpet());
    }

    /// <summary>The mover's parent is placed so that its riders start just off that side of the screen.</summary>
    private static SceneObject AddMover(Scene scene, bool isLeft)
    {
        float seatOffScreen = (isLeft ? -1 : 1) * (StartX - KontrolaWatchOut.Seat);
        Vector3 start = KontrolaWatchOut.MoverStart;
        return scene.Add("Lane", seatOffScreen - start.X, PathY - start.Y).AddChild(isLeft ? "Levo" : "Desno", start.X, start.Y);
    }

    private static void AddExplanation(SceneObject overlay, SceneObject loader)
    {
        SceneObject middle = AddPanel(overlay, "Sredina", GameText.WatchOutGoal);
        DrawLeap(middle.AddChild("Leap", 0, PathY));
        SceneObject tap = AddPanel(overlay, "Tap", GameText.WatchOutWhen);
        tap.AddTappingHand(0, 0.6f);
        tap.AddLabel(Lettering.Title(Ramp.Sky), 0, -0.95f, 4.6f, 0.9f).Says(GameText.ClickToStart);
        overlay.Add(new ObjasnjenjeWatch([middle, AddSidePanel(overlay, isLeft: false), AddSidePanel(overlay, isLeft: true), tap])
        {
            loader = loader,
        });
    }

    private static SceneObject AddSidePanel(SceneObject overlay, bool isLeft)
    {
        float side = isLeft ? -1 : 1;
        SceneObject panel = AddPanel(overlay, isLeft ? "Levo" : "Desno", isLeft ? GameText.WatchOutLeft : GameText.WatchOutRight);
        Riders.DrawFox(panel.AddChild("Fox", side * 1.6f, PathY), isLeft);
        Riders.DrawBurr(panel.AddChild("Burr", -side * 1.6f, PathY), !isLeft);
        panel.AddTappingHand(side * PadX, PadY);
        return panel;
    }

    private static SceneObject AddPanel(SceneObject overlay, string name, GameText text)
    {
        SceneObject panel = overlay.AddChild(name, shown: false);
        SceneObject card = panel.AddChild("Card", 0, 3.35f).PopsIn();
        card.AddPanel(0, 0, 5, 2.3f);
        card.AddTitle(0, 1.02f).Says(GameText.WatchOutTitle);
        card.AddLabel(Lettering.Body with { Size = 26 }, 0, -0.12f, 4.3f, 1.1f).Says(text);
        return panel;
    }

    private static void DrawLeap(SceneObject ground)
    {
        Riders.DrawBurr(ground, isLeft: false);
        SceneObject fox = ground.AddChild("Fox");
        Riders.DrawFox(fox, isLeft: true);
        fox.Moves(static (it, time) =>
        {
            float progress = (time / 2 + 0.45f) % 1;
            (it.X, it.Y) = (float.Lerp(-3.4f, 3.4f, progress), 1.75f * Ease.Arc(Maths.Progress(0.2f, 0.8f, progress)));
            it.Opacity = MathF.Min(1, 4 * Ease.Arc(progress));
        });
    }

    private static void DrawHelp(SceneObject window)
    {
        SceneObject park = window.AddChild("Park", 0, 0.05f);
        park.Scale = 0.55f;
        AddPark(park);
        DrawLeap(park.AddChild("Leap", 0, PathY));
    }
}
