namespace Fendrovil.Game.Minigames.Jump;

/// <summary>The clockwork slabs. A landing on any of them sends them all on to the next of three places.</summary>
public sealed class HolderPrekidaciPlatforme : PlatformPool
{
    public const int LastState = 2;

    public static int StanjePrekidaci;

    private bool naGore = true;

    public void PromeniStanje()
    {
        naGore = StanjePrekidaci == 0 || (naGore && StanjePrekidaci < LastState);
        StanjePrekidaci += naGore ? 1 : -1;
        Log.Debug($"StanjePrekidaci: {StanjePrekidaci}");
    }
}

/// <summary>One slab, which slides to the place that the shared state gives it.</summary>
/// <param name="Kontra">It goes the opposite way to the others.</param>
public sealed class PrekidacPlatforma(bool Kontra) : Component
{
    private const float SlidePerTick = 0.2f;

    private static readonly float[] Pozicije = [-1.7f, 0, 1.7f];

    [Wired] private readonly HolderPrekidaciPlatforme _pool = null!;

    public void PromeniStanje() => _pool.PromeniStanje();

    protected override void OnFrame()
    {
        int state = HolderPrekidaciPlatforme.StanjePrekidaci;
        float goal = Pozicije[Kontra ? HolderPrekidaciPlatforme.LastState - state : state];
        Object.X = Maths.MoveTowards(Object.X, goal, SlidePerTick);
    }
}
