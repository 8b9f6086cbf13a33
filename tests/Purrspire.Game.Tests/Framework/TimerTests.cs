/*
 * Tests the timers directly on a bare Stage with a manual clock, without starting the whole game.
 * The constructor builds a new stage and timer host for each case, and StayAway stands for time
 * spent in the background: pause, move the clock, resume. Saved timers are checked by writing
 * their text before the timer is added or reading it afterwards, under the key that KeyOf builds.
 * Small nested timer classes record what the base classes announce or grant.
 */
namespace Purrspire.Game.Tests.Framework;

public sealed class TimerTests
{
    /// <summary>
    /// The dates and remaining seconds in the cases below are reckoned from this moment, a
    /// Wednesday at 10:00.
    /// </summary>
    private readonly ManualClock _clock = new(new DateTime(2030, 3, 13, 10, 0, 0));
    private readonly Stage _stage;
    private readonly TimerBaseObj _host;

    public TimerTests()
    {
        _stage = new Stage(_clock, seed: 1);
        TimerMgr.Inst.InintBaseConstuc(_stage.Root);
        _host = TimerMgr.Inst.GetTimerBaseObj();
        _host.SetTimeStartState(true);
    }

    [Fact]
    public void TimeAwayIsPaidOnceWithTheFractionCarried()
    {
        var timer = _host.AddStaticTimer<TimerBaseItem>();
        timer.StartTimerRun(100);
        _stage.Step(0.4f);
        // Starting a host that is already started must not drop the 0.4 seconds gathered so far.
        _host.SetTimeStartState(true);

        StayAway(2.7);
        // StayAway has already resumed the host, so this second resume must pay nothing. 0.4 + 2.7
        // = 3.1 seconds leave 97 of 100 and carry 0.1.
        _host.OnGameResume();
        Assert.Equal(97, timer.GetLastTime());

        // The carried 0.1 and this 0.94 make 1.04, one more whole second, hence 96. A clock set
        // back an hour neither adds time nor takes it.
        _stage.Step(0.94f);
        StayAway(-3600);
        Assert.Equal(96, timer.GetLastTime());
    }

    [Fact]
    public void ACatchUpReachesNeitherARemovedTimerNorOneThatItMade()
    {
        var (removed, made) = (_host.AddRandomTimer(new TimerBaseItem(), 1), new TimerBaseItem());
        removed.StartTimerRun(5);
        removed.SetTimerRunEndCallFunc(() => Assert.Fail("A removed timer ended."));
        var maker = _host.AddStaticTimer<TimerBaseItem>();
        maker.StartTimerRun(5);
        // Changes the set of timers while the catch-up is still going through it: one that is due
        // is taken out and a new one is put in.
        maker.SetTimerRunEndCallFunc(() =>
        {
            TimerMgr.Inst.RemoveRandomTimer(removed);
            _host.AddRandomTimer(made, 2).StartTimerRun(60);
        });

        StayAway(3600);

        Assert.False(removed.Exists());
        // The new timer keeps its full 60 seconds, as the hour away passed before it was made.
        Assert.Equal(60, made.GetLastTime());
    }

    /// <summary>
    /// Saved text is the period and the start date. From 09:26:40 to 10:00:00 is 2000 seconds,
    /// leaving 1600 of 3600. A start exactly one period ago ends the timer once. A start in the
    /// future counts as now, with the full period left, and 0 for the date means stopped, which
    /// does not end it again.
    /// </summary>
    [Theory]
    [InlineData("3600_2030-03-13-09-26-40", 1600, 0, "3600_2030-03-13-09-26-40")]
    [InlineData("3600_2030-03-13-09-00-00", 0, 1, "0_0")]
    [InlineData("3600_0001-01-01-00-00-00", 0, 1, "0_0")]
    [InlineData("3600_2031-01-01-00-00-00", 3600, 0, "3600_2030-03-13-10-00-00")]
    [InlineData("3600_0", 0, 0, "3600_0")]
    public void ASavedTimerCountsTheTimeThatTheGameWasClosed(string saved, int left, int ends, string savedAfter)
    {
        var ended = 0;
        SaveDataMgr.Inst.SetStringSaveData(KeyOf<Wait>(), saved);

        // A timer that ran out while the game was closed ends inside this call, before it returns,
        // so the callback has to be set through handOver.
        var timer = _host.AddRandomTimer(new Wait(SavedTimerFormat.KeptPeriodAndDate), 1001,
            handOver: wait => wait.SetTimerRunEndCallFunc(() => ended++));

        Assert.Equal((left, left > 0, ends, savedAfter), (timer.GetLastTime(), timer.IsRuning(), ended, Saved<Wait>()));
    }

    [Theory]
    [InlineData(SavedTimerFormat.Date, "2030-03-13-10-00-00", "0")]
    [InlineData(SavedTimerFormat.PeriodAndDate, "60_2030-03-13-10-00-00", "0_0")]
    [InlineData(SavedTimerFormat.KeptPeriodAndDate, "60_2030-03-13-10-00-00", "60_0")]
    public void EachFormatHasItsOwnSavedText(SavedTimerFormat format, string running, string ended)
    {
        _host.AddRandomTimer(new Wait(format), 1001).StartTimerRun(60);
        Assert.Equal(running, Saved<Wait>());

        StayAway(60);
        Assert.Equal(ended, Saved<Wait>());
    }

    /// <summary>
    /// In 1300 seconds two periods of 600 pass, and the remaining 100 leave 500 on the next. The
    /// saved date moves on by whole periods, to 10:20:00, which keeps that rest. The third unit
    /// fills the store and stops the timer.
    /// </summary>
    [Theory]
    [InlineData(true, 1300, 2, 500, "600_2030-03-13-10-20-00")]
    [InlineData(false, 1300, 2, 500, "600_2030-03-13-10-20-00")]
    [InlineData(false, 1200, 2, 600, "600_2030-03-13-10-20-00")]
    [InlineData(true, 1800, 3, 0, "0_0")]
    [InlineData(false, 1800, 3, 0, "600_0")]
    public void ARefillGrantsEveryWholePeriodAndCarriesTheRest(bool closed, int seconds, int units, int left, string saved)
    {
        var timer = _host.AddStaticTimer<Tap>();
        timer.StartTimerRun(600);
        if (closed)
        {
            _clock.Advance(TimeSpan.FromSeconds(seconds));
            // A second timer of the same class reads the text that the first one saved, which
            // imitates a new start of the game.
            timer = _host.AddStaticTimer<Tap>();
        }
        else
        {
            StayAway(seconds);
        }

        Assert.Equal((units, left, saved), (timer.Units, timer.GetLastTime(), Saved<Tap>()));
    }

    /// <summary>
    /// The first number counts calendar days, not spans of 24 hours: 23:59 yesterday is day1. The
    /// row from 2028 lies 467 days back and is announced as 365. A date later than today brings no
    /// day call.
    /// </summary>
    [Theory]
    [InlineData("0", "")]
    [InlineData("2030-03-13-00-00-01", "")]
    [InlineData("2030-03-12-23-59-00", "day1")]
    [InlineData("2030-03-10-12-00-00", "day3")] // a Sunday begins the week
    [InlineData("2030-03-09-12-00-00", "day4 week")]
    [InlineData("2028-12-01-12-00-00", "day365 week month")]
    [InlineData("2030-04-20-12-00-00", "week")]
    public void StartUpAnnouncesTheMissedDays(string lastSeen, string announced)
    {
        SaveDataMgr.Inst.SetStringSaveData(KeyOf<Calendar>(), lastSeen);

        var calendar = _host.AddStaticTimer<Calendar>();

        // From 10:00:00 the timer runs 14 hours to midnight and one second more, so it ends on the
        // new date.
        Assert.Equal((announced, 14 * 3600 + 1), (calendar.Announced, calendar.GetLastTime()));
    }

    [Theory]
    [InlineData("2030-03-13-23-00-00", "2030-03-14-00-00-01", "day1")]
    [InlineData("2030-08-31-23-00-00", "2030-09-01-00-00-01", "day1 month week")]
    [InlineData("2030-03-11-23-00-00", "2030-03-14-08-00-00", "day1")]
    [InlineData("2030-10-27-00-00-01", "2030-10-27-23-00-01", "")] // a day of 25 hours
    public void MidnightIsAnnouncedOnlyWhenTheDateHasAdvanced(string from, string until, string announced)
    {
        _clock.Now = SaveText.Date(from)!.Value;
        var calendar = _host.AddStaticTimer<Calendar>();

        _clock.Now = SaveText.Date(until)!.Value;
        // Passing all the remaining seconds makes the timer end. On the day of 25 hours that
        // happens at 23:00:01 on the same date, so it must restart without announcing anything.
        calendar.DoTimeSecondPass(calendar.GetLastTime(), isGameResume: false);

        Assert.Equal((announced, true, until), (calendar.Announced, calendar.IsRuning(), Saved<Calendar>()));
    }

    /// <summary>
    /// Repeats the layout of the save's timer keys, with the class name and the number 1001, so
    /// renaming a nested timer class changes its key here too.
    /// </summary>
    private static string KeyOf<T>() => $"DS_TimerDataDate_{typeof(T).Name}_1001";

    private static string Saved<T>() => SaveDataMgr.Inst.GetStringSaveData(KeyOf<T>(), "");

    private void StayAway(double seconds)
    {
        // The pause must come before the clock moves, as the resume pays for the time between the
        // two.
        _host.OnGamePause();
        _clock.Advance(TimeSpan.FromSeconds(seconds));
        _host.OnGameResume();
    }

    private sealed class Wait(SavedTimerFormat format) : SavedTimer(TimerType.RandomTimer, format);

    private sealed class Tap() : RefillTimer(TimerType.RandomTimer, SavedTimerFormat.KeptPeriodAndDate)
    {
        public int Units { get; private set; }

        /// <summary>
        /// Returning true tells the base timer that the store is full, here from three units on.
        /// </summary>
        protected override bool Refill(int units, bool isStartUp) => (Units += units) >= 3;
    }

    private sealed class Calendar : NewDayTimer
    {
        /// <summary>
        /// Keeps the calls in the order they came, so the expected texts check the order as well:
        /// week before month at start-up, month before week at midnight.
        /// </summary>
        private readonly List<string> _calls = [];

        public string Announced => string.Join(' ', _calls);

        protected override void OnNewDayCall(int pastDay) => _calls.Add($"day{pastDay}");

        protected override void OnNewWeekCall() => _calls.Add("week");

        protected override void OnNewMonthCall() => _calls.Add("month");
    }
}
