/*
 * Keeps the bot's record: when each milestone was first reached, and what each visit brought.
 * BeginVisit has to come first, as the notes and EndWait rewrite the last entry of the list of
 * visits and would fail on an empty one.
 */
namespace Purrspire.Dev;

/// <summary>What happened when. Gold that merely lies about (piles, the pot, offline earnings) counts as no claim.</summary>
public sealed class Journal(ManualClock clock, TextWriter output)
{
    private readonly DateTime _firstDay = clock.Now.Date;
    private readonly Dictionary<string, Moment> _reached = [];
    private readonly List<Visit> _visits = [];
    private DateTime _visitStart;
    private TimeSpan _lastGain;

    public IReadOnlyList<Visit> Visits => _visits;

    public Moment Now => new((clock.Now.Date - _firstDay).Days + 1, _visits.Count, clock.Now - _visitStart);

    /// <summary>
    /// Starts at day 1, so a game in which nothing is ever bought is measured from its first day.
    /// </summary>
    public int LastPurchaseDay { get; private set; } = 1;

    public Moment? When(string milestone) => _reached.GetValueOrDefault(milestone);

    internal void BeginVisit()
    {
        (_visitStart, _lastGain) = (clock.Now, TimeSpan.Zero);
        _visits.Add(new Visit());
    }

    internal void Reach(string milestone)
    {
        // Only the first moment is kept and printed, so the bot can report the same milestones on
        // every turn.
        if (_reached.TryAdd(milestone, Now))
            output.WriteLine($"{Now}  {milestone}");
    }

    internal void NotePurchase()
    {
        LastPurchaseDay = Now.Day;
        _visits[^1] = _visits[^1] with { Purchases = _visits[^1].Purchases + 1 };
        EndWait();
    }

    internal void NoteClaim()
    {
        _visits[^1] = _visits[^1] with { Claims = _visits[^1].Claims + 1 };
        EndWait();
    }

    internal void EndWait()
    {
        // With a purchase at 2 minutes and a claim at 7, the claim ends a wait of 5 minutes.
        var wait = Now.IntoVisit - _lastGain;
        _lastGain = Now.IntoVisit;
        if (wait > _visits[^1].LongestWait)
            _visits[^1] = _visits[^1] with { LongestWait = wait };
    }

    public sealed record Visit(int Purchases = 0, int Claims = 0, TimeSpan LongestWait = default);

    public sealed record Moment(int Day, int VisitNumber, TimeSpan IntoVisit)
    {
        public override string ToString() => $"day {Day,2}, visit {VisitNumber,3}, {IntoVisit.TotalMinutes,4:0.0} min";
    }
}
