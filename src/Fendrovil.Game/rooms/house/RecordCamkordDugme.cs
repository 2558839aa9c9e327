namespace Fendrovil.Game.Rooms;

/// <summary>Brings the record button's icon up to date each time the button is shown.</summary>
public sealed class RecordCamkordDugme : Component
{
    [Wired] private readonly EveryPlayKontrola everyPlay = null!;

    protected override void OnShow() => everyPlay.UpaliloSeDugme();
}
