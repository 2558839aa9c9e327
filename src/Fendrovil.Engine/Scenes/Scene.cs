using System.Reflection;

namespace Fendrovil.Engine;

/// <summary>A scene's number, its name and the code that fills it.</summary>
public sealed record SceneRecipe(int Index, string Name, Action<Scene> Build);

/// <summary>A tree of objects. It is built whole, with no step running, and then played.</summary>
public sealed class Scene
{
    private readonly Dictionary<Type, Component> _singles = [];
    private bool _isBuilt;

    internal Scene(Stage stage, SceneRecipe recipe)
    {
        Stage = stage;
        (Index, Name) = (recipe.Index, recipe.Name);
        Root = new SceneObject(this, recipe.Name);
        recipe.Build(this);
        _isBuilt = true;
        foreach (Component component in Root.All<Component>())
        {
            WireIfBuilt(component);
        }
    }

    public Stage Stage { get; }

    public int Index { get; }

    public string Name { get; }

    public SceneObject Root { get; }

    /// <summary>In the order in which they draw: each over the one before.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>The camera that draws first: the room's, or a flat scene's only one.</summary>
    public Camera MainCamera => Cameras[0];

    /// <summary>The camera that draws last: the interface's, or a flat scene's only one.</summary>
    public Camera HudCamera => Cameras[^1];

    public Colour AmbientLight { get; set; } = Colour.White;

    /// <summary>Objects that start hidden, but whose pictures the loading bar should wait for all the same.</summary>
    public List<SceneObject> NeededAtOnce { get; } = [];

    internal List<SceneObject> Survivors { get; } = [];

    internal bool IsPlaying { get; private set; }

    public SceneObject Add(string name, float x = 0, float y = 0, float z = 0, bool shown = true) =>
        Root.AddChild(name, x, y, z, shown);

    /// <summary>Adds a component on an object of its own, which is named after it.</summary>
    public T Add<T>(T component)
        where T : Component => Add(typeof(T).Name).Add(component);

    /// <summary>The scene's one component of that type, shown or not.</summary>
    public T Single<T>()
        where T : class => (T)(object)Single(typeof(T), askedBy: Name);

    internal void Play()
    {
        IsPlaying = true;
        Root.RefreshActivity();
    }

    internal void WireIfBuilt(Component component)
    {
        foreach (FieldInfo field in _isBuilt ? WiredAttribute.FieldsOf(component.GetType()) : [])
        {
            field.SetValue(component, Single(field.FieldType, askedBy: component.GetType().Name));
        }
    }

    private Component Single(Type type, string askedBy)
    {
        if (!_singles.TryGetValue(type, out Component? single))
        {
            Component[] found = [.. Root.All<Component>().Where(type.IsInstanceOfType)];
            _singles[type] = single = found.Length == 1 ? found[0] : throw new InvalidOperationException(
                $"{askedBy} needs one {type.Name}, but the scene {Name} has {found.Length}.");
        }

        return single;
    }
}
