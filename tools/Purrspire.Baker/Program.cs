using System.CommandLine;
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
    var filter = new System.Text.RegularExpressions.Regex(line.GetRequiredValue(only));
    var pictures = line.GetRequiredValue(paths).SelectMany(SvgSource.Read).Where(each => filter.IsMatch(each.Name)).ToList();
    var page = NewSheet(line);
    page.Add(pictures, line.GetValue(scale));
    page.Save(line.GetRequiredValue(png));
    return $"{pictures.Count} pictures, {pictures.Sum(each => 4e-6 * each.Texels.Width * each.Texels.Height):0.0} MB untrimmed";
}));

return new RootCommand("Bakes and previews Purrspire's content") { sheet }.Parse(args).Invoke();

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
        foreach (var cause in new AggregateException(error).Flatten().InnerExceptions)
        {
            Console.Error.WriteLine(cause is SourceException or IOException ? cause.Message : cause);
        }
        return 1;
    }
}
