namespace Fendrovil.Game.Minigames.Jump;

/// <summary>The crystal steps, of which one is seen at a time: a landing swaps it for the next.</summary>
public sealed class HolderPojavljivanjePlatforme : PlatformPool
{
    private int PomDeca;

    public override void NamestiNaPoziciji(Vector3 position, int pomoc)
    {
        SceneObject link = Deca.Members[PomDeca];
        link.Position = position;
        link.IsShown |= pomoc == Pomoc.FirstLink;
        PomDeca = (PomDeca + 1) % Deca.Members.Length;
    }

    public void SkocioNa(int n)
    {
        Log.Debug($"Skocio na: {n}");
        Deca.Members[n].Hide();
        Following(n).Show();
    }
}

/// <summary>One link of the chain.</summary>
public sealed class PojavljivanjePlatforma(int index) : Component
{
    [Wired] private readonly HolderPojavljivanjePlatforme _pool = null!;

    public void SkocioNaMene() => _pool.SkocioNa(index);
}
