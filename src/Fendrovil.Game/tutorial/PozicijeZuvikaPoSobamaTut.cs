using Fendrovil.Art.Fox;
using Fendrovil.Game.Customisation;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tutorial;

/// <summary>
/// How the tutorial looks: the pet and the rooms are dressed as the player chose, but his size in each room is fixed,
/// whatever his age, so that the hands and bubbles fit him.
/// </summary>
public static class PozicijeZuvikaPoSobamaTut
{
    private const int CubStage = 1;

    public static Growth Cub { get; } = Growth.At(CubStage);

    /// <summary>Tall enough to see over the table.</summary>
    public static Growth AtTable { get; } = Growth.At(4);

    public static Growth InBedroom { get; } = Growth.At(4);

    /// <summary>Left of where he stands in the house, so that the lamp that the lesson points at is in view.</summary>
    public static Vector3 BesideBed { get; } = BedroomClips.Bedside + new Vector3(-0.22f, 0, 0);

    public static PetBody PodesiStajling(SceneObject world) => PetBuilder.Build(world).DressedAsChosen();

    public static void PodesiDnevnuSobu(SceneObject set) => set.AddLivingRoom();

    public static void PodesiKuhinjuSobu(SceneObject set) => set.AddKitchen();

    public static Toilet PodesiKupatiloSobu(SceneObject set)
    {
        Toilet toilet = set.AddBathroomFittings().Toilet;
        toilet.FixedStage = CubStage;
        return toilet;
    }

    public static BedroomPieces PodesiSpavacuSobu(SceneObject set) => set.AddBedroom();
}
