namespace Fendrovil.Engine;

/// <summary>A component that draws something at its object's place.</summary>
public abstract class Renderer : Component
{
    private bool _wasVisible;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The upright rectangle of the world that holds what it draws.</summary>
    public abstract Rect Extent { get; }

    /// <summary>Whether some camera has it in view.</summary>
    public bool IsVisible
    {
        get
        {
            foreach (Camera camera in Scene.Cameras)
            {
                if (IsLive && camera.IsLive && IsSeenBy(camera))
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal bool IsSeenBy(Camera camera) => camera.Sees(Extent, Object.Position.Z);

    internal void NoticeVisibility()
    {
        if (IsLive && _wasVisible != IsVisible)
        {
            _wasVisible = !_wasVisible;
            Object.Notify(static (component, isVisible) => component.OnVisibility(isVisible), _wasVisible);
        }
    }

    /// <summary>Draws what hides everything behind it, before anything see-through is drawn.</summary>
    protected internal virtual void DrawOpaque(ICanvas canvas, Colour tint)
    {
    }

    /// <summary>Draws what is see-through, back to front.</summary>
    protected internal abstract void Draw(ICanvas canvas, Colour tint);

    /// <summary>Hands everything that it may draw to a canvas that only prepares it.</summary>
    protected internal virtual void Preload(ICanvas preloader) => Draw(preloader, Tint);

    protected override void OnHide() => _wasVisible = false;
}
