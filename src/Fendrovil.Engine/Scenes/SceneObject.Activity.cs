namespace Fendrovil.Engine;

// Being shown, hidden and removed, and telling the components so.
public sealed partial class SceneObject
{
    /// <summary>Its own switch. Setting it runs the show or hide steps of everything below, inside the call.</summary>
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Shown, with all its ancestors, in the scene that is playing.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    private bool ShouldBeActive =>
        IsShown && !IsDestroyed && (Parent?.IsActive ?? (Scene.Root == this && Scene.IsPlaying));

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Removes it, with everything below, at the end of the tick.</summary>
    public void Destroy() => Scene.Stage.RemoveLater(this);

    internal void DestroyNow()
    {
        Hide();
        MarkDestroyed();
        Parent?._children.Remove(this);
    }

    internal void RefreshActivity()
    {
        if (IsActive != ShouldBeActive)
        {
            ApplyActivity();
        }
    }

    private void ApplyActivity()
    {
        // All flags first, so that every step already sees the whole change.
        MarkActivity();
        if (IsActive)
        {
            Visit(static component => component.Create());
        }

        Visit(static component => component.Refresh());
    }

    private void MarkActivity()
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        if (IsActive)
        {
            Scene.Stage.Names.Add(Name, this);
        }
        else
        {
            Scene.Stage.Names.Remove(this);
        }

        foreach (SceneObject child in _children)
        {
            child.MarkActivity();
        }
    }

    // A step may add or move objects, so this walks by index and looks again at a place whose child has left.
    private void Visit(Action<Component> step)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            step(_components[i]);
        }

        for (int i = 0; i < _children.Count; i++)
        {
            SceneObject child = _children[i];
            child.Visit(step);
            if (i >= _children.Count || _children[i] != child)
            {
                i--;
            }
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _components.ForEach(static component => component.End());
        _children.ForEach(static child => child.MarkDestroyed());
    }
}
