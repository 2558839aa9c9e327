namespace Fendrovil.Engine;

/// <summary>The four bones that move a vertex, by index, and each one's share of it.</summary>
public readonly record struct SkinWeights(Vector4 Bones, Vector4 Amounts);
