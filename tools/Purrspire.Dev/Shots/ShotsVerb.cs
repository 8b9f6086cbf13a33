/*
 * Defines the "shots" command and runs it. Run finds the shot lists, splits off the contact
 * sheets, and takes the rest once per language and the sheets once in English. Each pass gets its
 * own Studio, whose counts of pictures and faults are added up for the summary and the exit code.
 */
using System.CommandLine;
using System.IO.Enumeration;

namespace Purrspire.Dev;

/// <summary>Photographs every screen and window of the real game in each language, and checks their text.</summary>
internal sealed class ShotsVerb : IVerb
{
    /// <summary>
    /// Applies to the contact sheets whatever --scale says.
    /// </summary>
    private const float SheetScale = 1.5f;

    private readonly Argument<DirectoryInfo> _folder = new("DIR")
    {
        Description = "Gets a folder of pictures per language, and contact sheets in art",
    };

    private readonly Option<string[]> _only = new("--only")
    {
        Description = "The shots or shot lists to take, with wildcards: 'GameSet*' 'EconomyShots'",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => ["*"],
    };

    private readonly Option<LanguageType[]> _languages = new("--lang")
    {
        Description = "The languages to take them in",
        HelpName = "en|cn|tc",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [LanguageType.En, LanguageType.Cn, LanguageType.Tc],
    };

    private readonly Option<float> _scale = new("--scale")
    {
        Description = "1 gives 1080 x 1920",
        DefaultValueFactory = _ => 0.5f,
    };

    public Command Create()
    {
        var command = new Command("shots", "Take a screenshot of every screen and window") { _folder, _only, _languages, _scale };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        var folder = arguments.GetRequiredValue(_folder).FullName;
        var patterns = arguments.GetRequiredValue(_only);
        // The lookup yields an empty sequence for a missing key, so neither pass needs a check.
        var lists = Discovery.All<ShotList>().ToLookup(list => list is SheetList);
        var (pictures, faults) = (0, 0);
        using (var display = new OffscreenDisplay(arguments.GetValue(_scale)))
        {
            // A new Studio per language lets the same picture names recur, since it reports a name
            // used twice as a fault.
            foreach (var language in arguments.GetRequiredValue(_languages))
                Take(lists[false], new Studio(display, Path.Combine(folder, language.ToString().ToLowerInvariant()), language));
        }

        using (var display = new OffscreenDisplay(SheetScale))
            Take(lists[true], new Studio(display, Path.Combine(folder, "art"), LanguageType.En, judgesSizes: false));

        Console.WriteLine($"shots: {pictures} pictures in {folder}, {faults} faults");
        // Taking no pictures counts as failure, so a pattern that matches nothing does not pass
        // for success.
        return pictures > 0 && faults == 0 ? 0 : 1;

        // The test is asked about both shot and list names, ignoring case, so 'shop*' takes all of
        // ShopShots. The counts are read only after the lists have run, as the Studio gathers them
        // on the way.
        void Take(IEnumerable<ShotList> wanted, Studio studio)
        {
            foreach (var list in wanted)
                list.Take(studio, name => patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name)));
            (pictures, faults) = (pictures + studio.Pictures, faults + studio.Faults);
        }
    }
}
