namespace Fendrovil.Engine;

/// <summary>A source of mono samples at <see cref="Sound.SampleRate"/>.</summary>
public interface IMicrophone
{
    bool IsPresent { get; }

    /// <summary>Starts listening; false if the device cannot be had.</summary>
    bool Open();

    /// <summary>Takes what has been heard since the last call, as far as it fits, and never waits for more.</summary>
    /// <returns>The number of samples written.</returns>
    int Read(Span<float> samples);

    void Close();
}
