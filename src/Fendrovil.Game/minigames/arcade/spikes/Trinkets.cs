/*
 * Defines templates for a bubble, a candy and the "+1" of a won coin, which SpikesBuilder hands to
 * KontrolaRibe. Each one's delegate fills an object with its pictures and drives their scale,
 * height and opacity from the time.
 */
namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>The small things that come and go in the water.</summary>
internal static class Trinkets
{
    public const string FadeOut = "novcicFadeout";
    public const float FadeSeconds = 0.2f;
    public const float TextSeconds = 1;

    private const float CandyRadius = 0.36f;

    public static readonly Template Puff = new("Mehuric", static puff =>
    {
        puff.Add(new DestroyEffect());
        puff.AddSprite(Reef.Piece("bubble")).Add(new Motion(static (bubble, time) =>
        {
            float age = Maths.Progress(0, DestroyEffect.Seconds, time);
            (bubble.Scale, bubble.Opacity) = (0.6f + 0.5f * age, 1 - Ease.In(age));
        }));
    });

    public static readonly Template Candy = new("Pomoc", static candy =>
    {
        SceneObject look = candy.AddCandy(Ramp.Red);
        candy.Add(Collider.Ball(CandyRadius, Contact.Trigger));
        // The clips change the look, a child of the candy, so the ball collider on the candy
        // itself keeps its radius. Halfway through FadeOut the look has scale 1.35 and opacity
        // 0.5.
        candy.Add(new Animator(look))
            .With(new AnimationClip("novcic", 0.3f, t => look.Scale = Ease.Overshoot(t)))
            .With(new AnimationClip(FadeOut, FadeSeconds, t => (look.Scale, look.Opacity) = (1 + 0.7f * t, 1 - t)));
    });

    public static readonly Template CoinWon = new("Tekst", static text =>
    {
        text.Order = Layer.Room;
        text.Add(new ParticleSystem(Critters.CandyStars));
        SceneObject rising = text.AddChild("Rising");
        rising.AddFitted(Icons.Coin, 0.24f, 0, 0.42f);
        rising.AddLabel(Lettering.Counter(Ramp.Gold), -0.22f, 0, 0.6f, 0.5f).Text = "+1";
        rising.Add(new Motion(static (it, time) =>
        {
            // The text is fully opaque until age 0.6 and fades over the rest: at 0.8 its opacity
            // is 0.5.
            float age = Maths.Progress(0, TextSeconds, time);
            (it.Y, it.Opacity) = (0.6f * Ease.Out(age), 1 - Maths.Progress(0.6f, 1, age));
        }));
    });
}
