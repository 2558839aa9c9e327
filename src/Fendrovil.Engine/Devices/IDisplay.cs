namespace Fendrovil.Engine;

/// <summary>What the engine needs of the renderer, apart from the canvas that it is handed to draw on.</summary>
public interface IDisplay
{
    /// <summary>Null where nobody is watching.</summary>
    IPreloader? Preloader { get; }

    /// <summary>How many of the things that are waited for are still being made.</summary>
    int Pending { get; }

    /// <summary>Draws one complete frame off screen, in the screen's proportions.</summary>
    Bitmap Capture(Action<ICanvas> draw);

    byte[] EncodePng(Bitmap bitmap);

    /// <summary>Null if the bytes are no picture.</summary>
    Bitmap? Decode(byte[] file);
}
