namespace Fendrovil.Game.Pet;

// How the needs are seen: the bars, the dirt and the petting heart.
public sealed partial class KontrolaEnergija
{
    private const float DirtPerCleanliness = 0.02f;
    private const float DirtWashedPerFrame = 0.02f;

    [Wired] private readonly DugmiciSredina dugmici = null!;
    [Wired] private readonly PetBody body = null!;

    /// <summary>The size that the heart is easing to, for as long as he is petted.</summary>
    private float? skale;

    /// <summary>The living room's heart, which swells with his fun while he is petted.</summary>
    public SceneObject? srce { get; set; }

    public void PrestaniSrce() => skale = null;

    protected override void OnFrame()
    {
        if (skale is { } size)
        {
            srce?.LocalScale = Vector3.Lerp(srce.LocalScale, new Vector3(size), Time.Delta);
        }

        if (pranjeAktivno)
        {
            body.Dirt *= 1 - DirtWashedPerFrame;
        }

        for (Room room = Room.Living; room <= Room.Bedroom; room++)
        {
            dugmici[room].EaseTowards(BarOf(room));
        }
    }

    private int BarOf(Room room) => room switch
    {
        Room.Living => _fun.Value,
        Room.Kitchen => _hunger.Value,
        Room.Bathroom => _bladder.Value + _cleanliness.Value + _teeth.Value,
        _ => _sleep.Value,
    };

    private void ShowDirt()
    {
        body.Muve.IsShown = prljavJe;
        if (!pranjeAktivno)
        {
            body.Dirt = prljavJe ? 1 - DirtPerCleanliness * _cleanliness.Value : 0;
        }
    }
}
