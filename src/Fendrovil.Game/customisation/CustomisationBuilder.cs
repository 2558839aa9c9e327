/*
 * Builds five screens for choosing items, one for each department of the catalogue. For each,
 * Build first adds the 3D set to a room view and then calls AddScreen, which puts a panel in the
 * same view, fills it with the tabs and attaches the component that runs it. The tab tables above
 * Build give each tab its names and the camera shot that shows its kind of item. The pet has to be
 * in the world before Build is called.
 */
using Fendrovil.Art.Rooms;
using Fendrovil.Art.Rooms.Bathroom;
using Fendrovil.Art.Rooms.Bedroom;
using Fendrovil.Art.Rooms.Kitchen;
using Fendrovil.Art.Rooms.Living;
using Fendrovil.Game.Pet;
using Room = Fendrovil.Game.Shell.Room;

namespace Fendrovil.Game.Customisation;

/// <summary>
/// Builds the wardrobe and the four decoration screens. Their tabs are in the order of the catalogue.
/// </summary>
public static class CustomisationBuilder
{
    private static readonly Shot WholeRoom = new(new(0, -0.1f, 2.6f), 4.5f, Pitch: 3);
    private static readonly Shot WholePet = new(new(0, 0.6f, 0), 2.55f);
    private static readonly Shot Face = new(new(0, 0.68f, 0), 1.95f, Pitch: 2);
    /// <summary>
    /// Shared by the four rooms. The living room and bedroom take it as it is, while the kitchen
    /// and bathroom copy it using "with" to change only the shot.
    /// </summary>
    private static readonly TabDesign Walls = new("ZidDuggme", "wall", WholeRoom);

    /// <summary>
    /// Entry for entry these stand for Hats, Eyes, Glasses, Outfits and Skins, so a category
    /// inserted in Catalogue.Wardrobe needs its tab at the same place here.
    /// </summary>
    private static readonly TabDesign[] WardrobeTabs =
    [
        new("KapeDuggme", "hat", new(new(0, 0.58f, 0), 2.5f, Pitch: 12)),
        new("OciDuggme", "eye", Face),
        new("NaocareDuggme", "glasses", Face),
        new("OdelaDuggme", "outfit", WholePet),
        new("SkinDuggme", "skin", WholePet),
    ];

    private static readonly TabDesign[] LivingRoomTabs =
    [
        Walls,
        new("PodDuggme", "floor", new(new(0, -0.9f, 1), 3, Pitch: 20)),
        new("TepihDuggme", "carpet", new(new(0, -0.9f, 0.25f), 2.6f, Pitch: 26)),
        new("KonzolaGamesDuggme", "games", new(Above(LivingRoom.GamesFoot, 0.44f), 2.1f, Yaw: -8)),
        new("KonzolaVezbanjeDuggme", "exercise", new(Above(LivingRoom.ExerciseFoot, 0.44f), 2.1f, Yaw: 8)),
    ];

    private static readonly TabDesign[] KitchenTabs =
    [
        Walls with { Shot = new(new(0, 0.2f, 2.6f), 3.4f, Pitch: 0) },
        new("StoDuggme", "table", new(new(0, -0.62f, -0.5f), 1.15f, Pitch: 15)),
        new("FriziderDuggme", "fridge", new(Above(KitchenSet.FridgeFoot, 0.52f), 2.3f, Yaw: -6)),
        new("ProzorDuggme", "window", new(KitchenSet.WindowCentre, 2.7f, Pitch: 0)),
    ];

    /// <summary>
    /// Tab names repeat between rooms, as PodDuggme and TepihDuggme do here and in the living room,
    /// so a name picks out a tab only within its own screen. The curtain's shot takes RailEnd less
    /// half of Size, the middle of a box whose greatest corner is RailEnd.
    /// </summary>
    private static readonly TabDesign[] BathroomTabs =
    [
        Walls with { Shot = new(new(-0.15f, 0.1f, 2.6f), 3.7f, Pitch: 0) },
        new("PodDuggme", "tiles", new(new(0, -0.72f, 2), 2.2f, Pitch: 10)),
        new("TepihDuggme", "bath-mat", new(BathroomSet.CarpetCentre, 2.7f, Pitch: 34)),
        new("ZavesaDuggme", "curtain", new(ShowerCurtain.RailEnd - ShowerCurtain.Size / 2, 1.85f)),
        new("OgledaloDuggme", "mirror", new(Mirror.Centre, 1.7f, Pitch: 2)),
    ];

    private static readonly TabDesign[] BedroomTabs =
    [
        Walls,
        new("PosteljinaDuggme", "bedding", new(Above(BedroomSet.BedFoot, 0.25f), 2.7f, Pitch: 26)),
        new("LampaDuggme", "lamp", new(BedroomSet.LampCentre, 1.1f, Pitch: 10, Yaw: -4)),
        new("KrevetDuggme", "bed", new(Above(BedroomSet.BedFoot, 0.55f), 3.05f, Pitch: 9)),
    ];

    public static void Build(House house)
    {
        house.AddSet(Room.LivingDecor, "4DecorDnevna3d").AddLivingRoom();
        AddScreen(house, Room.LivingDecor, Ramp.Green, LivingRoomTabs, panel => new DecorDnevnaSoba(panel));

        house.AddSet(Room.KitchenDecor, "5DecorKuhinja3d").AddKitchen();
        AddScreen(house, Room.KitchenDecor, Ramp.Orange, KitchenTabs, panel => new DecorKuhinjaSoba(panel));

        // The set's own curtain object is kept, because this screen's component works on it as
        // well as on the panel.
        SceneObject curtain = house.AddSet(Room.BathroomDecor, "6DecorKupatilo3d").AddBathroom().Curtain;
        AddScreen(house, Room.BathroomDecor, Ramp.Teal, BathroomTabs, panel => new DecorKupatiloSoba(panel, curtain));

        // Close up, a lit lamp's halo would wash out its colours.
        house.AddSet(Room.BedroomDecor, "7DecorSpavaca3d").AddBedroom().LampGlow.Hide();
        AddScreen(house, Room.BedroomDecor, Ramp.Violet, BedroomTabs, panel => new DecorSpavacaSoba(panel));

        // Single throws if the world holds no pet or more than one.
        PetBody pet = house.World.All<PetBody>().Single();
        house.AddSet(Room.Wardrobe, "8DressUp3d").Add(new ModelRenderer(DressingRoom.Set));
        AddScreen(house, Room.Wardrobe, Ramp.Pink, WardrobeTabs, panel => new DressUpSoba(panel, pet))
            .Camera.Subject = pet.Velicina3DModela;
    }

    private static ItemPanel AddScreen<T>(House house, Room view, Ramp ramp, TabDesign[] tabs, Func<ItemPanel, T> make)
        where T : ItemScreen
    {
        // The screen object is named after the component's class, so renaming the class renames
        // the object too. T is inferred from what the lambda returns.
        SceneObject screen = house.AddPanel(view, typeof(T).Name);
        ItemPanel panel = ItemPanelBuilder.Build(screen, ramp, tabs, isWardrobe: view == Room.Wardrobe);
        // The component takes the finished panel in its constructor, so it can only be made after
        // the panel is built.
        screen.Add(make(panel));
        return panel;
    }

    /// <summary>
    /// Lifts a point on the floor straight up, so that a shot can aim at the body of a thing and
    /// not at its foot: (1, -1, 2) with 0.5 gives (1, -0.5, 2).
    /// </summary>
    private static Vector3 Above(Vector3 foot, float height) => foot + Vector3.UnitY * height;
}
