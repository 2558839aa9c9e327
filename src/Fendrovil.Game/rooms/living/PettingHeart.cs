using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// What is seen of petting: little hearts float up on either side of the pet, and above him a big one beats
/// inside a glass outline, which it fills as his fun grows.
/// </summary>
public sealed class PettingHeart : Component
{
    private const string Beating = "SrcePulse";
    private const string Bursting = "Srce";
    private const float BurstSeconds = 0.25f;
    private const float CaressSeconds = 0.2f;

    /// <summary>How far to the side the little hearts must keep, to pass the face of a fully grown pet.</summary>
    private const float CheekDistance = 2.1f;

    /// <summary>How far above his mouth the heart floats: clear of his ears, and of the coin counter.</summary>
    private const float Lift = 3.1f;
    private const float HighestY = 3.25f;

    private static readonly ParticleStyle Caress = new(Icons.Heart)
    {
        Area = new Vector2(0.7f, 0.6f),
        Direction = (70, 110),
        Speed = (1, 1.7f),
        Lifetime = (1.1f, 1.5f),
        Scale = (0.2f, 0.35f),
        Growth = 2.2f,
        Spin = (-30, 30),
    };

    private static readonly ParticleStyle Shower = Effects.StarBurst with
    {
        Sprites = [Icons.Heart, Icons.Heart, Icons.Sparkle],
        Burst = 26,
        Speed = (2.5f, 7),
        Lifetime = (0.9f, 1.5f),
        Scale = (0.35f, 0.85f),
        Spin = (-90, 90),
    };

    [Wired] private readonly PetBody body = null!;

    private readonly SceneObject _gauge;
    private readonly Animator _animator;
    private readonly ParticleSystem _caress;
    private readonly SceneObject srcePartikle;

    private PettingHeart(SceneObject holder)
    {
        _gauge = holder.AddChild("Gauge", shown: false).PopsIn();
        SceneObject beat = _gauge.AddChild("Beat");
        beat.AddSprite(Icons.Glow, scale: 2.3f).Get<SpriteRenderer>().Tint = Ramp.Pink.Light;
        beat.AddSprite(Sprite.Load("living-room/heart-glass"));
        srce = beat.AddSprite(Sprite.Load("living-room/heart"), name: "srce");
        _animator = _gauge.Add(new Animator(beat)
            .With(new AnimationClip(Beating, 0.8f, t => beat.Scale = 1 + 0.16f * Ease.Wobble(t)) { Loops = true })
            .With(new AnimationClip(Bursting, BurstSeconds, t => beat.Scale = 1 + 0.6f * Ease.In(t))));
        _caress = holder.AddChild("Caress").Add(new ParticleSystem(Caress));
        srcePartikle = holder.AddChild("srcePartikle", shown: false).Add(new ParticleSystem(Shower)).Object;
    }

    /// <summary>The heart within the outline. It starts at scale 0, and fills the outline at 1.</summary>
    public SceneObject srce { get; }

    public static PettingHeart AddTo(SceneObject panel)
    {
        SceneObject holder = panel.AddChild(nameof(PettingHeart));
        return holder.Add(new PettingHeart(holder));
    }

    public void Beat()
    {
        UgasiSrce();
        Object.Y = MathF.Min(body.pozicijaUsta.Position.Y + Lift, HighestY);
        _gauge.Show();
        StartRoutine(SendHearts());
    }

    public void Burst()
    {
        StopRoutine(nameof(SendHearts));
        _animator.Play(Bursting);
        srcePartikle.Show();
        StartRoutine(HideWhenBurst());
    }

    public void UgasiSrce()
    {
        StopAllRoutines();
        srce.Scale = 0;
        _gauge.Hide();
        srcePartikle.Hide();
    }

    private Routine SendHearts()
    {
        for (int side = 1; ; side = -side)
        {
            var beside = new Vector3(side * CheekDistance * body.Velicina3DModela.Scale, -1, 0);
            _caress.Emit(1, body.pozicijaUsta.Position + beside);
            yield return Wait.Seconds(CaressSeconds);
        }
    }

    private Routine HideWhenBurst()
    {
        yield return Wait.Seconds(BurstSeconds);
        _gauge.Hide();
    }
}
