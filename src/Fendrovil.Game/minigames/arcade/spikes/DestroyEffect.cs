namespace Fendrovil.Game.Minigames.Spikes;

/// <summary>One short-lived puff of the fish's trail. A tap starts no new trail until a puff has burst.</summary>
public sealed class DestroyEffect : Component
{
    public const float Seconds = 0.25f;

    public static bool emituj;

    protected override void OnCreate() => emituj = false;

    protected override void OnStart() => After(Seconds, Object.Destroy);

    protected override void OnDestroy() => emituj = true;
}
