namespace Fendrovil.Engine;

/// <summary>Looks along its object's +z. Add it to <see cref="Scene.Cameras"/> to have it draw.</summary>
public sealed class Camera : Component
{
    /// <summary>How far it sees, and how far its rays go.</summary>
    public const float Reach = 30;

    private const float Near = 0.3f;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees; null for an orthographic one.</summary>
    public float? FieldOfView { get; set; }

    /// <summary>In fractions of the screen, from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public Colour? Background { get; set; }

    public float Aspect => PixelArea.Width / PixelArea.Height;

    /// <summary>What an upright orthographic camera sees of the xy plane.</summary>
    public Rect Sight => Rect.Around(Object.Position.AsVector2(), HalfSizeAt(0) * 2);

    internal View View => new(ViewProjection, Object.Position, Viewport, Background, Scene.AmbientLight, Time.Now);

    private Rect PixelArea => Rect.Between(Viewport.Min * Stage.ScreenSize, Viewport.Max * Stage.ScreenSize);

    private Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4.Invert(Object.World, out Matrix4x4 view);
            return view * (FieldOfView is { } degrees
                ? Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(degrees), Aspect, Near, Reach)
                : Matrix4x4.CreateOrthographicLeftHanded(HalfHeight * 2 * Aspect, HalfHeight * 2, 0, Reach));
        }
    }

    /// <param name="pixel">From the screen's bottom left.</param>
    /// <param name="depth">How far in front of the camera the point is.</param>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth = 10) =>
        Object.ToWorld(new Vector3((pixel - PixelArea.Centre) / PixelArea.Size * 2 * HalfSizeAt(depth), depth));

    public Vector2 WorldToScreen(Vector3 point)
    {
        Vector3 local = Object.ToLocal(point);
        return PixelArea.Centre + local.AsVector2() / HalfSizeAt(local.Z) * PixelArea.Size / 2;
    }

    /// <summary>The collider that is seen at a point of the screen.</summary>
    public RayHit? Pick(Vector2 pixel)
    {
        Vector3 origin = ScreenToWorld(pixel, 0);
        var ray = new Ray(origin, Vector3.Normalize(ScreenToWorld(pixel, 1) - origin));
        return PixelArea.Contains(pixel) ? Stage.Physics.Raycast(ray, Reach, orderFirst: FieldOfView is null) : null;
    }

    /// <summary>The name of what <see cref="Pick"/> finds, or the empty string.</summary>
    public string NameAt(Vector2 pixel) => Pick(pixel)?.Collider.Name ?? "";

    /// <summary>Whether any of an area of the world, at that depth, may be in view.</summary>
    public bool Sees(Rect area, float z)
    {
        if (FieldOfView is null)
        {
            return Sight.Overlaps(area) && z >= Object.Position.Z && z <= Object.Position.Z + Reach;
        }

        Vector3 local = Object.ToLocal(new Vector3(area.Centre, z));
        float radius = area.Size.Length() / 2;
        Vector2 limit = HalfSizeAt(local.Z + radius) + new Vector2(radius);
        return local.Z - radius < Reach && MathF.Abs(local.X) < limit.X && MathF.Abs(local.Y) < limit.Y;
    }

    private Vector2 HalfSizeAt(float depth) => new Vector2(Aspect, 1)
        * (FieldOfView is { } degrees ? MathF.Tan(float.DegreesToRadians(degrees / 2)) * depth : HalfHeight);
}
