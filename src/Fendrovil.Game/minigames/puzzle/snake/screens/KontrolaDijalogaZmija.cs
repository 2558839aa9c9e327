namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Opens the scene's one dialog, and knows whether play is held up.</summary>
public sealed class KontrolaDijalogaZmija(SceneObject pauza) : Component
{
    /// <summary>The pause dialog or the offer of a second chance is shown.</summary>
    public static bool DijalogPrikazan;

    public void PrikaziDijalog()
    {
        pauza.Show();
        DijalogPrikazan = true;
    }

    public void UgasioSeDijalog() => DijalogPrikazan = pauza.IsShown;

    protected override void OnCreate() => DijalogPrikazan = false;
}
