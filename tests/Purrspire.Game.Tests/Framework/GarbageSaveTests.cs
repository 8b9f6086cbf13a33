namespace Purrspire.Game.Tests.Framework;

public sealed class GarbageSaveTests
{
    [Theory]
    [InlineData(7, "x")]
    [InlineData("x;_|,", 987654)]
    [InlineData("-5", -5)]
    [InlineData("999999999999999999", int.MaxValue)]
    public void GarbageInOneKeyNeverStopsAStart(object inText, object inNumber)
    {
        using var played = TestGame.Start(Saves.AfterTutorial.AtLevel(20).WithFunctions(Enum.GetValues<GameFuncType>()));
        played.Wait(10).Quit();
        var save = played.Save.Values.Aggregate(Saves.New, (all, entry) => all.With(entry.Key, entry.Value));

        Assert.NotEmpty(played.Save.Values);
        Assert.All(save.Values, entry =>
        {
            // The game may complain of the value as it likes, so long as it starts.
            var damaged = save.With(entry.Key, entry.Value is string ? inText : inNumber);
            using var game = TestGame.Start(damaged, new() { ExpectedErrors = [""] }).Wait(1);
        });
    }
}
