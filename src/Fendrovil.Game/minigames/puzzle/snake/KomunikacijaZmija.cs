namespace Fendrovil.Game.Minigames.Snake;

/// <summary>The scene's own line to the host, and the result of the last death.</summary>
public sealed class KomunikacijaZmija : Component
{
    public static int trenutanSkor;
    public static int brojKoina;

    [Wired] private readonly KontrolaProtokaKrozEkraneZmija _flow = null!;

    /// <summary>The host's answer to whether it has a video to show.</summary>
    public void ProverioReklame(string reply)
    {
        if (reply == "ima")
        {
            _flow.UpaliReviveEkran();
        }
        else
        {
            _flow.UpaliKrajEkran();
        }
    }

    // A desktop has nothing to shake. A host that has would attach it here.
    public void Vibriraj() { }

    public void VibrirajGameOver() { }
}
