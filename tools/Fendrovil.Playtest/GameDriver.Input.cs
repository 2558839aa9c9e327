namespace Fendrovil.Playtest;

// A target is "x,y" in fractions of the screen from the bottom left, or an object's name. A point is in pixels.
public sealed partial class GameDriver
{
    private const float TapSeconds = (float)InputQueue.TapTicks / GameTime.TicksPerSecond;
    private const int SearchSteps = 6;

    private Vector2 _finger;

    public void Tap(string target, float hold = TapSeconds) => Tap(PointOn(target), hold);

    public void Tap(Vector2 point, float hold = TapSeconds)
    {
        Press(point);
        Tick(TicksIn(hold) - 1);
        Release();
        Tick();
    }

    public void Press(string target) => Press(PointOn(target));

    public void Press(Vector2 point)
    {
        Stage.Input.TouchDown(0, _finger = point);
        Tick();
    }

    public void Move(string target, float seconds) => Move(CentreOf(target), seconds);

    public void Move(Vector2 point, float seconds)
    {
        Vector2 from = _finger;
        for (int tick = 1, ticks = Math.Max(1, TicksIn(seconds)); tick <= ticks; tick++)
        {
            Stage.Input.TouchMove(0, _finger = Vector2.Lerp(from, point, (float)tick / ticks));
            Tick();
        }
    }

    public void Release()
    {
        Stage.Input.TouchUp(0, _finger);
        Tick();
    }

    public void Back() => Stroke(Key.Back);

    /// <summary>Presses a key and lets it go.</summary>
    public void Stroke(Key key)
    {
        SetKey(key, isDown: true);
        SetKey(key, isDown: false);
        Tick();
    }

    public void SetKey(Key key, bool isDown)
    {
        (isDown ? (Action<Key>)Stage.Input.KeyDown : Stage.Input.KeyUp)(key);
        Tick();
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Tick();
    }

    /// <summary>Sends a named message, as the host would.</summary>
    public void Call(string receiver, string method, string? argument = null)
    {
        Require(Named(receiver).Send(method, argument), $"{receiver} has no method {method}");
        Tick();
    }

    /// <summary>A point where a press really lands on the target; it fails if there is none.</summary>
    public Vector2 PointOn(string target) => Fractions(target) ?? FindPointOn(target)
        ?? throw new PlaytestFailure($"{Named(target).Name} is covered or out of reach");

    /// <summary>A point where a press lands on an object of that name, as near the middle of it as can be.</summary>
    public Vector2? FindPointOn(string name) => Stage.FindAll(name)
        .SelectMany(named => named.All<Collider>().Where(collider => collider.Object == named))
        .SelectMany(collider => Probes(collider).Select(point => (Vector2?)OnScreen(point)))
        .FirstOrDefault(point => NameAt(point!.Value) == name);

    public Vector2 CentreOf(string target) =>
        Fractions(target) ?? OnScreen(Named(target).Find<Collider>()?.Centre ?? Named(target).Position);

    /// <summary>Where a point of the world is seen, by the camera that is nearest to it.</summary>
    public Vector2 OnScreen(Vector3 point) => Stage.Scene.Cameras.Where(camera => camera.IsLive)
        .MinBy(camera => Vector3.Distance(camera.Object.Position, point))!.WorldToScreen(point);

    /// <summary>What a press lands on: the interface lies over the room.</summary>
    public string NameAt(Vector2 point) => Enumerable.Reverse(Stage.Scene.Cameras).Where(camera => camera.IsLive)
        .Select(camera => camera.NameAt(point)).FirstOrDefault(name => name != "", "");

    private static IEnumerable<Vector3> Probes(Collider collider)
    {
        IEnumerable<int> steps = Enumerable.Range(-SearchSteps, 2 * SearchSteps + 1);
        return steps.SelectMany(x => steps.Select(y => new Vector3(x, y, 0) / (2 * SearchSteps + 1)))
            .OrderBy(share => share.LengthSquared())
            .Select(share => collider.Object.ToWorld(collider.Offset + share * collider.Size));
    }

    private SceneObject Named(string name) => Stage.Find(name) ?? throw new PlaytestFailure($"{name} is not shown");

    private Vector2? Fractions(string target) => target.Split(',') is [var x, var y]
        ? new Vector2(Script.Number(x), Script.Number(y)) * ScreenSize
        : null;
}
