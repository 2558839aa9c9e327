/*
 * Assembles what the player sees in each lesson and hands the pieces to the component that runs
 * it. A method typically gets a 3D set and a 2D panel from TutorialScene, dresses the set through
 * PozicijeZuvikaPoSobamaTut, and adds the room's component to the panel. TutorialScene.Fill
 * spreads the bubbles of the living room, kitchen and bathroom, in that order, into one array for
 * the flow controller. The teeth and bedroom views return nothing, since their own components
 * receive their bubbles.
 */
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tutorial;

/// <summary>
/// Builds the tutorial's five views from the house's own pieces. Each speech bubble belongs to one view, and goes with
/// it; the views that give bubbles back give those that the flow controller shows.
/// </summary>
public sealed class TutorialViewsBuilder(TutorialScene tutorial)
{
    /// <summary>The heights at which a bubble's tail ends just above the pet's ears.</summary>
    private const float OverTub = 0.6f;
    private const float OverCub = 1.3f;
    private const float OverGrownPet = 2.28f;
    private const float OverCloseUp = 3;

    /// <summary>
    /// The position in this array is the plate's place on the tray: Index() yields 0 for the
    /// fruits, 1 for the meal and 2 for the sweet.
    /// </summary>
    private static readonly JednaHrana[] Menu =
        [new(FoodKind.Fruits, 1), new(FoodKind.Meals, 1), new(FoodKind.Sweet, 0)];

    public SceneObject[] AddLivingRoom()
    {
        SceneObject set = tutorial.AddSet(Room.Living);
        PozicijeZuvikaPoSobamaTut.PodesiDnevnuSobu(set);
        SceneObject panel = tutorial.AddPanel(Room.Living);
        tutorial.Scene.NeededAtOnce.AddRange([set, panel]);

        PettingHeart.AddTo(panel);
        // This bubble has two users: the flow controller receives it in the returned array, and
        // DnevnaSobaTut hides it at the first stroke. The hand is added to the bubble itself, so
        // it goes with it.
        SceneObject petMe = panel.AddSpeech(UiText.PetMe, Icons.Heart, OverCub);
        petMe.AddPressHint("RukaMazenje", 0, -1.55f).Show();
        panel.Add(new DnevnaSobaTut(petMe));
        return [petMe, panel.AddSpeech(UiText.GoToKitchen, Picture("icon-kitchen"), OverCub)];
    }

    public SceneObject[] AddKitchen()
    {
        PozicijeZuvikaPoSobamaTut.PodesiKuhinjuSobu(tutorial.AddSet(Room.Kitchen));
        SceneObject panel = tutorial.AddPanel(Room.Kitchen);
        Tray tray = panel.AddTray();
        foreach ((int place, JednaHrana food) in Menu.Index())
        {
            tray.PlateAt(place).Serve(panel.AddDish(food));
        }

        SceneObject feedMe = panel.AddSpeech(UiText.FeedMe, Picture("think-food"), OverGrownPet);
        feedMe.AddDragHint("RukaHrana", new Vector2(0, -2.5f), new Vector2(0, -0.2f)).Show();
        // The drag works on the one pet that the rooms share, so it is given the scene's pet and
        // not one of its own.
        panel.Add(new KuhinjaSobaTut(new FoodDrag(tutorial.Pet), feedMe));
        return [feedMe, panel.AddSpeech(UiText.GoToBathroom, Picture("think-toilet"), OverGrownPet)];
    }

    public SceneObject[] AddBathroom()
    {
        Toilet toilet = PozicijeZuvikaPoSobamaTut.PodesiKupatiloSobu(tutorial.AddSet(Room.Bathroom));
        SceneObject panel = tutorial.AddPanel(Room.Bathroom);
        // A holder around the button, so that KupatiloSobaTut can take the whole thing away with
        // one Hide. The sink and shelf are passed on separately because it shows them by
        // themselves, once he has used the toilet.
        SceneObject teeth = panel.AddChild("Teeth");
        (SceneObject sink, SceneObject shelf) = teeth.AddTeethButton(teeth);
        panel.Add(new KupatiloSobaTut(toilet) { TeethButton = teeth, LavaboAnim = sink, PolicaAnim = shelf });
        return
        [
            panel.AddSpeech(UiText.GoToSink, Picture("think-teeth"), OverTub),
            panel.AddSpeech(UiText.GoToBed, Picture("icon-bedroom"), OverTub),
        ];
    }

    public void AddTeeth()
    {
        // Shared by the close button and the hand that points at it, so that moving one moves the
        // other.
        const float CloseY = -4.3f;
        SceneObject panel = tutorial.AddPanel(Room.Teeth);
        panel.Add(new PranjeZubaSobaTut(tutorial.SharedHud));
        CloseUp view = panel.AddCloseUp();
        panel.Add(new PodesiVrednostPrljavihZubaTut(view.komadiciHrane));

        SceneObject brushMe = panel.AddSpeech(UiText.BrushMe, Picture("think-teeth"), OverCloseUp);
        // The button and its hand hang on this bubble, so KontrolaPranjaZubaTut reveals thanks,
        // button and hand with a single Show when the dirt is gone.
        SceneObject done = panel.AddSpeech(UiText.TeethShine, Icons.Star, OverCloseUp);
        Button close = done.AddRoundButton(PranjeZubaSoba.CloseButton, Icons.Tick, Ramp.Green, 0, CloseY, 1.45f);
        close.Object.PopsIn().Order = 5;
        done.AddPressHint("RukaTut2", 0.3f, CloseY, roll: 70).Show();
        panel.Add(new KontrolaPranjaZubaTut(view)
        {
            Request = brushMe,
            RukaTut = panel.AddDragHint("RukaTut", CloseUpBuilder.BrushHandle, CloseUpBuilder.MouthCentre),
            closeDugme = done,
        });
    }

    public void AddBedroom()
    {
        SceneObject panel = tutorial.AddPanel(Room.Bedroom);
        Night night = panel.AddNight(PozicijeZuvikaPoSobamaTut.PodesiSpavacuSobu(tutorial.AddSet(Room.Bedroom)));
        Sprite lamp = LevelPieces.Picture("unlock-lamp");
        // SpavacaSobaTut picks bubbles by index: 0 asks for the lamp to go off before the night, 1
        // for it to come on after. The panel also goes to EndingBuilder, whose reward screen hides
        // it.
        panel.Add(new SpavacaSobaTut(night)
        {
            bubbles =
            [
                panel.AddSpeech(UiText.LampOff, lamp, OverGrownPet),
                panel.AddSpeech(UiText.LampOn, lamp, OverGrownPet),
            ],
            upaliNameYourPat = EndingBuilder.Build(tutorial, bedroom: panel),
        });
    }

    private static Sprite Picture(string name) => Sprite.Load($"pet/{name}");
}
