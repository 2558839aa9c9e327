/*
 * Counts a pass once: the first entry clears moze, reports to Kontrola and swaps the sweet for
 * sparkles, and further entries are ignored until Rearm runs 1.5 seconds later.
 */
namespace Fendrovil.Game.Minigames.Posts;

/// <summary>The gap in a post: flying through it takes its sweet and scores.</summary>
public sealed class CollTrigger(SceneObject Dete, ParticleSystem sparkles) : Component
{
    private const float RestSeconds = 1.5f;

    [Wired] private readonly Kontrola kontrola = null!;
    private bool moze = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (moze)
        {
            moze = false;
            Log.Debug($"PROSAO JE: {other.Name}");
            kontrola.PovecajBroj();
            Dete.Hide();
            sparkles.Emit(10, Dete.Position);
            After(RestSeconds, Rearm);
        }
    }

    private void Rearm() => moze = true;
}
