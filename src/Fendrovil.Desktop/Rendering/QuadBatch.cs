/*
 * Collects quads in an array and sends them to the card only when the texture changes, the array
 * is full or the caller flushes. Add hands out the corners for the caller to fill, and Flush draws
 * the quads in the order they were added. The last run stays undrawn until Flush is called.
 */
using Silk.NET.OpenGL;
using Shader = Fendrovil.Engine.Shader;

namespace Fendrovil.Desktop.Rendering;

/// <summary>Gathers textured quads in clip space, and draws each run that shares a texture in one call.</summary>
internal sealed class QuadBatch
{
    private const int Capacity = 2048;

    private static readonly Shader.Sources Sources = new(
        """
        #version 330 core
        layout(location = 0) in vec4 inPosition;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inTint;
        out vec2 uv;
        flat out vec4 tint;
        void main() { gl_Position = inPosition; uv = inUv; tint = inTint; }
        """,
        """
        #version 330 core
        in vec2 uv;
        flat in vec4 tint;
        out vec4 fragment;
        uniform sampler2D picture;
        void main() { fragment = texture(picture, uv) * tint; }
        """);

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2. Quad 3, whose corners start
    /// at 12, gets 12, 13, 14, 12, 14, 15.
    /// </summary>
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly uint _program, _layout, _buffer;
    private readonly Corner[] _corners = new Corner[Capacity * 4];
    private int _count;
    private uint _texture;

    public QuadBatch(Gpu gpu)
    {
        (_gpu, _gl) = (gpu, gpu.Gl);
        _program = gpu.Link("sprites", Sources);
        _gl.BindVertexArray(_layout = _gl.GenVertexArray());
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = _gl.GenBuffer());
        // Must match the fields of Corner in order and size: 4, 2 and 4 floats, 40 bytes a corner.
        gpu.DescribeVertices(4, 2, 4);

        int[] indices = [.. Enumerable.Range(0, Capacity).SelectMany(quad => QuadIndices.Select(i => quad * 4 + i))];
        // The bound vertex array remembers this buffer, so Flush need not bind it again.
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _gl.GenBuffer());
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Room for one quad's corners, in order round its edge.</summary>
    public Span<Corner> Add(uint texture)
    {
        if (texture != _texture || _count == Capacity)
        {
            Flush();
            _texture = texture;
        }

        // The span looks into the shared array, which may still hold corners already drawn, so all
        // four must be written before the next Add or Flush.
        return _corners.AsSpan(_count++ * 4, 4);
    }

    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        _gl.UseProgram(_program);
        // The sampler is never set and so reads unit 0, which must be the active one here.
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.DepthMask(false);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, _corners.AsSpan(0, _count * 4), BufferUsageARB.StreamDraw);
        _gpu.DrawTriangles(_count * QuadIndices.Length);
        _count = 0;
    }

    /// <param name="Tint">Premultiplied. With no alpha it adds light, so glows need no batch of their own.</param>
    public readonly record struct Corner(Vector4 Position, Vector2 Uv, Vector4 Tint);
}
