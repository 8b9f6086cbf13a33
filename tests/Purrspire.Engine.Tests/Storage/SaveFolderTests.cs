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
            store.SetString("cut", "🐱"[..1]);
            Assert.True(store.Flush());
            store.SetInt("level", 8);
        });
        Assert.Contains("猫", File.ReadAllText(PathOf("save.json")));

        Run(store =>
        {
            Assert.Equal(-7, store.GetInt("level", 0));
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
        SaveLevel(1);
        SaveLevel(2);
        File.WriteAllText(PathOf("save.json"), damaged);

        Assert.Equal(1, SavedLevel());
        SaveLevel(3);

        Assert.Equal(3, SavedLevel());
        Assert.Equal(damaged, File.ReadAllText(PathOf("save.json.unreadable-1")));
        Assert.Contains("\"level\": 1", File.ReadAllText(PathOf("save.previous.json")));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldSaveWhole()
    {
        SaveLevel(1);
        Directory.CreateDirectory(PathOf("save.tmp"));

        Run(store =>
        {
            store.SetInt("level", 2);
            Assert.False(store.Flush());
        });

        Assert.Equal(1, SavedLevel());
    }

    [Fact]
    public void OnlyOneHolderAtATime()
    {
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

    private int SavedLevel()
    {
        var level = 0;
        Run(store => level = store.GetInt("level", 0));
        return level;
    }

    private void Run(Action<Preferences> play)
    {
        _ = new Stage(new ManualClock(default), seed: 1);
        using var folder = SaveFolder.TryOpen(_directory)!;
        var store = new Preferences();
        store.Open(folder);
        play(store);
    }
}
