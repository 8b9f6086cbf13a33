namespace Purrspire.Game.Framework;

/// <summary>The only gateway to the saved state: typed reads with a default, typed writes, and the flush.</summary>
public sealed class SaveDataMgr : Singleton<SaveDataMgr>
{
    private readonly Preferences _store = Preferences.Current;
    private bool m_bHaveDataChange;

    /// <summary>Where the log is that tells why a save failed; null when there is none to point to.</summary>
    public Func<string?> pLogPath { get; set; } = () => null;

    /// <summary>Why the last write failed; null while the game is saved.</summary>
    public SaveFailure? pSaveFailure => _store.Failure;

    public bool IsSaveFailing => _store.Failure is not null;

    public int GetIntSaveData(string key, int defaultValue) => _store.GetInt(key, defaultValue);

    public float GetFloatSaveData(string key, float defaultValue) => _store.GetFloat(key, defaultValue);

    public string GetStringSaveData(string key, string defaultValue) => _store.GetString(key, defaultValue);

    /// <summary>Reads a 64-bit amount, which is saved as decimal text.</summary>
    public long GetLongSaveData(string key, long defaultValue) =>
        GetParsedSaveData(key, SaveText.Of(defaultValue), SaveText.Long);

    /// <summary>Reads an amount that is later paid into the wallet, so never below 0 (<see cref="SaveText.Amount"/>).</summary>
    public long GetAmountSaveData(string key) => GetParsedSaveData(key, SaveText.None, SaveText.Amount);

    /// <summary>
    /// Reads a text and decodes it. A text that <paramref name="parse"/> rejects, or in which it misses a field,
    /// is logged and read as the default.
    /// </summary>
    public T GetParsedSaveData<T>(string key, string defaultValue, Func<string, T> parse)
    {
        var text = GetStringSaveData(key, defaultValue);
        try
        {
            return parse(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException or IndexOutOfRangeException)
        {
            Log.Error($"The saved value of {key} does not parse (\"{text}\"); using its default.");
            return parse(defaultValue);
        }
    }

    public void SetIntSaveData(string key, int value)
    {
        m_bHaveDataChange = true;
        _store.SetInt(key, value);
    }

    public void SetFloatSaveData(string key, float value)
    {
        m_bHaveDataChange = true;
        _store.SetFloat(key, value);
    }

    public void SetStringSaveData(string key, string value)
    {
        m_bHaveDataChange = true;
        _store.SetString(key, value);
    }

    public void SetLongSaveData(string key, long value) => SetStringSaveData(key, SaveText.Of(value));

    /// <summary>Flushes what has changed. After a failed write the changes still count, so the next call tries again.</summary>
    public void SaveDataToDisk()
    {
        if (!m_bHaveDataChange)
            return;

        WallClock.Inst.NoteSeen();
        if (_store.Flush())
            m_bHaveDataChange = false;
    }

    /// <summary>Tries once more to save, as the player asks to leave; false when the game is still not saved.</summary>
    public bool TrySaveBeforeQuit()
    {
        AutoSave.Flush();
        return !IsSaveFailing;
    }
}
