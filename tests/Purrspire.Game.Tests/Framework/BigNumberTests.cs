/*
 * Checks that long amounts are cut to five digits, not rounded: 100056 gives 100.05K, and 1000000
 * stays at 1000.0K.
 */
namespace Purrspire.Game.Tests.Framework;

public sealed class BigNumberTests
{
    [Theory]
    [InlineData(99999, "99999")]
    [InlineData(100056, "100.05K")]
    [InlineData(1000000, "1000.0K")]
    [InlineData(19999999, "19999K")]
    [InlineData(987654321, "987.65M")]
    [InlineData(long.MaxValue, "9223.3P")]
    public void FiveDigitsAreShownAndTheRestDropped(long amount, string shown) =>
        Assert.Equal(shown, GameStaticDataMgr.GetBigNumberShowStr(amount));
}
