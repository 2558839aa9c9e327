namespace Fendrovil.Playtest;

/// <summary>How the driver's host deals with the microphone and the cameras.</summary>
public enum HostManner
{
    /// <summary>Every permission has already been given.</summary>
    Allows,

    /// <summary>The desktop's real host, which shows its prompts and remembers the answers in the save.</summary>
    Asks,

    /// <summary>Every permission has been refused for good.</summary>
    Refuses,

    /// <summary>It never answers, not even the handshake.</summary>
    Silent,
}
