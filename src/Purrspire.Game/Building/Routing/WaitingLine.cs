namespace Purrspire.Game.Building;

/// <summary>The line before a door, a lift or a kind of machine: the cats standing, then those stepping to their slots.</summary>
/// <param name="slotAt">The world position of a slot; 0 is the head.</param>
/// <param name="mostSettleTime">After moving up, cats stand still within this time, each at its own moment.</param>
internal sealed class WaitingLine(Func<int, Vec2> slotAt, float mostSettleTime)
{
    private const float SameSpot = 0.001f;

    private readonly List<CustomerCat> _standing = [];
    private readonly List<CustomerCat> _stepping = [];

    public int Standing => _standing.Count;
    public int Count => _standing.Count + _stepping.Count;

    /// <summary>Sends a cat to the first free slot. There it is in the line no more, unless the callback has it stand.</summary>
    public void Join(CustomerCat cat, Action<CustomerCat> reachedSlot)
    {
        _stepping.Add(cat);
        Aim(cat, Count - 1, reachedSlot);
    }

    public void Stand(CustomerCat cat, int facing = Facing.Keep)
    {
        _standing.Add(cat);
        cat.PlayCustomerCatWaitAnim(facing);
    }

    /// <summary>As <see cref="Stand"/>, for a cat who has just moved up.</summary>
    public void StandSoon(CustomerCat cat)
    {
        _standing.Add(cat);
        Settle(cat);
    }

    /// <summary>Takes out the foremost standing cat, or the foremost that matches.</summary>
    public CustomerCat? TakeStanding(Predicate<CustomerCat>? match = null) => Take(_standing, match);

    public CustomerCat? TakeStepping() => Take(_stepping, null);

    /// <summary>Closes the gaps.</summary>
    public void MoveUp(Action<CustomerCat> reachedSlot)
    {
        for (var slot = 0; slot < Standing; slot++)
            Shift(_standing[slot], slotAt(slot));
        for (var slot = Standing; slot < Count; slot++)
            Aim(_stepping[slot - Standing], slot, reachedSlot);
    }

    private void Shift(CustomerCat cat, Vec2 place)
    {
        if (Vec2.Distance(cat.Node.Position, place) > SameSpot)
            cat.StepTo(place, () => Settle(cat));
        else if (cat.m_pDataCtrl.pCatState != CustomerCatState.Wait)
            Settle(cat);
    }

    private void Aim(CustomerCat cat, int slot, Action<CustomerCat> reachedSlot) => cat.StepTo(slotAt(slot), () =>
    {
        _stepping.Remove(cat);
        reachedSlot(cat);
    });

    private void Settle(CustomerCat cat) =>
        cat.PlayCustomerCatWaitAnim(delayTime: Rand.Range(0, (int)(mostSettleTime * 100)) * 0.01f);

    private static CustomerCat? Take(List<CustomerCat> cats, Predicate<CustomerCat>? match)
    {
        var cat = cats.Find(match ?? (_ => true));
        if (cat is not null)
            cats.Remove(cat);
        return cat;
    }
}
