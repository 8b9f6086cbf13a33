/*
 * Runs one of four commands that bake content, preview it or write the program's icons. Each
 * action does its work inside Report, which prints the returned sentence and gives exit code 0, or
 * prints the errors and gives 1. Commands share option objects, and NewSheet and NewBakery read
 * them from the parse result, so a command that calls either helper has to list that helper's
 * options.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Purrspire.Baker;
using SkiaSharp;

var png = new Argument<string>("png") { Description = "The image to write" };
var scale = new Option<float>("--scale") { Description = "Image pixels to a canvas pixel", DefaultValueFactory = _ => 1 };
var width = new Option<int>("--width") { Description = "Where rows wrap", DefaultValueFactory = _ => 1600 };
var background = new Option<string>("--background") { Description = "A colour", DefaultValueFactory = _ => "#DDE6E4" };

var paths = new Argument<string[]>("paths") { Description = "SVG files and folders", Arity = ArgumentArity.OneOrMore };
var only = new Option<string>("--only") { Description = "A regular expression on the names", DefaultValueFactory = _ => "" };
var sheet = new Command("sheet", "Draw SVG sources on a labelled contact sheet") { png, paths, only, scale, width, background };
sheet.SetAction(line => Report(() =>
{
    var filter = new Regex(line.GetRequiredValue(only));
    // The expression may match anywhere in a name, and the empty default matches every name. The
    // list is made once because the drawing, the count and the sum all go through it.
    var pictures = line.GetRequiredValue(paths).SelectMany(SvgSource.Read).Where(each => filter.IsMatch(each.Name)).ToList();
    var page = NewSheet(line);
    page.Add(pictures, line.GetValue(scale));
    page.Save(line.GetRequiredValue(png));
    // Four bytes a pixel, in millions: a picture of 1000 x 500 counts as 2.0 MB.
    return $"{pictures.Count} pictures, {pictures.Sum(each => 4e-6 * each.Texels.Width * each.Texels.Height):0.0} MB untrimmed";
}));

var sources = new Option<string>("--sources") { DefaultValueFactory = _ => "content" };
var output = new Option<string>("--output") { DefaultValueFactory = _ => Path.Combine("artifacts", "content") };
var bake = new Command("bake", "Bring the baked content up to date") { sources, output };
bake.SetAction(line => Report(() =>
{
    var bakery = NewBakery(line);
    // The shift divides by 1,048,576 and rounds down, so a place with less than that shows 0.
    var sizes = bakery.Bake().TextureBytesByPlace().OrderByDescending(place => place.Value)
        .Select(place => $"{place.Key} {place.Value >> 20}");
    return $"Baked {bakery.BakedCount} archives and sounds. Textures in MB, by where they are seen: {string.Join(", ", sizes)}";
}));

var rows = new Argument<string[]>("rows") { Description = "RIG[/SKIN][:ANIMATION][@X,Y], layers joined by +" };
var frames = new Option<int>("--frames") { Description = "Frames to a row", DefaultValueFactory = _ => 8 };
var strip = new Command("strip", "Bake, then draw rigs as strips of frames")
{
    png, rows, frames, scale, width, background, sources, output,
};
strip.SetAction(line => Report(() =>
{
    var page = NewSheet(line);
    var strips = new RigStrip(NewBakery(line).Bake(), line.GetValue(frames), line.GetValue(scale));
    foreach (var row in line.GetRequiredValue(rows))
        strips.AddTo(page, row);
    // Saved only after the last row, so a row that throws leaves the image unwritten.
    page.Save(line.GetRequiredValue(png));
    return $"Wrote {line.GetValue(png)}";
}));

var iconSource = new Option<string>("--source")
{
    DefaultValueFactory = _ => Path.Combine("content", "art", "loading", "window_icon.svg"),
};
var iconOutput = new Option<string>("--output") { DefaultValueFactory = _ => Path.Combine("artifacts", "icons") };
var icons = new Command("icons", "Draw the program's icon for each system") { iconSource, iconOutput };
icons.SetAction(line => Report(() =>
{
    AppIcons.Write(line.GetRequiredValue(iconSource), line.GetRequiredValue(iconOutput));
    return $"Wrote the icons into {line.GetValue(iconOutput)}";
}));

return new RootCommand("Bakes and previews Purrspire's content") { bake, sheet, strip, icons }.Parse(args).Invoke();

// Relative paths, the defaults included, are resolved against the folder the tool is started in.
Bakery NewBakery(ParseResult line) =>
    new(Path.GetFullPath(line.GetRequiredValue(sources)), Path.GetFullPath(line.GetRequiredValue(output)));

ContactSheet NewSheet(ParseResult line) => new(line.GetValue(width), SKColor.Parse(line.GetValue(background)));

static int Report(Func<string> work)
{
    try
    {
        Console.WriteLine(work());
        return 0;
    }
    catch (Exception error)
    {
        // Wrapping and flattening brings a single error and the nested ones of parallel work into
        // the same loop. The listed kinds, among them a malformed --only expression as an
        // ArgumentException, print just their message; others print in full with their stack
        // trace.
        foreach (var cause in new AggregateException(error).Flatten().InnerExceptions)
            Console.Error.WriteLine(cause is SourceException or IOException or ArgumentException ? cause.Message : cause);
        return 1;
    }
}
