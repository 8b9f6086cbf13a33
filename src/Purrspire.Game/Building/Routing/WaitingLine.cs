namespace Purrspire.Game.Building;

/// <summary>The line before a door, a lift or a kind of machine: the cats standing, then those stepping to their slots.</summary>
/// <param name="slotAt">The world position of a slot; 0 is the head.</param>
/// <param name="mostSettleTime">After moving up, cats stand still within this time, each at its own moment.</param>
internal sealed class WaitingLine(Func<int, Vec2> slotAt, float mostSettleTime)
{
    private const float SameSpot = 0.001f;

    private readonly List<CustomerCat> m_pWaitCustomerCatArr = [];
    private readonly List<CustomerCat> m_pToLineCatArr = [];

    public int Standing => m_pWaitCustomerCatArr.Count;
    public int Count => m_pWaitCustomerCatArr.Count + m_pToLineCatArr.Count;

    /// <summary>Sends a cat to the first free slot. There it is in the line no more, unless the callback has it stand.</summary>
    public void Join(CustomerCat cat, Action<CustomerCat> reachedSlot)
    {
        m_pToLineCatArr.Add(cat);
        Aim(cat, Count - 1, reachedSlot);
    }

    public void Stand(CustomerCat cat, int facing = Facing.Keep)
    {
        m_pWaitCustomerCatArr.Add(cat);
        cat.PlayCustomerCatWaitAnim(facing);
    }

    /// <summary>As <see cref="Stand"/>, for a cat who has just moved up.</summary>
    public void StandSoon(CustomerCat cat)
    {
        m_pWaitCustomerCatArr.Add(cat);
        Settle(cat);
    }

    /// <summary>Takes out the foremost standing cat, or the foremost that matches.</summary>
    public CustomerCat? TakeStanding(Predicate<CustomerCat>? match = null) => Take(m_pWaitCustomerCatArr, match);

    public CustomerCat? TakeStepping() => Take(m_pToLineCatArr, null);

    /// <summary>Closes the gaps.</summary>
    public void MoveUp(Action<CustomerCat> reachedSlot)
    {
        for (var slot = 0; slot < Standing; slot++)
            Shift(m_pWaitCustomerCatArr[slot], slotAt(slot));
        for (var slot = Standing; slot < Count; slot++)
            Aim(m_pToLineCatArr[slot - Standing], slot, reachedSlot);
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
        m_pToLineCatArr.Remove(cat);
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
