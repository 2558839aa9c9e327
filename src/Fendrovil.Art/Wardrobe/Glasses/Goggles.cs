/*
 * Models goggles and a visor as part lists, with the solid pieces first and the see-through ones
 * after. Snorkel and Inventor shape one eye flat and let OnBothEyes bend, place and mirror it,
 * while straps and single ornaments are set directly in the space of the head. SpaceVisor has no
 * separate eyes: its glass, edges and lamps all come from one curved surface function.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Wardrobe.Dyes;
using static Fendrovil.Art.Wardrobe.Forms;
using static Fendrovil.Art.Wardrobe.HeadSpace;
using static Fendrovil.Art.Wardrobe.Optician;
using static Fendrovil.Art.Wardrobe.Trimmings;

namespace Fendrovil.Art.Wardrobe;

/// <summary>Eyewear for expeditions.</summary>
internal static class Goggles
{
    public static Part[] Snorkel()
    {
        // Both rims and the lens are derived from this outline, so a change to it keeps them
        // fitting.
        Outline window = Outline.Through(
            (0.21f, 0), (0.17f, 0.16f), (0, 0.2f), (-0.19f, 0.17f),
            (-0.215f, 0.02f), (-0.13f, -0.16f), (0.02f, -0.2f), (0.16f, -0.15f));
        Vector3 top = new(0.585f, 0.32f, -0.29f);
        // The pipe starts at the centre of the gold ball and ends at the centre of the red float,
        // which hide its open ends. Move them together.
        Mesh pipe = Cord(
            t => Curves.Bezier(new(0.24f, -0.35f, -0.47f), new(0.66f, -0.36f, -0.46f), top, t),
            Vector3.UnitZ,
            _ => 0.034f,
            12,
            sides: 8);
        // The fish looks towards -x, with a heart turned on its side for a tail. It stays out of
        // OnBothEyes, so there is only one, between the eyes.
        Mesh fish = Mesh.Join(
            Puff(Outline.Disc.Stretched(1.3f, 1), 0.045f, 0.02f).Glossy(Gold),
            Puff(Outline.Heart, 0.04f, 0.012f).Glossy(Amber).Set(0.078f, 0, 0, roll: -90),
            Button(0.01f, Soot).Set(-0.028f, 0.01f, -0.02f));
        return
        [
            Solid(
                OnBothEyes(
                    Rim(window.Stretched(1.1f, 1.1f), 0.05f).Scaled(new(1, 1, 2)).Satin(Teal).Set(0, 0, 0.02f),
                    Rim(window, 0.028f).Glossy(Lemon).Set(0, 0, -0.02f)),
                Strap().Satin(Teal),
                pipe.Glossy(Sky),
                Ball(new(0.24f, -0.35f, -0.47f), 0.045f).Glossy(Gold),
                Ellipsoid(top, new(0.052f, 0.075f, 0.052f), sides: 10).Glossy(Red),
                fish.Set(0, 0.19f, -0.6f)),
            Lenses(window, Ice, 0.14f),
        ];
    }

    public static Part[] Inventor()
    {
        static Mesh Cog(float size, int rgb)
        {
            // Samples 0 and 1 of every four lie at full size and 2 and 3 at 0.8, which gives 8
            // teeth from 32 samples. Rounding keeps a product just under a whole number from
            // falling into the wrong sample.
            Vector2[] teeth = Outlines.Trace(32, turns =>
                Curves.Circle(turns).AsVector2() * size * (MathF.Round(turns * 32) % 4 < 2 ? 1 : 0.8f));
            return Mesh.Join(
                Extrude(teeth, 0.024f, bevel: 0.003f).Glossy(rgb),
                Button(size * 0.3f, Cocoa).Set(0, 0, -0.013f));
        }

        // The distance of 0.19 is the middle of the brass rim, which runs from 0.166 to 0.214.
        Mesh rivets = Button(0.014f, Lemon).Set(0, 0.19f, -0.052f).Fanned(8);
        Mesh loupe = Mesh.Join(
            Rim(Circle(0.08f) with { Sides = 18 }, 0.022f).Glossy(Gold),
            Button(0.064f, Mint),
            Wire(new(0.02f, -0.07f, 0), new(0.06f, -0.12f, 0), new(0.04f, -0.17f, 0), 0.012f).Glossy(Silver));
        return
        [
            Solid(
                OnBothEyes(
                    Rim(Circle(0.232f), 0.06f).Scaled(new(1, 1, 2)).Satin(Cocoa).Set(0, 0, 0.02f),
                    Rim(Circle(0.214f), 0.048f).Glossy(0xE0A030).Set(0, 0, -0.03f),
                    rivets),
                Strap().Matt(Cocoa),
                Cog(0.095f, Silver).Set(0.45f, 0.17f, -0.49f, yaw: -20),
                Cog(0.06f, Gold).Set(0.53f, 0.05f, -0.46f, yaw: -25),
                loupe.Set(-0.42f, 0.26f, -0.52f, yaw: 15)),
            Lenses(Circle(0.18f), Teal, 0.08f),
        ];
    }

    public static Part[] SpaceVisor()
    {
        // A point on the visor: u runs from side to side with 0.5 at the front, and v from the
        // lower edge at 0 to the upper at 1.
        static Vector3 Shield(float u, float v)
        {
            Vector3 round = Round((u - 0.5f) * 0.42f, 1, 0);
            // Raises the lower edge by up to 0.11 in the middle, to clear the muzzle, and fades
            // out 0.18 to either side.
            float notch = 0.11f * Curves.Ramp(0.18f, 0, MathF.Abs(round.X * 0.6f));
            // The fourth power leaves the middle alone and narrows the ends: there the edges lie
            // at -0.08 and 0.13, a height of 0.21.
            float taper = 0.12f * MathF.Pow(2 * u - 1, 4);
            return new Vector3(
                round.X * 0.6f,
                float.Lerp(-0.2f + notch + taper, 0.19f - taper / 2, v),
                round.Z * 0.5f - 0.1f + 0.03f * v);
        }

        Mesh pod = Mesh.Join(
            Puff(Outline.Disc with { Sides = 16 }, 0.135f, 0.06f).Glossy(White),
            Jewel(Outline.Star, 0.06f, Rose).Set(0, 0, -0.055f),
            Puff(Outline.Leaf, 0.17f, 0.02f).Dipped(-0.1f, Violet, 0.15f, Ice).Set(0.07f, 0.17f, 0.02f, roll: -24));
        // The values of u run from 0.36 to 0.64, evenly about the middle, so the row is
        // symmetrical. Taking the points from the top edge keeps the lamps on it if the visor
        // changes shape.
        Mesh lamps = Mesh.Join(new[] { Rose, Gold, Lime, Gold, Rose }.Select((rgb, i) =>
            Bead(Shield(0.36f + i * 0.07f, 1) - Vector3.UnitZ * 0.024f, 0.022f).Glossy(rgb)));
        // Openness rises with height, from 0.22 at y = -0.2 to about 0.57 at y = 0.19, so the tint
        // is deepest at the top.
        Mesh glass = Surface(32, 3, Shield).Dipped(-0.2f, 0x7FD8FF, 0.15f, 0xB050FF)
            .Map(vertex => vertex with { Openness = 0.4f + vertex.Position.Y * 0.9f });
        // A strip of the same surface, held 0.004 in front so that it does not coincide with the
        // glass.
        Mesh scanLine =
            Surface(32, 1, (u, v) => Shield(u, 0.8f + v * 0.04f) - Vector3.UnitZ * 0.004f).Tinted(White, 0.6f);
        return
        [
            Solid(
                Cord(t => Shield(t, 1), Vector3.UnitY, _ => 0.032f, 28).Glossy(White),
                Cord(t => Shield(t, 0), Vector3.UnitY, _ => 0.012f, 36).Glossy(0x3FF0FF),
                pod.Set(0.6f, 0.03f, -0.24f, yaw: -48).Paired(),
                lamps),
            Clear(glass, scanLine),
        ];
    }
}
