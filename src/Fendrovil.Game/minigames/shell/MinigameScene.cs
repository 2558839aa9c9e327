namespace Fendrovil.Game.Minigames;

/// <summary>What every minigame's scene is furnished with: layers that stay on screen, and sources of sound.</summary>
public static class MinigameScene
{
    extension(Scene scene)
    {
        /// <summary>A holder at the middle of the screen, which stays there wherever the camera goes.</summary>
        public SceneObject AddOverlay(string name, int layer = Layer.Screen, bool shown = false)
        {
            SceneObject overlay = scene.HudCamera.Object.AddChild(name, z: 10, shown: shown);
            overlay.Order = layer;
            return overlay;
        }

        /// <summary>A source that is never hidden, so its sound outlasts the screen that played it.</summary>
        public AudioSource AddSound(Sound sound, bool loops = false, float volume = 1) =>
            scene.Add("Zvuk").Add(new AudioSource(sound, loops, volume));

        /// <summary>A loop that plays from the start of the scene.</summary>
        public AudioSource AddMusic(Sound loop) =>
            scene.Add(KontrolaPozadinskogZvuka.MusicName)
                .Add(new AudioSource(loop, loops: true) { PlaysWhenShown = true });
    }

    /// <summary>Builds the scene anew, for another game.</summary>
    public static void RestartScene(this Component component) => component.Stage.Load(component.Scene.Index);

    internal static Sprite Piece(string name) => Sprite.Load($"minigames/{name}");
}
