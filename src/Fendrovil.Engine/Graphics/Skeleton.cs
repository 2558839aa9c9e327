namespace Fendrovil.Engine;

/// <summary>One pose of a skinned figure. The figure and everything it wears draw with the same skeleton.</summary>
public sealed class Skeleton(int boneCount, int parameterCount = 0)
{
    /// <summary>For each bone, the matrix from the rest pose to the posed model's space.</summary>
    public Matrix4x4[] Bones { get; } = [.. Enumerable.Repeat(Matrix4x4.Identity, boneCount)];

    /// <summary>What the figure's shaders need to know besides: an expression, a level of dirt.</summary>
    public Vector4[] Parameters { get; } = new Vector4[parameterCount];
}
