namespace Purrspire.Engine;

/// <summary>A save that lives in memory, for runs that must leave nothing behind.</summary>
public sealed class MemorySave : ISaveMedium
{
    /// <summary>What was last saved. Fill it before a run to start from a prepared save.</summary>
    public Dictionary<string, object> Values { get; } = [];

    public int SaveCount { get; private set; }

    /// <summary>Refuses every save, as a full disk would.</summary>
    public bool IsFull { get; set; }

    public object this[string key]
    {
        get => Values[key];
        set => Values[key] = value;
    }

    public Dictionary<string, object> Load(Func<string, bool>? isKnownKey = null) => new(Values);

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        if (IsFull)
            throw new SaveException(SaveFailure.DiskFull, "There is no room for the save.");

        // Refilled rather than made anew, so that saving every few seconds costs nothing once it has its size.
        if (!ReferenceEquals(values, Values))
        {
            Values.Clear();
            foreach (var (key, value) in values)
                Values[key] = value;
        }

        SaveCount++;
    }
}
