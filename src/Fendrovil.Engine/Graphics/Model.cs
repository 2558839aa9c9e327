namespace Fendrovil.Engine;

/// <summary>A 3D thing, as the parts that draw it. List them nearest first, so hidden pixels are skipped.</summary>
public sealed class Model(string name, Func<Part[]> recipe) : Resource<Part[]>(name, recipe);

/// <summary>One draw call's worth of a model.</summary>
public sealed record Part(Mesh Mesh, Material Material)
{
    /// <summary>From the mesh's own space to the model's; for a skinned part, to the rest pose.</summary>
    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    /// <summary>The name under which a scene may give this part another material, such as "wall".</summary>
    public string? Slot { get; init; }

    /// <summary>The index of the bone that carries this hard part.</summary>
    public int? Anchor { get; init; }

    /// <summary>Moves the mesh in its own space as the seconds pass: a propeller's spin, a plant's sway.</summary>
    public Func<float, Matrix4x4>? Motion { get; init; }

    public Matrix4x4 PlacementAt(float seconds, Skeleton? skeleton)
    {
        Matrix4x4 placement = Motion is null ? Placement : Motion(seconds) * Placement;
        return Anchor is { } bone && skeleton is not null ? placement * skeleton.Bones[bone] : placement;
    }
}
