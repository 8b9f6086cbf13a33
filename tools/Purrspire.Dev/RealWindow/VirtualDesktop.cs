using System.Buffers.Binary;

namespace Purrspire.Dev;

/// <summary>An X server and a window manager of its own, with a mouse, a keyboard and eyes for the game's window.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly DirectoryInfo _frameBuffer = Directory.CreateTempSubdirectory("purrspire-screen");
    private readonly ChildProcess _server;
    private readonly ChildProcess _manager;
    // Wider than the canvas's shape, so that every click has to allow for the bars at the sides.
    private readonly (int Width, int Height) _size = (700, 800);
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
        _window = Xdotool("search --sync --onlyvisible --name ^Purrspire$").Single();
        Xdotool($"windowsize --sync {_window} {_size.Width} {_size.Height} windowactivate --sync {_window}");
    }

    /// <summary>Brings another window of the given name to the front, at the given size, where it takes the focus.</summary>
    public void Raise(string title, (int Width, int Height) size)
    {
        var window = Find(title);
        Xdotool($"windowsize --sync {window} {size.Width} {size.Height} windowactivate --sync {window}");
    }

    /// <summary>
    /// Brings the game's window, or another of the given name, back to the front, where it takes the focus. Resizing a
    /// window to the size it has would wait for ever for the change.
    /// </summary>
    public void Activate(string? title = null) => Xdotool($"windowactivate --sync {(title is null ? _window : Find(title))}");

    public void Click(Vec2 onCanvas) => Xdotool($"{MoveTo(onCanvas)} click 1");

    /// <summary>Clicks with the button held down for a while, as a player's finger on the mouse does.</summary>
    public void Click(Vec2 onCanvas, TimeSpan held) =>
        Xdotool($"{MoveTo(onCanvas)} mousedown 1 sleep {held.TotalSeconds} mouseup 1");

    /// <summary>Turns the wheel towards the player, over the middle of the window.</summary>
    public void ZoomOut(int notches) => Xdotool($"{MoveTo(Canvas.Screen.Center)} click --repeat {notches} --delay 50 5");

    public void PressEscape() => Xdotool($"key --window {_window} Escape");

    /// <summary>Iconifies the window, as its minimise button does, or brings it back.</summary>
    public void Minimise(bool minimised = true) =>
        Xdotool(minimised ? $"windowminimize --sync {_window}" : $"windowactivate --sync {_window}");

    /// <summary>
    /// Unmaps the game's window, or the frame that the window manager put around it, as some desktops do to hide it, or
    /// maps it back and brings it to the front. The window manager alone maps its frames, so a frame comes back through a
    /// minimise and a restore.
    /// </summary>
    public void Unmap(bool frame, bool unmapped = true) => Xdotool((unmapped, frame) switch
    {
        (true, true) => $"windowunmap --sync {FrameOf(_window)}",
        (true, false) => $"windowunmap --sync {_window}",
        (false, true) => $"windowminimize --sync {_window} windowactivate --sync {_window}",
        (false, false) => $"windowmap --sync {_window} windowactivate --sync {_window}",
    });

    /// <summary>
    /// Closes the game's window as its close button does, and waits for the game to end. A window manager under load
    /// now and then lets the keys go by, so they go again to the window, brought to the front, until the game ends.
    /// </summary>
    public int CloseWindow(ChildProcess game)
    {
        for (var tries = 0; tries < 6; tries++)
        {
            Xdotool($"windowactivate --sync {_window} key alt+F4");
            if (game.EndsWithin(TimeSpan.FromSeconds(15)))
                return game.WaitForExit();
        }
        throw new DriverException("The game did not end when its window was closed.");
    }

    /// <summary>
    /// The colour that the screen shows at a point of the canvas. The pointer is drawn on the screen too, so it is put
    /// back where it was, and only used to find the window's corner.
    /// </summary>
    public Color ColorAt(Vec2 onCanvas)
    {
        var corner = Xdotool($"mousemove --window {_window} 0 0 getmouselocation --shell mousemove restore");
        var (inWindowX, inWindowY) = InWindow(onCanvas);
        var (x, y) = (SaveText.Int(corner[0]["X=".Length..]) + inWindowX, SaveText.Int(corner[1]["Y=".Length..]) + inWindowY);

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

    private string Find(string title) => Xdotool($"search --sync --onlyvisible --name ^{title}$").Single();

    private string FrameOf(string window)
    {
        using var tool = new ChildProcess("xwininfo", ["-tree", "-id", window], ("DISPLAY", Display));
        tool.WaitForExit();
        const string parent = "Parent window id: ";
        var line = tool.Output.Single(line => line.Contains(parent));
        return line[(line.IndexOf(parent, StringComparison.Ordinal) + parent.Length)..].Split(' ')[0];
    }

    private string MoveTo(Vec2 onCanvas)
    {
        var (x, y) = InWindow(onCanvas);
        return $"mousemove --window {_window} {x} {y}";
    }

    private (int X, int Y) InWindow(Vec2 onCanvas)
    {
        var offCentre = (onCanvas - Canvas.Screen.Center) * _size.Height / Canvas.Height;
        return ((int)(_size.Width / 2 + offCentre.X), (int)(_size.Height / 2 - offCentre.Y));
    }

    private string[] Xdotool(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), ("DISPLAY", Display));
        tool.WaitForExit();
        return tool.Output;
    }
}
