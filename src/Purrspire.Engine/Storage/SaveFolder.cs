using System.Text.Json;

namespace Purrspire.Engine;

/// <summary>A save kept as one readable file, with the previous good one beside it. One process holds it at a time.</summary>
public sealed class SaveFolder : ISaveMedium, IDisposable
{
    private readonly string _directory;
    private readonly string _lockPath;
    private readonly string _current;
    private readonly string _previous;
    private readonly string _pending;
    private readonly List<string> _unreadable = [];
    private FileStream _lock;
    private bool _keepPrevious;
    // When the save last read or written here was written, by which a save that another copy has made since is known.
    private DateTime? _ownSave;

    private SaveFolder(string directory, FileStream heldLock)
    {
        _directory = directory;
        _lockPath = Path.Combine(directory, "save.lock");
        _lock = heldLock;
        _current = Path.Combine(directory, "save.json");
        _previous = Path.Combine(directory, "save.previous.json");
        _pending = Path.Combine(directory, "save.tmp");
    }

    /// <summary>Takes the folder, creating it if need be; null when another process holds it.</summary>
    /// <exception cref="IOException">The folder cannot be created or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be created or written.</exception>
    public static SaveFolder? TryOpen(string directory) =>
        TryLock(directory) is { } heldLock ? new SaveFolder(directory, heldLock) : null;

    public Dictionary<string, object> Load(Func<string, bool>? isKnownKey = null)
    {
        var values = TryRead(_current, isKnownKey) ?? TryRead(_previous, isKnownKey);
        _ownSave = WrittenAt(_current);

        // The game that begins now must not push out the earlier progress that was set aside, nor the backup.
        _keepPrevious = _unreadable.Count > 0;
        if (values is null && _keepPrevious)
            Log.Warning("No readable save is left, so a new game begins. The files that could not be read are kept.");
        return values ?? [];
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        KeepLock();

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
        if (File.Exists(_current) && !_keepPrevious)
            File.Move(_current, _previous, overwrite: true);
        File.Move(_pending, _current, overwrite: true);
        _ownSave = WrittenAt(_current);
    }

    public void Dispose() => _lock.Dispose();

    // The lock file is stamped with a moment of its own, by which a lock file put in its place is told apart.
    private static FileStream? TryLock(string directory)
    {
        Directory.CreateDirectory(directory);
        var lockPath = Path.Combine(directory, "save.lock");
        try
        {
            var heldLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            Stamp(heldLock);
            return heldLock;
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
    }

    private static void Stamp(FileStream heldLock)
    {
        try
        {
            var stamp = File.GetLastWriteTimeUtc(heldLock.SafeFileHandle).AddTicks(1 + (Guid.NewGuid().GetHashCode() & 0xFFFFFF));
            File.SetLastWriteTimeUtc(heldLock.SafeFileHandle, stamp);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lock file of someone else's keeps the moment it was written, which tells it apart almost as well.
        }
    }

    /// <summary>
    /// Makes sure the folder is still this game's, taking it again if it was deleted, emptied or only lost its lock file.
    /// A save found there that this copy did not write is another copy's, which may have quit since: it is not written over.
    /// </summary>
    private void KeepLock()
    {
        if (File.Exists(_lockPath)
            && File.GetLastWriteTimeUtc(_lockPath) == File.GetLastWriteTimeUtc(_lock.SafeFileHandle))
            return;

        if (WrittenAt(_current) is { } saved && saved != _ownSave || TryLock(_directory) is not { } heldLock)
            throw new SaveException(SaveFailure.FolderTaken, $"Another copy of the game has taken {_directory}.");

        Log.Warning($"The lock on {_directory} was lost, and has been taken again.");
        _lock.Dispose();
        _lock = heldLock;
    }

    private static DateTime? WrittenAt(string path) => File.Exists(path) ? File.GetLastWriteTimeUtc(path) : null;

    private Dictionary<string, object>? TryRead(string path, Func<string, bool>? isKnownKey)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var values = SaveJson.Read(File.ReadAllText(path));
            if (isKnownKey is not null && !values.Keys.Any(isKnownKey))
                throw new JsonException("It holds none of the game's keys.");
            return values;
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
