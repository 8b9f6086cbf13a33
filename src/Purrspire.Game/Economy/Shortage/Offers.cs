namespace Purrspire.Game.Economy;

/// <summary>What the shop has to say after a window that dealt in gold or energy.</summary>
internal static class Offers
{
    /// <summary>Leads to the gems if the player lacked them, or else to a gift pack if one is due.</summary>
    public static void FollowUp(bool lackedGems)
    {
        if (lackedGems)
            GoToTipMgr.Inst.ShowGoToGems();
        else
            ShopGiftShowMgr.Inst.ShowXinShouOrJiaYouForm();
    }
}
