/*
 * Shows one star's reward and lets the player claim it. ShowItem reads the star's row and claim
 * state, sets the look, and keeps the row that OnBtnItemClick later hands to CustomerCatMgr.
 * ShowItem must therefore run before a tap can count, and InitItem must run once to connect the
 * button.
 */
namespace Purrspire.Game.Cats;

/// <summary>The reward of one star: grey until it is earned, then to be claimed with a tap.</summary>
public sealed class CatInfoLvRewardItem : Component
{
    private CatConfigData m_nCatConfigData = null!;

    public Node m_pBtnItem => Node.Find("BtnItem");

    public void InitItem() => m_pBtnItem.Get<Button>().OnClick(OnBtnItemClick);

    public void ShowItem(int catId, bool catUnlockState, int catLv, int showLv)
    {
        var row = m_nCatConfigData = CatConfigMgr.Inst.GetCatConfigDataByCatIdAndStarLv(catId, showLv)!;
        var isCat = row.StarRewardType == CustomerCatMgr.CatStarReward;
        // A cat that has not joined has earned nothing, whatever its level.
        var isEarned = catUnlockState && catLv >= showLv;
        var isClaimed = CustomerCatMgr.Inst.GetCatLvRewardState(catId, showLv) != 0;

        Node.ShowReward(isCat ? Reward.Cat(row.StarRewardItemId) : Reward.Item(row.StarRewardItemId, row.StarRewardItemNum));
        Node.SetPastel(isEarned ? Pastel.Gold : Pastel.Grey);
        Node.Find<Image>("ImgIcon").Grey = !isEarned;
        Node.Find("ImgIcon").Scaled(isCat ? 1.3f : 1).At(0, isCat ? 2 : 10);
        Node.Find("TextItemNum").Active = isEarned && !isCat;
        Node.Find("ImgStarLight").Active = isEarned;
        Node.Find("ImgTagGot").Active = isClaimed;
        // Button and red dot share one condition, so OnBtnItemClick can read the button's Active
        // as "earned and not yet claimed".
        m_pBtnItem.Active = Node.Find("ObjRedDotTip").Active = isEarned && !isClaimed;
    }

    public void OnBtnItemClick()
    {
        // A press made in code gets no more than a finger could.
        if (Node.Active && m_pBtnItem.Active)
            CustomerCatMgr.Inst.OnLvRewardBeSubmite(m_nCatConfigData, m_nCatConfigData.StarLevel);
    }
}
