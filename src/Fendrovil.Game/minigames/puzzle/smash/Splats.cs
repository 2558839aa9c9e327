/*
 * Builds the templates of the short effects that the smash game spawns when a zombie is tapped or
 * lands. They all go through Effect, which lets a lambda add particles and sprites and then adds a
 * UnistiSe, so whoever spawns one need not clear it. Movement comes from Plays, which turns the
 * game's clock into a progress t and hands it to a pose that sets absolute values, not steps. The
 * last pose stays until the object goes, so a part that finishes early must end unseen. Raid and
 * LostHelmet are built once, while Of and Zvezdice build a new template on each call.
 */
namespace Fendrovil.Game.Minigames.Smash;

/// <summary>What flies about when a zombie is booped or gets at the carrots. Each effect removes itself.</summary>
internal static class Splats
{
    private const float SplatSeconds = 0.45f;
    /// <summary>
    /// Covers the longest part of any effect: carrots live up to 0.9 s, coins fly for 0.5 s and
    /// splats play for 0.45 s. A longer part would be cut off.
    /// </summary>
    private const float Lifetime = 0.9f;

    private static readonly ParticleStyle Stuffing = Effects.StarBurst with
    {
        Sprites = [Garden.Piece("stuffing"), Garden.Piece("stuffing"), Garden.Piece("button")],
        Burst = 8,
        Capacity = 8,
        Lifetime = (0.4f, 0.7f),
        Scale = (0.5f, 0.9f),
        UsesRealTime = false,
    };

    /// <summary>
    /// Must stay below Stuffing, because static initialisers run in textual order and this one
    /// copies it. Capacity 8 and the game clock are inherited, so Earth's burst of 8 in Raid just
    /// fills the capacity.
    /// </summary>
    private static readonly ParticleStyle Carrots = Stuffing with
    {
        Sprites = [Garden.Carrot],
        Burst = 3,
        Direction = (60, 120),
        Speed = (6, 9),
        Gravity = new Vector2(0, -12),
        Lifetime = (0.7f, 0.9f),
        Scale = (0.5f, 0.7f),
    };

    public static Template Raid { get; } = Effect("Raid", raid =>
    {
        raid.Add(new ParticleSystem(Carrots));
        raid.AddChild("Earth").Add(new ParticleSystem(Carrots with
        {
            Sprites = [Garden.Piece("stuffing")],
            Burst = 8,
            Direction = (30, 150),
            Speed = (3, 6),
            Colours = [Ramp.Wood.Shade, Ramp.Cocoa.Light],
        }));
    });

    public static Template LostHelmet { get; } = Effect("LostHelmet", lost =>
    {
        lost.Add(new ParticleSystem(Critters.CandyStars));
        // The cube keeps the helmet solid for most of its flight: halfway through, its opacity is
        // still 1 - 0.125 = 0.875.
        lost.AddSprite(Figures.Colander).Plays(SplatSeconds, static (helmet, t) =>
            (helmet.X, helmet.Y, helmet.Roll, helmet.Opacity) = (t, 1.3f * Ease.Out(t), -260 * t, 1 - t * t * t));
    });

    public static Template Of(Breed breed) => breed == Breed.Sleeper ? Waking() : Effect("Fleka", splat =>
    {
        // The blot pops up within the first third, 0.15 s, and fades over the whole 0.45 s.
        splat.AddSprite(breed.Splat).Plays(SplatSeconds, static (blot, t) =>
            (blot.Scale, blot.Opacity) = (0.5f + 0.6f * Ease.Overshoot(MathF.Min(1, 3 * t)), 1 - Ease.In(t)));
        splat.AddChild("Stuffing").Add(new ParticleSystem(Stuffing));
        SendPacking(breed, splat);
    });

    /// <summary>A burst of stars, from which the coins fly up to the counter.</summary>
    public static Template Zvezdice(Breed breed, int coins, SceneObject counter) => Effect("Zvezdice", burst =>
    {
        burst.Add(new ParticleSystem(Effects.StarBurst));
        SendPacking(breed, burst);
        for (int i = 0; i < coins; i++)
        {
            // Widens the arc coin by coin, 0.6, 1.2, 1.8 and so on, so that coins which leave
            // together do not cover one another.
            float bulge = 0.6f * (i + 1);
            // Takes as long as DodajNovcice waits, so the counter changes when the coins arrive.
            burst.AddFitted(Icons.Coin, 0, 0, 0.62f).Plays(glavnaKontrola.CoinFlightSeconds, (coin, t) =>
            {
                coin.Position = Vector3.Lerp(burst.Position, counter.Position, Ease.In(t))
                    + Vector3.UnitX * bulge * Ease.Arc(t);
                // The flight ends 0.4 s before the effect is cleared, so the coin has to vanish by
                // itself.
                coin.Opacity = t < 1 ? 1 : 0;
            });
        }
    });

    private static Template Waking() => Effect("Woken", woken =>
    {
        woken.AddSprite(Breed.Sleeper.Splat).Plays(SplatSeconds, static (blot, t) =>
            blot.Scale = 1 + Ease.Overshoot(t));
        Breed.Sleeper.AddTo(woken, isDazed: true).Plays(Lifetime, static (fox, t) =>
            (fox.Scale, fox.Roll) = (1 + 0.6f * Ease.Overshoot(MathF.Min(1, 4 * t)), 25 * Ease.Wobble(t)));
        // Fades fox and blot together over the last 30 percent, about 0.27 s: opacity is 1 at t =
        // 0.7 and 0 at t = 1.
        woken.Plays(Lifetime, static (all, t) => all.Opacity = Maths.Progress(1, 0.7f, t));
    });

    /// <summary>The doll is squashed flat, and whirls away into the distance.</summary>
    private static void SendPacking(Breed breed, SceneObject effect) =>
        breed.AddTo(effect, isDazed: true).Plays(SplatSeconds, static (doll, t) =>
        {
            float squash = 0.35f * Ease.Arc(MathF.Min(1, 3 * t));
            // What the doll gains in width it loses in height, and the second factor shrinks both
            // down to a hundredth.
            doll.LocalScale = new Vector3(1 + squash, 1 - squash, 1) * (1 - 0.99f * Ease.In(t));
            (doll.Y, doll.Roll, doll.Opacity) = (0.8f * Ease.In(t), 400 * Ease.In(t), t < 1 ? 1 : 0);
        });

    private static Template Effect(string name, Action<SceneObject> fill) => new(name, effect =>
    {
        fill(effect);
        effect.Add(new UnistiSe(Lifetime));
    });

    /// <summary>Poses a thing once through, from 0 to 1, on the game's clock.</summary>
    private static void Plays(this SceneObject thing, float seconds, Action<SceneObject, float> pose) =>
        thing.Add(new Motion((it, time) => pose(it, Maths.Progress(0, seconds, time))));
}
