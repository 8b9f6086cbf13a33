/*
 * Bakes art and sounds and copies the plain folders side by side, then opens the result, checks
 * the rigs and writes the stamp last. Art goes in two steps: pictures of small places are packed
 * into shared pages, then each archive packs its remaining pictures and quotes the shared pages in
 * its own index. BakeIfChanged skips work whose inputs still have the fingerprint that a receipt
 * in the cache folder holds.
 */
namespace Purrspire.Baker;

/// <summary>Brings a folder of baked content up to date with its sources, redoing only what has changed.</summary>
public sealed class Bakery(string sources, string output)
{
    /// <summary>A place of which an archive has at most this many texels shares its pages with the other archives.</summary>
    private const long SmallPlace = 3_000_000;

    private const string SharedFolder = "shared";
    private const string SharedIndexFile = "shared.txt";

    /// <summary>
    /// Lies beside the output. The trailing separator goes first, or "out/" would give a folder
    /// inside the output.
    /// </summary>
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
        // Reached only if nothing threw; otherwise the stamp stays missing or at its oldest date.
        File.WriteAllText(stamp, "Baked by Purrspire.Baker. Edit the sources under content/ instead.\n");
        return store;
    }

    private void BakeArt()
    {
        var art = Path.Combine(sources, "art");
        // Each folder directly under art becomes an archive; files that lie loose in art are not
        // read.
        var archives = (Directory.Exists(art) ? Directory.GetDirectories(art) : [])
            .AsParallel().ToDictionary(folder => Path.GetFileName(folder), SvgSource.Read);
        var seen = new Dictionary<string, PictureSource>();
        foreach (var picture in archives.Values.SelectMany(pictures => pictures))
        {
            if (!seen.TryAdd(picture.Name, picture))
                throw picture.Error($"the name is already taken in {seen[picture.Name].File}");
            // SharedLines splits index lines at spaces, so a space would cut the name.
            if (picture.Name.AsSpan().ContainsAny(" =#"))
                throw picture.Error("a name may not hold a space, = or #");
            if (Math.Max(picture.Texels.Width, picture.Texels.Height) > AtlasWriter.LargestPicture)
                throw picture.Error($"a side is over {AtlasWriter.LargestPicture} texels; lower its density or split it");
        }
        // Texels are summed per archive and place: three pictures of 1000 by 1000 make 3,000,000
        // and still share. The sort by name gives the fingerprint and the packing a fixed order.
        var shared = archives.SelectMany(archive => archive.Value.GroupBy(picture => picture.Place)
                .Where(place => place.Sum(picture => (long)picture.Texels.Width * picture.Texels.Height) <= SmallPlace)
                .SelectMany(place => place.Select(picture => (Archive: archive.Key, Picture: picture))))
            .OrderBy(each => each.Picture.Name, StringComparer.Ordinal).ToList();
        // The shared index must be up to date first, because archives copy lines from it.
        var sharedIndex = BakeShared(shared);
        var sharedNames = shared.Select(each => each.Picture.Name).ToHashSet();
        Parallel.ForEach(archives, archive => BakeArchive(archive.Key, archive.Value, sharedIndex, sharedNames));
        KeepOnly(Path.Combine(output, "art"), archives.Keys.Append(SharedFolder));
    }

    /// <summary>The pictures that archives have little of for a place share its pages, which then cost one draw call.</summary>
    private string[] BakeShared(List<(string Archive, PictureSource Picture)> shared)
    {
        var folder = Path.Combine(output, "art", SharedFolder);
        var index = Path.Combine(folder, SharedIndexFile);
        var inputs = shared.Select(each => $"{each.Picture.Key} {each.Picture.Name} {each.Picture.Place} {each.Archive}");
        BakeIfChanged(index, inputs.Append($"atlas {AtlasWriter.Version}"), () =>
        {
            // On a first bake the archives have not made their cache folders yet.
            foreach (var archive in shared.Select(each => each.Archive).Distinct())
                Directory.CreateDirectory(Path.Combine(_cache, "pictures", archive));
            File.WriteAllLines(index, WritePages(folder, shared));
        }, counted: false);
        // Read back from disk, so a skipped bake gives the archives the same lines.
        return File.ReadAllLines(index);
    }

    private void BakeArchive(string name, List<PictureSource> pictures, string[] sharedIndex, HashSet<string> sharedNames)
    {
        var folder = Path.Combine(output, "art", name);
        var index = Path.Combine(folder, AssetArchive.IndexFile);
        var keys = pictures.ConvertAll(picture => picture.Key);
        var own = pictures.Where(picture => !sharedNames.Contains(picture.Name)).Select(picture => (name, picture)).ToList();
        var names = pictures.Select(picture => picture.Name).ToHashSet();
        var sharedLines = SharedLines(sharedIndex, names);
        // The quoted lines are inputs too, so an archive is redone when a shared line that it
        // quotes changes.
        var inputs = keys.Concat(pictures.Select(picture => $"{picture.Name} {picture.Place}")).Concat(sharedLines)
            .Append($"atlas {AtlasWriter.Version}");
        BakeIfChanged(index, inputs, () =>
        {
            // The keys cover shared pictures as well, so cutouts that BakeShared cached under this
            // archive are kept.
            KeepOnly(Path.Combine(_cache, "pictures", name), keys);
            File.WriteAllLines(index, WritePages(folder, own).Concat(sharedLines));
        });
    }

    /// <summary>Packs the pictures, cut out anew unless the cache of their archive has them, into a folder emptied for them.</summary>
    private List<string> WritePages(string folder, List<(string Archive, PictureSource Picture)> pictures)
    {
        // Each task fills its own slot, so no lock is needed and the order of the pictures holds.
        var cutouts = new Cutout[pictures.Count];
        Parallel.For(0, cutouts.Length, i =>
        {
            var (archive, picture) = pictures[i];
            cutouts[i] = Cutout.Of(picture, Path.Combine(_cache, "pictures", archive, picture.Key));
        });
        // Emptied only now, so a picture that cannot be drawn leaves the old pages in place.
        KeepOnly(folder, []);
        return AtlasWriter.Write(folder, cutouts);
    }

    /// <summary>The shared pages that hold some of an archive's pictures, each followed by those pictures.</summary>
    private static List<string> SharedLines(string[] sharedIndex, HashSet<string> names)
    {
        var lines = new List<string>();
        string? page = null;
        foreach (var line in sharedIndex)
        {
            var words = line.Split(' ');
            if (words[0] == "page")
            {
                // The path is made relative to a sibling archive folder: "page a b c" becomes
                // "page ../shared/a b c". It waits here until a picture of the archive follows,
                // and is then written once.
                page = $"page {Path.Combine("..", SharedFolder, words[1])} {words[2]} {words[3]}";
            }
            else if (names.Contains(words[1]))
            {
                if (page is not null)
                    lines.Add(page);
                page = null;
                lines.Add(line);
            }
        }

        return lines;
    }

    private void BakeSounds()
    {
        var folder = Path.Combine(output, "sounds");
        // Subfolders are dropped from the name, so two scores of the same name fail in
        // ToDictionary.
        var scores = Sources("audio", "*.snd").ToDictionary(file => Path.GetFileNameWithoutExtension(file) + ".wav");
        KeepOnly(folder, scores.Keys);
        Parallel.ForEach(scores, score =>
        {
            var (wav, text) = (Path.Combine(folder, score.Key), File.ReadAllText(score.Value));
            // The text is the only input, so a change to the synthesis reaches old sounds only
            // through the version in Fingerprint.
            BakeIfChanged(wav, [text], () =>
            {
                var samples = Synth.Render(new Score(score.Value, text));
                using var file = File.Create(wav);
                Wav.Write(file, samples);
            });
        });
    }

    /// <param name="counted">False for the shared pages, which are made for the archives that are counted.</param>
    private void BakeIfChanged(string product, IEnumerable<string> inputs, Action bake, bool counted = true)
    {
        // The receipt mirrors the product's path: sounds/purr.wav has sounds/purr.wav.key in the
        // cache.
        var receipt = new FileInfo(Path.Combine(_cache, Path.GetRelativePath(output, product) + ".key"));
        var key = Fingerprint.Of(inputs);
        if (File.Exists(product) && receipt.Exists && File.ReadAllText(receipt.FullName) == key)
            return;

        receipt.Directory!.Create();
        // A bake that is cut short must be done again, so the old receipt goes before the work and
        // the new one comes after it.
        receipt.Delete();
        bake();
        File.WriteAllText(receipt.FullName, key);
        if (counted)
            Interlocked.Increment(ref _bakedCount);
    }

    private void Mirror(string folder)
    {
        // GetFullPath takes only a full path as its base, so output must be one.
        var copies = Sources(folder, "*").ToDictionary(file => Path.GetFullPath(Path.GetRelativePath(sources, file), output));
        foreach (var stale in Files(Path.Combine(output, folder), "*").Except(copies.Keys))
            File.Delete(stale);
        foreach (var (copy, source) in copies)
        {
            // An equal copy is left alone and keeps its write time.
            if (File.Exists(copy) && File.ReadAllBytes(copy).AsSpan().SequenceEqual(File.ReadAllBytes(source)))
                continue;

            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy, overwrite: true);
        }
    }

    private string[] Sources(string folder, string pattern) => Files(Path.Combine(sources, folder), pattern);

    /// <summary>
    /// A missing folder counts as empty; Mirror then deletes the copies that came from it.
    /// </summary>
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
