/*
 * Models spectacles as two parts each, a solid frame and its lenses. Rims and trimmings are made
 * for one eye and pass through OnBothEyes; Arms and Bridge are already placed on the head, and
 * Arms is already paired, so they must stay outside it. Lenses does its own bending and mirroring,
 * and takes the flat outline.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Wardrobe.Dyes;
using static Fendrovil.Art.Wardrobe.Forms;
using static Fendrovil.Art.Wardrobe.HeadSpace;
using static Fendrovil.Art.Wardrobe.Optician;
using static Fendrovil.Art.Wardrobe.Trimmings;

namespace Fendrovil.Art.Wardrobe;

/// <summary>Glasses with a bridge and two arms.</summary>
internal static class Spectacles
{
    /// <summary>
    /// The rim runs from 0.169 to 0.205, just clear of the eye opening. Lenses shrinks its outline
    /// to 0.95, so the pane ends at about 0.18, hidden within the rim.
    /// </summary>
    public static Part[] Scholar() =>
    [
        Solid(
            Mesh.Join(OnBothEyes(Rim(Circle(0.205f), 0.036f)), Arms()).Glossy(0x7A4FD6),
            Bridge().Glossy(Gold),
            OnBothEyes(Ball(new(0.2f, 0.05f, 0), 0.028f).Glossy(Gold))),
        Lenses(Circle(0.19f), Ice, 0.05f),
    ];

    public static Part[] Shades()
    {
        // The first point is the upper outer corner, where the white star is set. Move the star
        // along with it.
        Outline lens = Outline.Through(
            (0.235f, 0.15f), (0.05f, 0.185f), (-0.16f, 0.165f), (-0.195f, 0.03f),
            (-0.12f, -0.15f), (0.04f, -0.19f), (0.18f, -0.11f));
        // A thick bar along the top of the lens. The arms are raised by 0.07 to meet it.
        Mesh brow = Wire(new(-0.24f, 0.12f, -0.01f), new(0, 0.2f, -0.02f), new(0.25f, 0.15f, -0.01f), 0.03f);
        return
        [
            Solid(
                Mesh.Join(OnBothEyes(Rim(lens, 0.036f), brow), Arms().Set(0, 0.07f, 0), Bridge(0.05f)).Glossy(Soot),
                OnBothEyes(Star(0.042f, White).Set(0.235f, 0.15f, -0.04f))),
            Lenses(lens, 0x1E2A6B, 0.6f),
        ];
    }

    public static Part[] Hearts()
    {
        // Shared by rim and lens, so that the glass keeps to the heart's shape.
        Outline heart = Outline.Heart.Stretched(0.26f, 0.25f);
        return
        [
            Solid(
                Mesh.Join(OnBothEyes(Rim(heart, 0.058f)), Arms().Set(0, 0.04f, 0)).Glossy(Rose),
                OnBothEyes(Puff(Outline.Heart, 0.05f, 0.02f).Glossy(White).Set(0.19f, 0.2f, -0.03f, roll: -25))),
            Lenses(heart, Rose, 0.2f),
        ];
    }

    public static Part[] Stars()
    {
        Outline star = Outline.Spiked(5, 0.6f).Softened().Stretched(0.32f, 0.32f);
        Mesh studs = Button(0.02f, Lemon).Set(0, 0.22f, -0.018f).Fanned(5);
        // The hole is narrower than the usual Opening. The round lens ends at about 0.162, so its
        // edge is tucked behind the frame.
        Mesh rim = Mesh.Join(Surround(star, opening: 0.155f).Dipped(-0.2f, Blue, 0.25f, Sky), studs);
        return
        [
            Solid(OnBothEyes(rim.Set(0.005f, 0, -0.015f, roll: -4)), Arms().Glossy(Sky)),
            Lenses(Circle(0.17f), Lemon, 0.06f),
        ];
    }

    public static Part[] Sunflowers()
    {
        Mesh petal = Puff(Outline.Leaf.Stretched(1.5f, 1), 0.072f, 0.014f, rows: 3).Set(0, 0.235f, -0.02f, pitch: -20);
        // Ten petals at steps of 26 degrees, from 52 down to -182, leave a gap of 126 degrees on
        // the side of the nose, where the two flowers would otherwise crowd each other.
        Mesh petals = Many(10, i => petal.Satin(i % 2 == 0 ? Gold : Lemon).Rolled(52 - i * 26));
        // The spots are made for one side and mirrored about the ladybird's own middle, so Paired
        // has to come before it is set on the frame.
        Mesh ladybird = Mesh.Join(
            Ball(Vector3.Zero, 0.045f).Glossy(Red),
            Bead(new(0, 0.042f, -0.005f), 0.026f).Glossy(Soot),
            Mesh.Join(Bead(new(0.018f, 0.01f, -0.036f), 0.01f), Bead(new(0.02f, -0.018f, -0.031f), 0.01f))
                .Matt(Soot).Paired());
        return
        [
            Solid(
                OnBothEyes(petals, Rim(Circle(0.2f), 0.036f).Satin(Leather).Set(0, 0, -0.022f)),
                Mesh.Join(Arms(), Bridge()).Glossy(Green),
                ladybird.Set(0.38f, 0.2f, -0.53f, roll: 35)),
            Lenses(Circle(0.18f), Lime, 0.06f),
        ];
    }
}
