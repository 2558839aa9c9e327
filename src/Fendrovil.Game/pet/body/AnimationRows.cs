using Fendrovil.Art.Fox;

namespace Fendrovil.Game.Pet;

/// <summary>Which clip each row plays, and for how long.</summary>
public static class AnimationRows
{
    /// <summary>The idle is one long round of small doings, which carries on from each turn to the next.</summary>
    private const float IdleSeconds = 4.5f;

    /// <summary>How long the row takes to play through once: the wait before it returns to idle, if it does.</summary>
    public static float Seconds(this AnimationRow row) => row == AnimationRow.Idle ? IdleSeconds : row.Clip().Seconds;

    /// <summary>Whether the head turns after the finger or the food.</summary>
    public static bool FollowsFinger(this AnimationRow row) =>
        row is AnimationRow.FollowFinger or AnimationRow.MouthOpen;

    /// <summary>A number that names no row plays the idle.</summary>
    public static FoxClip Clip(this AnimationRow row) => row switch
    {
        AnimationRow.Bonk => TouchClips.Bonk,
        AnimationRow.Fall => TouchClips.Fall,
        AnimationRow.GetUp => TouchClips.GetUp,
        AnimationRow.WorkoutWon => GymClips.Triumph,
        AnimationRow.BellyPokeAdult => TouchClips.BellyLaugh,
        AnimationRow.ArmPokeRight => LimbClips.RightHighFive,
        AnimationRow.ArmPokeLeft => LimbClips.LeftHighFive,
        AnimationRow.ArmPokeChild => LimbClips.Flap,
        AnimationRow.ArmPokeBaby => LimbClips.Peekaboo,
        AnimationRow.RightLegPokeYoung => LimbClips.RightFootTickled,
        AnimationRow.RightLegPokeOlder => LimbClips.RightFootTrodden,
        AnimationRow.LeftLegPokeYoung => LimbClips.LeftFootTickled,
        AnimationRow.LeftLegPokeOlder => LimbClips.LeftFootTrodden,
        AnimationRow.LegPokeOldest => LimbClips.Jig,
        AnimationRow.Hello => IdleClips.Hello,
        AnimationRow.Petted => TouchClips.Petted,
        AnimationRow.PettedLonger => TouchClips.Melting,
        AnimationRow.SpecialIdle => PastimeClips.ChaseTail,
        AnimationRow.Glad => IdleClips.Glad,
        AnimationRow.Bored => NeedClips.Bored,
        AnimationRow.Tired => NeedClips.NoddingOff,
        AnimationRow.Yawn => NeedClips.Yawning,
        AnimationRow.Hungry => NeedClips.Hungry,
        AnimationRow.FeedMe => NeedClips.FeedMe,
        AnimationRow.BangCutlery => NeedClips.BangCutlery,
        AnimationRow.NeedsToilet => DiscomfortClips.Fidget,
        AnimationRow.SeeksToilet => DiscomfortClips.SeekToilet,
        AnimationRow.Desperate => DiscomfortClips.Desperate,
        AnimationRow.Pee => BathroomClips.Pee,
        AnimationRow.RightLegOnToilet => BathroomClips.RightLegDisturbed,
        AnimationRow.LeftLegOnToilet => BathroomClips.LeftLegDisturbed,
        AnimationRow.Relief => BathroomClips.Relief,
        AnimationRow.BellyPokeYoung => TouchClips.Tickled,
        AnimationRow.Sick => DiscomfortClips.Sick,
        AnimationRow.Dirty => DiscomfortClips.Smelly,
        AnimationRow.Refuse => KitchenClips.Refuse,
        AnimationRow.MouthOpen => KitchenClips.OpenWide,
        AnimationRow.Chew => KitchenClips.Chew,
        AnimationRow.Poo => BathroomClips.Poo,
        AnimationRow.Soaped => BathroomClips.Soaped,
        AnimationRow.Showered => BathroomClips.Showered,
        AnimationRow.ShakeDry => BathroomClips.ShakeDry,
        AnimationRow.WakeRested => BedroomClips.WakeRested,
        AnimationRow.WakeTired => BedroomClips.WakeTired,
        AnimationRow.Asleep => BedroomClips.Sleep,
        AnimationRow.LieDown => BedroomClips.LieDown,
        AnimationRow.Stir => BedroomClips.Stir,
        AnimationRow.DirtyTeeth => DiscomfortClips.DirtyTeeth,
        AnimationRow.Weights => GymClips.Lift,
        AnimationRow.PlayPiano => MusicClips.PlayPiano,
        AnimationRow.WalkToPiano => MusicClips.WalkToPiano,
        AnimationRow.FirstDance => MusicClips.Disco,
        AnimationRow.SecondDance => MusicClips.Groove,
        AnimationRow.ThirdDance => MusicClips.RockAndRoll,
        AnimationRow.Waiting => IdleClips.Wait,
        AnimationRow.ThrowPaper => DuelClips.Paper,
        AnimationRow.ThrowRock => DuelClips.Rock,
        AnimationRow.ThrowScissors => DuelClips.Scissors,
        AnimationRow.Won => DuelClips.Won,
        AnimationRow.Drew => DuelClips.Drew,
        AnimationRow.Lost => DuelClips.Lost,
        AnimationRow.LevelUp => JoyClips.LevelUp,
        AnimationRow.AdmireOutfit => JoyClips.Admire,
        AnimationRow.ReachLamp => BedroomClips.ReachLamp,
        AnimationRow.Juggle => GymClips.Juggle,
        AnimationRow.Speak => IdleClips.Speak,
        AnimationRow.Listen => IdleClips.Listen,
        AnimationRow.Rejoice => JoyClips.Rejoice,
        AnimationRow.StartJuggling => GymClips.StartJuggling,
        AnimationRow.JuggleLoop => GymClips.KeepJuggling,
        AnimationRow.FollowFinger => IdleClips.Watch,
        AnimationRow.SecondJuggleLoop => GymClips.JuggleOnOneLeg,
        AnimationRow.RestartWeights => GymClips.ReadyToLift,
        AnimationRow.RestartJuggling => GymClips.ReadyToJuggle,
        _ => PastimeClips.Idle,
    };
}
