/*
 * Assembles the pet's object tree and the Pudla component that drives it. Build makes the root
 * with its body and trigger box, hangs the visible pet below it with a Hopper, then makes the HUD,
 * sounds and screens and hands them over through Pudla's init properties. AddGear makes the worn
 * effects, which stay hidden until a power-up or a revival shows them.
 */
namespace Fendrovil.Game.Minigames.Jump;

/// <summary>Builds the pet, with his gear, his effects and his sounds.</summary>
public static class PlayerBuilder
{
    public const float FeetBelow = 0.5f;

    /// <summary>Narrow, so that he touches a platform only where he could also land on it.</summary>
    private const float BoxWidth = 0.34f;
    private const float MagnetRadius = 3;
    /// <summary>
    /// Counted from SceneryBuilder.GroundY, so he starts at -3.95 + 0.9 = -3.05 and moves along if
    /// the ground is moved.
    /// </summary>
    private const float StartHeight = 0.9f;

    private static readonly ParticleStyle Dust = new(JumpArt.Picture("dust"))
    {
        Direction = (0, 180),
        Speed = (0.6f, 2),
        Drag = 4,
        Area = new Vector2(0.5f, 0),
        Lifetime = (0.3f, 0.5f),
        Scale = (0.35f, 0.7f),
        Growth = 1.5f,
    };

    /// <summary>
    /// Has to stay below Dust, because static fields are initialised in the order they are written
    /// and this one copies Dust's values. Speed, drag, lifetime and scale follow any change made
    /// there.
    /// </summary>
    private static readonly ParticleStyle Smoke =
        Dust with { Rate = 50, Direction = (240, 300), Area = default, Growth = 3.5f };

    private static readonly ParticleStyle Sparkles =
        Effects.StarBurst with { Burst = 0, Scale = (0.2f, 0.45f), Lifetime = (0.4f, 0.7f), UsesRealTime = false };

    public static Pudla Build(Scene scene, SceneObject loader)
    {
        SceneObject pet = scene.Add(Pudla.ObjectName, 0, SceneryBuilder.GroundY + StartHeight);
        pet.Order = JumpLayer.Pet;
        SceneObject visual = pet.AddChild("ManjaPudla");
        Hopper hopper = visual.Add(new Hopper(visual)
        {
            Dust = visual.Add(new ParticleSystem(Dust)),
            Sparkles = pet.AddChild("Sparkles").Add(new ParticleSystem(Sparkles)),
        });

        GameHud hud = scene.AddGameHud(Ramp.Sky);
        // One tap sound serves both the HUD and the pause screen.
        AudioSource click = scene.AddSound(GameSounds.Tap);
        hud.Object.Add(new HudSkripta(click));
        // The initialisers run from top to bottom before the outer Add is called, so the body and
        // the box are already on the pet when Pudla joins him.
        return pet.Add(new Pudla
        {
            Body = pet.Add(new Body { Drag = Pudla.AirDrag }),
            Box = pet.Add(Collider.Box(BoxWidth, 2 * FeetBelow, Contact.Trigger)),
            ManjaPudla = hopper,
            Gear = AddGear(pet, hopper),
            Zvuci = new JumpAudio(
                scene.AddMusic(JumpSounds.Music),
                scene.AddSound(JumpSounds.Propeller, loops: true),
                scene.AddSound(JumpSounds.Rocket, loops: true),
                scene.Add(new AudioSource())),
            HUD = hud,
            PauzaEkran = JumpHelp.AddPauseScreen(scene, loader, click),
            GameOverEkran = scene.AddEndScreen(loader, "Jump", delay: 0.7f),
            revievEkran = scene.AddReviveScreen(new ReviveEkranJump()),
        });
    }

    private static Gear AddGear(SceneObject pet, Hopper hopper)
    {
        SceneObject reach = pet.AddChild("MagnetColl");

        // A body of its own keeps its contacts from being taken for the pet's.
        reach.Add(new Body { IsKinematic = true });
        reach.Add(Collider.Ball(MagnetRadius, Contact.Trigger));
        reach.Add(new MagnetReach());

        // The rocket hangs on the hopper's back and the propeller cap on his head, so they go with
        // those parts of the drawn pet. The bubble, the magnet field and the glow hang on the
        // root.
        SceneObject rocket = hopper.Back.AddChild("Zmaj1", -0.62f, -0.22f);
        rocket.AddChild("Smoke", 0, -1).Add(new ParticleSystem(Smoke));
        rocket.AddArt("flame", 0, -0.48f, 1.5f).Pulses(0.18f, seconds: 0.11f);
        rocket.AddArt("rocket", scale: 1.3f);

        SceneObject glow = pet.AddChild("HoverManja", 0, 0.15f);
        glow.Order = -1;
        glow.AddFitted(Icons.Rays, 0, 0, 3).Spins(120);
        glow.AddFitted(Icons.Glow, 0, 0, 2.4f).Pulses(0.15f, seconds: 0.4f);

        return new Gear(
            Stit: Hidden(pet.AddArt("bubble", 0, 0.15f).Pulses(0.04f, seconds: 0.7f)),
            MagnetEff: Hidden(pet.AddArt("magnet-field", 0, 0.15f).Spins(140)),
            MagnetColl: Hidden(reach),
            ElisaGame: Hidden(hopper.Head.AddPropellerCap(0, 0.4f, 1.25f, turnsPerSecond: 7)),
            Zmaj1: Hidden(rocket),
            HoverManja: Hidden(glow));
    }

    /// <summary>
    /// Gives its argument back, so that an effect can be built, switched off and passed on in one
    /// expression.
    /// </summary>
    private static SceneObject Hidden(SceneObject thing)
    {
        thing.Hide();
        return thing;
    }
}
