namespace Purrspire.Game.Cats;

/// <summary>A saved queue of cats waiting to tell their story, each with the level at which it was due, if any.</summary>
internal sealed class StoryQueue(string idsKey, string? levelsKey = null)
{
    private List<(int CatId, int Level)> _cats = [];

    public void Load()
    {
        var levels = levelsKey is null ? [] : Read(levelsKey);

        // A level above 0 is what makes the cat join, so one whose level was lost still gets one.
        var missingLevel = levelsKey is null ? 0 : 1;
        _cats = [.. Read(idsKey).Select((catId, i) => (catId, i < levels.Length ? levels[i] : missingLevel))];
        _cats.RemoveAll(cat => CatLooks.FirstRow(cat.CatId) is null);
    }

    public void Add(int catId, int level = 0)
    {
        _cats.Add((catId, level));
        Save();
    }

    public (int CatId, int Level)? Take()
    {
        if (_cats is not [var head, ..])
            return null;

        _cats.RemoveAt(0);
        Save();
        return head;
    }

    public void MoveTo(StoryQueue other, Predicate<int> shouldMove)
    {
        foreach (var (catId, level) in _cats.Where(cat => shouldMove(cat.CatId)))
            other.Add(catId, level);
        if (_cats.RemoveAll(cat => shouldMove(cat.CatId)) > 0)
            Save();
    }

    private void Save()
    {
        Write(idsKey, _cats.Select(cat => cat.CatId));
        if (levelsKey is not null)
            Write(levelsKey, _cats.Select(cat => cat.Level));
    }

    private void Write(string key, IEnumerable<int> numbers) =>
        SaveDataMgr.Inst.SetStringSaveData(key, _cats.Count == 0 ? SaveText.None : SaveText.Fields(numbers));

    private static int[] Read(string key) =>
        SaveDataMgr.Inst.GetParsedSaveData(key, SaveText.None, text => text == SaveText.None ? [] : SaveText.Ints(text));
}
