namespace Fendrovil.Game.Shell;

/// <summary>The player's switch for all sound, which the settings and the music room both offer.</summary>
public static class SoundSwitch
{
    extension(Stage stage)
    {
        public void ApplySoundSwitch() => stage.Mixer.ListenerVolume = stage.Settings.IsOn(Keys.Music) ? 1 : 0;

        public void ToggleSound()
        {
            stage.Settings.Switch(Keys.Music, !stage.Settings.IsOn(Keys.Music));
            stage.ApplySoundSwitch();
        }
    }
}
