/*
 * Runs the linter's table check and art check over the same texts, prints what they find and turns
 * the counts into an exit code, 0 for no breach and 1 otherwise.
 */
using System.CommandLine;

namespace Purrspire.Dev.Lint;

/// <summary>Prints every breach of the content's rules.</summary>
internal sealed class LintVerb : IVerb
{
    public Command Create()
    {
        var command = new Command("lint", "Check the tables, and the art and sounds that they and the code name");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var texts = new TableTexts();
        var tables = Linter.CheckTables(texts);
        // An unreadable table gives the same breach from both checks. Breach is a record and
        // compares by value, so Except drops the second copy and it is counted once.
        var art = Linter.CheckArt(texts, Linter.GameSources()).Except(tables).ToList();

        // The tables come last, where the eye falls.
        foreach (var breach in art.Concat(tables)) Console.WriteLine(breach);
        Console.WriteLine($"lint: {tables.Count} breaches in the tables, {art.Count} in the art");
        return tables.Count + art.Count == 0 ? 0 : 1;
    }
}
