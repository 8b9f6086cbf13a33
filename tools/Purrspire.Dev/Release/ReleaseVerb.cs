/*
 * Builds the release command and carries it out, one platform after another. Create ties the
 * parsed platform names to Run, which gives each one its own GameRelease and takes it through
 * Publish, Faults and Pack, in that order. A ReleaseException ends the work on its own platform
 * only: the message goes to standard error, the name joins the failed list and the loop moves on.
 * The exit code is 0 only when that list stays empty.
 */
using System.CommandLine;

namespace Purrspire.Dev;

/// <summary>Makes the archives that players download, one for each system, and checks what each holds.</summary>
internal sealed class ReleaseVerb : IVerb
{
    public Command Create()
    {
        var platforms = new Argument<string[]>("RID")
        {
            Description = $"The systems to release for: {string.Join(", ", GameRelease.Platforms)} (all of them by default)",
            Arity = ArgumentArity.ZeroOrMore,
        };
        // The parser turns away names outside this list, so Run needs no check of its own.
        platforms.AcceptOnlyFromAmong(GameRelease.Platforms);
        var command = new Command("release", "Make an archive of the game for each system, under artifacts/release") { platforms };
        command.SetAction(arguments => Run(arguments.GetValue(platforms) ?? []));
        return command;
    }

    private static int Run(string[] platforms)
    {
        var folder = Path.Combine(Checkout.Root, "artifacts", "release");
        // No names means every platform. Distinct keeps a name given twice from being built twice
        // in the same folder and counted twice in the summary.
        var wanted = platforms.Length > 0 ? platforms.Distinct().ToArray() : GameRelease.Platforms;
        var failed = new List<string>();
        foreach (var platform in wanted)
        {
            var release = new GameRelease(platform, Path.Combine(folder, platform));
            try
            {
                release.Publish();
                // The check stands before Pack so that a release with faults gets no archive. The
                // throw lands in the catch below, which reports it like a failed Publish.
                if (release.Faults() is { Count: > 0 } faults)
                    throw new ReleaseException($"The release for {platform} is not whole:\n  {string.Join("\n  ", faults)}");
                var archive = release.Pack();
                Console.WriteLine($"{Path.GetRelativePath(Checkout.Root, archive)}  {new FileInfo(archive).Length / 1e6:0.0} MB");
            }
            catch (ReleaseException error)
            {
                Console.Error.WriteLine(error.Message);
                failed.Add(platform);
            }
        }

        // With three platforms wanted and one failed, this prints "2 of 3 made" and then the name
        // of the failed one.
        Console.WriteLine(failed.Count == 0
            ? $"release: {wanted.Length} archive{(wanted.Length == 1 ? "" : "s")} in {Path.GetRelativePath(Checkout.Root, folder)}"
            : $"release: {wanted.Length - failed.Count} of {wanted.Length} made; failed: {string.Join(", ", failed)}");
        return failed.Count == 0 ? 0 : 1;
    }
}
