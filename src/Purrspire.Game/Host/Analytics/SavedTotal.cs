namespace Purrspire.Game.Host;

/// <summary>One lifetime total, read from the save on first use and saved on every change.</summary>
public sealed class SavedTotal
{
    private readonly string _key;
    private readonly int _initial;
    private readonly bool _isWide;
    private long? _value;

    private SavedTotal(string key, int initial, bool isWide) => (_key, _initial, _isWide) = (key, initial, isWide);

    public long Value =>
        _value ??= _isWide ? SaveDataMgr.Inst.GetLongSaveData(_key, _initial) : SaveDataMgr.Inst.GetIntSaveData(_key, _initial);

    /// <summary>A total that is saved as an integer.</summary>
    public static SavedTotal Count(string key, int initial = 0) => new(key, initial, isWide: false);

    /// <summary>A 64-bit total, which is saved as text.</summary>
    public static SavedTotal Amount(string key) => new(key, 0, isWide: true);

    public void Add(long amount = 1)
    {
        _value = Counts.Add(Value, amount);
        if (_isWide)
            SaveDataMgr.Inst.SetLongSaveData(_key, Value);
        else
            SaveDataMgr.Inst.SetIntSaveData(_key, (int)Value);
    }
}
