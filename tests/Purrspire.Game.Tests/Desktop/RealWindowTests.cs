/*
 * Starts the built desktop program as a child process and judges it from outside: by pixels,
 * processor time, exit codes, error lines and the files it leaves. Each test object has its own
 * temporary save folder, filled by the constructor and shared by the launches and the checks.
 * Where a test clicks, an in-process twin without a window first supplies the coordinates, and the
 * virtual desktop then clicks and reads colours there. Saves are read back only after the game has
 * exited.
 */
using System.Diagnostics;
using Purrspire.Dev;

namespace Purrspire.Game.Tests;

/// <summary>The executable itself, as a player starts it.</summary>
public sealed class RealWindowTests : IDisposable
{
    private static readonly (string, string?) Offscreen = ("SDL_VIDEO_DRIVER", "offscreen");

    private readonly string _folder = Directory.CreateTempSubdirectory("purrspire-save").FullName;

    public RealWindowTests()
    {
        // Disposed at the end of the constructor, so the folder is closed again before a test
        // launches the game on it.
        using var save = SaveFolder.TryOpen(_folder)!;
        save.Save(Saves.AfterTutorial.Values);
    }

    [LinuxFact]
    public void TheWindowDrawsTakesClicksAndSavesWhenClosed()
    {
        // A twin with no window says where things are.
        using var twin = TestGame.Start();
        // Taken before the tap on the next line, which opens the settings window in the twin.
        var settings = twin.PointOn("BtnSet");
        var music = twin.Tap("BtnSet").PointOn("BtnMusicClose");
        var paper = twin.Find("GameSetForm/ImgBg").WorldRect.At((0.06f, 0.5f));

        using var desktop = new VirtualDesktop();
        using var game = Launch(("DISPLAY", desktop.Display));
        WaitUntilPlayable(game);
        desktop.TakeHold();
        // Paper must be absent here first, or finding it later would not prove that the window
        // opened.
        Assert.NotEqual(Palette.Paper, desktop.ColorAt(paper));

        ClickUntil(settings, () => desktop.ColorAt(paper) == Palette.Paper, "the settings window");
        // Sampled beside the button's centre and only after ClickUntil has slept, so the colour is
        // that of a settled window and a later change means that the switch moved.
        var switchedOn = desktop.ColorAt(music - (40, 30));
        ClickUntil(music, () => desktop.ColorAt(music - (40, 30)) != switchedOn, "the switch move");
        Assert.Equal(0, desktop.CloseWindow(game));
        using var reopened = TestGame.Start(Saved());
        Assert.False(reopened.Audio.MusicPlaying);

        void ClickUntil(Vec2 point, Func<bool> seen, string what)
        {
            // Clicks once and then only waits, since a repeated click could undo the first.
            desktop.Click(point);
            game.WaitUntil(seen, what);
            // The window takes no taps until its animation is over.
            Thread.Sleep(1500);
        }
    }

    [LinuxFact]
    public void ANewPlayerClicksThroughTheFirstSteps()
    {
        using var twin = TestGame.Start(Saves.New).FollowGuideTo(1002);
        var dialogue = twin.Find("GuideDialog/ImgBg").WorldRect.At((0.07f, 0.5f));
        var statue = twin.FollowGuideTo(1003).Find("GuideHandTouch").Position;
        var build = twin.FollowGuideTo(1007).Find("GuideHandTouch").Position;
        var buy = twin.FollowGuideTo(1008).Find("GuideHandTouch").Position;
        // Drops the save that the constructor wrote, so the program starts as for a new player.
        // The game makes the folder again, which Dispose relies on.
        Directory.Delete(_folder, recursive: true);

        using var desktop = new VirtualDesktop();
        using var game = Launch(("DISPLAY", desktop.Display));
        WaitUntilPlayable(game);
        desktop.TakeHold();

        // Dialogues take a click anywhere, so clicking on the statue gets through them as well.
        game.WaitUntil(() => desktop.ColorAt(dialogue) == Palette.Paper, "Lucky's first words");
        // Each stage repeats its click until the analytics file holds the step's report, so clicks
        // lost to dialogues or animations do no harm.
        ClickUntil(() => HasReported(1006), statue);
        ClickUntil(() => HasReported(1007), build);
        ClickUntil(() => HasReported(1008), buy);
        Assert.Equal(0, desktop.CloseWindow(game));
        using var reopened = TestGame.Start(Saved());
        Assert.True(MainMapBuildMgr.Inst.IsMainMapBuildUnlock(MainMapBuildMgr.FirstRoomId));

        // Unlike the helper of the same name above, this one clicks at every poll, and always at
        // least once, because the click comes before the check.
        void ClickUntil(Func<bool> done, Vec2 point) => game.WaitUntil(() =>
        {
            desktop.Click(point);
            return done();
        }, "the tutorial go on");
    }

    /// <summary>
    /// Some desktops hide a window by unmapping it, or its frame, which SDL reports neither as hidden nor as occluded.
    /// Drawing on, at 30 frames a second without the focus, it cost about half a core under a software rasteriser.
    /// </summary>
    [LinuxFact]
    public void AWindowUnmappedByTheDesktopDrawsNothingAndDrawsAgainWhenMappedBack()
    {
        using var desktop = new VirtualDesktop();
        using var game = Launch(("DISPLAY", desktop.Display));
        WaitUntilPlayable(game);
        desktop.TakeHold();
        var shown = CoresUsed(game);
        foreach (var frame in new[] { false, true })
        {
            // The window itself goes first, then its frame; each is mapped back before the next
            // measurement, so that every round has its own comparison.
            desktop.Unmap(frame);
            var unmapped = CoresUsed(game);
            desktop.Unmap(frame, unmapped: false);
            var again = CoresUsed(game);
            // The limit is a quarter of the lower of the two visible readings: with 0.40 shown and
            // 0.48 mapped back, the unmapped game must stay under 0.10.
            Assert.True(unmapped < Math.Min(shown, again) / 4,
                $"Unmapped ({(frame ? "its frame" : "the window")}), the game used {unmapped:0.00} of a core,"
                + $" against {shown:0.00} shown and {again:0.00} mapped back.");
        }

        Assert.Equal(0, desktop.CloseWindow(game));
    }

    [LinuxFact]
    public void ASecondCopyIsTurnedAwayAndTheFirstStillSavesOnASignal()
    {
        using var first = Launch(Offscreen);
        WaitUntilPlayable(first);

        AssertRefusesToStart("already running", Offscreen);
        // The same folder under another path: the second copy must be recognised by where the link
        // leads, not by the text of its argument.
        var link = Path.Combine(Path.GetTempPath(), $"purrspire-link-{Guid.NewGuid():N}");
        Directory.CreateSymbolicLink(link, _folder);
        try
        {
            using var throughLink = Launch(link, Offscreen);
            Assert.Equal(1, throughLink.WaitForExit());
            Assert.Contains("already running", Assert.Single(throughLink.Errors));
        }
        finally
        {
            // Without the recursive flag this removes the link alone and leaves the save folder
            // that the first copy still uses.
            Directory.Delete(link);
        }

        first.Terminate();

        Assert.Equal(0, first.WaitForExit());
        // The save must hold the login counted in this session, so exit code 0 alone is not
        // enough.
        Assert.Equal(1, Saved().Values[SaveDataDefine.DS_GameDotPlayerLoginTimes]);
    }

    [LinuxFact]
    public void WithNoDisplayOrNoFontOneLineSaysWhatToDo()
    {
        // This fontconfig file names a cache but no font folder, so the system's fonts can't be
        // found through it.
        var noFonts = Path.Combine(_folder, "fonts.conf");
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{_folder}</cachedir></fontconfig>");

        AssertRefusesToStart("set DISPLAY", ("DISPLAY", null));
        AssertRefusesToStart("fonts-quicksand", Offscreen, ("FONTCONFIG_FILE", noFonts));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private ChildProcess Launch(params (string, string?)[] environment) => Launch(_folder, environment);

    private ChildProcess Launch(string folder, params (string, string?)[] environment)
    {
        // The test and desktop outputs are siblings with the same last folder name: from
        // X/Purrspire.Game.Tests/debug this reaches X/Purrspire.Desktop/debug. The desktop project
        // must already be built in that configuration.
        var output = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(output.Parent!.Parent!.FullName, "Purrspire.Desktop", output.Name, "Purrspire.Desktop.dll");
        // A refusal's message box would wait for a click that no one gives.
        (string, string?)[] quiet = [("WAYLAND_DISPLAY", null), ("PURRSPIRE_STDERR_ONLY", "1")];
        return new("dotnet", [program, "--save-dir", folder], [.. quiet, .. environment]);
    }

    /// <summary>The share of one core that the game uses over two seconds, after a second for the change to settle.</summary>
    private static double CoresUsed(ChildProcess game)
    {
        Thread.Sleep(TimeSpan.FromSeconds(1));
        using var process = Process.GetProcessById(game.Id);
        // Processor time is summed over all threads, so 1 s of it in 2 s gives 0.5, and several
        // busy threads can exceed 1.
        var (before, watch) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(2));
        // Process caches its figures; without this the second reading would equal the first.
        process.Refresh();
        return (process.TotalProcessorTime - before) / watch.Elapsed;
    }

    private void AssertRefusesToStart(string advice, params (string, string?)[] environment)
    {
        using var game = Launch(environment);
        Assert.Equal(1, game.WaitForExit());
        // Single also fails on a second error line, so the advice has to be the whole output.
        Assert.Contains(advice, Assert.Single(game.Errors));
    }

    private void WaitUntilPlayable(ChildProcess game)
    {
        var log = Path.Combine(_folder, "purrspire.log");
        game.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("Ready to play"), "the game start");
    }

    private bool HasReported(int step)
    {
        var path = Path.Combine(_folder, "analytics.jsonl");
        // The running game may hold this file open for writing, so the reader has to allow shared
        // writes.
        using var analytics = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // The comma and the quote enclose the number, so step 1006 isn't found inside 11006 or
        // 10061.
        return new StreamReader(analytics).ReadToEnd().Split('\n')
            .Any(line => line.Contains("tutorial_step") && line.Contains($",{step}\""));
    }

    private PreparedSave Saved()
    {
        using var save = SaveFolder.TryOpen(_folder)!;
        return new PreparedSave([.. save.Load()]);
    }
}
