namespace Purrspire.Baker;

/// <summary>Brings a folder of baked content up to date with its sources, redoing only what has changed.</summary>
public sealed class Bakery(string sources, string output)
{
    private readonly string _cache = Path.TrimEndingDirectorySeparator(output) + "-cache";
    private int _bakedCount;

    /// <summary>How many archives and sounds had to be made anew.</summary>
    public int BakedCount => _bakedCount;

    public ContentStore Bake()
    {
        var stamp = Path.Combine(Directory.CreateDirectory(output).FullName, ContentStore.StampFile);
        // Until the bake has succeeded, the build must see it as out of date.
        if (File.Exists(stamp))
            File.SetLastWriteTimeUtc(stamp, DateTime.UnixEpoch);

        Parallel.Invoke(BakeArt, BakeSounds, () => Mirror("config"), () => Mirror("text"), () => Mirror("rigs"));
        var store = new ContentStore(output);
        // Rigs are read from their text at run time; reading them here reports a fault against its source.
        RigReader.ReadAll(Sources("rigs", "*.rig"), store);
        File.WriteAllText(stamp, "Baked by Purrspire.Baker. Edit the sources under content/ instead.\n");
        return store;
    }

    private void BakeArt()
    {
        var art = Path.Combine(sources, "art");
        var archives = (Directory.Exists(art) ? Directory.GetDirectories(art) : [])
            .AsParallel().ToDictionary(folder => Path.GetFileName(folder), SvgSource.Read);
        var seen = new Dictionary<string, PictureSource>();
        foreach (var picture in archives.Values.SelectMany(pictures => pictures))
        {
            if (!seen.TryAdd(picture.Name, picture))
                throw picture.Error($"the name is already taken in {seen[picture.Name].File}");
            if (picture.Name.AsSpan().ContainsAny(" =#"))
                throw picture.Error("a name may not hold a space, = or #");
            if (Math.Max(picture.Texels.Width, picture.Texels.Height) > AtlasWriter.LargestPicture)
                throw picture.Error($"a side is over {AtlasWriter.LargestPicture} texels; lower its density or split it");
        }
        Parallel.ForEach(archives, archive => BakeArchive(archive.Key, archive.Value));
        KeepOnly(Path.Combine(output, "art"), archives.Keys);
    }

    private void BakeArchive(string name, List<PictureSource> pictures)
    {
        var folder = Path.Combine(output, "art", name);
        var index = Path.Combine(folder, AssetArchive.IndexFile);
        var keys = pictures.ConvertAll(picture => picture.Key);
        var inputs = keys.Concat(pictures.Select(picture => $"{picture.Name} {picture.Place}")).Append($"atlas {AtlasWriter.Version}");
        BakeIfChanged(index, inputs, () =>
        {
            var cache = Path.Combine(_cache, "pictures", name);
            KeepOnly(cache, keys);
            var cutouts = new Cutout[pictures.Count];
            Parallel.For(0, cutouts.Length, i => cutouts[i] = Cutout.Of(pictures[i], Path.Combine(cache, keys[i])));
            KeepOnly(folder, []);
            File.WriteAllLines(index, AtlasWriter.Write(folder, cutouts));
        });
    }

    private void BakeSounds()
    {
        var folder = Path.Combine(output, "sounds");
        var scores = Sources("audio", "*.snd").ToDictionary(file => Path.GetFileNameWithoutExtension(file) + ".wav");
        KeepOnly(folder, scores.Keys);
        Parallel.ForEach(scores, score =>
        {
            var (wav, text) = (Path.Combine(folder, score.Key), File.ReadAllText(score.Value));
            BakeIfChanged(wav, [text], () =>
            {
                var samples = Synth.Render(new Score(score.Value, text));
                using var file = File.Create(wav);
                Wav.Write(file, samples);
            });
        });
    }

    private void BakeIfChanged(string product, IEnumerable<string> inputs, Action bake)
    {
        var receipt = new FileInfo(Path.Combine(_cache, Path.GetRelativePath(output, product) + ".key"));
        var key = Fingerprint.Of(inputs);
        if (File.Exists(product) && receipt.Exists && File.ReadAllText(receipt.FullName) == key)
            return;

        receipt.Directory!.Create();
        receipt.Delete();
        bake();
        File.WriteAllText(receipt.FullName, key);
        Interlocked.Increment(ref _bakedCount);
    }

    private void Mirror(string folder)
    {
        var copies = Sources(folder, "*").ToDictionary(file => Path.GetFullPath(Path.GetRelativePath(sources, file), output));
        foreach (var stale in Files(Path.Combine(output, folder), "*").Except(copies.Keys))
            File.Delete(stale);
        foreach (var (copy, source) in copies)
        {
            if (File.Exists(copy) && File.ReadAllBytes(copy).AsSpan().SequenceEqual(File.ReadAllBytes(source)))
                continue;

            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy, overwrite: true);
        }
    }

    private string[] Sources(string folder, string pattern) => Files(Path.Combine(sources, folder), pattern);

    private static string[] Files(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories) : [];

    /// <summary>Makes sure that the folder exists and holds nothing but the given names.</summary>
    private static void KeepOnly(string folder, IEnumerable<string> names)
    {
        foreach (var entry in Directory.CreateDirectory(folder).GetFileSystemInfos().ExceptBy(names, entry => entry.Name))
        {
            if (entry is DirectoryInfo directory)
                directory.Delete(recursive: true);
            else
                entry.Delete();
        }
    }
}
