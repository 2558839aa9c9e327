using Fendrovil.Art;
using Fendrovil.Art.Modelling;

namespace Fendrovil.Gallery;

/// <summary>A tile's canvas, with the game's cameras and short ways to draw things under them.</summary>
public sealed class Studio(ICanvas canvas, Vector2 size)
{
    private const float RoomPitch = 6;
    private const float RoomFieldOfView = 45;
    private const float CloseUpFieldOfView = 25;

    private static readonly Vector3 RoomEye = new(0, -0.2f, -2.15f);
    private static readonly Colour Backdrop = 0xCFE8E4;
    private static readonly Mesh Square =
        Primitives.Panel(Vector3.Zero, 1, 1).Projected(Rect.Around(default, Vector2.One));

    private readonly List<PartDraw> _blended = [];

    public ICanvas Canvas => canvas;

    /// <summary>In pixels.</summary>
    public Vector2 Size => size;

    /// <summary>The time for moving parts and scrolling textures. Set it before choosing a camera.</summary>
    public float Seconds { get; set; }

    /// <summary>Set it before choosing a camera.</summary>
    public Colour Ambient { get; set; } = Colour.White;

    /// <summary>The camera of the house's rooms.</summary>
    public Studio RoomCamera() => RoomCamera(RoomEye, new Angles(Pitch: RoomPitch));

    /// <summary>The same camera, where a room has moved it.</summary>
    public Studio RoomCamera(Vector3 eye, Angles heading) => Perspective(eye, heading, RoomFieldOfView);

    /// <summary>Frames so many units from top to bottom, round a point.</summary>
    /// <param name="yaw">Walks round the point, to see the side that is on the left of the screen.</param>
    /// <param name="pitch">Looks down on it.</param>
    public Studio CloseUp(Vector3 centre, float height, float yaw = 0, float pitch = RoomPitch)
    {
        var heading = new Angles(pitch, yaw);
        float distance = height / 2 / MathF.Tan(float.DegreesToRadians(CloseUpFieldOfView / 2));
        Vector3 eye = centre - Vector3.TransformNormal(Vector3.UnitZ, heading.ToMatrix()) * distance;
        return Perspective(eye, heading, CloseUpFieldOfView);
    }

    /// <summary>An orthographic camera on the origin; by default the interface's, which shows 10 units.</summary>
    /// <param name="isOverlay">Keeps what the cameras before it have drawn.</param>
    public Studio FlatCamera(float height = 10, Colour? background = null, bool isOverlay = false) => Begin(
        Matrix4x4.CreateOrthographicLeftHanded(height * size.X / size.Y, height, -20, 20),
        new Vector3(0, 0, -20),
        isOverlay ? null : background ?? Backdrop);

    /// <summary>Draws a model. Its see-through parts wait until everything opaque has been drawn.</summary>
    /// <param name="slots">Other materials for the parts that have a slot.</param>
    public Studio Draw(
        Model model,
        Matrix4x4? world = null,
        Skeleton? skeleton = null,
        IReadOnlyDictionary<string, Material>? slots = null) => Draw(model.Value, world, skeleton, slots);

    public Studio Draw(
        IEnumerable<Part> parts,
        Matrix4x4? world = null,
        Skeleton? skeleton = null,
        IReadOnlyDictionary<string, Material>? slots = null)
    {
        foreach (Part part in parts)
        {
            Material material = part.Slot is { } slot ? slots?.GetValueOrDefault(slot) ?? part.Material : part.Material;
            Matrix4x4 placement = part.PlacementAt(Seconds, skeleton);
            var draw = new PartDraw(
                part.Mesh, material, placement, world ?? Matrix4x4.Identity, Colour.White, skeleton);
            if (material.Blend == Blend.Opaque)
            {
                canvas.Draw(draw);
            }
            else
            {
                _blended.Add(draw);
            }
        }

        return this;
    }

    /// <summary>Draws a sprite with its pivot at a point, in units.</summary>
    public Studio Draw(Sprite sprite, Vector2 at = default, float scale = 1)
    {
        Finish();
        Matrix4x4 world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(at.X, at.Y, 0);
        canvas.Draw(new SpriteDraw(sprite, sprite.Bounds, world, Colour.White));
        return this;
    }

    /// <summary>Fills the tile with a sprite, leaving a small margin.</summary>
    public void Show(Sprite sprite, Colour? background = null)
    {
        Rect bounds = sprite.Bounds;
        FlatCamera(1.08f * MathF.Max(bounds.Height, bounds.Width * size.Y / size.X), background)
            .Draw(sprite, -bounds.Centre);
    }

    /// <summary>Fills the tile with a texture, repeated so many times across, so that any seam shows.</summary>
    public void Show(Texture texture, float repeats = 2)
    {
        var tiling = new Vector2(repeats, repeats * size.Y / size.X * texture.Width / texture.Height);
        Material material = Materials.Flat(texture) with { Tiling = tiling, Blend = Blend.Alpha };
        FlatCamera(height: 1).Draw([new Part(Square, material)], Matrix4x4.CreateScale(size.X / size.Y, 1, 1));
    }

    internal void Finish()
    {
        _blended.ForEach(part => canvas.Draw(part));
        _blended.Clear();
    }

    private Studio Perspective(Vector3 eye, Angles heading, float fieldOfView) => Begin(
        Matrix4x4.CreateTranslation(-eye)
        * Matrix4x4.Transpose(heading.ToMatrix())
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(fieldOfView), size.X / size.Y, 0.1f, 50),
        eye,
        Backdrop);

    private Studio Begin(Matrix4x4 viewProjection, Vector3 eye, Colour? background)
    {
        Finish();
        canvas.BeginView(new View(viewProjection, eye, Rect.Unit, background, Ambient, Seconds));
        return this;
    }
}
