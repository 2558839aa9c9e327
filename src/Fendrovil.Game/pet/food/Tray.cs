namespace Fendrovil.Game.Pet;

/// <summary>
/// The turntable with four plates. Three stand in front; the fourth waits at the back, where its dish is out of sight
/// and can be changed.
/// </summary>
/// <param name="studs">They go round the rim, to show that it turns.</param>
public sealed class Tray(IReadOnlyList<Plate> plates, IReadOnlyList<SceneObject> studs) : Component
{
    public const int Places = 4;
    public const int Back = 3;

    private const float TurnSeconds = 0.32f;
    private const float ShrinkAtBack = 0.35f;

    private static readonly Vector2 PlateOrbit = new(1.26f, 0.17f);
    private static readonly Vector2 Rim = new(1.98f, 0.53f);

    /// <summary>How many places to the right the tray is turned, from 0 to 3, or will be when it has stopped.</summary>
    public int stanjeTanjira { get; private set; }

    public IReadOnlyList<Plate> Plates => plates;

    /// <summary>Places count from the left, through the middle and the right, to the back.</summary>
    public Plate PlateAt(int place) => plates[Maths.Wrap(place - stanjeTanjira, Places)];

    /// <summary>Turns one place to the left (-1) or right (1). A turn that is still under way is cut short.</summary>
    public void Turn(int step)
    {
        StopAllRoutines();
        stanjeTanjira = Maths.Wrap(stanjeTanjira + step, Places);
        StartRoutine(Tween(TurnSeconds, progress => Pose(stanjeTanjira - step * (1 - Ease.Overshoot(progress)))));
    }

    protected override void OnShow() => Pose(stanjeTanjira = 0);

    /// <summary>The point of a unit circle so many places on from the left one, by way of the front.</summary>
    private static Vector2 Round(float places) => new(Maths.Wave((places - 1) / Places), -Maths.Wave(places / Places));

    private void Pose(float turn)
    {
        for (int i = 0; i < Places; i++)
        {
            Plate plate = plates[i];
            Vector2 point = Round(i + turn);
            plate.Object.LocalPosition = new Vector3(point * PlateOrbit, point.Y);
            plate.Object.Scale = 1 - ShrinkAtBack * Maths.Progress(0, 1, point.Y);
            plate.Object.Opacity = 1 - Maths.Progress(0.3f, 0.8f, point.Y);
            plate.Dish?.Object.Get<Collider>().IsEnabled = plate != PlateAt(Back);
        }

        for (int i = 0; i < studs.Count; i++)
        {
            Vector2 point = Round(turn + (i + 0.5f) * Places / studs.Count);
            studs[i].LocalPosition = (point * Rim).AsVector3();
            studs[i].Opacity = 1 - Maths.Progress(-0.35f, -0.15f, point.Y);
        }
    }
}
