namespace Purrspire.Game.Tests;

/// <summary>One new game played through every tutorial, with the save that quitting at each step would have left.</summary>
internal sealed class Playthrough
{
    private static readonly Lazy<Playthrough> Shared = new(() => new Playthrough());

    private Playthrough()
    {
        using var game = TestGame.Start(Saves.New);
        game.PlayEveryTutorial(() =>
        {
            var step = GameGuideMgr1.Inst.nCurGuideId;
            if (!SavesAt.ContainsKey(step))
                SavesAt[step] = new([.. game.Pause(TimeSpan.Zero).Save.Values]);
        });
        Reported = ReportedSteps(game);
    }

    public static Playthrough Played => Shared.Value;

    public Dictionary<int, PreparedSave> SavesAt { get; } = [];

    public List<int> Reported { get; }

    /// <summary>Starts as after quitting at a step.</summary>
    public static TestGame ResumeFrom(int step) => TestGame.Start(Played.SavesAt[step]);

    public static List<int> ReportedSteps(TestGame game) =>
    [
        .. game.Host.Reports.Where(report => report.Name == "tutorial_step")
            .Select(report => SaveText.Int(report.Values.Split(',')[^1])),
    ];
}
