using System.CommandLine;

namespace Purrspire.Dev;

/// <summary>
/// The bench's measure of each room's first entry alone, turn about with and without the forecast, through the door or,
/// with --purchase, by buying a machine of the room from its window.
/// </summary>
internal sealed class RoomEntryVerb : IVerb
{
    private const int Turns = 2;

    public Command Create()
    {
        var command = new Command("room-entry", "Measure the longest frame of each room's first entry at 1080 x 1920");
        var purchase = new Option<bool>("--purchase") { Description = "Go in by buying a machine of the room, not by its door" };
        command.Options.Add(purchase);
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            var byPurchase = parsed.GetValue(purchase);
            for (var turn = 0; turn < Turns * 2; turn++)
            {
                var foresee = turn % 2 == 1;
                Console.WriteLine($"{(foresee ? "with" : "without")} the forecast:");
                Console.WriteLine(RoomEntryBench.Measure(foresee, Console.WriteLine, byPurchase));
            }
        });
        return command;
    }
}
