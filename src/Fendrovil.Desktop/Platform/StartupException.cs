namespace Fendrovil.Desktop.Platform;

/// <summary>The game cannot run here. The message is one sentence, meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
