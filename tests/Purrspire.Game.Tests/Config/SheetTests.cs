/*
 * Checks how table text becomes typed cells, how bad text is reported, and how two sort methods
 * order equal ranks. The first two tests feed inline JSON through TableFile; the third needs no
 * table, only letters with a rank each.
 */
namespace Purrspire.Game.Tests;

public sealed class SheetTests
{
    [Fact]
    public void CellsAreReadByKindWhateverTheCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // A comma as decimal separator would make any parse that follows the current culture
        // misread "1,000.5".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            var row = new TableFile("T", """[{"a": " -150 ", "b": "1,000.5", "c": 2.5e1, "d": "5,", "e": ""}]""").Rows()[0];

            Assert.Equal((-150, -1.5f, -15f), (row["a"].Int, row["a"].Hundredths, row["a"].Tenths));
            Assert.Equal((1000.5f, 25f), (row["b"].Float, row["c"].Float));
            // A trailing comma still yields a last, empty element, whereas an empty cell yields no
            // elements.
            Assert.Equal(["5", ""], row["d"].OptionalList().Texts);
            Assert.Empty(row["e"].OptionalList());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("{\n\"s\": [}", "T, line 2: this is not JSON")]
    [InlineData("[]", "T: expected an object of sheets")]
    [InlineData("""{"s": 3}""", """T, sheet "s": expected an array of rows""")]
    [InlineData("""{"s": [3]}""", """T, sheet "s", row 1: expected an object of cells""")]
    [InlineData("""{"s": [{"Pool": "1:2"}, {"pool": "1:2"}]}""", """T, sheet "s", row 2, key "Pool": the key is missing""")]
    [InlineData("""{"s": [{"Pool": null}]}""", """T, sheet "s", row 1, key "Pool": expected a text or a number""")]
    [InlineData("""{"s": [{"Pool": "1:2,3"}]}""", """T, sheet "s", row 1, key "Pool": "3" has fewer than 2 parts""")]
    [InlineData("""{"s": [{"Pool": "1:2.5"}]}""", """T, sheet "s", row 1, key "Pool": "2.5" is not a 32-bit integer""")]
    public void BadTextIsReportedWithItsPlace(string json, string message)
    {
        // Column(1) takes the second part of each element: "1:2,3" splits into "1:2" and "3", and
        // "3" has no such part.
        var error = Assert.Throws<TableFormatException>(() =>
            new TableFile("T", json).Records("s", row => row["Pool"].List().Column(1).Ints));

        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Ranks 3132 give A and C the same 3. A stable sort would return BDAC, but both methods must
    /// return BDCA.
    /// </summary>
    [Theory]
    [InlineData("3132", "BDCA", "BDCA")]
    [InlineData("221", "CBA", "CBA")]
    public void TiesKeepTheirPeculiarOrders(string ranks, string byCarrying, string byExchange)
    {
        var rows = "ABCD"[..ranks.Length];

        Assert.Equal(byCarrying, string.Concat(rows.SortedByCarrying(row => ranks[row - 'A'])));
        Assert.Equal(byExchange, string.Concat(rows.SortedByExchange(row => ranks[row - 'A'])));
    }
}
