using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Finishes;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Bathroom;

/// <summary>What the player picks up or presses in the bathroom. Each is modelled about its own middle.</summary>
public static class BathThings
{
    /// <summary>On the pink dish at the right end of the tub.</summary>
    public static Vector3 SpongeRest { get; } = BathroomSet.TubCentre + new Vector3(0.285f, 0.075f, -0.18f);

    public static Vector3 SpongeSize { get; } = new(0.125f, 0.07f, 0.085f);

    /// <summary>On the cupboard, to the left of the basin.</summary>
    public static Vector3 MugRest { get; } = BathroomSet.SinkCentre + new Vector3(-0.14f, -0.05f, -0.11f);

    public static Vector3 MugSize { get; } = new(0.12f, 0.2f, 0.1f);

    public static Vector3 ShowerHeadSize { get; } = new(0.2f, 0.12f, 0.2f);

    public static Model Sponge { get; } = new("sponge", () =>
    [
        Solid(
            RoundedBox(default, SpongeSize, 0.026f).Matt(0xFFDB45),
            RoundedBox(new(0, -0.022f, 0), new(0.127f, 0.028f, 0.087f), 0.013f).Matt(0x3CCBB5),
            Many(6, i => Disc(new(i * 0.015f - 0.037f, 0.001f + i % 2 * 0.012f, -0.0435f), 0.004f + i % 3 * 0.001f, 8))
                .Matt(0xE8A820),
            Many(3, i => Ball(new(0.03f - i * 0.02f, 0.038f, i % 2 * 0.01f), 0.02f - i * 0.004f)).Satin(0xFFFFFF)),
    ]);

    /// <summary>A red winter mug with two toothbrushes in it.</summary>
    public static Model Mug { get; } = new("mug", () =>
    [
        Solid(
            Cup(0xF5524F).At(new(0, -0.05f, 0), scale: 1.25f),
            Cutout(Outlines.Star(0.026f, 6)).Moved(0, 0.003f, -0.049f).Matt(0xFFFFFF),
            Spread(2, -12, 14, (lean, i) => Mesh.Join(
                Slab(new(0, 0.09f, 0), new(0.015f, 0.18f, 0.012f), 0.007f).Glossy(Bright(3 + i)),
                Box(new(0.014f, 0.155f, 0), new(0.018f, 0.04f, 0.012f)).Matt(0xFFFFFF)).Rolled(lean)
                    .Moved(0, -0.04f, 0))),
    ]);

    /// <summary>Sprays straight down from its origin; its pipe runs up out of the picture.</summary>
    public static Model ShowerHead { get; } = new("shower head", () =>
    [
        Solid(
            Lathe(24, (0.095f, 0), (0.09f, 0.025f), (0.055f, 0.06f), (0.02f, 0.075f), (0.018f, 0.11f)).Glossy(Brass),
            Band(default, 0.093f, 0.012f).Glossy(0x55BCF7),
            Lathe(24, (0, -0.022f), (0.05f, -0.017f), (0.09f, 0)).Glossy(0xFFFFFF),
            Around(10, _ => Bead(new(0.055f, -0.016f, 0), 0.006f)).Matt(0x2585D6),
            Ball(new(0, 0.11f, 0), 0.026f).Glossy(0x55BCF7),
            Bar(new(0, 0.1f, 0), new(0, 0.8f, 0), 0.012f).Glossy(Chrome),
            Spread(14, 0.15f, 0.54f, (y, _) => Cylinder(new(0, y, 0), 0.015f, 0.012f, 10)).Glossy(0xFFFFFF)),
    ]);
}
