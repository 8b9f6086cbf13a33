namespace Purrspire.Driver;

/// <summary>Fills a running game with customers.</summary>
public static class Crowds
{
    public static int CustomerCount(this TestGame game)
    {
        game.Stage.MakeCurrent();
        return MainMapCustomerCatMgr.Inst.Customers.Count();
    }

    /// <summary>Has a group walk in from the spawn line, the first of them at once.</summary>
    public static TestGame Invite(this TestGame game, int count, float secondsApart = 0.3f)
    {
        game.Stage.MakeCurrent();
        MainMapCustomerCatMgr.Inst.pCustomerCatParent!.CreatGroupFreeCustomerCatInTimes(count, secondsApart, false, 0, false);
        return game;
    }
}
