namespace Fendrovil.Engine;

/// <summary>
/// Walks what scenes hold, shown or hidden, and notes each handle that it reaches as in use. What a screen would make
/// ahead of need counts, and so does the song of a screen that is shown; a hidden screen's backdrop and song do not.
/// A walk can be taken a few objects at a time, so that no frame pays for a whole house.
/// </summary>
internal sealed class Keeper : IPreloader
{
    private readonly Stack<(Scene Scene, SceneObject Object)> _ahead = [];

    /// <summary>Whether the walk has reached everything since it began.</summary>
    public bool IsOver => _ahead.Count == 0;

    public bool IsUrgent
    {
        get => false;
        set { }
    }

    /// <summary>It makes nothing.</summary>
    public bool IsIdle => true;

    /// <summary>Starts a walk afresh.</summary>
    public void Begin(ReadOnlySpan<Scene> scenes)
    {
        _ahead.Clear();
        foreach (Scene scene in scenes)
        {
            _ahead.Push((scene, scene.Root));
        }
    }

    /// <summary>Goes on with the walk.</summary>
    /// <param name="steps">How many objects to visit; the rest wait for the next call.</param>
    public void Walk(int steps = int.MaxValue)
    {
        for (; steps > 0 && _ahead.TryPop(out (Scene Scene, SceneObject Object) next); steps--)
        {
            (Scene scene, SceneObject visited) = next;
            if (visited.IsDestroyed)
            {
                continue;
            }

            foreach (Component component in visited.Components)
            {
                (component as AudioSource)?.Prepare(this);
                if (component is Renderer renderer && scene.Cameras.Count > 0)
                {
                    renderer.Preload(this);
                }
            }

            IReadOnlyList<SceneObject> children = visited.Children;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                _ahead.Push((scene, children[i]));
            }
        }
    }

    public void Prepare(Sound sound) => sound.Keep();

    public Part[]? PartsOf(Model model)
    {
        model.Keep();
        return model.ValueIfReady;
    }

    public void Draw(in SpriteDraw sprite) => sprite.Sprite.Keep();

    public void Draw(in PartDraw part)
    {
        part.Material.Shader.Keep();
        part.Material.Texture?.Keep();
        part.Material.SecondTexture?.Keep();
    }

    public void Draw(in TextBlock text, in Matrix4x4 world, Colour tint)
    {
    }

    public void Draw(Bitmap bitmap, Rect area, in Matrix4x4 world, Colour tint)
    {
    }

    public void BeginView(in View view)
    {
    }

    public void Clip(Rect? area)
    {
    }
}
