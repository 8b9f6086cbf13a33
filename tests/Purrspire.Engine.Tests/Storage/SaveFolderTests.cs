/*
 * Saves and loads preferences in a real temporary folder and damages, blocks or removes its files
 * between or during runs. A call to Run stands for one run of the game: it takes the folder's
 * lock, opens the preferences, plays, and lets go. Calling it again is a restart, so values pass
 * from one run to the next only through the files. The tests follow save.json, the backup
 * save.previous.json, the copies set aside as unreadable, and the lock.
 */
namespace Purrspire.Engine.Tests;

public sealed class SaveFolderTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("purrspire").FullName;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public void FlushedValuesComeBackAndAnotherKindReadsAsTheDefault()
    {
        Run(store =>
        {
            store.SetInt("level", -7);
            store.SetFloat("rate", 0.1f);
            store.SetFloat("whole", 3f);
            store.SetFloat("broken", float.NaN);
            store.SetString("name", "猫 \"12\"");
            // Half of a surrogate pair is no valid text; it must not make the flush below fail.
            store.SetString("cut", "🐱"[..1]);
            Assert.True(store.Flush());
            // Set after the flush and never written: the next run reads -7, so closing the folder
            // does not save.
            store.SetInt("level", 8);
        });
        Assert.Contains("猫", File.ReadAllText(PathOf("save.json")));

        Run(store =>
        {
            Assert.Equal(-7, store.GetInt("level", 0));
            // NaN does not come back as a number, so broken reads as the default 1.
            Assert.Equal([0.1f, 3f, 1f], new[] { "rate", "whole", "broken" }.Select(key => store.GetFloat(key, 1f)));
            Assert.Equal("猫 \"12\"", store.GetString("name", ""));
            Assert.Equal(5, store.GetInt("name", 5));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2")]
    [InlineData("[2]")]
    [InlineData("{}")]
    [InlineData("{\"name\": \"\\ud83d\"}")]
    public void AnUnreadableSaveIsSetAsideAndThePreviousOneUsed(string damaged)
    {
        // Two runs are needed: the second moves level 1 into the backup, which is what remains
        // when save.json is damaged.
        SaveLevel(1);
        SaveLevel(2);
        File.WriteAllText(PathOf("save.json"), damaged);

        Assert.Equal(1, SavedLevel());
        SaveLevel(3);

        Assert.Equal(3, SavedLevel());
        Assert.Equal(damaged, File.ReadAllText(PathOf("save.json.unreadable-1")));
        // The damaged file went aside and not into the backup, so saving level 3 leaves level 1
        // there.
        Assert.Contains("\"level\": 1", File.ReadAllText(PathOf("save.previous.json")));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldSaveWhole()
    {
        SaveLevel(1);
        // A folder with the temporary file's name makes the write fail before save.json is
        // touched.
        Directory.CreateDirectory(PathOf("save.tmp"));

        Run(store =>
        {
            store.SetInt("level", 2);
            Assert.False(store.Flush());
        });

        Assert.Equal(1, SavedLevel());
    }

    /// <summary>
    /// Valid JSON, but no save: level, the key that Run names, is missing at the top or holds no
    /// plain value.
    /// </summary>
    [Theory]
    [InlineData("{\"save\": {\"level\": 2}}")]
    [InlineData("{\"other\": 2, \"name\": \"x\"}")]
    [InlineData("{\"level\": {\"value\": 2}, \"name\": [2]}")]
    public void AFileOfAnotherShapeIsSetAsideAndTheBackupOutlastsTheRun(string other)
    {
        SaveLevel(1);
        SaveLevel(2);
        File.WriteAllText(PathOf("save.json"), other);

        Run(store =>
        {
            Assert.Equal(1, store.GetInt("level", 0));
            store.SetInt("level", 3);
            Assert.True(store.Flush());
            // The second flush finds level 3 in save.json but does not back it up: within a run
            // the backup stays at level 1, from before the trouble.
            store.SetInt("level", 4);
            Assert.True(store.Flush());
        });

        Assert.Equal(other, File.ReadAllText(PathOf("save.json.unreadable-1")));
        Assert.Contains("\"level\": 1", File.ReadAllText(PathOf("save.previous.json")));
        Assert.Equal(4, SavedLevel());
    }

    [Fact]
    public void WhenNothingReadableIsLeftANewGameBeginsAndSaysSo()
    {
        File.WriteAllText(PathOf("save.json"), "{");
        File.WriteAllText(PathOf("save.previous.json"), "[]");
        var warnings = new List<string>();

        Run(store =>
        {
            Assert.Equal(0, store.GetInt("level", 0));
            store.SetInt("level", 1);
            Assert.True(store.Flush());
        }, (level, message) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        });

        // One warning covers both files, and both are kept under names of their own.
        Assert.Contains("a new game begins", Assert.Single(warnings));
        Assert.Equal(["{", "[]"], new[] { "save.json.unreadable-1", "save.previous.json.unreadable-1" }.Select(PathOf).Select(File.ReadAllText));
    }

    [Fact]
    public void AFolderInThePlaceOfTheSaveFailsEveryWriteAndSaysSo()
    {
        Directory.CreateDirectory(PathOf("save.json"));

        Run(store =>
        {
            store.SetInt("level", 2);
            Assert.False(store.Flush());
            Assert.Equal(SaveFailure.CannotWrite, store.Failure);
        });
    }

    [Fact]
    public void ALockLostWithItsFolderIsTakenBackUnlessAnotherCopyHasIt()
    {
        Run(store =>
        {
            store.SetInt("level", 1);
            Assert.True(store.Flush());

            // The lock goes with the folder while the store is open. The next flush takes it
            // again, which the failed TryOpen proves.
            MakeFolderAgain();
            store.SetInt("level", 2);
            Assert.True(store.Flush());
            Assert.Null(SaveFolder.TryOpen(_directory));

            MakeFolderAgain();
            using (var other = SaveFolder.TryOpen(_directory))
            {
                Assert.NotNull(other);
                Assert.False(store.Flush());
                Assert.Equal(SaveFailure.FolderTaken, store.Failure);
                // The refused flush must leave nothing in a folder that now belongs to the other
                // holder.
                Assert.False(File.Exists(PathOf("save.json")));
            }

            // No value has changed since the last flush that succeeded, yet this one must write:
            // the folder was emptied, and level 2 lives only in memory.
            Assert.True(store.Flush());
            Assert.Null(store.Failure);
        });
        Assert.Equal(2, SavedLevel());
    }

    [Fact]
    public void ALockLostToACopyThatSavedIsNotTakenBackOverItsSave()
    {
        Run(store =>
        {
            store.SetInt("level", 1);
            Assert.True(store.Flush());

            MakeFolderAgain();
            // The other copy saves and closes, so the lock is free again. Its save is what bars
            // the way: flushing now would replace level 5, so the store gives the folder up.
            using (var other = SaveFolder.TryOpen(_directory)!)
                other.Save(new Dictionary<string, object> { ["level"] = 5 });

            store.SetInt("level", 2);
            Assert.False(store.Flush());
            Assert.Equal(SaveFailure.FolderTaken, store.Failure);
        });
        Assert.Equal(5, SavedLevel());
    }

    [Fact]
    public void ALockFileDeletedAloneIsTakenBackOverTheCopysOwnSave()
    {
        Run(store =>
        {
            store.SetInt("level", 1);
            Assert.True(store.Flush());

            // Only the lock is gone. The save left in place is the one this store wrote, so taking
            // the lock back overwrites nobody else's progress.
            File.Delete(PathOf("save.lock"));
            store.SetInt("level", 2);
            Assert.True(store.Flush());
            Assert.Null(SaveFolder.TryOpen(_directory));
        });
        Assert.Equal(2, SavedLevel());
    }

    [Fact]
    public void OnlyOneHolderAtATime()
    {
        // TryOpen returns null while the folder is held, and succeeds once Run has disposed its
        // holder.
        Run(_ => Assert.Null(SaveFolder.TryOpen(_directory)));

        using var afterwards = SaveFolder.TryOpen(_directory);
        Assert.NotNull(afterwards);
    }

    private string PathOf(string file) => Path.Combine(_directory, file);

    private void SaveLevel(int level) => Run(store =>
    {
        store.SetInt("level", level);
        Assert.True(store.Flush());
    });

    /// <summary>
    /// Starts a run of its own, so it reads what is on disk. It cannot be called inside Run, where
    /// the lock is already held.
    /// </summary>
    private int SavedLevel()
    {
        var level = 0;
        Run(store => level = store.GetInt("level", 0));
        return level;
    }

    /// <summary>
    /// Takes away the lock, the save and the backup together, as if the folder had been deleted
    /// under a running game.
    /// </summary>
    private void MakeFolderAgain()
    {
        Directory.Delete(_directory, recursive: true);
        Directory.CreateDirectory(_directory);
    }

    private void Run(Action<Preferences> play, Action<LogLevel, string>? logged = null)
    {
        var stage = new Stage(new ManualClock(default), seed: 1);
        // Subscribed before the folder and the store are opened, so that warnings raised while
        // loading are heard.
        stage.Logged += logged;
        using var folder = SaveFolder.TryOpen(_directory)!;
        var store = new Preferences();
        // The test names level as the key that marks a save, so a file without it, even {}, counts
        // as unreadable.
        store.Open(folder, key => key == "level");
        play(store);
    }
}
