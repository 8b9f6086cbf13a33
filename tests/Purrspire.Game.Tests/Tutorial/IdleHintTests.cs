/*
 * Checks the hints that appear when the player does nothing for a while: which one is chosen for
 * the view and save at hand, and what makes it go. Each test starts from a save that leaves only
 * the wanted hint possible, waits for Idle seconds and looks at the hint objects or the manager's
 * current type. A touch ends a hint and begins a new idle spell, so the order of waits and touches
 * matters.
 */
namespace Purrspire.Game.Tests.Tutorial;

public sealed class IdleHintTests
{
    /// <summary>
    /// One second more than the interval, so that a single wait is sure to pass it.
    /// </summary>
    private const int Idle = WeakGuideMgr.m_nWeakGuideTimeDiv + 1;

    private static CurWeakGuideType Hint => WeakGuideMgr.Inst.m_nCurWeakGuideType;

    [Fact]
    public void TheBoxHintComesAfterEachIdleSpellButSpeaksOnlyTwice()
    {
        using var game = TestGame.Start(HintPlay.NothingToClaim);
        // Time spent paused must not count as idling, so no hint may be waiting on return.
        game.Pause(TimeSpan.FromSeconds(30)).Step();
        Assert.Equal(CurWeakGuideType.None, Hint);

        foreach (var speaks in (bool[])[true, true, false])
        {
            game.Wait(Idle);
            // The box is marked all three times, but the spoken part is missing from the third.
            Assert.Equal((true, speaks), (game.IsShown("ObjTouchTip"), game.IsShown("MainMapSolicitWeakGuide")));
            Assert.False(Touch(game).IsShown("ObjTouchTip") || game.IsShown("MainMapSolicitWeakGuide"));
        }
    }

    [Theory]
    [InlineData(1_000_000, "SportRoomWeakGuide", false)]
    [InlineData(0, "SportRoomBackWeakGuide", true)]
    public void ARoomPointsAtItsNextDeviceOrElseAtTheWayBackToTheBoxes(long gold, string hint, bool leadsToBoxes)
    {
        // With a million gold the next device can be bought and is pointed at; with none, the hint
        // shows the way back.
        using var game = TestGame.Start(HintPlay.NothingToClaim.WithGold(gold)).InRoom(1).Wait(Idle);
        Assert.True(game.IsShown($"{hint}/ImgWeakGuideTipBg"));

        game.Tap("BtnBackToMainMap");
        // Only the hint for the way back carries on, marking a box once the map is reached.
        Assert.Equal((false, leadsToBoxes), (game.IsShown(hint), game.IsShown("ObjTouchTip")));
        Assert.False(game.Wait(GoToTipMgr.m_nTipLastTime + 1).IsShown("ObjTouchTip"));
    }

    [Fact]
    public void ARewardToClaimComesFirstAndGoesAtAPressOrTheWheelButNotAtARelease()
    {
        // This save, unlike NothingToClaim, has a task reward waiting, and that hint must win.
        using var game = TestGame.Start(Saves.AfterTutorial.WithRoom(1, 1, 1)).Wait(Idle);
        Assert.True(game.IsShown("TaskWeakGuide/ImgWeakGuideTipBg"));
        game.Input.TurnWheel((0, 1));
        Assert.False(game.Step().IsShown("TaskWeakGuide"));

        // Shows the hint from within a click, so it appears while that tap is ending; it must
        // outlive the release and go only at the next press.
        game.Find<Button>("BtnTask").OnClick(() => WeakGuideMgr.Inst.ShowMainTaskWeakGuide(isAfterGuide: true));
        game.Tap("BtnTask").Wait(1);
        Assert.Equal((true, false), (game.IsShown("TaskWeakGuide"), game.IsShown("TaskWeakGuide/ImgWeakGuideTipBg")));
        Assert.False(Touch(game).IsShown("TaskWeakGuide"));
    }

    [Theory]
    [InlineData(OpenBoxToolState.Free, true)]
    [InlineData(OpenBoxToolState.Done, false)]
    public void OverAWindowOnlyAFreeToolCatIsHintedAt(OpenBoxToolState tool, bool isHinted)
    {
        const int box = 1011;
        // The board holds the same box in both cases, so the tool's state alone decides whether a
        // hint comes.
        var save = HintPlay.NothingToClaim.WithBoard(box).WithTool(MergeBoxMgr.FirstTool, tool, isHinted ? 0 : box);
        using var game = TestGame.Start(save).Tap("BtnMergeBox").Tap("BoxGridItem1/BtnItem").Wait(Idle);
        Assert.Equal(isHinted ? CurWeakGuideType.MergeBoxFreeToolCat : CurWeakGuideType.None, Hint);
        Assert.Equal(isHinted, game.IsShown("OpenBoxWeakGuideShow/ImgWeakGuideTipBg"));
    }

    [Fact]
    public void NoHintComesDuringATutorialStep()
    {
        var save = HintPlay.NothingToClaim.WithBoard(1011).With($"{SaveDataDefine.DS_V2GameGuideGroupState}5", 0);
        using var game = TestGame.Start(save).Tap("BtnMergeBox").Tap("BoxGridItem1/BtnItem");

        // The talk waits for the window to close, so the step alone holds the hint back, and not its overlay.
        GameGuideMgr1.Inst.OnOfflineLvUpTo2Call();
        // Makes sure a step really is running; otherwise the missing hint would prove nothing.
        Assert.True(GameGuideMgr1.Inst.IsRunning);
        Assert.False(game.Wait(Idle).IsShown("GameGuideForm"));
        Assert.Equal(CurWeakGuideType.None, Hint);
    }

    /// <summary>
    /// Touches a bare spot, not a named control, so that the touch itself and no button's action
    /// clears the hint.
    /// </summary>
    private static TestGame Touch(TestGame game) => game.TapAt((2, Canvas.Screen.Center.Y));
}
