namespace Fendrovil.Game.Pet;

/// <summary>
/// One of the pet's needs: a stored value that stays between 0 and its maximum, which means satisfied.
/// </summary>
/// <param name="low">Below this the need shows.</param>
public sealed class Need(string key, int max, int atFirst, int low)
{
    public int Value { get; private set; }

    public int Max => max;

    public bool IsLow => Value < low;

    public bool IsFull => Value == max;

    public void Add(long amount) => Value = (int)Math.Clamp(Value + amount, 0, max);

    public void Fill() => Value = max;

    public void Load(SettingsStore settings) => Value = Math.Clamp(settings.GetInt(key, atFirst), 0, max);

    public void Save(SettingsStore settings) => settings.SetInt(key, Value);
}
