/*
 * Gives the record button's icon an animator that swaps a still clip for a looping throb while one
 * bool is set, and passes that animator to a new EveryPlayKontrola, which the icon's own component
 * calls each time it is shown.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>Brings the shared interface's record button to life: its icon throbs while the switch is on.</summary>
public static class RecordButtonBuilder
{
    /// <summary>
    /// Names both the throbbing clip and the bool that the two transitions test, so the pair cannot
    /// drift apart.
    /// </summary>
    private const string Recording = EveryPlayKontrola.Recording;
    private const string Still = "still";

    public static void Build(House house)
    {
        Button button = house.Scene.Single<HouseHud>().RecordButton.InTestModeOnly();
        SceneObject icon = button.Face.Child("Icon");
        Animator throb = icon.Add(new Animator(icon)
            .With(new AnimationClip(Still, 1))
            .With(new AnimationClip(Recording, 0.8f, t => icon.Scale *= 1 + 0.25f * Ease.Arc(t)) { Loops = true })
            .When(static a => a.GetBool(Recording), to: Recording)
            .When(static a => !a.GetBool(Recording), to: Still));
        icon.Add(new RecordCamkordDugme());
        house.Scene.Add(new EveryPlayKontrola(throb));
    }
}
