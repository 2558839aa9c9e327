/*
 * Links a shader and sends it the uniforms of the view, the part and its material. The constructor
 * looks up the locations once, and Use sends values through them for each part drawn. The textures
 * and the mesh are bound by PartPainter, which also keeps the linked programs for reuse.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Fendrovil.Engine.Shader;

namespace Fendrovil.Desktop.Rendering;

/// <summary>A linked <see cref="Shader"/>. OpenGL ignores the uniforms that it does not declare.</summary>
internal sealed class ModelProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _viewProjection, _cameraPosition, _ambient, _seconds;
    private readonly int _world, _placement, _bones, _parameters, _tint, _tiling, _offset;

    public ModelProgram(Gpu gpu, Shader shader)
    {
        _gl = gpu.Gl;
        _handle = gpu.Link(shader.Name, shader.Value);
        _viewProjection = Locate("viewProjection");
        _cameraPosition = Locate("cameraPosition");
        _ambient = Locate("ambient");
        _seconds = Locate("seconds");
        _world = Locate("world");
        _placement = Locate("placement");
        _bones = Locate("bones");
        _parameters = Locate("parameters");
        _tint = Locate("tint");
        _tiling = Locate("tiling");
        _offset = Locate("offset");

        // Uniform calls act on the program in use, so it is made current first. The samplers then
        // stay at units 0 and 1, where PartPainter.Draw binds the two textures.
        _gl.UseProgram(_handle);
        _gl.Uniform1(Locate("pattern"), 0);
        _gl.Uniform1(Locate("secondPattern"), 1);
    }

    /// <summary>
    /// A uniform that the linked program lacks has the location -1.
    /// </summary>
    public bool UsesSeconds => _seconds >= 0;

    public void Use(in View view, in PartDraw part)
    {
        _gl.UseProgram(_handle);
        Set(_viewProjection, view.ViewProjection);
        _gl.Uniform3(_cameraPosition, view.Position);
        _gl.Uniform3(_ambient, view.Ambient.ToVector().AsVector3());
        _gl.Uniform1(_seconds, view.Seconds);

        Set(_world, part.World);
        Set(_placement, part.Placement);
        _gl.Uniform4(_tint, (part.Material.Tint * part.Tint).ToVector());
        _gl.Uniform2(_tiling, part.Material.Tiling);

        // Whole repeats are dropped, or the texture would start to judder after hours of play.
        Vector2 offset = part.Material.Scroll * view.Seconds;
        // A scroll of 0.1 after 125 seconds gives 12.5, sent as 0.5; a negative one keeps its
        // sign, -12.5 becoming -0.5.
        _gl.Uniform2(_offset, offset - Vector2.Truncate(offset));
        if (part.Skeleton is { } skeleton)
        {
            Set(_bones, skeleton.Bones);
            _gl.Uniform4(_parameters, MemoryMarshal.Cast<Vector4, float>(skeleton.Parameters));
        }
    }

    /// <summary>
    /// Numerics lays matrices out by rows for row vectors, which OpenGL reads as columns for column
    /// vectors, so nothing needs transposing.
    /// </summary>
    private void Set(int location, params ReadOnlySpan<Matrix4x4> matrices) =>
        _gl.UniformMatrix4(location, transpose: false, MemoryMarshal.Cast<Matrix4x4, float>(matrices));

    private int Locate(string name) => _gl.GetUniformLocation(_handle, name);
}
