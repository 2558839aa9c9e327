namespace Fendrovil.Game.Rooms;

/// <summary>The picks of rock-paper-scissors. Each beats the next, and the last beats the first.</summary>
public enum Sign
{
    Paper = 1,
    Rock,
    Scissors,
}

/// <summary>How a throw ends, for the player.</summary>
public enum Outcome
{
    Drawn,
    Won,
    Lost,
}

/// <summary>The one rule of rock-paper-scissors.</summary>
public static class Signs
{
    public static IReadOnlyList<Sign> All { get; } = Enum.GetValues<Sign>();

    public static Outcome Against(this Sign player, Sign pet) => (Outcome)Maths.Wrap(pet - player, All.Count);
}
