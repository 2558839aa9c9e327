namespace Fendrovil.Engine;

/// <summary>The one vertex layout. Shaders read the fields at locations 0 to 7, in this order.</summary>
public struct Vertex(Vector3 position, Vector3 normal)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>Colour and gloss, for painted things.</summary>
    public Vector4 Paint = Vector4.One;

    /// <summary>
    /// Signed distances to the edges of up to three markings. Shaders threshold them per pixel,
    /// which keeps the edges crisp on a coarse mesh.
    /// </summary>
    public Vector3 Markings = Vector3.One;

    /// <summary>How much of the room's light gets here: 0 deep in a crease, 1 in the open.</summary>
    public float Openness = 1;

    public SkinWeights Weights;

    /// <summary>Texture coordinates, from the picture's bottom left, before the material's tiling.</summary>
    public Vector2 Uv;
}
