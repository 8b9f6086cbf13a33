namespace Purrspire.Dev.Monkey;

/// <summary>Watches one launch of the game, and throws when it sees something that should never be.</summary>
public sealed class Watchdog(TestGame game)
{
    private const string SwipeArea = "BtnDirectCtrl";
    private const float BlockedSeconds = 30;

    /// <summary>Random play closes any window, and gets past any tutorial step, well within this time.</summary>
    private const float StuckSeconds = 300;

    private const float LongestVisitSeconds = 900;

    /// <summary>Deep enough to hold each window, room and pool apart: "SceneMainBuild/ACanvasForms/UIMapForms/ForthLvForms/ShopForm".</summary>
    private const int PartDepth = 5;

    private readonly Dictionary<string, (object? State, double Since)> _states = [];
    private readonly Dictionary<CustomerCat, double> _arrivals = [];
    private readonly Growth _nodes = new("nodes", slack: 300);
    private readonly Growth _tweens = new("tweens", slack: 30);

    public Stage Stage { get; } = game.Stage;

    public void Check()
    {
        CheckWallet();
        CheckInput();
        CheckWindows();
        CheckCats();
        _nodes.Sample(Stage.Elapsed, CountByPart(Stage.Root));
        _tweens.Sample(Stage.Elapsed, Stage.TweenCount);
    }

    /// <summary>Wants calling often: a cat's object is soon reused, and two visits would pass for one.</summary>
    public void CheckCats()
    {
        // Not m_bIsUsed: a cat that went down with its scene, at a change of language, still says that it is in use.
        var present = MainMapCustomerCatMgr.Inst.Customers.ToHashSet();
        foreach (var (cat, since) in _arrivals)
        {
            if (!present.Contains(cat))
                _arrivals.Remove(cat);
            else if (Stage.Elapsed - since > LongestVisitSeconds)
                throw new DriverException($"A cat never leaves: {cat.Node.Path} at {cat.Node.Position}.");
        }

        foreach (var cat in present)
            _arrivals.TryAdd(cat, Stage.Elapsed);
    }

    /// <summary>
    /// The nodes of each part of the scene, where a part is a path to the depth above, with the numbers off its names: the
    /// copies of a thing, such as the rooms, their machines or the cats, make one part, so that a little left behind by each
    /// still adds up.
    /// </summary>
    private static Dictionary<string, int> CountByPart(Node root)
    {
        var counts = new Dictionary<string, int>();
        foreach (var child in root.Children)
            Count(child, "", 1);
        return counts;

        void Count(Node node, string above, int depth)
        {
            var name = node.Name.TrimEnd("0123456789".ToCharArray());
            var part = above.Length == 0 ? name : $"{above}/{name}";
            if (depth == PartDepth)
            {
                counts[part] = counts.GetValueOrDefault(part) + node.SelfAndDescendants().Count();
                return;
            }

            counts[part] = counts.GetValueOrDefault(part) + 1;
            foreach (var child in node.Children)
                Count(child, part, depth + 1);
        }
    }

    private static void CheckWallet()
    {
        foreach (var itemId in ItemConfigMgr.Inst.pItemIds)
        {
            if (ItemMgr.Inst.GetItemCount(itemId) is < 0 and var count)
                throw new DriverException($"The wallet holds {count} of item {itemId}.");
        }
    }

    private void CheckInput()
    {
        // The question about quitting can be called up over a frozen game, so its buttons prove nothing.
        if (UIMgr.Inst.pExitGameTipForm is { Node.ActiveInHierarchy: true })
            return;

        var isRunning = game.CanTap(SwipeArea);
        var takesInput = isRunning || game.Prompt() != GuidePrompt.Nothing
            || game.All<Button>().Reverse().Any(button => game.CanTap(button.Node));
        Limit("Input is blocked", takesInput && UIMgr.Inst.IsGameTouchOn ? null : "nothing can be tapped", BlockedSeconds);
        Limit("The run does not end", isRunning ? SwipeArea : null, StuckSeconds);
        Limit("The tutorial is stuck", GameGuideMgr1.Inst.IsRunning ? GameGuideMgr1.Inst.nCurGuideId : null, StuckSeconds);
    }

    private void CheckWindows()
    {
        // The question about quitting hides the front window for a moment, and that must not restart the count.
        if (UIMgr.Inst.IsOverlayShowing)
            return;

        var front = UIMapFormsMgr.Inst.GetUIFormItem(UIMapFormsMgr.Inst.GetFrontShowUIType());
        var unshown = front is { Node.ActiveInHierarchy: false } ? front : null;
        Limit("The window queue is stuck", unshown?.GetFormType(), BlockedSeconds);
        Limit("A window does not close", front?.GetFormType(), StuckSeconds);
    }

    /// <summary>Fails when a state other than null has stayed the same for too long.</summary>
    private void Limit(string fault, object? state, float seconds)
    {
        if (!_states.TryGetValue(fault, out var last) || !Equals(last.State, state))
            _states[fault] = (state, Stage.Elapsed);
        else if (state is not null && Stage.Elapsed - last.Since > seconds)
            throw new DriverException($"{fault} for {seconds} s: {state}.");
    }
}
