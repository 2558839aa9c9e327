using static Fendrovil.Game.Pet.AnimationRow;

namespace Fendrovil.Game.Pet;

/// <summary>
/// How one animation row is played: whether it ends by itself, whether it locks taps, and what it sounds like.
/// </summary>
/// <param name="istaAnimacijaVisePuta">Asked for while it is playing, it starts again.</param>
/// <param name="kashnjenje_zvuka">The seconds from its start to its sound.</param>
public sealed record Animacija(
    bool vraca_se_u_idle, bool blokirajKlik, bool istaAnimacijaVisePuta, Sfx? broj_zvuka, float kashnjenje_zvuka)
{
    private static readonly Animacija[] niz_animacija =
        [.. Enumerable.Range(0, (int)RestartJuggling + 1).Select(row => Describe((AnimationRow)row))];

    public static Animacija Of(AnimationRow row) => niz_animacija[(int)row];

    private static Animacija Describe(AnimationRow row) => row switch
    {
        Idle => Idling(sound: null) with { istaAnimacijaVisePuta = false },
        SpecialIdle => Idling(Sfx.SpecialIdle, 0.3f),
        Glad => Idling(Sfx.Glad, 0.2f),
        Hello => Idling(Sfx.Hello, 0.3f),
        Bored => Idling(Sfx.Bored, 0.5f),
        Tired => Idling(Sfx.Drowsy, 0.4f),
        Yawn => Idling(Sfx.Yawn, 0.3f),
        Hungry => Idling(Sfx.TummyRumbles, 0.4f),
        FeedMe => Idling(Sfx.BegsForFood, 0.3f),
        BangCutlery => Idling(Sfx.ForkAndKnife, 0.4f),
        NeedsToilet or SeeksToilet => Idling(Sfx.NeedsToilet),
        Desperate => Idling(Sfx.ToiletUrgent, 0.2f),
        Sick => Idling(sound: null),
        Dirty => Idling(Sfx.Dirty, 0.4f),
        DirtyTeeth => Idling(Sfx.DirtyTeeth, 0.4f),

        Bonk => Idling(Sfx.HeadBonk),
        Fall => Reaction(Sfx.FallsOver),
        GetUp => Reaction(Sfx.GetsUp),
        BellyPokeYoung => Reaction(Sfx.BellyPokeYoung),
        BellyPokeAdult => Reaction(Sfx.BellyPokeAdult),
        ArmPokeBaby => Reaction(Sfx.ArmPokeBaby),
        ArmPokeChild => Reaction(Sfx.ArmPokeChild),
        ArmPokeLeft or ArmPokeRight => Reaction(Sfx.ArmPokeOlder),
        LeftLegPokeYoung or RightLegPokeYoung => Reaction(Sfx.LegPokeYoung),
        LeftLegPokeOlder or RightLegPokeOlder => Reaction(Sfx.LegPokeOlder),
        LegPokeOldest => Reaction(Sfx.LegPokeOldest),
        Chew => Reaction(sound: null),
        Refuse => Reaction(Sfx.Refuses),
        Relief => Reaction(Sfx.Relief, 0.2f),
        ShakeDry => Reaction(Sfx.ShakesDry, 0.2f),
        WakeRested => Reaction(Sfx.WakesRested, 0.3f),
        WakeTired => Reaction(Sfx.WakesTired, 0.3f),
        LevelUp or Rejoice => Reaction(Sfx.Rejoices, 0.15f),

        RightLegOnToilet or LeftLegOnToilet => Gesture(Sfx.PokedOnToilet),
        Stir => Gesture(Sfx.Stirs),
        Weights => Gesture(sound: null),
        Juggle => Gesture(Sfx.Juggle),
        ThrowPaper or ThrowRock or ThrowScissors => Gesture(Sfx.ThrowsHand),
        Won => Gesture(Sfx.RoundWon),
        Drew => Gesture(Sfx.RoundDrawn),
        Lost => Gesture(Sfx.RoundLost),
        AdmireOutfit => Gesture(sound: null),

        Petted or PettedLonger => Held(Sfx.Giggle),
        MouthOpen => Held(Sfx.MouthOpen),
        Pee => Held(Sfx.Pee, 0.5f),
        Poo => Held(Sfx.Poo, 0.5f),
        ReachLamp => Held(Sfx.Yawn),
        LieDown => Held(Sfx.LiesDown),
        WalkToPiano => Held(Sfx.WalksToPiano, 0.1f),
        _ => Held(sound: null),
    };

    /// <summary>Returns to the next idle, and a tap may cut it short.</summary>
    private static Animacija Idling(Sfx? sound, float delay = 0) => new(true, false, true, sound, delay);

    /// <summary>Returns to the idle, and taps wait until it has.</summary>
    private static Animacija Reaction(Sfx? sound, float delay = 0) => new(true, true, true, sound, delay);

    /// <summary>Plays from its start each time it is asked for, and then stays.</summary>
    private static Animacija Gesture(Sfx? sound) => new(false, false, true, sound, 0);

    /// <summary>Carries on until another row is played.</summary>
    private static Animacija Held(Sfx? sound, float delay = 0) => new(false, false, false, sound, delay);
}
