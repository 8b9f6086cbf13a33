using System.Collections.Concurrent;

namespace Purrspire.Engine;

/// <summary>A folder of baked content. Each thing is read on first use and never changes, so stages share one store.</summary>
public sealed class ContentStore : IArtSource
{
    /// <summary>The file that a finished bake leaves in its folder.</summary>
    public const string StampFile = "baked.txt";

    private static readonly Lazy<ContentStore> Installed = new(() => new ContentStore(FindRoot()));

    private readonly Lazy<Dictionary<string, AssetArchive>> _archives;
    private readonly Lazy<Dictionary<string, Picture>> _pictures;
    private readonly Lazy<Dictionary<string, RigData>> _rigs;
    private readonly Lazy<Dictionary<string, string>> _resources;
    private readonly ConcurrentDictionary<string, string> _texts = [];
    private readonly ConcurrentDictionary<string, AudioClip> _clips = [];

    public ContentStore(string root)
    {
        Root = root;
        _archives = new(() => Files("art", AssetArchive.IndexFile)
            .Select(index => new AssetArchive(Path.GetDirectoryName(index)!)).ToDictionary(archive => archive.Name));
        _pictures = new(() => Archives.Values.SelectMany(archive => archive.Pictures).ToDictionary());
        _rigs = new(() => RigReader.ReadAll(Files("rigs", "*.rig"), this));
        _resources = new(() => Files("", "*").Where(file => Path.GetExtension(file) is ".json" or ".txt" or ".wav")
            .ToDictionary(ResourcePath, StringComparer.OrdinalIgnoreCase));
    }

    /// <summary>The game's own content: beside the program, or where the build leaves it.</summary>
    public static ContentStore Default => Installed.Value;

    /// <summary>The store provided to the current stage, else <see cref="Default"/>.</summary>
    public static ContentStore Current => Stage.Current.Find<ContentStore>() ?? Default;

    public string Root { get; }
    public IReadOnlyDictionary<string, AssetArchive> Archives => _archives.Value;
    public IReadOnlyDictionary<string, RigData> Rigs => _rigs.Value;

    public Picture? FindPicture(string name) => _pictures.Value.GetValueOrDefault(name);

    /// <summary>The memory that the pages of each place take at full size.</summary>
    public Dictionary<string, long> TextureBytesByPlace() => Archives.Values.SelectMany(archive => archive.Pages).Distinct()
        .GroupBy(page => page.Place, page => (long)page.Width * page.Height * AtlasPage.BytesPerTexel)
        .ToDictionary(pages => pages.Key, pages => pages.Sum());

    /// <summary>The text at a resource path such as "Config/Cat": no extension, and case does not matter.</summary>
    public string? FindText(string path) =>
        _resources.Value.TryGetValue(path, out var file) ? _texts.GetOrAdd(file, File.ReadAllText) : null;

    /// <summary>The sound at a resource path such as "Sounds/BoxOpen".</summary>
    public AudioClip? FindClip(string path) =>
        _resources.Value.TryGetValue(path, out var file) ? _clips.GetOrAdd(file, ReadClip) : null;

    private static AudioClip ReadClip(string file)
    {
        using var input = File.OpenRead(file);
        return new AudioClip(Path.GetFileNameWithoutExtension(file), Wav.Read(input));
    }

    /// <summary>
    /// A folder that a release carries beside the program, or in the Resources of a macOS app bundle, if it is there.
    /// </summary>
    public static string? FindBesideProgram(string name) =>
        new[] { AppContext.BaseDirectory, Path.Combine(AppContext.BaseDirectory, "..", "Resources") }
            .Select(folder => Path.GetFullPath(Path.Combine(folder, name))).FirstOrDefault(Directory.Exists);

    /// <summary>A release's own content first, then the build's, in a folder above the program.</summary>
    private static string FindRoot()
    {
        if (FindBesideProgram("content") is { } installed && File.Exists(Path.Combine(installed, StampFile)))
            return installed;
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var root = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(root, StampFile)))
                return root;
        }
        throw new DirectoryNotFoundException("The game's content has not been baked. Run \"dotnet build\".");
    }

    private string ResourcePath(string file) => Path.ChangeExtension(Path.GetRelativePath(Root, file), null).Replace('\\', '/');

    private string[] Files(string folder, string pattern) => Directory.Exists(Path.Combine(Root, folder))
        ? Directory.GetFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories)
        : [];
}
