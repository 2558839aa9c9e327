/*
 * Builds display models for patterns and for irises. Swatches turns each pattern into a card
 * through Swatch, then tilts and shifts the card's parts by its index; it needs at least one
 * pattern, as the first gives the model its name. Eyes stacks flat ovals and doubles them with
 * Both. Smaller z is nearer the viewer throughout.
 */
using Fendrovil.Art.Modelling;
using static Fendrovil.Art.Modelling.Outlines;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Art.Showpieces;

/// <summary>Gives a shape to the items that have none of their own, so that they can be shown.</summary>
public static class Samples
{
    private const float Rim = 0.03f;
    private const int RimColour = 0xFFFDF6;
    private const int Lashes = 0x38211C;

    /// <summary>Swatches of patterns, fanned out like a hand of cards with the first in front.</summary>
    public static Model Swatches(params Texture[] patterns) => new($"swatch of {patterns[0]}", () =>
    [
        .. patterns.SelectMany((pattern, index) => Swatch(pattern).Select(part => part with
        {
            Placement = new Angles(Roll: 6 - 16 * index).ToMatrix()
                * Matrix4x4.CreateTranslation(0.5f * index, 0.16f * index, 0.15f * index),
        })),
    ]);

    public static Model Eyes(Texture iris) => new($"pair of {iris}", () =>
    {
        // The picture is projected a little larger than the oval, 0.86 by 0.98 over 0.84 by 0.96,
        // so its outermost edge is never reached.
        Mesh disc = Cutout(Oval(0.42f, 0.48f, 32)).Projected(Rect.Around(default, new Vector2(0.86f, 0.98f)));
        Mesh glint = Cutout(Oval(0.1f, 0.09f)).Moved(-0.13f, 0.2f, -0.02f).Matt(0xFFFFFF);
        // The dark oval shows 0.12 above the white but only 0.04 below, which makes it read as
        // lashes.
        Mesh white = Mesh.Join(
            Cutout(Oval(0.48f, 0.57f, 32)).Moved(0, 0.02f, 0.02f).Matt(0xFFFFFF),
            Cutout(Oval(0.53f, 0.65f, 32)).Moved(0, 0.06f, 0.04f).Matt(Lashes));
        return [new Part(Both(disc), Materials.Flat(iris)), Lights(Both(glint), Both(white))];
    });

    /// <summary>
    /// The second eye is moved and not mirrored, so both glints stay on the same side.
    /// </summary>
    private static Mesh Both(Mesh eye) => Mesh.Join(eye.Moved(-0.56f, 0, 0), eye.Moved(0.56f, 0, 0));

    private static Part[] Swatch(Texture pattern)
    {
        Vector2[] card = Card(1, 1, 0.14f);
        return
        [
            new(Cutout(card).Projected(Rect.Around(default, Vector2.One)), Materials.Flat(pattern)),
            Solid(Piping(card, Rim).Glossy(RimColour), Piping(card, Rim * 1.6f).Moved(0, 0, 0.05f).Matt(0xA9744A)),
        ];
    }
}
