/*
 * Puts the frog scene together and wires its parts into one TapTheColorKontroler through its
 * required properties. The game object is added hidden and then handed to the component on the
 * opening explanation, which is shown first. AddColumn makes the frogs, AddCheer the reward for a
 * won stage, and DrawHelp a small moving demonstration. The same Help serves the pause menu and
 * the opening panel.
 */
namespace Fendrovil.Game.Minigames.TapTheColor;

/// <summary>Builds the scene of Frog Swap.</summary>
public static class TapTheColorBuilder
{
    /// <summary>
    /// With the spacing below, the rows lie at 1.75, 0.15, -1.45 and -3.05.
    /// </summary>
    private const float TopRowY = 1.75f;
    private const float RowSpacing = 1.6f;
    private const float TimeBarY = 3.6f;
    private const float CheerSeconds = 0.9f;

    private static readonly ParticleStyle Drops = new(Sprite.Load("spikes/bubble"), Icons.Sparkle)
    {
        Capacity = 96,
        Speed = (2, 4),
        Direction = (20, 160),
        Gravity = new Vector2(0, -9),
        Area = new Vector2(0.8f, 0.3f),
        Scale = (0.35f, 0.7f),
    };

    private static readonly HowTo Help = new(
        GameText.FrogsTitle,
        DrawHelp,
        (KeyCaps.Mouse, GameText.FrogsSwap),
        (Pond.Piece("pair"), GameText.FrogsMatch),
        (Pond.Piece("clock-icon"), GameText.FrogsHurry));

    public static void Build(Scene scene)
    {
        scene.Add(new XMLTapTheColor());
        scene.AddFlatCamera(Ramp.Sky.Base);
        Pond.AddTo(scene.Add("Pond"));
        scene.AddMusic(PondSounds.Music);
        SceneObject loader = scene.AddLoader();
        GameHud hud = scene.AddGameHud(Ramp.Teal);
        SceneObject bar = hud.AddUnderScore("TimeBar", 0.18f, TimeBarY);

        SceneObject game = scene.Add("GlavniEkran", shown: false);
        scene.NeededAtOnce.Add(game);
        // The controller is added to this object and moves its first two children as columns, so
        // nothing else may be added here before the columns.
        SceneObject grid = game.AddChild("HolderTapTheColor");
        // AddColumn is lazy, and spreading it into the array is what creates the frogs. Taking the
        // columns in order puts each frog at column * Rows + row, where the controller looks for
        // it.
        grid.Add(new TapTheColorKontroler
        {
            holder = [.. Enumerable.Range(0, TapTheColorKontroler.Columns).SelectMany(n => AddColumn(grid, n))],
            Splash = game.AddChild("Splash").Add(new ParticleSystem(Drops)),
            Cheer = AddCheer(game),
            HUD = hud,
            timerSkale = bar.Add(new TimeBar(bar)),
            pauzaObjekat = scene.AddPauseMenu(hud.Object, loader, Help, PauseScript.ResumeWithClock),
            krajIgreEkran = scene.AddEndScreen(loader, "KrajMiniIgriceTapTheColor", delay: 1),
            tapSound = scene.AddSound(PondSounds.Croak),
            zvukDugme = scene.AddSound(GameSounds.Tap),
            kadPogine = scene.AddSound(PondSounds.TimeUp),
        });

        SceneObject explanation = scene.AddOverlay("Objashnjenje", shown: true);
        explanation.AddHowToPanel(Help, "PlayDugme", startsGame: true);
        explanation.Add(new PodesiNaPocetkuTapTheColor(game));
    }

    private static IEnumerable<StanjeElementa> AddColumn(SceneObject grid, int number)
    {
        SceneObject column = grid.AddChild("Column", (number - 1) * TapTheColorKontroler.ColumnSpacing);
        for (int row = 0; row < TapTheColorKontroler.Rows; row++)
        {
            // Runs from 0 to 11; column 2, row 1 is 9. The name made from it must be unique in the
            // scene, because the controller finds the tapped frog by its name.
            int index = number * TapTheColorKontroler.Rows + row;
            SceneObject seat = column.AddChild($"Zaba{index}", 0, TopRowY - row * RowSpacing, shown: false);
            seat.Add(Collider.Box(1.55f, 1.55f));
            SceneObject look = seat.AddChild("Frog").PopsIn();
            // As 5 and 12 share no factor, the twelve frogs get twelve different intervals, from
            // 2.2 to 3.63 seconds. Neighbours differ clearly: frogs 0, 1 and 2 get 2.2, 2.85 and
            // 3.5.
            yield return seat.Add(new StanjeElementa(new Frog(look, blinksEvery: 2.2f + 0.13f * (index * 5 % 12))));
        }
    }

    /// <summary>Stars over the pond, and the second that was won rising to the clock.</summary>
    private static SceneObject AddCheer(SceneObject game)
    {
        // Starts hidden because showing it is what sets it off; the controller hides and shows it
        // again for each win.
        SceneObject cheer = game.AddChild("Cheer", shown: false);
        cheer.Add(new AudioSource(PondSounds.Match) { PlaysWhenShown = true });
        cheer.Add(new ParticleSystem(Effects.StarBurst with { Area = new Vector2(3, 4), Scale = (0.25f, 0.5f) }));
        SceneObject bonus = cheer.AddChild("Bonus").Moves(static (it, time) =>
        {
            // The bonus climbs from 2.55 to 2.95 in 0.9 seconds. It stays opaque for the first 70
            // percent of the way, then fades to nothing.
            float progress = Maths.Progress(0, CheerSeconds, time);
            (it.Y, it.Opacity) = (TimeBarY - 1.05f + 0.4f * Ease.Out(progress), Maths.Progress(1, 0.7f, progress));
        });
        bonus.AddFitted(Pond.Piece("clock-icon"), -0.35f, 0.03f, 0.6f);
        bonus.AddLabel(Lettering.Title(Ramp.Green), 0.25f, 0, 0.8f, 0.6f).Text =
            $"+{TapTheColorKontroler.BonusSeconds}";
        return cheer;
    }

    private static void DrawHelp(SceneObject window)
    {
        window.AddStretched(Pond.Piece("water"), 0, -0.4f, HowTo.Window.X, 4);
        window.AddSprite(Pond.Piece("bank"), 0, 0.8f, 0.5f);
        var model = new Frog(window.AddChild("Frog", -0.85f, -0.15f), blinksEvery: 2.6f);
        model.PaintBody(Ramp.Pink);
        model.PaintSpots(Ramp.Pink);
        model.Animator.Play(Frog.Idle);

        SceneObject seat = window.AddChild("Frog", 0.8f, -0.15f);
        var pupil = new Frog(seat, blinksEvery: 3.1f);
        // Captured by the movement below, so each panel drawn from this help counts its own taps.
        int taps = 0;
        seat.Moves((_, time) =>
        {
            // The 0.8 brings the first tap forward to a fifth of TapSeconds; the later ones follow
            // one full TapSeconds apart.
            int due = (int)(time / HudBuilder.TapSeconds + 0.8f);
            // Runs many times between taps, so only a change of the count may start a leap.
            if (due != taps)
            {
                taps = due;
                pupil.Animator.Play(Frog.Leap);
                // Odd taps give a pink body that matches the model, even taps a green one. The
                // spots take the other colour, as they do on a tapped frog in the game.
                pupil.PaintBody(taps % 2 == 1 ? Ramp.Pink : Ramp.Green);
                pupil.PaintSpots(taps % 2 == 1 ? Ramp.Green : Ramp.Pink);
            }
        });
        window.AddTappingHand(1.15f, -0.35f, 0.7f);
    }
}
