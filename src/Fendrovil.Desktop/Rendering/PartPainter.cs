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

        _gl.BindVertexArray((_meshes.TryGet(part.Mesh, out Buffers buffers) ? buffers : Upload(part.Mesh)).Layout);
        gpu.DrawTriangles(part.Mesh.IndexCount);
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
        var buffers = new Buffers(_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer());
        _gl.BindVertexArray(buffers.Layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        if (Array.TrueForAll(mesh.Vertices, vertex => vertex.Weights.Amounts == Vector4.Zero))
        {
            UploadRigid(mesh.Vertices);
            gpu.DescribeVertices(3, 3, 4, 3, 1, 0, 0, 2);
        }
        else
        {
            _gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
            gpu.DescribeVertices(3, 3, 4, 3, 1, 4, 4, 2);
        }

        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        if (LetsGoOfArrays)
        {
            // On a worker, since finding the corners of a room's meshes would lengthen the frame that first shows it.
            Task.Run(mesh.LetGoOfArrays);
        }

        return _meshes.Add(mesh, buffers);
    }

    /// <summary>
    /// A mesh that no bone moves goes to the card without the bones and weights, a third of each vertex, through
    /// memory that is handed straight back.
    /// </summary>
    private unsafe void UploadRigid(Vertex[] vertices)
    {
        var rigid = (RigidVertex*)NativeMemory.Alloc((nuint)vertices.Length, (nuint)sizeof(RigidVertex));
        try
        {
            for (int i = 0; i < vertices.Length; i++)
            {
                rigid[i] = new RigidVertex(vertices[i]);
            }

            _gl.BufferData(
                BufferTargetARB.ArrayBuffer, (nuint)(vertices.Length * sizeof(RigidVertex)), rigid,
                BufferUsageARB.StaticDraw);
        }
        finally
        {
            NativeMemory.Free(rigid);
        }
    }

    private readonly record struct Buffers(uint Layout, uint Vertices, uint Indices);

    /// <summary>A <see cref="Vertex"/> without its <see cref="Vertex.Weights"/>.</summary>
    private readonly struct RigidVertex(in Vertex vertex)
    {
        public readonly Vector3 Position = vertex.Position;
        public readonly Vector3 Normal = vertex.Normal;
        public readonly Vector4 Paint = vertex.Paint;
        public readonly Vector3 Markings = vertex.Markings;
        public readonly float Openness = vertex.Openness;
        public readonly Vector2 Uv = vertex.Uv;
    }
}
