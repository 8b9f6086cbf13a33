namespace Purrspire.Dev;

/// <summary>Shots that are contact sheets of the art. They are taken once, whatever the languages.</summary>
internal abstract class SheetList : ShotList
{
    private const int TopLevel = 40;

    /// <summary>A game with every room open, and at each position the given rank or the highest below it.</summary>
    protected TestGame StartFurnished(int rank)
    {
        var devices = Devices().Where(device => device.Rank <= rank).GroupBy(device => (device.RoomPage, device.ListPos))
            .Select(position => position.MaxBy(device => device.Rank)!).ToList();
        return Start(Saves.AfterTutorial.AtLevel(TopLevel)
            .WithBuildings([.. devices.Select(device => device.RoomPage).Distinct()])
            .WithDevices([.. devices.Select(device => device.Id)]));
    }

    protected static IEnumerable<DeviceConfigData> Devices() => new Lint.Tables(new TableTexts()).AllDevices;

    protected void Print(TestGame game, ContactSheet sheet)
    {
        foreach (var (name, page) in sheet.Pages)
        {
            game.Stage.Root.Add(page);
            Snap(game, name, settle: 0);
            page.Destroy();
        }
    }
}
