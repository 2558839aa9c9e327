/*
 * Steers the jumping pet by predicting his flight and holding at most one arrow key. In each step
 * Aim fills _flight and picks an x, Gap turns that into a signed distance, and Play chooses the
 * key and ticks the game once. The platforms and monsters are gathered at construction, so build
 * the bot only once its scene has loaded.
 */
using Fendrovil.Game.Minigames.Jump;

namespace Fendrovil.Playtest;

/// <summary>
/// Plays Cloud Hopper with the arrow keys alone: it makes for the highest platform that it can still reach.
/// </summary>
public sealed class JumpBot(GameDriver game)
{
    private const float TopSpeed = 0.1f;
    private const int TicksAhead = 120;

    private readonly Pudla _pet = game.Get<Pudla>();
    private readonly Collider[] _decks = Colliders(game, name => name.StartsWith("Platforma") && name != Footing.Fake);
    private readonly Collider[] _monsters = Colliders(game, name => name == Pickup.MonsterName);
    private readonly Dictionary<Collider, float> _lastX = [];
    private readonly float[] _flight = new float[TicksAhead];

    private float _ownLastX;
    private Key? _held;

    /// <summary>Plays until the pet is that high or has died.</summary>
    public void Climb(float height)
    {
        for (int i = 0; i < 600 * GameTime.TicksPerSecond && _pet.Object.Y < height && !Pudla.Mrtav; i++)
        {
            Step();
        }

        Hold(null);
    }

    public void Step() => Play(Gap(Aim()));

    /// <summary>Steers away from every landing until he falls.</summary>
    public void Fall()
    {
        for (int i = 0; i < 300 * GameTime.TicksPerSecond && !Pudla.Mrtav; i++)
        {
            // A gap of 1 either way outweighs the braking term, at most 0.4, so a key stays held
            // all the way down. While he rises, 0 only brakes him.
            Play(_pet.Body.Velocity.Y > 0 ? 0 : -float.CopySign(1, Gap(Aim())));
        }

        Hold(null);
        GameDriver.Require(Pudla.Mrtav, "the pet would not fall");
    }

    private static Collider[] Colliders(GameDriver game, Func<string, bool> isNamed) =>
        [.. game.Stage.Scene.Root.All<Collider>().Where(collider => isNamed(collider.Name))];

    private void Play(float gap)
    {
        // The clamp tames the leap in x when he goes round the edge, and the first call, when
        // _ownLastX is still 0.
        float speed = Math.Clamp(_pet.Object.X - _ownLastX, -TopSpeed, TopSpeed);
        _ownLastX = _pet.Object.X;
        // Takes off the distance for braking: at 0.1 a tick that is 0.4, so a gap of 0.2 to the
        // right leaves -0.2, and the left key slows him.
        float miss = gap - 40 * speed * MathF.Abs(speed);
        Hold(miss > 0.12f ? Key.Right : miss < -0.12f ? Key.Left : null);
        game.Tick();
    }

    private void Hold(Key? key)
    {
        if (key != _held && _held is { } old)
        {
            game.Stage.Input.KeyUp(old);
        }

        if (key != _held && key is { } next)
        {
            game.Stage.Input.KeyDown(next);
        }

        _held = key;
    }

    /// <summary>The shorter way to an x, which may lead round the edge of the screen.</summary>
    private float Gap(float x) => MathF.IEEERemainder(x - _pet.Object.X, game.Stage.Scene.MainCamera.Sight.Width);

    private float Aim()
    {
        (float y, float speed) = (_pet.Object.Y, _pet.Body.Velocity.Y);
        for (int i = 0; i < TicksAhead; i++)
        {
            speed = (speed - Pudla.Gravity * GameTime.Step) / (1 + Pudla.AirDrag * GameTime.Step);
            _flight[i] = y += speed * GameTime.Step;
        }

        foreach (Collider monster in _monsters)
        {
            float gap = Gap(monster.Centre.X);
            if (monster.IsLive && _pet.Body.Velocity.Y > 0 && MathF.Abs(gap) < 1.1f
                && monster.Centre.Y - _pet.Object.Y is > -0.7f and < 3)
            {
                // Passes on the side he is already on: a monster 0.5 to his right gives an aim 1.1
                // to the left of it.
                return monster.Centre.X - float.CopySign(1.1f, gap);
            }
        }

        (float Worth, float X) best = (float.MinValue, _pet.Object.X);
        foreach (Collider deck in _decks)
        {
            Vector3 at = deck.Object.Position;
            // A deck not seen before counts as having stood at 0; the clamp bounds the false
            // drift.
            float drift = Math.Clamp(at.X - _lastX.GetValueOrDefault(deck), -0.06f, 0.06f);
            _lastX[deck] = at.X;
            int ticks = deck.IsLive ? TicksUntilDownAt(at.Y + PlatformLooks.Top + PlayerBuilder.FeetBelow) : -1;
            float x = at.X + drift * Math.Min(ticks, 15);
            // Worth is height, less 20 for each unit out of reach. With 26 ticks the reach is 0.45
            // + 0.1 * 20 = 2.45, so a deck 2.55 away loses 2.
            float worth = at.Y - 20 * MathF.Max(0, MathF.Abs(Gap(x)) - 0.45f - TopSpeed * Math.Max(0, ticks - 6));
            best = ticks >= 0 && worth > best.Worth ? (worth, x) : best;
        }

        return best.X;
    }

    /// <summary>
    /// Searches _flight backwards, to find the last tick at or above y and not the first on the way
    /// up. It gives -1 if he never gets that high.
    /// </summary>
    private int TicksUntilDownAt(float y)
    {
        int ticks = TicksAhead - 1;
        while (ticks >= 0 && _flight[ticks] < y)
        {
            ticks--;
        }

        return ticks;
    }
}
