/*
 * Turns a playthrough's journal into pace aims, each pairing a measured number with the inclusive
 * range it should fall in.
 */
namespace Purrspire.Dev;

/// <summary>One aim for the game's pace, and how a playthrough measured against it.</summary>
public sealed record PaceTarget(string Aim, double? Measured, double AtLeast, double AtMost)
{
    private const int LastDay = 25;

    /// <summary>
    /// Comparing null with a number gives false, so an aim that was not reached counts as missed.
    /// </summary>
    public bool IsMet => Measured >= AtLeast && Measured <= AtMost;

    /// <summary>The aims that the playthrough was long enough to judge.</summary>
    public static IEnumerable<PaceTarget> Of(Journal journal)
    {
        yield return new("minutes of the opening", MinuteOfFirstVisit(Bot.Opening), 0, 5);
        yield return new("longest wait of the first hour, minutes", journal.Visits[0].LongestWait.TotalMinutes, 0, 4);
        yield return new("minutes to level 6", MinuteOfFirstVisit(Bot.Level(6)), 30, 45);
        yield return new("empty visits", journal.Visits.Count(visit => visit is { Purchases: 0, Claims: 0 }), 0, 0);

        var top = journal.When(Bot.Level(LvConfigMgr.Inst.pMaxLv));
        // Before day 25 a missing top level proves nothing, so the aim is left out; from then on
        // it is reported as missed.
        if (top is not null || journal.Now.Day >= LastDay)
            yield return new("day of the top level", top?.Day, 12, LastDay);

        // A milestone reached on the second visit or later gives null.
        double? MinuteOfFirstVisit(string milestone) =>
            journal.When(milestone) is { VisitNumber: 1 } moment ? moment.IntoVisit.TotalMinutes : null;
    }

    public override string ToString() =>
        $"{(IsMet ? "met   " : "MISSED")} {Aim}: {Measured?.ToString("0.#") ?? "not reached"} (aim {AtLeast} to {AtMost})";
}
