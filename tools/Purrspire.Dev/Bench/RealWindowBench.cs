using System.Diagnostics;

namespace Purrspire.Dev;

/// <summary>The executable itself, built for release, on a late save in a window of its own: its start, memory and idling.</summary>
internal static class RealWindowBench
{
    /// <summary>Enough to see the whole gym, and a door to tap.</summary>
    private const int ZoomOutNotches = 10;

    /// <summary>Longer than a window takes to open, so that a click that did get through is not repeated.</summary>
    private static readonly TimeSpan ClickInterval = TimeSpan.FromMilliseconds(400);

    /// <summary>
    /// How long a player holds the button down in a click, about a tenth of a second: a door, or a button that leads to
    /// another view, gives the art of that view those frames to go onto the card, as it does in play.
    /// </summary>
    private static readonly TimeSpan ClickHeld = TimeSpan.FromMilliseconds(100);

    private static readonly string FreeRaceKey = SaveDataDefine.DS_MiniGameDailyFreeState + SaveText.Of(MiniGameDataMgr.RunId);

    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan CpuSpan = TimeSpan.FromSeconds(8);

    /// <summary>A small window that goes in front of the game's and takes the focus, but leaves most of the game in view.</summary>
    private const string FrontTitle = "PurrspireInFront";

    private static readonly (int Width, int Height) FrontSize = (240, 240);

    /// <summary>How many times the focus goes to the game and then to the window in front, sharing <see cref="CpuSpan"/>.</summary>
    private const int FocusTurns = 4;

    /// <summary>Long enough after a change of focus for the game to draw at its new rate.</summary>
    private static readonly TimeSpan SwitchSettle = TimeSpan.FromSeconds(0.75);

    public static Figure[] Measure()
    {
        var folder = Directory.CreateTempSubdirectory("purrspire-bench-").FullName;
        try
        {
            var save = LateSaves.Played(DateTime.Now.AddMinutes(-2));
            using (var medium = SaveFolder.TryOpen(folder)!)
                medium.Save(save.Values);
            return Measure(folder, Tour.Plan(save));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Figure[] Measure(string folder, Tour tour)
    {
        using var desktop = new VirtualDesktop();
        var floorCpu = FloorCpuPercent(desktop);
        var launched = Stopwatch.StartNew();
        using var game = new ChildProcess("dotnet", [typeof(GameWindow).Assembly.Location, "--save-dir", folder],
            ("DISPLAY", desktop.Display), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"), ("PURRSPIRE_STDERR_ONLY", "1"));
        desktop.TakeHold();
        var startSeconds = FirstAcceptedTap(desktop, game, tour, launched);

        Thread.Sleep(Settle);
        desktop.PressEscape();
        Thread.Sleep(Settle);
        var (visibleCpu, unfocusedCpu) = FocusedAndUnfocusedCpuPercent(desktop, game.Id);

        desktop.Minimise(false);
        Thread.Sleep(Settle);
        desktop.Minimise();
        Thread.Sleep(Settle);
        var cpuPercent = CpuPercent(game.Id);
        desktop.Minimise(false);
        Thread.Sleep(Settle);
        desktop.ZoomOut(ZoomOutNotches);
        foreach (var (point, seconds) in tour.Steps)
        {
            if (point is { } target)
                desktop.Click(target, ClickHeld);
            else
                desktop.PressEscape();
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
        }

        var peakMegabytes = PeakResidentKilobytes(game.Id) / 1024.0;
        if (desktop.CloseWindow(game) != 0)
            throw new DriverException($"The game ended with an error: {string.Join('\n', game.Errors)}");
        using (var medium = SaveFolder.TryOpen(folder)!)
        {
            // The free race of the day is the last stop of the tour.
            if (Convert.ToInt64(medium.Load().GetValueOrDefault(FreeRaceKey, 1)) != 0)
                throw new DriverException("The clicks never reached the race.");
        }

        return
        [
            new("start_s", startSeconds, AtMost: 4),
            new("rss_mb", peakMegabytes, AtMost: 450),
            new("minimised_cpu_percent", cpuPercent, AtMost: 2),
            new("visible_cpu_percent", visibleCpu),
            new("floor_cpu_percent", floorCpu),
            new("visible_cpu_ratio", visibleCpu / floorCpu, AtMost: 2),
            new("unfocused_cpu_ratio", unfocusedCpu / visibleCpu, AtMost: 0.6),
        ];
    }

    /// <summary>
    /// The game's use of a core with the focus, and while a small window in front of it has the focus, turn about in short
    /// turns: so a busy spell of the machine, or of the game, such as a burst of still pictures made anew as cats walk behind
    /// them, weighs on both alike rather than on whichever it falls in. The window in front stays open throughout, behind the
    /// game's while the game has the focus.
    /// </summary>
    private static (double Focused, double Unfocused) FocusedAndUnfocusedCpuPercent(VirtualDesktop desktop, int processId)
    {
        var turn = CpuSpan / FocusTurns;
        var (focused, unfocused) = (TimeSpan.Zero, TimeSpan.Zero);

        // Ended once measured; it must not close by itself before, which would hand the focus back to the game.
        using var front = Floor(desktop, FrontTitle, (SwitchSettle + turn) * FocusTurns * 4);
        desktop.Raise(FrontTitle, FrontSize);
        for (var i = 0; i < FocusTurns; i++)
        {
            desktop.Activate();
            Thread.Sleep(SwitchSettle);
            focused += CpuTimeOver(processId, turn);
            desktop.Activate(FrontTitle);
            Thread.Sleep(SwitchSettle);
            unfocused += CpuTimeOver(processId, turn);
        }

        return (focused / CpuSpan * 100, unfocused / CpuSpan * 100);
    }

    /// <summary>The floor's use of a core in a window of the game's size, before the game starts.</summary>
    private static double FloorCpuPercent(VirtualDesktop desktop)
    {
        using var floor = Floor(desktop, GameWindow.Title, Settle + CpuSpan + Settle);
        desktop.TakeHold();
        Thread.Sleep(Settle);
        var percent = CpuPercent(floor.Id);
        floor.WaitForExit();
        return percent;
    }

    private static ChildProcess Floor(VirtualDesktop desktop, string title, TimeSpan span) =>
        new("dotnet", [typeof(FloorVerb).Assembly.Location, "floor", "--title", title, "--seconds", $"{span.TotalSeconds}"],
            ("DISPLAY", desktop.Display), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"));

    /// <summary>A process's use of one core over <see cref="CpuSpan"/>.</summary>
    private static double CpuPercent(int processId) => CpuTimeOver(processId, CpuSpan) / CpuSpan * 100;

    /// <summary>The processor time that a process takes over about the given span, scaled to that span exactly.</summary>
    private static TimeSpan CpuTimeOver(int processId, TimeSpan span)
    {
        var (before, measured) = (CpuTime(processId), Stopwatch.StartNew());
        Thread.Sleep(span);
        return (CpuTime(processId) - before) * (span / measured.Elapsed);
    }

    /// <summary>Clicks the settings button until its window opens, and gives the time of the click that opened it.</summary>
    private static double FirstAcceptedTap(VirtualDesktop desktop, ChildProcess game, Tour tour, Stopwatch launched)
    {
        var clickedAt = 0.0;
        game.WaitUntil(() =>
        {
            clickedAt = launched.Elapsed.TotalSeconds;
            desktop.Click(tour.Settings);
            for (var watched = Stopwatch.StartNew(); watched.Elapsed < ClickInterval; Thread.Sleep(20))
            {
                if (desktop.ColorAt(tour.SettingsPaper) == Palette.Paper)
                    return true;
            }

            return false;
        }, "the settings window open");
        return clickedAt;
    }

    private static TimeSpan CpuTime(int processId)
    {
        // After the name in brackets, user and system time are the 12th and 13th fields, in ticks of a hundredth of a second.
        var stat = File.ReadAllText($"/proc/{processId}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return TimeSpan.FromSeconds((long.Parse(fields[11]) + long.Parse(fields[12])) / 100.0);
    }

    private static long PeakResidentKilobytes(int processId) => long.Parse(File.ReadLines($"/proc/{processId}/status")
        .Single(line => line.StartsWith("VmHWM:")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);

    /// <summary>Where to click, found in a twin of the game with no window: the settings, then a room, the shop and a race.</summary>
    private sealed record Tour(Vec2 Settings, Vec2 SettingsPaper, (Vec2? Point, float Seconds)[] Steps)
    {
        private const float StepSeconds = 3;
        private const float RaceSeconds = 10;

        public static Tour Plan(PreparedSave save)
        {
            using var twin = TestGame.Start(save, new RunOptions { Now = DateTime.Now });
            var settings = twin.PointOn("BtnSet");
            var paper = twin.Tap("BtnSet").Wait(1).Find("GameSetForm/ImgBg").WorldRect.At((0.06f, 0.5f));
            twin.Escape().Wait(1);
            twin.Input.TurnWheel((0, -ZoomOutNotches));
            twin.Wait(1);

            List<(Vec2?, float)> steps = [];
            var door = twin.All<MainMapRoomDoor>()
                .First(door => MainMapBuildMgr.Inst.IsMainMapBuildUnlock(door.m_nMainBuildId) && twin.CanTap(door.Node));
            Visit(twin.PointOn(door.Node));
            Visit(twin.PointOn("BtnBackToMainMap"));
            Visit(twin.PointOn("BtnShop"));
            Visit(null);
            Visit(twin.PointOn("BtnMiniRun"));
            Visit(twin.PointOn("MiniGameStartForm/BtnFree"), RaceSeconds);
            return new Tour(settings, paper, [.. steps]);

            void Visit(Vec2? point, float seconds = StepSeconds)
            {
                steps.Add((point, seconds));
                (point is { } target ? twin.TapAt(target) : twin.Escape()).Wait(seconds);
            }
        }
    }
}
