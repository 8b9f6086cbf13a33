using System.Text.Json;

namespace Purrspire.Game.Host;

/// <summary>Analytics as JSON Lines on the player's own disk. At the cap, the older half of the file is dropped.</summary>
public sealed class AnalyticsFile(string path, long maxBytes = 2_000_000)
{
    private bool _hasFailed;

    public void Append(object record)
    {
        if (_hasFailed)
            return;

        try
        {
            var line = JsonSerializer.SerializeToUtf8Bytes(record);
            using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
            if (file.Length + line.Length >= maxBytes)
                DropOlderHalf(file);
            file.Seek(0, SeekOrigin.End);
            file.Write(line);
            file.WriteByte((byte)'\n');
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Not worth a line in the log for every report, let alone stopping play.
            _hasFailed = true;
            Log.Warning($"Analytics are not being recorded: {error.Message}");
        }
    }

    private void DropOlderHalf(FileStream file)
    {
        var newer = new byte[Math.Min(file.Length, maxBytes / 2)];
        file.Seek(-newer.Length, SeekOrigin.End);
        file.ReadExactly(newer);
        file.SetLength(0);
        file.Write(newer.AsSpan(Array.IndexOf(newer, (byte)'\n') + 1));
    }
}
