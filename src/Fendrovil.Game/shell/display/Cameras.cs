namespace Fendrovil.Game.Shell;

/// <summary>Builds the game's two kinds of camera.</summary>
public static class Cameras
{
    /// <summary>
    /// Where the interface stands in a scene that also has a room, well out of the room camera's sight.
    /// </summary>
    public const float InterfaceX = 100;

    /// <summary>Looks along +z from z = -10, and shows 10 units from top to bottom.</summary>
    public static Camera AddFlatCamera(this Scene scene, Colour? background, float x = 0) =>
        Install(scene.Add("HudCamera", x, 0, -10), new Camera { Background = background });

    public static Camera AddRoomCamera(this Scene scene)
    {
        SceneObject holder = scene.Add("MainCamera", 0, -0.2f, -2.15f);
        holder.LocalEuler = new Vector3(6, 0, 0);
        return Install(holder, new Camera { FieldOfView = 45, Background = Ramp.Cream.Base });
    }

    private static Camera Install(SceneObject holder, Camera camera)
    {
        holder.Scene.Cameras.Add(holder.Add(camera));
        holder.Add(new ascpectTest(camera));
        return camera;
    }
}
