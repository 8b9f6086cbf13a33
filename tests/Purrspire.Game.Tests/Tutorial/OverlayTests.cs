/*
 * Checks the tutorial's overlay: how its dialog answers taps, how its spotlight darkens and fades,
 * and how much the spotlight leaves clear. The dialog test calls the form directly, while the
 * others let the guide bring the spotlight up at a real step.
 */
namespace Purrspire.Game.Tests;

/// <summary>The overlay by itself.</summary>
public sealed class OverlayTests
{
    private static GameGuideForm Overlay => GameGuideMgr1.Inst.pGameGuideForm!;

    /// <summary>
    /// The limit lies between the rows: 54 characters are still typing at the first tap, which
    /// completes them, so a second tap closes the dialog; 55 need only one.
    /// </summary>
    [Theory]
    [InlineData(54, 2)]
    [InlineData(55, 1)]
    public void AShortTextTypesAndTheFirstTapOnlyCompletesIt(int length, int tapsNeeded)
    {
        using var game = TestGame.Start();
        var taps = 0;
        Overlay.ShowGuideOtherAnimDialog(new string('a', length), GuideDialog.IdleAnim, shouldCharShow: true);
        Overlay.f_OnGuideBgBtnClickCallFunc = Overlay.HideGuide;

        // The first wait is short enough to leave the 54 characters unfinished. The loop ends when
        // a tap has run HideGuide, so taps holds the number it took.
        for (game.Wait(0.2f); Overlay.Node.Active; taps++)
            game.TapAt(Canvas.Screen.Center);

        Assert.Equal(tapsNeeded, taps);
    }

    [Fact]
    public void ATapBesideTheTargetBringsTheSpotlightBackOnlyBetweenPulses()
    {
        using var game = TestGame.Start(Saves.New).FollowGuideTo(1007);
        var back = game.Find<GameGuideHoleBack>("GuideHoleBg");

        // The tap is part of the argument, so it comes before the helper's wait: the darkness is
        // read 0.2 seconds after it, and again 2.8 seconds later, when it has faded.
        Assert.Equal(0.5f, DarknessAfter(game.Wait(1.5f).TapAt(Canvas.Screen.Center), 0.2f), 0.01f);
        Assert.Equal(0, DarknessAfter(game, 2.8f), 0.01f);
        Assert.Equal(0.5f, DarknessAfter(game.TapAt(Canvas.Screen.Center), 1.1f), 0.01f);

        // The pulse is cut off while it holds, and the next one must still start.
        Assert.Equal(0.25f, DarknessAfter(game.FollowGuideTo(1008), 0.5f), 0.05f);

        float DarknessAfter(TestGame played, float seconds)
        {
            played.Wait(seconds);
            return back.Color.A;
        }
    }

    [Theory]
    [InlineData(1008)]
    [InlineData(1020)]
    public void TheSpotlightOnABuyButtonTakesInItsPrice(int step)
    {
        using var game = TestGame.Start(Saves.New).FollowGuideTo(step);
        var row = step == 1008
            ? StockPotMgr.Inst.pMainMapBuildForm!.GetMainMapLockItemTemplateByMainBuildId(1)!.Node
            : SportRoomDataMgr.Inst.pRoomBuildForm!.GetDeviceTypeItem(1, 1)!.Node;
        var hole = game.Find("GuideHoleBg/Hole").WorldRect;
        // The largest square in a circle has the diameter divided by the root of 2 as its side.
        // With 0.88 of the hole counted, a hole 200 wide gives a square of about 124.
        var clear = Rect.Around(hole.Center, hole.Size * 0.88f / MathF.Sqrt(2));

        foreach (var part in (string[])["BtnUnlock", "UnlockPrice"])
            Assert.True(clear.Contains(row.Find(part).WorldRect.Center), $"{part} lies outside the spotlight");
    }
}
