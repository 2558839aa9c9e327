/*
 * Assembles the bedroom in two parts: a 3D set, and a panel that carries the night effects, the
 * potion button and the room's own component. Build makes the set first, because AddNight needs
 * pieces of it, and hands the finished Night and count label to SpavacaSoba. AddNight works on a
 * panel and pieces given to it, so it does not depend on the rest of Build. Stars and snores are
 * made idle here, and Night or the room starts them later.
 */
using Fendrovil.Game.Customisation;
using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>Builds the bedroom: its set, its night and the potion button.</summary>
public static class BedroomBuilder
{
    private const int Stars = 26;

    /// <summary>Steps by which points spread over a square evenly, without falling into rows.</summary>
    private static readonly Vector2 Scatter = new(0.7548777f, 0.5698403f);

    /// <summary>The wall above the bed, as wide as the widest screen.</summary>
    private static readonly Rect Sky = new(-3.7f, 1.7f, 7.4f, 3.1f);

    /// <summary>
    /// The directions lean up and to the right, the same way as the offset from his mouth at which
    /// Night places the emitter.
    /// </summary>
    private static readonly ParticleStyle Snore = new(Picture("snore"))
    {
        Rate = 0.9f,
        Capacity = 4,
        Direction = (55, 70),
        Speed = (0.55f, 0.6f),
        Lifetime = (2.6f, 2.8f),
        Scale = (0.4f, 0.45f),
        Spin = (-8, 8),
        Growth = 2.6f,
    };

    private static readonly ParticleStyle Stardust = new(Icons.Sparkle)
    {
        Rate = 2.5f,
        Area = new Vector2(6.5f, 6),
        Direction = (250, 290),
        Speed = (0.08f, 0.2f),
        Lifetime = (3, 5),
        Scale = (0.02f, 0.05f),
        Spin = (-30, 30),
        Growth = 9,
    };

    public static void Build(House house)
    {
        SceneObject set = house.AddSet(Room.Bedroom, "3SobaSpavaca3d");
        SceneObject panel = house.AddPanel(Room.Bedroom, SpavacaSoba.ObjectName);
        Night night = panel.AddNight(set.AddBedroom());
        // The label is made inside the initialiser, so it exists before the room is added to the
        // panel; the room's OnShow writes the potion count to it.
        panel.Add(new SpavacaSoba { Night = night, potionDugmeText = AddPotionButton(panel) });
    }

    /// <summary>Adds the lamp's switch and the night's pictures to a bedroom's panel.</summary>
    public static Night AddNight(this SceneObject panel, BedroomPieces pieces)
    {
        SceneObject night = panel.AddChild(nameof(Night));
        SceneObject stars = AddStars(night);
        ParticleSystem snores = night.AddChild("Snores").Add(new ParticleSystem(Snore) { IsEmitting = false });
        // The collider gets no position here, because Night.OnShow lays it over the lamp as the
        // camera sees it. Its name is what SpavacaSoba matches to find the lamp's action and
        // sound.
        SceneObject lamp = night.AddChild(Night.LampName).Add(Collider.Box(1, 1.4f)).Object;
        return night.Add(new Night
        {
            Lamp = lamp,
            LampGlow = pieces.LampGlow,
            lampeAnim = lamp.AddPressHint("lampeAnim", 0, 0.1f, roll: -35),
            zvezdiceSpavanje = stars,
            Snores = snores,
            Swell = pieces.Swell,
        });
    }

    /// <summary>They come out one after another over a warm glow, and twinkle each at its own pace.</summary>
    private static SceneObject AddStars(SceneObject night)
    {
        SceneObject stars = night.AddChild("zvezdiceSpavanje", shown: false);
        SpriteRenderer glow = stars.AddSprite(Icons.Glow, 0, 0.1f, 5.5f).FadesIn(2).Get<SpriteRenderer>();
        (glow.Tint, glow.Glows) = (Ramp.Orange.Light.Faded(0.17f), true);
        stars.AddChild("Stardust", y: 1).Add(new ParticleSystem(Stardust));
        for (int i = 0; i < Stars; i++)
        {
            // The remainder by 1 keeps each step inside the square, which is then stretched over
            // the sky. Star 0 sits in the corner at (-3.7, 1.7), and star 1, at (0.755, 0.570) of
            // the square, lands near (1.89, 3.47). The spots are the same on each run.
            Vector2 spot = Sky.Min + Sky.Size * new Vector2(i * Scatter.X % 1, i * Scatter.Y % 1);
            (float delay, float seconds, float size) = (0.3f + i * 0.06f, 2 + i % 5 * 0.4f, 0.45f + i % 4 * 0.13f);
            SceneObject star = stars.AddSprite(Picture(i % 3 == 0 ? "night-star" : "twinkle"), spot.X, spot.Y);
            star.Sways(12, seconds * 2, phase: delay).Moves((it, time) =>
            {
                float twinkle = Maths.Wave(time / seconds + delay * 3);
                // A star grows during the 0.6 seconds after its delay, so star 0 starts at 0.3
                // seconds and star 25 at 1.8. The twinkle then varies its size by up to 15
                // percent.
                it.Scale = size * Ease.Overshoot(Maths.Progress(delay, delay + 0.6f, time)) * (1 + 0.15f * twinkle);
                it.Opacity = 0.92f + 0.08f * twinkle;
            });
        }

        return stars;
    }

    private static Label AddPotionButton(SceneObject panel)
    {
        Button button = panel.AddRightEdge().AddRoundButton(
            SpavacaSoba.PotionButton, Sprite.Load("food/potion-energy"), Ramp.Gold,
            HudBuilder.CornerX, HudBuilder.CornerY, HudBuilder.CornerScale);
        button.Face.Child("Icon").Scale = 0.34f;

        // The count hangs in line with the room buttons' percentages.
        SceneObject tag = button.Face.AddChild("Count", y: -0.52f / HudBuilder.CornerScale);
        // Undoes the scale given to the button, as the division in the tag's offset does, so the
        // tag keeps its own size and distance if CornerScale changes.
        tag.Scale = 1 / HudBuilder.CornerScale;
        tag.AddSprite(Sprite.Load("pet/room-tag")).Get<SpriteRenderer>().Tint = Ramp.Violet.Base;
        tag.AddSprite(Sprite.Load("pet/room-tag-rim"));
        return tag.AddLabel(new TextStyle(21, Colour.White) { Wraps = false }, 0, 0, 0.6f, 0.3f);
    }

    private static Sprite Picture(string name) => Sprite.Load($"bedroom/{name}");
}
