/*
 * Works out which of five star-up states a cat is in, shows the matching block of the panel and
 * carries out the purchase. RefreshTypeShow stores the cat and its state, which the Show methods
 * and GetCatState then read. A press works the state out afresh, takes payment, stores the star,
 * opens the star-up window and may turn left-over chips into gems.
 */
namespace Purrspire.Game.Cats;

/// <summary>The star-up panel: what the next star needs, and the button that buys it.</summary>
public sealed class CatInfoCatLvInfo : Component
{
    private const int SolicitedLangId = 1;

    private CatConfigData _cat = null!;
    private StarUpState m_sCatState;

    public Node m_pBtnLvUp => Node.Find("ObjLvUp/BtnLvUp");

    private static CustomerCatMgr Collection => CustomerCatMgr.Inst;

    public void InitUI() => m_pBtnLvUp.Get<Button>().OnClick(OnBtnLvUpClick);

    public string GetCatState() => m_sCatState.ToString();

    public void RefreshTypeShow(CatConfigData cat)
    {
        (_cat, m_sCatState) = (cat, StateOf(cat));
        Node.Find("ObjUnlockInfo").Active = m_sCatState == StarUpState.Lock;
        Node.Find("ObjSolicitedInfo").Active = m_sCatState == StarUpState.NeedTrain;
        // Both states share one block, so the button can still be pressed when chips are short and
        // the payment step can answer with the shortage.
        Node.Find("ObjLvUp").Active = m_sCatState is StarUpState.NeedChip or StarUpState.CanStarLvUp;
        Node.Find("ObjMaxLvInfo").Active = m_sCatState == StarUpState.MaxStarLv;

        if (m_sCatState == StarUpState.Lock)
            Node.Find<Label>("ObjUnlockInfo/TextInfoUnlock").Text = cat.UnlockHint;
        else if (m_sCatState == StarUpState.NeedTrain)
            ShowServed(Node.Find("ObjSolicitedInfo"));
        else if (m_sCatState != StarUpState.MaxStarLv)
            ShowChips(Node.Find("ObjLvUp"));
    }

    public void OnBtnLvUpClick()
    {
        // The stored row and state date from the last refresh, so both are read again before
        // anything is paid.
        var cat = CatConfigMgr.Inst.GetCatConfigDataByCatId(_cat.Id)!;
        var state = StateOf(cat);
        if (state is StarUpState.Lock or StarUpState.MaxStarLv)
            return;

        // Only the tutorial can press the button before enough customers are served, and that star is a gift.
        var isGift = state == StarUpState.NeedTrain;
        // Payment comes before the star is stored, so a failed one leaves the cat unchanged.
        if (!isGift && !new Price(cat.ChipId, cat.ChipCost).TryPayOrShowShortage(CloseCatWindows))
            return;

        // The row was read before the star-up, so the new star is one above it: 2 becomes 3.
        var star = cat.StarLevel + 1;
        Collection.OnCatStarLvUpCall(cat.Id, star);
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.CatLvUp, $"{cat.Id}");
        GameDotMgr.Inst.OnCatLvUpCall(cat.Id, star);
        // Tested after the star is stored, so it holds for the press that reaches the top. The row
        // is read again because the reward type must come from the top star's row.
        if (Collection.IsAtTopStar(cat.Id)
            && CatConfigMgr.Inst.GetCatConfigDataByCatId(cat.Id) is { StarRewardType: CustomerCatMgr.CatStarReward } top)
        {
            Collection.OnLvRewardBeSubmite(top, star);
        }

        if (!isGift)
            ChangeSpareChips(cat.ChipId);
    }

    private void ShowServed(Node panel)
    {
        var (served, needed) = (Collection.GetCatHaveSolicitedNum(_cat.Id), _cat.ClaimBeforeUpdate);
        panel.Find<Label>("TextSolicitedTitle").Text =
            string.Format(CultureInfo.InvariantCulture, CatConfigMgr.Inst.GetCatLangByLangId(SolicitedLangId), needed);
        panel.Find<Label>("TextSolicitedNum").Text = $"(<color=#FF6F71>{served}</color>/{needed})";
        // The cast avoids integer division: 3 of 8 gives 0.375 instead of 0. This block shows only
        // while served is below needed, so the bar is not yet full.
        panel.Find<Image>("ImgSolicitedProBg/ImgSolicitedPro").FillAmount = (float)served / needed;
    }

    private void ShowChips(Node panel)
    {
        var (held, isEnough) = (ItemMgr.Inst.GetItemCount(_cat.ChipId), m_sCatState == StarUpState.CanStarLvUp);
        panel.ShowChip(_cat.ChipId, "ImgNeedItemIcon", "TextNeedItemName");
        panel.Find<Label>("TextNeedItemNum").Text =
            isEnough ? $"({held}/{_cat.ChipCost})" : $"(<color=#FE8658>{held}</color>/{_cat.ChipCost})";
        m_pBtnLvUp.Find("ObjRedDotTip").Active = isEnough;
    }

    /// <summary>
    /// The first match wins, so the order matters. A cat at its top star is not asked for more
    /// customers, and one with 3 of 10 served is NeedTrain even when it has enough chips.
    /// </summary>
    private static StarUpState StateOf(CatConfigData cat) =>
        !Collection.IsCatUnlock(cat.Id) ? StarUpState.Lock
        : Collection.IsAtTopStar(cat.Id) ? StarUpState.MaxStarLv
        : Collection.GetCatHaveSolicitedNum(cat.Id) < cat.ClaimBeforeUpdate ? StarUpState.NeedTrain
        : Collection.GetCatCanLvUpState(cat.Id) ? StarUpState.CanStarLvUp
        : StarUpState.NeedChip;

    private static void ChangeSpareChips(int chipId)
    {
        var spare = ItemMgr.Inst.GetItemCount(chipId);
        // Chips are kept until the collection reports the whole chip group at its top level.
        if (spare <= 0 || !Collection.IsAllSameChipGroupCatMaxLv(chipId))
            return;

        // The count is taken before the chips are removed, as the window needs it too: 4 spare
        // chips give 4 times GemsPerExtraChip. The fields follow the order that
        // CatChipChangeForm.Fill reads.
        var gems = GameCacheDataMgr.GemsPerExtraChip * spare;
        ItemMgr.Inst.AddItemCount(chipId, -spare, shouldRefresh: true);
        PlayerMgr.Inst.AddPlayerGems(gems, shouldRefresh: true);
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.CatChipChange, SaveText.Fields(chipId, spare, gems));
    }

    private static void CloseCatWindows()
    {
        UIMapFormsMgr.Inst.HideMapForm(UIMapFormsType.CatInfo);
        UIMapFormsMgr.Inst.HideMapForm(UIMapFormsType.CatIllustrated);
    }
}
