namespace Fendrovil.Engine.Tests;

/// <summary>A folder whose disk gives out after so many steps, also in the middle of a write or of a swap.</summary>
internal sealed class FaultyFolder(MemorySaveFolder files) : ISaveFolder
{
    public int StepsLeft { get; set; } = int.MaxValue;

    public int Writes { get; private set; }

    public Action? BeforeWrite { get; set; }

    public bool Exists(string name) => files.Exists(name);

    public byte[] Read(string name) => files.Read(name);

    public void Write(string name, byte[] bytes)
    {
        BeforeWrite?.Invoke();
        Step(() => files.Write(name, []));
        Step(() => files.Write(name, bytes[..(bytes.Length / 2)]));
        Step(() => files.Write(name, bytes));
        Writes++;
    }

    public void Move(string source, string destination) => Step(() => files.Move(source, destination));

    // The weakest swap that any system makes: for a moment there is no destination at all.
    public void Replace(string source, string destination, string backup)
    {
        Move(destination, backup);
        Move(source, destination);
    }

    private void Step(Action step)
    {
        if (StepsLeft-- <= 0)
        {
            throw new IOException("No space left on device");
        }

        step();
    }
}
