/*
 * Layers the sea under one object that is drawn far back: first the water, then beams, reef,
 * shoals, jellyfish, plants and bubbles. Add builds it all and returns only the water's renderer,
 * since the rest keeps its own colours and lets the tint show through. The movement comes from
 * functions of time, with phases mostly taken from position or index so that like things do not
 * move in step.
 */
namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>
/// Builds the open sea behind the cave. All that is far off is see-through, to suit any colour of water.
/// </summary>
internal static class Seascape
{
    /// <summary>
    /// The colours that the game goes through, starting from the second pair. The last pair is the first again, so
    /// that the water comes round to its first colour without a jump.
    /// </summary>
    public static readonly (Colour Water, Colour Spikes)[] Palette =
    [
        (0x86E0FF, 0xFFB0A0), (0x66E6E6, 0xFF9CC0), (0x7CE0C8, 0xFFB36B), (0x62BCFF, 0xFFD65A),
        (0x8FA8FF, 0xFFE07A), (0xB9A2FF, 0x9CF5D8), (0xE0A8F0, 0xA8F0B0), (0xFFA9D2, 0xFFF2A0),
        (0xCFC4FF, 0xFFB45C), (0x9CF4FF, 0xFF7A8A), (0xC8F08C, 0xFF8FC8), (0xA8EE9A, 0xFF9A5C),
        (0x6FE0A0, 0xFFD0E8), (0x4FD6B4, 0xFFE0F0), (0x3FB8D0, 0xFFC880), (0x4A8FE8, 0xFFAE5E),
        (0x5C7AE0, 0xB8FFE0), (0x7466D8, 0x8EF0FF), (0x9A6CDC, 0xFFE88A), (0xC678DC, 0xD2FF7A),
        (0xE890D0, 0xA0F4FF), (0x9CB6FF, 0xFF8FB5), (0x80CCFF, 0xFFA890), (0x7AD8F8, 0xFFC0A0),
        (0x86E0FF, 0xFFB0A0),
    ];

    /// <summary>
    /// Gravity points upwards here, so the bubbles rise once the drag has slowed their first burst.
    /// </summary>
    public static readonly ParticleStyle Splash = new(Reef.Piece("bubble"))
    {
        Speed = (1, 3),
        Drag = 3,
        Gravity = new Vector2(0, 3),
        Lifetime = (0.5f, 1),
        Scale = (0.25f, 0.7f),
    };

    /// <summary>
    /// Only the picture and Scale carry over from Splash; a change to those alters both effects.
    /// Static fields are set in the order written, so this one has to stay below Splash.
    /// </summary>
    private static readonly ParticleStyle RisingBubbles = Splash with
    {
        Rate = 2.5f,
        Area = new Vector2(5, 4),
        Direction = (80, 100),
        Speed = (0.4f, 0.9f),
        Drag = 0,
        Gravity = new Vector2(0, 0.1f),
        Lifetime = (4, 7),
        Colours = [Colour.White.Faded(0.55f)],
    };

    private static readonly (float X, float Scale)[] Kelp =
        [(-2.05f, 1.25f), (-1.6f, 0.85f), (0.75f, 0.6f), (2.05f, 1.1f)];

    /// <summary>Gives the picture of the water, which is to be tinted.</summary>
    public static Renderer Add(Scene scene)
    {
        SceneObject sea = scene.Add("Sea");
        sea.Order = -Layer.Room;
        SceneObject water = sea.AddStretched(Reef.Piece("water"), 0, 0, Widgets.Everywhere.X, Widgets.Everywhere.Y);
        for (int i = 0; i < 4; i++)
        {
            // Spaces the beams 1.2 apart from -2.3 to 1.3, with scales of 1.15 and 0.95 in turn.
            // Their periods run from 7 to 10 seconds, so they keep drifting out of step.
            SceneObject beam = sea.AddSprite(Reef.Piece("beam"), -2.3f + 1.2f * i, 5, 1.15f - 0.2f * (i % 2));
            beam.Roll = 10;
            beam.Sways(3, seconds: 7 + i, phase: 0.3f * i);
        }

        sea.AddSprite(Reef.Piece("far-reef"), 0, -3.4f);
        AddShoal(sea, 2.4f, speed: 0.45f);
        AddShoal(sea, -0.3f, speed: -0.3f);
        AddJelly(sea, 1.35f, 2.6f, 0.8f);
        AddJelly(sea, -1.45f, 0.5f, 0.55f);
        foreach ((float x, float scale) in Kelp)
        {
            sea.AddSprite(Reef.Piece("kelp"), x, -3.95f, scale).Sways(5, seconds: 4, phase: x).Opacity = 0.75f;
        }

        sea.AddSprite(Ramp.Orange.Dye(Reef.Piece("coral"), Ramp.Pink), -0.95f, -3.9f, 1.05f).Opacity = 0.6f;
        sea.AddSprite(Ramp.Violet.Dye(Reef.Piece("coral"), Ramp.Pink), 1.45f, -3.9f, 1.25f).Opacity = 0.7f;
        sea.AddChild("Bubbles", 0, -2).Add(new ParticleSystem(RisingBubbles));
        return water.Get<SpriteRenderer>();
    }

    /// <summary>
    /// The sign of speed gives the direction and also mirrors the shoal, so that the minnows, set
    /// out at -0.24 * i, trail their leader either way. It must not be 0, which would flatten the
    /// shoal to no width.
    /// </summary>
    private static void AddShoal(SceneObject sea, float y, float speed)
    {
        const float Lap = 9;
        // Runs from -4.5 to 4.5 and starts over; at 0.45 a lap takes 20 seconds. When the leader
        // jumps back at 4.5 the last minnow is at 3.3, already beyond the wall's face at 2.48.
        // Adding y starts the two shoals at different places.
        SceneObject shoal = sea.AddChild("Shoal", 0, y)
            .Moves((it, time) => it.X = Maths.Wrap(time * speed + y + 1, Lap) - Lap / 2);
        (shoal.Opacity, shoal.LocalScale) = (0.35f, new Vector3(MathF.Sign(speed), 1, 1));
        for (int i = 0; i < 6; i++)
        {
            shoal.AddSprite(Reef.Piece("minnow"), -0.24f * i, 0.3f * Maths.Wave(i * 0.38f), 0.8f)
                .Bobs(0.05f, 1.5f, i * 0.2f);
        }
    }

    private static void AddJelly(SceneObject sea, float x, float y, float scale) =>
        sea.AddSprite(Reef.Piece("jelly"), x, y).Bobs(0.35f, seconds: 9, phase: x).Moves((jelly, time) =>
        {
            // She widens as she shortens: when Wave gives 1, she is 1.08 wide and 0.92 high, times
            // scale. The scale is applied here and not in AddSprite, because LocalScale is
            // overwritten on each call.
            float pulse = 0.08f * Maths.Wave(time / 2 + x);
            (jelly.LocalScale, jelly.Opacity) = (new Vector3(1 + pulse, 1 - pulse, 1) * scale, 0.45f);
        });
}
