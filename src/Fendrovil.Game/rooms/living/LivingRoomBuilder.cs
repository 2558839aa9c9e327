/*
 * Builds the living room's set and panel, and hands the pieces that change during play to a
 * DnevnaSoba on the panel. The names given to the console zones and buttons are the constants that
 * room matches when something is touched, so both sides must use the same ones. The hints and the
 * piano start hidden, and the room shows them when their moment comes.
 */
using Fendrovil.Art.Rooms.Living;
using Fendrovil.Art.Rooms.Music;
using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Rooms;

/// <summary>Builds the living room: its set with the two consoles and the piano, and its own buttons.</summary>
public static class LivingRoomBuilder
{
    private const float ButtonInset = 0.62f;
    private const float ButtonY = -2.95f;
    private const float ButtonScale = 1.25f;

    public static void Build(House house)
    {
        SceneObject set = house.AddSet(Room.Living, "0SobaDnevna3d");
        set.AddLivingRoom();
        AddConsoleZone(set, DnevnaSoba.GamesConsole, LivingRoom.GamesFoot);
        AddConsoleZone(set, DnevnaSoba.ExerciseConsole, LivingRoom.ExerciseFoot);

        SceneObject panel = house.AddPanel(Room.Living, "0SobaDnevna2d");
        house.Scene.NeededAtOnce.AddRange([set, panel]);
        // The same inset with opposite signs, measured from opposite edges, makes the two buttons
        // mirror each other.
        AddActivityButton(panel.AddLeftEdge(), DnevnaSoba.PianoButton, "piano", Ramp.Gold, ButtonInset);
        AddActivityButton(panel.AddRightEdge(), DnevnaSoba.MusicButton, "radio", Ramp.Pink, -ButtonInset);
        (SceneObject chest, SceneObject chestLook) = AddChest(panel);
        // The initialiser fills in the parts before Add receives the room, whose OnCreate already
        // reads Heart.
        panel.Add(new DnevnaSoba
        {
            Heart = PettingHeart.AddTo(panel),
            klavir = AddPiano(set),
            kovceg = chest,
            kovceg1 = chestLook,
            animacijeKonzola = AddHint(set, "animacijeKonzola", ConsoleHints.Games),
            tegoviAnim = AddHint(set, "tegoviAnim", ConsoleHints.Weights),
            loptioceAnim = AddHint(set, "loptioceAnim", ConsoleHints.Balls),
        });
    }

    /// <summary>
    /// The foot is a point on the floor, so the box is raised by half its height to stand on it: a
    /// box 2 high would have its centre 1 above the foot.
    /// </summary>
    private static void AddConsoleZone(SceneObject set, string name, Vector3 foot) =>
        set.AddChild(name, foot.X, foot.Y + LivingRoom.ConsoleSize.Y / 2, foot.Z)
            .Add(Collider.Box(LivingRoom.ConsoleSize));

    /// <summary>
    /// Returns the object and not the renderer, since the room only switches its visibility.
    /// </summary>
    private static SceneObject AddHint(SceneObject parent, string name, Model model) =>
        parent.AddChild(name, shown: false).Add(new ModelRenderer(model)).Object;

    /// <summary>It springs up out of the floor as the camera makes room for it.</summary>
    private static SceneObject AddPiano(SceneObject set)
    {
        Vector3 foot = PianoRoom.PianoFoot;
        SceneObject piano = set.AddChild("klavir", foot.X, foot.Y, foot.Z, shown: false);
        // The parent sits at the piano's foot and the model is moved back by the same amount. The
        // piano therefore keeps its place in the room, but scales about its foot and grows out of
        // the floor.
        piano.AddChild("Model", -foot.X, -foot.Y, -foot.Z).Add(new ModelRenderer(PianoRoom.Piano));
        piano.Add(new PianoApproach(seconds: 1.1f));
        // The growth takes place between 0.35 and 0.85 on the animation's clock, and the lower
        // limit keeps the scale from ever reaching zero.
        return piano.Moves((it, time) =>
            it.Scale = MathF.Max(0.001f, Ease.Overshoot(Maths.Progress(0.35f, 0.85f, time))));
    }

    private static void AddActivityButton(SceneObject edge, string name, string icon, Ramp ramp, float x)
    {
        Button button = edge.AddRoundButton(name, Picture(icon), ramp, x, ButtonY, ButtonScale);
        // Using x as the phase gives the two buttons different phases, as theirs are 0.62 and
        // -0.62.
        button.Face.Child("Icon").Sways(4, seconds: 2.4f, phase: x);
    }

    /// <summary>It opens an advert, so only test mode shows it. It looks like a chest or a gift.</summary>
    private static (SceneObject Chest, SceneObject FirstLook) AddChest(SceneObject panel)
    {
        Button chest = panel.AddButton(DnevnaSoba.ChestButton, -1.12f, ButtonY - 0.1f, 0.85f, 0.8f).InTestModeOnly();
        // Read once, while building, so the look stays the same for as long as this panel exists.
        bool isChest = panel.Scene.Stage.Settings.Has(Keys.ChestDraw);
        chest.Face.AddSprite(Icons.Rays, scale: 0.4f).Spins(20);
        // Wobbles for the first second of every three and then holds the end value: at 3.4 seconds
        // the wobble is at 0.4, at 4.5 it is at 1.
        SceneObject looks = chest.Face.AddChild("Looks")
            .Moves((it, time) => it.Roll = 14 * Ease.Wobble(MathF.Min(1, time % 3)));
        SceneObject first = looks.AddSprite(Picture("chest"), name: "kovceg1");
        first.IsShown = isChest;
        looks.AddSprite(Picture("gift"), name: "kovceg2").IsShown = !isChest;
        // The first look is returned as well because the room reads its visibility to report
        // whether a chest or a gift was tapped.
        return (chest.Object, first);
    }

    private static Sprite Picture(string name) => Sprite.Load($"living-room/{name}");
}
