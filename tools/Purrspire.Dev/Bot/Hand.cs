/*
 * Gives the bot's moves their taps, drags and pauses, and clears away what stands before them.
 * Moves go through Tap, which waits a little for its target and answers false if it stays out of
 * reach, so that callers can chain moves with && and ||. Settle is the way back to a free screen:
 * it loops over lessons and windows, leaving each window to Answer, until nothing interrupts. Time
 * here is the game's own, moved on by waiting and stepping.
 */
namespace Purrspire.Dev;

/// <summary>Taps at a human pace. A move that a window or a lesson gets in the way of is given up, to be tried later.</summary>
internal sealed class Hand(TestGame game, int seed)
{
    private const float TapSeconds = 0.3f;
    private const float ReadSeconds = 1.2f;
    private const float PatienceSeconds = 1.5f;
    private const float StuckSeconds = 180;
    private const float VideoSeconds = 5;
    private const int OffersPerVideo = 3;

    private static readonly TimeSpan BetweenVideos = TimeSpan.FromMinutes(3);
    private static readonly UIMapFormsType[] WindowTypes = Enum.GetValues<UIMapFormsType>();

    private readonly Random _whim = new(seed);
    /// <summary>
    /// Starts at the earliest date there is, so the first offer is not held back by BetweenVideos.
    /// </summary>
    private DateTime _lastVideo;

    public TestGame Game => game;

    public static MainMenuForm1 Hud => UIMapFormsMgr.Inst.pMainMenuForm1;

    public static bool IsInterrupted => IsTaught || UIMgr.Inst.IsHaveShowMainMapUI() || !UIMgr.Inst.IsGameTouchOn;

    private static bool IsTaught => GameGuideMgr1.Inst.IsRunning;

    /// <summary>
    /// Of the active windows, the one whose type comes last in the enum counts as the front one, so
    /// the order of UIMapFormsType matters here. Tip is passed over and never needs an answer.
    /// </summary>
    private static UIMapFormBaseItem? FrontWindow => WindowTypes.Where(type => type != UIMapFormsType.Tip)
        .Select(UIMapFormsMgr.Inst.GetUIFormItem).LastOrDefault(form => form?.IsFormActive() == true);

    public static Node Window(UIMapFormsType type) => UIMapFormsMgr.Inst.GetUIFormItem(type)!.Node;

    /// <summary>The shown nodes of that name, at any depth.</summary>
    public static IEnumerable<Node> Shown(Node within, string name) =>
        within.SelfAndDescendants().Where(node => node.Name == name && node.ActiveInHierarchy);

    public bool Tap(Node within, string name) => Tap(Shown(within, name).FirstOrDefault());

    /// <summary>
    /// True says that the tap was given, not that it had an effect; Open and Enter check that for
    /// themselves.
    /// </summary>
    public bool Tap(Node? target)
    {
        if (target is null || !CanReach(target))
            return false;
        game.Tap(target).Wait(TapSeconds);
        return true;
    }

    /// <summary>Drags the map, or scrolls the list, to the target first.</summary>
    public bool Seek(Node? target)
    {
        if (target is not { ActiveInHierarchy: true } || IsTaught)
            return false;
        // A target under a Canvas may be scrolled to while a window is open, but one on the map
        // only when nothing interrupts.
        if (!game.CanTap(target) && (target.TryGetInParents<Canvas>() is not null || !IsInterrupted))
            game.Reveal(target).Wait(TapSeconds);
        return Tap(target);
    }

    public bool Drag(Node from, Node to)
    {
        if (!CanReach(from))
            return false;
        game.Drag(from, to).Wait(2 * TapSeconds);
        return true;
    }

    /// <summary>Taps the button and looks the window over; false when it did not come.</summary>
    public bool Open(Node? button, UIMapFormsType window)
    {
        if (!Seek(button))
            return false;
        game.Wait(ReadSeconds);
        return FrontWindow?.GetFormType() == window;
    }

    /// <summary>Takes about one offer in three, and never two in quick succession.</summary>
    public bool MaybeWatchVideo(Node window, string button)
    {
        var (asked, now) = (game.Host.Videos.Count, game.Clock.Now);
        // The tap comes last, so an offer that is turned down leaves the window untouched. Next
        // gives 0, 1 or 2, and only 0 accepts.
        if (now - _lastVideo < BetweenVideos || _whim.Next(OffersPerVideo) > 0 || !Tap(window, button))
            return false;
        // The tap brought up no video, so there is none to answer and the pause between videos
        // does not start.
        if (game.Host.Videos.Count == asked)
            return false;

        _lastVideo = now;
        game.Wait(VideoSeconds).Host.AnswerVideo();
        game.Wait(ReadSeconds);
        return true;
    }

    public bool Close(Node window) =>
        Tap(Shown(window, Kit.CloseButtonName).Concat(Shown(window, Kit.CloseAreaName)).FirstOrDefault(game.CanTap));

    public bool GoOutside() => Settle() && (ShowCameraMgr.Inst.IsShowingMainMap || Tap(Hud.GetBtnBackToMainMap().Node));

    /// <summary>
    /// The camera is asked again after the tap, since a tap on the door need not lead into the
    /// room.
    /// </summary>
    public bool Enter(int roomId) => ShowCameraMgr.Inst.IsShowingRoom(roomId)
        || (GoOutside() && Seek(MainMapBuildMgr.Inst.GetRoomDoor(roomId)!.Node) && ShowCameraMgr.Inst.IsShowingRoom(roomId));

    /// <summary>Follows any lesson and answers every window in front of the given one; false when that one is gone.</summary>
    public bool Settle(UIMapFormsType? downTo = null)
    {
        var deadline = game.Stage.Elapsed + StuckSeconds;
        while (IsInterrupted)
        {
            if (game.Stage.Elapsed > deadline)
                throw new DriverException($"The game takes no taps; in front is {FrontWindow?.GetFormType()}.");

            // A lesson does not use up the time limit: the deadline is set anew once FollowGuide
            // returns.
            if (IsTaught)
                deadline = game.FollowGuide(ReadThePrompt).Stage.Elapsed + StuckSeconds;
            else if (FrontWindow is not { AllowsClicks: true } window)
                game.Step();
            else if (window.GetFormType() == downTo)
                return true;
            else
                Answer(window);
        }

        // Nothing interrupts any more, so a window that the caller wanted to get down to is gone.
        // Without one, a free screen is the success.
        return downTo is null;
    }

    private void ReadThePrompt()
    {
        if (game.Prompt() is not GuidePrompt.Nothing and var prompt)
            game.Wait(prompt == GuidePrompt.OpenBoxes ? TapSeconds : ReadSeconds);
    }

    private void Answer(UIMapFormBaseItem window)
    {
        game.Wait(window.GetFormLv() > UIFormLvType.ForthLv ? ReadSeconds : TapSeconds);
        // The screen may have changed during the pause. Settle then looks again, rather than this
        // tapping a window that is no longer in front.
        if (IsTaught || FrontWindow != window)
            return;

        // The alternatives are tried from left to right: with a video watched two minutes ago,
        // OfflineReward falls through to BtnNormalGet.
        var isAnswered = window.GetFormType() switch
        {
            UIMapFormsType.OfflineReward => MaybeWatchVideo(window.Node, "BtnAdGet") || Tap(window.Node, "BtnNormalGet"),
            UIMapFormsType.StockPotReward => MaybeWatchVideo(window.Node, "BtnAdGet") || Tap(window.Node, "BtnGet"),
            UIMapFormsType.AdEnergy => Tap(window.Node, "BtnFreeDayFirst") || MaybeWatchVideo(window.Node, "BtnVideo"),
            UIMapFormsType.BonusPackageReward => MaybeWatchVideo(window.Node, "BtnVideo"),
            UIMapFormsType.GetRewardAdDouble => MaybeWatchVideo(window.Node, "BtnAdDouble"),
            UIMapFormsType.ShopPackage => Tap(window.Node, "BtnNewPackageClose") || Tap(window.Node, "BtnPlugPackageClose"),
            UIMapFormsType.DialogPlot => Tap(window.Node, "BtnOverPlot"),
            _ => false,
        };
        if (!isAnswered && !Close(window.Node))
            game.TapAt(Canvas.Screen.Center);
    }

    private bool CanReach(Node target)
    {
        // Looks about five times, 0.3 seconds apart, for a target that is still covered or moving,
        // and gives up early if it is hidden or a lesson begins.
        for (var waited = 0f; waited < PatienceSeconds && target.ActiveInHierarchy && !IsTaught; waited += TapSeconds)
        {
            if (game.CanTap(target))
                return true;
            game.Wait(TapSeconds);
        }

        return false;
    }
}
