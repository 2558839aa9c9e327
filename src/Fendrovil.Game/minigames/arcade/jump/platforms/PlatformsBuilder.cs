/*
 * Makes a pool for each kind of platform and returns them by SpotKind. Each kind joins a function
 * that builds one member with a PlatformPool that holds the rules for placing it. The deck must be
 * a platform's first child, because the motions here and the rafts reach it as Children[0]. Moving
 * platforms shift only that deck, so the platform itself stays where the pool put it.
 */
namespace Fendrovil.Game.Minigames.Jump;

/// <summary>Builds the pools of platforms. Each is large enough for five bands of its densest pattern.</summary>
public static class PlatformsBuilder
{
    private const float GliderReach = 1;
    private const float GliderSeconds = 4.2f;
    private const float SweepReach = 2.2f;
    private const float SweepSeconds = 7;
    private const float LiftReach = 0.45f;
    private const float LiftSeconds = 3.4f;

    public static Dictionary<SpotKind, PlatformPool> Build(Scene scene, SceneObject dragHint)
    {
        Dictionary<SpotKind, PlatformPool> pools = [];
        Add(SpotKind.Plain, 100, PlatformLooks.Island, pool => new HolderObicnePlatforme { Deca = pool });
        Add(SpotKind.Fake, 25, (it, _) => it.Planks(), pool => new HolderLaznePlatforme { Deca = pool });
        Add(SpotKind.MovingFake, 10, FlyingPlanks, pool => new HolderLazne2 { Deca = pool });
        Add(SpotKind.Glider, 50, Glider, pool => new HolderLevoDesnoPlatforme { Deca = pool });
        Add(SpotKind.Carpet, 15, Carpet, pool => new HolderLevoDesno2Platforme { Deca = pool });
        Add(SpotKind.Lift, 45, Lift, pool => new HolderGoreDolePlatforme { Deca = pool });
        Add(SpotKind.Vanishing, 80, (it, _) => it.Cloud(), pool => new HolderNestajajuceplatforme { Deca = pool });
        Add(SpotKind.OneJump, 25, Wafer, pool => new HolderNestajuKadSkocis { Deca = pool });
        Add(SpotKind.Switch, 25, Switch, pool => new HolderPrekidaciPlatforme { Deca = pool });
        Add(SpotKind.Chain, 10, Link, pool => new HolderPojavljivanjePlatforme { Deca = pool });
        Add(SpotKind.Dragged, 8, Raft, pool => new HolderPomeranjePlatforme { Deca = pool, TapMove = dragHint });
        // The rafts are wired to this one component, and tell it to let go when the pet lands.
        scene.Add(new KliktanjeNaPlatforme());
        return pools;

        void Add<T>(SpotKind kind, int size, Action<SceneObject, int> build, Func<Pool, T> rules)
            where T : PlatformPool
        {
            // The holder carries the pool's rules as a component and is also the parent given to
            // the Pool for its members.
            SceneObject holder = scene.Add(typeof(T).Name);
            pools[kind] = holder.Add(rules(new Pool(holder, "Platforma", size, build)));
        }
    }

    private static void Wafer(SceneObject platform, int index) => platform.Slab(Footing.OneJump, "wafer");

    private static void Switch(SceneObject platform, int index)
    {
        platform.Slab(Footing.Switch, "switch");
        // Odd slabs mirror the even ones: in state 0 an even slab heads for -1.7 and an odd one
        // for 1.7.
        platform.Add(new PrekidacPlatforma(Kontra: index % 2 == 1));
    }

    private static void Link(SceneObject platform, int index)
    {
        platform.Slab(Footing.Chain, "crystal").AddSprite(Icons.Sparkle, 0.45f, 0.1f, 0.6f).Pulses(0.4f);
        // The index must match the link's place in the pool, since a landing hides the member with
        // that number and shows the next.
        platform.Add(new PojavljivanjePlatforma(index));
    }

    private static void Raft(SceneObject platform, int index)
    {
        // The raft keeps the arrows, to show them when it appears and hide them once it is placed
        // by the pool or landed on.
        SceneObject arrows = platform.Slab(Footing.Draggable, "raft").AddArt("drag-arrows").Pulses();
        platform.Add(new PomeranjePlatforma(index, arrows));
    }

    private static void Glider(SceneObject platform, int index)
    {
        platform.Slab(Footing.Sideways, "glider").AddWings("feather-wing", 0.55f, 0, seconds: 0.5f);
        platform.Add(new Motion(static (it, time) =>
        {
            // One laid near an edge swings about a point further in, so that it stays on screen.
            float centre = Math.Clamp(it.X, Across.L0 + GliderReach, Across.L5 - GliderReach);
            // Takes its sign from the platform's side, so gliders on the left swing as mirror
            // images of those on the right.
            float swing = float.CopySign(GliderReach, it.X) * Maths.Wave(time / GliderSeconds + 0.25f);
            // The deck's X is relative to the platform, so the platform's own X is taken off.
            it.Children[0].X = centre + swing - it.X;
        }));
    }

    private static void Carpet(SceneObject platform, int index)
    {
        platform.Slab(Footing.Sideways, "carpet").Sways(4, seconds: 1.1f);
        Sweep(platform, index);
    }

    private static void FlyingPlanks(SceneObject platform, int index)
    {
        // Planks has already listed the pictures for its animator, so wings added now keep their
        // own beat.
        platform.Planks().AddWings("feather-wing", 0.62f, 0, seconds: 0.4f);
        Sweep(platform, index);
    }

    /// <summary>
    /// The motion sits on the platform itself, where QuickeningPool looks for it to raise its speed
    /// at each placement. The sign set here gives the direction and survives that: an odd platform
    /// goes from -1 to between -1.02 and -1.04 on first use. The index also shifts the phase, so
    /// that neighbours do not move in step.
    /// </summary>
    private static void Sweep(SceneObject platform, int index) => platform.Add(
        new Motion((it, time) => it.Children[0].X = SweepReach * Maths.Wave(time / SweepSeconds + index * 0.3f))
        {
            Speed = index % 2 == 0 ? 1 : -1,
        });

    private static void Lift(SceneObject platform, int index)
    {
        // Comes before the rail, or the motion below would move the rail instead of the deck.
        SceneObject art = platform.AddDeck(Footing.Lift).Gives();
        art.AddArt("lift");
        art.AddRotor(0, -0.36f);

        // The rail decides when a lift is left behind, so that none is lost by dipping out of view.
        SceneObject rail = platform.AddArt("lift-rail");
        rail.Order = -1;
        rail.Add(new ObicnaSprite(platform));
        platform.Add(new Motion(static (it, time) => it.Children[0].Y = LiftReach * Maths.Wave(time / LiftSeconds)));
    }
}
