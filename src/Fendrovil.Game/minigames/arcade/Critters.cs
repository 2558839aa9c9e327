namespace Fendrovil.Game.Minigames;

/// <summary>The pieces that the bee's and the fish's games have in common.</summary>
public static class Critters
{
    public static readonly Sprite Candy = Sprite.Load("arcade/candy");

    public static readonly ParticleStyle CandyStars = Effects.StarBurst with { Burst = 8, Scale = (0.2f, 0.45f) };

    private const int StarCount = 3;

    extension(SceneObject parent)
    {
        public SceneObject AddEye(float x, float y) =>
            parent.AddSprite(Sprite.Load("arcade/eye"), x, y).BlinksEvery(2.3f);

        /// <summary>A spinning eye, with stars that circle above it.</summary>
        public SceneObject AddDizzyEye(float x, float y)
        {
            SceneObject dizzy = parent.AddChild("Dizzy", x, y);
            dizzy.AddSprite(Sprite.Load("arcade/eye-dizzy")).Spins(500);
            for (int i = 0; i < StarCount; i++)
            {
                float phase = (float)i / StarCount;
                dizzy.AddFitted(Icons.Star, 0, 0, 0.22f).Moves((star, time) => (star.X, star.Y) =
                    (0.36f * Maths.Wave(time + phase) - 0.12f, 0.46f + 0.08f * Maths.Wave(time + phase + 0.25f)));
            }

            return dizzy;
        }

        /// <summary>A wrapped sweet that rocks in a halo.</summary>
        public SceneObject AddCandy(Ramp wrapper, float x = 0, float y = 0)
        {
            SceneObject candy = parent.AddChild("Candy", x, y);
            candy.AddFitted(Icons.Glow, 0, 0, 1.3f).Pulses(0.12f, seconds: 1.4f);
            candy.AddSprite(wrapper.Dye(Candy, Ramp.Red), scale: 0.9f)
                .Sways(16, seconds: 1.8f).Bobs(0.05f, seconds: 1.3f);
            candy.AddSprite(Icons.Sparkle, 0.26f, 0.26f, 0.45f).Pulses(0.6f, seconds: 0.9f);
            return candy;
        }
    }

    /// <summary>
    /// Stretches a picture as its body shoots upwards, and lets it round out again at the top of the hop.
    /// </summary>
    public static SceneObject StretchesWith(this SceneObject picture, Body body) => picture.Moves((it, _) =>
    {
        float stretch = 0.16f * Maths.Progress(2, 6, body.Velocity.Y) - 0.08f * Maths.Progress(-3, -9, body.Velocity.Y);
        it.LocalScale = Vector3.Lerp(it.LocalScale, new Vector3(1 - stretch, 1 + stretch, 1), 0.5f);
    });
}
