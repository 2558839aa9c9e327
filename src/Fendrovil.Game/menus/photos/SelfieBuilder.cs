/*
 * Assembles the selfie room in two halves: a 3D set with the backdrop and the pet's posing
 * control, and a 2D panel with the buttons and the help. The pet must already be in the scene,
 * because he is looked up and given a collider here. SlikanjeSaKameru, added to the panel last,
 * receives the backdrop, the posing control and the buttons and help that it works with. The
 * private methods each build one of those pieces or draw the moving picture of a tip.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Menus;

/// <summary>Builds the selfie screen: what the pet stands before, the camera's buttons and the help.</summary>
public static class SelfieBuilder
{
    /// <summary>Far enough behind the pet that he never pokes through, however large he is made.</summary>
    private const float BackdropDepth = 8;
    private const float BottomRowY = -4.2f;
    private const float TopRowY = 4.47f;
    private const float EdgeInset = 0.48f;
    private const float TipPitch = 1.6f;

    /// <summary>
    /// The order is that on the screen, from top to bottom. Each tip brings a caption, a colour and
    /// the method or tip that draws its picture.
    /// </summary>
    private static readonly Tip[] Tips =
    [
        new(UiText.SelfieDrag, Ramp.Sky, Dragging),
        HowToScreenBuilder.TurningTip,
        new(UiText.SelfieSnap, Ramp.Violet, Snapping),
    ];

    public static void Build(House house)
    {
        SceneObject set = house.AddSet(Room.Selfie, "12SlikanjeKamerom3d");
        PetBody pet = house.Scene.Single<PetBody>();
        // Hung under the part of the pet that is scaled, so the area that can be grabbed grows
        // with him. It must stay below the PetBody, since KontrolaModelaSlikanje looks upwards
        // from the collider for one. It is hidden until StrikePose shows it.
        SceneObject modelCollider = pet.Velicina3DModela.AddChild(
            KontrolaModelaSlikanje.ColliderName, y: KontrolaModelaSlikanje.MiddleHeight, shown: false);
        modelCollider.Add(Collider.Box(new Vector3(0.7f, 1.1f, 0.4f)));
        KontrolaModelaSlikanje model = set.Add(new KontrolaModelaSlikanje(pet, modelCollider));

        SceneObject panel = house.AddPanel(Room.Selfie, "12SlikanjeKamerom2d");
        panel.AddLeftEdge().AddRoundButton(SlikanjeSaKameru.BackButton, Icons.Back, Ramp.Red, EdgeInset, TopRowY);
        SceneObject right = panel.AddRightEdge();
        right.AddRoundButton(SlikanjeSaKameru.HelpButton, Icons.Question, Ramp.Sky, -EdgeInset, TopRowY);
        panel.AddRoundButton(SlikanjeSaKameru.ResetButton, Icons.Restart, Ramp.Teal, 1.5f, BottomRowY, 1.15f);
        panel.AddRoundButton(SlikanjeSaKameru.ShutterButton, Shutter, Ramp.Orange, 0, BottomRowY, 1.75f);
        Sprite twoWays = PhotosBuilder.Picture("switch-camera");
        Button switcher = right.AddRoundButton(SlikanjeSaKameru.SwitchButton, twoWays, Ramp.Violet, -EdgeInset, 3.6f);
        // Needs the backdrop and the posing control at construction, so the set is filled before
        // this is added.
        panel.Add(new SlikanjeSaKameru(AddBackdrop(set), model)
        {
            PauseDugme = AddPoseButton(panel, SlikanjeSaKameru.PauseButton, Icons.Pause, Ramp.Violet),
            UnpauseDugme = AddPoseButton(panel, SlikanjeSaKameru.UnpauseButton, Icons.Play, Ramp.Green),
            switchCameraDugme = switcher.Object,
            Tutorijal = AddHelp(panel),
        });
    }

    /// <summary>
    /// Used for the real button and for the tip about it, so the two look alike.
    /// </summary>
    private static Sprite Shutter => Sprite.Load("pet/icon-selfie");

    /// <summary>
    /// Both pose buttons get the same place, -1.5 across on the bottom row, so they would overlap
    /// if shown together.
    /// </summary>
    private static SceneObject AddPoseButton(SceneObject panel, string name, Sprite icon, Ramp ramp) =>
        panel.AddRoundButton(name, icon, ramp, -1.5f, BottomRowY, 1.15f).Object;

    /// <summary>A wall that squarely fills the room camera's view, and is measured like the interface.</summary>
    private static CameraPicture AddBackdrop(SceneObject set)
    {
        Camera camera = set.Scene.MainCamera;
        SceneObject wall = set.AddChild("Wall");
        // Placed along the camera's own forward axis and then turned as the camera is, so the wall
        // faces it squarely wherever it stands.
        wall.Position = camera.Object.ToWorld(Vector3.UnitZ * BackdropDepth);
        wall.Rotation = camera.Object.Rotation;
        // Half the view's height at this depth is depth * tan(half the angle). Divided by the
        // interface's half height, it makes one interface unit cover the same share of the screen
        // on the wall. With an angle of 60 degrees and a half height of 5, that is 8 * 0.577 / 5,
        // or about 0.92. CameraPicture.Fit relies on this, as it sizes the live picture by the
        // interface camera. The room camera must have a field of view.
        wall.Scale = BackdropDepth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView!.Value / 2))
            / set.Scene.HudCamera.HalfHeight;

        Sprite meadow = PhotosBuilder.Picture("meadow");
        // Enlarged for a wide window but never shrunk: a meadow 8 wide gets 1.25 at aspect 1, and
        // stays at 1 at aspect 0.5.
        SceneObject painting = wall.AddSprite(meadow, scale: MathF.Max(1, camera.Aspect * 10 / meadow.Bounds.Width));
        // A child of the painting, so it disappears too when CameraPicture hides the painting for
        // a live frame.
        painting.AddSprite(PhotosBuilder.Picture("balloons"), -2.15f, -1.55f).Sways(3, seconds: 4);
        painting.AddSprite(PhotosBuilder.Picture("butterfly"), 2.1f, 0.9f).Bobs(0.15f, seconds: 2.6f).Sways(14, 1.3f);
        SceneObject live = wall.AddChild("SlikaPrava", shown: false);
        return wall.Add(new CameraPicture(live.Add(new BitmapRenderer()), painting));
    }

    private static SceneObject AddHelp(SceneObject panel)
    {
        SceneObject help = panel.AddChild(SlikanjeSaKameru.Help, shown: false);
        help.Order = 1;
        help.AddBackdrop(SlikanjeSaKameru.Help).FadesIn();
        SceneObject tips = help.AddChild("TutorijalDeo1", 0, -0.45f).PopsIn();
        tips.AddTitle(0, 2.95f).Says(UiText.SelfieTitle);
        tips.AddPeekingFox(Mood.Joyful, 3.42f, 1.2f);
        foreach ((int index, Tip tip) in Tips.Index())
        {
            // Centres the three tips about 0, at 1.6, 0 and -1.6. A different number of tips would
            // need another offset than 1.
            tip.AddTo(tips, (1 - index) * TipPitch);
        }

        // A press anywhere closes the help, so its button goes by the backdrop's name.
        tips.AddPillButton(SlikanjeSaKameru.Help, Ramp.Green, 0, -3.1f, icon: Icons.Tick).Caption.Says(UiText.Ok);
        return help;
    }

    private static void Dragging(SceneObject tile)
    {
        // The cub and the hand hang on one moving object, so the hand never slips off him as they
        // swing.
        SceneObject dragged = tile.AddChild("Dragged").Moves((it, time) => it.X = 0.28f * Maths.Wave(time / 2.4f));
        dragged.AddFitted(MenuLayout.Picture("cub"), -0.05f, 0, 0.95f);
        dragged.AddFitted(Icons.Hand, 0.08f, -0.1f, 0.45f);
    }

    private static void Snapping(SceneObject tile)
    {
        tile.AddSprite(Icons.Pause, -0.45f, 0, 0.8f);
        tile.AddSprite(Shutter, 0.27f, 0, 1.15f).Pulses(0.06f);
        tile.AddFitted(Icons.Sparkle, 0.58f, 0.3f, 0.34f).Pulses(0.4f);
    }
}
