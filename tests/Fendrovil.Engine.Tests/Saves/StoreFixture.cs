/*
 * Gives each test of the settings store its own folder in memory and a log to inspect. Stores from
 * Open go through Disk, which can be told to fail, while TextOf and Put use Files, the storage
 * beneath it, and so spend no steps and count as no write.
 */
using System.Text;

namespace Fendrovil.Engine.Tests;

/// <summary>A save folder in memory, and a log that keeps its warnings and must stay free of errors.</summary>
public abstract class StoreFixture : IDisposable
{
    private readonly List<string> _errors = [];

    /// <summary>
    /// Property initialisers run before this body, so Files and Warnings already exist here.
    /// </summary>
    protected StoreFixture()
    {
        Disk = new FaultyFolder(Files);
        Log = new Log(null, _errors.Add, Warnings.Add);
    }

    protected MemorySaveFolder Files { get; } = new();

    protected List<string> Warnings { get; } = [];

    protected Log Log { get; }

    private protected FaultyFolder Disk { get; }

    /// <summary>
    /// xUnit calls this after each test, so a logged error fails a test that otherwise passed.
    /// </summary>
    public void Dispose() => Assert.Empty(_errors);

    protected static void Play(SettingsStore store, int ticks)
    {
        for (int i = 0; i < ticks; i++)
        {
            store.Tick(1 / 60f);
        }
    }

    protected SettingsStore Open() => SettingsStore.Open(Disk, Log);

    protected string TextOf(string name) => Encoding.UTF8.GetString(Files.Read(name));

    protected void Put(string name, string text) => Files.Write(name, Encoding.UTF8.GetBytes(text));
}
