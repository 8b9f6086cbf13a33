namespace Purrspire.Engine;

/// <summary>Where flushed preferences outlive a run. Values are <c>int</c>, <c>float</c> or <c>string</c>.</summary>
public interface ISaveMedium
{
    /// <summary>
    /// The values of the last good save; empty when there is none. A save in which <paramref name="isKnownKey"/> knows no
    /// key is not a good one.
    /// </summary>
    Dictionary<string, object> Load(Func<string, bool>? isKnownKey = null);

    /// <summary>Replaces the save as a whole, or throws <see cref="IOException"/> and leaves it as it was.</summary>
    void Save(IReadOnlyDictionary<string, object> values);
}
