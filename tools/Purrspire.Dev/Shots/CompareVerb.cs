/*
 * Pairs each PNG under the first folder with the file at the same relative path under the second,
 * and measures how far the two differ. Run leads the walk from BEFORE and leaves the pixel work to
 * PictureDifference. A picture counts as apart when its partner is missing or a channel differs by
 * more than the limit. Any such picture makes the exit code 1, so a script can act on the result.
 */
using System.CommandLine;
using SkiaSharp;

namespace Purrspire.Dev;

/// <summary>Compares two folders of screenshots picture by picture, as taken before and after a change to the drawing.</summary>
internal sealed class CompareVerb : IVerb
{
    private readonly Argument<DirectoryInfo> _before = new("BEFORE") { Description = "A folder of pictures" };
    private readonly Argument<DirectoryInfo> _after = new("AFTER") { Description = "The same pictures taken again" };

    private readonly Option<int> _within = new("--within")
    {
        Description = "The most that a channel of a pixel may differ by",
        DefaultValueFactory = _ => 1,
    };

    public Command Create()
    {
        var command = new Command("compare", "Compare two folders of screenshots pixel by pixel") { _before, _after, _within };
        command.SetAction(result => Run(result.GetValue(_before)!, result.GetValue(_after)!, result.GetValue(_within)));
        return command;
    }

    private static int Run(DirectoryInfo before, DirectoryInfo after, int within)
    {
        var (pictures, apart) = (0, 0);
        // Sorting by full path gives the report a steady order, which the file system does not
        // promise.
        foreach (var file in before.EnumerateFiles("*.png", SearchOption.AllDirectories).OrderBy(file => file.FullName))
        {
            var name = Path.GetRelativePath(before.FullName, file.FullName);
            var other = Path.Combine(after.FullName, name);
            pictures++;
            // A missing partner is counted and skipped here, before Decode is asked to open a file
            // that is not there.
            if (!File.Exists(other))
            {
                Console.WriteLine($"{name}: missing");
                apart++;
                continue;
            }

            using var a = SKBitmap.Decode(file.FullName);
            using var b = SKBitmap.Decode(other);
            var (most, pixels) = PictureDifference.Between(a, b);
            // Counting and printing have separate thresholds. With the default limit of 1, a
            // picture whose largest difference is 1 gets a line but is not counted as apart; at 2
            // it gets both.
            if (most > within)
                apart++;
            if (most > 0)
                Console.WriteLine($"{name}: {pixels} pixels differ, by up to {most}");
        }

        // The second number takes in missing pictures too. An empty BEFORE folder gives 0 and 0,
        // and so exit code 0.
        Console.WriteLine($"compare: {pictures} pictures, {apart} differ by more than {within}");
        return apart == 0 ? 0 : 1;
    }
}
