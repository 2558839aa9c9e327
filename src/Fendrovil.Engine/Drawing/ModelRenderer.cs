namespace Fendrovil.Engine;

/// <summary>Draws a model. When given another, it keeps drawing the old one until the new one has been made.</summary>
public sealed class ModelRenderer(Model? model = null) : Renderer
{
    /// <summary>A model's size is not known until it has been made, so each counts as big as a room.</summary>
    private static readonly Vector2 AssumedSize = new(12);
    private static readonly Mesh NoMesh = new([], []);

    private readonly Dictionary<string, Material> _slots = [];
    private Part[] _parts = [];

    public Model? Model { get; set; } = model;

    public Skeleton? Skeleton { get; set; }

    /// <summary>The time for the parts' own motions, when it is not to be the game's.</summary>
    public float? Seconds { get; set; }

    public override Rect Extent => Rect.Around(Object.Position.AsVector2(), AssumedSize);

    /// <summary>
    /// Gives the parts of that <see cref="Part.Slot"/> another material, in this model and any later one.
    /// </summary>
    public void SetMaterial(string slot, Material material) => _slots[slot] = material;

    public Material? MaterialOf(string slot) => _slots.GetValueOrDefault(slot);

    protected internal override void DrawOpaque(ICanvas canvas, Colour tint)
    {
        _parts = Model is null ? [] : canvas.PartsOf(Model) ?? _parts;
        DrawParts(canvas, tint, opaque: true);
    }

    protected internal override void Draw(ICanvas canvas, Colour tint) => DrawParts(canvas, tint, opaque: false);

    protected internal override void Preload(ICanvas preloader)
    {
        DrawOpaque(preloader, Tint);
        Draw(preloader, Tint);

        // Walls and floors should not have to wait for their model before they are even started.
        foreach (Material material in _slots.Values)
        {
            preloader.Draw(new PartDraw(NoMesh, material, Matrix4x4.Identity, Object.World, Tint));
        }
    }

    private void DrawParts(ICanvas canvas, Colour tint, bool opaque)
    {
        foreach (Part part in _parts)
        {
            Material material = (part.Slot is null ? null : MaterialOf(part.Slot)) ?? part.Material;
            if (material.Blend == Blend.Opaque == opaque)
            {
                Matrix4x4 placement = part.PlacementAt(Seconds ?? Time.Now, Skeleton);
                canvas.Draw(new PartDraw(part.Mesh, material, placement, Object.World, tint, Skeleton));
            }
        }
    }
}
