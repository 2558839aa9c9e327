using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tutorial;

/// <summary>
/// The tutorial's own needs, which are only for show: they start nearly empty, rise when the script says so, and are
/// never stored. Two of the fills end by revealing the next step.
/// </summary>
public sealed partial class KontrolaEnergijaTut : Component
{
    private const int Low = 10;
    private const int Full = 100;

    /// <summary>The bathroom's bar is shared by the bladder and the teeth.</summary>
    private const int CleanTeeth = 25;
    private const float ChewSeconds = 2;
    private const float StepSeconds = 1;

    [Wired] private readonly KontrolaProtokaKrozEkraneTut otvoriSobu = null!;
    [Wired] private readonly DugmiciSredina dugmici = null!;
    [Wired] private readonly PettingHeart heart = null!;
    [Wired] private readonly KontrolaZvuka zvuci = null!;

    /// <summary>By room.</summary>
    private readonly int[] energija = [Low, Low, Low, Low];

    private int trenutnaVrednostCistoceZuba;
    private bool poceoMazenje;
    private bool lerpujSrce;

    public int BarOf(Room room) => energija[(int)room] + (room == Room.Bathroom ? trenutnaVrednostCistoceZuba : 0);

    public void Mazenje()
    {
        if (!poceoMazenje)
        {
            poceoMazenje = true;
            StartRoutine(DodajEnergijuDnevnaza3sec());
        }
    }

    public void PojeoHranuTut() => StartRoutine(DodajEnergijuKuhinjaza1sec());

    /// <summary>A second helping must not send him to the bathroom again once he is there.</summary>
    public void LeaveKitchen() => StopRoutine(nameof(DodajEnergijuKuhinjaza1sec));

    public void Pishkio() => StartRoutine(PovecavajPostpeneo(Room.Bathroom, Full - CleanTeeth, parts: 5, steps: 4));

    public void OpraniZubi() => trenutnaVrednostCistoceZuba = CleanTeeth;

    public void SpavaTut() => StartRoutine(PovecavajPostpeneo(Room.Bedroom, Full, parts: 5, steps: 5));

    protected override void OnFrame()
    {
        if (lerpujSrce)
        {
            heart.srce.Scale = float.Lerp(heart.srce.Scale, (float)BarOf(Room.Living) / Full, Time.Delta);
        }

        for (Room room = Room.Living; room <= Room.Bedroom; room++)
        {
            dugmici[room].EaseTowards(BarOf(room));
        }
    }

    protected override void OnAppPause(bool isPaused) =>
        Log.Debug($"{(isPaused ? "Ide na pauzu" : "Vraca se sa pauze")}");

    private Routine DodajEnergijuDnevnaza3sec()
    {
        const int Steps = 3;
        heart.Beat();
        lerpujSrce = true;
        StartRoutine(PovecavajPostpeneo(Room.Living, Full, parts: Steps, Steps));
        yield return Wait.Seconds(Steps * StepSeconds);
        PrestaniSrce();
        heart.Burst();
        zvuci.PustiLoop(Sfx.HeartBursts);
        yield return Wait.Seconds(StepSeconds);
        otvoriSobu.UpaliDugmeKuhinja();
    }

    private Routine DodajEnergijuKuhinjaza1sec()
    {
        yield return Wait.Seconds(ChewSeconds);
        PopioPotionHungry();
        yield return Wait.Seconds(StepSeconds);
        otvoriSobu.UpaliDugmeKupatilo();
    }

    /// <summary>Each step adds one part of what was missing, and the need lands on its goal after the last.</summary>
    private Routine PovecavajPostpeneo(Room room, int goal, int parts, int steps)
    {
        int part = (goal - energija[(int)room]) / parts;
        for (int step = 0; step < steps; step++)
        {
            Add(room, part);
            yield return Wait.Seconds(StepSeconds);
        }

        energija[(int)room] = goal;
    }
}
