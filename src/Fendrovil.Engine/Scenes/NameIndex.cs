/*
 * Keeps one list per name, in the order of adding, which lets Stage.Find take the first entry.
 */
namespace Fendrovil.Engine;

/// <summary>The active objects by name, so that finding one is a look-up.</summary>
internal sealed class NameIndex
{
    private readonly Dictionary<string, List<SceneObject>> _named = [];

    public void Add(string name, SceneObject member)
    {
        if (!_named.TryGetValue(name, out List<SceneObject>? namesakes))
        {
            _named[name] = namesakes = [];
        }

        namesakes.Add(member);
    }

    /// <summary>
    /// Looks under the member's current name, so a rename must call this before the name changes.
    /// </summary>
    public void Remove(SceneObject member) => _named[member.Name].Remove(member);

    public IReadOnlyList<SceneObject> All(string name) =>
        _named.TryGetValue(name, out List<SceneObject>? namesakes) ? namesakes : Array.Empty<SceneObject>();
}
