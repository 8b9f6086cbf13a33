using System.CommandLine;

namespace Purrspire.Dev;

/// <summary>The bench's measure of each room's first entry alone, turn about with and without the door's forecast.</summary>
internal sealed class RoomEntryVerb : IVerb
{
    private const int Turns = 2;

    public Command Create()
    {
        var command = new Command("room-entry", "Measure the longest frame of each room's first entry at 1080 x 1920");
        command.Hidden = true;
        command.SetAction(_ =>
        {
            for (var turn = 0; turn < Turns * 2; turn++)
            {
                var foresee = turn % 2 == 1;
                Console.WriteLine($"{(foresee ? "with" : "without")} the forecast:");
                Console.WriteLine(RoomEntryBench.Measure(foresee, Console.WriteLine));
            }
        });
        return command;
    }
}
