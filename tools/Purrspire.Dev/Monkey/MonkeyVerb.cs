/*
 * Turns the two options into one MonkeyRun, reports what it did whether it passed or failed, and
 * gives the outcome as the command's exit code.
 */
using System.CommandLine;

namespace Purrspire.Dev.Monkey;

/// <summary>Plays at random, and says what broke or else which windows it got to.</summary>
internal sealed class MonkeyVerb : IVerb
{
    public Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Picks the save and every action", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Game minutes to play", DefaultValueFactory = _ => 60 };
        var command = new Command("monkey", "Play at random, and fail when the game breaks") { seed, minutes };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, int minutes)
    {
        var run = new MonkeyRun(seed);
        var failure = run.Play(minutes);
        // Only types that the manager returns an item for can be missed. Except compares strings,
        // so these names must match the GetFormType().ToString() names that the run puts in
        // Windows.
        var missed = Enum.GetValues<UIMapFormsType>().Where(type => UIMapFormsMgr.Inst.GetUIFormItem(type) is not null)
            .Select(type => type.ToString()).Except(run.Windows);
        Console.WriteLine($"actions: {string.Join(", ", run.Actions.Select(each => $"{each.Value} {each.Key}"))}");
        Console.WriteLine($"reached: {string.Join(' ', run.Windows)}");
        Console.WriteLine($"not reached: {string.Join(' ', missed)}");
        Console.WriteLine(failure ?? $"monkey: seed {seed} passed {minutes} minutes from the {run.SaveName} save");
        // Play returns its failure as text instead of throwing, so the report above still prints
        // before this gives 1.
        return failure is null ? 0 : 1;
    }
}
