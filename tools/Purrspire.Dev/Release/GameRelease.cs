using System.Buffers.Binary;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Reflection;
using System.Reflection.PortableExecutable;

namespace Purrspire.Dev;

/// <summary>The game published for one system, as a folder that a player runs, and then as the archive that they download.</summary>
public sealed class GameRelease
{
    public static readonly string[] Platforms = ["linux-x64", "linux-arm64", "win-x64", "osx-x64", "osx-arm64"];

    private static readonly string[] Fonts =
        ["Quicksand-Bold.ttf", "Quicksand-Bold-LICENSE.txt", "NotoSansCJK-Bold.ttc", "NotoSansCJK-Bold-LICENSE.txt"];

    private const int RegularFile = 0x8000;
    private const int GroupIcon = 14;

    private readonly string _system;

    /// <param name="folder">Gets the release: Purrspire.app on macOS, else a folder Purrspire with the program in it.</param>
    public GameRelease(string platform, string folder)
    {
        Platform = platform;
        Folder = folder;
        _system = platform.Split('-')[0];
    }

    public string Platform { get; }
    public string Folder { get; }

    public static string Version => typeof(GameRelease).Assembly
        .GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>The folder that a player unpacks, inside <see cref="Folder"/>.</summary>
    public string Top => Path.Combine(Folder, _system == "osx" ? "Purrspire.app" : "Purrspire");

    /// <summary>The file that a player starts.</summary>
    public string Program => Path.Combine(Top, _system switch
    {
        "win" => "Purrspire.exe",
        "osx" => Path.Combine("Contents", "MacOS", "Purrspire"),
        _ => "Purrspire",
    });

    private string Libraries => _system == "osx" ? Path.GetDirectoryName(Program)! : Top;
    private string Resources => _system == "osx" ? Path.Combine(Top, "Contents", "Resources") : Top;

    public string ArchiveName => $"purrspire-{Version}-{Platform}{(_system == "linux" ? ".tar.gz" : ".zip")}";

    private string Archive => Path.Combine(Path.GetDirectoryName(Path.GetFullPath(Folder))!, ArchiveName);

    /// <summary>
    /// Publishes the game from the checkout that this program was built in, into an emptied folder. The archive of an
    /// earlier release goes too, so that none is left to be taken for this one if it fails.
    /// </summary>
    public void Publish()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
        File.Delete(Archive);
        var output = _system == "osx" ? Folder : Top;
        var start = new ProcessStartInfo("dotnet",
            ["publish", Path.Combine(Checkout.Root, "src", "Purrspire.Desktop"), "--configuration", "Release",
                "--runtime", Platform, "--output", output, "--verbosity", "quiet", "--tl:off", "-nologo"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DOTNET_CLI_UI_LANGUAGE"] = "en";
        using var publish = Process.Start(start)!;
        var errors = publish.StandardError.ReadToEndAsync();
        var said = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new ReleaseException($"Publishing for {Platform} failed:\n{said}{errors.Result}");
    }

    /// <summary>What the release lacks of what a player needs, or has for another system: empty when it is whole.</summary>
    public List<string> Faults()
    {
        var faults = new List<string>();
        Runnable(Program);
        string[] libraries = _system switch
        {
            "win" => ["SDL3.dll", "libSkiaSharp.dll"],
            "osx" => ["libSDL3.dylib", "libSkiaSharp.dylib"],
            _ => ["libSDL3.so", "libSkiaSharp.so"],
        };
        foreach (var library in libraries)
            Native(Path.Combine(Libraries, library));
        Present(Path.Combine(Resources, "content", ContentStore.StampFile), "the baked content");
        foreach (var font in Fonts)
            Present(Path.Combine(Resources, "fonts", font), "a typeface (on Debian: sudo apt-get install fonts-quicksand fonts-noto-cjk)");
        if (_system == "linux")
        {
            Present(Path.Combine(Top, "purrspire.desktop"), "the desktop entry");
            Present(Path.Combine(Top, "purrspire.png"), "the icon");
        }
        else if (_system == "osx")
        {
            Present(Path.Combine(Top, "Contents", "Info.plist"), "the bundle's description");
            Present(Path.Combine(Resources, "purrspire.icns"), "the icon");
        }
        return faults;

        void Runnable(string file)
        {
            if (!Native(file))
                return;
            if (_system == "win")
            {
                using var stream = File.OpenRead(file);
                using var headers = new PEReader(stream);
                if (headers.PEHeaders.PEHeader?.Subsystem != Subsystem.WindowsGui)
                    faults.Add($"{Shown(file)} would open a console beside its window");
                if (!ResourceKinds(headers).Contains(GroupIcon))
                    faults.Add($"{Shown(file)} carries no icon");
            }
            else if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(file).HasFlag(UnixFileMode.UserExecute))
            {
                faults.Add($"{Shown(file)} is not marked runnable");
            }
        }

        bool Native(string file)
        {
            if (!Present(file, "a program or native library"))
                return false;
            var targets = NativeFile.Targets(file);
            if (targets.Contains(Platform))
                return true;
            faults.Add($"{Shown(file)} is for {(targets.Length == 0 ? "no known system" : string.Join(" and ", targets))}, not {Platform}");
            return false;
        }

        bool Present(string file, string what)
        {
            if (File.Exists(file))
                return true;
            faults.Add($"{Shown(file)} is missing: {what}");
            return false;
        }
    }

    /// <summary>Packs the release beside its folder, keeping which files may run, and gives the archive's path.</summary>
    public string Pack()
    {
        var archive = Archive;
        var files = Directory.GetFiles(Top, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(file => (File: file, Name: Path.GetRelativePath(Folder, file).Replace('\\', '/'))).ToList();
        using (var output = File.Create(archive))
            Write(output, files);
        if (_system != "linux")
            MarkMadeOnUnix(archive);
        return archive;
    }

    private void Write(Stream output, List<(string File, string Name)> files)
    {
        if (_system == "linux")
        {
            using var gzip = new GZipStream(output, CompressionLevel.Optimal);
            using var tar = new TarWriter(gzip, TarEntryFormat.Pax);
            foreach (var (file, name) in files)
            {
                using var data = File.OpenRead(file);
                tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, name)
                {
                    DataStream = data,
                    Mode = ModeOf(file),
                    ModificationTime = File.GetLastWriteTimeUtc(file),
                });
            }
        }
        else
        {
            using var zip = new ZipArchive(output, ZipArchiveMode.Create);
            foreach (var (file, name) in files)
            {
                var entry = zip.CreateEntryFromFile(file, name, CompressionLevel.Optimal);
                // Unzipping tools read the Unix file type and permissions from the top half.
                entry.ExternalAttributes = (RegularFile | (int)ModeOf(file)) << 16;
            }
        }
    }

    /// <summary>
    /// Names Unix as the system that made each entry of a zip. Unzipping tools read the permissions only from an entry
    /// that says so, and the zip library names the system that it runs on: on Windows, the program would lose its run bit.
    /// </summary>
    private static void MarkMadeOnUnix(string archive)
    {
        // The end record, with no comment after it, says how many entries the central directory has and where it starts.
        const int EndSize = 22, EntrySize = 46, MadeBySystem = 5, Unix = 3;
        using var zip = File.Open(archive, FileMode.Open, FileAccess.ReadWrite);
        var end = new byte[EndSize];
        zip.Seek(-EndSize, SeekOrigin.End);
        zip.ReadExactly(end);
        if (BinaryPrimitives.ReadUInt32LittleEndian(end) != 0x06054B50)
            throw new ReleaseException($"{archive} has no end record where a zip's is");
        var (count, size, start) = (BinaryPrimitives.ReadUInt16LittleEndian(end.AsSpan(10)),
            (int)BinaryPrimitives.ReadUInt32LittleEndian(end.AsSpan(12)), BinaryPrimitives.ReadUInt32LittleEndian(end.AsSpan(16)));
        var directory = new byte[size];
        zip.Seek(start, SeekOrigin.Begin);
        zip.ReadExactly(directory);
        for (var (entry, at) = (0, 0); entry < count; entry++)
        {
            var header = directory.AsSpan(at);
            header[MadeBySystem] = Unix;
            at += EntrySize + BinaryPrimitives.ReadUInt16LittleEndian(header[28..]) + BinaryPrimitives.ReadUInt16LittleEndian(header[30..])
                + BinaryPrimitives.ReadUInt16LittleEndian(header[32..]);
        }
        zip.Seek(start, SeekOrigin.Begin);
        zip.Write(directory);
    }

    /// <summary>Permissions as the file has them; a Windows machine knows none, and marks the program and libraries runnable.</summary>
    private UnixFileMode ModeOf(string file)
    {
        const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        const UnixFileMode Runnable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        if (!OperatingSystem.IsWindows())
            return File.GetUnixFileMode(file);
        var runs = file == Program || Path.GetExtension(file) is ".dylib" or ".so" || Path.GetFileName(file) == "createdump";
        return runs ? Readable | Runnable : Readable;
    }

    private string Shown(string file) => Path.GetRelativePath(Folder, file);

    /// <summary>The kinds of resource that a Windows program holds: the top of its resource tree, one 8-byte entry each.</summary>
    private static IEnumerable<int> ResourceKinds(PEReader headers)
    {
        var table = headers.PEHeaders.PEHeader!.ResourceTableDirectory;
        if (table.Size == 0)
            return [];
        var reader = headers.GetSectionData(table.RelativeVirtualAddress).GetReader();
        reader.Offset = 12;
        var count = reader.ReadUInt16() + reader.ReadUInt16();
        var kinds = new List<int>();
        for (var entry = 0; entry < count; entry++)
        {
            kinds.Add(reader.ReadInt32());
            reader.Offset += 4;
        }
        return kinds;
    }
}

public sealed class ReleaseException(string message) : Exception(message);

/// <summary>The checkout that this program was built in.</summary>
internal static class Checkout
{
    public static string Root
    {
        get
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(root.FullName, "Purrspire.slnx")))
                root = root.Parent ?? throw new DirectoryNotFoundException("This must run inside a checkout of the game.");
            return root.FullName;
        }
    }
}
