/*
 * Turns the scene's object tree into draw calls, once for each live camera. Paint has Collect walk
 * the tree from the root and fill the shared _items list, sorts that list, opens the camera's view
 * and lets PaintItems run over it twice. The list must be empty before each walk, because an
 * item's place in it settles ties. Preload is a separate walk that only hands renderers and sounds
 * to a preloader and leaves the list alone.
 */
using System.Runtime.InteropServices;

namespace Fendrovil.Engine;

/// <summary>
/// Puts a scene on a canvas: camera by camera, opaque things first, and then the rest from back to front.
/// </summary>
internal sealed class Painter
{
    private readonly List<Item> _items = [];

    public static void Preload(Scene scene, SceneObject top, bool withHidden, IPreloader preloader)
    {
        foreach (Component component in top.Components)
        {
            (component as AudioSource)?.Prepare(preloader);
            if (component is Renderer renderer && scene.Cameras.Count > 0)
            {
                // The view decides at what size a sprite is rasterised.
                preloader.BeginView((scene.Cameras.Find(renderer.IsSeenBy) ?? scene.HudCamera).View);
                renderer.Preload(preloader);
            }
        }

        foreach (SceneObject child in top.Children.Where(child => withHidden || child.IsShown))
        {
            Preload(scene, child, withHidden, preloader);
        }
    }

    public void Paint(Scene scene, ICanvas canvas)
    {
        foreach (Camera camera in scene.Cameras)
        {
            if (camera.IsLive)
            {
                Collect(scene.Root, camera, new Inherited(Order: 0, Opacity: 1, Clip: null));
                CollectionsMarshal.AsSpan(_items).Sort();
                canvas.BeginView(camera.View);
                PaintItems(canvas, camera);
                // The next camera collects into the same list, so leftovers would be drawn again
                // in its view.
                _items.Clear();
            }
        }
    }

    private static Rect OnScreen(Rect area, Camera camera) => Rect.Between(
        camera.WorldToScreen(new Vector3(area.Min, 0)) / camera.Stage.ScreenSize,
        camera.WorldToScreen(new Vector3(area.Max, 0)) / camera.Stage.ScreenSize);

    private void PaintItems(ICanvas canvas, Camera camera)
    {
        // Nearest first, so that the depth test spares the pixels behind.
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            _items[i].Renderer.DrawOpaque(canvas, _items[i].Tint);
        }

        // The canvas hears of a clip only when it differs from the previous item's, so neighbours
        // under the same clip cost one call.
        Rect? clip = null;
        foreach (Item item in _items)
        {
            if (item.From.Clip != clip)
            {
                clip = item.From.Clip;
                canvas.Clip(clip is { } area ? OnScreen(area, camera) : null);
            }

            item.Renderer.Draw(canvas, item.Tint);
        }

        // A clip still set after the last item would go on limiting what is drawn next.
        if (clip is not null)
        {
            canvas.Clip(null);
        }
    }

    private void Collect(SceneObject member, Camera camera, Inherited above)
    {
        // Leaving here drops the whole subtree, children included.
        if (!member.IsActive || member.Opacity <= 0)
        {
            return;
        }

        // Orders add up and opacities multiply on the way down: 0.5 under 0.5 gives 0.25. A clip
        // of its own replaces the inherited one; the two are not intersected.
        var own = new Inherited(
            above.Order + member.Order,
            above.Opacity * member.Opacity,
            member.Clip is { } area ? member.ToWorld(area) : above.Clip);
        foreach (Component component in member.Components)
        {
            if (component is Renderer { IsLive: true } renderer && renderer.IsSeenBy(camera))
            {
                _items.Add(new Item(renderer, own, MathF.Round(member.Position.Z, 4), _items.Count));
            }
        }

        for (int i = 0; i < member.Children.Count; i++)
        {
            Collect(member.Children[i], camera, own);
        }
    }

    private readonly record struct Inherited(int Order, float Opacity, Rect? Clip);

    private readonly record struct Item(Renderer Renderer, Inherited From, float Z, int Place) : IComparable<Item>
    {
        public Colour Tint => Renderer.Tint.Faded(From.Opacity);

        /// <summary>
        /// Lower orders come first, then greater Z: at equal order, Z 5 sorts before Z 2, as -5 is
        /// less than -2. Span sorting is not stable, so Place keeps equals in tree order.
        /// </summary>
        public int CompareTo(Item other) =>
            (From.Order, -Z, Place).CompareTo((other.From.Order, -other.Z, other.Place));
    }
}
