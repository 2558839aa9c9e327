/*
 * Assembles the bathroom from a 3D set and a 2D panel, and adds to the panel the KupatiloSoba that
 * runs the room with the fittings and hints.
 */
using Fendrovil.Art.Rooms.Bathroom;

namespace Fendrovil.Game.Rooms;

/// <summary>Builds the house's bathroom.</summary>
public static class BathroomBuilder
{
    public static void Build(House house)
    {
        BathroomFittings fittings = house.AddSet(Room.Bathroom, "2SobaKupatilo3d").AddBathroomFittings();
        SceneObject panel = house.AddPanel(Room.Bathroom, "2SobaKupatilo2d");
        // Goes from the main camera's view to the screen, and from there through the HUD camera
        // into the panel, so that a 2D hint lies over its 3D thing.
        Vector2 Over(Vector3 point) => panel
            .ToLocal(house.Scene.HudCamera.ScreenToWorld(house.Scene.MainCamera.WorldToScreen(point))).AsVector2();

        SceneObject idle = panel.AddChild("Hints");
        (SceneObject sink, SceneObject shelf) = panel.AddTeethButton(idle);
        // The hand is drawn leftwards, since Curtain.Pull counts movement to the left or down as
        // shutting.
        Vector2 cloth = Over(ShowerCurtain.RailEnd + new Vector3(-0.2f, -0.12f, 0));
        Vector2 shower = Over(Shower.Rest);
        panel.Add(new KupatiloSoba(fittings, new BathroomHints(idle)
        {
            LavaboAnim = sink,
            PolicaAnim = shelf,
            SapunAnim = idle.AddDragHint("SapunAnim", Over(BathThings.SpongeRest), new Vector2(0, -1.9f)),
            Curtain = panel.AddDragHint("CurtainHint", cloth, cloth - new Vector2(1.2f, 0)),
            Shower = panel.AddDragHint("ShowerHint", shower, shower + new Vector2(0.9f, -0.15f)),
        }));
    }
}
