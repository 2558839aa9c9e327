/*
 * Builds the scenery in two layers, once, from Build. The back holds sky, waterfall, light beams,
 * river, vine and log; the front, with an order of its own, holds the two trees and the toucan's
 * perch. Both trees come from AddTree, which reads Fronds, and the left one is the same tree
 * mirrored. Piece loads the pictures, also for the cannon, the monkeys and the shots.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>
/// Builds the clearing: a waterfall far off, a vine and a log between two trees, and leaves all round.
/// </summary>
internal static class Jungle
{
    /// <summary>The vine lies so far above the middle, and the log so far below.</summary>
    public const float PathY = 3.55f;

    private const float TrunkX = 2.68f;
    private const int FrontOrder = 3;

    /// <summary>How far the clearing reaches past the top and the bottom of the screen, for the shake of a bomb.</summary>
    private const float Overhang = 0.8f;

    /// <summary>The river's deepest blue, which goes on below its picture.</summary>
    private static readonly Colour DeepWater = 0x2BA9CF;

    /// <summary>
    /// Places are given for the right tree only; mirroring supplies the left.
    /// </summary>
    private static readonly (float X, float Y, float Roll, float Scale, Ramp Ramp)[] Fronds =
    [
        (3.6f, -1.2f, 5, 1.2f, Ramp.Teal), (3.8f, 1.6f, 25, 1.1f, Ramp.Green), (3.5f, -5.1f, -8, 1.3f, Ramp.Green),
        (2.9f, -5.1f, 18, 1.05f, Ramp.Teal), (2.8f, -5.15f, 62, 1, Ramp.Green), (3, 5.1f, 150, 1.05f, Ramp.Green),
    ];

    private static readonly ParticleStyle Fireflies = new(Icons.Sparkle)
    {
        Rate = 3,
        Area = new Vector2(7, 7),
        Lifetime = (2, 4),
        Speed = (0.05f, 0.25f),
        Scale = (0.15f, 0.35f),
    };

    /// <summary>
    /// Growth is not overridden, so the drops swell by the smoke's 1.8.
    /// </summary>
    private static readonly ParticleStyle Spray = Shots.MuzzleSmoke with
    {
        Rate = 16,
        Area = new Vector2(0.6f, 0),
        Direction = (268, 272),
        Speed = (1, 1.5f),
        Drag = 0,
        Gravity = new Vector2(0, -2),
        Lifetime = (1, 1.15f),
        Scale = (0.15f, 0.3f),
    };

    /// <summary>
    /// Must not read a static field of this class: Shots calls it while its own fields are being
    /// set, and Spray needs Shots.MuzzleSmoke to be there already.
    /// </summary>
    public static Sprite Piece(string name) => Sprite.Load($"monkeys/{name}");

    public static void Build(Scene scene)
    {
        SceneObject back = scene.Add("Jungle");
        // Taller by the overhang at both ends, 1.6 in all, so that a shaken camera does not look
        // past the sky.
        back.AddStretched(Piece("sky"), 0, 0, Widgets.Everywhere.X, Widgets.Everywhere.Y + 2 * Overhang);
        back.AddSprite(Piece("far"));
        back.AddChild("Spray", 1.58f, -0.7f).Add(new ParticleSystem(Spray));
        foreach (float x in (float[])[-2.6f, -1.3f, 0.4f])
        {
            SceneObject beam = back.AddSprite(Piece("beam"), x, 5);
            beam.Roll = 18;
            // Using x as the phase keeps the three beams from swinging together.
            beam.Sways(2.5f, seconds: 9, phase: x);
        }

        // Lies at y = -5.5 and is 1 unit high: 0.8 for the overhang and 0.2 to spare.
        back.AddStretched(Sprite.Blank, 0, -5.1f - Overhang / 2, Widgets.Everywhere.X, Overhang + 0.2f, DeepWater);
        back.AddSprite(Piece("river"), 0, -3.62f).Moves(static (river, time) => river.X = 0.03f * Maths.Wave(time / 4));
        back.AddChild("Fireflies").Add(new ParticleSystem(Fireflies));
        back.AddSprite(Piece("canopy"), 0, 5.1f).Bobs(0.03f, seconds: 5);
        back.AddSprite(Piece("liana"), 0, PathY + 0.04f);
        back.AddSprite(Piece("log"), 0, -PathY);

        SceneObject front = scene.Add("Trees");
        front.Order = FrontOrder;
        SceneObject perch = front.AddSprite(Piece("perch"), TrunkX - 0.08f, 1.05f);
        perch.AddSprite(Piece("toucan"), -0.35f, 0.45f).Sways(9, seconds: 2.7f);
        AddTree(front.AddChild("Right"), 0);
        AddTree(front.AddChild("Left").Mirrored(), 0.4f);
    }

    private static void AddTree(SceneObject side, float phase)
    {
        side.AddSprite(Piece("trunk"), TrunkX);
        foreach ((float x, float y, float roll, float scale, Ramp ramp) in Fronds)
        {
            SceneObject frond = side.AddSprite(ramp.Dye(Piece("frond"), Ramp.Green), x, y, scale);
            frond.Roll = roll;
            // The place goes into the phase, so neighbours sway apart: the first frond on the
            // right gets 3.6 - 1.2 = 2.4.
            frond.Sways(3.5f, seconds: 3.6f, phase: phase + x + y);
        }

        side.AddSprite(Piece("bloom"), 2.35f, -4.65f).Sways(10, seconds: 4, phase);
        // The phase also serves as an offset: this bloom sits at -1.3 on the right tree and at
        // -1.7 on the left.
        side.AddSprite(Ramp.Pink.Dye(Piece("bloom"), Ramp.Red), TrunkX, -1.3f - phase, 0.65f).Sways(12, 3, phase);
    }
}
