namespace Fendrovil.Engine;

/// <summary>
/// What the particles of one effect are like. A pair is a range from which each particle draws its own.
/// </summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Particles a second, for as long as the system is shown and emitting.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown at once, each time the system is shown.</summary>
    public int Burst { get; init; }

    public int Capacity { get; init; } = 64;

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; } = (1, 3);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>A factor on the sprite's own size.</summary>
    public (float Min, float Max) Scale { get; init; } = (0.5f, 1);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The factor on its scale at the end of its life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The size of the box, around the emitter, in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    public float Drag { get; init; }

    public Colour[] Colours { get; init; } = [Colour.White];

    public bool Glows { get; init; }

    /// <summary>If given, a particle ends when it comes this near to a collider that catches particles.</summary>
    public float? HitRadius { get; init; }

    /// <summary>Goes on while the time scale is 0.</summary>
    public bool UsesRealTime { get; init; }
}
