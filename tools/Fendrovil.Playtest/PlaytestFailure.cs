namespace Fendrovil.Playtest;

/// <summary>The game did not do what was expected of it, or logged an error.</summary>
public sealed class PlaytestFailure(string reason) : Exception(reason);
