/*
 * Assembles the cannon from a fixed mount and hub and a barrel that turns between them. The aim
 * dots, the muzzle and the pictures of the loaded shot hang on the barrel, so setting Angle swings
 * them together. Load picks the picture, and Fire clears it, sends off a flying copy and plays the
 * kick; the muzzle then looks empty until Load is called again.
 */
namespace Fendrovil.Game.Minigames.Monkeys;

/// <summary>The bamboo cannon: it shows what is loaded and where it will go, and kicks when it fires.</summary>
public sealed class Cannon
{
    public const float MuzzleReach = 0.95f;

    private const string Recoil = "pucanjeAnim";
    private const int AimDots = 4;
    private const float DotSpacing = 0.26f;

    private readonly SceneObject _barrel;
    private readonly SceneObject pozNisana;
    private readonly SceneObject grafikaKuglaObicna;
    private readonly SceneObject grafikaKuglaBomba;
    private readonly SceneObject _alarm;
    private readonly ParticleSystem _smoke;
    private readonly Animator _animator;

    /// <summary>Puts it together at the origin of an object.</summary>
    public Cannon(SceneObject holder)
    {
        _alarm = holder.AddFitted(Icons.Rays, 0, 0, 3.6f).Spins(60).Pulses(0.1f, seconds: 0.5f);
        _alarm.Get<SpriteRenderer>().Tint = Ramp.Red.Base;
        holder.AddSprite(Jungle.Piece("mount"));
        _barrel = holder.AddChild("sfera");
        for (int i = 0; i < AimDots; i++)
        {
            // A for loop has a single i, which the lambda would later read as 4 for each dot.
            int place = i;
            _barrel.AddSprite(Jungle.Piece("dot")).Moves((dot, time) =>
            {
                // Each dot covers a quarter of the line in half a second, then jumps back to where
                // the dot behind it has just arrived, so the stream looks unbroken. For place 1 at
                // 0.25 s, along is 1.5 / 4 = 0.375, which gives X = 1.64 and a scale of 0.79.
                float along = (place + time * 2 % 1) / AimDots;
                (dot.X, dot.Scale) = (MuzzleReach + 0.3f + along * AimDots * DotSpacing, MathF.Sqrt(1 - along));
            });
        }

        pozNisana = _barrel.AddChild("pozNisana", MuzzleReach);
        grafikaKuglaObicna = pozNisana.AddShot(Shot.Banana).PopsIn();
        grafikaKuglaBomba = pozNisana.AddShot(Shot.Bomb).PopsIn();
        (grafikaKuglaObicna.Roll, grafikaKuglaBomba.Roll, grafikaKuglaBomba.X) = (20, -90, 0.14f);
        _smoke = pozNisana.Add(new ParticleSystem(Shots.MuzzleSmoke));

        SceneObject tube = _barrel.AddSprite(Jungle.Piece("cannon"));
        _animator = _barrel.Add(new Animator(tube)
            .With(new AnimationClip("rest", 1))
            .With(new AnimationClip(Recoil, 0.4f, t =>
                tube.LocalScale = new Vector3(1 - 0.35f * Ease.Wobble(t), 1 + 0.3f * Ease.Wobble(t), 1))));
        brojMetkovatxt = holder.AddSprite(Jungle.Piece("hub")).AddNumber(Lettering.Body, 0, 0, 0.44f, 0.4f);
        Angle = 180;
        Load(isBomb: false);
    }

    /// <summary>The count of shots, on the hub.</summary>
    public Label brojMetkovatxt { get; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Angle
    {
        get => _barrel.Roll;
        set => _barrel.Roll = value;
    }

    public void Load(bool isBomb)
    {
        grafikaKuglaObicna.IsShown = !isBomb;
        grafikaKuglaBomba.IsShown = _alarm.IsShown = isBomb;
    }

    public void Fire(Shot shot)
    {
        grafikaKuglaObicna.IsShown = grafikaKuglaBomba.IsShown = _alarm.IsShown = false;
        // Spawned under the scene's root and not the barrel, so that the barrel's further turning
        // does not drag the shot along.
        _barrel.Scene.Root.Spawn(Shots.TemplateOf(shot), pozNisana.Position).Get<KretanjeBanana>().KreciSe(Angle);
        _animator.Play(Recoil);
        _smoke.Emit(6);
    }
}
