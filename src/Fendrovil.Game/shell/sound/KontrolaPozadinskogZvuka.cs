namespace Fendrovil.Game.Shell;

/// <summary>
/// Holds the scene's background music, if it has any, while its own object is shown. After the end screen the music
/// stays silent.
/// </summary>
public sealed class KontrolaPozadinskogZvuka : Component
{
    public const string MusicName = "Muzika";
    public const string EndScreenName = "KrajEkran";

    private Voice? pozadinskaMuz;

    protected override void OnShow()
    {
        pozadinskaMuz = Stage.Find(MusicName)?.Find<AudioSource>()?.Voice;
        pozadinskaMuz?.Pause();
    }

    protected override void OnHide()
    {
        if (Object.Name != EndScreenName)
        {
            pozadinskaMuz?.Resume();
        }
    }
}
