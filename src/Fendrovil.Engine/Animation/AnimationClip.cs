namespace Fendrovil.Engine;

/// <summary>A named piece of animation, which is also a state of the <see cref="Animator"/> that holds it.</summary>
/// <param name="Pose">Poses whatever it animates for a progress from 0 to 1.</param>
public sealed record AnimationClip(string Name, float Seconds, Action<float>? Pose = null)
{
    public bool Loops { get; init; }

    /// <summary>The clip that follows when this one ends; with none, its last pose stays.</summary>
    public string? Next { get; init; }

    /// <summary>Each is called as the clip passes its progress; 1 is the end.</summary>
    public (float Progress, Action Call)[] Events { get; init; } = [];
}
