namespace Fendrovil.Game.Minigames.Smash;

// What a tap does to it.
public sealed partial class kretanjeZombija
{
    private const float Stagger = -1;
    private const float StaggerSeconds = 0.3f;
    private const float VanishSeconds = 0.05f;

    public required SceneObject Figure { get; init; }

    /// <summary>Where a tap finds it.</summary>
    public required Collider Target { get; init; }

    /// <summary>What it leaves behind.</summary>
    public required Template fleka { get; init; }

    /// <summary>The two-tap zombie's, which the first tap knocks off.</summary>
    public SceneObject? Helmet { get; init; }

    /// <summary>It has had its last tap: in the moment it has left, it neither scores nor costs a heart.</summary>
    private bool IsBeaten => !Target.IsEnabled;

    public void KlikNaZombija()
    {
        if (Helmet is { IsShown: true })
        {
            Helmet.Hide();
            Scene.Root.Spawn(Splats.LostHelmet, Helmet.Position);
            brzinaZombija = Stagger;
            StartRoutine(PovecajBrzinu());
            return;
        }

        Target.IsEnabled = false;
        Scene.Root.Spawn(fleka, Object.Position);
        Figure.Hide();
        if (Kind != ZombieKind.Propusti)
        {
            StartRoutine(ZakasniMalo());
        }
    }

    private void Recover()
    {
        Target.IsEnabled = true;
        Figure.Scale = 1;
        Figure.Show();
        Helmet?.Show();
    }

    private Routine PovecajBrzinu()
    {
        yield return Wait.For(Tween(StaggerSeconds, progress =>
        {
            float squash = 0.4f * Ease.Wobble(progress);
            Figure.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        }));
        brzinaZombija = Brisk - ubrzanje;
    }

    private Routine ZakasniMalo()
    {
        yield return Wait.Seconds(VanishSeconds);
        Object.Hide();
    }
}
