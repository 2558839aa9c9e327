/*
 * Defines the pictures, particle styles and templates of the shots. Flying builds a template for
 * each kind, with a spinning picture, a trigger collider and a KretanjeBanana that holds the burst
 * to leave behind. The cannon takes its copies through TemplateOf, and shows the loaded shot with
 * the same AddShot. Static fields are set from top to bottom, so a style must stand above those
 * derived from it, and Templates below them all.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>What the cannon fires, and the bursts in which the shots end.</summary>
internal static class Shots
{
    public static readonly Sprite Banana = Jungle.Piece("banana");
    public static readonly Sprite Berries = Jungle.Piece("berry");
    public static readonly Sprite Bomb = Jungle.Piece("bomb");

    public static readonly ParticleStyle MuzzleSmoke = new(Jungle.Piece("puff"))
    {
        Speed = (0.6f, 2),
        Drag = 4,
        Lifetime = (0.25f, 0.45f),
        Scale = (0.3f, 0.55f),
        Growth = 1.8f,
    };

    public static readonly ParticleStyle Soot = MuzzleSmoke with
    {
        Burst = 16,
        Speed = (1, 4),
        Lifetime = (0.5f, 1),
        Scale = (0.6f, 1.1f),
        Colours = [Ramp.Snow.Outline, Ramp.Snow.Shade, Ramp.Orange.Light, Ramp.Gold.Base],
    };

    /// <summary>A little more than the pictures, so that a graze is a catch.</summary>
    private const float Radius = 0.24f;
    /// <summary>
    /// As long as the longest life of a Soot particle, so the burst is not removed early.
    /// </summary>
    private const float BurstSeconds = 1;
    private const int FlightOrder = 5;

    private static readonly ParticleStyle Sparks = new(Icons.Sparkle)
    {
        Rate = 30,
        Speed = (0.3f, 1.2f),
        Lifetime = (0.2f, 0.4f),
        Scale = (0.2f, 0.5f),
    };

    private static readonly ParticleStyle Mash =
        Soot with { Scale = (0.2f, 0.5f), Growth = 0.6f, Gravity = new Vector2(0, -9) };

    /// <summary>
    /// Indexed by the value of Shot, so the order must match that enum.
    /// </summary>
    private static readonly Template[] Templates =
    [
        Flying(Shot.Banana, Mash with { Colours = [Ramp.Gold.Light, Ramp.Gold.Base] }),
        Flying(Shot.Berries, Mash with { Colours = [Ramp.Violet.Light, Ramp.Violet.Base] }),
        Flying(Shot.Bomb, Soot),
    ];

    public static Template TemplateOf(Shot shot) => Templates[(int)shot];

    public static SceneObject AddShot(this SceneObject parent, Shot shot)
    {
        SceneObject picture = parent.AddSprite(shot switch { Shot.Bomb => Bomb, Shot.Berries => Berries, _ => Banana });
        if (shot == Shot.Bomb)
        {
            picture.AddChild("Fuse", 0.23f, 0.37f).Add(new ParticleSystem(Sparks));
        }

        return picture;
    }

    private static Template Flying(Shot shot, ParticleStyle end)
    {
        var burst = new Template("Burst", copy =>
        {
            copy.Order = FlightOrder;
            copy.Add(new ParticleSystem(end));
            // Destroyed and not just hidden, because each burst is a fresh copy.
            copy.Add(new unisti(BurstSeconds, UnistiUgasi: true));
        });
        return new Template($"Metak{shot}", copy =>
        {
            copy.Order = FlightOrder;
            copy.Add(new ParticleSystem(Sparks));
            // Only the picture spins, two and a half turns a second clockwise; the shot itself
            // keeps its heading.
            copy.AddShot(shot).Add(new Motion(static (picture, time) => picture.Roll = -900 * time));
            // KretanjeBanana moves the object itself, so physics must not; the trigger below only
            // reports what it touches.
            copy.Add(new Body { IsKinematic = true });
            copy.Add(Collider.Ball(Radius, Contact.Trigger));
            copy.Add(new KretanjeBanana(shot, burst));
        });
    }
}
