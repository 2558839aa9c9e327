/*
 * Paints the scenery from back to front and holds what the rest of the game takes from it: the
 * ground's height, the sky colours, the leaf style and the foxes' coats. AddAutumnPath lays a
 * plain coloured sheet at the very back and returns its renderer, which the controller later tints
 * with the next of Skies. The other layers keep their own colours and move by themselves, without
 * regard to the score.
 */
namespace Fendrovil.Game.Minigames.WatchOut;

/// <summary>Builds the path through the autumn woods, under a sky that changes colour as the score grows.</summary>
internal static class AutumnPath
{
    public const float GroundY = -1.1f;

    /// <summary>
    /// The first must be the colour the scene starts with, as the controller counts from index 0
    /// and moves on before it tints.
    /// </summary>
    public static readonly Colour[] Skies = [0x6EC3F7, 0xFFB070, 0xFF9CC0, 0xA98CF2, 0x5FD8C2, 0xFFD45E];

    /// <summary>
    /// The leaves kicked up by the burr are a copy of this style, so a change to the pictures or
    /// the spin shows there too.
    /// </summary>
    public static readonly ParticleStyle Leaves = new(Piece("leaf"), Ramp.Red.Dye(Piece("leaf"), Ramp.Orange))
    {
        Rate = 1.6f,
        Area = new Vector2(8, 3),
        Lifetime = (3, 4.5f),
        Speed = (0.5f, 0.9f),
        Direction = (235, 290),
        Scale = (0.3f, 0.55f),
        Spin = (-130, 130),
    };

    /// <summary>
    /// The width of the clouds' loop, which runs from -5.5 to 5.5 and has to be wider than the
    /// view, or they would pop in and out in sight.
    /// </summary>
    private const float CloudRound = 11;

    private static readonly (float X, float Y, float Scale, float Speed)[] Clouds =
        [(4, 2.9f, 1.1f, 0.13f), (7.2f, 1.9f, 0.7f, 0.08f), (1, 1.4f, 0.6f, 0.06f), (9.5f, 3.5f, 0.8f, 0.1f)];

    public static Sprite Piece(string name) => Sprite.Load($"watch-out/{name}");

    /// <summary>The red fox comes from the left, and his snowy friend from the right.</summary>
    public static Ramp CoatOf(int heading) => heading > 0 ? Ramp.Orange : Ramp.Snow;

    /// <summary>Gives the sky.</summary>
    public static SpriteRenderer AddAutumnPath(this SceneObject view)
    {
        (float width, float height) = (Widgets.Everywhere.X, Widgets.Everywhere.Y);
        SceneObject sky = view.AddStretched(Sprite.Blank, 0, 0, width, height, Skies[0]);
        view.AddStretched(Piece("sky"), 0, 0, width, height);
        view.AddSprite(Sprite.Load("posts/sun"), 1.1f, 1.9f, 0.85f).Spins(4);
        view.AddSprite(Piece("mountains"), 0, GroundY + 0.3f);
        foreach ((float x, float y, float scale, float speed) in Clouds)
        {
            // The first cloud starts at 4 - 5.5 = -1.5, drifts 0.13 a second, and after about 54
            // seconds jumps from 5.5 back to -5.5.
            view.AddSprite(Sprite.Load("posts/cloud"), 0, y, scale)
                .Moves((cloud, time) => cloud.X = Maths.Wrap(x + speed * time, CloudRound) - CloudRound / 2);
        }

        view.AddSprite(Piece("woods"), 0, GroundY + 0.1f);
        view.AddChild("Leaves", 0, 2.8f).Add(new ParticleSystem(Leaves));
        view.AddLeftEdge().AddSprite(Piece("bough"), -0.05f, 3.35f).Sways(2, seconds: 4.3f);
        view.AddRightEdge().AddSprite(Piece("bough"), 0.05f, 3.2f, 0.8f).Mirrored().Sways(2.5f, seconds: 3.7f);
        foreach (float x in (float[])[-3.3f, -2.35f, -2.05f, 2.3f, 3.2f])
        {
            // The size is worked out from the place, so the toadstools differ but look the same in
            // every game.
            view.AddSprite(Piece("toadstool"), x, GroundY + 0.1f, 0.7f + 0.2f * Maths.Wave(x)).Sways(4, 2.6f, x);
        }

        view.AddSprite(Piece("ground"), 0, GroundY);
        // Stands at X 0, where the controller splits the taps into left and right.
        view.AddSprite(Piece("divide"), 0, JumpPad.Y + 0.05f);
        view.AddSprite(Piece("worm"), -2.45f, -4.7f, 0.8f).Pulses(0.05f, seconds: 1.7f).Sways(5, seconds: 2.9f);
        return sky.Get<SpriteRenderer>();
    }
}
