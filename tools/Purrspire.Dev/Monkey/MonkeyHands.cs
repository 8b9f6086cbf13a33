/*
 * Drives a test game with random actions, one call of Act at a time. Act may first answer a
 * waiting video or purchase, then deals with a request to quit, and otherwise draws one action by
 * weight. The choices made here come from the given Random, so adding, removing or reordering a
 * draw changes the whole run that a seed produces. The two counters remember which host requests
 * are settled, and each restart brings them up to date.
 */
namespace Purrspire.Dev.Monkey;

/// <summary>Everything that a careless player, or their computer, can do to the game.</summary>
/// <param name="note">Told the kind and the details of each action, before it is taken.</param>
internal sealed class MonkeyHands(TestGame game, Random random, Action<string, string> note)
{
    private const int LongestDragFrames = 20;
    private const int DoubleTapGapFrames = 6;
    private const float OpeningSeconds = 0.6f;

    /// <summary>
    /// Act leaves these out when it taps a random button, because changing the language is tied to
    /// mayRestart and has an action of its own.
    /// </summary>
    private static readonly string[] LanguageButtons = ["BtnEn", "BtnCn", "BtnTc"];

    /// <summary>
    /// A request is waiting while the host's list is longer than this count.
    /// </summary>
    private int _videosAnswered;
    private int _purchasesAnswered;

    /// <param name="mayRestart">Also allows a change of language, which builds the scene anew.</param>
    public void Act(bool mayRestart)
    {
        AnswerHost();
        if (game.Stage.QuitRequested && mayRestart)
        {
            Restart(killed: false);
            return;
        }

        // Reached with a pending quit only if no restart is allowed; the request is then dropped
        // and play goes on.
        game.Stage.QuitRequested = false;
        // The bounds add up, so Pause has 5 chances in 1000 and Drag 85. An arm whose condition
        // fails passes its share to the next arm that fits: without mayRestart, 0 and 1 become
        // Pause and 11 to 17 become Escape; without a running guide, 300 to 549 go to the touch
        // items.
        Action action = random.Next(1000) switch
        {
            < 2 when mayRestart => () => Restart(killed: OneIn(2)),
            < 7 => Pause,
            < 11 => JumpClock,
            < 18 when mayRestart => ChangeLanguage,
            < 75 => Escape,
            < 160 => Drag,
            < 180 => TurnWheel,
            < 300 => () => Tap(AnyPoint(), "blindly"),
            < 550 when GameGuideMgr1.Inst.IsRunning => FollowGuide,
            < 650 => () => TapOneOf(game.All<Touch2DItem>()),
            _ => () => TapOneOf(game.All<Button>().Where(button => !LanguageButtons.Contains(button.Node.Name))),
        };
        action();
    }

    // Answers come late, so that other actions fall between the request and its answer.
    private void AnswerHost()
    {
        // The coin is tossed only while a request waits, so an answer comes at each Act with a
        // chance of one half.
        if (_videosAnswered < game.Host.Videos.Count && OneIn(2))
        {
            var fails = OneIn(3);
            note(fails ? "failed video" : "video", game.Host.Videos[^1]);
            // The count is updated before the answer is given, so that a request made in response
            // to it still counts as new.
            _videosAnswered = game.Host.Videos.Count;
            game.Host.AnswerVideo(fails ? SdkMgr.AnswerNotRewarded : SdkMgr.AnswerRewarded);
        }

        if (_purchasesAnswered < game.Host.Purchases.Count && OneIn(2))
        {
            var paid = OneIn(2);
            note(paid ? "purchase" : "failed purchase", game.Host.Purchases[^1]);
            _purchasesAnswered = game.Host.Purchases.Count;
            game.Host.AnswerPurchase(paid);
        }
    }

    private void Restart(bool killed)
    {
        // A draw of 0.5 gives 10 to the power of 3.25, about 1778 seconds or half an hour.
        var away = AnySpan();
        // Requests still open are marked as settled, so the restarted game gets no answers to
        // questions of the run before it.
        note(killed ? "kill" : "restart", $"for {away}");
        (_videosAnswered, _purchasesAnswered) = (game.Host.Videos.Count, game.Host.Purchases.Count);
        game.Restart(away, killed);
    }

    private void Pause()
    {
        var away = AnySpan();
        note("pause", $"for {away}");
        game.Pause(away);
    }

    private void JumpClock()
    {
        var back = OneIn(2);
        var span = AnySpan();
        note(back ? "clock back" : "clock forward", $"by {span}");
        game.Clock.Advance(back ? -span : span);
        // One step lets the game run with the changed clock before the next action.
        game.Step();
    }

    private void ChangeLanguage()
    {
        // The language buttons may lie behind the settings button, so that is tapped first if
        // possible. If the chosen language still cannot be tapped, the method ends without a note.
        if (game.CanTap("BtnSet"))
            game.Tap("BtnSet").Wait(OpeningSeconds);
        var button = LanguageButtons[random.Next(LanguageButtons.Length)];
        if (!game.CanTap(button))
            return;

        note("language change", button);
        game.Tap(button);
    }

    private void Escape()
    {
        note("escape", "");
        game.Escape();
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        note("drag", $"from {from} to {to}");
        game.Drag(from, to, random.Next(1, LongestDragFrames));
    }

    private void TurnWheel()
    {
        // The upper bound is exclusive, so this gives -5 to 5, and 0 is possible.
        var notches = random.Next(-5, 6);
        note("wheel", $"by {notches}");
        game.Input.TurnWheel((0, notches));
        game.Step();
    }

    private void FollowGuide()
    {
        note("tutorial move", $"{game.Prompt()} at step {GameGuideMgr1.Inst.nCurGuideId}");
        game.AnswerPrompt();
    }

    private void TapOneOf(IEnumerable<Component> targets)
    {
        var nodes = targets.Select(target => target.Node).ToArray();
        // Taking the first node that can be tapped after a shuffle gives each such node the same
        // chance. If there is none, the game still advances by a step.
        random.Shuffle(nodes);
        if (Array.Find(nodes, game.CanTap) is { } node)
            Tap(game.PointOn(node), node.Path);
        else
            game.Step();
    }

    private void Tap(Vec2 point, string target)
    {
        var twice = OneIn(5);
        note(twice ? "double tap" : "tap", $"{target} at {point}");
        game.TapAt(point);
        // The second tap follows after 0 to 5 frames at the same point, whatever the first tap has
        // brought up there.
        if (twice)
            game.Step(random.Next(DoubleTapGapFrames)).TapAt(point);
    }

    private Vec2 AnyPoint() => Canvas.Screen.At((random.NextSingle(), random.NextSingle()));

    /// <summary>From a second to over a month, with every order of size as likely as the next.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds((long)Math.Pow(10, random.NextDouble() * 6.5));

    private bool OneIn(int chances) => random.Next(chances) == 0;
}
