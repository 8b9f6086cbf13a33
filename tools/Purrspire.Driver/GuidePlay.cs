namespace Purrspire.Driver;

/// <summary>Does what the tutorial asks, as a player would: by what the overlay shows, and with real taps and drags.</summary>
public static class GuidePlay
{
    private const float StuckSeconds = 120;

    private static GameGuideMgr1 Guide => GameGuideMgr1.Inst;

    public static GuidePrompt Prompt(this TestGame game)
    {
        game.Stage.MakeCurrent();
        return Guide.pGameGuideForm is not { Node.Active: true } ? GuidePrompt.Nothing
            : Part("GuideDialog").Active ? GuidePrompt.Read
            : Part("GuideHandMove").Active ? GuidePrompt.Drag
            : Part("GuideHandTouch").Active || Part("GuideTouchBtn").Active ? GuidePrompt.Tap
            : Part("GuideBgBtn").Active ? GuidePrompt.Nothing
            : GuidePrompt.OpenBoxes;
    }

    /// <summary>Plays until the given step asks for something.</summary>
    public static TestGame FollowGuideTo(this TestGame game, int step)
    {
        game.FollowGuide(until: () => Guide.nCurGuideId == step && game.Prompt() != GuidePrompt.Nothing);
        return Guide.nCurGuideId == step ? game : throw new DriverException($"The tutorial ended without step {step}.");
    }

    /// <summary>Plays until no step is current, closing any window that an armed group waits for.</summary>
    /// <param name="watch">Runs before every move, and in every frame spent waiting.</param>
    public static TestGame FollowGuide(this TestGame game, Action? watch = null, Func<bool>? until = null)
    {
        game.Stage.MakeCurrent();
        var (step, since) = (0, game.Stage.Elapsed);
        while (Guide.IsRunning && until?.Invoke() != true)
        {
            if (step != Guide.nCurGuideId)
                (step, since) = (Guide.nCurGuideId, game.Stage.Elapsed);
            if (game.Stage.Elapsed - since > StuckSeconds)
                throw new DriverException($"The tutorial is stuck at step {step}.");

            watch?.Invoke();
            game.AnswerPrompt();
        }

        return game;
    }

    /// <summary>One move, or one frame of waiting.</summary>
    public static TestGame AnswerPrompt(this TestGame game) => game.Prompt() switch
    {
        GuidePrompt.Read => game.TapAt(Canvas.Screen.Center),
        GuidePrompt.Tap => game.TapAt(Part(Part("GuideHandTouch").Active ? "GuideHandTouch" : "GuideTouchBtn").Position),
        GuidePrompt.Drag => game.Drag(Part("GuideTouchBtn").Position, Part("GuideHandMove").Get<GuideHandMove>().EndPos),
        GuidePrompt.OpenBoxes => game.TapABox(),
        _ when Guide.pGameGuideForm is { Node.Active: false } => game.TapAWindowShut(),
        _ => game.Step(),
    };

    private static Node Part(string name) => Guide.pGameGuideForm!.Node.Find(name);
}
