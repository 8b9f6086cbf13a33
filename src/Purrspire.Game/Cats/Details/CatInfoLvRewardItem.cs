namespace Purrspire.Game.Cats;

/// <summary>The reward of one star: grey until it is earned, then to be claimed with a tap.</summary>
public sealed class CatInfoLvRewardItem : Component
{
    private CatConfigData m_nCatConfigData = null!;

    public void InitItem() => Node.Find<Button>("BtnItem").OnClick(OnBtnItemClick);

    public void ShowItem(int catId, bool catUnlockState, int catLv, int showLv)
    {
        var row = m_nCatConfigData = CatConfigMgr.Inst.GetCatConfigDataByCatIdAndStarLv(catId, showLv)!;
        var isCat = row.StarRewardType == CustomerCatMgr.CatStarReward;
        var isEarned = catUnlockState && catLv >= showLv;
        var isClaimed = CustomerCatMgr.Inst.GetCatLvRewardState(catId, showLv) != 0;

        Node.ShowReward(isCat ? Reward.Cat(row.StarRewardItemId) : Reward.Item(row.StarRewardItemId, row.StarRewardItemNum));
        Node.SetPastel(isEarned ? Pastel.Gold : Pastel.Grey);
        Node.Find<Image>("ImgIcon").Grey = !isEarned;
        Node.Find("ImgIcon").Scaled(isCat ? 1.3f : 1).At(0, isCat ? 2 : 10);
        Node.Find("TextItemNum").Active = isEarned && !isCat;
        Node.Find("ImgStarLight").Active = isEarned;
        Node.Find("ImgTagGot").Active = isClaimed;
        Node.Find("BtnItem").Active = Node.Find("ObjRedDotTip").Active = isEarned && !isClaimed;
    }

    public void OnBtnItemClick() => CustomerCatMgr.Inst.OnLvRewardBeSubmite(m_nCatConfigData, m_nCatConfigData.StarLevel);
}
