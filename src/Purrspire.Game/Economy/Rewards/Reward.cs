namespace Purrspire.Game.Economy;

/// <summary>So many of an item, a merge box or a cat, and how that is shown.</summary>
public readonly record struct Reward(ShopRewardKind Kind, int Id, long Count)
{
    public Picture? Icon => Kind switch
    {
        ShopRewardKind.Item when ItemRow is { } item => AllGameStaticRes.Inst.GetItemTagSpriteByName(item.ItemIcon),
        ShopRewardKind.MergeBox when BoxRow is { } box => AllGameStaticRes.Inst.GetMergeBoxIconSpriteByName(box.Icon),
        ShopRewardKind.Cat when CatRow is { } cat => AllGameStaticRes.Inst.GetCatIconSpriteByName(cat.Icon),
        _ => null,
    };

    public string Name => Kind switch
    {
        ShopRewardKind.Item when ItemRow is { } item => ItemConfigMgr.Inst.GetItemLangByLangId(item.ItemNameId),
        ShopRewardKind.MergeBox when BoxRow is { } box => MergeBoxConfigMgr.Inst.GetLangageStrByLangId(box.TitleId),
        ShopRewardKind.Cat when CatRow is { } cat => CatConfigMgr.Inst.GetCatLangByLangId(cat.NameId),
        _ => "",
    };

    public string CountText => $"x{GameStaticDataMgr.GetBigNumberShowStr(Count)}";

    /// <summary>Gold and gems fly to the HUD, which counts them only as they land.</summary>
    public bool Flies => Kind == ShopRewardKind.Item && Id is GameStaticDataMgr.pItemGoldId or GameStaticDataMgr.pItemGemId;

    private ItemConfigData? ItemRow => ItemConfigMgr.Inst.GetItemConfigDataByItemId(Id);
    private MergeBoxConfigData? BoxRow => MergeBoxConfigMgr.Inst.GetMergeBoxConfigDataById(Id);
    private CatConfigData? CatRow => CatConfigMgr.Inst.GetCatConfigDataByCatId(Id);

    public static Reward Item(int itemId, long count) => new(ShopRewardKind.Item, itemId, count);

    public static Reward Box(int boxId, long count = 1) => new(ShopRewardKind.MergeBox, boxId, count);

    public static Reward Cat(int catId) => new(ShopRewardKind.Cat, catId, 1);

    public static Reward Gold(long count) => Item(GameStaticDataMgr.pItemGoldId, count);

    public static Reward Gems(long count) => Item(GameStaticDataMgr.pItemGemId, count);

    /// <summary>Puts an item in the wallet. If it <see cref="Flies"/>, follow with a flight or a reward window.</summary>
    public void AddToWallet() => ItemMgr.Inst.AddItemCount(Id, Count, shouldRefresh: !Flies);

    /// <summary>Flies gold or gems to the HUD from a control, or from the middle of the screen. Nothing else flies.</summary>
    public void Fly(Node? from = null)
    {
        if (from is null)
            Fly(Vec2.Zero, RewardPickForm.LocalPoint);
        else
            Fly(from.Position, RewardPickForm.ScreenPoint);
    }

    public void Fly(Vec2 start, int space)
    {
        if (!Flies)
            return;

        if (Id == GameStaticDataMgr.pItemGoldId)
            UIMapFormsMgr.Inst.pRewardPickForm.ShowGetGoldAnim(Count, start, space);
        else
            UIMapFormsMgr.Inst.pRewardPickForm.ShowGetGemsAnim(Count, start, space);
    }
}
