/*
 * Reads SVG files in parallel, in a fixed order, and gives each picture as an SVG document of its
 * own. The Pictures method decides whether a file is one picture or a sheet of several, and
 * WithVariants yields each picture followed by its recoloured copies. Picture converts the
 * measures from view units to canvas pixels, while Standalone gathers paint, styles and
 * definitions. Faults name the file and the line of the element.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Purrspire.Baker;

/// <summary>Splits an SVG file into its pictures and their recoloured variants.</summary>
public sealed partial class SvgSource
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
    private static readonly XNamespace Svg = SvgDefinitions.Svg;
    /// <summary>
    /// These place or size one element, so they are neither copied as paint nor inherited from the
    /// root.
    /// </summary>
    private static readonly string[] FrameAttributes = ["id", "x", "y", "width", "height", "viewBox", "preserveAspectRatio"];

    private readonly string _file;
    private readonly XElement _root;
    private readonly SvgDefinitions _definitions;

    private SvgSource(string file)
    {
        _file = file;
        _root = SvgDefinitions.Load(file);
        // The file itself is merged last, so its ids win over shared ones, and a picture on a
        // sheet can refer to its neighbours.
        _definitions = SvgDefinitions.SharedWith(new FileInfo(file).Directory!).With(_root);
    }

    /// <summary>The pictures of a file, or of every file under a folder.</summary>
    public static List<PictureSource> Read(string path)
    {
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*.svg", SearchOption.AllDirectories) : [path];
        return [.. files.Where(file => !Path.GetFileName(file).StartsWith('_')).Order(StringComparer.Ordinal)
            .AsParallel().AsOrdered().SelectMany(file => new SvgSource(file).Pictures())];
    }

    private IEnumerable<PictureSource> Pictures()
    {
        if (_root.Descendants(Svg + "text").FirstOrDefault() is { } text)
            throw Error(text, "text is live and is never drawn into art");

        var children = _root.Elements().Where(child => child.Name.LocalName is not ("defs" or "style")).ToList();
        // A file with no children, or with any that is not an svg element, is one picture named
        // after the file. An svg child without an id is then just part of the drawing, but one
        // with an id beside loose shapes is refused.
        if (children.Count == 0 || children.Exists(child => child.Name != Svg + "svg"))
        {
            return children.Exists(child => child.Name == Svg + "svg" && child.Attribute("id") is not null)
                ? throw Error(children.First(child => child.Name != Svg + "svg"), "a sheet holds only <defs>, <style> and <svg>")
                : WithVariants(_root, Path.GetFileNameWithoutExtension(_file));
        }
        return children.SelectMany(child => WithVariants(child, (string?)child.Attribute("id") ?? throw Error(child, "no id")));
    }

    private IEnumerable<PictureSource> WithVariants(XElement element, string name)
    {
        var picture = Picture(element, name);
        yield return picture;
        foreach (var variant in Setting(element, "data-variants")?.Split(';', Tidy) ?? [])
        {
            if (variant.Split(':', Tidy) is not [var variantName, var swaps])
                throw Error(element, $"a variant reads \"name: #old=#new ...\", not \"{variant}\"");

            var colors = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var swap in swaps.Split((char[]?)null, Tidy))
            {
                var pair = swap.Split('=');
                colors[pair[0]] = pair.Length == 2 ? pair[1] : throw Error(element, $"\"{swap}\" is not #old=#new");
            }
            // One pass looks up each colour as it stands in the text, so "#fff=#000 #000=#fff"
            // exchanges the two. Case is ignored, but #fff does not match #ffffff.
            var svg = HexColor().Replace(picture.Svg, color => colors.GetValueOrDefault(color.Value, color.Value));
            yield return picture with { Name = variantName, Svg = svg };
        }
    }

    private PictureSource Picture(XElement element, string name)
    {
        float Length(string side) => (Numbers(element, side, 1) ?? throw Error(element, $"{name} has no {side}"))[0];

        var size = new SKSize(Length("width"), Length("height"));
        var view = Numbers(element, "viewBox", 4) ?? [0, 0, size.Width, size.Height];
        var pivot = Numbers(element, "data-pivot", 2) ?? [view[0] + view[2] / 2, view[1] + view[3] / 2];
        var slice = Numbers(element, "data-slice", 4) ?? [0, 0, 0, 0];
        var density = Numbers(element, "data-density", 1)?[0] ?? 1;
        if (size.Width <= 0 || size.Height <= 0 || view[2] <= 0 || view[3] <= 0 || density <= 0)
            throw Error(element, $"{name} needs a size and a density above zero");

        // The smaller ratio fits the view inside the size, centred, as SVG does by default. A size
        // of 100 by 50 with the view 0 0 50 50 gives scale 1; the pivot 0,0 then has the offset
        // (-25, -25) and lands on (25, 0).
        var scale = Math.Min(size.Width / view[2], size.Height / view[3]);
        var offset = new SKPoint((pivot[0] - view[0] - view[2] / 2) * scale, (pivot[1] - view[1] - view[3] / 2) * scale);
        var borders = new SKRect(slice[0] * scale, slice[1] * scale, slice[2] * scale, slice[3] * scale);
        // Borders may meet but not cross.
        if (borders.Left + borders.Right > size.Width || borders.Top + borders.Bottom > size.Height)
            throw Error(element, $"the slice borders of {name} overlap");

        var place = Setting(element, "data-place") ?? AtlasPage.Everywhere;
        if (place.Length == 0 || !place.All(char.IsAsciiLetterOrDigit))
            throw Error(element, $"the place of {name} must be one plain word");

        var centre = new SKPoint(size.Width / 2, size.Height / 2);
        return new(name, _file, LineOf(element), Standalone(element, name, size, view), size, centre + offset, borders, density)
        {
            Place = place,
        };
    }

    private string Standalone(XElement element, string name, SKSize size, float[] view)
    {
        // XElement copies content that already has a parent, so the changes below leave the loaded
        // file alone.
        var body = new XElement(Svg + "g", Paint(element), element.Elements());
        // A picture taken off its sheet would lose the paint it inherits from the root, so an
        // outer group carries it.
        body = element == _root ? body : new XElement(Svg + "g", Paint(_root), body);
        body.Descendants(Svg + "style").Remove();
        var used = _definitions.UsedBy(body, id => Error(element, $"{name} refers to #{id}, which is not defined"));
        // Runs after UsedBy so that borrowed shapes are covered too.
        foreach (var shape in used.Append(body).DescendantsAndSelf().Where(shape => shape.Attribute("class") is not null))
            FavourOwnPaint(shape);
        return new XElement(Svg + "svg",
            new XAttribute("width", size.Width), new XAttribute("height", size.Height),
            new XAttribute("viewBox", string.Join(' ', view.Select(XmlConvert.ToString))),
            _definitions.Styles, new XElement(Svg + "defs", used), body).ToString(SaveOptions.DisableFormatting);
    }

    // Plain CSS would let class="o" beat stroke="#fff" on the same shape, which no artist means.
    private static void FavourOwnPaint(XElement shape)
    {
        // The first word of the name decides, so stroke-width counts as well. The shape's existing
        // style comes last and wins: class="o" stroke="#fff" gains the style "stroke:#fff;".
        var own = shape.Attributes().Where(paint => paint.Name.LocalName.Split('-')[0] is "fill" or "stroke");
        var style = string.Concat(own.Select(paint => $"{paint.Name}:{paint.Value};"));
        shape.SetAttributeValue("style", style + shape.Attribute("style")?.Value);
    }

    private static IEnumerable<XAttribute> Paint(XElement element) => element.Attributes().Where(attribute =>
        !attribute.IsNamespaceDeclaration && !FrameAttributes.Contains(attribute.Name.LocalName)
        && !attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal));

    /// <summary>
    /// A data setting falls back to the root, so a sheet can set the density of its pictures once;
    /// a frame attribute does not.
    /// </summary>
    private string? Setting(XElement element, string name) =>
        (string?)(element.Attribute(name) ?? (FrameAttributes.Contains(name) ? null : _root.Attribute(name)));

    /// <summary>
    /// Gives null when the setting is absent and throws when it is malformed. "12px" reads as 12,
    /// and a word that is no number becomes NaN, which the check for finite numbers refuses.
    /// </summary>
    private float[]? Numbers(XElement element, string name, int count)
    {
        var numbers = Setting(element, name)?.Replace("px", "").Split([' ', ','], Tidy)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN).ToArray();
        return numbers is null || (numbers.Length == count && numbers.All(float.IsFinite))
            ? numbers
            : throw Error(element, $"{name} must be {count} number(s)");
    }

    /// <summary>
    /// The line is known because Load keeps line info; XElement shows it only through this
    /// interface.
    /// </summary>
    private static int LineOf(IXmlLineInfo element) => element.LineNumber;

    private SourceException Error(XElement element, string reason) => new(_file, LineOf(element), reason);

    /// <summary>
    /// Skips what follows href=" or url(, so a reference to an id such as #fade is not taken for a
    /// colour.
    /// </summary>
    [GeneratedRegex("""(?<!href="|url\()#[0-9a-fA-F]{3,8}\b""")]
    private static partial Regex HexColor();
}
