using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Fendrovil.Engine.Shader;

namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// Draws the parts of models, uploading their meshes and linking their shaders on first use. A mesh's buffers stay on
/// the card for as long as the mesh lives, and go soon after the runtime has collected it.
/// </summary>
internal sealed class PartPainter(Gpu gpu, PatternStore patterns, Workshop workshop)
{
    private readonly GL _gl = gpu.Gl;
    private readonly Dictionary<Shader, ModelProgram?> _programs = [];
    private readonly WeakCache<Mesh, Buffers> _meshes = new(buffers =>
    {
        gpu.Gl.DeleteVertexArray(buffers.Layout);
        gpu.Gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
    });

    public void Draw(in View view, in PartDraw part)
    {
        Material material = part.Material;
        bool hasFirst = patterns.TryGet(material.Texture, out uint first);
        bool hasSecond = patterns.TryGet(material.SecondTexture, out uint second);
        if (!hasFirst || !hasSecond || ProgramOf(material.Shader) is not { } program)
        {
            return;
        }

        _gl.ActiveTexture(TextureUnit.Texture1);
        _gl.BindTexture(TextureTarget.Texture2D, second);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, first);

        program.Use(view, part);
        SetBlend(material.Blend, IsFading(part));
        gpu.Switch(EnableCap.CullFace, !material.IsTwoSided);
        bool isMirrored = (part.Placement * part.World).GetDeterminant() < 0;
        _gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        Buffers buffers = _meshes.TryGet(part.Mesh, out Buffers uploaded) ? uploaded : Upload(part.Mesh);
        _gl.BindVertexArray(buffers.Layout);
        gpu.DrawTriangles(part.Mesh.IndexCount, buffers.IndexType);
    }

    /// <summary>Whether the part is ready and solid, with no pose or clock to change its look.</summary>
    public bool LooksAlwaysTheSame(in PartDraw part) =>
        part.Skeleton is null && part.Material.Scroll == Vector2.Zero && !IsFading(part)
        && patterns.TryGet(part.Material.Texture, out _) && patterns.TryGet(part.Material.SecondTexture, out _)
        && ProgramOf(part.Material.Shader) is { UsesSeconds: false };

    /// <summary>
    /// Whether a mesh keeps only its counts and corners once it is on the card, so that it is not held twice. It can
    /// then be drawn by this painter alone, and nothing can be made from it any more.
    /// </summary>
    public bool LetsGoOfArrays { get; set; }

    public bool Age() => _meshes.Age();

    private static bool IsFading(in PartDraw part) => part.Material.Tint.A * part.Tint.A < 1;

    private ModelProgram? ProgramOf(Shader shader)
    {
        if (!_programs.TryGetValue(shader, out ModelProgram? program))
        {
            try
            {
                program = new ModelProgram(gpu, shader);
            }
            catch (InvalidOperationException refusal)
            {
                workshop.Report(refusal);
            }

            _programs[shader] = program;
        }

        return program;
    }

    private void SetBlend(Blend blend, bool isFading)
    {
        _gl.DepthMask(blend == Blend.Opaque);
        gpu.Switch(EnableCap.Blend, blend != Blend.Opaque || isFading);
        (BlendingFactor source, BlendingFactor destination) = blend switch
        {
            Blend.Multiply => (BlendingFactor.DstColor, BlendingFactor.Zero),
            Blend.Add => (BlendingFactor.One, BlendingFactor.One),
            _ => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
        };
        _gl.BlendFunc(source, destination);
    }

    private Buffers Upload(Mesh mesh)
    {
        var buffers = new Buffers(
            _gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer(),
            mesh.Vertices.Length <= ushort.MaxValue + 1 ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt);
        _gl.BindVertexArray(buffers.Layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        if (Array.TrueForAll(mesh.Vertices, vertex => vertex.Weights.Amounts == Vector4.Zero))
        {
            UploadPacked<RigidVertex>(mesh.Vertices.Length, i => new RigidVertex(mesh.Vertices[i]));
            gpu.DescribeVertices(
                3, VertexField.Direction, VertexField.Halves(4), VertexField.Halves(3), VertexField.Halves(1), 0, 0, 2);
        }
        else
        {
            _gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
            gpu.DescribeVertices(3, 3, 4, 3, 1, 4, 4, 2);
        }

        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        if (buffers.IndexType == DrawElementsType.UnsignedShort)
        {
            int[] indices = mesh.Indices;
            UploadPacked<ushort>(indices.Length, i => (ushort)indices[i], BufferTargetARB.ElementArrayBuffer);
        }
        else
        {
            _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        }

        if (LetsGoOfArrays)
        {
            // On a worker, since finding the corners of a room's meshes would lengthen the frame that first shows it.
            Task.Run(mesh.LetGoOfArrays);
        }

        return _meshes.Add(mesh, buffers);
    }

    /// <summary>Puts a smaller form of a mesh's arrays on the card, through memory that is handed straight back.</summary>
    private unsafe void UploadPacked<T>(
        int length, Func<int, T> pack, BufferTargetARB target = BufferTargetARB.ArrayBuffer)
        where T : unmanaged
    {
        var packed = (T*)NativeMemory.Alloc((nuint)length, (nuint)sizeof(T));
        try
        {
            for (int i = 0; i < length; i++)
            {
                packed[i] = pack(i);
            }

            _gl.BufferData(target, (nuint)(length * sizeof(T)), packed, BufferUsageARB.StaticDraw);
        }
        finally
        {
            NativeMemory.Free(packed);
        }
    }

    private readonly record struct Buffers(uint Layout, uint Vertices, uint Indices, DrawElementsType IndexType);

    /// <summary>
    /// A <see cref="Vertex"/> that no bone moves, in 40 bytes where the whole takes 96: without bones and weights, its
    /// direction in ten bits an axis, and its paint, markings and openness as half floats, which are exact to a
    /// thousandth. The position and the texture coordinates keep their floats, which a large floor needs.
    /// </summary>
    private readonly struct RigidVertex(in Vertex vertex)
    {
        public readonly Vector3 Position = vertex.Position;
        public readonly uint Normal = PackDirection(vertex.Normal);
        public readonly Half Red = (Half)vertex.Paint.X, Green = (Half)vertex.Paint.Y, Blue = (Half)vertex.Paint.Z;
        public readonly Half Gloss = (Half)vertex.Paint.W;
        public readonly Half First = (Half)vertex.Markings.X, Second = (Half)vertex.Markings.Y;
        public readonly Half Third = (Half)vertex.Markings.Z;
        public readonly Half Openness = (Half)vertex.Openness;
        public readonly Vector2 Uv = vertex.Uv;

        /// <summary>Signed ten-bit shares of 511 along x, y and z, from the lowest bit up.</summary>
        private static uint PackDirection(Vector3 direction)
        {
            Vector3 steps = Vector3.Round(Vector3.Clamp(direction, -Vector3.One, Vector3.One) * 511);
            return Bits(steps.X) | (Bits(steps.Y) << 10) | (Bits(steps.Z) << 20);

            static uint Bits(float step) => (uint)(int)step & 0x3FF;
        }
    }
}
