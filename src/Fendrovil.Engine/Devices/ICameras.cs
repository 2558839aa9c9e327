namespace Fendrovil.Engine;

public sealed record CameraInfo(string Name, bool FacesPlayer);

/// <summary>The machine's video cameras.</summary>
public interface ICameras
{
    /// <summary>Empty when there is none, or the player has not allowed their use.</summary>
    IReadOnlyList<CameraInfo> List();

    /// <summary>Starts one of the listed cameras; null if it fails.</summary>
    ICameraFeed? Open(int index);
}

/// <summary>A running camera. Disposing it turns the camera off.</summary>
public interface ICameraFeed : IDisposable
{
    /// <summary>The degrees by which the picture must be turned clockwise to stand upright.</summary>
    int Rotation { get; }

    /// <summary>The newest picture, in a bitmap that is reused; null until the first has come.</summary>
    Bitmap? Read();
}
