namespace Fendrovil.Game.Pet;

/// <summary>Hides a bubble after a while, and tells the house meanwhile that one is up.</summary>
public sealed class UgasiGameObjekatNaVreme(float vreme = 1) : Component
{
    protected override void OnShow()
    {
        KontrolaProtokaKrozEkrane.aktivanBubble = true;
        StartRoutine(Ugasi());
    }

    protected override void OnHide() => KontrolaProtokaKrozEkrane.aktivanBubble = false;

    private Routine Ugasi()
    {
        yield return Wait.Seconds(vreme);
        Object.Hide();
    }
}
