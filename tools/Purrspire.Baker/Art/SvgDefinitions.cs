/*
 * Gathers style elements and elements with an id, first from the shared files of each folder on
 * the way down, then from a document. With merges into a new instance and leaves the old one as it
 * was. UsedBy follows a picture's references through these definitions and returns what the
 * picture lacks.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Purrspire.Baker;

/// <summary>The styles and named shapes that a source can use: its own, and those of the <c>_*.svg</c> files above it.</summary>
public sealed partial class SvgDefinitions
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> _byId = [];
    private readonly List<XElement> _styles = [];

    private SvgDefinitions()
    {
    }

    public IEnumerable<XElement> Styles => _styles;

    /// <summary>What is shared with a folder, from the nearest folder named "art" down.</summary>
    public static SvgDefinitions SharedWith(DirectoryInfo folder)
    {
        // The folders above come first, so the nearer file wins a repeated id. Without a folder
        // named art the walk ends at the file system's root.
        var above = folder.Name == "art" || folder.Parent is null ? new SvgDefinitions() : SharedWith(folder.Parent);
        return folder.GetFiles("_*.svg").Select(file => file.FullName).Order(StringComparer.Ordinal)
            .Aggregate(above, (definitions, file) => definitions.With(Load(file)));
    }

    public static XElement Load(string file)
    {
        try
        {
            var root = XElement.Load(file, LoadOptions.SetLineInfo);
            // Comments would otherwise end up in a picture's text and change its key.
            root.DescendantNodes().OfType<XComment>().Remove();
            return root.Name == Svg + "svg"
                ? root
                : throw new SourceException(file, 1, $"the root is not <svg xmlns=\"{Svg}\">");
        }
        catch (XmlException error)
        {
            throw new SourceException(file, error.LineNumber, error.Message);
        }
    }

    /// <summary>These definitions and a document's, which win where an id repeats.</summary>
    public SvgDefinitions With(XElement document)
    {
        var merged = new SvgDefinitions();
        merged._styles.AddRange(_styles.Concat(document.Descendants(Svg + "style")));
        foreach (var element in _byId.Values.Concat(document.Descendants().Where(element => IdOf(element) is not null)))
            merged._byId[IdOf(element)!] = element;
        return merged;
    }

    /// <summary>Copies of just the outside elements that a picture needs, so that it is rebaked only when they change.</summary>
    public List<XElement> UsedBy(XElement picture, Func<string, Exception> missing)
    {
        var used = new List<XElement>();
        // Ids that the picture holds, and later those of the copies; skipping them keeps a copy
        // from being added twice and ends circular references.
        var known = picture.Descendants().Select(IdOf).ToHashSet();
        // Every style goes into each picture, so what the styles refer to is needed too.
        var wanted = new Queue<string>(References(picture).Concat(_styles.SelectMany(style => Urls(style.Value))));
        while (wanted.TryDequeue(out var id))
        {
            if (known.Contains(id))
                continue;

            var copy = new XElement(_byId.GetValueOrDefault(id) ?? throw missing(id));
            // The position on its sheet would shift a nested picture where it is used.
            if (copy.Name == Svg + "svg")
                copy.Attributes().Where(place => place.Name == "x" || place.Name == "y").Remove();
            // Add is false for an id that is present already, and the copy loses that id so that
            // none occurs twice.
            copy.DescendantsAndSelf().Where(element => IdOf(element) is { } inner && !known.Add(inner)).Attributes("id").Remove();
            used.Add(copy);
            References(copy).ToList().ForEach(wanted.Enqueue);
        }
        return used;
    }

    private static string? IdOf(XElement element) => (string?)element.Attribute("id");

    /// <summary>
    /// Matching the local name covers href and xlink:href alike.
    /// </summary>
    private static IEnumerable<string> References(XElement element) => element.DescendantsAndSelf().Attributes()
        .SelectMany(link => link.Name.LocalName == "href" ? [link.Value.TrimStart('#')] : Urls(link.Value));

    private static IEnumerable<string> Urls(string text) => Url().Matches(text).Select(match => match.Groups[1].Value);

    [GeneratedRegex("""url\(['"]?#([^)'"]+)""")]
    private static partial Regex Url();
}
