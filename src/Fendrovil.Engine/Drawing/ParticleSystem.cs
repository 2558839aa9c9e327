/*
 * Simulates and draws a pool of particles whose size is fixed by the style's capacity. The first
 * Count slots of the array are the living ones, packed without gaps: Emit appends to them,
 * OnAnimate ages, moves and removes them, and Draw reads them. Showing the system throws the
 * burst, and hiding it drops all particles. Positions are kept in world space, so the emitter's
 * place matters only at birth.
 */
namespace Fendrovil.Engine;

/// <summary>
/// Throws small sprites that fly on in the world's xy plane, wherever the emitter goes, and fade away.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer
{
    private const float FadeInShare = 0.08f;
    private const float FadeOutShare = 0.35f;

    private readonly Particle[] _particles = new Particle[style.Capacity];
    /// <summary>
    /// The fraction of a particle left over from earlier frames, so that low rates still add up.
    /// </summary>
    private float _owed;

    public bool IsEmitting { get; set; } = true;

    public int Count { get; private set; }

    /// <summary>
    /// Centred on the emitter and of a fixed size, since the particles may have flown away from it.
    /// </summary>
    public override Rect Extent => Rect.Around(Object.Position.AsVector2(), new Vector2(Camera.Reach));

    /// <summary>
    /// Throws particles now: from a point of the world, if one is given, and in one colour, if one is.
    /// </summary>
    public void Emit(int count, Vector3? from = null, Colour? colour = null)
    {
        Dice dice = Stage.EffectDice;
        // Once the pool is full the rest of the request is dropped without a word; a count of zero
        // or less does nothing.
        for (; count > 0 && Count < _particles.Length; count--)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Roll(style.Direction)));
            Vector2 scatter = style.Area * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
            _particles[Count++] = new Particle
            {
                Sprite = dice.Pick(style.Sprites),
                Position = (from ?? Object.Position) + new Vector3(scatter, 0),
                Velocity = new Vector2(cos, sin) * Roll(style.Speed),
                Lifetime = Roll(style.Lifetime),
                Scale = Roll(style.Scale),
                Spin = Roll(style.Spin),
                Colour = colour ?? dice.Pick(style.Colours),
            };
        }
    }

    protected override void OnShow() => Emit(style.Burst);

    protected override void OnHide()
    {
        base.OnHide();
        Count = 0;
    }

    protected internal override void OnAnimate()
    {
        float seconds = style.UsesRealTime ? GameTime.Step : Time.Delta;
        // At a rate of 30 and steps of 1/60 s, each frame adds 0.5, so every second frame throws
        // one particle.
        _owed += IsEmitting ? style.Rate * seconds : 0;
        Emit((int)_owed);
        _owed %= 1;

        // Runs backwards because removal moves the last particle into the freed slot, and that one
        // has already been advanced in this pass. The check against Count ends the loop if a hit
        // handler hides the system, which sets Count to 0.
        for (int i = Count - 1; i >= 0 && i < Count; i--)
        {
            ref Particle particle = ref _particles[i];
            particle.Age += seconds;
            // Dividing by the drag term slows a particle without ever turning it round, however
            // long the step: speed 3 with drag 2 over 0.5 s becomes 3 / 2 = 1.5.
            particle.Velocity = (particle.Velocity + style.Gravity * seconds) / (1 + style.Drag * seconds);
            particle.Position += new Vector3(particle.Velocity * seconds, 0);
            Collider? hit = style.HitRadius is { } radius
                ? Stage.Physics.ParticleCatcherAt(particle.Position.AsVector2(), radius)
                : null;
            if (hit is not null || particle.Age >= particle.Lifetime)
            {
                // Writes through the reference into the slot itself; from here on, particle means
                // the one moved in, not the one that ended.
                particle = _particles[--Count];
            }

            // Handlers run only after the removal, so whatever they emit or hide meets a packed
            // array.
            if (hit is not null)
            {
                hit.Object.Notify(static (component, other) => component.OnParticleHit(other), Object);
                Object.Notify(static (component, other) => component.OnParticleHit(other), hit.Object);
            }
        }
    }

    protected internal override void Draw(ICanvas canvas, Colour tint)
    {
        foreach (ref readonly Particle particle in _particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Lifetime;
            // The smaller of two ramps wins: with a lifetime of 2 s, the fade-in takes 0.16 s and
            // the fade-out starts at 1.3 s.
            float opacity = MathF.Min(Maths.Progress(0, FadeInShare, life), Maths.Progress(1, 1 - FadeOutShare, life));
            // Scaling and turning come before the move, so that each sprite spins about its own
            // pivot.
            Matrix4x4 world = Matrix4x4.CreateScale(particle.Scale * float.Lerp(1, style.Growth, life))
                * Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix4x4.CreateTranslation(particle.Position);
            canvas.Draw(
                new SpriteDraw(particle.Sprite, particle.Sprite.Bounds, world, (particle.Colour * tint).Faded(opacity))
                {
                    Glows = style.Glows,
                });
        }
    }

    protected internal override void Preload(ICanvas preloader)
    {
        // The inherited version would call Draw, which shows nothing while no particle is alive.
        foreach (Sprite sprite in style.Sprites)
        {
            preloader.Draw(new SpriteDraw(sprite, sprite.Bounds, Matrix4x4.CreateScale(style.Scale.Max), Tint));
        }
    }

    private float Roll((float Min, float Max) range) => Stage.EffectDice.Range(range.Min, range.Max);

    private struct Particle
    {
        public Sprite Sprite;
        public Vector3 Position;
        public Vector2 Velocity;
        public Colour Colour;
        public float Age;
        public float Lifetime;
        public float Scale;
        public float Spin;
    }
}
