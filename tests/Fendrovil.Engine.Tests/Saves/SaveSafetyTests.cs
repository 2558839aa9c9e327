/*
 * Checks that settings outlive failed writes, damaged files, a full or slow disk and a sudden end
 * of the game. A test saves through a store, disturbs the folder, then opens a new store on it, as
 * a restart would, and reads what is left. Disk, from the fixture, fails or blocks on demand,
 * while Files is the same storage without faults. The last test does this in a real folder and
 * adds the lock that guards it.
 */
namespace Fendrovil.Engine.Tests;

public sealed class SaveSafetyTests : StoreFixture
{
    /// <summary>
    /// FaultyFolder breaks a write into three steps and a swap into two, so the growing budget
    /// stops the save at one point after another. The set must end up holding exactly two levels:
    /// the old one, where the save was cut short, and 9, where it got through. With the last save
    /// damaged, the old one is the backup, level 1 of 2.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void AWriteStoppedAtAnyStepLeavesTheOldStateOrTheNew(int earlierSaves, bool lastIsDamaged)
    {
        HashSet<int> loaded = [];
        for (int steps = 0; steps < 8; steps++)
        {
            var files = new MemorySaveFolder();
            for (int level = 1; level <= earlierSaves; level++)
            {
                SaveLevel(files, level);
            }

            if (lastIsDamaged)
            {
                files.Write("settings.json", []);
            }

            SaveLevel(new FaultyFolder(files) { StepsLeft = steps }, 9);
            // Read past the faulty folder, so that only what reached the storage counts.
            loaded.Add(SettingsStore.Open(files, Log).GetInt("level"));
        }

        Assert.Equal([lastIsDamaged ? earlierSaves - 1 : earlierSaves, 9], loaded.Order());
    }

    /// <summary>
    /// The second save moves level 1 into the backup, which is why 1 is read once the main file is
    /// spoilt. The name ending in bad1 is already taken, so the bad file goes to bad2, and two
    /// further saves must leave both as they are.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("""{"int": {"level": 2""")]
    [InlineData("null")]
    [InlineData("""{"int": []}""")]
    [InlineData("""{"int": {"level": "2"}}""")]
    [InlineData("""{"int": {"level": 1e30}}""")]
    [InlineData("""{"float": {"size": "big"}}""")]
    [InlineData("""{"string": {"name": null}}""")]
    public void ABadSaveIsKeptAndTheBackupUsed(string bad)
    {
        SaveLevel(Files, 1);
        SaveLevel(Files, 2);
        Put("settings.json.bad1", "an earlier accident");
        Put("settings.json", bad);

        Assert.Equal(1, Open().GetInt("level"));
        Assert.Single(Warnings);
        SaveLevel(Files, 3);
        SaveLevel(Files, 4);
        Assert.Equal(("an earlier accident", bad), (TextOf("settings.json.bad1"), TextOf("settings.json.bad2")));
    }

    /// <summary>
    /// With no steps left, opening can read the files but not move them away. The later save must
    /// still set both aside before it writes, and the level counts up from 0.
    /// </summary>
    [Fact]
    public void WithNoGoodFileANewGameStartsAndBothAreKeptEvenIfTheyCannotBeMovedAtFirst()
    {
        Put("settings.json", "one");
        Put("settings.json.bak", "two");
        Disk.StepsLeft = 0;
        SettingsStore store = Open();
        Disk.StepsLeft = int.MaxValue;
        store.AddInt("level", 1);
        store.Flush();

        Assert.Equal(1, Open().GetInt("level"));
        Assert.Equal(("one", "two"), (TextOf("settings.json.bad1"), TextOf("settings.json.bak.bad1")));
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndTheSaveCatchesUpWhenThereIsRoom()
    {
        SaveLevel(Files, 1);
        SettingsStore store = Open();
        // Enough for an empty and a half-written file, not for the whole. Level 1 is still read
        // afterwards, so the half can't have gone over the good save.
        Disk.StepsLeft = 2;
        store.SetInt("level", 2);
        store.Flush();
        store.Flush();
        Assert.Single(Warnings);
        Assert.Equal(1, Open().GetInt("level"));

        Disk.StepsLeft = int.MaxValue;
        Play(store, 60);
        // Abandon drops whatever isn't written yet, so the 2 found below was saved by the ticks
        // alone.
        store.Abandon();
        Assert.Equal(2, Open().GetInt("level"));
    }

    /// <summary>
    /// The first write blocks until all 200 ticks are over. Were it made on the game's own thread,
    /// the wait would time out and fail. What is found must be at most 50 ticks old, about 0.83
    /// seconds, and never tick 200, because a Flush after Abandon writes nothing.
    /// </summary>
    [Fact]
    public void AKillLosesLessThanASecondAndASlowDiskDoesNotHoldUpTheGame()
    {
        using var diskIsFree = new ManualResetEventSlim();
        Disk.BeforeWrite = () => Assert.True(diskIsFree.Wait(TimeSpan.FromSeconds(10)));
        SettingsStore store = Open();
        for (int tick = 1; tick <= 200; tick++)
        {
            store.SetInt("tick", tick);
            Play(store, 1);
        }

        diskIsFree.Set();
        store.Abandon();
        store.Flush();
        Assert.InRange(Open().GetInt("tick"), 150, 199);
    }

    [Fact]
    public void EqualValuesCostNoWriteAndNoAllocation()
    {
        SettingsStore store = Open();
        void PlayASecond()
        {
            store.SetInt("level", store.GetInt("level", 1));
            // NaN is unequal to itself under the == operator, so a plain comparison would see a
            // change on each pass.
            store.SetFloat("size", float.NaN);
            store.Mark("seen");
            store.Delete("absent");
            // Formatting the number would allocate a string, so the interpolation must not be
            // carried out when debug output is off.
            Log.Debug($"level {store.GetInt("level").ToString("000")}");
            Play(store, 60);
            store.Flush();
        }

        Assert.Equal(0, Allocation.OnceSteady(PlayASecond));
        Assert.Equal(1, Disk.Writes);
    }

    [Fact]
    public void ARealFolderKeepsABackupAndAdmitsOneGameAtATime()
    {
        DirectoryInfo scratch = Directory.CreateTempSubdirectory();
        string folder = Path.Combine(scratch.FullName, "data");
        using (DataFolderLock? first = DataFolderLock.TryAcquire(folder))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(folder));
            SaveLevel(new DiskSaveFolder(folder), 1);
            SaveLevel(new DiskSaveFolder(folder), 2);
        }

        using (DataFolderLock? second = DataFolderLock.TryAcquire(folder))
        {
            Assert.NotNull(second);
            Assert.Equal(2, SettingsStore.Open(folder, Log).GetInt("level"));
            File.WriteAllText(Path.Combine(folder, "settings.json"), "{");
            Assert.Equal(1, SettingsStore.Open(folder, Log).GetInt("level"));
        }

        // A path that is a file is an error and throws, unlike a lock held by another, which gives
        // null.
        Assert.ThrowsAny<IOException>(() => DataFolderLock.TryAcquire(Path.Combine(folder, "settings.json.bak")));
        // Only after both locks are disposed, since some systems refuse to delete a file that is
        // open.
        scratch.Delete(recursive: true);
    }

    /// <summary>
    /// Opens a new store each time, so every call is a run of the game that loads, changes and
    /// saves. Flush doesn't throw when the folder fails.
    /// </summary>
    private void SaveLevel(ISaveFolder folder, int level)
    {
        var store = SettingsStore.Open(folder, Log);
        store.SetInt("level", level);
        store.Flush();
    }
}
