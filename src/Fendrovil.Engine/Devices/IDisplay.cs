namespace Fendrovil.Engine;

/// <summary>What the engine needs of the renderer, apart from the canvas that it is handed to draw on.</summary>
public interface IDisplay
{
    /// <summary>A canvas that draws nothing but starts making whatever it is given; null where nobody is watching.</summary>
    ICanvas? Preloader { get; }

    /// <summary>How many pictures and models are still being made.</summary>
    int Pending { get; }

    /// <summary>Draws one complete frame off screen, in the screen's proportions.</summary>
    Bitmap Capture(Action<ICanvas> draw);

    byte[] EncodePng(Bitmap bitmap);

    /// <summary>Null if the bytes are no picture.</summary>
    Bitmap? Decode(byte[] file);
}
