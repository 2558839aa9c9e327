/*
 * Makes the short-lived effects at a given place. Each instance puts two particle emitters under
 * its holder, and Juice, Treat and Stars emit from them on demand. The point labels are static
 * templates, shared by all instances, and each spawned copy rises, fades and removes itself.
 */
namespace Fendrovil.Game.Minigames.Snake;

/// <summary>The juice, stars and rising points that fly where the snake eats or bumps.</summary>
internal sealed class Splashes(SceneObject holder)
{
    private const float RiseSeconds = 0.9f;

    private static readonly ParticleStyle Drops = new(Picnic.Piece("drop"))
    {
        Speed = (1.2f, 2.8f),
        Drag = 4,
        Lifetime = (0.35f, 0.6f),
        Scale = (0.5f, 1.1f),
        Growth = 0.4f,
    };

    /// <summary>
    /// The text comes from the board's own constant, so the label follows the score when that
    /// changes.
    /// </summary>
    private static readonly Template FoodPoints = Points($"+{SnakeBoard.FoodPoints}", Ramp.Red);

    /// <summary>A treat shows what it did, which for the gift box is news.</summary>
    private static readonly Template[] SpecialPoints =
    [
        .. Enum.GetValues<Special>()
            .Select(effect => Points($"+{SnakeBoard.SpecialPoints}", Ramp.Violet, CellPictures.Of(effect))),
    ];

    private readonly ParticleSystem _drops = AddEmitter(holder, Drops, 0);
    /// <summary>
    /// Burst is zeroed because the number of stars comes from each Emit call. Its order of 1 puts
    /// the stars one above the drops.
    /// </summary>
    private readonly ParticleSystem _stars = AddEmitter(holder, Critters.CandyStars with { Burst = 0 }, 1);

    public void Juice(Vector3 at, Ramp berry)
    {
        _drops.Emit(10, at, berry.Base);
        holder.Spawn(FoodPoints, at);
    }

    public void Treat(Vector3 at, Special effect)
    {
        Stars(at, 12);
        // Indexes by enum value, so the values of Special must run from 0 without gaps.
        holder.Spawn(SpecialPoints[(int)effect], at);
    }

    public void Stars(Vector3 at, int count) => _stars.Emit(count, at);

    private static ParticleSystem AddEmitter(SceneObject holder, ParticleStyle style, int order) =>
        holder.AddChild("Cestice").Add(new LayerForParticle(Layer.Room, order)).Object.Add(new ParticleSystem(style));

    private static Template Points(string text, Ramp ramp, Sprite? icon = null) => new("Poeni", points =>
    {
        points.Order = Layer.Room;
        // Uses the same time as the fade below, so the label goes just as it becomes invisible.
        points.Add(new DestroyGameObject(RiseSeconds));
        // The progress runs backwards: opacity stays 1 until 0.45 seconds, is 0.5 at 0.675 and
        // reaches 0 at 0.9, while Y climbs from 0.3 to 0.75.
        SceneObject rising = points.AddChild("Rising").Moves(static (it, time) =>
            (it.Y, it.Opacity) = (0.3f + 0.5f * time, Maths.Progress(RiseSeconds, RiseSeconds / 2, time)));
        rising.AddLabel(Lettering.Counter(ramp), 0, 0, 0.8f, 0.5f).Text = text;
        if (icon is not null)
        {
            rising.AddFitted(icon, 0, 0.42f, 0.62f).PopsIn();
        }
    });
}
