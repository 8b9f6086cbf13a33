/*
 * Follows SdkMgr.ShowVideo from request to callback along three routes: an answer from the host,
 * the skip perk, and the intermission of the desktop host. The callback adds each result to a
 * list, and comparing the whole list checks both the value and that it arrived once.
 */
namespace Purrspire.Game.Tests.Host;

public sealed class VideoTests
{
    /// <summary>
    /// xUnit creates a new instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<int> _results = [];

    [Theory]
    [InlineData("0", 0)]
    [InlineData("1", 1)]
    [InlineData("2", 1)]
    [InlineData(null, 1)]
    public void EveryAnswerReachesTheCallerOnce(string? answer, int result)
    {
        using var game = TestGame.Start();
        AskForVideo();
        Assert.False(game.Audio.MusicPlaying);

        game.Host.AnswerVideo(answer);
        // This second answer has no request left to settle and must add no result.
        game.Host.AnswerVideo();

        Assert.Equal([result], _results);
        // Result 0 is the paid one, so 1 - 0 expects one counted video and 1 - 1 expects none.
        Assert.Equal(1 - result, GameDotMgr.Inst.m_nPlayerAllVideoAdCount.Value);
        Assert.True(game.Audio.MusicPlaying);
    }

    [Fact]
    public void TheSkipPerkPaysAtOnceAndSaysSo()
    {
        using var game = TestGame.Start();
        ADMgr.Inst.OnSkipAdCatUnlockCall();

        AskForVideo();

        Assert.Equal([SdkMgr.VideoRewarded], _results);
        Assert.Empty(game.Host.Videos);
        Assert.Equal(ShopConfigMgr.Inst.GetShopLangByLangId(21), game.TextOf("TipForm"));
    }

    [Fact]
    public void TheIntermissionBlocksTheGameAndPaysAfterFiveSeconds()
    {
        using var game = StartIntermission().Wait(4.5f);
        // Half a second is left, which the countdown rounds up to 1.
        Assert.Equal("1", game.TextOf("TextCountdown"));
        Assert.False(game.CanTap("BtnSet"));
        Assert.Empty(_results);

        game.Wait(1);

        Assert.Equal([SdkMgr.VideoRewarded], _results);
        Assert.True(game.CanTap("BtnSet"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingTheIntermissionEarlyPaysNothing(bool byEscape)
    {
        // The 4.9 seconds and the 2 below pass the five-second mark, so a countdown still running
        // would add a second result.
        using var game = StartIntermission().Wait(4.9f);

        (byEscape ? game.Escape() : game.Tap("Intermission/BtnClose")).Wait(2);

        Assert.Equal([SdkMgr.VideoNotRewarded], _results);
        Assert.False(game.IsShown("ExitGameTipForm"));
    }

    private void AskForVideo() => SdkMgr.Inst.ShowVideo(0, "AdEnergy", _results.Add);

    private TestGame StartIntermission()
    {
        var game = TestGame.Start(options: new() { DesktopHost = true });
        AskForVideo();
        return game;
    }
}
