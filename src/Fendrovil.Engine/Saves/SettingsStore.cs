namespace Fendrovil.Engine;

/// <summary>
/// All that the game remembers between runs: integers, floats and strings under case-sensitive keys. A key holds
/// one type at a time, and reading it as another gives the fallback. Used from the game's thread only.
/// </summary>
public sealed partial class SettingsStore
{
    /// <summary>Changes are gathered for this long, which leaves the disk the rest of a second.</summary>
    private const float GatherSeconds = 0.5f;

    private readonly Dictionary<string, Setting> _settings;
    private readonly SaveWriter _writer;
    private readonly Log _log;
    private bool _hasChanged;
    private bool _isAbandoned;
    private float _unsavedSeconds;

    private SettingsStore(SaveFile file, Log log)
    {
        _settings = file.Load();
        _writer = new SaveWriter(file, log);
        _log = log;
    }

    /// <summary>Raised with the key of every look-up, so that a tool can learn what a part of the game reads.</summary>
    public event Action<string>? Asked;

    public bool NeedsWriting => (_hasChanged || _writer.HasFailed) && !_isAbandoned;

    public static SettingsStore Open(string folder, Log log) => Open(new DiskSaveFolder(folder), log);

    public static SettingsStore Open(ISaveFolder folder, Log log) => new(new SaveFile(folder, log), log);

    public bool Has(string key) => Find(key) != default;

    public int GetInt(string key, int fallback = 0) => Find(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => FindString(key) ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Setting(Int: value));

    public void SetFloat(string key, float value) => Set(key, new Setting(Float: value));

    public void SetString(string key, string value) => Set(key, new Setting(String: value));

    /// <summary>Sets a flag that counts by its mere presence; test it with <see cref="Has"/>.</summary>
    public void Mark(string key, string value = "sss") => SetString(key, value);

    /// <summary>Adds to a counter, which stops at the ends of the range instead of wrapping round.</summary>
    public void AddInt(string key, int amount) => SetInt(key, int.CreateSaturating((long)GetInt(key) + amount));

    public void Delete(string key) => _hasChanged |= _settings.Remove(key);

    public void DeleteAll()
    {
        _hasChanged |= _settings.Count > 0;
        _settings.Clear();
    }

    /// <summary>Gets changes to the disk within a second, without waiting for it. Give it unscaled time.</summary>
    public void Tick(float seconds)
    {
        _unsavedSeconds = NeedsWriting ? _unsavedSeconds + seconds : 0;
        if (_unsavedSeconds >= GatherSeconds)
        {
            StartWriting();
        }
    }

    /// <summary>Returns when every change is on the disk. A failure is logged, and tried again later.</summary>
    public void Flush()
    {
        _writer.Wait();
        StartFlush();
        _writer.Wait();
    }

    /// <summary>Sends every change on its way to the disk now, without stalling the frame for it.</summary>
    public void StartFlush()
    {
        if (NeedsWriting)
        {
            StartWriting();
        }
    }

    /// <summary>Ends as a killed process would: a write under way finishes, and later changes are lost.</summary>
    public void Abandon()
    {
        _isAbandoned = true;
        _writer.Wait();
    }

    private string? FindString(string key) => Find(key).String;

    private Setting Find(string key)
    {
        Asked?.Invoke(key);
        return _settings.GetValueOrDefault(key);
    }

    private void Set(string key, Setting setting)
    {
        _hasChanged |= _settings.GetValueOrDefault(key) != setting;
        _settings[key] = setting;
    }

    private void StartWriting()
    {
        _hasChanged = false;
        _unsavedSeconds = 0;
        _writer.Submit([.. _settings]);
    }
}
