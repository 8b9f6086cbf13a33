namespace Purrspire.Engine.Tests;

public class MouseEchoTests
{
    [Theory]
    // A click that X reports twice, 0.35 ms apart: the second pair goes.
    [InlineData(0.35, 0, true)]
    // A quick double click by hand, and a press elsewhere at once: both count.
    [InlineData(90, 0, false)]
    [InlineData(0.35, 3, false)]
    // A clock that went back has no echo.
    [InlineData(-0.35, 0, false)]
    public void APressThatRepeatsTheLastAtOnceAndInPlaceIsDroppedWithItsRelease(double afterMs, float dx, bool isEcho)
    {
        var echo = new MouseEcho();
        var start = TimeSpan.FromSeconds(5);

        Assert.False(echo.IsEchoedPress(start, (100, 100)));
        Assert.False(echo.IsEchoedRelease());
        Assert.Equal(isEcho, echo.IsEchoedPress(start + TimeSpan.FromMilliseconds(afterMs), (100 + dx, 100)));
        Assert.Equal(isEcho, echo.IsEchoedRelease());

        // The next real click, a moment later, counts again.
        Assert.False(echo.IsEchoedPress(start + TimeSpan.FromMilliseconds(200), (100, 100)));
        Assert.False(echo.IsEchoedRelease());
    }
}
