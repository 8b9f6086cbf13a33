using System.Collections.Concurrent;
using System.Diagnostics;

namespace Purrspire.Dev;

/// <summary>A program that a test or a tool has started, and that does not outlive it.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = [];

    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
        : this(new ProcessStartInfo(program, arguments), environment)
    {
    }

    /// <param name="start">Says what to start and where; the output is taken here.</param>
    public ChildProcess(ProcessStartInfo start, params (string Name, string? Value)[] environment)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;
    public string[] Output => [.. _output];
    public string[] Errors => [.. _errors];

    /// <summary>Waits for something that the program is to bring about, and fails early if it ends first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (_process.HasExited || waited.Elapsed >= Patience)
                throw new DriverException($"Never saw {what}.\n{string.Join('\n', _errors)}");
        }
    }

    /// <summary>Whether the program ends within the time given.</summary>
    public bool EndsWithin(TimeSpan time) => _process.WaitForExit(time);

    public int WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
            throw new DriverException($"{_process.StartInfo.FileName} did not end.");
        // Without a time limit, this also waits for the last of the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Terminate()
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        // Asked first, so that an X server clears its socket away.
        if (!_process.HasExited)
            Terminate();
        if (!_process.WaitForExit(TimeSpan.FromSeconds(5)))
            _process.Kill();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
