namespace Fendrovil.Game.Minigames.Posts;

/// <summary>Something that the bee must not touch.</summary>
public sealed class Impact : Component
{
    [Wired] private readonly Kontrola kontrola = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Debug("kraj igre");
        kontrola.KrajIgre();
    }
}
