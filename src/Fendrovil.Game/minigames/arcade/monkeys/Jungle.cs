namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>The pictures of Banana Toss: the clearing, the launcher and what it fires.</summary>
public static class Jungle
{
    /// <summary>From the launcher's hub to its mouth.</summary>
    public const float Muzzle = 0.95f;

    private static readonly (float X, float Y, float Roll)[] Fronds =
        [(-2.8f, 1.2f, -65), (2.8f, 0.3f, 70), (-2.8f, -1.4f, -50), (2.8f, -1.9f, 45)];

    public static ParticleStyle Smoke { get; } = new(Sprite.Load("jump/puff"))
    {
        Colours = [0x8A86A0, 0xB9B4CC],
        Speed = (0.6f, 2.4f),
        Drag = 2,
        Lifetime = (0.8f, 1.4f),
        Growth = 2,
    };

    /// <summary>Leaves shaken loose by a shot that went astray.</summary>
    public static Template Rustle { get; } =
        Effects.Burst("Leaves", Effects.StarBurst with { Sprites = [Piece("leaf")], Burst = 9, Scale = (0.6f, 1) });

    public static Sprite Piece(string name) => Sprite.Load($"monkeys/{name}");

    public static Sprite PictureOf(Shot shot) => Piece(shot.ToString().ToLowerInvariant());

    public static void AddClearing(SceneObject parent)
    {
        parent.AddSprite(Piece("far"));
        parent.AddChild("Leaves", 0, 5).Add(new ParticleSystem(new ParticleStyle(Piece("leaf"))
        {
            Rate = 0.5f,
            Area = new Vector2(6, 0),
            Direction = (255, 285),
            Speed = (0.7f, 1),
            Lifetime = (9, 11),
            Spin = (-70, 70),
        }));
        parent.AddSprite(Piece("near"));
        foreach ((float x, float y, float roll) in Fronds)
        {
            SceneObject frond = parent.AddSprite(Piece("frond"), x, y);
            frond.Roll = roll;
            frond.Sways(4, seconds: 3.1f, phase: y);
        }
    }

    /// <summary>Gives the part that turns. Its child "Barrel" points along its x axis.</summary>
    public static SceneObject AddLauncher(SceneObject parent)
    {
        parent.AddSprite(Piece("stand"));
        SceneObject launcher = parent.AddChild("sfera");
        launcher.AddSprite(Piece("aim"));
        launcher.AddSprite(Piece("barrel"), name: "Barrel");
        parent.AddPortrait(Mood.Happy, 0, -0.06f, 0.68f).Sways(5, seconds: 2.2f);
        return launcher;
    }
}
