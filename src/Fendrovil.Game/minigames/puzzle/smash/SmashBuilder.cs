/*
 * Builds the garden, the play area and the start, pause and end screens, then wires them into
 * glavnaKontrola. The zombies come last, since each needs that controller, its holder and its HUD.
 * All of them are made up front and hidden, one per member of Horde, and PustajZombije shows them
 * as the phases call for them. The walls and the floor are triggers at the edges of the play area,
 * and DrawHelp reuses the breeds for the how-to panel.
 */
namespace Fendrovil.Game.Minigames.Smash;

/// <summary>Builds the scene of Zombie Boop.</summary>
public static class SmashBuilder
{
    private const int HeartCount = 5;
    private const float HeartSpacing = 0.48f;
    private const float FloorY = -5.1f;
    private const float BorderThickness = 1;
    private const float BorderLength = 40;
    private const float BodyRadius = 0.4f;

    // A mouse trails behind what it chases, so a target is bigger than its picture and reaches up behind it. Being
    // balls, of two that overlap the ray meets the one whose middle is nearer. The sleeper's is smaller than his ring.
    private const float TargetRadius = 0.78f;
    private const float TargetLag = 0.2f;
    private const float SleeperRadius = 0.48f;

    private static readonly HowTo Help = new(
        GameText.SmashTitle,
        DrawHelp,
        (KeyCaps.Mouse, GameText.SmashBoop),
        (Figures.Colander, GameText.SmashTwice),
        (Figures.HandsOff, GameText.SmashSleeper),
        (Icons.Heart, GameText.SmashHearts));

    public static void Build(Scene scene)
    {
        scene.Add(new xmlParserSmash());
        scene.AddFlatCamera(Ramp.Violet.Outline);
        Garden.AddBackground(scene);
        Garden.AddCarrotBed(scene);
        Garden.AddCloudBank(scene);

        SceneObject play = scene.Add("GameplayEkran", shown: false);
        scene.NeededAtOnce.Add(play);
        // The holder stands at the parking place, and PustajZombije takes a zombie's starting
        // height and depth from it. Its order of 1 keeps the zombies in front of the background
        // but behind the bed at 2 and the clouds at 3.
        SceneObject holder = play.AddChild("Holder", 0, kretanjeZombija.Parking.Y, kretanjeZombija.Parking.Z);
        holder.Order = 1;
        play.Add(new PustajZombije(holder));
        AddWall(play, new zalepiLevoSmash(), kretanjeZombija.LeftWall, -1);
        AddWall(play, new zalepiDesnoSmash(), kretanjeZombija.RightWall, 1);
        // The box is centred half its thickness below FloorY, at -5.6, so that its top lies
        // exactly at -5.1.
        play.AddChild(kretanjeZombija.Floor, 0, FloorY - BorderThickness / 2)
            .Add(Collider.Box(BorderLength, BorderThickness, Contact.Trigger));
        GameHud hud = scene.AddGameHud(Ramp.Violet);
        // Under the play area the HUD is hidden and shown together with the game.
        hud.Object.SetParent(play);

        SceneObject start = scene.AddOverlay("PocetniEkran");
        start.AddHowToPanel(Help, glavnaKontrola.StartButton, startsGame: true);
        SceneObject pause = scene.AddOverlay("PauzaEkran").Add(new GasiHUDSmash(hud.Pause.Object)).Object;
        pause.AddPausePanel(exit: KrajIgrice.Quit).AddCloseButton(PauseScript.ResumeWithClock, 2.2f, 1.85f);
        SceneObject end = scene.AddOverlay("KrajEkran").Add(new GasiHUDSmash(hud.Pause.Object)).Object;

        glavnaKontrola kontrola = scene.Add("GlavnaKontrola").Add(new glavnaKontrola
        {
            pustiZvuk = scene.Add(new KontrolaZvukaSmash(scene)),
            pocetniEkran = start,
            gameplayEkran = play,
            pauzaEkran = pause,
            krajEkran = end,
            Loader = scene.AddLoader(),
            srca = AddHearts(hud.Object),
            holderZombija = holder,
            Hud = hud,
            Results = end.AddResultPanel(),
        });
        // The order of creation is the pool's order: child i of the holder has to be member i of
        // Horde, because PustajZombije looks the children up by that number. Nothing else may be
        // put into the holder ahead of them.
        for (int i = 0; i < Horde.Size; i++)
        {
            AddZombie(kontrola, i);
        }
    }

    private static void AddZombie(glavnaKontrola kontrola, int index)
    {
        (ZombieKind kind, int coins) = (Horde.KindOf(index), Horde.CoinsOf(index));
        var breed = Breed.Of(kind);
        SceneObject zombie = kontrola.holderZombija.AddChild($"Zombi{breed.Word}{index}", shown: false);
        SceneObject figure = breed.AddTo(zombie);

        // Nobody may hide the sleeper. Only his picture comes forward: a tap on an overlap still favours the other.
        figure.Order = breed == Breed.Sleeper ? 1 : 0;
        if (coins > 0)
        {
            Figures.AddLoot(figure);
        }

        zombie.Add(new Body { IsKinematic = true });
        // The trigger is a child of its own, apart from the target that takes the taps, so its
        // radius of 0.4 follows the body while the target can be far larger.
        zombie.AddChild("Body").Add(Collider.Ball(BodyRadius, Contact.Trigger));
        Collider target = zombie.Add(Collider.Ball(breed == Breed.Sleeper ? SleeperRadius : TargetRadius));
        // A common target spans -0.58 to 0.98 around the zombie's middle; the sleeper's is centred
        // and spans -0.48 to 0.48.
        target.Offset = Vector3.UnitY * (breed == Breed.Sleeper ? 0 : TargetLag);
        // Only the bear's figure has a part named "Helmet", so the others get null. A zombie with
        // coins gets the splat with stars, which is also given the parent of the HUD's coin
        // counter.
        zombie.Add(new kretanjeZombija
        {
            Kind = kind,
            Coins = coins,
            Kontrola = kontrola,
            Figure = figure,
            Target = target,
            Helmet = breed == Breed.Bear ? figure.Child("Helmet") : null,
            fleka = coins > 0 ? Splats.Zvezdice(breed, coins, kontrola.Hud.Coins.Object.Parent!) : Splats.Of(breed),
        });
    }

    /// <summary>
    /// The pin sits on the "Edge" parent and the wall is shifted outwards by half its thickness, so
    /// its inner face lies on the edge: the left wall spans -1 to 0 from there.
    /// </summary>
    private static void AddWall(SceneObject play, Component pin, string name, float side) =>
        play.AddChild("Edge").Add(pin).Object.AddChild(name, side * BorderThickness / 2)
            .Add(Collider.Box(BorderThickness, BorderLength, Contact.Trigger));

    /// <summary>On a board in the carrot bed, in the order in which they are lost: from the right.</summary>
    private static Animator[] AddHearts(SceneObject hud)
    {
        SceneObject board = hud.AddSprite(Garden.Piece("sign"), 0, -4.66f, 0.95f);
        return [.. Enumerable.Range(0, HeartCount).Select(i =>
        {
            // The integer division gives 2, so five hearts stand at 0.96, 0.48, 0, -0.48 and
            // -0.96. An even count would not be centred.
            float x = (HeartCount / 2 - i) * HeartSpacing;
            // This faded heart belongs to the board and stays behind as an empty place when the
            // one in front of it is lost.
            board.AddFitted(Icons.Heart, x, 0, 0.44f).Get<SpriteRenderer>().Tint = Ramp.Cocoa.Base.Faded(0.45f);
            SceneObject heart = board.AddChild("Srce", x);
            heart.AddFitted(Icons.Heart, 0, 0, 0.5f).Pulses(0.04f);
            // The clip moves the outer object while the pulse scales the picture inside it, so
            // neither overwrites the other. By the end the heart has risen by 0.6.
            return heart.Add(new Animator()
                .With(new AnimationClip("whole", 1))
                .With(new AnimationClip(glavnaKontrola.HeartClip, glavnaKontrola.HeartSeconds, t =>
                    (heart.Scale, heart.Y, heart.Opacity) = (1 + 1.4f * Ease.Out(t), 0.6f * t, 1 - Ease.In(t)))));
        })];
    }

    private static void DrawHelp(SceneObject window)
    {
        window.AddStretched(Garden.Piece("sky"), 0, 0, HowTo.Window.X, HowTo.Window.Y);
        window.AddSprite(Garden.Piece("stars"), 0, 0.4f, 0.6f);
        window.AddSprite(Garden.Piece("hills"), 0, -0.75f, 0.5f);
        // AddTo returns the outer figure, so the bobbing acts on that while the sway acts on the
        // pose within. The different phases keep the four from moving in step.
        Breed.Bunny.AddTo(window, -1.3f, 0.1f, 0.9f).Bobs();
        Breed.Bat.AddTo(window, -0.35f, 0.62f, 0.62f).Bobs(phase: 0.3f);
        Breed.Bear.AddTo(window, -0.05f, -0.55f, 0.68f).Bobs(phase: 0.6f);
        Breed.Sleeper.AddTo(window, 1.15f, 0.1f, 0.95f).Bobs(phase: 0.8f);
        window.AddTappingHand(-1.2f, -0.15f, 0.6f);
    }
}
