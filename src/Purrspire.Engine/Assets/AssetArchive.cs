/*
 * Reads a folder's index into pictures and the atlas pages they lie on. A "page" line opens a
 * page, and any other line adds a picture to the page opened last, so a page must come before its
 * pictures. A picture name may occur only once in an index, or Add throws.
 */
using System.Collections.Concurrent;

namespace Purrspire.Engine;

/// <summary>The pictures baked from one folder of art, and the atlas pages that hold them.</summary>
public sealed class AssetArchive
{
    public const string IndexFile = "atlas.txt";

    // Archives share the pages that hold what each has little of; one texture for them all lets them share draw calls.
    private static readonly ConcurrentDictionary<(string, int, int), AtlasPage> SharedPages = [];

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<string, Picture> _pictures = [];

    internal AssetArchive(string folder)
    {
        Name = Path.GetFileName(folder);
        var index = Path.Combine(folder, IndexFile);
        foreach (var line in Statement.Read(index, File.ReadAllText(index)))
        {
            if (line.Verb == "page")
                _pages.Add(Page(Path.GetFullPath(line[1], folder), (int)line.ToNumber(line[2]), (int)line.ToNumber(line[3])));
            else
                _pictures.Add(line[1], ReadPicture(line, _pages[^1]));
        }
    }

    public string Name { get; }
    public IReadOnlyList<AtlasPage> Pages => _pages;
    public IReadOnlyDictionary<string, Picture> Pictures => _pictures;

    /// <summary>
    /// The path is already absolute, so archives in different folders that name one file at one
    /// size get the same page object.
    /// </summary>
    private static AtlasPage Page(string file, int width, int height) =>
        SharedPages.GetOrAdd((file, width, height), key => new AtlasPage(key.Item1, key.Item2, key.Item3));

    private static Picture ReadPicture(Statement line, Texture page)
    {
        Vec2 Pair(int word) => line.ToPair(line[word]);

        // Turns texels into shares of the page: on a page 1024 wide, x = 512 becomes 0.5.
        var texel = new Vec2(1f / page.Width, 1f / page.Height);
        return new Picture(line[1], page, new Rect(Pair(2) * texel, Pair(3) * texel), Pair(4))
        {
            // The index may leave out the last two settings. Opaque needs words 10 and 11,
            // OpaqueMiddle words 12 to 15.
            Pivot = Pair(5),
            Trim = new Rect(Pair(6), Pair(7)),
            BorderMin = Pair(8),
            BorderMax = Pair(9),
            Opaque = line.Words.Length > 11 ? Texels(10) : default,
            OpaqueMiddle = line.Words.Length > 15 ? (Texels(12), Texels(14)) : default,
        };

        Rect Texels(int word) => new Rect(Pair(word) * texel, Pair(word + 1) * texel).Upright;
    }
}
