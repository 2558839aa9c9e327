namespace Fendrovil.Game.Minigames.Jump;

/// <summary>
/// The rafts. Each landing brings the next to the top of the screen, for the finger to put in its place.
/// </summary>
public sealed class HolderPomeranjePlatforme : PlatformPool
{
    public const string HintKey = "TapMove";

    private const float RunHeight = 15;
    private const float EntryX = -2;
    private const float EntryShareOfScreen = 7f / 8;

    private float visina;
    private float TrenutnaVisina;

    public required SceneObject TapMove { get; init; }

    public void SkocioNa(int n)
    {
        if (TrenutnaVisina >= visina)
        {
            return;
        }

        TrenutnaVisina = Scene.MainCamera.ScreenToWorld(new Vector2(0, Stage.ScreenSize.Y * EntryShareOfScreen)).Y;
        SceneObject next = Following(n);
        next.Position = new Vector3(EntryX, TrenutnaVisina, 0);
        next.Show();
        if (Settings.MarkFirstTime(HintKey, "aaa"))
        {
            TapMove.Position = new Vector3(0, TrenutnaVisina - 1, 0);
            TapMove.Show();
        }
    }

    protected override void OnPlaced(SceneObject platform, int pomoc)
    {
        platform.Get<PomeranjePlatforma>().UgasiStrelice();
        visina = platform.Y + RunHeight;
    }
}

/// <summary>One raft. It can be dragged until the pet has landed on it.</summary>
public sealed class PomeranjePlatforma(int index, SceneObject Strelice) : Component
{
    [Wired] private readonly HolderPomeranjePlatforme _pool = null!;
    [Wired] private readonly KliktanjeNaPlatforme _finger = null!;

    private SceneObject Deck => Object.Children[0];

    public void UgasiStrelice() => Strelice.Hide();

    /// <summary>Comes only once for each use, since the deck then loses the name that asks for it.</summary>
    public void SkocioNaMene()
    {
        _finger.PrekiniDrzanje(Object);
        Deck.Name = Footing.Settled;
        UgasiStrelice();
        _pool.SkocioNa(index);
    }

    protected override void OnShow()
    {
        Strelice.Show();
        Deck.Name = Footing.Draggable;
    }
}

/// <summary>Lets the finger carry a raft.</summary>
public sealed class KliktanjeNaPlatforme : Component
{
    private SceneObject? PrivremeniCale;

    public void PrekiniDrzanje(SceneObject platform) =>
        PrivremeniCale = PrivremeniCale == platform ? null : PrivremeniCale;

    protected override void OnFrame()
    {
        if (Input.WasPressed && Scene.MainCamera.Pick(Input.Pointer) is { Collider: { Name: Footing.Draggable } deck })
        {
            PrivremeniCale = deck.Object.Parent;
        }

        PrivremeniCale?.Position = Scene.MainCamera.ScreenToWorld(Input.Pointer) with { Z = 0 };
        if (!Input.IsHeld)
        {
            PrivremeniCale = null;
        }
    }
}
