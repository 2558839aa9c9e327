using Silk.NET.OpenGL;
using Shader = Fendrovil.Engine.Shader;

namespace Fendrovil.Desktop.Rendering;

/// <summary>The few OpenGL chores that models and sprites share, and the tally of what a frame cost.</summary>
internal sealed unsafe class Gpu(GL gl)
{
    /// <summary>Keeps a floor crisp where it runs away from the viewer.</summary>
    private const float MipmapBias = -0.6f;

    public GL Gl => gl;

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void ResetTally() => (DrawCalls, Triangles) = (0, 0);

    public void DrawTriangles(int indexCount, DrawElementsType indexType = DrawElementsType.UnsignedInt)
    {
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, indexType, null);
        DrawCalls++;
        Triangles += indexCount / 3;
    }

    public uint Link(string name, Shader.Sources sources)
    {
        uint program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, sources.Vertex);
        Attach(ShaderType.FragmentShader, sources.Fragment);
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException($"{name}: {gl.GetProgramInfoLog(program)}");

        void Attach(ShaderType type, string source)
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            {
                throw new InvalidOperationException($"{name}, {type}: {gl.GetShaderInfoLog(shader)}");
            }

            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
    }

    /// <summary>
    /// Describes the bound vertex buffer: consecutive fields, one for each location. A field of none is not in the
    /// buffer, and a shader that reads it reads zeros.
    /// </summary>
    public void DescribeVertices(params ReadOnlySpan<VertexField> fields)
    {
        int stride = 0;
        foreach (VertexField field in fields)
        {
            stride += field.Bytes;
        }

        int offset = 0;
        for (uint location = 0; location < fields.Length; location++)
        {
            VertexField field = fields[(int)location];
            if (field.Count == 0)
            {
                gl.DisableVertexAttribArray(location);
                gl.VertexAttrib4(location, 0f, 0, 0, 0);
                continue;
            }

            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location, field.Count, field.Kind, field.IsNormalized, (uint)stride, (void*)offset);
            offset += field.Bytes;
        }
    }

    /// <summary>Makes a texture and leaves it bound. With no pixels it is left unpainted.</summary>
    public uint NewTexture(int width, int height, ReadOnlySpan<byte> pixels, bool repeats = false)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        fixed (byte* start = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }

        int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        return texture;
    }

    /// <summary>Replaces an area of a texture, and leaves it bound.</summary>
    public void Paint(uint texture, PixelBox area, ReadOnlySpan<byte> pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Gives the bound texture mipmaps of its present pixels.</summary>
    public void MakeMipmaps()
    {
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, MipmapBias);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}

/// <summary>One field of the vertices in a buffer: so many numbers of one kind. A bare count is of floats.</summary>
/// <param name="IsNormalized">Whether whole numbers are read as shares of their range, from -1 or 0 to 1.</param>
internal readonly record struct VertexField(
    int Count, VertexAttribPointerType Kind = VertexAttribPointerType.Float, bool IsNormalized = false)
{
    public static VertexField Halves(int count) => new(count, VertexAttribPointerType.HalfFloat);

    /// <summary>A direction, packed as ten bits along each axis.</summary>
    public static VertexField Direction => new(4, VertexAttribPointerType.Int2101010Rev, IsNormalized: true);

    public int Bytes => Kind switch
    {
        VertexAttribPointerType.Float => Count * sizeof(float),
        VertexAttribPointerType.HalfFloat => Count * sizeof(ushort),
        VertexAttribPointerType.Int2101010Rev => sizeof(uint),
        _ => throw new ArgumentOutOfRangeException(nameof(Kind), Kind, "Not a kind of field that vertices have."),
    };

    public static implicit operator VertexField(int floats) => new(floats);
}
