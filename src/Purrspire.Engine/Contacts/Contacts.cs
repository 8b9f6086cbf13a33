/*
 * Tracks enabled colliders by role and turns their movement into entry and exit events. Resolve
 * sweeps the movers against the triggers, gathers the changes, and only then applies them in order
 * of time, because handlers may add or remove colliders. The touching pairs carry over from one
 * call to the next, and both Resolve and Remove change them through Apply.
 */
namespace Purrspire.Engine;

/// <summary>A stage's running colliders, and the overlaps among them.</summary>
internal sealed class Contacts
{
    private readonly List<Collider> _taps = [];
    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _movers = [];
    private readonly List<Pair> _touching = [];
    private readonly List<Change> _changes = [];
    /// <summary>
    /// Shared by nested calls: a handler that disables a box re-enters Apply, whose loop first
    /// tells what the outer one still had waiting.
    /// </summary>
    private readonly Queue<(Collider Box, Collider Other, bool Entered)> _untold = new();

    public void Add(Collider collider) => ListOf(collider).Add(collider);

    public void Remove(Collider collider)
    {
        ListOf(collider).Remove(collider);
        // Searches afresh each time, as handlers run by Apply may change the list.
        while (_touching.FindIndex(pair => pair.Mover == collider || pair.Trigger == collider) is >= 0 and var index)
            Apply(_touching[index], entered: false);
    }

    public void At(Vec2 point, List<Collider> hits)
    {
        hits.Clear();
        foreach (var collider in _taps)
        {
            if (collider.Bounds is { IsEmpty: false } bounds && bounds.Contains(point))
                hits.Add(collider);
        }
    }

    /// <summary>Sweeps every mover over the frame's step and reports what it met and left, in the order it happened.</summary>
    public void Resolve()
    {
        if (_movers.Count == 0)
            return;

        _changes.Clear();
        _triggers.ForEach(static trigger => trigger.CurrentBounds = trigger.Bounds);
        foreach (var mover in _movers)
        {
            mover.CurrentBounds = mover.Bounds;
            foreach (var trigger in _triggers)
                Sweep(new Pair(mover, trigger));
            mover.LastCenter = mover.CurrentBounds.Center;
        }

        // Waits until all movers are swept, since each sweep needs the triggers' previous centres.
        _triggers.ForEach(static trigger => trigger.LastCenter = trigger.CurrentBounds.Center);
        // The sort is unstable, so the index keeps changes of equal moment in the order found.
        _changes.Sort(static (a, b) => (a.Moment, a.Index).CompareTo((b.Moment, b.Index)));
        foreach (var (pair, entered, _, _) in _changes)
        {
            if (IsAsSwept(pair.Mover) && IsAsSwept(pair.Trigger) && entered != _touching.Contains(pair))
                Apply(pair, entered);
        }
    }

    // An earlier handler may have switched the box off, or taken it from its pool again for another place.
    private static bool IsAsSwept(Collider box) => box is { IsRunning: true, LastCenter: not null };

    /// <summary>
    /// Treats the mover as a point and widens the trigger by its size. Widths 2 and 4 give a reach
    /// from -3 to 3, so a step from -6 to 6 overlaps between a quarter and three quarters of the
    /// way.
    /// </summary>
    private void Sweep(Pair pair)
    {
        var (mover, trigger) = pair;
        var reach = Rect.Around(Vec2.Zero, mover.CurrentBounds.Size + trigger.CurrentBounds.Size);
        var to = mover.CurrentBounds.Center - trigger.CurrentBounds.Center;
        // Null if either box has no last centre; the pair is then tested only where it stands.
        var from = mover.LastCenter - trigger.LastCenter ?? to;
        var crossed = reach.Crosses(from, to, out var enter, out var leave);
        var touching = _touching.Contains(pair);

        if (crossed && !touching)
            _changes.Add(new Change(pair, Entered: true, enter, _changes.Count));
        // A mover that passes right through gets both changes in one call.
        if (crossed ? leave < 1 : touching)
            _changes.Add(new Change(pair, Entered: false, crossed ? leave : 0, _changes.Count));
    }

    private void Apply(Pair pair, bool entered)
    {
        if (entered)
            _touching.Add(pair);
        else
            _touching.Remove(pair);

        // Queued, so that when the trigger's handler ends the overlap, the mover still hears of the entry before the exit.
        _untold.Enqueue((pair.Trigger, pair.Mover, entered));
        _untold.Enqueue((pair.Mover, pair.Trigger, entered));
        while (_untold.TryDequeue(out var next))
            next.Box.Raise(next.Other, next.Entered);
    }

    /// <summary>
    /// The role is fixed at creation, so Remove looks in the list that Add used.
    /// </summary>
    private List<Collider> ListOf(Collider collider) => collider.Role switch
    {
        ColliderRole.Trigger => _triggers,
        ColliderRole.Mover => _movers,
        _ => _taps,
    };

    private readonly record struct Pair(Collider Mover, Collider Trigger);

    private readonly record struct Change(Pair Pair, bool Entered, float Moment, int Index);
}
