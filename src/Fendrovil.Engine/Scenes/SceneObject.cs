namespace Fendrovil.Engine;

/// <summary>
/// A named node of a scene: it has a place, children, and the components that give it a look or a job.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private string _name;

    /// <summary>A scene's root.</summary>
    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        _name = name;
    }

    public Scene Scene { get; private set; }

    public string Name
    {
        get => _name;
        set
        {
            if (IsActive)
            {
                Scene.Stage.Names.Remove(this);
                Scene.Stage.Names.Add(value, this);
            }

            _name = value;
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>
    /// Added to its parent's. The higher sum is drawn over the lower and pressed first, whatever its depth.
    /// </summary>
    public int Order { get; set; }

    public int TotalOrder => Order + (Parent?.TotalOrder ?? 0);

    /// <summary>Fades everything from here down.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>An area of its own xy plane outside which nothing from here down is drawn or pressed.</summary>
    public Rect? Clip { get; set; }

    internal List<Component> Components => _components;

    /// <summary>Makes a child. At equal order and depth, what is added later lies on top.</summary>
    public SceneObject AddChild(string name, float x = 0, float y = 0, float z = 0, bool shown = true)
    {
        var child =
            new SceneObject(Scene, name) { IsShown = shown, LocalPosition = new Vector3(x, y, z), Parent = this };
        _children.Add(child);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Makes a copy of a template as a child, at a point of the world.</summary>
    public SceneObject Spawn(Template template, Vector3 position)
    {
        SceneObject copy = AddChild(template.CloneName, shown: false);
        copy.Position = position;
        template.Build(copy);
        copy.Show();
        return copy;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        _components.Add(component);
        Scene.WireIfBuilt(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest one on this object or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This object and everything below it, shown or not, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Every such component from here down, shown or not.</summary>
    public IEnumerable<T> All<T>() => Tree().SelectMany(member => member._components).OfType<T>();

    /// <summary>The first object of that name below this one, shown or not.</summary>
    public SceneObject Child(string name) => Tree().Skip(1).FirstOrDefault(member => member.Name == name)
        ?? throw new InvalidOperationException($"{Name} holds nothing named {name}.");

    /// <summary>Calls the method of that name on each component that has one, and says whether any had.</summary>
    public bool Send(string method, object? argument = null) => Messages.Deliver(this, method, argument);

    public void SetParent(SceneObject parent, bool keepWorldPosition = true)
    {
        Vector3 position = Position;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        MoveTo(parent.Scene);
        MarkMoved();
        if (keepWorldPosition)
        {
            Position = position;
        }

        // Even if its flag stays as it is: a show or hide step may take it out of a tree that has been marked but not
        // yet told.
        ApplyActivity();
    }

    /// <summary>From now on it outlives every change of scene.</summary>
    public void KeepAcrossScenes() => Scene.Survivors.Add(this);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Notify<T>(Action<Component, T> notice, T argument)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsLive)
            {
                _components[i].Guarded(notice, argument);
            }
        }
    }

    /// <summary>Whether this one comes after the other when the tree is walked, and so lies on top of it.</summary>
    internal bool Follows(SceneObject other)
    {
        if (Depth != other.Depth)
        {
            return Depth > other.Depth ? Parent == other || Parent!.Follows(other) : !other.Follows(this);
        }

        if (Parent is null)
        {
            return false;
        }

        return Parent == other.Parent
            ? Parent._children.IndexOf(this) > Parent._children.IndexOf(other)
            : Parent.Follows(other.Parent!);
    }

    private int Depth => Parent is null ? 0 : Parent.Depth + 1;

    private void MoveTo(Scene scene)
    {
        Scene = scene;
        foreach (SceneObject child in _children)
        {
            child.MoveTo(scene);
        }
    }
}
