namespace Fendrovil.Desktop.Media;

/// <summary>The speaker, the microphone and the cameras, which all rest while the game is in the background.</summary>
internal sealed class MediaDevices : IDisposable
{
    private readonly Speaker _speaker;

    public MediaDevices(Log log)
    {
        _speaker = new Speaker(Mixer, log);
        Microphone = new Microphone(_speaker, log);
        Cameras = new Cameras(log);
    }

    public Mixer Mixer { get; } = new();

    public Microphone Microphone { get; }

    public Cameras Cameras { get; }

    public void Pause()
    {
        Microphone.Pause();
        Cameras.Pause();
        _speaker.Close();
    }

    public void Resume()
    {
        _speaker.Open();
        Microphone.Resume();
        Cameras.Resume();
    }

    public void Dispose()
    {
        Cameras.Dispose();
        Microphone.Dispose();
        _speaker.Dispose();
    }
}
