/*
 * Assembles the tooth-brushing panel of a house. The close-up view and the drag hint are made
 * before the dirt and brushing components, which take them, or pieces of them, as constructor
 * arguments.
 */
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>Builds the house's tooth-brushing view.</summary>
public static class TeethBuilder
{
    public const string Hint = "BrushHint";

    public static void Build(House house)
    {
        SceneObject panel = house.AddPanel(Room.Teeth, "13PranjeZuba2d");
        panel.Add(new PranjeZubaSoba());
        CloseUp view = panel.AddCloseUp();
        panel.AddRightEdge().AddCloseButton(PranjeZubaSoba.CloseButton, -HudBuilder.ColumnInset, 4.47f)
            .Object.Scale = 1.08f;

        SceneObject hint = panel.AddDragHint(Hint, CloseUpBuilder.BrushHandle, CloseUpBuilder.MouthCentre);
        // These are the view's own pieces, so hiding one while brushing changes what this
        // component has shown.
        panel.Add(new PodesiVrednostPrljavihZuba(view.komadiciHrane));
        panel.Add(new KontrolaPranjaZuba(view, CoinReward.AddTo(panel, -0.75f, 4.45f), hint));
    }
}
