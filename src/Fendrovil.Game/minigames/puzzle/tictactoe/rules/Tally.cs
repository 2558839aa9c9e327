namespace Fendrovil.Game.Minigames.TicTacToe;

/// <summary>Three stored counters: the crosses' wins, the noughts' wins and the draws.</summary>
public sealed class Tally
{
    /// <summary>All games against the computer.</summary>
    public static readonly Tally Total = new("");

    public static readonly Tally TwoPlayers = new("Multi");

    private static readonly Dictionary<Difficulty, Tally> ByDifficulty =
        Enum.GetValues<Difficulty>().ToDictionary(level => level, level => new Tally(level.ToString()));

    private readonly Dictionary<Outcome, string> _keys;

    private Tally(string suffix) => _keys = new()
    {
        [Outcome.CrossWon] = $"brojPobedaX{suffix}",
        [Outcome.NoughtWon] = $"brojPobedaO{suffix}",
        [Outcome.Draw] = $"brojNereseno{suffix}",
    };

    public static Tally Of(Difficulty difficulty) => ByDifficulty[difficulty];

    public int Read(SettingsStore settings, Outcome outcome) => Math.Max(0, settings.GetInt(_keys[outcome]));

    /// <summary>Writes 0 under each key that holds no count.</summary>
    public void Prepare(SettingsStore settings)
    {
        foreach ((Outcome outcome, string key) in _keys)
        {
            settings.SetInt(key, Read(settings, outcome));
        }
    }

    public void Count(SettingsStore settings, Outcome outcome) => settings.AddInt(_keys[outcome], 1);
}
