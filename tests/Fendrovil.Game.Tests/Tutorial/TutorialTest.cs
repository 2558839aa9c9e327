using System.Numerics;

namespace Fendrovil.Game.Tests;

/// <summary>Walks through the tutorial as its hands show, one lesson at a time.</summary>
public abstract class TutorialTest : IDisposable
{
    /// <summary>What is shown when each lesson is due. The first two are in the living room.</summary>
    private static readonly string[] Cues =
    [
        "PetMe", "GoToKitchen", "FeedMe", "GoToBathroom", "GoToSink", "BrushMe", "TeethShine", "GoToBed", "LampOff",
        "LampOn", "NameYourPat",
    ];

    /// <summary>Back and forth along both rows of teeth, in the interface's units.</summary>
    private static readonly (float X, float Y)[] BrushStrokes =
        [(-1.4f, -0.8f), (1.4f, -0.8f), (-1.4f, -0.8f), (-1.4f, -1.8f), (1.4f, -1.8f), (-1.4f, -1.8f)];

    private int _lesson;

    protected GameDriver Game { get; set; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Does every lesson that comes before that cue, and waits for it.</summary>
    protected void WalkTo(string cue)
    {
        for (Await(Cues[_lesson]); Cues[_lesson] != cue; Await(Cues[++_lesson]))
        {
            Obey(Cues[_lesson]);
        }
    }

    protected virtual void Await(string cue) => Game.Until(cue);

    /// <summary>Presses at the first point, passes through the others and lets go.</summary>
    protected virtual void Touch(float secondsPerLeg, params Vector2[] path)
    {
        Game.Press(path[0]);
        Array.ForEach(path[1..], point => Game.Move(point, secondsPerLeg));
        Game.Tick(4);
        Game.Release();
    }

    protected void Tap(string target) => Touch(0, Game.PointOn(target));

    protected void Feed(string dish) => Touch(0.3f, Game.PointOn(dish), Game.CentreOf("pozicijaUsta"));

    protected void AwaitHouse() => Game.Run("until 0SobaDnevna2d\nexpect scene 1");

    private void Obey(string cue)
    {
        switch (cue)
        {
            case "FeedMe":
                Feed("HranaMeals1");
                break;
            case "BrushMe":
                IEnumerable<Vector2> strokes = BrushStrokes
                    .Select(point => Game.OnScreen(new Vector3(Cameras.InterfaceX + point.X, point.Y, 0)));
                Touch(1.5f, [Game.PointOn("Cetkica"), .. strokes]);
                break;
            default:
                Tap(ButtonFor(cue));
                break;
        }
    }

    private static string ButtonFor(string cue) => cue switch
    {
        "PetMe" => "StomakKol",
        "GoToKitchen" => "KuhinjaSobaDugme",
        "GoToBathroom" => "KupatiloSobaDugme",
        "GoToSink" => "ZubiCol",
        "TeethShine" => "CloseDugme",
        "GoToBed" => "SpavacaSobaDugme",
        _ => "LampaCol",
    };
}
