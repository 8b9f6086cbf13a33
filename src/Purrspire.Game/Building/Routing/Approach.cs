namespace Purrspire.Game.Building;

/// <summary>The cats on their way to a waiting line, in the order in which they set off.</summary>
/// <param name="stopDistance">How far short of its target a cat stops, by the number of these cats ahead of it.</param>
internal sealed class Approach(Func<int, float> stopDistance)
{
    private readonly List<CustomerCat> m_pMoveToWaitCatArr = [];

    public int Count => m_pMoveToWaitCatArr.Count;

    public void Send(CustomerCat cat, Vec2 target, Action<CustomerCat> arrived)
    {
        m_pMoveToWaitCatArr.Add(cat);
        cat.WalkTo(target, stopDistance(Count - 1), () =>
        {
            m_pMoveToWaitCatArr.Remove(cat);
            arrived(cat);
        });
    }

    /// <summary>The caller gives the cat another walk.</summary>
    public CustomerCat? TakeFirst()
    {
        if (m_pMoveToWaitCatArr is not [var first, ..])
            return null;

        m_pMoveToWaitCatArr.RemoveAt(0);
        return first;
    }

    /// <summary>Lets everyone come nearer, now that the line is shorter.</summary>
    public void MoveUp()
    {
        for (var ahead = 0; ahead < Count; ahead++)
            m_pMoveToWaitCatArr[ahead].ResetCustomerCatAIAidDis(stopDistance(ahead));
    }
}
