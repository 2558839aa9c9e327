/*
 * Builds the gym's set, its panel and its two dialogs. The panel has an open half, with the effort
 * bar, stopwatch and exercise button, and a closed half, with the rest clock and locked weights.
 * Both start hidden and are handed to the TeretanaSoba component. The stopwatch, the bar and the
 * tapping hand have builders of their own, because the explanation dialog shows working copies of
 * them.
 */
using Fendrovil.Art.Rooms.Gym;

namespace Fendrovil.Game.Rooms;

/// <summary>Builds the gym. Its controls lie in one band between the pet's feet and the room buttons.</summary>
public static class GymBuilder
{
    private const float BandY = -3.2f;
    private const float ClockX = -2.14f;
    private const float ButtonX = 2.05f;
    private const float ButtonY = -2.88f;

    private static readonly Sprite Weights = Sprite.Load("pet/think-gym");

    public static Sprite Picture(string name) => Sprite.Load($"gym/{name}");

    public static void Build(House house)
    {
        house.AddSet(Room.Gym, "14Teretana3d").Add(new ModelRenderer(GymRoom.Set));
        SceneObject panel = house.AddPanel(Room.Gym, "14Teretana2d");
        panel.AddWayOut(ActivityRoom.BackButton);

        SceneObject open = panel.AddChild("otvorenaTeretanaGafika", shown: false).FadesIn();
        EffortBar bar = EffortBar.AddTo(open, -0.14f, BandY);
        // The bar's object is its track, so this shrinks fill, star and bolt together, from 3.7
        // units to 2.96, to fit between clock and button. The bolt still follows the fill, since
        // EffortBar places it in the track's own units.
        bar.Object.Scale = 0.8f;
        AddBadge(open.AddLeftEdge());
        AddExerciseButton(open);
        SceneObject closed = panel.AddChild("zatvorenaTeretanaGrafika", shown: false).FadesIn();
        AddLockedWeights(closed);
        panel.Add(new TeretanaSoba
        {
            otvorenaTeretanaGafika = open,
            zatvorenaTeretanaGrafika = closed,
            Bar = bar,
            Stopwatch = AddStopwatch(open, ClockX, ButtonY - 0.1f),
            RestClock = AddClosedSign(closed),
            Ruka = AddPointer(open, "Ruka", ButtonX, ButtonY + 0.35f, roll: 170),
            RukaCloseDugme = AddPointer(panel.AddRightEdge(), "RukaCloseDugme", -0.85f, 4.25f, roll: -55),
            novcic = panel.AddCoinReward(),
        });
        AddExplanation(house.AddDialog(Dialog.BeforeExercise, nameof(PreVezbanjaDijalog)));
        AddRestDialog(house.AddDialog(Dialog.AfterExercise, nameof(PosleVezbanjaDijalog)));
    }

    /// <summary>It shows the gear of the coming workout.</summary>
    private static void AddExerciseButton(SceneObject parent)
    {
        Button button = parent.AddRoundButton(TeretanaSoba.ExerciseButton, Weights, Ramp.Green, ButtonX, ButtonY, 2);
        SpriteRenderer icon = button.Face.Child("Icon").Get<SpriteRenderer>();
        Sprite balls = Picture("balls");
        SettingsStore settings = parent.Scene.Stage.Settings;
        icon.Object.Scale = 0.56f;
        // The setting is read inside the callback and not once here, so the icon changes with
        // BallsNext after the room is built.
        icon.Object.Moves((_, _) => icon.Sprite = settings.Has(Keys.BallsNext) ? balls : Weights);
    }

    private static void AddBadge(SceneObject edge) =>
        edge.AddSprite(Picture("badge"), 0.66f, 3.15f, name: "Badge").Sways(5, seconds: 2.6f)
            .AddLabel(Lettering.Counter(Ramp.Green), 0, 0, 0.66f, 0.45f).Text = $"+{TeretanaSoba.RewardPoints}";

    private static GymClock AddStopwatch(SceneObject parent, float x, float y)
    {
        SceneObject watch = parent.AddSprite(Picture("stopwatch"), x, y);
        SceneObject mark = watch.AddSprite(Picture("seconds-mark"), name: "KazaljkaOtvorena");
        Label digits = watch.AddLabel(Lettering.Heading with { Wraps = false }, 0, 0, 0.72f, 0.5f, "tajmerOtvorenaTXT");
        // One turn of the hand is the whole workout: 20 seconds, at 18 degrees each. It points up
        // at the start and again at zero.
        return watch.Add(new GymClock(digits, mark, GymClock.WorkoutText, GymRecords.WorkoutSeconds));
    }

    private static GymClock AddClosedSign(SceneObject parent)
    {
        SceneObject sign = parent.AddButton(TeretanaSoba.ClosedSign, -0.6f, BandY + 0.07f, 3.9f, 1.05f).Face;
        sign.AddCard(0.3f, 0, 3.3f, 1.08f);
        sign.AddLabel(Lettering.Caption, 0.5f, 0.28f, 2.5f, 0.32f).Says(UiText.RestTitle);
        Label digits = sign.AddLabel(Lettering.Title(Ramp.Violet), 0.5f, -0.12f, 2.5f, 0.55f, "tajmerZatvorenaTXT");
        // The variable holds the inner sprite, the hand, and not the alarm clock that carries it.
        // GymClock turns what it is given, so with the outer one the whole clock would spin.
        SceneObject hand = sign.AddSprite(Picture("alarm-clock"), -1.4f, 0.1f)
            .AddSprite(Picture("clock-hand"), name: "KazaljkaZatvorena");
        // Twelve seconds a turn moves the hand 30 degrees with each second, like the hour marks of
        // a dial.
        return sign.Add(new GymClock(digits, hand, GymClock.RestText, secondsPerTurn: 12));
    }

    private static void AddLockedWeights(SceneObject parent)
    {
        SceneObject face = parent.AddButton(TeretanaSoba.WeightsButton, ButtonX, BandY + 0.1f, 1.1f, 1.05f).Face;
        face.AddSprite(Weights, 0, 0.05f, 1.45f);
        face.AddSprite(Icons.Lock, 0.02f, -0.16f, 0.8f).Sways(8);
    }

    /// <summary>A hand that keeps tapping at a point.</summary>
    private static SceneObject AddPointer(SceneObject parent, string name, float x, float y, float roll)
    {
        // The outer object holds the place and the roll, and the sprite inside does the bobbing,
        // so callers can position and turn the hand without disturbing its motion.
        SceneObject pointer = parent.AddChild(name, x, y);
        (pointer.Roll, pointer.Order) = (roll, Layer.Hud);
        pointer.AddSprite(Icons.Hand, y: -0.08f, scale: 0.8f).Bobs(0.09f, seconds: 0.5f);
        return pointer;
    }

    private static void AddExplanation(SceneObject dialog)
    {
        SceneObject frame = dialog.AddNotice(
            Mood.Joyful, PreVezbanjaDijalog.CloseButton, out Label title, out Label hint);
        title.Says(UiText.GymTitle);
        // The notice's own hint is never seen here. It stays as a pattern: AddPage copies its
        // style, height and box, so both pages put their text where a plain notice would.
        hint.Object.Hide();
        SceneObject AddPage(UiText text)
        {
            SceneObject page = frame.AddChild(text.ToString()).FadesIn();
            page.AddLabel(hint.Style, 0, hint.Object.Y, hint.Box.X, hint.Box.Y).Says(text);
            return page;
        }

        SceneObject tapping = AddPage(UiText.GymTapHint);
        tapping.AddIllustration(Ramp.Green.Dye(Widgets.Piece("round-button"), Ramp.Sky), 2)
            .Pulses(0.05f, seconds: 0.5f).AddSprite(Weights, scale: 0.56f);
        // AddPointer sets the Hud layer, meant for the room. Inside the dialog the hand goes back
        // to order 0.
        AddPointer(tapping, "Tapping", 0.35f, -0.25f, roll: 40).Order = 0;

        SceneObject filling = AddPage(UiText.GymBarHint);
        filling.AddSpotlight(0, 0.3f, 0.75f);
        GymClock watch = AddStopwatch(filling, 0, 0.25f);
        EffortBar bar = EffortBar.AddTo(filling, 0, -0.82f);
        // A demonstration that loops every five seconds at double speed. Elapsed runs from 0 to
        // 10, the watch from 20 down to 11, and the bar passes its goal of 32 at elapsed 8, when
        // the watch reads 12. The small wave makes the fill waver as if it were being tapped. Both
        // are set through Show, so no workout is running.
        filling.Moves((_, time) =>
        {
            float elapsed = time * 2 % 10;
            watch.Show(GymRecords.WorkoutSeconds - (int)elapsed);
            bar.Show(elapsed * 4 + 0.6f * Maths.Wave(time * 4));
        });

        frame.AddMainButton(PreVezbanjaDijalog.OkButton, UiText.Ok, Icons.Tick);
        // The order of the pages matters: the dialog opens on the first and takes the second as
        // its last. It also gets the close button, to hide it until then.
        dialog.Add(new PreVezbanjaDijalog([tapping, filling], frame.Child(PreVezbanjaDijalog.CloseButton)));
    }

    private static void AddRestDialog(SceneObject dialog)
    {
        SceneObject frame = dialog.AddNotice(
            Mood.Calm, PosleVezbanjaDijalog.CloseButton, UiText.RestTitle, UiText.RestHint);
        frame.AddIllustration(Sprite.Load("pet/think-games"), 1.9f);
        frame.AddMainButton(PosleVezbanjaDijalog.GamesButton, UiText.PlayGames, Icons.Play);
        dialog.Add(new PosleVezbanjaDijalog());
    }
}
