namespace Fendrovil.Game.Shell;

/// <summary>
/// The frame of the main scene, into which the features' builders put their rooms, screens and dialogs.
/// </summary>
public sealed class House
{
    private readonly KontrolaEkrana3D _sets;
    private readonly KontrolaEkranaHUD _panels;
    private readonly KontrolaFullScreenEkrana _screens;
    private readonly KontrolaDijaloga _dialogs;

    public House(Scene scene)
    {
        Scene = scene;
        scene.AddRoomCamera();
        scene.AddFlatCamera(background: null, Cameras.InterfaceX);
        World = scene.Add("sve3D");
        LivingRoomExtras = scene.Add("dodatneAnimacijeDnevnaSoba", shown: false);
        Interface = scene.Add("Interface", Cameras.InterfaceX);
        SharedHud = Interface.AddChild("ZajednickoZaSobe", shown: false);
        SharedHud.Order = Layer.Hud;
        scene.NeededAtOnce.Add(SharedHud);

        scene.Add(new xmlParser());
        scene.Add(new KontrolaZvuka());
        _sets = scene.Add(new KontrolaEkrana3D(World));
        _panels = scene.Add(new KontrolaEkranaHUD());
        _screens = scene.Add(new KontrolaFullScreenEkrana());
        _dialogs = scene.Add(new KontrolaDijaloga(World));
        scene.Add(new KontrolaProtokaKrozEkrane(this));
    }

    public Scene Scene { get; }

    /// <summary>What the 3D rooms share: above all, the pet.</summary>
    public SceneObject World { get; }

    /// <summary>The centre of the interface camera's view.</summary>
    public SceneObject Interface { get; }

    /// <summary>The buttons and bars that the house's rooms share.</summary>
    public SceneObject SharedHud { get; }

    /// <summary>The living room's moving scenery, which its decoration screen shows too.</summary>
    public SceneObject LivingRoomExtras { get; }

    /// <summary>The parts of <see cref="SharedHud"/> that the gym does without.</summary>
    public List<SceneObject> HiddenInGym { get; } = [];

    /// <summary>The parts of <see cref="SharedHud"/> that the kitchen, bathroom, bedroom and gym do without.</summary>
    public List<SceneObject> LivingRoomOnly { get; } = [];

    /// <summary>The holder of a room's 3D side, at the world's origin.</summary>
    public SceneObject AddSet(Room room, string name) => _sets.sobe3D.Add(room, Scene.Root, name);

    /// <summary>The holder of a room's 2D side, which carries the room's component.</summary>
    public SceneObject AddPanel(Room room, string name) => _panels.sobe2D.Add(room, Interface, name, Layer.Room);

    public SceneObject AddScreen(FullScreen screen, string name) =>
        _screens.ekraniFullScreen.Add(screen, Interface, name, Layer.Screen);

    public SceneObject AddDialog(Dialog dialog, string name) =>
        _dialogs.dijaloziSvi.Add(dialog, Interface, name, Layer.Dialog);
}
