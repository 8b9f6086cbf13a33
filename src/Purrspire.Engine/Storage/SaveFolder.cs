using System.Text.Json;

namespace Purrspire.Engine;

/// <summary>A save kept as one readable file, with the previous good one beside it. One process holds it at a time.</summary>
public sealed class SaveFolder : ISaveMedium, IDisposable
{
    private readonly FileStream _lock;
    private readonly string _current;
    private readonly string _previous;
    private readonly string _pending;
    private readonly List<string> _unreadable = [];

    private SaveFolder(string directory, FileStream heldLock)
    {
        _lock = heldLock;
        _current = Path.Combine(directory, "save.json");
        _previous = Path.Combine(directory, "save.previous.json");
        _pending = Path.Combine(directory, "save.tmp");
    }

    /// <summary>Takes the folder, creating it if need be; null when another process holds it.</summary>
    /// <exception cref="IOException">The folder cannot be created or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be created or written.</exception>
    public static SaveFolder? TryOpen(string directory)
    {
        Directory.CreateDirectory(directory);
        var lockPath = Path.Combine(directory, "save.lock");
        try
        {
            return new SaveFolder(directory, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
    }

    public Dictionary<string, object> Load() => TryRead(_current) ?? TryRead(_previous) ?? [];

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        // Done here, where a failure only postpones the save, so that an unreadable file is never written over.
        while (_unreadable.Count > 0)
        {
            SetAside(_unreadable[0]);
            _unreadable.RemoveAt(0);
        }

        using (var stream = new FileStream(_pending, FileMode.Create, FileAccess.Write))
        {
            SaveJson.Write(stream, values);
            stream.Flush(flushToDisk: true);
        }

        // A kill between the two renames leaves only the previous file, which is what Load falls back on.
        if (File.Exists(_current))
            File.Move(_current, _previous, overwrite: true);
        File.Move(_pending, _current);
    }

    public void Dispose() => _lock.Dispose();

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return SaveJson.Read(File.ReadAllText(path));
        }
        // Half a surrogate pair passes the parser, and fails as an invalid operation only when its text is read.
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read and will be set aside: {error.Message}");
            _unreadable.Add(path);
            return null;
        }
    }

    private static void SetAside(string path)
    {
        if (!File.Exists(path))
            return;

        var number = 1;
        while (File.Exists($"{path}.unreadable-{number}"))
            number++;
        File.Move(path, $"{path}.unreadable-{number}");
    }
}
