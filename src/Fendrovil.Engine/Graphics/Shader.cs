namespace Fendrovil.Engine;

/// <summary>
/// A pair of GLSL 3.30 sources. The renderer sets these uniforms wherever a shader declares them:
/// <c>mat4 viewProjection</c>, <c>world</c> (the object's), <c>placement</c> (the part's, within the model) and
/// <c>bones[]</c>; <c>vec4 parameters[]</c> and <c>tint</c>; <c>vec3 cameraPosition</c> and <c>ambient</c>;
/// <c>vec2 tiling</c> and <c>offset</c>; <c>float seconds</c>; <c>sampler2D pattern</c> and <c>secondPattern</c>.
/// Samplers give, and fragments are written as, premultiplied colour.
/// </summary>
public sealed class Shader(string name, Func<Shader.Sources> recipe) : Resource<Shader.Sources>(name, recipe)
{
    public sealed record Sources(string Vertex, string Fragment);
}
