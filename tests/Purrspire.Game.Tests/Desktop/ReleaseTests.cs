/*
 * Publishes the game, runs it in surroundings stripped of .NET and system fonts, and checks that
 * it draws, takes clicks and saves; then damages the release to see the faults named. A second
 * test packs tiny made-up releases and reads the file permissions back from the archives.
 * Everything is written below one temporary root, which Dispose removes.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Runtime.Versioning;
using Purrspire.Dev;

namespace Purrspire.Game.Tests;

/// <summary>The game as a player downloads it: published for Linux, unpacked far from the checkout, with no .NET about.</summary>
public sealed class ReleaseTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("purrspire-release-");

    public void Dispose() => _root.Delete(recursive: true);

    [LinuxFact]
    public void AReleaseRunsOnAMachineWithoutDotnetOrFontsAndSavesWhereItIsTold()
    {
        // A twin with no window says where things are.
        using var twin = TestGame.Start();
        var settings = twin.PointOn("BtnSet");
        var music = twin.Tap("BtnSet").PointOn("BtnMusicClose");
        var paper = twin.Find("GameSetForm/ImgBg").WorldRect.At((0.06f, 0.5f));

        var release = new GameRelease("linux-x64", Path.Combine(_root.FullName, "unpacked"));
        release.Publish();
        Assert.Empty(release.Faults());

        var saves = Path.Combine(_root.FullName, "saves");
        // The block closes the folder before the game opens it; the check at the end likewise
        // waits until the game has exited.
        using (var save = SaveFolder.TryOpen(saves)!)
            save.Save(Saves.AfterTutorial.Values);
        var elsewhere = Directory.CreateDirectory(Path.Combine(_root.FullName, "elsewhere")).FullName;
        // Without the system's fonts, the text can only be set in those that the release carries.
        var noFonts = Path.Combine(elsewhere, "fonts.conf");
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{elsewhere}</cachedir></fontconfig>");

        using var desktop = new VirtualDesktop();
        // Starting in an empty folder elsewhere shows that the program doesn't find its files
        // through the working directory.
        var start = new ProcessStartInfo(release.Program, ["--save-dir", saves]) { WorkingDirectory = elsewhere };
        // Together with the filtered PATH below, this hides an installed runtime from the program.
        start.Environment.Remove("DOTNET_ROOT");
        using var game = new ChildProcess(start, ("PATH", PathWithoutDotnet()), ("DISPLAY", desktop.Display),
            ("WAYLAND_DISPLAY", null), ("FONTCONFIG_FILE", noFonts), ("SDL_AUDIO_DRIVER", "dummy"),
            ("PURRSPIRE_STDERR_ONLY", "1"));
        var log = Path.Combine(saves, "purrspire.log");
        game.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("Ready to play"), "the game start");
        desktop.TakeHold();
        // The kernel lists a library once per mapped segment, hence Distinct. Cutting at the first
        // slash leaves the path, and Single fails if a runtime from any other place is loaded as
        // well.
        var runtimes = File.ReadAllLines($"/proc/{game.Id}/maps").Where(line => line.EndsWith("/libcoreclr.so"));
        Assert.Equal(Path.Combine(release.Top, "libcoreclr.so"), runtimes.Select(line => line[line.IndexOf('/')..]).Distinct().Single());

        // The map, the HUD and their text, not one flat colour.
        var grid = Enumerable.Range(0, 25).Select(i => new Vec2(Canvas.Width * (i % 5 + 0.5f) / 5, Canvas.Height * (i / 5 + 0.5f) / 5));
        // The 25 points are the centres of a 5 by 5 grid over the canvas; a blank or nearly blank
        // window gives far fewer than 8 colours.
        Assert.True(grid.Select(desktop.ColorAt).Distinct().Count() >= 8, "The window shows next to nothing.");
        Assert.NotEqual(Palette.Paper, desktop.ColorAt(paper));

        desktop.Click(settings);
        game.WaitUntil(() => desktop.ColorAt(paper) == Palette.Paper, "the settings window");
        // Lets the opening animation end, so that the colour sampled next is final and the click
        // is taken.
        Thread.Sleep(1500);
        var switchedOn = desktop.ColorAt(music - (40, 30));
        desktop.Click(music);
        game.WaitUntil(() => desktop.ColorAt(music - (40, 30)) != switchedOn, "the switch move");
        Assert.Equal(0, desktop.CloseWindow(game));
        Assert.DoesNotContain(game.Errors, line => line.Contains("font", StringComparison.OrdinalIgnoreCase));
        using (var save = SaveFolder.TryOpen(saves)!)
        {
            using var reopened = TestGame.Start(new PreparedSave([.. save.Load()]));
            Assert.False(reopened.Audio.MusicPlaying);
        }

        // A piece gone, and one for another system, are named.
        File.Delete(Path.Combine(release.Top, "fonts", "Quicksand-Bold.ttf"));
        var library = Path.Combine(release.Top, "libSDL3.so");
        // A 64-byte file, 8 bytes of header and 56 zeros, is enough for Faults to name the other
        // platform, so it judges by content and not by file name.
        File.WriteAllBytes(library, [0xCF, 0xFA, 0xED, 0xFE, 0x0C, 0x00, 0x00, 0x01, .. new byte[56]]);
        // Only the text before the first colon is compared; the order matters too, with the
        // foreign file ahead of the missing one.
        Assert.Equal(
            ["Purrspire/libSDL3.so is for osx-arm64, not linux-x64", "Purrspire/fonts/Quicksand-Bold.ttf is missing"],
            release.Faults().Select(fault => fault.Split(':')[0]));
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void TheArchivesKeepWhichFilesMayRun()
    {
        foreach (var platform in (string[])["linux-x64", "osx-arm64"])
        {
            var release = new GameRelease(platform, Path.Combine(_root.FullName, platform));
            // Nothing is published here: an empty program and a text file are enough to compare a
            // runnable entry with a plain one.
            Directory.CreateDirectory(Path.GetDirectoryName(release.Program)!);
            File.WriteAllText(release.Program, "");
            // The bits are 755 in octal: all may read and run, only the owner may write.
            File.SetUnixFileMode(release.Program, (UnixFileMode)0b111_101_101);
            File.WriteAllText(Path.Combine(release.Top, "readme.txt"), "");

            var archive = release.Pack();
            var modes = new Dictionary<string, int>();
            if (platform.StartsWith("linux"))
            {
                using var tar = new TarReader(new GZipStream(File.OpenRead(archive), CompressionMode.Decompress));
                while (tar.GetNextEntry() is { } entry)
                    modes[entry.Name] = (int)entry.Mode;
            }
            else
            {
                // A zip entry keeps its Unix mode in the upper 16 bits of the attributes. The mask
                // drops the file type and leaves the nine permission bits, so 0x81ED becomes
                // 0x1ED, which is 755 in octal.
                using (var zip = ZipFile.OpenRead(archive))
                    modes = zip.Entries.ToDictionary(entry => entry.FullName, entry => (entry.ExternalAttributes >> 16) & 0b111_111_111);
                // Unzipping tools take the permissions only from entries made on Unix, as the central directory says.
                var bytes = File.ReadAllBytes(archive);
                // Finds each central directory record by its signature; the byte at offset 5 tells
                // the system that made the entry, and 3 means Unix. Two files give two records.
                var madeBy = Enumerable.Range(0, bytes.Length - 6).Where(at => bytes.AsSpan(at).StartsWith("PK\u0001\u0002"u8))
                    .Select(at => bytes[at + 5]);
                Assert.Equal([3, 3], madeBy);
            }

            var top = Path.GetFileName(release.Top);
            Assert.Equal(0b111_101_101, modes[Path.GetRelativePath(release.Folder, release.Program)]);
            // Only the three execute bits are compared, as the read and write bits depend on the
            // umask of whoever runs the test.
            Assert.Equal(0, modes[$"{top}/readme.txt"] & 0b001_001_001);
        }
    }

    /// <summary>
    /// Drops each PATH folder that holds a dotnet file, and with it every other tool there: if
    /// dotnet is in /usr/bin, the game gets no /usr/bin at all.
    /// </summary>
    private static string PathWithoutDotnet() => string.Join(':', Environment.GetEnvironmentVariable("PATH")!.Split(':')
        .Where(folder => !File.Exists(Path.Combine(folder, "dotnet"))));
}
