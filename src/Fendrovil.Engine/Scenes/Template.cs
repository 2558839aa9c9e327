namespace Fendrovil.Engine;

/// <summary>Something that is copied into a scene as it plays, by <see cref="SceneObject.Spawn"/>.</summary>
/// <param name="Build">Fills each copy, before it is shown.</param>
public sealed record Template(string Name, Action<SceneObject> Build)
{
    public string CloneName { get; } = $"{Name}(Clone)";
}
