/*
 * Builds the four room buttons and wires the parts of each into a DugmeSoba, which later fills,
 * tints and labels them as the need changes. AddRoomButtons makes one button for each entry of
 * Rooms and gives them all to a DugmiciSredina. They are all made at x 0, and stay on top of each
 * other until that component spreads them.
 */
namespace Fendrovil.Game.Pet;

/// <summary>Builds the row of room buttons, for the house and for the tutorial.</summary>
public static class RoomButtonsBuilder
{
    public const float RowY = -4.27f;

    /// <summary>
    /// The order must match the values of Room, since DugmiciSredina uses the room's number as an
    /// index into these buttons.
    /// </summary>
    private static readonly (string Name, string Icon)[] Rooms =
    [
        ("DnevnaSobaDugme", "icon-living-room"),
        ("KuhinjaSobaDugme", "icon-kitchen"),
        ("KupatiloSobaDugme", "icon-bathroom"),
        ("SpavacaSobaDugme", "icon-bedroom"),
    ];

    private static readonly ParticleStyle Fizz = new(Icons.Sparkle)
    {
        Rate = 0.7f,
        Capacity = 3,
        Area = new Vector2(0.6f, 0.5f),
        Direction = (85, 95),
        Speed = (0.08f, 0.16f),
        Lifetime = (0.9f, 1.3f),
        Scale = (0.22f, 0.36f),
        Growth = 0.3f,
    };

    /// <summary>Call <see cref="DugmiciSredina.PodesiDugmice"/> once the scene is playing.</summary>
    public static DugmiciSredina AddRoomButtons(this SceneObject parent)
    {
        SceneObject row = parent.AddChild("DugmiciSredina", y: RowY);
        return row.Add(new DugmiciSredina([.. Rooms.Select(room => AddButton(row, room.Name, room.Icon))]));
    }

    private static DugmeSoba AddButton(SceneObject row, string name, string icon)
    {
        Button button = row.AddButton(name, 0, 0, 0.94f, 1.1f);
        SceneObject face = button.Face;
        SceneObject marker = face.AddSprite(Piece("room-marker"), name: "AktivnoDugmeZaSobu");
        marker.Pulses(0.025f, seconds: 1.6f).Hide();
        face.AddSprite(Piece("room-glass"));
        SceneObject liquid = face.AddSprite(Piece("room-liquid"));
        // DugmeSoba sets Fill to the need's share, so the liquid has to grow upwards to keep pace
        // with the surface.
        liquid.Get<SpriteRenderer>().FillDirection = FillDirection.Up;
        // Centres the surface's travel on the ball. The offset is 0.836 - 0.384 = 0.452, so the
        // surface's own range of -0.836 to -0.068 becomes -0.384 to 0.384 on the face, and a
        // half-full ball has it at 0.
        SceneObject surface = face.AddChild("Gauge", y: -DugmeSoba.Bottom - DugmeSoba.Depth / 2)
            .AddSprite(Piece("room-surface"));
        face.AddSprite(Piece("room-rim"));
        SceneObject warning = face.AddSprite(Piece("room-warning"), name: "crvenoSve");
        // CrvenoZaDugme, added to this same object below, shows it when the need falls under 3.
        warning.Hide();
        face.AddSprite(Piece(icon), 0, 0.03f, 0.84f);
        SceneObject fizz = face.AddChild("particle").Add(new ParticleSystem(Fizz)).Object;

        SceneObject tag = face.AddSprite(Piece("room-tag"), 0, -0.52f);
        // A sprite of its own, so the tint that DugmeSoba gives the pill is not set on the rim.
        tag.AddSprite(Piece("room-tag-rim"));
        return button.Object.Add(new DugmeSoba
        {
            energijaText = tag.AddLabel(new TextStyle(19, Colour.White) { Wraps = false }, 0, 0, 0.6f, 0.3f),
            progressGame = surface,
            bojaProgress1 = liquid.Get<SpriteRenderer>(),
            bojaProgress2 = tag.Get<SpriteRenderer>(),
            crvenoSve = warning.Add(new CrvenoZaDugme()),
            particle = fizz,
            AktivnoDugmeZaSobu = marker,
        });
    }

    private static Sprite Piece(string name) => Sprite.Load($"pet/{name}");
}
