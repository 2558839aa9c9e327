/*
 * Runs from OnShow: the room's panel and shared buttons go, the coins are added to the settings,
 * and the fanfare and the unlocking are timed side by side. OnFrame then waits for a release and
 * shows the loader.
 */
namespace Fendrovil.Game.Tutorial;

/// <summary>
/// The tutorial's reward: it pays the coins, and once the fanfare is over any tap leaves for the house.
/// </summary>
public sealed class LevelUpEkranTut(SceneObject tapHint) : Component
{
    public const int Coins = 100;

    private const float FanfareDelay = 0.2f;
    private const float LockedSeconds = 4;

    [Wired] private readonly KontrolaZvuka kojiZvuk = null!;

    public required SceneObject spavacaSoba { get; init; }

    public required SceneObject zajednickoZaSobe { get; init; }

    public required SceneObject lodaer { get; init; }

    /// <summary>
    /// The hint's visibility is the only lock, so hiding it for decoration would also block taps.
    /// </summary>
    private bool mozeKlik => tapHint.IsShown;

    public void OmoguciKlik()
    {
        Log.Debug("sad moze");
        tapHint.Show();
    }

    protected override void OnShow()
    {
        spavacaSoba.Hide();
        zajednickoZaSobe.Hide();
        Settings.AddInt(Keys.Coins, Coins);
        StartRoutine(PustiZvuk());
        tapHint.Hide();
        // Counted from the moment of showing, not from the fanfare, which starts 0.2 s in; 3.8 s
        // are left for it.
        After(LockedSeconds, OmoguciKlik);
    }

    protected override void OnFrame()
    {
        if (mozeKlik && Input.WasReleased)
        {
            kojiZvuk.PustiZvuk(Sfx.Click);
            this.Bridge?.LogujFlurryDogadjaj("Tutorijal: ZavrsioTutorijal");
            lodaer.Show();
        }
    }

    private Routine PustiZvuk()
    {
        yield return Wait.Seconds(FanfareDelay);
        kojiZvuk.PustiZvuk(Sfx.LevelUp);
    }
}
