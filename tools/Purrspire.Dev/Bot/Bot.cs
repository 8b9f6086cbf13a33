/*
 * Plays a new game by taps, visit after visit, on a clock that the game itself moves. The
 * constructor starts the game and strings the moves of several helpers into one round; they share
 * one Hand for tapping, and most write to one Journal. Play runs a visit: it clears the screen,
 * notes milestones and makes the next move until the time is up, then looks for a dead end.
 * PlayUntilDay goes on from wherever the clock stands, so it follows PlayFirstVisit.
 */
namespace Purrspire.Dev;

/// <summary>A sensible player of a new game, who buys nothing for money. A dead end is a <see cref="DriverException"/>.</summary>
public sealed class Bot : IDisposable
{
    public const string Opening = "the opening is over";
    public const string LastTask = "the last task is claimed";

    private const int MostDaysStuck = 3;
    private const float LookAroundSeconds = 5;

    private static readonly TimeSpan FirstVisit = TimeSpan.FromHours(1);
    private static readonly TimeSpan LaterVisit = TimeSpan.FromMinutes(7);
    private static readonly double[] VisitHours = [8, 11.5, 15, 18.5, 22];
    private static readonly DateTime FirstDay = new RunOptions().Now.Date;

    private readonly Hand _hand;
    private readonly Shopping _shopping;
    private readonly Action[] _round;
    /// <summary>
    /// The task at the head of the line, and the day on which the end of a visit first found it
    /// there.
    /// </summary>
    private (int? Id, int SinceDay) _oldestTask;

    /// <param name="output">Gets a line for each level, room and function as it is reached.</param>
    public Bot(int seed, TextWriter output)
    {
        Game = TestGame.Start(Saves.New, new() { Seed = seed, Now = FirstDay.AddHours(VisitHours[0]) });
        Journal = new Journal(Game.Clock, output);
        _hand = new Hand(Game, seed);
        _shopping = new Shopping(_hand, Journal);
        var (takings, claims) = (new Takings(_hand), new Claims(_hand, Journal));
        // Each turn makes one of these moves, wrapping round. The closing wait moves the clock on,
        // so a visit ends even if no other move takes time.
        _round =
        [
            takings.MeetStoryCat, takings.OpenPassingBoxes, takings.EmptyPot, claims.ClaimTasks, takings.TourRooms,
            _shopping.BuyWhatIsAffordable, claims.ClaimTasks, claims.ClaimAwards, claims.ClaimChallenges,
            claims.ClaimPlaytimeGift, new BoxRoom(_hand, Journal).Visit, claims.TendAlbum, new DailyRun(_hand, Journal).Take,
            takings.LookAtOffer, () => Game.Wait(LookAroundSeconds),
        ];
    }

    public TestGame Game { get; }
    public Journal Journal { get; }

    public static string Level(int level) => $"level {level}";

    public void PlayFirstVisit() => Play(FirstVisit);

    /// <summary>The visits after the first, until the days are up or the top level and the last task are reached.</summary>
    public void PlayUntilDay(int lastDay)
    {
        // The starts are drawn one at a time, so both filters see the clock and journal as the
        // last visit left them. With lastDay 1 and a first visit from 8:00 to about 9:00, the 8:00
        // start is dropped and four remain; with 0 there are none.
        var visits = Enumerable.Range(0, lastDay).SelectMany(day => VisitHours.Select(FirstDay.AddDays(day).AddHours));
        foreach (var start in visits.Where(start => start > Game.Clock.Now).TakeWhile(_ => !HasFinished()))
        {
            Game.Restart(after: start - Game.Clock.Now);
            Play(LaterVisit);
        }
    }

    public void Dispose() => Game.Dispose();

    private bool HasFinished() => Journal.When(LastTask) is not null && PlayerMgr.Inst.m_nPlayerLv == LvConfigMgr.Inst.pMaxLv;

    private void Play(TimeSpan length)
    {
        Journal.BeginVisit();
        for (var turn = 0; Journal.Now.IntoVisit < length; turn++)
        {
            _hand.Settle();
            NoteMilestones();
            _round[turn % _round.Length]();
        }

        // The last move may have claimed the last task. Unless that is noted here, FailOnDeadEnd
        // would take the empty task line for a broken one.
        NoteMilestones();
        Journal.EndWait();
        FailOnDeadEnd();
    }

    private void NoteMilestones()
    {
        // The test for null lets this run once: Reach ignores repeats, but NotePurchase would
        // count another purchase on every turn.
        if (!GameGuideMgr1.Inst.IsInOpening && Journal.When(Opening) is null)
        {
            // The opening is one purchase after another.
            Journal.Reach(Opening);
            Journal.NotePurchase();
        }

        // A jump from level 3 to 5 between two turns still records both 4 and 5, at the same
        // moment.
        for (var level = 2; level <= PlayerMgr.Inst.m_nPlayerLv; level++)
            Journal.Reach(Level(level));
        foreach (var buildId in MainMapBuildMgr.Inst.m_pAllBuildIds.Where(MainMapBuildMgr.Inst.IsMainMapBuildUnlock))
            Journal.Reach($"{(MainMapBuildMgr.Inst.IsRoomBuild(buildId) ? "room" : "building")} {buildId}");
        foreach (var function in Enum.GetValues<GameFuncType>().Where(IsUnlocked))
            Journal.Reach($"function {function}");
        if (TaskConfigMgr.Inst.m_pMainDataList.All(IsClaimed))
            Journal.Reach(LastTask);

        static bool IsUnlocked(GameFuncType function) =>
            PlayerMgr.Inst.m_nPlayerLv >= LvConfigMgr.Inst.GetFuncUnlockLvByGameFuncType(function);

        static bool IsClaimed(TaskConfigData task) =>
            SaveDataMgr.Inst.GetIntSaveData($"{SaveDataDefine.DS_TaskState}{task.Id}", 0) == (int)TaskState.Submitted;
    }

    private void FailOnDeadEnd()
    {
        var (today, level, task) = (Journal.Now.Day, PlayerMgr.Inst.m_nPlayerLv, Claims.Tasks.FirstOrDefault());
        if (task?.Id != _oldestTask.Id)
            _oldestTask = (task?.Id, today);

        if (level < LvConfigMgr.Inst.pMaxLv && !_shopping.HasAnythingOnSale)
            throw new DriverException($"Nothing is on sale at level {level}.");
        // Three days are still allowed: after a last purchase on day 4, day 7 passes and day 8 is
        // a dead end.
        if (level < LvConfigMgr.Inst.pMaxLv && today - Journal.LastPurchaseDay > MostDaysStuck)
            throw new DriverException($"Nothing has been bought since day {Journal.LastPurchaseDay}.");
        if (task is null && Journal.When(LastTask) is null)
            throw new DriverException("The task line has broken off.");
        if (task is not null && today - _oldestTask.SinceDay > MostDaysStuck)
            throw new DriverException($"Task {task.Id} has stood since day {_oldestTask.SinceDay}.");
    }
}
