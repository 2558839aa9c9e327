namespace Fendrovil.Engine;

/// <summary>One stored value: exactly one of the three is set.</summary>
internal readonly record struct Setting(int? Int = null, float? Float = null, string? String = null);
