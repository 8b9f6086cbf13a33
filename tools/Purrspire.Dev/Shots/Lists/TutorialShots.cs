namespace Purrspire.Dev;

/// <summary>Every step of the tutorial, as a new player meets it.</summary>
internal sealed class TutorialShots : ShotList
{
    /// <summary>Long enough for a spotlight to darken and a text to be typed.</summary>
    private const float PromptSeconds = 1.9f;

    private const float WaitSeconds = 0.45f;

    /// <summary>The steps that ask for nothing, but have something to watch.</summary>
    private static readonly int[] Scenes = [1001, 1009, 1011, 1014, 1024, 1040, 6006];

    public void EveryStep()
    {
        var game = Start(Saves.New);
        HashSet<string> taken = [];
        game.PlayEveryTutorial(() =>
        {
            var (step, prompt) = (GameGuideMgr1.Inst.nCurGuideId, game.Prompt());
            var name = $"tutorial/{step}-{prompt.ToString().ToLowerInvariant()}";
            if ((prompt != GuidePrompt.Nothing || Scenes.Contains(step)) && taken.Add(name))
                Snap(game, name, prompt is GuidePrompt.Nothing or GuidePrompt.Drag ? WaitSeconds : PromptSeconds);
        });
    }
}
