using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Tutorial;

/// <summary>
/// The frame of the tutorial's scene, into which its builders put the five views and the two screens at its end.
/// </summary>
public sealed class TutorialScene
{
    private static readonly ParticleStyle Glitter = new(Icons.Sparkle)
    {
        Rate = 3,
        Area = new Vector2(5, 5),
        Direction = (80, 100),
        Speed = (0.1f, 0.3f),
        Lifetime = (1.2f, 2),
        Scale = (0.05f, 0.1f),
        Spin = (-40, 40),
        Growth = 7,
    };

    private readonly KontrolaEkrana3D _sets;
    private readonly KontrolaEkranaHUDTut _panels;

    private TutorialScene(Scene scene)
    {
        Scene = scene;
        scene.AddRoomCamera();
        scene.AddFlatCamera(background: null, Cameras.InterfaceX);
        World = scene.Add("sve3D");
        Interface = scene.Add("Interface", Cameras.InterfaceX);
        SharedHud = Interface.AddChild("ZajednickoZaSobe");
        SharedHud.Order = Layer.Hud;
        Loader = scene.AddLoader();
        scene.Add(new xmlParser());
        scene.Add(new KontrolaZvuka());
        _sets = scene.Add(new KontrolaEkrana3D(World));
        _panels = scene.Add(new KontrolaEkranaHUDTut());
        Pet = PozicijeZuvikaPoSobamaTut.PodesiStajling(World);
        Animations = scene.Add("KontrolaAnimacije").Add(new KontrolaAnimacijaTut(Pet)).Object;
    }

    public Scene Scene { get; }

    /// <summary>What the 3D rooms share: the pet.</summary>
    public SceneObject World { get; }

    public PetBody Pet { get; }

    /// <summary>While this is hidden the script leaves the pet alone.</summary>
    public SceneObject Animations { get; }

    /// <summary>The centre of the interface camera's view.</summary>
    public SceneObject Interface { get; }

    /// <summary>Holds the room buttons and the skip button.</summary>
    public SceneObject SharedHud { get; }

    /// <summary>Showing this leaves for the house.</summary>
    public SceneObject Loader { get; }

    public static void Build(Scene scene) => new TutorialScene(scene).Fill();

    /// <summary>The holder of a view's 3D side, at the world's origin.</summary>
    public SceneObject AddSet(Room room) => _sets.sobe3D.Add(room, Scene.Root, $"{room}Tut3d");

    /// <summary>The holder of a view's 2D side, which carries the view's component.</summary>
    public SceneObject AddPanel(Room room) => _panels.sobe2D.Add(room, Interface, $"{room}Tut2d", Layer.Room);

    private void Fill()
    {
        DugmiciSredina buttons = SharedHud.AddRoomButtons();
        buttons.Object.Add(new DugmiciSredinaTut(buttons));
        SharedHud.AddRightEdge()
            .AddPillButton(TutorialRoom.SkipButton, Ramp.Sky, -1.08f, 4.52f, 2.5f, Sprite.Load("tutorial/skip"), 0.75f)
            .Caption.Says(UiText.Skip);
        Scene.NeededAtOnce.Add(SharedHud);

        SceneObject glitter = Interface.AddChild("dodatneAnimacijeDnevnaSoba", y: -0.5f, shown: false);
        glitter.Order = Layer.Room + 1;
        glitter.Add(new ParticleSystem(Glitter));

        var views = new TutorialViewsBuilder(this);
        Scene.Add(new KontrolaEnergijaTut());
        Scene.Add(new KontrolaProtokaKrozEkraneTut
        {
            SpeechBubbles = [.. views.AddLivingRoom(), .. views.AddKitchen(), .. views.AddBathroom()],
            dodatneAnimacijeDnevnaSoba = glitter,
            lodaer = Loader,
            rukaKuhinja = AddHand(buttons[Room.Kitchen], "rukaKuhinja"),
            rukaKupatilo = AddHand(buttons[Room.Bathroom], "rukaKupatilo"),
            rukaSpavaca = AddHand(buttons[Room.Bedroom], "rukaSpavaca"),
        });
        views.AddTeeth();
        views.AddBedroom();
    }

    /// <summary>From above, since the buttons stand at the foot of the screen.</summary>
    private static SceneObject AddHand(DugmeSoba button, string name)
    {
        button.Object.PopsIn();
        return button.Object.AddPressHint(name, 0, 0.2f, roll: 180);
    }
}
