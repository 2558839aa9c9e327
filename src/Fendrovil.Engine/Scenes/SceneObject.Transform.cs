namespace Fendrovil.Engine;

// Space is left-handed: x right, y up, +z away from the viewer.
public sealed partial class SceneObject
{
    private Matrix4x4 _world;
    private bool _hasMoved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>From its own space to the world.</summary>
    public Matrix4x4 World
    {
        get
        {
            if (_hasMoved)
            {
                _world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                _world.Translation = LocalPosition;
                _world = Parent is null ? _world : _world * Parent.World;
                _hasMoved = false;
            }

            return _world;
        }
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Degrees about x, y and z; z turns first, then x, then y.</summary>
    public Vector3 Euler
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.FromEuler(value);
    }

    public Vector3 LocalEuler
    {
        get => Maths.ToEuler(LocalRotation);
        set => LocalRotation = Maths.FromEuler(value);
    }

    /// <summary>The local position's x.</summary>
    public float X
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    /// <summary>The local position's y.</summary>
    public float Y
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>The local turn of a flat thing, in degrees anticlockwise.</summary>
    public float Roll
    {
        get => LocalEuler.Z;
        set => LocalEuler = new Vector3(0, 0, value);
    }

    /// <summary>The local scale of something that is scaled evenly.</summary>
    public float Scale
    {
        get => LocalScale.Y;
        set => LocalScale = new Vector3(value);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, World);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(World, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>The upright rectangle of the world that holds an area of its own xy plane.</summary>
    public Rect ToWorld(Rect area)
    {
        Matrix4x4 world = World;
        Vector2 size = Vector2.Abs(new Vector2(world.M11, world.M12)) * area.Width
            + Vector2.Abs(new Vector2(world.M21, world.M22)) * area.Height;
        return Rect.Around(Vector2.Transform(area.Centre, world), size);
    }

    private void MarkMoved()
    {
        // A child's matrix is only ever worked out after its parent's, so below a marked object all are marked.
        if (_hasMoved)
        {
            return;
        }

        _hasMoved = true;
        foreach (SceneObject child in _children)
        {
            child.MarkMoved();
        }
    }
}
