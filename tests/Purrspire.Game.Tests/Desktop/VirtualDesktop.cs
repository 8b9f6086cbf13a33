using System.Buffers.Binary;

namespace Purrspire.Game.Tests;

/// <summary>An X server and a window manager of a test's own, with a mouse, a keyboard and eyes for the game's window.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    // Wider than the canvas's shape, so that every click has to allow for the bars at the sides.
    private const int WindowWidth = 700;
    private const int WindowHeight = 800;

    private readonly DirectoryInfo _frameBuffer = Directory.CreateTempSubdirectory("purrspire-screen");
    private readonly ChildProcess _server;
    private readonly ChildProcess _manager;
    private string _window = "";

    public VirtualDesktop()
    {
        _server = new("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1024x24", "-fbdir", _frameBuffer.FullName]);
        _server.WaitUntil(() => _server.Output.Length > 0, "a display number");
        Display = $":{_server.Output[0]}";
        _manager = new("openbox", [], ("DISPLAY", Display));
        _manager.WaitUntil(() => Xdotool("get_num_desktops").Length > 0, "the window manager");
    }

    public string Display { get; }

    /// <summary>Finds the game's window and gives it a known size.</summary>
    public void TakeHold()
    {
        _window = Assert.Single(Xdotool("search --sync --onlyvisible --name ^Purrspire$"));
        Xdotool($"windowsize --sync {_window} {WindowWidth} {WindowHeight} windowactivate --sync {_window}");
    }

    public void Click(Vec2 onCanvas) => Xdotool($"{MoveTo(onCanvas)} click 1");

    /// <summary>Closes the window as its close button does.</summary>
    public void CloseWindow() => Xdotool("key alt+F4");

    /// <summary>The colour that the screen shows at a point of the canvas.</summary>
    public Color ColorAt(Vec2 onCanvas)
    {
        var pointer = Xdotool($"{MoveTo(onCanvas)} getmouselocation --shell");
        var (x, y) = (SaveText.Int(pointer[0]["X=".Length..]), SaveText.Int(pointer[1]["Y=".Length..]));

        // The server keeps its screen in an XWD file: a header of big-endian words, a colour table, then the pixels.
        var file = File.ReadAllBytes(Path.Combine(_frameBuffer.FullName, "Xvfb_screen0"));
        var (headerSize, bytesPerLine, tableEntries) = (Word(0), Word(12), Word(19));
        return Color.Hex(BitConverter.ToInt32(file, headerSize + tableEntries * 12 + y * bytesPerLine + x * 4));

        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * 4));
    }

    public void Dispose()
    {
        _manager.Dispose();
        _server.Dispose();
        _frameBuffer.Delete(recursive: true);
    }

    private string MoveTo(Vec2 onCanvas)
    {
        var offCentre = (onCanvas - Canvas.Screen.Center) * WindowHeight / Canvas.Height;
        return $"mousemove --window {_window} {(int)(WindowWidth / 2 + offCentre.X)} {(int)(WindowHeight / 2 - offCentre.Y)}";
    }

    private string[] Xdotool(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), ("DISPLAY", Display));
        tool.WaitForExit();
        return tool.Output;
    }
}
