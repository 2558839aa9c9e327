/*
 * Builds a toy piano and the room round it as two separate models, so the piano can also be shown
 * without this room. Both use world coordinates, and the public camera and note positions belong
 * to the same layout. The shared floor and skirting are made for a wall at WallZ, so Set slides
 * them forward by BackdropZ - WallZ, or -1.1, to meet the nearer backdrop. Fittings are modelled
 * against a wall at z = 0 and moved into place as a group, centred on the camera's x.
 */
using Fendrovil.Art.Modelling;
using Fendrovil.Art.Painting;
using static Fendrovil.Art.Modelling.Motions;
using static Fendrovil.Art.Modelling.Primitives;
using static Fendrovil.Art.Rooms.Room;
using static Fendrovil.Art.Rooms.Trinkets;

namespace Fendrovil.Art.Rooms.Music;

/// <summary>A music corner with a toy piano, seen from further back so that the keys fit underneath.</summary>
public static class PianoRoom
{
    /// <summary>From here, with the usual field of view, the pet's feet are 43% up the screen.</summary>
    public static readonly Vector3 CameraPosition = new(-0.14f, -0.22f, -3);
    public static readonly Angles CameraHeading = new(Pitch: 9.5f);

    /// <summary>Where the piano stands, on the left of the screen, and where notes rise from it.</summary>
    public static readonly Vector3 PianoFoot = new(-0.38f, FloorY, -0.06f);
    /// <summary>
    /// Derived from PianoFoot, so the notes still rise from the piano if it is moved.
    /// </summary>
    public static readonly Vector3 NoteSource = PianoFoot + new Vector3(0, 0.45f, 0);

    private const float PianoYaw = -62;
    private const int Lacquer = 0xF0474F;

    /// <summary>This camera sees more than the usual one, so the backdrop stands nearer.</summary>
    private const float BackdropZ = 1.5f;

    /// <summary>In its place beside the pet. The living room shows it too, while he walks to it.</summary>
    public static Model Piano { get; } = new("toy piano", () =>
    [
        Solid(ToyPiano().At(PianoFoot, PianoYaw, scale: 1.08f)),
        Shadows(Shade.OnFloor(PianoFoot, new(0.3f, 0.26f), 0.8f)),
    ]);

    /// <summary>The room round the <see cref="Piano"/>.</summary>
    public static Model Set { get; } = new("piano room", () =>
    [
        Solid(Rug(), Skirting().Moved(0, 0, BackdropZ - WallZ)),
        .. Fittings().At(new(CameraPosition.X, FloorY, BackdropZ)),
        new(Floor(span: 0.7f).Moved(0, 0, BackdropZ - WallZ), Materials.Flat(Parquet())),
        new(Wall(span: 0.4f, z: BackdropZ), Materials.Flat(Wallpaper())),
    ]);

    /// <summary>Modelled with the floor at y = 0 and the wall at z = 0.</summary>
    private static Part[] Fittings() =>
    [
        .. Enumerable.Range(0, 2)
        .Select(half => Lights(Many(4, i => Instruments.Note(i + half).Matt(Bright(i * 2 + half + i / 3))
            .Moved(Stave((i * 2 + half) * 0.31f - 1.15f) + new Vector3(0, (i + half) % 3 * 0.05f - 0.07f, -0.02f))))
            .Moving(Vector3.Zero, Bob(new(0, 0.018f, 0), 1.8f, half / 2f))),
        Solid(
            Many(5, line =>
                Tube(t => Stave((t - 0.5f) * Width) + new Vector3(0, (line - 2) * 0.05f, 0), Vector3.UnitZ, 0.005f, 32))
                .Matt(0xFFFFFF),
            Ornaments.Swags(0.13f, i => Bead(new(0, -0.025f, 0), 0.028f).Glossy(Bright(i))).Moved(0, 1.74f, -0.04f),
            Instruments.Guitar().Rolled(-8).Moved(0.72f, 0.02f, -0.1f),
            Instruments.Drum().At(new(0.66f, 0, -0.7f), scale: 0.8f),
            Shelf(0.6f, Ivory).Moved(0, 0, -0.07f).Moved(-0.62f, 0.62f, 0),
            Many(6, i =>
                Slab(new(i * 0.05f - 0.84f, 0.74f, -0.06f), new(0.042f, 0.23f - i * 0.022f, 0.02f)).Glossy(Bright(i))),
            PotPlant(0xFFCE3A).At(new(-0.43f, 0.62f, -0.07f), scale: 0.85f),
            PotPlant(0x9B7BEF).At(new(1.2f, 0, -0.25f), scale: 2.2f).Paired()),
        Shadows(
            Shade.OnFloor(new(0.66f, 0, -0.7f), new(0.2f, 0.2f), 0.9f),
            Shade.OnWall(new(0.76f, 0.2f, 0), new(0.24f, 0.32f), 0.5f),
            Shade.OnWall(new(-0.6f, 0.57f, 0), new(0.38f, 0.09f), 0.4f)),
    ];

    /// <summary>
    /// The wavy centre line shared by the stave and its notes. The five lines add offsets from -0.1
    /// to 0.1, and the notes add theirs to the same curve, so a change of shape here keeps them
    /// together. Notes sit 0.02 nearer the viewer than the lines.
    /// </summary>
    private static Vector3 Stave(float x) => new(x, 1.24f + 0.09f * MathF.Sin(x * 2.6f), -0.01f);

    /// <summary>A baby grand with its keys at the front and its lid open towards the viewer.</summary>
    private static Mesh ToyPiano()
    {
        // Seen from above, with the keyboard along the edge at -0.03. The right side runs back to
        // 0.33 and the left only to 0.13, which gives the grand its curved flank.
        Vector2[] plan = Outlines.Polygon(
            (-0.17f, -0.03f), (0.17f, -0.03f), (0.17f, 0.33f), (0, 0.33f), (-0.05f, 0.16f), (-0.17f, 0.13f))
            .Rounded(2, 0.2f);
        // LaidDown turns the plan's y into depth and the thickness into height, so the trim, case
        // and lid are cut from one outline and must match.
        Mesh Layer(float thickness) => Extrude(plan, thickness, 0.008f).LaidDown();
        // Laying the note down leaves it facing up, so it is first turned inside out to be visible
        // from below, on the underside of the raised lid. It is then lowered by 0.009, just past
        // half the lid's thickness of 0.016.
        Mesh emblem = Instruments.Note(1).Rolled(90).At(new(0.1f, 0.08f, 0), scale: 0.7f).InsideOut().LaidDown();
        Mesh lid = Mesh.Join(Layer(0.016f).Glossy(Lacquer), emblem.Moved(0, -0.009f, 0).Matt(0xFFE066));
        // The lid is shifted so that its right edge lies on the axis, rolled, and shifted back,
        // which hinges it at x = 0.17. The prop's top depends on that angle: at x = -0.01 the lid
        // has risen 0.18 * tan 48, about 0.2, to 0.45, and the prop ends at 0.445. The keyboard is
        // modelled facing the viewer; a pitch of 72 leaves it 18 degrees short of flat, tipped
        // towards the front.
        return Mesh.Join(
            Layer(0.085f).Moved(0, 0.195f, 0).Glossy(Lacquer),
            Layer(0.012f).Scaled(new(1.04f)).Moved(0, 0.243f, -0.005f).Glossy(0xFFC933),
            lid.Moved(-0.17f, 0, 0).Rolled(-48).Moved(0.17f, 0.25f, 0),
            Bar(new(-0.08f, 0.24f, 0.1f), new(-0.01f, 0.445f, 0.1f), 0.005f).Glossy(0xFFC933),
            Keys().Scaled(new(0.8f)).Turned(new(Pitch: 72)).Moved(0, 0.175f, -0.07f),
            Mesh.Join(Leg().Moved(0.135f, 0, -0.06f).Paired(), Leg().Moved(0.07f, 0, 0.26f)).Glossy(0xFFC933));
    }

    /// <summary>
    /// Pairs of radius and height, from the floor up to 0.16. The case's underside is at about
    /// 0.153, so the legs reach slightly into it.
    /// </summary>
    private static Mesh Leg() =>
        Lathe(10, (0.016f, 0), (0.018f, 0.02f), (0.011f, 0.03f), (0.025f, 0.13f), (0.017f, 0.16f));

    /// <summary>
    /// White key i is centred at (i - 3.5) * 0.046, and a black key at (i - 3) * 0.046 falls on the
    /// joint between keys i and i + 1. Leaving out joints 2 and 6 gives a piano's groups of two and
    /// three. The black keys' fronts stand 0.013 ahead of the white ones.
    /// </summary>
    private static Mesh Keys() => Mesh.Join(
        Slab(Vector3.Zero, new(0.42f, 0.17f, 0.06f), 0.02f).Glossy(Lacquer),
        Many(8, i => Box(new((i - 3.5f) * 0.046f, -0.012f, -0.03f), new(0.042f, 0.135f, 0.024f))).Satin(0xFFFFFF),
        Mesh.Join(
            new[] { 0, 1, 3, 4, 5 }.Select(i => Box(new((i - 3) * 0.046f, 0.02f, -0.045f), new(0.026f, 0.075f, 0.02f))))
            .Satin(Ornaments.Charcoal));

    /// <summary>
    /// Four bands of 0.17 reach the trim's radius of 0.68. The rug is centred on the camera's x and
    /// lies 0.002 above the floor so the two surfaces do not coincide.
    /// </summary>
    private static Mesh Rug() => Mesh.Join(
        Many(4, ring => Arc(ring * 0.17f, ring * 0.17f + 0.17f).Matt(ring % 2 == 0 ? 0xBDF2E2 : 0x6FD8C4)),
        Ring(Vector3.Zero, 0.68f, 0.012f).Matt(0xFFF8EA)).LaidDown().Moved(CameraPosition.X, FloorY + 0.002f, 0.1f);

    /// <summary>
    /// The stripe fills half the width and the full height, so it continues unbroken from one
    /// repeat to the next; at a span of 0.4 it is 0.2 wide.
    /// </summary>
    private static Texture Wallpaper() => Easel.Texture("piano wall", 128, 128, new Rect(0, 0, 8, 8), easel =>
    {
        easel.Fill(0xCDBDF8);
        easel.Box(2, 0, 4, 8, 0xD8CBFB);
        easel.Star(4, 2, 0.6f, 0xEBE3FF);
        easel.Dot(4, 6, 0.25f, 0xEBE3FF);
    });

    private static Texture Parquet() => Easel.Texture("piano floor", 256, 256, new Rect(0, 0, 8, 8), easel =>
    {
        easel.Fill(0xC98F5E);
        for (int block = 0; block < 4; block++)
        {
            // Blocks 1 and 2 are diagonal neighbours in the two-by-two layout, so the strips
            // change direction from block to block, and still do where the texture repeats.
            bool isAcross = block is 1 or 2;
            easel.Stamp(2 + block % 2 * 4, 2 + block / 2 * 4, 1, isAcross ? 90 : 0, _ =>
            {
                // Strips are drawn about the block's centre, from -2 to 2. Each is 0.94 wide in a
                // slot of 1, which lets the darker fill show as joints.
                for (int strip = -2; strip < 2; strip++)
                {
                    easel.Box(strip + 0.03f, -1.97f, 0.94f, 3.94f, isAcross ? 0xEDBE86 : 0xE3AE74);
                }
            });
        }
    });
}
