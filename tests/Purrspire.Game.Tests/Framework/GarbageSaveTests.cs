using System.Text.RegularExpressions;

namespace Purrspire.Game.Tests.Framework;

public sealed class GarbageSaveTests
{
    private const string UnknownId = "987654";

    private static readonly PreparedSave Late = LateSaves.Played(new RunOptions().Now.AddMinutes(-10));

    /// <summary>Keys that differ only in an id have one reader, so the first stands for them all.</summary>
    private static IEnumerable<KeyValuePair<string, object>> OneKeyOfEachKind => Late.Values
        .OrderBy(entry => entry.Key, StringComparer.Ordinal).DistinctBy(entry => Regex.Replace(entry.Key, @"\d", ""));

    [Theory]
    [InlineData(7, "x")]
    [InlineData("x;_|,", 987654)]
    [InlineData("-5", -5)]
    [InlineData("999999999999999999", int.MaxValue)]
    public void GarbageInOneKeyNeverStopsAStart(object inText, object inNumber) =>
        AssertEachStarts(OneKeyOfEachKind.Select(entry => (entry.Key, entry.Value is string ? inText : inNumber)));

    [Fact]
    public void AnUnknownIdInAWellFormedTextNeverStopsAStart() => AssertEachStarts(
        from entry in OneKeyOfEachKind
        let text = entry.Value as string ?? ""
        from field in Regex.Matches(text, @"(?<![-\d])\d+(?![-\d])")
        select (entry.Key, (object)text.Remove(field.Index, field.Length).Insert(field.Index, UnknownId)));

    private static void AssertEachStarts(IEnumerable<(string Key, object Value)> damages)
    {
        Assert.NotEmpty(damages);
        Assert.All(damages, damage =>
        {
            // The game may complain of the value as it likes, so long as it starts.
            using var game = TestGame.Start(Late.With(damage.Key, damage.Value), new() { ExpectedErrors = [""] }).Wait(1);
        });
    }
}
