namespace Purrspire.Engine;

/// <summary>The run's key-value store: held in memory, and written to its medium only by <see cref="Flush"/>.</summary>
public sealed class Preferences
{
    private ISaveMedium _medium = new MemorySave();
    private Dictionary<string, object> _values = [];

    public static Preferences Current => Stage.Current.Service<Preferences>();

    /// <summary>Why the last flush failed; null once one has succeeded, and before any.</summary>
    public SaveFailure? Failure { get; private set; }

    /// <summary>Reads the save. <paramref name="isKnownKey"/> tells a save from a file of another shape.</summary>
    public void Open(ISaveMedium medium, Func<string, bool>? isKnownKey = null)
    {
        _medium = medium;
        _values = medium.Load(isKnownKey);
        Failure = null;
    }

    public int GetInt(string key, int fallback) => Get(key, fallback);

    // The file does not tell a whole float from an integer.
    public float GetFloat(string key, float fallback) => _values.GetValueOrDefault(key) is int whole ? whole : Get(key, fallback);

    public string GetString(string key, string fallback) => Get(key, fallback);

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    /// <summary>
    /// Writes everything out. A failure is logged, kept in <see cref="Failure"/> and answers false; the earlier save stays
    /// whole.
    /// </summary>
    public bool Flush()
    {
        try
        {
            _medium.Save(_values);
            Failure = null;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved: {error.Message}");
            Failure = SaveException.ReasonOf(error);
            return false;
        }
    }

    private T Get<T>(string key, T fallback)
    {
        if (!_values.TryGetValue(key, out var value))
            return fallback;
        if (value is T typed)
            return typed;

        Log.Error($"The saved value of {key} is of the wrong kind; using its default.");
        return fallback;
    }
}
