using System.Text.RegularExpressions;

namespace Fendrovil.Art;

/// <summary>The surfaces that most things are made of.</summary>
public static partial class Materials
{
    private static readonly Shader FlatShader = Link("rigid.vert", "flat.frag");
    private static readonly Shader PrintedShader = Link("rigid.vert", "printed.frag");

    /// <summary>Lit, in the colour and gloss of its vertices.</summary>
    public static Material Painted { get; } = new(Link("rigid.vert", "painted.frag"));

    /// <summary>
    /// In the colour of its vertices whatever the light. When blended, their openness is its opacity.
    /// </summary>
    public static Material Luminous { get; } = new(Link("rigid.vert", "luminous.frag"));

    /// <summary>For meshes made by <see cref="Modelling.Shade"/>.</summary>
    public static Material Shadow { get; } =
        new(Link("rigid.vert", "shadow.frag")) { Blend = Blend.Multiply, IsTwoSided = true };

    /// <summary>An unlit texture, for walls, floors and pictures.</summary>
    public static Material Flat(Texture texture) => new(FlatShader, texture);

    /// <summary>A lit texture, for curtains, bedding and other curved things.</summary>
    public static Material Printed(Texture texture) => new(PrintedShader, texture);

    /// <summary>Pairs two of this assembly's shader files, named without their folders.</summary>
    public static Shader Link(string vertexFile, string fragmentFile) => new(
        $"{vertexFile} + {fragmentFile}", () => new Shader.Sources(ReadSource(vertexFile), ReadSource(fragmentFile)));

    private static string ReadSource(string file)
    {
        using Stream stream = typeof(Materials).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such shader.", file);
        using var reader = new StreamReader(stream);
        return IncludeLine().Replace(reader.ReadToEnd(), include => ReadSource(include.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex IncludeLine();
}
