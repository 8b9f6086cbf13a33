/*
 * Drives the tip, settings and exit windows as a player would, by taps and the Escape key, and
 * checks what is shown. Each test starts its own TestGame and chains its actions, which wait for
 * animations or scene reloads where the next step depends on them.
 */
namespace Purrspire.Game.Tests;

public class ShellWindowTests
{
    [Theory]
    [InlineData(LanguageType.En, 1.4f)]
    [InlineData(LanguageType.Tc, 0.8f)]
    public void ATipStaysAsLongAsItTakesToRead(LanguageType language, float seconds)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.In(language));

        UIMapFormsMgr.Inst.ShowTip("Mind the tail");

        // The reading time starts once the tip has finished appearing, so the show animation is
        // added to it.
        Assert.True(game.Wait(FormAnimator.ShowSeconds + seconds).IsShown("TipForm"));
        Assert.False(game.Wait(FormAnimator.HideSeconds + 0.1f).IsShown("TipForm"));
    }

    [Fact]
    public void ADoubleClickSwitchesOnceAndARestartKeepsIt()
    {
        using var game = TestGame.Start().Tap("BtnSet");

        var music = game.PointOn("BtnMusicClose");
        // The point is fixed before the first tap. After that tap the opposite button shows there,
        // and the second tap must not switch the music back on.
        game.TapAt(music).TapAt(music).Tap("BtnSoundClose").Tap("BtnSoundOpen").Restart().Tap("BtnSet");

        Assert.Equal((true, true), (game.IsShown("BtnMusicOpen"), game.IsShown("BtnSoundClose")));
        Assert.False(game.Audio.MusicPlaying);
    }

    [Fact]
    public void ANewLanguageReloadsTheSceneWithItsCaptions()
    {
        using var game = TestGame.Start();

        game.Tap("BtnSet").Tap("BtnTc").WaitUntilGone("GameSetForm").WaitFor("BtnSet").Tap("BtnSet");

        Assert.Equal("設定", game.TextOf("GameSetForm/TextTitle"));
    }

    [Fact]
    public void BackWithNothingOpenAsksBeforeQuitting()
    {
        using var game = TestGame.Start().Tap("BtnSet").Wait(0.5f).TapAt((20, 20)).WaitUntilGone("GameSetForm");
        var hasQuit = false;
        game.Stage.Quitting += () => hasQuit = true;

        Assert.False(game.Escape().CanTap("BtnSet"));
        // A second Escape closes the question and a third opens it again, so both ways of
        // declining are tried.
        game.Escape().WaitUntilGone("ExitGameTipForm").Escape().Tap("BtnContinue").WaitUntilGone("ExitGameTipForm");
        Assert.False(game.Stage.QuitRequested || hasQuit);

        game.Escape().Tap("BtnExitGame");
        Assert.True(game.Stage.QuitRequested || hasQuit);
    }
}
