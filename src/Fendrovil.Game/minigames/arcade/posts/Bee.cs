/*
 * Assembles the bee from sprites, with AddWing using isDazed to choose between beating wings and
 * drooping ones. AddTumbler wraps a dazed bee in an overlay and works out his whole fall from the
 * elapsed time, without the physics. The caller must place the tumbler before showing it, as
 * Kontrola does.
 */
namespace Fendrovil.Game.Minigames.Posts;

/// <summary>Builds the bee, who faces right, from his parts.</summary>
internal static class Bee
{
    private const float WingBeatSeconds = 0.11f;
    private const float TumbleGravity = 22;
    private const float TumbleKick = 4;

    public static SceneObject AddBee(this SceneObject parent, float x = 0, float y = 0, bool isDazed = false)
    {
        SceneObject bee = parent.AddChild("Bee", x, y);
        AddWing(0.02f, -8, 0.85f, 0.3f);
        bee.AddSprite(Meadow.Piece("feeler"), 0.22f, 0.2f).Sways(10, seconds: 0.7f);
        bee.AddSprite(Meadow.Piece("bee"));
        bee.AddSprite(Meadow.Piece("feeler"), 0.12f, 0.25f).Sways(12, seconds: 0.7f, phase: 0.3f);
        AddWing(-0.08f, 32, 1, 0);
        _ = isDazed ? bee.AddDizzyEye(0.19f, 0.06f) : bee.AddEye(0.19f, 0.06f);
        return bee;

        void AddWing(float at, float roll, float scale, float phase)
        {
            SceneObject wing = bee.AddSprite(Meadow.Piece("wing"), at, 0.2f, scale);
            wing.Roll = isDazed ? roll + 45 : roll;
            wing.Sways(isDazed ? 6 : 22, isDazed ? 1 : WingBeatSeconds, phase);
        }
    }

    /// <summary>A hidden, dazed bee. Shown somewhere, he somersaults from there down to the grass.</summary>
    public static SceneObject AddTumbler(this Scene scene)
    {
        SceneObject tumbler = scene.AddOverlay("Tumbler", Layer.Room);
        tumbler.AddChild("Stars").Add(new ParticleSystem(Effects.StarBurst));
        tumbler.AddBee(isDazed: true).Moves((bee, time) =>
        {
            // Measured from the tumbler, as bee.Y is. The cap at 0 keeps the root below real, and
            // a bee who starts lower than the grass lands at his starting height.
            float grass = MathF.Min(0, Meadow.GroundY + 0.22f - tumbler.Y);
            float landingSpeed = MathF.Sqrt(TumbleKick * TumbleKick - 2 * TumbleGravity * grass);
            // Time until the thrown bee is back down at grass. With grass at -2 the landing speed
            // is the root of 16 + 88, about 10.2, so he lands after 14.2 / 22, about 0.65 seconds.
            float landing = (TumbleKick + landingSpeed) / TumbleGravity;
            float squash = 0.3f * Ease.Wobble(Maths.Progress(landing, landing + 0.6f, time));
            // Past the landing time the parabola sinks below the grass, so the maximum holds him
            // there while the squash wobbles out.
            bee.Y = MathF.Max(grass, TumbleKick * time - TumbleGravity * time * time / 2);
            bee.Roll = 360 * Maths.Progress(0, landing, time);
            bee.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        });
        return tumbler;
    }
}
