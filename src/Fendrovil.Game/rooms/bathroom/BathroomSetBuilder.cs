using Fendrovil.Art.Rooms.Bathroom;
using Fendrovil.Game.Customisation;

namespace Fendrovil.Game.Rooms;

/// <summary>The moving parts of the bathroom, with no rules attached.</summary>
/// <param name="Tus">Holds the shower, and is hidden at first.</param>
public sealed record BathroomFittings(
    Curtain zavesa, Toilet Toilet, Sponge Sponge, Lather drzacPene, SceneObject Tus, Shower Shower, SceneObject Mug);

/// <summary>Builds the bathroom's 3D side and its hints, for the house and for the tutorial.</summary>
public static class BathroomSetBuilder
{
    public const string Carpet = "Tepih";
    public const string Mug = "XMasSolja";
    public const string TeethButton = "ZubiCol";

    private static readonly Sprite Drop = Sprite.Load("bathroom/drop");

    private static readonly ParticleStyle Water = new(Drop)
    {
        Rate = 130,
        Capacity = 128,
        Area = new Vector2(0.12f, 0.02f),
        Direction = (262, 278),
        Speed = (0.9f, 1.2f),
        Gravity = new Vector2(0, -1.4f),
        Lifetime = (1, 1.1f),
        Scale = (0.05f, 0.085f),
        HitRadius = 0.008f,
    };

    private static readonly ParticleStyle Splash = new(Suds.Bubble)
    {
        Direction = (30, 150),
        Speed = (0.4f, 0.9f),
        Gravity = new Vector2(0, -3),
        Area = new Vector2(0.25f, 0),
        Lifetime = (0.3f, 0.5f),
        Scale = (0.03f, 0.07f),
    };

    private static readonly ParticleStyle Bubbles = new(Suds.Bubble)
    {
        Direction = (20, 160),
        Speed = (0.1f, 0.3f),
        Gravity = new Vector2(0, 0.1f),
        Lifetime = (1.2f, 2.2f),
        Scale = (0.05f, 0.13f),
    };

    private static readonly ParticleStyle Puff = new([.. Suds.Sprites, Suds.Bubble])
    {
        Area = new Vector2(0.25f, 0.45f),
        Speed = (0.3f, 0.8f),
        Drag = 4,
        Gravity = new Vector2(0, 0.5f),
        Lifetime = (0.35f, 0.7f),
        Scale = (0.14f, 0.26f),
        Growth = 0.3f,
    };

    private static readonly ParticleStyle Humming = new(Sprite.Load("bathroom/note"))
    {
        Rate = 1.8f,
        Area = new Vector2(0.3f, 0),
        Direction = (95, 145),
        Speed = (0.18f, 0.26f),
        Lifetime = (1.4f, 1.9f),
        Scale = (0.17f, 0.24f),
        Spin = (-20, 20),
    };

    private static readonly ParticleStyle Whiffs = Humming with
    {
        Sprites = [Sprite.Load("bathroom/whiff")],
        Rate = 1.1f,
        Scale = (0.1f, 0.16f),
        Growth = 2,
    };

    /// <param name="set">At the world's origin. The scene must have the pet and a sound player.</param>
    public static BathroomFittings AddBathroomFittings(this SceneObject set)
    {
        BathroomPieces pieces = set.AddBathroom();
        set.AddChild(Carpet).Add(Collider.Box(BathroomSet.CarpetSize)).Offset = BathroomSet.CarpetCentre;
        pieces.Mug.Add(Collider.Box(BathThings.MugSize * 1.8f));

        // Wider than the cloth, which is only a strip at the screen's edge while it hangs open.
        Collider grip = pieces.Curtain.Add(Collider.Box(ShowerCurtain.Size * new Vector3(1.3f, 1, 1)));
        grip.Offset = -grip.Size / 2;
        Curtain curtain = pieces.Curtain.Add(new Curtain(grip, pieces.Curtain.Get<ModelRenderer>()));
        Vector3 rail = ShowerCurtain.RailEnd + new Vector3(-0.4f, 0.02f, 0.1f);
        Toilet toilet = set.Add(new Toilet(
            curtain,
            AddEmitter(set, Puff, new Vector3(0, -0.55f, Lather.PlaneZ)),
            AddEmitter(set, Humming, rail),
            AddEmitter(set, Whiffs, rail)));

        Lather lather = set.AddChild("drzacPene").Add(new Lather());
        pieces.Sponge.Add(Collider.Ball(0.1f));
        Sponge sponge = pieces.Sponge.Add(new Sponge(lather, AddEmitter(set, Bubbles, default)));
        SceneObject tus = set.AddChild("Tus", shown: false);
        return new BathroomFittings(curtain, toilet, sponge, lather, tus, AddShower(tus), pieces.Mug);
    }

    /// <summary>
    /// The button that opens tooth brushing, by the sink, with the two hints that draw the eye to it.
    /// </summary>
    /// <param name="hints">Where the hints go: the panel, or a holder at its centre.</param>
    public static (SceneObject LavaboAnim, SceneObject PolicaAnim) AddTeethButton(
        this SceneObject panel, SceneObject hints)
    {
        const float X = -2.27f;
        const float Y = -0.92f;
        SceneObject shelf = hints.AddChild("PolicaAnim", X, Y, shown: false);
        shelf.AddSprite(Icons.Glow, scale: 1.1f).Pulses(0.15f);
        shelf.AddSprite(Icons.Sparkle, -0.25f, 1.35f, 0.8f).Pulses(0.4f, seconds: 0.9f);
        shelf.AddSprite(Icons.Sparkle, 0.3f, 1.1f, 0.6f).Pulses(0.4f, seconds: 1.3f);
        panel.AddRoundButton(TeethButton, Sprite.Load("bathroom/tooth"), Ramp.Teal, X, Y, 1.12f);
        SceneObject sink = hints.AddChild("LavaboAnim", X + 0.12f, Y - 0.25f, shown: false);
        sink.Order = 1;
        sink.AddSprite(Icons.Hand, scale: 0.75f).Bobs(0.08f, seconds: 0.8f);
        return (sink, shelf);
    }

    private static Shower AddShower(SceneObject tus)
    {
        const float LandingY = -0.88f;
        SceneObject head = tus.AddChild(Shower.Name);
        head.Position = Shower.Rest;
        head.Add(Collider.Box(BathThings.ShowerHeadSize * 1.3f)).Offset = new Vector3(0, 0.04f, 0);
        head.AddChild("Head").Add(new ModelRenderer(BathThings.ShowerHead)).Object.Moves(static (model, time) =>
            model.Y = 0.5f * (1 - Ease.Overshoot(Maths.Progress(0, 0.5f, time)))).Scale = 0.85f;
        SceneObject water = head.AddChild("vodaTus", z: -0.01f, shown: false).Add(new ParticleSystem(Water)).Object;

        SceneObject landing = tus.AddChild("PodZaVodu", y: LandingY);
        landing.Add(new proveraKolzije(landing.Add(new ParticleSystem(Splash))));

        // Far behind the wall, where no finger finds it: water looks at x and y alone.
        Collider surface = landing.Add(Collider.Box(2, 0.2f));
        (surface.Offset, surface.CatchesParticles) = (new Vector3(0, -0.1f, 2 * Camera.Reach), true);
        return head.Add(new Shower(water));
    }

    private static ParticleSystem AddEmitter(SceneObject set, ParticleStyle style, Vector3 at) =>
        set.AddChild("Particles", at.X, at.Y, at.Z).Add(new ParticleSystem(style) { IsEmitting = false });
}
